/*
 * Checks how a save blob from the cloud is judged and adopted. Unusable bytes must leave the
 * running game and its saving intact, while a valid record replaces the local one only if it has
 * more play time.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

public class CloudAdoptionTests
{
    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("truncated")]
    public void ConfirmCloudData_UnusableBlob_LeavesTheGameUsableAndAdoptsNothing(string blob)
    {
        using var game = new TestGame();
        var good = RecordSerializer.Serialize(new PlayerData { _totalPlayTime = 999999 });
        byte[] bytes = blob switch { "empty" => [], "garbage" => [9, 8, 7, 6, 5, 4, 3, 2, 1], _ => good[..^3] };
        // Time is stopped and the loading cover shown beforehand, so the later checks prove that
        // the failure path undoes both.
        game.Engine.Clock.TimeScale = 0f;
        game.Data._loadingDelay.LoadingOnOff(true);

        game.Data.ConfirmCloudData(bytes);

        Assert.Null(game.Data._tmpCloudData);
        Assert.False(game.Data._loadSuccess);
        Assert.True(game.Data._uiMN._noticePopupState);
        game.Data._uiMN.CloseAllNoticePopup();
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.False(game.Data._loadingDelay.loadingState);
        var gold = game.Player.gold;
        game.GM.GoldGet(5, LedgerEntry.Other);
        game.Data.FlushSaves();
        Assert.Equal(gold + 5, SaveFiles.TryRead(game.Data.Files.MainPath, out _)!.gold);
    }

    /// <summary>
    /// The outcome is the expected _errCase: 0 when the cloud record is adopted, 1 when it is
    /// refused, as with equal play times.
    /// </summary>
    [Theory]
    [InlineData(100.0, 100.0, 1)]
    [InlineData(100.0, 250.0, 0)]
    public void LoadFromCloud_AdoptsOnlyMorePlayTime_AndThenNoOrdinarySaveRuns(double local, double cloud, int outcome)
    {
        using var game = new TestGame();
        game.Player._totalPlayTime = local;
        game.Data.ConfirmCloudData(RecordSerializer.Serialize(new PlayerData { _totalPlayTime = cloud, gold = 777 }));
        game.GM.LoadCloudSave();
        game.Step(1.2f);
        Assert.Equal(outcome, game.Data._errCase);

        game.GM.GoldGet(5, LedgerEntry.Other);
        game.Scene.Quit();
        var onDisk = SaveFiles.TryRead(game.Data.Files.MainPath, out _)!;
        // After adoption the disk must keep 777: neither the 5 gold just earned nor quitting may
        // write the old in-memory record over it.
        Assert.Equal(outcome == 0 ? 777 : game.Player.gold, onDisk.gold);
    }
}
