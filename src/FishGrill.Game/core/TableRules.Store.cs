namespace FishGrill.Game.Core;

/// <summary>The skill kinds a theme row may carry, each read by its own part of the game.</summary>
public static class StoreSkill
{
    public const int Dust = 0;
    public const int Taste = 1;
    public const int Arrival = 2;
    public const int Gold = 3;

    public static bool Has(StoreLoadData row) => row.skillType is >= Dust and <= Gold;
}

public static partial class TableRules
{
    /// <summary>The rules of the theme table alone: themes numbered 0..N-1 in order, like their looks, the first one free.</summary>
    public static void Store(List<StoreLoadData> rows, DataCheck check)
    {
        check.Require(rows.Count > 0, "at the top", "the theme table needs the starting theme");
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            check.Row(row.index == i, i, nameof(row.index), $"themes are numbered 0..N-1 in order (is {row.index})");
            check.Row(row.nameCode.Length > 0, i, nameof(row.nameCode), "every theme needs a name key");
            check.Row(row.goldCost >= 0 && row.diaCost >= 0, i, nameof(row.goldCost), "prices must not be negative");
            // The market asks for the gold price, or the diamonds where there is none: a theme without either is free.
            check.Row(i == 0 || row.goldCost > 0 || row.diaCost > 0, i, nameof(row.goldCost), "a theme other than the first costs gold or diamonds");
            check.Between(row.goldCost, 0, 1_000_000_000, i, nameof(row.goldCost));
            check.Between(row.diaCost, 0, MaxPrice, i, nameof(row.diaCost));
            check.Between(row.skillType, -1, StoreSkill.Gold, i, nameof(row.skillType));
            check.Row(row.skillPoint >= 0, i, nameof(row.skillPoint), "must not be negative");
            check.AtMost(row.skillPoint, 1000, i, nameof(row.skillPoint));
            check.Row(i > 0 || (row.goldCost == 0 && row.diaCost == 0 && !StoreSkill.Has(row)), i, nameof(row.goldCost), "the starting theme is free and has no skill");
        }
    }

    /// <summary>The rules that join the themes to the scene's looks, floors, views and skill values.</summary>
    public static void StoreWithScene(IReadOnlyList<StoreLoadData> rows, StoreSceneValues scene, DataCheck check)
    {
        check.Require(rows.Count == scene._storeLooks.Count, "at the top", $"the scene has a look for {scene._storeLooks.Count} themes, the table {rows.Count}");
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            check.Row(row.patternType >= 0 && row.patternType < scene._pattenrList.Count, i, nameof(row.patternType), "is not a floor of the scene");
            check.Row(row.buildingType >= 0 && row.buildingType < scene._buildingList.Count, i, nameof(row.buildingType), "is not a window view of the scene");
            var shrinks = row.skillType is StoreSkill.Dust or StoreSkill.Arrival;
            check.Row(!shrinks || scene.PointValue(row.skillType) * row.skillPoint < 1f, i, nameof(row.skillPoint), "a factor must stay above 0");
        }
    }
}
