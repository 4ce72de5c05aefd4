using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.Events;

/// <summary>The timed events on screen: the fever gauge, the challenge clock, the result and rating countdowns, the promotion card.</summary>
public sealed class TimedEventsView
{
    public TimedEventsView(TweenRunner tweens)
    {
        _promoTween = tweens.Alpha(_promoObj, 0f, 1f, 0.5f);
        _promoTween.IgnoreTimeScale = true;
    }

    public Sprite _feverBar { get; } = new("FeverGauge");
    /// <summary>The challenge clock over the special guest, and its gauge.</summary>
    public Node _challengeTimerObj { get; } = new("ChallengeTimer") { Active = false };
    public Sprite _challengeModeBar { get; } = new("ChallengeGauge");
    public Sprite _specialGuestBar { get; } = new("GuestResultGauge");
    public Sprite _starScorePopupGaze { get; } = new("RatingGauge");
    public Node _promoObj { get; } = new("PromoBanner") { Active = false };
    /// <summary>The promotion card's fade-in, on real time.</summary>
    public Tween _promoTween { get; }
}
