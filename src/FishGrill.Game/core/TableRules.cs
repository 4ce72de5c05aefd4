using static System.FormattableString;

namespace FishGrill.Game.Core;

/// <summary>
/// The load-time rules of the data files that need nothing but the file itself: the row counts the game relies on,
/// bounded numbers, and non-empty lists it draws from. Rules that compare two files run with the second one
/// (<see cref="GameTables.Load"/>).
/// </summary>
public static partial class TableRules
{
    /// <summary>Above any price of the design and low enough that a price times every bonus stays a 32-bit amount.</summary>
    public const int MaxPrice = 1_000_000;
    /// <summary>Fame experience is capped here, so a higher threshold could never be reached.</summary>
    public const long MaxFameExp = 1_000_000_000_000_000;
    /// <summary>The highest fame level; the fame table holds every level from 0 to this one.</summary>
    public const int MaxFameLevel = 40;
    /// <summary>Fish types the art draws (fish_1 .. fish_16); the table may not name more.</summary>
    public const int FishPictureCount = 16;

    public static void Check(object data, DataCheck check)
    {
        switch (data)
        {
            case SceneValues scene: scene.Check(check); break;
            case List<FishLoadData> fish: Fish(fish, check); break;
            case List<FameData> fame: Fame(fame, check); break;
            case CouponTable coupons: coupons.Check(check); break;
            case List<StaffLoadData> staff: Staff(staff, check); break;
            case List<StaffMentData> lines: StaffLines(lines, check); break;
            case List<StoreLoadData> themes: Store(themes, check); break;
            case List<AchievementData> tiers: Achievements(tiers, check); break;
        }
    }

    /// <summary>Keys 1..N in row order: the game walks and draws them by number.</summary>
    public static void NumberedFromOne<TRow>(IReadOnlyList<TRow> rows, Func<TRow, int> key, string field, DataCheck check)
    {
        for (var i = 0; i < rows.Count; i++)
            check.Row(key(rows[i]) == i + 1, i, field, $"keys run 1..N in row order, so row {i + 1} is key {i + 1} (is {key(rows[i])})");
    }

    public static void Between(this DataCheck check, double value, double least, double most, int row, string field) =>
        check.Row(value >= least && value <= most, row, field, Invariant($"must be {least} to {most} (is {value})"));

    /// <summary>The upper bound of a number whose lower bound has a rule of its own.</summary>
    public static void AtMost(this DataCheck check, double value, double most, int row, string field) =>
        check.Row(value <= most, row, field, Invariant($"must be at most {most} (is {value})"));

    private static void Fish(List<FishLoadData> rows, DataCheck check)
    {
        check.Require(rows.Count > 0, "at the top", "the fish table needs at least one fish");
        check.Require(rows.Count <= FishPictureCount, "at the top",
            $"the game has pictures for {FishPictureCount} fish types, the table {rows.Count}");
        check.Require(rows.Any(r => r.level >= 1), "at the top", "at least one fish must be owned from the start (level 1), or nothing can be grilled");
        check.Require(rows.Sum(r => r.getRate) > 0, "at the top", "the search weights (getRate) must add up to more than 0");
        check.UniqueKeys(rows, r => r.index, nameof(FishLoadData.index));
        NumberedFromOne(rows, r => r.index, nameof(FishLoadData.index), check);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            check.Row(row.nameCode.Length > 0, i, nameof(row.nameCode), "every fish needs a name key");
            check.Row(row.goldCost > 0, i, nameof(row.goldCost), $"a price must be above 0 (is {row.goldCost})");
            check.Row(row.diaCost > 0, i, nameof(row.diaCost), $"a price must be above 0 (is {row.diaCost})");
            check.AtMost(row.goldCost, MaxPrice, i, nameof(row.goldCost));
            check.AtMost(row.diaCost, MaxPrice, i, nameof(row.diaCost));
            check.Between(row.level, 0, 100, i, nameof(row.level));
            check.Between(row.getRate, 0, MaxPrice, i, nameof(row.getRate));
            check.Between(row.tasteExp, 0, MaxPrice, i, nameof(row.tasteExp));
            check.Between(row.expRate, 0, MaxPrice, i, nameof(row.expRate));
            check.Between(row.microdust, 0, MaxPrice, i, nameof(row.microdust));
            // Shares of the dust and of the total fame taken off or added by one perfect grill.
            check.Between(row.microdustDC, 0, 1, i, nameof(row.microdustDC));
            check.Between(row.fameExpUp, 0, 1, i, nameof(row.fameExpUp));
        }
    }

    /// <summary>A special guest asks for fish among the first fishTypeRange + 1 types, so the fish table must have them.</summary>
    public static void FameWithFish(IReadOnlyList<FameData> rows, IReadOnlyList<FishLoadData>? fish, DataCheck check)
    {
        if (fish == null) return;
        for (var i = 0; i < rows.Count; i++)
            check.Row(rows[i].fishTypeRange + 1 <= fish.Count, i, nameof(FameData.fishTypeRange), $"fishTypeRange + 1 must not exceed the {fish.Count} fish types (is {rows[i].fishTypeRange})");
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
            check.Between(row.fameLevel, 0, MaxFameLevel, i, nameof(row.fameLevel));
            if (byLevel.TryGetValue(row.fameLevel - 1, out var below))
                check.Row(row.promotionPower > below.promotionPower, i, nameof(row.promotionPower), $"must be above level {below.fameLevel}'s {below.promotionPower} (is {row.promotionPower})");
            check.Between(row.promotionPower, 0, MaxFameExp, i, nameof(row.promotionPower));
            check.Row(row.sellPrice > 0f, i, nameof(row.sellPrice), Invariant($"a price must be above 0 (is {row.sellPrice})"));
            check.AtMost(row.sellPrice, MaxPrice, i, nameof(row.sellPrice));
            check.Row(row.clientCome > 0f, i, nameof(row.clientCome), "must be above 0");
            check.AtMost(row.clientCome, 3600, i, nameof(row.clientCome));
            check.Row(row.maxOrder >= 1, i, nameof(row.maxOrder), "must be at least 1");
            check.Row(row.maxCreadit >= 1, i, nameof(row.maxCreadit), "must be at least 1");
            check.Between(row.reopenHelpGold, 0, MaxPrice, i, nameof(row.reopenHelpGold));
            check.Between(row.reopenHelpDia, 0, MaxPrice, i, nameof(row.reopenHelpDia));
            check.Between(row.typeOrderRate, 0, 1, i, nameof(row.typeOrderRate));
            check.Row(row.fishTypeRange >= 0, i, nameof(row.fishTypeRange), $"must not be negative (is {row.fishTypeRange})");
            // A special guest's order is drawn from these numbers, so they must leave it drawable.
            check.Row(row.maxTypeCount >= 1 && row.maxTypeCount <= row.fishTypeRange + 1, i, nameof(row.maxTypeCount), "must lie between 1 and fishTypeRange + 1");
        }
        for (var level = 0; level <= MaxFameLevel; level++)
            check.Require(byLevel.ContainsKey(level), "at the top", $"fame level {level} is missing (levels 0..{MaxFameLevel})");
    }
}
