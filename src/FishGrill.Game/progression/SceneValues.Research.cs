using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("research")]
    public ResearchSceneValues Research { get; init; } = new();
}

/// <summary>The research items, one entry per item in every list: highest level, base price and the effect text's step.</summary>
public sealed class ResearchSceneValues
{
    public List<int> _maxLevel { get; init; } = new();
    /// <summary>Base price: gold for the gold items, diamonds for the others.</summary>
    public List<int> _levelUpPerDia { get; init; } = new();
    public List<int> _multipleRate { get; init; } = new();
}
