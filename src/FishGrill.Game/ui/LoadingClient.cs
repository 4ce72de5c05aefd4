using System.Numerics;
using FishGrill.Game.Core;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.UI;

/// <summary>A client walking into the loading screen's queue, waiting a moment, and walking out.</summary>
public sealed class LoadingClient
{
    /// <summary>The ordinary client characters (the special guests do not queue on the loading screen).</summary>
    public const int Looks = 17;
    public const float OffscreenX = 700f;
    public const float WaitTime = 1.6f;
    /// <summary>Seconds per unit of distance when moving up the queue.</summary>
    public const float MoveUpPace = 0.00428f;

    private Vector2 _from;
    private Vector2 _to;
    private float _walkTime;
    private float _walked;

    public LoadingClient(Node parent, int type, Vector2 waitingPoint)
    {
        this.type = type;
        Picture = parent.Add(new Sprite("LoadingClient", ClientLook.Character(type))
        {
            Size = new Vector2(120, 170),
            Position2 = waitingPoint + new Vector2(OffscreenX, 0),
        });
        WalkTo(waitingPoint, 2.0f);
    }

    public int type;
    /// <summary>True while not counting its wait (walking, or leaving).</summary>
    public bool _endmotion = true;
    public float _duration = 2.0f;
    public float timer;

    public Sprite Picture { get; }
    public bool Leaving { get; private set; }
    public bool Gone { get; private set; }

    /// <summary>Moves up to a new waiting point, at the queue's walking pace.</summary>
    public void MoveUp(Vector2 waitingPoint)
    {
        if (Leaving) return;
        WalkTo(waitingPoint, Vector2.Distance(Picture.Position2, waitingPoint) * MoveUpPace);
    }

    /// <summary>Turns round and walks out of the screen in <paramref name="duration"/> seconds.</summary>
    public void Leave(float duration)
    {
        if (Leaving) return;
        Leaving = true;
        _endmotion = true;
        _duration = duration;
        Picture.FlipX = true;
        WalkTo(new Vector2(OffscreenX, Picture.Position2.Y), _duration);
    }

    /// <summary>One frame of real time; returns true when its wait is over and it wants to leave.</summary>
    public bool Tick(float realDelta)
    {
        if (_walkTime > 0f && _walked < _walkTime)
        {
            _walked += realDelta;
            var t = Math.Min(1f, _walked / _walkTime);
            Picture.Position2 = Vector2.Lerp(_from, _to, t);
            Picture.Frame = 1 + (int)(_walked * 6f) % 2;
            if (t < 1f) return false;
            Arrive();
        }
        if (_endmotion) return false;
        timer += realDelta;
        return timer > WaitTime;
    }

    private void WalkTo(Vector2 to, float seconds)
    {
        _from = Picture.Position2;
        _to = to;
        _walked = 0f;
        _walkTime = seconds;
        if (seconds <= 0f) Picture.Position2 = to;
    }

    private void Arrive()
    {
        _walkTime = 0f;
        Picture.Frame = 0;
        if (Leaving)
        {
            Gone = true;
            Picture.Destroy();
            return;
        }
        _endmotion = false;
    }
}
