
namespace FishGrill.Game.Core;

// The special guest's challenge: the kitchen serves the guest alone against the clock; the guest's verdict moves
// its trust and the fame, and a pass starts fever time once the result has been read.
public sealed partial class GM
{
    public const int MaxGuestTrust = 10;
    public const int GuestFailFame = -10;
    /// <summary>A pass never adds more fame than any total can hold.</summary>
    private const double MaxGuestFameGain = 1e15;

    /// <summary>The special guest's challenge clock; serving the guest lowers it.</summary>
    public float _challengeModeTimer;
    public float _challengeModeTimerlimit => EventValues._challengeModeTimerlimit;
    public float _challengeModeTimerlimitRate => EventValues._challengeModeTimerlimitRate;

    /// <summary>The special-guest result popup is open, and for how long (real time).</summary>
    public bool _specialGuestPopupChk;
    public float _specialGuestPopupTimer;
    public float _specialGuestPopupTimerLimit => EventValues._specialGuestPopupTimerLimit;

    /// <summary>The special guest popup's accept: the challenge clock shows and the kitchen is cleared for the guest.</summary>
    public void StartChallengeMode()
    {
        EventsView._challengeTimerObj.Active = true;
        Parts.Guests.ChallengeModeStart();
    }

    /// <summary>Ends the challenge: its clock hides, the spawner stops the challenge and the clock restarts.</summary>
    public void ChallengeModeEnd()
    {
        EventsView._challengeTimerObj.Active = false;
        Parts.Guests.EndChallengeMode();
        _challengeModeTimer = 0f;
    }

    private void ChallengeTick(float dt)
    {
        if (!Parts.Guests.ChallengeRunning) return;
        _challengeModeTimer += dt;
        EventsView._challengeModeBar.FillAmount = _challengeModeTimer * _challengeModeTimerlimitRate;
        if (_challengeModeTimer > _challengeModeTimerlimit) ChallengeModeEnd();
    }

    /// <summary>
    /// The guest's verdict, applied once: a pass raises its trust (at most 10) and earns the total fame times a tenth
    /// of the new trust; a fail lowers it (at least 0) and costs 10 fame. The result popup then shows it.
    /// </summary>
    public void ApplySpecialGuestResult(int index, bool pass)
    {
        var guests = Player._specialGuestData;
        var before = guests.TryGetValue(index, out var guest) ? guest.trustLevel : 0;
        var trust = Math.Clamp(before + (pass ? 1 : -1), 0, MaxGuestTrust);
        var fameChange = pass ? (long)Math.Clamp(Player.totalFameExp * (trust * 0.1), 0, MaxGuestFameGain) : GuestFailFame;
        Parts.Fame.CalculatePlayerFameous(fameChange, FameEntry.SpecialGuest);
        guests[index] = new SpecialGuest { index = index, trustLevel = trust };
        _gameData.SaveData();
        Parts.Guests.SpecialGuestResult(index, pass, trust, fameChange);
    }

    /// <summary>The result popup closes by itself after its time, counted in real time as the game stands still.</summary>
    private void SpecialGuestPopupTick(float realDt)
    {
        if (!_specialGuestPopupChk) return;
        _specialGuestPopupTimer += realDt;
        EventsView._specialGuestBar.FillAmount = _specialGuestPopupTimer / _specialGuestPopupTimerLimit;
        if (_specialGuestPopupTimer > _specialGuestPopupTimerLimit) Parts.Guests.SpecialGuestEnd();
    }
}
