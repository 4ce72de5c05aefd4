/*
 * Adds the ledger section to the scene values: four whole numbers that must be present in the
 * JSON, or loading fails.
 */
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    /// <summary>
    /// This string, not the property name, is the section's key in the JSON.
    /// </summary>
    [JsonPropertyName("ledger")]
    public required LedgerSceneValues Ledger { get; init; }
}

/// <summary>Where the ledger's calendar starts and what the advert revival grants.</summary>
public sealed class LedgerSceneValues : SceneSection
{
    public required int year { get => Read(field); init; }
    public required int month { get => Read(field); init; }
    public required int _countWeek { get => Read(field); init; }
    public required int _adsRivivalGold { get => Read(field); init; }
}
