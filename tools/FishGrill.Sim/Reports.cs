using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FishGrill.Sim;

/// <summary>What summary.json holds about one run; written after the run and read back by sweeps, merges and comparisons.</summary>
public sealed record RunSummary
{
    public double Hours { get; init; }
    public int Seed { get; init; }
    public float Accuracy { get; init; }
    public float FrameTime { get; init; }
    public string Strategy { get; init; } = "default";
    public IReadOnlyList<string> Overrides { get; init; } = [];
    /// <summary>Left out of a sweep's runs, so that the same sweep writes the same bytes however it was sliced.</summary>
    public double? SimSecondsPerWallSecond { get; init; }
    public SortedDictionary<int, int> FameLevelFirstReachedAtMinute { get; init; } = new();
    public required SimTotals Totals { get; init; }
    /// <summary>Tuning values of scene.json that the game never read during the run: turning them changes nothing here.</summary>
    public IReadOnlyList<string> NeverRead { get; init; } = [];
    public IReadOnlyList<string> ErrorLogLines { get; init; } = [];
    public required IReadOnlyList<Sample> Minutes { get; init; }

    public static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static RunSummary Read(string folder)
    {
        var path = Path.Combine(folder, Reports.SummaryFile);
        try
        {
            return JsonSerializer.Deserialize<RunSummary>(File.ReadAllText(path), Json) ?? throw new SweepException($"{path} holds no run");
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            throw new SweepException($"{path} cannot be read as a run's summary: {e.Message}");
        }
    }
}

/// <summary>A sweep or merge that cannot go on: a folder that is not a run or a shard, shards of different sweeps.</summary>
public sealed class SweepException(string message) : Exception(message);

/// <summary>Writes a run's figures as JSON and CSV, and for a single run its charts and report page.</summary>
public static class Reports
{
    public const string SummaryFile = "summary.json";

    public static RunSummary Summarize(SimOptions options, SimResult result, bool withSpeed) => new()
    {
        Hours = options.Hours,
        Seed = options.Seed,
        Accuracy = options.Accuracy,
        FrameTime = options.FrameTime,
        Strategy = options.Strategy.ToString(),
        Overrides = options.Overrides.Select(o => o.ToString()).ToList(),
        SimSecondsPerWallSecond = withSpeed ? Math.Round(result.SimSecondsPerWallSecond, 1) : null,
        FameLevelFirstReachedAtMinute = FirstMinuteOfEachLevel(result.Samples),
        Totals = result.Totals,
        NeverRead = result.NeverRead,
        ErrorLogLines = result.Errors,
        Minutes = result.Samples,
    };

    /// <summary>The files of one run: summary.json, summary.csv and flows.csv, and with <paramref name="page"/> its charts and report.html.</summary>
    public static RunSummary WriteRun(string outDir, SimOptions options, SimResult result, bool page)
    {
        Directory.CreateDirectory(outDir);
        var summary = Summarize(options, result, withSpeed: page);
        File.WriteAllText(Path.Combine(outDir, SummaryFile), JsonSerializer.Serialize(summary, RunSummary.Json));
        WriteCsv(Path.Combine(outDir, "summary.csv"), result.Samples);
        GoldFlows.WriteCsv(Path.Combine(outDir, "flows.csv"), result.Flows);
        if (page) ReportPage.WriteRun(outDir, summary, result.Flows);
        return summary;
    }

    /// <summary>The first sampled minute at which each fame level was held: the pace of progress at a glance.</summary>
    public static SortedDictionary<int, int> FirstMinuteOfEachLevel(IReadOnlyList<Sample> samples)
    {
        var first = new SortedDictionary<int, int>();
        // TryAdd ignores a level already present, so the samples must come in time order. Levels
        // 1, 1, 3 at minutes 1, 2, 3 give 1@1 and 3@3; level 2, jumped over between samples, gets
        // no entry.
        foreach (var s in samples) first.TryAdd(s.FameLevel, s.Minute);
        return first;
    }

    private static void WriteCsv(string path, IReadOnlyList<Sample> samples)
    {
        // These names must keep the order of the values in the loop below; nothing checks that
        // they match.
        var sb = new StringBuilder("minute,gold,diamonds,fame_level,fame_exp,dust,dust_grade,clients_served,clients_lost,fish_rare,fish_medium,fish_well_done,staff_hired\n");
        foreach (var s in samples)
        {
            // Invariant formatting matters here, as a decimal comma would split one value into two
            // columns.
            sb.AppendLine(string.Join(",", new object[]
            {
                s.Minute, s.Gold, s.Diamonds, s.FameLevel, s.FameExp.ToString("F1", CultureInfo.InvariantCulture),
                s.Dust.ToString("F1", CultureInfo.InvariantCulture), s.DustGrade, s.ClientsServed, s.ClientsLost,
                s.FishRare, s.FishMedium, s.FishWellDone, s.StaffHired,
            }.Select(v => Convert.ToString(v, CultureInfo.InvariantCulture))));
        }
        File.WriteAllText(path, sb.ToString());
    }
}
