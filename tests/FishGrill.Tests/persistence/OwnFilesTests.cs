/*
 * Checks that damaged or oversized files are refused without stopping the game, and that evidence
 * is not lost. Each reader gets a file that is valid apart from its size, so only the size limit
 * can explain the refusal. The other tests cover the names under which damaged files are set aside
 * when the first choice is taken.
 */
using System.Text;
using FishGrill.Engine.Storage;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Services;
using FishGrill.Tests.Support;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Tests.Persistence;

/// <summary>The files the game reads besides the record itself: settings, ranking, outdoor feed.</summary>
public class OwnFilesTests
{
    /// <summary>
    /// A fixed instant makes the time stamp in set-aside names predictable and lets two calls
    /// collide on purpose.
    /// </summary>
    private static readonly DateTime Now = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Well-formed, but padded far beyond any file the game writes: what a scribbled disk can leave.</summary>
    private static string Padded(string head, string tail) => head + new string(' ', BoundedFile.DefaultLimit) + tail;

    [Theory]
    [InlineData("settings")]
    [InlineData("save")]
    [InlineData("leaderboard")]
    [InlineData("outdoor feed")]
    public void Read_FileFarLargerThanAnyRealOne_IsRefusedAsDamaged(string kind)
    {
        using var install = new EmptyInstallation();
        var folder = install.Folder;
        switch (kind)
        {
            case "settings":
                // The padding alone equals the limit, so head and tail push the file just past it
                // while the JSON stays well formed.
                File.WriteAllText(Path.Combine(folder, "settings.json"), Padded("{\"First\": 1", "}"));
                var settings = new SettingsStore(Path.Combine(folder, "settings.json"), NullLogger.Instance, () => Now, new SaveWriter());
                Assert.False(settings.HasKey("First"));
                Assert.Single(Directory.GetFiles(folder, "settings.json.corrupt-*"));
                break;
            case "save":
                var path = Path.Combine(folder, SaveFiles.MainFileName);
                // Zero bytes after the record are accepted as a grown file; this many are not.
                File.WriteAllBytes(path, [.. SaveFixture.Bytes(777), .. new byte[BoundedFile.DefaultLimit]]);
                Assert.Null(SaveFiles.TryRead(path, out var problem));
                // The reported problem is checked as well, because a null result alone could come
                // from any other kind of damage.
                Assert.Contains("larger than", problem);
                break;
            case "leaderboard":
                File.WriteAllText(Path.Combine(folder, LocalLeaderboard.FileName),
                    Padded("[{\"UserId\":\"MINA\",\"Nickname\":\"Mina\",\"Gold\":5,\"FameLevel\":1}", "]"));
                // An oversized ranking reads as empty, and the file is kept under a .corrupt-
                // name.
                Assert.Empty(new LocalLeaderboard(folder, NullLogger.Instance, () => Now, new SaveWriter()).Top(10));
                Assert.Single(Directory.GetFiles(folder, LocalLeaderboard.FileName + ".corrupt-*"));
                break;
            default:
                File.WriteAllText(Path.Combine(folder, "outdoor.json"), Padded("{\"0\": 42.5", "}"));
                // The feed answers null, meaning no reading, even though the text holds a value
                // for key 0.
                Assert.Null(new LocalOutdoorDust(folder, "outdoor.json", NullLogger.Instance).Read(0));
                break;
        }
    }

    [Fact]
    public void Settings_DamagedFileWhoseSetAsideNameIsTaken_IsKeptUnderTheNextNameAndPlaysOn()
    {
        using var install = new EmptyInstallation();
        var path = Path.Combine(install.Folder, "settings.json");
        File.WriteAllText(path, "{ damaged");
        var stamp = $"{path}.corrupt-{Now:yyyyMMddTHHmmssfffZ}";
        // A directory occupies the first name, so the damaged file has to move to the one ending
        // in -1. This relies on the game's clock starting at the same instant as Now.
        Directory.CreateDirectory(stamp);
        using var game = new TestGame(dataFolder: install.Folder);
        game.Step(1f);
        Assert.Equal("{ damaged", File.ReadAllText(stamp + "-1"));
    }

    [Fact]
    public void SetAside_TwiceInOneMillisecond_KeepsBothFiles()
    {
        using var install = new EmptyInstallation();
        var path = Path.Combine(install.Folder, SaveFiles.MainFileName);
        File.WriteAllText(path, "first");
        var first = AtomicFile.SetAside(path, Now);
        // The first call moved the file away, so the path is free to be written again.
        File.WriteAllText(path, "second");
        var second = AtomicFile.SetAside(path, Now);
        Assert.NotEqual(first, second);
        // Different names are not enough: each copy must still hold its own text, which rules out
        // one overwriting the other.
        Assert.Equal(("first", "second"), (File.ReadAllText(first), File.ReadAllText(second)));
    }
}
