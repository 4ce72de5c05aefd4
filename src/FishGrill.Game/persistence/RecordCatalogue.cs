using FishGrill.Engine.Text;
using FishGrill.Game.Core;

namespace FishGrill.Game.Persistence;

/// <summary>What a player record may name: the keys of the data tables and the sizes of the scene's fixed lists.</summary>
public sealed record RecordCatalogue(
    IReadOnlySet<int> StaffKeys,
    IReadOnlySet<int> FishKeys,
    IReadOnlySet<int> StoreThemes,
    IReadOnlySet<string> Achievements,
    IReadOnlyDictionary<int, long> FameThresholds,
    int LoanProducts,
    IReadOnlyList<int> ResearchMaxLevels,
    int PartTimeJobs)
{
    public const int OvenSlots = RecordShape.OvenSlots;
    public const int KeptSlots = RecordShape.KeptStaffSlots;
    public const int TopFameLevel = TableRules.MaxFameLevel;

    /// <summary>Reads the tables the record refers to, under the same rules as at start-up.</summary>
    public static RecordCatalogue Read(ResourceFolder resources, SceneValues scene)
    {
        var staff = DataTables.Parse(resources, scene.Staff._fileName, GameJsonContext.Default.ListStaffLoadData);
        var fish = DataTables.Parse(resources, scene.Catalogue.fileName, GameJsonContext.Default.ListFishLoadData);
        var store = DataTables.Parse(resources, scene.Store.fileName, GameJsonContext.Default.ListStoreLoadData);
        var achievements = DataTables.Parse(resources, scene.Achievements.fileName, GameJsonContext.Default.ListAchievementData);
        var fame = DataTables.Parse(resources, scene.Fame.fileName, GameJsonContext.Default.ListFameData);
        return new RecordCatalogue(
            staff.Select(r => r.index).ToHashSet(),
            fish.Select(r => r.index).ToHashSet(),
            store.Select(r => r.index).ToHashSet(),
            achievements.Select(r => r.index).ToHashSet(),
            fame.DistinctBy(r => r.fameLevel).ToDictionary(r => r.fameLevel, r => r.promotionPower),
            scene.Bank._loanGold.Count,
            scene.Research._maxLevel,
            scene.PartTime.jobs.Count);
    }

    /// <summary>An item a slot can hold again at start-up: nothing, one of the three ovens or the air cleaner.</summary>
    public static bool IsSlotItem(int type) => type is 0 or (>= 1 and <= 3) or RecordShape.AirCleanerType;
}
