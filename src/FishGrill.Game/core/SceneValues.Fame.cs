using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("fame")]
    public required FameSceneValues Fame { get; init; }
}

/// <summary>Fame levels: the table file and the per-level lists the table does not carry.</summary>
public sealed class FameSceneValues : SceneSection
{
    public required string fileName { get => Read(field); init; }
    /// <summary>Unscaled seconds before the level-change popup closes by itself.</summary>
    public required float timerLimit { get => Read(field); init; }
    /// <summary>Initial reached/reward flag of each level for a new save (level 0 is reached and has no reward).</summary>
    public required List<bool> _reputationRewardChk { get => Read(field); init; }
    public required List<int> _limitClientOrderCount { get => Read(field); init; }

    private const int Levels = TableRules.MaxFameLevel + 1;

    public override void Check(SceneCheck check)
    {
        check.AtLeast(_reputationRewardChk, Levels, "fame level");
        check.AtLeast(_limitClientOrderCount, Levels, "fame level");
        check.Positive(timerLimit);
    }
}
