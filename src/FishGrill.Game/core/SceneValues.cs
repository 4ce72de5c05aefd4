using System.Text.Json.Serialization;
using FishGrill.Engine.Text;

namespace FishGrill.Game.Core;

/// <summary>
/// Tuning values of the scene (timers, prices, rate lists), read from data/scene.json so that balancing never
/// needs a rebuild. Each subsystem adds its own section in a partial file of its folder; every value is
/// required, so the file alone says what the game runs with.
/// </summary>
public sealed partial class SceneValues
{
    public const string FileName = "scene.json";

    [JsonPropertyName("core")]
    public required CoreSceneValues Core { get; init; }

    public static SceneValues Load(ResourceFolder resources) =>
        DataTables.Parse(resources, FileName, GameJsonContext.Default.SceneValues);

    /// <summary>Runs every section's rules, each under its section's name in the file.</summary>
    public void Check(DataCheck check)
    {
        foreach (var property in GameJsonContext.Default.SceneValues.Properties)
        {
            if (property.Get?.Invoke(this) is SceneSection section) section.Check(new SceneCheck(check, property.Name));
        }
    }
}

/// <summary>
/// One section of scene.json. Its <c>_comment</c> is the designer's reasoning for the values and is not read;
/// its rules refuse values the game cannot run on.
/// </summary>
public abstract class SceneSection
{
    [JsonPropertyName("_comment")]
    public string? Comment { get; init; }

    public virtual void Check(SceneCheck check)
    {
    }
}

/// <summary>The main loop's periods, in seconds of scaled time.</summary>
public sealed class CoreSceneValues : SceneSection
{
    public required float _limitSaveTimer { get; init; }
    public required float _fatigueTimerLimit { get; init; }
    public required float _fatigueDCTimerLimit { get; init; }
    public required float _dailyTimerLim { get; init; }
    public required float _limitIncomeRateTimerSec { get; init; }

    public override void Check(SceneCheck check)
    {
        check.Period(_limitSaveTimer);
        check.Period(_fatigueTimerLimit);
        check.Period(_fatigueDCTimerLimit);
        check.Period(_dailyTimerLim);
        check.Period(_limitIncomeRateTimerSec);
    }
}
