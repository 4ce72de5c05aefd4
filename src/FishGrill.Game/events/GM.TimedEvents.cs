using System.Numerics;
using FishGrill.Game.Events;

namespace FishGrill.Game.Core;

// The timed events' clocks, advanced by the main loop while it runs outside the tutorial.
public sealed partial class GM
{
    /// <summary>Step 2.5 of the loop, in its order: rating request, fever time, special-guest result, challenge; then the present.</summary>
    public void EventTimers(float dt)
    {
        var realDt = _gameData.Engine.Clock.UnscaledDelta;
        StarScoreTick(dt, realDt);
        FeverTick(dt);
        SpecialGuestPopupTick(realDt);
        ChallengeTick(dt);
        PresentTick(dt);
    }

    /// <summary>Where the challenge clock floats over the guest.</summary>
    private static readonly Vector2 ClockOverGuest = new(0, -222);
    /// <summary>The clock's centre stays this far from the middle, so all of it is on the canvas.</summary>
    private const float ClockEdgeX = 256f;
    private bool _promoChecked;

    /// <summary>The events phase: the promotion is looked at once a launch, when play begins; the challenge clock follows its guest.</summary>
    public void ShowTimedEvents()
    {
        if (_gameData._isNowTutorial) return;
        if (!_promoChecked)
        {
            _promoChecked = true;
            ChkPromoAds();
        }
        var clock = EventsView._challengeTimerObj;
        if (!clock.Active || Parts.Guests.GuestPosition is not { } guest) return;
        var at = guest + ClockOverGuest;
        clock.Position2 = new Vector2(Math.Clamp(at.X, -ClockEdgeX, ClockEdgeX), at.Y);
    }

    /// <summary>Ends fever time and the challenge, when they run (a tutorial replay starts).</summary>
    public void ResetAllEvent()
    {
        if (_feverStartChk) FeverOnOff();
        if (Parts.Guests.ChallengeRunning) ChallengeModeEnd();
    }

    private TimedEventParts? _parts;

    private TimedEventParts Parts => _parts ?? throw new InvalidOperationException("The timed events were not handed their parts");

    private TimedEventSceneValues EventValues => _gameData.Scene.Events;

    /// <summary>The timed events on screen.</summary>
    public TimedEventsView EventsView => Parts.View;

    /// <summary>The parts the timed events act on, handed in by the events feature once they exist.</summary>
    public void UseTimedEventParts(TimedEventParts parts) => _parts = parts;

    /// <summary>The present's first interval; taking a present lengthens it for the rest of the launch.</summary>
    public void LoadEventValues(TimedEventSceneValues values) => _specialPopupPresentTimerLimit = values._specialPopupPresentTimerLimit;
}
