using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.UI;

/// <summary>
/// Replays a position, alpha or scale tween on a target between two fixed ends: forward from start to end, backward
/// from end to start, always from the beginning. A target's tween of each kind is made on first use and reused.
/// </summary>
public sealed class UITween
{
    public enum TweenType
    {
        pos = 0,
        alpha = 1,
        pos_alpha = 2,
        scale = 3,
    }

    private readonly TweenRunner _tweens;
    private readonly Node _owner;

    /// <param name="owner">The starter's own object, which <see cref="ResetTween"/> puts back.</param>
    public UITween(TweenRunner tweens, Node owner, TweenType type, float seconds)
    {
        _tweens = tweens;
        _owner = owner;
        _tweenType = type;
        Seconds = seconds;
    }

    public TweenType _tweenType;
    public Vector3 _startPos;
    public Vector3 _endPos;
    public Vector2 _startScale = Vector2.One;
    public Vector2 _endScale = Vector2.One;
    public float _startAlpha;
    public float _endAlpha = 1f;

    public float Seconds { get; set; }
    /// <summary>Real time, so a tween also plays while a popup pauses the game.</summary>
    public bool IgnoreTimeScale { get; set; } = true;
    public Ease Ease { get; set; } = Ease.EaseOut;
    /// <summary>Called when the last tween that a start began has ended, with the direction it played.</summary>
    public Action<bool>? Finished { get; set; }

    public void TweeneStart(Node obj, bool direction)
    {
        obj.Active = true;
        switch (_tweenType)
        {
            case TweenType.pos:
                PosTween(obj, direction);
                break;
            case TweenType.pos_alpha:
                PosTween(obj, direction);
                AlphaTween(obj, direction);
                break;
            case TweenType.alpha:
                AlphaTween(obj, direction);
                break;
            case TweenType.scale:
                ScaleTween(obj, direction);
                break;
        }
    }

    public void PosTween(Node obj, bool direction)
    {
        var (from, to) = direction ? (_startPos, _endPos) : (_endPos, _startPos);
        Play(TweenOf(obj, TweenKind.Position), new Vector4(from, 0f), new Vector4(to, 0f), direction);
    }

    public void AlphaTween(Node obj, bool direction)
    {
        var (from, to) = direction ? (_startAlpha, _endAlpha) : (_endAlpha, _startAlpha);
        Play(TweenOf(obj, TweenKind.Alpha), new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), direction);
    }

    /// <summary>Skipped when the object already stands at the target scale: there is nothing to play.</summary>
    public void ScaleTween(Node obj, bool direction)
    {
        var (from, to) = direction ? (_startScale, _endScale) : (_endScale, _startScale);
        if (Vector2.DistanceSquared(obj.LocalScale, to) < 1e-10f) return;
        Play(TweenOf(obj, TweenKind.Scale), new Vector4(from, 0f, 0f), new Vector4(to, 0f, 0f), direction);
    }

    /// <summary>Hides the starter's own object at its start position, stopping whatever it was playing.</summary>
    public void ResetTween()
    {
        foreach (var tween in _tweens.Of(_owner)) tween.Enabled = false;
        _owner.Active = false;
        _owner.LocalPosition = _startPos;
    }

    private void Play(Tween tween, Vector4 from, Vector4 to, bool direction)
    {
        tween.From = from;
        tween.To = to;
        tween.Duration = Seconds;
        tween.IgnoreTimeScale = IgnoreTimeScale;
        tween.Ease = Ease;
        // One callback per start: the position leads when both play, and they end together.
        tween.Finished = IsLead(tween) ? () => Finished?.Invoke(direction) : null;
        tween.Restart();
    }

    private bool IsLead(Tween tween) => _tweenType switch
    {
        TweenType.pos or TweenType.pos_alpha => tween.Kind == TweenKind.Position,
        TweenType.alpha => tween.Kind == TweenKind.Alpha,
        _ => tween.Kind == TweenKind.Scale,
    };

    private Tween TweenOf(Node obj, TweenKind kind)
    {
        foreach (var tween in _tweens.Of(obj))
        {
            if (tween.Kind == kind) return tween;
        }
        return kind switch
        {
            TweenKind.Position => _tweens.Position(obj, obj.LocalPosition, obj.LocalPosition, Seconds),
            TweenKind.Alpha => _tweens.Alpha(obj, obj.Alpha, obj.Alpha, Seconds),
            _ => _tweens.Scale(obj, obj.LocalScale, obj.LocalScale, Seconds),
        };
    }
}
