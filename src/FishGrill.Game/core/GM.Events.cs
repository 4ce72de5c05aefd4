using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

public sealed partial class GM
{
    /// <summary>Dialogue event: the staff member cleans a share of the fine dust.</summary>
    public void MicrodustDecreaseMentEvent()
    {
        if (CurrentMent() is { } ment)
        {
            BookLedger(LedgerEntry.FineDust, 0, (float)(-(ment.eventValue * Player.microDust)));
            _gameData.Events.RaiseDustCleanedByDialogue();
        }
        _gameData.Events.RaiseDialogueEventEnded();
    }

    /// <summary>Dialogue event: the staff member brings gold.</summary>
    public void GetGoldMentEvent()
    {
        if (CurrentMent() is { } ment) GoldGet(GiftGold(ment), LedgerEntry.Gift);
        _gameData.Events.RaiseDialogueEventEnded();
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
        _gameData.Events.RaiseQuitConfirmed();
        EndGameDone();
    }

    public void EndGameDone()
    {
        Log.LogInformation("Game FIn");
        _gameData.Events.RaiseGameEnding();
        _records.SaveData();
        _records.FlushSaves();
        _gameData.Engine.Platform.Quit();
    }

#if DEBUG
    public void CheatGold() => GoldGet(20000, LedgerEntry.Other);

    public void CheatDia() => DiaGet(10, DiamondEntry.Other);
#endif
}
