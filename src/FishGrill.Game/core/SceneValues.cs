using System.Text.Json;
using System.Text.Json.Serialization;
using FishGrill.Engine.Text;

namespace FishGrill.Game.Core;

/// <summary>
/// Tuning values of the scene (timers, prices, rate lists), read from data/scene.json so that balancing never
/// needs a rebuild. Each subsystem adds its own section in a partial file of its folder.
/// </summary>
public sealed partial class SceneValues
{
    public const string FileName = "scene.json";

    [JsonPropertyName("core")]
    public CoreSceneValues Core { get; init; } = new();

    public static SceneValues Load(ResourceFolder resources)
    {
        var values = DataTables.Parse(resources, FileName, GameJsonContext.Default.SceneValues);
        // The ovens work through each frame in ticks of this length: a tick of no length would never end one.
        if (!(values.Kitchen.totalOvenItemTimerLimit > 0f))
            throw new DataTableException($"data file '{FileName}': kitchen, field totalOvenItemTimerLimit: must be above 0");
        return values;
    }
}

/// <summary>The main loop's periods, in seconds of scaled time.</summary>
public sealed class CoreSceneValues
{
    public float _limitSaveTimer { get; init; } = 10f;
    public float _fatigueTimerLimit { get; init; } = 30f;
    public float _fatigueDCTimerLimit { get; init; } = 20f;
    public float _dailyTimerLim { get; init; } = 240f;
    public float _limitIncomeRateTimerSec { get; init; } = 5f;
}
