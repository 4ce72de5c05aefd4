/*
 * Damages save files in many ways and checks that loading falls back to a readable copy while the
 * damaged bytes are kept under another name. Damage names the cases and Damaged turns a name into
 * bytes, which the theory writes as the main file before calling LoadProcess. The two facts go
 * through a whole launch instead, one with a bad main file and one with a bad tutorial file.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

public class CorruptionTests
{
    /// <summary>Ways a main file can be damaged, each applied to a valid record.</summary>
    public static TheoryData<string> Damage => new()
    {
        "empty", "truncated-in-header", "truncated-after-header", "truncated-half", "truncated-last-byte",
        "flipped-payload-byte", "flipped-length", "zero-filled", "garbage", "envelope-around-garbage",
    };

    private static byte[] Damaged(string damage, byte[] good)
    {
        var bytes = (byte[])good.Clone();
        switch (damage)
        {
            case "empty": return [];
            case "truncated-in-header": return bytes[..7];
            case "truncated-after-header": return bytes[..(SaveEnvelope.HeaderSize + 2)];
            case "truncated-half": return bytes[..(bytes.Length / 2)];
            case "truncated-last-byte": return bytes[..^1];
            // XOR with a nonzero value is certain to change the byte, and the length stays the
            // same, so a size check alone would not notice.
            case "flipped-payload-byte": bytes[^5] ^= 0x5A; return bytes;
            case "flipped-length": bytes[9] ^= 0x01; return bytes;
            case "zero-filled": return new byte[bytes.Length];
            // The fixed seed gives the same garbage on each run, so a failure can be repeated.
            case "garbage": new Random(7).NextBytes(bytes); return bytes;
            // The envelope is well formed here, so the damage shows up only when the content is
            // read as a record.
            case "envelope-around-garbage": return SaveEnvelope.Wrap([0xc1, 0xff, 0x00, 0x13]);
            default: throw new ArgumentOutOfRangeException(nameof(damage));
        }
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void LoadProcess_DamagedMain_TakesTheBestSurvivingCopyAndKeepsTheBadFile(string damage)
    {
        // Each copy has its own gold amount, which tells where the record came from: 111 is the
        // .bak file, 222 the settings backup and 20000 a new game. The first row has both copies
        // and expects 111, so .bak comes first.
        foreach (var (hasBak, hasBackup, expectedGold) in new[] { (true, true, 111L), (false, true, 222L), (false, false, 20000L) })
        {
            using var game = new TestGame(startRunning: false);
            var files = game.Data.Files;
            var bad = Damaged(damage, SaveFixture.Bytes(333));
            File.WriteAllBytes(files.MainPath, bad);
            if (hasBak) File.WriteAllBytes(files.MainBackupPath, SaveFixture.Bytes(111));
            if (hasBackup) game.Engine.Settings.SetString(SaveFiles.BackupKey, SaveFixture.BackupText(222));

            game.Data.LoadProcess();

            Assert.Equal(expectedGold, game.Player.gold);
            var aside = Assert.Single(SaveFixture.SetAside(game.DataFolder));
            Assert.Equal(bad, File.ReadAllBytes(aside));
            Assert.Equal(expectedGold == 20000 ? SaveRecovery.StartedNewGame : SaveRecovery.RestoredOlderCopy, game.Data.PendingSaveRecovery);

            // Saving after a recovery must write a readable main file and leave the set-aside copy
            // untouched.
            game.Player.gold = 444;
            game.Data.SaveData();
            game.Data.FlushSaves();
            Assert.Equal(444, SaveFiles.TryRead(files.MainPath, out _)!.gold);
            Assert.Equal(bad, File.ReadAllBytes(aside));
        }
    }

    [Fact]
    public void Launch_DamagedMain_RestoresTheOlderCopyAndTellsThePlayerOnce()
    {
        using var install = new EmptyInstallation();
        var folder = install.Folder;
        File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName + ".bak"), SaveFixture.Bytes(5555));
        using var game = new TestGame(dataFolder: folder);
        game.Step(1f);
        Assert.False(game.Data._isNowTutorial);
        Assert.Equal(5555, game.Player.gold);
        // Back to None after the launch, so the recovery notice is no longer pending.
        Assert.Equal(SaveRecovery.None, game.Data.PendingSaveRecovery);
        Assert.Contains(game.Logs.Lines, l => l.Text.Contains("could not be read") && l.Text.Contains(".corrupt-"));
    }

    [Fact]
    public void FirstLaunch_DamagedTutorialFile_IsKeptAsideBeforeAFreshTutorialReplacesIt()
    {
        using var install = new EmptyInstallation();
        // Dropping the last four bytes of a valid record leaves a file that is cut short.
        byte[] damaged = [.. SaveFixture.Bytes(333)[..^4]];
        File.WriteAllBytes(Path.Combine(install.Folder, SaveFiles.TutorialFileName), damaged);
        using var game = new TestGame(dataFolder: install.Folder);
        var aside = Assert.Single(Directory.GetFiles(install.Folder, SaveFiles.TutorialFileName + ".corrupt-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.NotNull(SaveFiles.TryRead(game.Data.Files.TutorialPath, out _));
    }
}
