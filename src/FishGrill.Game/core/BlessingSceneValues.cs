using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("blessing")]
    public required BlessingSceneValues Blessing { get; init; }
}

/// <summary>When the blessing comes, how long it waits, and its gold gift; seconds of play unless said otherwise.</summary>
public sealed class BlessingSceneValues : SceneSection
{
    /// <summary>The first blessing of a record comes after this long.</summary>
    public required float firstDelay { get => Read(field); init; }
    /// <summary>The usual interval, drawn anew after each blessing.</summary>
    public required float _godBlessTimerMin { get => Read(field); init; }
    public required float _godBlessTimerMax { get => Read(field); init; }
    /// <summary>The longer interval after the player closed the panel without a gift.</summary>
    public required float closedDelayMin { get => Read(field); init; }
    public required float closedDelayMax { get => Read(field); init; }
    /// <summary>How long the blessing waits for a tap (paused with the game).</summary>
    public required float tapWindow { get => Read(field); init; }
    /// <summary>How long the panel waits for a choice, in real seconds.</summary>
    public required float chooseWindow { get => Read(field); init; }
    /// <summary>The gold gift is this much per fame level, counting level 0 as the first.</summary>
    public required int goldPerFameLevel { get => Read(field); init; }
    public required float showSeconds { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        check.Positive(firstDelay);
        check.Positive(_godBlessTimerMin);
        check.Rising([_godBlessTimerMin, _godBlessTimerMax], "interval [_godBlessTimerMin, _godBlessTimerMax]");
        check.Positive(closedDelayMin);
        check.Rising([closedDelayMin, closedDelayMax], "interval [closedDelayMin, closedDelayMax]");
        check.Positive(tapWindow);
        check.Positive(chooseWindow);
        check.Positive(goldPerFameLevel);
        check.Positive(showSeconds);
    }
}
