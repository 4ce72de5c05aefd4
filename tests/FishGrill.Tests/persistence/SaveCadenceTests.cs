/*
 * Pins down when a request to save becomes stored data. SaveData asks for a save, the record is
 * serialized when the frame ends or FlushSaves is called, and the main file passes through a
 * writer that must be drained before it is compared. The settings backup and the cloud copy follow
 * their own counts of saves. The tests put a different gold value in each save, so the purse read
 * back tells which save was stored.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

public class SaveCadenceTests
{
    [Fact]
    public void SaveData_TwentyFirstSave_WritesTheBackupAndTheNextComes21Later()
    {
        using var game = new TestGame(startRunning: false);
        // The game is not started, so the test loads by hand. The exact counts below hold only
        // while no other save slips in.
        game.Data.LoadProcess();
        var settings = game.Engine.Settings;
        for (var i = 1; i <= 20; i++) SaveInAFrameOfItsOwn(game);
        Assert.False(settings.HasKey(SaveFiles.BackupKey));

        game.Player.gold = 21;
        SaveInAFrameOfItsOwn(game);
        Assert.Equal(21, BackupGold(game));

        for (var i = 22; i <= 42; i++)
        {
            // Gold equals the number of the save: the backup must read 21 through save 41 and turn
            // to 42 at the next.
            game.Player.gold = i;
            SaveInAFrameOfItsOwn(game);
            if (i < 42) Assert.Equal(21, BackupGold(game));
        }
        Assert.Equal(42, BackupGold(game));
    }

    [Fact]
    public void SaveData_SeveralInOneFrame_SerializeOnceWhenTheFrameEnds()
    {
        using var game = new TestGame();
        // Settles earlier saves first, so the bytes read next are a stable baseline.
        game.Data.FlushSaves();
        var before = File.ReadAllBytes(game.Data.Files.MainPath);
        game.Player.gold = 7;
        game.Data.SaveData();
        game.Player.gold = 8;
        game.Data.SaveData();
        // With the writer drained, an unchanged file means nothing was handed over yet, not that a
        // write was still waiting.
        game.Data.Engine.Writer.Drain();
        Assert.Equal(before, File.ReadAllBytes(game.Data.Files.MainPath));

        game.Frame();
        game.Data.Engine.Writer.Drain();
        Assert.Equal(8, SaveFiles.TryRead(game.Data.Files.MainPath, out _)!.gold);
    }

    [Fact]
    public void SaveData_CloudOn_UploadsAtSaves1_51_101AndAgainAfterOptingIn()
    {
        var slot = new FakeCloudSlot();
        using var game = new TestGame(startRunning: false, services: s => s with { CloudSlot = slot });
        game.Data.LoadProcess();
        game.Scene.Services.SignIn.SignIn("Mina", _ => { });
        game.Player._cloudSaveUse = true;
        for (var i = 1; i <= 101; i++)
        {
            // No frame ends inside this loop, yet uploads happen, so the cloud count follows the
            // SaveData calls, one upload in fifty.
            game.Player.gold = i;
            game.Data.SaveData();
        }
        Assert.Equal([1, 51, 101], slot.CommittedGold);

        // With the count back at zero the very next save uploads, instead of waiting for save 151.
        game.Data._cloudSaveNum = 0;
        game.Player.gold = 102;
        game.Data.SaveData();
        Assert.Equal(102, slot.CommittedGold.Last());
    }

    [Fact]
    public void SaveData_BurstInOneFrame_LeavesTheNewestRecordOnDisk()
    {
        using var game = new TestGame(startRunning: false);
        game.Data.LoadProcess();
        for (var i = 1; i <= 200; i++)
        {
            game.Player.gold = i;
            game.Data.SaveData();
        }
        game.Data.FlushSaves();
        Assert.Equal(200, SaveFiles.TryRead(game.Data.Files.MainPath, out _)!.gold);
    }

    [Fact]
    public void SaveData_TutorialRecordInMemory_NeverWritesTheMainFile()
    {
        using var install = new EmptyInstallation();
        using var game = new TestGame(dataFolder: install.Folder, startRunning: false);
        // Reach the first launch's tutorial: its record is loaded and the tutorial flag is set.
        for (var i = 0; i < 2000 && !(game.Data._isNowTutorial && game.Data._loadCount == 0 && !game.Data._firstTotuChk); i++)
        {
            game.TryPress("EndIntro");
            game.Frame();
        }
        // Stops the test if the loop used up its 2000 frames without a tutorial in progress.
        Assert.True(game.Data._isNowTutorial);
        // The end of a tutorial clears the flag before the sequence has brought the real record in.
        game.Data._isNowTutorial = false;
        game.GM.GoldGet(5, LedgerEntry.Other);
        game.Data.FlushSaves();
        // The folder began empty, so the mere existence of the file would prove a write of the
        // tutorial record.
        Assert.False(File.Exists(game.Data.Files.MainPath));
    }

    /// <summary>A save followed by the end of its frame, where the record is serialized.</summary>
    private static void SaveInAFrameOfItsOwn(TestGame game)
    {
        game.Data.SaveData();
        game.Data.CommitSave();
    }

    private static long BackupGold(TestGame game) =>
        SaveFiles.TryDecodeBackup(game.Engine.Settings.GetString(SaveFiles.BackupKey), out _)!.gold;
}
