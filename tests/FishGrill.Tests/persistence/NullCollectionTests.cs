/*
 * Checks that a save with a null field is repaired on loading and plays on like a fresh one.
 * Reflection lists the fields to test, so a new collection in PlayerData is covered without
 * editing this class. Each field is nulled in turn and the record is stored as the main file, the
 * .bak file or the settings backup. The launched game is then compared with FreshlyLaunched, a
 * reference record built once on first use.
 */
using System.Reflection;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

public class NullCollectionTests
{
    /// <summary>Every field of the record that a hand-edited or foreign save can carry as nil.</summary>
    public static TheoryData<string> NullableFields()
    {
        var data = new TheoryData<string>();
        // Value types cannot be null, and a field that is already null in a new record would test
        // nothing, so both are left out.
        foreach (var field in RecordFields().Where(f => !f.FieldType.IsValueType && f.GetValue(new PlayerData()) != null)) data.Add(field.Name);
        return data;
    }

    private static IEnumerable<FieldInfo> RecordFields() => typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>The record of a game launched from a fresh save, after the start-up has filled it.</summary>
    private static readonly Lazy<PlayerData> FreshlyLaunched = new(() =>
    {
        using var install = new EmptyInstallation();
        TestGame.WriteRecord(install.Folder, new PlayerData());
        using var game = new TestGame(dataFolder: install.Folder);
        // The same two seconds are stepped in the test below, so both records have been through
        // equal play time when compared.
        game.Step(2f);
        return game.Player;
    });

    private static PlayerData WithNull(string fieldName)
    {
        // This gold differs from a new game's, which proves that the damaged record was repaired
        // and not replaced.
        var record = new PlayerData { gold = 4242 };
        typeof(PlayerData).GetField(fieldName)!.SetValue(record, null);
        return record;
    }

    [Theory]
    [MemberData(nameof(NullableFields))]
    public void Launch_SaveWithANilField_PlaysOnAsFromAFreshRecord(string fieldName)
    {
        var field = typeof(PlayerData).GetField(fieldName)!;
        var expected = field.GetValue(FreshlyLaunched.Value);
        foreach (var copy in new[] { "main", "previous", "backup" })
        {
            using var install = new EmptyInstallation();
            var bytes = RecordSerializer.Serialize(WithNull(fieldName));
            if (copy == "backup")
            {
                // The backup is base64 text inside the settings file, so it is written there
                // before the game starts and reads its settings.
                File.WriteAllText(Path.Combine(install.Folder, "settings.json"), $"{{\"{SaveFiles.BackupKey}\": \"{Convert.ToBase64String(bytes)}\"}}");
            }
            else
            {
                // For the previous copy only the .bak file exists, so the launch has to find it
                // without a main file.
                File.WriteAllBytes(Path.Combine(install.Folder, SaveFiles.MainFileName + (copy == "previous" ? ".bak" : "")), bytes);
            }

            using var game = new TestGame(dataFolder: install.Folder);
            game.Step(2f);

            Assert.Equal(4242, game.Player.gold);
            Assert.Contains(game.Logs.Lines, l => l.Text.Contains("was repaired") && l.Text.Contains(fieldName));
            // Compares contents, not references, and strict mode also rejects extra items or
            // members.
            Assert.Equivalent(expected, field.GetValue(game.Player), strict: true);
        }
    }

    [Fact]
    public void ConfirmCloudData_CopyWithNilCollections_IsRepairedBeforeItIsShown()
    {
        using var game = new TestGame();
        // The null-forgiving marks only quiet the compiler; both lists really are null when
        // serialized.
        var copy = new PlayerData { _totalPlayTime = 5000, _famousDataList = null!, _fishDataList = null! };
        game.Data.ConfirmCloudData(RecordSerializer.Serialize(copy));
        Assert.NotNull(game.Data._tmpCloudData!._famousDataList);
        Assert.NotNull(game.Data._tmpCloudData!._fishDataList);
    }
}
