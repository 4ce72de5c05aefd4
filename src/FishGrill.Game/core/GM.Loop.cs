/*
 * Advances the restaurant's clocks by the frame's delta: a tick adds it to its own timer and, at
 * the limit, acts and restarts from zero. Fatigue, rest and day changes reach their listeners as
 * events, while income calls IncomeRate directly. The gold booked there can start or cancel the
 * bankruptcy countdown, which therefore runs last.
 */
namespace FishGrill.Game.Core;

public sealed partial class GM
{
    /// <summary>One frame of the restaurant's clocks while the game runs.</summary>
    public void Update()
    {
        _records.TellSaveHealth();
        var dt = _gameData.Engine.Clock.Delta;
        _gameData.Events.RaiseMainLoopStarting();
        // The tutorial holds these clocks still, but income and a running countdown go on.
        if (!_gameData._isNowTutorial)
        {
            PlayTimeTick(dt);
            FatigueTick(dt);
            RestTick(dt);
            DayAndNight(dt);
            _gameData.Events.RaisePlayClocksTicked(dt);
        }
        IncomeTick(dt);
        if (_chkBnkurupcyTimer) BankruptcyCountdown(dt);
    }

    private void PlayTimeTick(float dt)
    {
        _saveTimer += dt;
        if (_saveTimer <= _limitSaveTimer) return;
        // Adds the time really gathered, not the limit, so the overshoot counts as played.
        Player._totalPlayTime += _saveTimer;
        _gameData.Events.RaisePlayTimeCounted();
        _saveTimer = 0f;
    }

    private void FatigueTick(float dt)
    {
        _fatigueTimer += dt;
        // Worked out anew each frame, so a changed factor acts on the interval already under way.
        fatigueDcTimer = _fatigueTimerLimit * FatigueGainFactor();
        if (_fatigueTimer <= fatigueDcTimer) return;
        _gameData.Events.RaiseFatigueDue(false);
        _fatigueTimer = 0f;
    }

    private void RestTick(float dt)
    {
        _fatigueDCTimer += dt;
        fatigudcTimer = _fatigueDCTimerLimit * FatigueRestFactor();
        if (_fatigueDCTimer <= fatigudcTimer) return;
        _gameData.Events.RaiseFatigueDue(true);
        _fatigueDCTimer = 0f;
    }

    private void DayAndNight(float dt)
    {
        if (_dailyTimer >= _dailyTimerLim)
        {
            _dailyTimer = 0f;
            _gameData.Events.RaiseToastAsked(_text.SentenceBuild(Text("CHANGE_MORNING")));
            _dailyChk = true;
            // Set before MorningNightChange, which hands this flag to the listeners.
            _dailyNightChk = false;
            _dailyFirtChk = false;
            MorningNightChange();
            return;
        }
        _dailyTimer += dt;
        // The flag lets night fall once per day: with a limit of 100, just past 50.
        if (_dailyTimer > _dailyTimerLim * 0.5f && !_dailyNightChk)
        {
            _dailyChk = false;
            _dailyNightChk = true;
            _gameData.Events.RaiseToastAsked(_text.SentenceBuild(Text("CHANGE_NIGHT")));
            MorningNightChange();
        }
    }

    private void IncomeTick(float dt)
    {
        _incomeRateTimerSec += dt;
        if (_incomeRateTimerSec <= _limitIncomeRateTimerSec) return;
        IncomeRate();
        _incomeRateTimerSec = 0f;
    }

    private void BankruptcyCountdown(float dt)
    {
        _bankurupcyTimer += dt;
        // Ten seconds fill the gauge, so 4 seconds show 0.4.
        _bankurucyTimerGaze.FillAmount = _bankurupcyTimer * 0.1f;
        if (_bankurupcyTimer <= 10.0f) return;
        _bankurupcyTimer = 0f;
        _bankurupcyTimerObj.Active = false;
        _chkBnkurupcyTimer = false;
        _gameData.Events.RaiseBankruptcyCountdownEnded();
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
