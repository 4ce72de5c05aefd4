using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("manager")]
    public required ManagerSceneValues Manager { get; init; }

    [JsonPropertyName("partTime")]
    public required PartTimeSceneValues PartTime { get; init; }
}

/// <summary>The manager's clocks, in seconds of scaled time.</summary>
public sealed class ManagerSceneValues : SceneSection
{
    /// <summary>The manager's tick: how often it looks at the ovens and the queue.</summary>
    public required float totalManagerTimerLimit { get => Read(field); init; }
    /// <summary>One step of the bubble cycle.</summary>
    public required float managerTimerLimit { get => Read(field); init; }
    /// <summary>How often the vacant post still counts the fish the queue wants.</summary>
    public required float nonManagerTimerLimit { get => Read(field); init; }
    /// <summary>Ticks of this many seconds raise the manager's affection by one, up to 90.</summary>
    public required float crushIncreaseTimerLimit { get => Read(field); init; }
    /// <summary>How long the manager's bubble waits for a tap.</summary>
    public required float dialogShowDelayTimerLimit { get => Read(field); init; }
    /// <summary>The wait before the manager's first bubble; later waits are drawn in 60..120 s.</summary>
    public required float dialogShowTimerLimit { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        check.Positive(totalManagerTimerLimit);
        check.Positive(managerTimerLimit);
        check.Positive(nonManagerTimerLimit);
        check.Positive(crushIncreaseTimerLimit);
        check.Positive(dialogShowDelayTimerLimit);
        check.Positive(dialogShowTimerLimit);
    }
}

/// <summary>The part-time jobs offered by the tap button, in list order.</summary>
public sealed class PartTimeSceneValues : SceneSection
{
    public required List<PartTimeJob> jobs { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        check.AtLeast(jobs, 1, "job the button can do");
        check.AllPositive(jobs.Select(j => j._reusingTimer).ToList(), "jobs._reusingTimer");
        check.AllAtLeast(jobs.Select(j => j._goldGet).ToList(), 0, "jobs._goldGet");
    }
}

/// <summary>One job: its title key, the cooldown after a tap and the gold a tap pays.</summary>
public sealed class PartTimeJob
{
    public required string _partTimeTitle { get; init; }
    public required float _reusingTimer { get; init; }
    public required int _goldGet { get; init; }
}
