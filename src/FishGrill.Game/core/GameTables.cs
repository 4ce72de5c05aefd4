using FishGrill.Engine.Text;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;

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
        // The scene names the tables; without it they cannot be found.
        if (scene == null) throw faults.Failure();
        // A row's text keys are shown through the reference language, which every other one matches.
        var english = texts?.GetValueOrDefault(LanguageFiles.Reference);
        var fish = faults.Read(() => DataTables.Parse(resources, scene.Catalogue.fileName, context.ListFishLoadData,
            (rows, check) => check.KnownTexts(rows, english, (nameof(FishLoadData.nameCode), r => r.nameCode), (nameof(FishLoadData.explainCode), r => r.explainCode))));
        var fame = faults.Read(() => DataTables.Parse(resources, scene.Fame.fileName, context.ListFameData, (rows, check) =>
        {
            FamousMN.CheckWithFish(rows, fish, check);
            check.KnownTexts(rows, english, (nameof(FameData.fameTitleCode), r => r.fameTitleCode));
        }));
        var staff = faults.Read(() => DataTables.Parse(resources, scene.Staff._fileName, context.ListStaffLoadData,
            (rows, check) => check.KnownTexts(rows, english, (nameof(StaffLoadData.nameCode), r => r.nameCode))));
        var lines = faults.Read(() => DataTables.Parse(resources, scene.Staff._filename_ment, context.ListStaffMentData,
            (rows, check) => check.KnownTexts(rows, english, (nameof(StaffMentData.mentCode), r => r.mentCode))));
        var store = faults.Read(() => DataTables.Parse(resources, scene.Store.fileName, context.ListStoreLoadData, (rows, check) =>
        {
            StoreMN.CheckWithScene(rows, scene.Store, check);
            check.KnownTexts(rows, english, (nameof(StoreLoadData.nameCode), r => r.nameCode));
        }));
        var achievements = faults.Read(() => DataTables.Parse(resources, scene.Achievements.fileName, context.ListAchievementData));
        faults.ThrowIfAny();
        return new GameTables
        {
            Scene = scene,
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
}
