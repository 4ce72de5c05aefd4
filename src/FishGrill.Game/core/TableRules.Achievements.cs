namespace FishGrill.Game.Core;

/// <summary>Achievement kinds; each compares one counter with its tiers' targets.</summary>
public enum AchieveType
{
    gotcha = 0,
    grilled = 1,
    searchFish = 2,
    research = 3,
    gold = 4,
    recommand = 5,
    facebookLogin = 6,
    facebookLink = 7,
    invite = 8,
    grilledFail = 9,
    staffA = 10,
    staffS = 11,
}

public static partial class TableRules
{
    /// <summary>The rules the panel and the records rely on: each tier named once, of a known kind, with a target.</summary>
    /// <remarks>A kind's tiers are shown one after another in table order, so their numbers count up from 0 and their targets rise.</remarks>
    public static void Achievements(List<AchievementData> rows, DataCheck check)
    {
        check.Require(rows.Count > 0, "at the top", "the achievement table needs at least one tier");
        check.UniqueKeys(rows, r => r.index, nameof(AchievementData.index));
        var lastOfKind = new Dictionary<int, AchievementData>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            check.Row(!string.IsNullOrWhiteSpace(row.index), i, nameof(row.index), "every tier needs a name");
            check.Row(Enum.IsDefined((AchieveType)row.type), i, nameof(row.type), $"is not an achievement kind (is {row.type})");
            var before = lastOfKind.GetValueOrDefault(row.type);
            var expected = before == null ? 0 : before.order + 1;
            check.Row(row.order == expected, i, nameof(row.order), $"tiers of a kind are numbered 0, 1, 2 ... in row order, so this one is {expected} (is {row.order})");
            check.Row(row.trigger > 0, i, nameof(row.trigger), "a target must be above 0");
            if (before != null) check.Row(row.trigger > before.trigger, i, nameof(row.trigger), $"must be above the kind's tier before ({before.trigger}, is {row.trigger})");
            check.Between(row.reward, 1, 1000, i, nameof(row.reward));
            lastOfKind[row.type] = row;
        }
    }
}
