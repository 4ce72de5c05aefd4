using System.Numerics;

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
        if (!_challengeTimerObj.Active || _gameData._orderMN._currentOrderList.FirstOrDefault(c => c._specicalGuest) is not { } guest) return;
        var at = guest.Root.WorldPosition + ClockOverGuest;
        _challengeTimerObj.Position2 = new Vector2(Math.Clamp(at.X, -ClockEdgeX, ClockEdgeX), at.Y);
    }

    /// <summary>Ends fever time and the challenge, when they run (a tutorial replay starts).</summary>
    public void ResetAllEvent()
    {
        if (_feverStartChk) FeverOnOff();
        if (_gameData._orderMN._nowChallengeMode) ChallengeModeEnd();
    }

    public void LoadEventValues(TimedEventSceneValues values)
    {
        _feverTimerLimit = values._feverTimerLimit;
        _specialGuestPopupTimerLimit = values._specialGuestPopupTimerLimit;
        _challengeModeTimerlimit = values._challengeModeTimerlimit;
        _challengeModeTimerlimitRate = values._challengeModeTimerlimitRate;
        _specialPopupPresentTimerLimit = values._specialPopupPresentTimerLimit;
        _specialPopupPresentShowTimerLimit = values._specialPopupPresentShowTimerLimit;
        _starScorePopupFirstTimerLimit = values._starScorePopupFirstTimerLimit;
        _starScoreTimerLimit = values._starScoreTimerLimit;
        _promoURL = values._promoURL;
        _ratingURL = values._ratingURL;
    }
}
