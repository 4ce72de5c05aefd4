using static System.FormattableString;

namespace FishGrill.Game.Core;

/// <summary>
/// The load-time rules of the data files that need nothing but the file itself. Rules that compare two tables
/// stay with the manager that loads the second one.
/// </summary>
public static class TableRules
{
    public static void Check(object data, DataCheck check)
    {
        switch (data)
        {
            case SceneValues scene: scene.Check(check); break;
            case List<FishLoadData> fish: Fish(fish, check); break;
            case List<FameData> fame: Fame(fame, check); break;
            case Services.CouponTable coupons: coupons.Check(check); break;
            case List<StaffLoadData> staff: Staff.StaffMN.CheckTable(staff, check); break;
            case List<StaffMentData> lines: check.UniqueKeys(lines, r => r.index, nameof(StaffMentData.index)); break;
            case List<StoreLoadData> themes: Progression.StoreMN.CheckTable(themes, check); break;
            case List<AchievementData> tiers: Progression.AchievementMN.CheckTable(tiers, check); break;
        }
    }

    private static void Fish(List<FishLoadData> rows, DataCheck check)
    {
        check.Require(rows.Count > 0, "at the top", "the fish table needs at least one fish");
        check.UniqueKeys(rows, r => r.index, nameof(FishLoadData.index));
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            check.Row(row.index >= 1, i, nameof(row.index), "fish indices start at 1");
            check.Row(row.nameCode.Length > 0, i, nameof(row.nameCode), "every fish needs a name key");
            check.Row(row.goldCost > 0, i, nameof(row.goldCost), $"a price must be above 0 (is {row.goldCost})");
            check.Row(row.diaCost > 0, i, nameof(row.diaCost), $"a price must be above 0 (is {row.diaCost})");
        }
    }

    /// <summary>The level is found by scanning the thresholds downwards, so they must rise with the level.</summary>
    private static void Fame(List<FameData> rows, DataCheck check)
    {
        check.UniqueKeys(rows, r => r.fameLevel, nameof(FameData.fameLevel));
        var byLevel = new Dictionary<int, FameData>();
        foreach (var row in rows) byLevel.TryAdd(row.fameLevel, row);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (byLevel.TryGetValue(row.fameLevel - 1, out var below))
                check.Row(row.promotionPower > below.promotionPower, i, nameof(row.promotionPower), $"must be above level {below.fameLevel}'s {below.promotionPower} (is {row.promotionPower})");
            check.Row(row.sellPrice > 0f, i, nameof(row.sellPrice), Invariant($"a price must be above 0 (is {row.sellPrice})"));
            check.Row(row.clientCome > 0f, i, nameof(row.clientCome), "must be above 0");
            check.Row(row.maxOrder >= 1, i, nameof(row.maxOrder), "must be at least 1");
            check.Row(row.maxCreadit >= 1, i, nameof(row.maxCreadit), "must be at least 1");
            // A special guest's order is drawn from these numbers, so they must leave it drawable.
            check.Row(row.maxTypeCount >= 1 && row.maxTypeCount <= row.fishTypeRange + 1, i, nameof(row.maxTypeCount), "must lie between 1 and fishTypeRange + 1");
        }
        for (var level = 0; level <= Progression.FamousMN.MaxLevel; level++)
            check.Require(byLevel.ContainsKey(level), "at the top", $"fame level {level} is missing (levels 0..{Progression.FamousMN.MaxLevel})");
    }
}
