using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("research")]
    public required ResearchSceneValues Research { get; init; }
}

/// <summary>The research items, by their index in the level list.</summary>
public enum ResearchItem
{
    AirCleaner = 0,
    SearchPrice = 1,
    AdsDust = 2,
    DiamondDust = 3,
    SponsorGold = 4,
    GrillDust = 5,
    FatigueGain = 6,
    FatigueRest = 7,
    StaffLimit = 8,
}

/// <summary>What the research items cost, by item and level.</summary>
public static class ResearchPrices
{
    public const int ItemCount = 9;

    /// <summary>Gold items are bought with gold, every other item with diamonds.</summary>
    public static bool IsGoldItem(int order) => (ResearchItem)order is ResearchItem.AirCleaner or ResearchItem.SearchPrice or ResearchItem.GrillDust;

    /// <summary>
    /// Price of the level after <paramref name="level"/>: (L + 1)² × base gold for the gold items, (L + 1) × base diamonds
    /// for the others. In 64 bits; the scene check keeps the dearest level within what one gold change can carry.
    /// </summary>
    public static long PriceAt(int order, int level, int basePrice)
    {
        long next = level + 1;
        return IsGoldItem(order) ? next * next * basePrice : next * basePrice;
    }
}

/// <summary>The research items, one entry per item in every list: highest level, base price and the effect text's step.</summary>
public sealed class ResearchSceneValues : SceneSection
{
    public required List<int> _maxLevel { get => Read(field); init; }
    /// <summary>Base price: gold for the gold items, diamonds for the others.</summary>
    public required List<int> _levelUpPerDia { get => Read(field); init; }
    public required List<int> _multipleRate { get => Read(field); init; }

    /// <summary>A modifier at the top level must stay a sane factor or share, and the dearest level fit one gold change.</summary>
    public override void Check(SceneCheck check)
    {
        check.AtLeast(_maxLevel, ResearchPrices.ItemCount, "research item");
        check.SameCount(_levelUpPerDia, _maxLevel);
        check.SameCount(_multipleRate, _maxLevel);
        check.AllAtLeast(_maxLevel, 0);
        check.AllPositive(_levelUpPerDia);
        if (_maxLevel.Count < ResearchPrices.ItemCount || _levelUpPerDia.Count < _maxLevel.Count) return;
        for (var i = 0; i < ResearchPrices.ItemCount; i++)
            check.Rule(ResearchPrices.PriceAt(i, _maxLevel[i] - 1, _levelUpPerDia[i]) <= int.MaxValue, $"_levelUpPerDia[{i}]", "the dearest level must fit one gold change");
        Top(check, ResearchItem.SearchPrice, m => m < 100, "the search price must stay above 0");
        Top(check, ResearchItem.GrillDust, m => m < 100, "grilling must still make some dust");
        Top(check, ResearchItem.AdsDust, m => 0.2f + 0.03f * m <= 1f, "an advert cannot remove more than all the dust");
        Top(check, ResearchItem.DiamondDust, m => 0.5f + 0.05f * m <= 1f, "a diamond cannot remove more than all the dust");
        Top(check, ResearchItem.FatigueRest, m => 1f - 0.03f * m > 0f, "the recovery interval must stay above 0");
    }

    private void Top(SceneCheck check, ResearchItem item, Func<int, bool> rule, string reason) =>
        check.Rule(rule(_maxLevel[(int)item]), $"_maxLevel[{(int)item}]", reason);
}
