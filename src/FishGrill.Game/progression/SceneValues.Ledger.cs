using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("ledger")]
    public LedgerSceneValues Ledger { get; init; } = new();
}

/// <summary>Where the ledger's calendar starts and what the advert revival grants.</summary>
public sealed class LedgerSceneValues
{
    public int year { get; init; } = 1;
    public int month { get; init; }
    public int _countWeek { get; init; }
    public int _adsRivivalGold { get; init; } = 5000;
}
