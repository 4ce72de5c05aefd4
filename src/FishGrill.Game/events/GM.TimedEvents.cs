namespace FishGrill.Game.Core;

// The timed events' clocks, advanced by the main loop while it runs outside the tutorial.
public sealed partial class GM
{
    /// <summary>Step 2.5 of the loop, in its order: rating request, fever time, special-guest result, challenge; then the present.</summary>
    private void EventTimers(float dt)
    {
        var realDt = _gameData.Engine.Clock.UnscaledDelta;
        StarScoreTick(dt, realDt);
        FeverTick(dt);
        SpecialGuestPopupTick(realDt);
        ChallengeTick(dt);
        PresentTick(dt);
    }

    /// <summary>Ends fever time and the challenge, when they run (a tutorial replay starts).</summary>
    public void ResetAllEvent()
    {
        if (_feverStartChk) FeverOnOff();
        if (_gameData._orderMN._nowChallengeMode) ChallengeModeEnd();
    }

    private void LoadEventValues(TimedEventSceneValues values)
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
