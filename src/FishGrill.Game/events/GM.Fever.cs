using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

// Fever time: after a special guest's pass everything runs ten times faster, every fish comes out perfect
// without dust, and sales pay double; at its end the counter and the ovens are cleared.
public sealed partial class GM
{
    /// <summary>The registry's time factor during fever time (ovens' rare period, arrivals, staff timers).</summary>
    public const float FeverTimeFactor = 0.1f;
    public const int FeverSaleRate = 2;
    /// <summary>The manager's automatic-grilling clock when fever time starts and when it ends.</summary>
    public const float ManagerClockAtFeverStart = -1.5f;
    public const float ManagerClockAtFeverEnd = -2.5f;

    /// <summary>True means the next <see cref="FeverOnOff"/> starts fever time.</summary>
    public bool _feverTimeChk;
    /// <summary>Fever time is running.</summary>
    public bool _feverStartChk;
    /// <summary>Seconds of fever time so far (the registry's field of the same name is the time factor).</summary>
    public float _feverTimer;
    public float _feverTimerLimit => EventValues._feverTimerLimit;

    /// <summary>Starts fever time when a start is pending, otherwise ends it; then the pending toggle flips.</summary>
    public void FeverOnOff()
    {
        if (_feverTimeChk) StartFever();
        else EndFever();
        _feverTimeChk = !_feverTimeChk;
    }

    private void StartFever()
    {
        _feverStartChk = true;
        _feverTimer = 0f;
        _gameData._feverTimer = FeverTimeFactor;
        Parts.Manager.timer = ManagerClockAtFeverStart;
        _feverCostRate = FeverSaleRate;
        Log.LogInformation("Fever time starts");
        Parts.Ui.FeverPopupOnOff(true);
    }

    private void EndFever()
    {
        _feverTimer = 0f;
        _feverStartChk = false;
        _feverCostRate = 1;
        _gameData._feverTimer = 1.0f;
        Parts.Manager.timer = ManagerClockAtFeverEnd;
        Parts.Guests.AllClientExit();
        Parts.Kitchen.AllOvenEmpty(false);
        Parts.Ui.FeverPopupOnOff(false);
        Log.LogInformation("Fever time ends");
    }

    private void FeverTick(float dt)
    {
        if (!_feverStartChk) return;
        _feverTimer += dt;
        EventsView._feverBar.FillAmount = _feverTimer / _feverTimerLimit;
        if (_feverTimer <= _feverTimerLimit) return;
        FeverOnOff();
        _feverTimer = 0f;
    }
}
