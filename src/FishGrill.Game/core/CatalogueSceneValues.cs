/*
 * Holds the catalogue section of the scene values: a file name and the market offers, with a
 * load-time rule on the offers' prices.
 */
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("catalogue")]
    public required CatalogueSceneValues Catalogue { get; init; }
}

/// <summary>Fish catalogue and search tuning.</summary>
public sealed class CatalogueSceneValues : SceneSection
{
    public required string fileName { get => Read(field); init; }
    public required List<MarketOffer> _purchaseOffers { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        // The field name is passed by hand because the captured argument text would read [i] for
        // every offer; this way a bad third offer is reported as _purchaseOffers[2].cost. An empty
        // list passes.
        for (var i = 0; i < _purchaseOffers.Count; i++) check.Positive(_purchaseOffers[i].cost, $"{nameof(_purchaseOffers)}[{i}].cost");
    }
}

/// <summary>A market offer as the scene values list it.</summary>
public sealed class MarketOffer
{
    public required int type { get; init; }
    public required int cost { get; init; }
    public required int addCount { get; init; }
    public required string title { get; init; }
    public required float tasteRate { get; init; }
    public required float microDustRate { get; init; }
}
