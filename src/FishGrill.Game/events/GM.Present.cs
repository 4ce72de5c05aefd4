using FishGrill.Game.Progression;

namespace FishGrill.Game.Core;

// The present: it appears now and then, stays a while and goes; the bank grants what it holds when tapped.
public sealed partial class GM
{
    /// <summary>Seconds without a present so far, and how long until the next one shows (longer once one was taken).</summary>
    public float _specialPopupPresentTimer;
    public float _specialPopupPresentTimerLimit;
    /// <summary>Seconds the present has been on screen, and how long it stays.</summary>
    public float _specialPopupPresentShowTimer;
    public float _specialPopupPresentShowTimerLimit => EventValues._specialPopupPresentShowTimerLimit;

    /// <summary>The bank granted the present: the next one comes only after the longer interval.</summary>
    public void OnPresentTaken() => _specialPopupPresentTimerLimit = BankMN.PresentIntervalAfterFirst;

    /// <summary>The present went, taken or not: the count of how long it has been shown starts again.</summary>
    public void OnPresentHidden() => _specialPopupPresentShowTimer = 0f;

    private void PresentTick(float dt)
    {
        var bank = Parts.Bank;
        if (!bank.PresentShown)
        {
            _specialPopupPresentTimer += dt;
            if (_specialPopupPresentTimer <= _specialPopupPresentTimerLimit) return;
            bank.SpecialPresentObjOnOff(true);
            _specialPopupPresentTimer = 0f;
            return;
        }
        _specialPopupPresentShowTimer += dt;
        if (_specialPopupPresentShowTimer > _specialPopupPresentShowTimerLimit) bank.SpecialPresentObjOnOff(false);
    }
}
