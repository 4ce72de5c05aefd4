using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("manager")]
    public ManagerSceneValues Manager { get; init; } = new();

    [JsonPropertyName("partTime")]
    public PartTimeSceneValues PartTime { get; init; } = new();
}

/// <summary>The manager's clocks, in seconds of scaled time.</summary>
public sealed class ManagerSceneValues
{
    /// <summary>The manager's tick: how often it looks at the ovens and the queue.</summary>
    public float totalManagerTimerLimit { get; init; } = 0.08f;
    /// <summary>One step of the bubble cycle.</summary>
    public float managerTimerLimit { get; init; } = 1f;
    /// <summary>How often the vacant post still counts the fish the queue wants.</summary>
    public float nonManagerTimerLimit { get; init; } = 1f;
    /// <summary>Ticks of this many seconds raise the manager's affection by one, up to 90.</summary>
    public float crushIncreaseTimerLimit { get; init; } = 60f;
    /// <summary>How long the manager's bubble waits for a tap.</summary>
    public float dialogShowDelayTimerLimit { get; init; } = 10f;
    /// <summary>The wait before the manager's first bubble; later waits are drawn in 60..120 s.</summary>
    public float dialogShowTimerLimit { get; init; } = 45f;
}

/// <summary>The part-time jobs offered by the tap button, in list order.</summary>
public sealed class PartTimeSceneValues
{
    public List<PartTimeJob> jobs { get; init; } = new();
}

/// <summary>One job: its title key, the cooldown after a tap and the gold a tap pays.</summary>
public sealed class PartTimeJob
{
    public string _partTimeTitle { get; init; } = "";
    public float _reusingTimer { get; init; }
    public int _goldGet { get; init; }
}
