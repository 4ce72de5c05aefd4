using System.Text.Json.Serialization;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("research")]
    public required ResearchSceneValues Research { get; init; }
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
        check.AtLeast(_maxLevel, ResearchCenterMN.ItemCount, "research item");
        check.SameCount(_levelUpPerDia, _maxLevel);
        check.SameCount(_multipleRate, _maxLevel);
        check.AllAtLeast(_maxLevel, 0);
        check.AllPositive(_levelUpPerDia);
        if (_maxLevel.Count < ResearchCenterMN.ItemCount || _levelUpPerDia.Count < _maxLevel.Count) return;
        for (var i = 0; i < ResearchCenterMN.ItemCount; i++)
            check.Rule(ResearchCenterMN.PriceAt(i, _maxLevel[i] - 1, _levelUpPerDia[i]) <= int.MaxValue, $"_levelUpPerDia[{i}]", "the dearest level must fit one gold change");
        Top(check, ResearchItem.SearchPrice, m => m < 100, "the search price must stay above 0");
        Top(check, ResearchItem.GrillDust, m => m < 100, "grilling must still make some dust");
        Top(check, ResearchItem.AdsDust, m => 0.2f + 0.03f * m <= 1f, "an advert cannot remove more than all the dust");
        Top(check, ResearchItem.DiamondDust, m => 0.5f + 0.05f * m <= 1f, "a diamond cannot remove more than all the dust");
        Top(check, ResearchItem.FatigueRest, m => 1f - 0.03f * m > 0f, "the recovery interval must stay above 0");
    }

    private void Top(SceneCheck check, ResearchItem item, Func<int, bool> rule, string reason) =>
        check.Rule(rule(_maxLevel[(int)item]), $"_maxLevel[{(int)item}]", reason);
}
