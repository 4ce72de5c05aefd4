/*
 * Checks where a launch takes the player's record from and what may overwrite it. A readable main
 * file comes first, the backup text in the settings steps in when that file is unusable, and with
 * neither the tutorial leads into a new game. Tests that prepare the files themselves create the
 * game with startRunning false and then call LoadProcess; the relaunch tests share one folder
 * between two games.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

public class LoadPrecedenceTests
{
    [Fact]
    public void LoadProcess_FilePresent_WinsOverANewerBackup()
    {
        using var game = new TestGame(startRunning: false);
        SaveFixture.WriteMain(game.DataFolder, 1000);
        game.Engine.Settings.SetString(SaveFiles.BackupKey, SaveFixture.BackupText(9999));
        game.Data.LoadProcess();
        Assert.Equal(1000, game.Player.gold);
        Assert.Equal(SaveRecovery.None, game.Data.PendingSaveRecovery);
    }

    [Fact]
    public void SaveData_BeforeTheRecordIsRead_LeavesTheSavedProgressAlone()
    {
        using var install = new EmptyInstallation();
        string folder = install.Folder;
        using (var quitter = new TestGame(dataFolder: folder, startRunning: false))
        {
            SaveFixture.WriteMain(folder, 12345);
            // This game quits without having read the record, so its own untouched one must not be
            // written over the 12345 on disk.
            quitter.GM.EndGameDone();
        }
        using var relaunched = new TestGame(dataFolder: folder);
        Assert.Equal(12345, relaunched.Player.gold);
    }

    [Fact]
    public void LoadProcess_EmptyFile_UsesTheBackupAndKeepsTheFileAside()
    {
        using var game = new TestGame(startRunning: false);
        File.WriteAllBytes(game.Data.Files.MainPath, []);
        game.Engine.Settings.SetString(SaveFiles.BackupKey, SaveFixture.BackupText(4321));
        game.Data.LoadProcess();
        Assert.Equal(4321, game.Player.gold);
        // The empty file is moved aside and not deleted, and exactly one such copy may result.
        Assert.Single(SaveFixture.SetAside(game.DataFolder));
        Assert.Contains(game.Logs.Lines, l => l.Text == "File Load failed");
    }

    [Fact]
    public void FirstLaunch_NoSave_PlaysTheTutorialThenTheGameWithTheGiftOnce()
    {
        using var install = new EmptyInstallation();
        var folder = install.Folder;
        using (var first = new TestGame(dataFolder: folder))
        {
            Assert.True(File.Exists(first.Data.Files.TutorialPath));
            Assert.False(first.Data._isNowTutorial);
            // The tutorial's record, emptied by the restart reset, becomes the first game's, with the gift.
            Assert.Equal(50000, first.Player.gold);
            first.Scene.Quit();
            Assert.True(File.Exists(first.Data.Files.MainPath));
        }
        // Without the main file the tutorial comes back, but the gift is paid once per installation.
        File.Delete(Path.Combine(folder, SaveFiles.MainFileName));
        // The previous copy goes too, so it cannot stand in for the main file.
        File.Delete(Path.Combine(folder, SaveFiles.MainFileName + ".bak"));
        using var again = new TestGame(dataFolder: folder);
        // The mark that the gift was paid lives in the settings, which outlast the deleted save;
        // hence 0 gold this time.
        Assert.True(again.Engine.Settings.HasKey("GoldGet2"));
        Assert.Equal(0, again.Player.gold);
    }

    [Fact]
    public void Relaunch_AfterQuitting_RestoresGoldAndDiamondsExactly()
    {
        using var install = new EmptyInstallation();
        var folder = install.Folder;
        long gold, diamonds;
        using (var first = new TestGame(dataFolder: folder))
        {
            first.GM.GoldGet(1234, LedgerEntry.Other);
            first.GM.DiaGet(17, DiamondEntry.Other);
            first.Step(3f);
            // Read after the three seconds of play, so anything earned or spent in them is part of
            // the expected amount.
            gold = first.Player.gold;
            diamonds = first.Player.diamond;
            first.Scene.Quit();
        }
        using var second = new TestGame(dataFolder: folder, startRunning: false);
        second.RunUntilRunning();
        Assert.Equal(gold, second.Player.gold);
        Assert.Equal(diamonds, second.Player.diamond);
        Assert.Equal(IntroMNStates.Ended, second.Scene.Intro._introState);
    }
}

/// <summary>
/// Takes the intro's end state from IntroMN itself, so the check above follows that value if it
/// changes.
/// </summary>
internal static class IntroMNStates
{
    public const int Ended = FishGrill.Game.UI.IntroMN.ended;
}
