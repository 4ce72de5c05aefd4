using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// A frame animation over a sprite sheet: it shows one frame of its sheet on its sprite and moves on by one step at
/// each tick of the shared animation clock (<see cref="AnimationMN"/>), which runs on real time.
/// </summary>
public sealed class SpriteAnim
{
    public enum AnimState
    {
        common = 0,
        idle = 1,
        walk = 2,
        happy = 3,
        angry = 4,
        rotate = 5,
        none = 6,
    }

    /// <summary>The callers' numbers of the states, as <see cref="InitAnimation"/> takes them.</summary>
    public const int Plain = 0, Idle = 1, Happy = 2, Angry = 3, Walk = 4, Rotate = 5, Still = 6;

    /// <summary>The callers' numbers (1 idle, 2 happy, 3 angry, 4 walk, 5 rotate, 6 none, 0 plain) to states.</summary>
    private static readonly AnimState[] ByNumber =
        [AnimState.common, AnimState.idle, AnimState.happy, AnimState.angry, AnimState.walk, AnimState.rotate, AnimState.none];

    private readonly AnimSequences _sequences;
    private int _frameCount;

    /// <param name="anim">Where the current frame is shown.</param>
    /// <param name="frameCount">Frames of the sheet; 0 for a sheet that has none, which shows nothing.</param>
    public SpriteAnim(Sprite anim, int frameCount, AnimSequences sequences, AnimState state = AnimState.common)
    {
        _anim = anim;
        _texture = anim.TextureKey;
        _frameCount = frameCount;
        _sequences = sequences;
        _animState = state;
    }

    public AnimState _animState;
    public Sprite _anim;
    /// <summary>The sheet shown; its frames are <see cref="FrameCount"/>.</summary>
    public string _texture;
    /// <summary>Position in the current sequence.</summary>
    public int order;
    /// <summary>Registered with the animation clock.</summary>
    public bool _useIt;

    public int FrameCount => _frameCount;

    /// <summary>Changes the sheet (another character) and shows it at the current position.</summary>
    public void SetTexture(string texture, int frameCount)
    {
        _texture = texture;
        _frameCount = frameCount;
        InitTexture();
    }

    /// <summary>Shows the sheet at the current position; a sheet without frames shows nothing.</summary>
    public void InitTexture()
    {
        _anim.TextureKey = _frameCount > 0 ? _texture : "";
        ShowStep(order);
    }

    /// <summary>Plays the sequence of a caller's number from its start; an unknown number keeps the state.</summary>
    public void InitAnimation(int animationState)
    {
        order = 0;
        if (animationState >= 0 && animationState < ByNumber.Length) _animState = ByNumber[animationState];
        InitTexture();
    }

    /// <summary>Registers with the clock once, however often the object is shown again.</summary>
    public void SetAnimThread(AnimationMN clock)
    {
        if (_useIt) return;
        _useIt = true;
        clock.Add(this);
    }

    /// <summary>One tick of the clock: show the current step and move on, wrapping at the end of the sequence.</summary>
    public void SpawnAtIntervals()
    {
        if (_animState == AnimState.none) return;
        var steps = StepCount();
        if (steps == 0) return;
        if (order >= steps) order = 0;
        ShowStep(order);
        order = (order + 1) % steps;
    }

    /// <summary>The plain state steps through the sheet itself, the others through their sequence.</summary>
    private int StepCount() => _animState == AnimState.common ? _frameCount : Sequence().Count;

    /// <summary>The frame of a step, if the sheet has frames; a step past a shorter sheet shows its last frame.</summary>
    private void ShowStep(int step)
    {
        if (_frameCount == 0 || _animState == AnimState.none) return;
        var steps = StepCount();
        if (steps == 0) return;
        step = Math.Min(step, steps - 1);
        var frame = _animState == AnimState.common ? step : Sequence()[step];
        _anim.Frame = Math.Clamp(frame, 0, _frameCount - 1);
    }

    private List<int> Sequence() => _animState switch
    {
        AnimState.idle => _sequences._idleOrder,
        AnimState.walk => _sequences._walkOrder,
        AnimState.happy => _sequences._happyOrder,
        AnimState.angry => _sequences._angryOrder,
        _ => _sequences._rotateOrder,
    };
}
