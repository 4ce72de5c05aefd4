/*
 * Holds the dust section of the scene values, where grade thresholds, titles and gold rates are
 * parallel lists. Check records each broken rule and carries on, so one run reports them all.
 */
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("dust")]
    public required DustSceneValues Dust { get; init; }
}

/// <summary>Fine-dust grades, their gold rates and the cleaning prices.</summary>
public sealed class DustSceneValues : SceneSection
{
    public required List<int> _microdustState { get => Read(field); init; }
    public required List<string> _title { get => Read(field); init; }
    public required List<int> _goldPerSec { get => Read(field); init; }
    public required float _timerForMonitorLim { get => Read(field); init; }
    public required int goldCleanCost { get => Read(field); init; }
    public required float goldCleanAmount { get => Read(field); init; }
    /// <summary>Optional outdoor measurement feed in the data folder.</summary>
    public required string outdoorFeedFile { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        // Needed beside the rising rule, which compares neighbours only and so accepts an empty
        // list.
        check.AtLeast(_microdustState, 1, "grade");
        check.Rising(_microdustState);
        // Entry i of the titles and rates belongs to threshold i: thresholds 10, 20, 30 need
        // exactly three of each.
        check.SameCount(_title, _microdustState);
        check.SameCount(_goldPerSec, _microdustState);
        check.Positive(_timerForMonitorLim);
        check.Positive(goldCleanCost);
    }
}
