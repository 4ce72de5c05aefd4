using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("fame")]
    public FameSceneValues Fame { get; init; } = new();
}

/// <summary>Fame levels: the table file and the per-level lists the table does not carry.</summary>
public sealed class FameSceneValues
{
    public string fileName { get; init; } = "fame.json";
    /// <summary>Unscaled seconds before the level-change popup closes by itself.</summary>
    public float timerLimit { get; init; } = 10f;
    /// <summary>Initial reached/reward flag of each level for a new save (level 0 is reached and has no reward).</summary>
    public List<bool> _reputationRewardChk { get; init; } = new();
    public List<int> _limitClientOrderCount { get; init; } = new();
}
