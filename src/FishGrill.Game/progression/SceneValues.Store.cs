using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("store")]
    public StoreSceneValues Store { get; init; } = new();
}

/// <summary>Store themes: the table file, the floor patterns and window views the table points into, and each theme's look.</summary>
public sealed class StoreSceneValues
{
    public string fileName { get; init; } = "store.json";
    /// <summary>Floor pictures, indexed by a theme's patternType.</summary>
    public List<string> _pattenrList { get; init; } = new();
    /// <summary>Window views, indexed by a theme's buildingType; the night view is the same key with "_night".</summary>
    public List<string> _buildingList { get; init; } = new();
    /// <summary>One look per theme, in theme order.</summary>
    public List<StoreLook> _storeLooks { get; init; } = new();
}

/// <summary>What one theme changes on screen, in "#rrggbb" colours and picture keys.</summary>
public sealed class StoreLook
{
    public string backGroundColor_Top { get; init; } = "";
    public string backGroundColor_Bottom { get; init; } = "";
    public string emptyOvenColor { get; init; } = "";
    public string counterColor { get; init; } = "";
    public string awningColor { get; init; } = "";
    public string leftDecor { get; init; } = "";
    public string rightDecor { get; init; } = "";
    /// <summary>Owned in a new record.</summary>
    public bool purchasedChk { get; init; }
}
