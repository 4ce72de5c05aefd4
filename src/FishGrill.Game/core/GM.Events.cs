using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

public sealed partial class GM
{
    /// <summary>The timed events (rating request, fever time, special-guest result, challenge); none run yet.</summary>
    private void EventTimers(float dt)
    {
    }

    /// <summary>The special-guest result popup is open, and for how long.</summary>
    public bool _specialGuestPopupChk;
    public float _specialGuestPopupTimer;
    /// <summary>True means the next <see cref="FeverOnOff"/> starts fever time.</summary>
    public bool _feverTimeChk = true;

    /// <summary>Starts or ends fever time; neutral until the timed events land.</summary>
    public void FeverOnOff()
    {
    }

    /// <summary>Dialogue event: the staff member cleans a share of the fine dust.</summary>
    public void MicrodustDecreaseMentEvent()
    {
        if (CurrentMent() is { } ment)
        {
            _gameData._taxMN.ApplyTaxData(2, 0, (float)(-(ment.eventValue * Player.microDust)));
            UI.ShowValueChangeTweenPosAndAlpha(_microDustDecreaseShow, true, UI._labelList[6]);
        }
        UI.CloseAllPopup();
    }

    /// <summary>Dialogue event: the staff member brings gold.</summary>
    public void GetGoldMentEvent()
    {
        if (CurrentMent() is { } ment) GoldGet(GiftGold(ment));
        UI.CloseAllPopup();
    }

    /// <summary>The gold a gift line grants, whole gold; its toast names the same amount.</summary>
    public static int GiftGold(StaffMentData ment) => (int)ment.eventValue;

    /// <summary>The dialogue line on screen; a missing row is logged and yields nothing.</summary>
    private StaffMentData? CurrentMent()
    {
        if (_gameData._staffMentDataDic.TryGetValue(_gameData._currentMentIndex, out var ment)) return ment;
        Log.LogWarning("No staff dialogue line {Index}", _gameData._currentMentIndex);
        return null;
    }

    /// <summary>Confirm action of the exit question.</summary>
    public void EndGame()
    {
        _gameData._backKeyMN.None();
        EndGameDone();
    }

    public void EndGameDone()
    {
        Log.LogInformation("Game FIn");
        _gameData._orderMN.CreditPendingResults();
        _gameData.SaveData();
        _gameData.FlushSaves();
        _gameData.Engine.Platform.Quit();
    }

#if DEBUG
    public void CheatGold() => GoldGet(20000);

    public void CheatDia() => DiaGet(10);
#endif

    /// <summary>Fever time is running; never set until fever time is built.</summary>
    public bool _feverStartChk;

    /// <summary>The special guest's challenge clock; serving the guest lowers it.</summary>
    public float _challengeModeTimer;

    /// <summary>The special guest popup's accept: the kitchen is cleared for the guest (the challenge clock's readout comes with the timed events).</summary>
    public void StartChallengeMode() => _gameData._orderMN.ChallengeModeStart();

    /// <summary>Ends the special guest's challenge: the spawner stops its challenge and the clock restarts.</summary>
    public void ChallengeModeEnd()
    {
        _gameData._orderMN.EndChallengeMode();
        _challengeModeTimer = 0f;
    }
}
