/*
 * Moves a progress factor between 0 and 1 over time and writes the eased blend of From and To into
 * one property of a node. Play, Restart and ResetToBeginning set direction, delay and factor;
 * TweenRunner then calls Update each frame, which spends the delay, advances the factor, handles
 * the ends according to Style and hands over to Apply. The factor stays linear, and easing is
 * added only when the value is written, so a reversed tween retraces the same curve.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;

namespace FishGrill.Engine.Tweens;

public enum TweenKind
{
    Position,
    Alpha,
    Scale,
    Color,
}

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

public enum Ease
{
    Linear,
    EaseOut,
    EaseInOut,
    BackOut,
}

/// <summary>
/// Animates one property of a node from From to To. Playing forward runs 0→1, reverse 1→0; a finished
/// tween disables itself and calls Finished. Values are Vector4 so one type serves every kind.
/// </summary>
public sealed class Tween
{
    private float _delayLeft;

    public Tween(Node target, TweenKind kind, Vector4 from, Vector4 to, float duration)
    {
        Target = target;
        Kind = kind;
        From = from;
        To = to;
        Duration = duration;
    }

    public Node Target { get; }
    public TweenKind Kind { get; }
    public Vector4 From { get; set; }
    public Vector4 To { get; set; }
    public float Duration { get; set; }
    public float Delay { get; set; }
    public bool IgnoreTimeScale { get; set; }
    public TweenStyle Style { get; set; } = TweenStyle.Once;
    public Ease Ease { get; set; } = Ease.EaseOut;
    public bool Enabled { get; set; }
    /// <summary>Progress 0..1 along From→To.</summary>
    public float Factor { get; private set; }
    public bool Forward { get; private set; } = true;
    public Action? Finished { get; set; }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>
    /// Leaves Factor where it is, so turning round halfway runs back from the current spot instead
    /// of jumping. Restart is the call that goes back to 0.
    /// </summary>
    public void Play(bool forward)
    {
        Forward = forward;
        _delayLeft = Delay;
        Enabled = true;
    }

    /// <summary>Jumps to the start of the current direction and applies it.</summary>
    public void ResetToBeginning()
    {
        Factor = Forward ? 0f : 1f;
        _delayLeft = Delay;
        // Writes the start value at once, even on a disabled tween, so the node already shows it
        // while a delay runs.
        Apply();
    }

    /// <summary>Starts again from the beginning, forward.</summary>
    public void Restart()
    {
        Forward = true;
        ResetToBeginning();
        Enabled = true;
    }

    /// <summary>
    /// The copy starts disabled at factor 0 and facing forward. Finished is not carried over, so
    /// the clone's owner sets its own callback.
    /// </summary>
    public Tween CopyFor(Node target) => new(target, Kind, From, To, Duration)
    {
        Delay = Delay,
        IgnoreTimeScale = IgnoreTimeScale,
        Style = Style,
        Ease = Ease,
    };

    internal void Update(float scaledDelta, float realDelta)
    {
        if (!Enabled) return;
        var dt = IgnoreTimeScale ? realDelta : scaledDelta;
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f) return;
            // Time beyond the delay goes into the movement: with 0.1 s left and a frame of 0.25 s,
            // 0.15 s is used.
            dt = -_delayLeft;
        }
        // A duration of zero or less covers the whole way in one update and avoids dividing by
        // zero.
        var step = Duration > 0f ? dt / Duration : 1f;
        Factor += Forward ? step : -step;
        var done = false;
        if (Factor >= 1f || Factor <= 0f)
        {
            switch (Style)
            {
                case TweenStyle.Loop:
                    // Keeps the overshoot so the loop does not lose time: forward 1.2 becomes 0.2,
                    // and in reverse -0.2 becomes 0.8.
                    Factor = Forward ? Factor - MathF.Floor(Factor) : 1f + (Factor - MathF.Ceiling(Factor));
                    break;
                case TweenStyle.PingPong:
                    Factor = Math.Clamp(Factor, 0f, 1f);
                    Forward = !Forward;
                    break;
                default:
                    Factor = Math.Clamp(Factor, 0f, 1f);
                    done = true;
                    break;
            }
        }
        Apply();
        if (!done) return;
        // Switched off before the callback, so that Finished may restart this same tween without
        // being undone here.
        Enabled = false;
        Finished?.Invoke();
    }

    private void Apply()
    {
        // Vector4.Lerp does not clamp, which BackOut relies on: at factor 0.5 it yields about
        // 1.09, so the value runs past To before settling on it.
        var v = Vector4.Lerp(From, To, Eased(Factor));
        switch (Kind)
        {
            case TweenKind.Position:
                Target.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenKind.Alpha:
                Target.Alpha = v.X;
                break;
            case TweenKind.Scale:
                Target.LocalScale = new Vector2(v.X, v.Y);
                break;
            case TweenKind.Color:
                Target.Color = new Rgba(v.X, v.Y, v.Z, v.W);
                break;
        }
    }

    private float Eased(float t) => Ease switch
    {
        Ease.Linear => t,
        Ease.EaseOut => 1f - (1f - t) * (1f - t),
        Ease.EaseInOut => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
        Ease.BackOut => 1f + 2.70158f * MathF.Pow(t - 1f, 3f) + 1.70158f * MathF.Pow(t - 1f, 2f),
        _ => t,
    };
}
