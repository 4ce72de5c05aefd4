/*
 * Binds the scene JSON's "catalogue" section to typed settings that CollectionMN reads for its
 * fish table name.
 */
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    /// <summary>
    /// When the JSON lacks this key, the initializer stands: "fish.json" and an empty offer list.
    /// </summary>
    [JsonPropertyName("catalogue")]
    public CatalogueSceneValues Catalogue { get; init; } = new();
}

/// <summary>Fish catalogue and search tuning.</summary>
public sealed class CatalogueSceneValues
{
    public string fileName { get; init; } = "fish.json";
    public List<Kitchen.MarketOffer> _purchaseOffers { get; init; } = [];
}
