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
    public required List<Kitchen.MarketOffer> _purchaseOffers { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        for (var i = 0; i < _purchaseOffers.Count; i++) check.Positive(_purchaseOffers[i].cost, $"{nameof(_purchaseOffers)}[{i}].cost");
    }
}
