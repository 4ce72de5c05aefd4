using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace FishGrill.Sim;

/// <summary>What a sweep plays, as sweep.json keeps it; the shards of one sweep differ only in <see cref="Shard"/>.</summary>
public sealed record SweepPlan
{
    public const string FileName = "sweep.json";

    public double Hours { get; init; }
    public float Accuracy { get; init; }
    public float FrameTime { get; init; }
    public string Strategy { get; init; } = "default";
    public IReadOnlyList<string> Overrides { get; init; } = [];
    public required IReadOnlyList<int> Seeds { get; init; }
    public string? SweepKey { get; init; }
    public IReadOnlyList<string>? SweepValues { get; init; }
    public string? Shard { get; init; }

    public static SweepPlan From(SimOptions o) => new()
    {
        Hours = o.Hours,
        Accuracy = o.Accuracy,
        FrameTime = o.FrameTime,
        Strategy = o.Strategy.ToString(),
        Overrides = o.Overrides.Select(v => v.ToString()).ToList(),
        Seeds = o.Seeds ?? [o.Seed],
        SweepKey = o.Sweep?.Key,
        SweepValues = o.Sweep?.Values,
        Shard = o.Shard?.ToString(),
    };

    /// <summary>The swept values; one unnamed value when nothing is swept.</summary>
    public IReadOnlyList<string> Values => SweepValues ?? [Sweep.Unswept];

    /// <summary>Every game of the sweep in a fixed order: each value with each seed.</summary>
    public IEnumerable<(int Index, string Value, int Seed)> Games() =>
        Values.SelectMany(v => Seeds.Select(s => (v, s))).Select((g, i) => (i, g.v, g.s));

    /// <summary>The folder of one game, inside the sweep's folder.</summary>
    public string RunFolder(string value, int seed) =>
        SweepValues == null ? Path.Combine("runs", $"seed-{seed}") : Path.Combine("runs", Sweep.FolderName(value), $"seed-{seed}");

    public string ToJson() => JsonSerializer.Serialize(this, RunSummary.Json);

    public static SweepPlan Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) throw new SweepException($"{folder} is not a sweep's folder: it has no {FileName}");
        try
        {
            return JsonSerializer.Deserialize<SweepPlan>(File.ReadAllText(path), RunSummary.Json) ?? throw new SweepException($"{path} is empty");
        }
        catch (JsonException e)
        {
            throw new SweepException($"{path} cannot be read: {e.Message}");
        }
    }
}

/// <summary>Many independent games at once, one per core, and the aggregate of their figures.</summary>
public static partial class Sweep
{
    public const string Unswept = "all";

    /// <summary>Plays the sweep (or its shard) into <see cref="SimOptions.OutDir"/>; 1 when a game logged an error.</summary>
    public static int Run(SimOptions options, TextWriter output, TextWriter progressOutput)
    {
        var plan = SweepPlan.From(options);
        var games = plan.Games().Where(g => options.Shard?.Holds(g.Index) ?? true).ToList();
        foreach (var value in plan.Values.Distinct()) CheckData(Options(options, value, plan.Seeds[0]));
        Directory.CreateDirectory(options.OutDir);
        File.WriteAllText(Path.Combine(options.OutDir, SweepPlan.FileName), plan.ToJson());

        var minutes = (int)Math.Ceiling(options.Hours * 60);
        var progress = options.Progress ? new SweepProgress(progressOutput, games.Count * (long)minutes) : null;
        var errors = new int[games.Count];
        var watch = Stopwatch.StartNew();
        Parallel.For(0, games.Count, new ParallelOptions { MaxDegreeOfParallelism = options.Jobs }, i =>
        {
            var (_, value, seed) = games[i];
            var run = Options(options, value, seed);
            var result = Simulation.Run(run, progress);
            Reports.WriteRun(Path.Combine(options.OutDir, plan.RunFolder(value, seed)), run, result, page: false);
            errors[i] = result.Errors.Count;
        });
        var wall = watch.Elapsed.TotalSeconds;

        if (options.Shard == null) Write(options.OutDir, plan, output);
        else output.WriteLine($"shard {options.Shard} of the sweep: {games.Count} games; combine the shards' folders with --merge");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{games.Count} games of {options.Hours} h in {wall:F1} s on {options.Jobs} threads ({Environment.ProcessorCount} cores): {games.Count * minutes * 60 / Math.Max(wall, 1e-6):F0} simulated seconds per wall second"));
        output.WriteLine($"wrote {Path.GetFullPath(options.OutDir)}");
        var failed = errors.Count(e => e > 0);
        if (failed == 0) return 0;
        Console.Error.WriteLine($"{failed} games logged errors; see ErrorLogLines in their summary.json");
        return 1;
    }

    /// <summary>Copies the games of every shard into <see cref="SimOptions.OutDir"/> and writes the aggregate one sweep would have.</summary>
    public static int Merge(SimOptions options, TextWriter output)
    {
        var folders = options.Merge!;
        var plans = folders.Select(SweepPlan.Read).ToList();
        var plan = plans[0] with { Shard = null };
        for (var i = 1; i < plans.Count; i++)
        {
            if ((plans[i] with { Shard = null }).ToJson() != plan.ToJson())
                throw new SweepException($"{folders[i]} holds another sweep than {folders[0]} (its {SweepPlan.FileName} differs)");
        }
        Directory.CreateDirectory(options.OutDir);
        var missing = new List<string>();
        foreach (var (_, value, seed) in plan.Games())
        {
            var run = plan.RunFolder(value, seed);
            var from = folders.FirstOrDefault(f => File.Exists(Path.Combine(f, run, Reports.SummaryFile)));
            if (from == null) missing.Add(run);
            else if (Path.GetFullPath(from) != Path.GetFullPath(options.OutDir)) CopyFolder(Path.Combine(from, run), Path.Combine(options.OutDir, run));
        }
        if (missing.Count > 0)
            throw new SweepException($"the folders lack {missing.Count} of the sweep's {plan.Games().Count()} games, e.g. {missing[0]}: is a shard missing?");
        File.WriteAllText(Path.Combine(options.OutDir, SweepPlan.FileName), plan.ToJson());
        Write(options.OutDir, plan, output);
        output.WriteLine($"merged {folders.Count} folders into {Path.GetFullPath(options.OutDir)}");
        return 0;
    }

    /// <summary>Reads the sweep's games back from their folders, writes the aggregate and prints the headline table.</summary>
    private static void Write(string outDir, SweepPlan plan, TextWriter output)
    {
        var groups = plan.Values.Select(v => new RunGroup(v, plan.Seeds.Select(s => RunSummary.Read(Path.Combine(outDir, plan.RunFolder(v, s)))).ToList())).ToList();
        Aggregate.Write(outDir, plan, groups);
        output.Write(HeadlineTable(plan, groups));
    }

    /// <summary>Median (p10-p90) of each headline figure, one column per swept value, as a Markdown table.</summary>
    public static string HeadlineTable(SweepPlan plan, IReadOnlyList<RunGroup> groups)
    {
        var lines = new List<string>
        {
            $"| {plan.SweepKey ?? "figure"} ({plan.Seeds.Count} seeds, median (p10-p90)) | " + string.Join(" | ", groups.Select(g => g.Value)) + " |",
            "|---|" + string.Concat(groups.Select(_ => "---|")),
        };
        foreach (var (name, of) in Aggregate.Headlines)
            lines.Add($"| {name} | " + string.Join(" | ", groups.Select(g => Cell(Aggregate.Headline(g, of)))) + " |");
        return string.Join("\n", lines) + "\n";
    }

    public static string Cell(Spread s) => double.IsFinite(s.Median)
        ? $"{Round(s.Median)} ({Round(s.P10)}-{Round(s.P90)})"
        : "-";

    private static string Round(double v) => Math.Abs(v) >= 100 ? v.ToString("N0", CultureInfo.InvariantCulture) : v.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>One game's options: the sweep's, with its seed and its value of the swept axis.</summary>
    private static SimOptions Options(SimOptions sweep, string value, int seed)
    {
        var run = sweep with { Seed = seed, Seeds = null, Sweep = null, Shard = null, Progress = false };
        return sweep.Sweep == null ? run : sweep.Sweep.Apply(run, value);
    }

    /// <summary>The game reads the data with a value's overrides before any game of the sweep starts, so that a bad value stops it at once.</summary>
    private static void CheckData(SimOptions options)
    {
        using var sim = new Simulation(options);
        sim.Start();
    }

    public static string FolderName(string value) => Unsafe().Replace(value, "_");

    [GeneratedRegex(@"[^A-Za-z0-9.+=-]")]
    private static partial Regex Unsafe();

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}

/// <summary>One progress bar for all the games of a sweep: the share of all their minutes played so far.</summary>
public sealed class SweepProgress(TextWriter output, long totalMinutes) : IProgress<double>
{
    private readonly ProgressBar _bar = new(output);
    private long _minutes;

    /// <summary>Each game reports once a minute; the value it reports is its own share and is not needed.</summary>
    public void Report(double value)
    {
        var done = Interlocked.Increment(ref _minutes);
        lock (_bar) _bar.Report(done / (double)totalMinutes);
    }
}
