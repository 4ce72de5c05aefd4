/*
 * Checks what the player is told, and what stays on disk, when the main save or its .bak cannot be
 * read or written. The launch and save tests block a real path, with a folder in the file's place
 * or with permissions removed, and compare the notice shown with the localized text. The last test
 * hands exceptions straight to SaveHealth.Classify. Notices stay open until closed, so a test
 * closes one before it checks for the next.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

public class SaveFailureTests
{
    private static string Text(TestGame game, string key) => game.Engine.Localization.Get(key);

    /// <summary>
    /// Changes the purse so there is something new to save, forces the write, then runs a frame so
    /// the outcome can show in the interface.
    /// </summary>
    private static void SaveNow(TestGame game)
    {
        game.GM.GoldGet(1, LedgerEntry.Other);
        game.Data.FlushSaves();
        game.Frame();
    }

    [Fact]
    public void Launch_FolderInTheSaveFilesPlace_TellsTheTruthOnLoadThenOnceWhenSavingFailsAndWhenItWorksAgain()
    {
        using var install = new EmptyInstallation();
        var folder = install.Folder;
        var main = Path.Combine(folder, SaveFiles.MainFileName);
        // A directory at this path can be neither read nor overwritten as a file, so loading falls
        // back to the .bak and later saves fail.
        Directory.CreateDirectory(main);
        File.WriteAllBytes(main + ".bak", SaveFixture.Bytes(5555));
        using var game = new TestGame(dataFolder: folder) { ExpectErrors = true };
        var ui = game.Data._uiMN;

        Assert.Equal(5555, game.Player.gold);
        Assert.True(ui._noticePopupState);
        Assert.Equal(Text(game, "SAVE_RESTORED_OLDER_IN_PLACE"), game.LabelText(LabelSlot.NoticeText));
        // Without this, the popup check after the failed save could be met by the notice from
        // loading.
        ui.CloseAllNoticePopup();

        SaveNow(game);
        var failed = game.Data._localizationBuilder.SentenceBuild(Text(game, "SAVE_FAILED"), Text(game, "SAVE_FAILED_FOLDER"));
        Assert.Equal(failed, game.LabelText(LabelSlot.NoticeText));
        Assert.True(ui._noticePopupState);
        ui.CloseAllNoticePopup();

        // The same failure streak is told once, and the last good copy stays as it was.
        SaveNow(game);
        Assert.False(ui._noticePopupState);
        Assert.Equal(5555, SaveFiles.TryRead(main + ".bak", out _)!.gold);

        // This overload deletes only an empty directory, so it would also throw if a save had put
        // anything inside.
        Directory.Delete(main);
        SaveNow(game);
        Assert.Equal(Text(game, "SAVE_WORKS_AGAIN"), ui._toastLabel.Text);
        // The recovered save must hold the current purse, including the gold gained while saving
        // was failing.
        Assert.Equal(game.Player.gold, SaveFiles.TryRead(main, out _)!.gold);
    }

    [Fact]
    public void Save_FolderInThePreviousCopysPlace_IsToldAsAFolderInTheWay()
    {
        using var game = new TestGame { ExpectErrors = true };
        game.Data.FlushSaves();
        // File.Delete does nothing when the file is absent, so the folder can take this path
        // whether or not a previous copy was written.
        File.Delete(game.Data.Files.MainBackupPath);
        Directory.CreateDirectory(game.Data.Files.MainBackupPath);
        game.Data._uiMN.CloseAllNoticePopup();
        SaveNow(game);
        var failed = game.Data._localizationBuilder.SentenceBuild(Text(game, "SAVE_FAILED"), Text(game, "SAVE_FAILED_FOLDER"));
        Assert.Equal(failed, game.LabelText(LabelSlot.NoticeText));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Launch_MainSaveThatMayNotBeRead_IsLeftInPlaceAndToldAsUnreadableNotDamaged()
    {
        using var install = new EmptyInstallation();
        var main = Path.Combine(install.Folder, SaveFiles.MainFileName);
        var bytes = SaveFixture.Bytes(333);
        File.WriteAllBytes(main, bytes);
        File.WriteAllBytes(main + ".bak", SaveFixture.Bytes(111));
        // Takes every permission away: the content stays intact, but opening the file is refused.
        File.SetUnixFileMode(main, UnixFileMode.None);
        try
        {
            // The administrator reads any file: there the case cannot be made.
            try { File.ReadAllBytes(main); return; } catch (UnauthorizedAccessException) { }
            using var game = new TestGame(dataFolder: install.Folder) { ExpectErrors = true };
            Assert.Equal(111, game.Player.gold);
            Assert.Equal(Text(game, "SAVE_RESTORED_OLDER_IN_PLACE"), game.LabelText(LabelSlot.NoticeText));
            // A file that cannot be opened has not been shown to be damaged, so it must not be
            // renamed as corrupt.
            Assert.Empty(SaveFixture.SetAside(install.Folder));
            // Reading has to be allowed again before the test can compare the bytes.
            File.SetUnixFileMode(main, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            Assert.Equal(bytes, File.ReadAllBytes(main));
        }
        finally
        {
            // Also runs on the early return and after a failed assertion, and before the
            // installation's folder is removed.
            File.SetUnixFileMode(main, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    [Theory]
    [InlineData("disk full", SaveFailure.DiskFull)]
    [InlineData("quota", SaveFailure.DiskFull)]
    [InlineData("read-only file system", SaveFailure.ReadOnly)]
    [InlineData("no permission", SaveFailure.ReadOnly)]
    [InlineData("other", SaveFailure.Other)]
    [InlineData("unmovable damaged file", SaveFailure.DamagedFileInPlace)]
    public void Classify_WriteError_NamesTheReasonThePlayerIsTold(string error, SaveFailure expected)
    {
        // The second IOException argument becomes its HResult, so each error carries a number
        // beside its message. 28 and 122 must both be told as a full disk, 30 as read-only and 5
        // as other.
        Exception? e = error switch
        {
            "disk full" => new IOException("No space left on device", 28),
            "quota" => new IOException("Disk quota exceeded", 122),
            "read-only file system" => new IOException("Read-only file system", 30),
            "no permission" => new UnauthorizedAccessException(),
            "other" => new IOException("Input/output error", 5),
            _ => null,
        };
        // Nothing is expected to exist at this path, so the answer rests on the exception alone; a
        // null exception must give DamagedFileInPlace.
        Assert.Equal(expected, SaveHealth.Classify("/nowhere/SaveFile0.dat", e));
    }
}
