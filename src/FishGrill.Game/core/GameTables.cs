using System.Text.Json;
using System.Text.Json.Nodes;
using FishGrill.Engine.Text;

namespace FishGrill.Game.Core;

/// <summary>
/// Every data file the game runs on — scene values, tables, coupons and texts — read and checked in one pass before
/// the scene is built, so broken data stops start-up before the first frame with every problem of every file named.
/// Read-only after loading: the managers copy the rows into their dictionaries at each start-up sequence.
/// </summary>
public sealed class GameTables
{
    public required SceneValues Scene { get; init; }
    public required IReadOnlyList<FishLoadData> Fish { get; init; }
    public required IReadOnlyList<FameData> Fame { get; init; }
    public required IReadOnlyList<StaffLoadData> Staff { get; init; }
    public required IReadOnlyList<StaffMentData> StaffLines { get; init; }
    public required IReadOnlyList<StoreLoadData> Store { get; init; }
    public required IReadOnlyList<AchievementData> Achievements { get; init; }
    public required CouponTable Coupons { get; init; }
    /// <summary>Texts by language, then by key.</summary>
    public required IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Texts { get; init; }

    /// <param name="scene">Scene values to run with instead of those of scene.json (the simulator's overrides).</param>
    /// <exception cref="GameDataException">One or more files cannot be used; each is named with all its problems.</exception>
    public static GameTables Load(ResourceFolder resources, SceneValues? scene = null)
    {
        var faults = new DataFaults();
        scene ??= faults.Read(() => SceneValues.Load(resources));
        var context = GameJsonContext.Default;
        var coupons = faults.Read(() => DataTables.Parse(resources, CouponTable.FileName, context.CouponTable));
        var texts = faults.Read(() => LanguageFiles.Read(resources));
        // The scene names the tables; when its values break a rule, the names are still looked up to check the tables.
        var files = scene != null ? TableFiles.Of(scene) : TableFiles.Named(resources);
        if (files == null) throw faults.Failure();
        // A row's text keys are shown through the reference language, which every other one matches.
        var english = texts?.GetValueOrDefault(LanguageFiles.Reference);
        var fish = faults.Read(() => DataTables.Parse(resources, files.Fish, context.ListFishLoadData,
            (rows, check) => check.KnownTexts(rows, english, (nameof(FishLoadData.nameCode), r => r.nameCode), (nameof(FishLoadData.explainCode), r => r.explainCode))));
        var fame = faults.Read(() => DataTables.Parse(resources, files.Fame, context.ListFameData, (rows, check) =>
        {
            TableRules.FameWithFish(rows, fish, check);
            check.KnownTexts(rows, english, (nameof(FameData.fameTitleCode), r => r.fameTitleCode));
        }));
        var staff = faults.Read(() => DataTables.Parse(resources, files.Staff, context.ListStaffLoadData,
            (rows, check) => check.KnownTexts(rows, english, (nameof(StaffLoadData.nameCode), r => r.nameCode))));
        var lines = faults.Read(() => DataTables.Parse(resources, files.StaffLines, context.ListStaffMentData,
            (rows, check) => check.KnownTexts(rows, english, (nameof(StaffMentData.mentCode), r => r.mentCode))));
        var store = faults.Read(() => DataTables.Parse(resources, files.Store, context.ListStoreLoadData, (rows, check) =>
        {
            if (scene != null) TableRules.StoreWithScene(rows, scene.Store, check);
            check.KnownTexts(rows, english, (nameof(StoreLoadData.nameCode), r => r.nameCode));
        }));
        var achievements = faults.Read(() => DataTables.Parse(resources, files.Achievements, context.ListAchievementData));
        faults.ThrowIfAny();
        return new GameTables
        {
            Scene = scene!,
            Fish = fish!,
            Fame = fame!,
            Staff = staff!,
            StaffLines = lines!,
            Store = store!,
            Achievements = achievements!,
            Coupons = coupons!,
            Texts = texts!,
        };
    }

    /// <summary>The table files named by the scene values.</summary>
    private sealed record TableFiles(string Fish, string Fame, string Staff, string StaffLines, string Store, string Achievements)
    {
        public static TableFiles Of(SceneValues scene) => new(scene.Catalogue.fileName, scene.Fame.fileName, scene.Staff._fileName,
            scene.Staff._filename_ment, scene.Store.fileName, scene.Achievements.fileName);

        /// <summary>The names read loosely from a scene.json whose values cannot be used; null when they are not all there.</summary>
        public static TableFiles? Named(ResourceFolder resources)
        {
            try
            {
                var scene = JsonNode.Parse(resources.ReadText(SceneValues.FileName), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
                string Name(string section, string field) => scene?[section]?[field]?.GetValue<string>() ?? throw new InvalidOperationException();
                return new TableFiles(Name("catalogue", "fileName"), Name("fame", "fileName"), Name("staff", "_fileName"),
                    Name("staff", "_filename_ment"), Name("store", "fileName"), Name("achievements", "fileName"));
            }
            catch (Exception e) when (e is DataFileException or JsonException or InvalidOperationException)
            {
                return null;
            }
        }
    }
}
