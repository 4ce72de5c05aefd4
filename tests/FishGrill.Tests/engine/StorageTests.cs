/*
 * Checks the settings store and the atomic file writes against real files in a temporary folder.
 * xUnit builds a new instance for each test case, so each has its own folder and writer, and
 * Dispose removes the folder. Writes go through the shared SaveWriter and may land later, so it is
 * drained before a store is reopened or the folder deleted. The clock is fixed, which makes
 * time-stamped file names predictable.
 */
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Tests.EngineTests;

public sealed class StorageTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
    private readonly string _folder = Directory.CreateTempSubdirectory("fishgrill-storage-").FullName;

    private string PathOf(string name) => Path.Combine(_folder, name);

    private readonly SaveWriter _writer = new(durable: false);

    /// <summary>A store opened on the file as it is once every earlier write has landed, as at a relaunch.</summary>
    private SettingsStore Settings()
    {
        // Without the drain, the new store could read the file before the earlier store's last
        // values are in it.
        _writer.Drain();
        return new(PathOf("settings.json"), NullLogger.Instance, () => Now, _writer);
    }

    public void Dispose()
    {
        // A write still pending could otherwise hit the folder while or after it is deleted.
        _writer.Drain();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void SettingsStore_ValuesOutliveTheProcess_DeleteAndDeleteAllToo()
    {
        var settings = Settings();
        settings.SetInt("First", 1);
        settings.SetString("LanguageChange", "Korean");
        settings.SetString("SaveData", "abc");
        settings.DeleteKey("SaveData");

        var reopened = Settings();
        Assert.Equal((1, "Korean"), (reopened.GetInt("First"), reopened.GetString("LanguageChange")));
        Assert.False(reopened.HasKey("SaveData"));
        // A value of the other kind reads as the fallback rather than as a wrong number or text.
        Assert.Equal((-1, "none"), (reopened.GetInt("LanguageChange", -1), reopened.GetString("First", "none")));

        // Opening another store afterwards shows that the deletion reached the file and not just
        // the memory of this one.
        reopened.DeleteAll();
        Assert.False(Settings().HasKey("First"));
    }

    [Fact]
    public void SettingsStore_ByteBlocks_ReadBackAsTheirBase64_AShorterOneReusingTheLongersRoom_AndOtherValuesKept()
    {
        // An object and a boolean are put in the file by hand, to show that saving one key carries
        // over values of other kinds.
        File.WriteAllText(PathOf("settings.json"), """{ "Window": { "x": 3 }, "Flag": true }""");
        var settings = Settings();
        settings.SetBytes("SaveData", [1, 2, 3, 4, 5, 6]);
        // Two bytes replace six: the text shrinks from eight Base64 characters to four (CQg=), so
        // anything left of the longer block would show.
        settings.SetBytes("SaveData", [9, 8]);

        var reopened = Settings();
        Assert.Equal(Convert.ToBase64String(new byte[] { 9, 8 }), reopened.GetString("SaveData"));
        // The store that wrote the block must give the same text as the one that read it from
        // disk.
        Assert.Equal(Convert.ToBase64String(new byte[] { 9, 8 }), settings.GetString("SaveData"));
        var file = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(PathOf("settings.json")))!;
        Assert.Equal(3, (int)file["Window"]!["x"]!);
        Assert.True((bool)file["Flag"]!);
    }

    /// <summary>
    /// The first text is not JSON at all; the second is valid JSON, but its root is an array and
    /// not an object with keys.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void SettingsStore_UnreadableFile_IsKeptAsideAndTheStoreStartsEmpty(string text)
    {
        File.WriteAllText(PathOf("settings.json"), text);

        var settings = Settings();

        Assert.False(settings.HasKey("First"));
        // The suffix is the fixed clock's time, 2026-03-04 05:06:07.000 UTC, and the content is
        // kept unchanged.
        Assert.Equal(text, File.ReadAllText(PathOf("settings.json.corrupt-20260304T050607000Z")));
        settings.SetInt("First", 2);
        Assert.Equal(2, Settings().GetInt("First"));
    }

    [Fact]
    public void AtomicFile_Replace_KeepsThePreviousCopyAndLeavesNoTemporaryFile()
    {
        var path = PathOf("SaveFile0.dat");
        AtomicFile.WriteAllBytes(path, [1, 2, 3]);
        // The first write had no earlier file to keep, so no backup exists yet.
        Assert.False(File.Exists(path + ".bak"));

        AtomicFile.WriteAllBytes(path, [4, 5]);

        Assert.Equal([4, 5], File.ReadAllBytes(path));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path + ".bak"));
        // Listing the whole folder catches a left-over temporary file under whatever name.
        Assert.Equal(["SaveFile0.dat", "SaveFile0.dat.bak"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AtomicFile_WithoutBackup_ReplacesInPlace_IntoAFolderItCreates()
    {
        // The folder "new" does not exist yet; the first write has to create it.
        var path = Path.Combine(_folder, "new", "leaderboard.json");
        AtomicFile.WriteAllText(path, "old", keepBackup: false);
        AtomicFile.WriteAllText(path, "new", keepBackup: false);
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(["leaderboard.json"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    [Fact]
    public void AtomicFile_SetAside_MovesTheFileUnderATimeStampedName()
    {
        var path = PathOf("SaveFile0.dat");
        File.WriteAllBytes(path, [9]);

        var aside = AtomicFile.SetAside(path, Now);

        Assert.Equal(path + ".corrupt-20260304T050607000Z", aside);
        Assert.False(File.Exists(path));
        Assert.Equal([9], File.ReadAllBytes(aside));
    }
}
