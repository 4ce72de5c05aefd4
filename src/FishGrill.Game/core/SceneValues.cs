using System.Reflection;
using System.Runtime.CompilerServices;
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

    /// <summary>
    /// From now on notes every value the game reads; the result lists, as "section.value", those it has not read
    /// so far, in name order: knobs that cannot have changed anything.
    /// </summary>
    public Func<IReadOnlyList<string>> TrackReads()
    {
        var sections = Sections().ToList();
        foreach (var (_, section) in sections) section.CountReads();
        return () => sections
            .SelectMany(s => s.Section.ValueNames().Where(v => !s.Section.WasRead(v.Member)).Select(v => s.Name + "." + v.Json))
            .Order(StringComparer.Ordinal).ToList();
    }

    private IEnumerable<(string Name, SceneSection Section)> Sections()
    {
        foreach (var property in GameJsonContext.Default.SceneValues.Properties)
        {
            if (property.Get?.Invoke(this) is SceneSection section) yield return (property.Name, section);
        }
    }

    /// <summary>Runs every section's rules, each under its section's name in the file.</summary>
    public void Check(DataCheck check)
    {
        foreach (var (name, section) in Sections()) section.Check(new SceneCheck(check, name));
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

    /// <summary>The values read so far, while a run counts them (see <see cref="SceneValues.TrackReads"/>); null in play.</summary>
    private HashSet<string>? _reads;

    public void CountReads() => _reads = new HashSet<string>(StringComparer.Ordinal);

    public bool WasRead(string member) => _reads?.Contains(member) ?? false;

    /// <summary>Every value's getter passes through here, so that a run can tell which values the game never read.</summary>
    protected T Read<T>(T value, [CallerMemberName] string name = "")
    {
        _reads?.Add(name);
        return value;
    }

    /// <summary>The section's values: each one's property name and its name in the file.</summary>
    public IEnumerable<(string Member, string Json)> ValueNames() => GameJsonContext.Default.GetTypeInfo(GetType())!.Properties
        .Where(p => p.AttributeProvider is MemberInfo m && m.Name != nameof(Comment))
        .Select(p => (((MemberInfo)p.AttributeProvider!).Name, p.Name));

    public virtual void Check(SceneCheck check)
    {
    }
}

/// <summary>The main loop's periods, in seconds of scaled time.</summary>
public sealed class CoreSceneValues : SceneSection
{
    public required float _limitSaveTimer { get => Read(field); init; }
    public required float _fatigueTimerLimit { get => Read(field); init; }
    public required float _fatigueDCTimerLimit { get => Read(field); init; }
    public required float _dailyTimerLim { get => Read(field); init; }
    public required float _limitIncomeRateTimerSec { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        check.Period(_limitSaveTimer);
        check.Period(_fatigueTimerLimit);
        check.Period(_fatigueDCTimerLimit);
        check.Period(_dailyTimerLim);
        check.Period(_limitIncomeRateTimerSec);
    }
}
