using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace FishGrill.Sim;

/// <summary>Command-line options of a headless run.</summary>
public sealed record SimOptions
{
    public double Hours { get; init; } = 1.0;
    public int Seed { get; init; } = 1;
    /// <summary>Share of the bot's taps that land in the medium window.</summary>
    public float Accuracy { get; init; } = 0.7f;
    public string OutDir { get; init; } = "sim-out";
    public string? DataDir { get; init; }
    /// <summary>Fixed frame time in seconds; small enough for the ovens' tick, large enough to run fast.</summary>
    public float FrameTime { get; init; } = 1f / 30f;
    public bool Progress { get; init; } = true;
    /// <summary>
    /// Flush every save to the disk as the game does. Off by default: a run measures balance, not the disk, and
    /// writes the same bytes, only without waiting for them to reach it.
    /// </summary>
    public bool Durable { get; init; }
    /// <summary>Play the tutorial through from an empty data folder before the hours of play.</summary>
    public bool Tutorial { get; init; }
    /// <summary>Values of the data files changed for the run, in the order given.</summary>
    public IReadOnlyList<Override> Overrides { get; init; } = [];
    public Strategy Strategy { get; init; } = Strategy.Default;
    /// <summary>Seeds of a sweep; null for a single run of <see cref="Seed"/>.</summary>
    public IReadOnlyList<int>? Seeds { get; init; }
    /// <summary>The one value a sweep varies, each value played with every seed.</summary>
    public SweepAxis? Sweep { get; init; }
    /// <summary>Games played at the same time in a sweep.</summary>
    public int Jobs { get; init; } = Environment.ProcessorCount;
    /// <summary>The slice of a sweep this run plays; null for all of it.</summary>
    public Shard? Shard { get; init; }
    /// <summary>Shard folders to combine into one sweep's folder instead of playing.</summary>
    public IReadOnlyList<string>? Merge { get; init; }
    /// <summary>Two output folders to set side by side instead of playing.</summary>
    public IReadOnlyList<string>? Compare { get; init; }

    /// <summary>A sweep (several seeds or a swept value) rather than one game.</summary>
    public bool IsSweep => Seeds != null || Sweep != null;

    /// <summary>Parses and reads in one step; a mistake throws with every message the parser found.</summary>
    public static SimOptions Parse(IReadOnlyList<string> args)
    {
        var line = new SimCommandLine();
        var result = line.Command.Parse(args);
        if (result.Errors.Count > 0) throw new ArgumentException(string.Join(Environment.NewLine, result.Errors.Select(e => e.Message)));
        return line.Read(result);
    }
}

/// <summary>The simulator's command line: its options, their checks and the help text.</summary>
public sealed class SimCommandLine
{
    private static readonly SimOptions Defaults = new();
    /// <summary>A run of a thousand hours already takes hours; far longer ones would only run out of memory.</summary>
    private const double MaxHours = 1000;
    /// <summary>Shorter frames than a millisecond cannot bring the start-up to the running state in the frames it is given.</summary>
    private const double MinFrameTime = 0.001;

    private readonly Option<double> _hours = new("--hours")
    {
        Description = "Hours of play to simulate",
        HelpName = "H",
        DefaultValueFactory = _ => Defaults.Hours,
        CustomParser = r => Number(r, "--hours", v => v is > 0 and <= MaxHours, $"must be above 0 and at most {MaxHours}"),
    };

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Random seed of the game and the bot",
        HelpName = "S",
        DefaultValueFactory = _ => Defaults.Seed,
        CustomParser = r => (int)Number(r, "--seed", v => v == Math.Floor(v) && v is >= int.MinValue and <= int.MaxValue, "needs a whole number"),
    };

    private readonly Option<float> _accuracy = new("--accuracy")
    {
        Description = "Share of grill taps that land in the medium window",
        HelpName = "A",
        DefaultValueFactory = _ => Defaults.Accuracy,
        CustomParser = r => (float)Number(r, "--accuracy", v => v is >= 0 and <= 1, "must be between 0 and 1"),
    };

    private readonly Option<string> _out = new("--out")
    {
        Description = "Folder for summary.json, summary.csv and the charts",
        HelpName = "DIR",
        DefaultValueFactory = _ => Defaults.OutDir,
        CustomParser = r => OutFolder(r),
    };

    private readonly Option<string?> _dataDir = new("--data-dir")
    {
        Description = "Data folder of the simulated game (kept afterwards); default: a temporary folder",
        HelpName = "DIR",
    };

    private readonly Option<float> _frameTime = new("--frame-time")
    {
        Description = "Fixed frame time in seconds",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => Defaults.FrameTime,
        CustomParser = r => (float)Number(r, "--frame-time", v => v is >= MinFrameTime and <= 1, $"must be {MinFrameTime} to 1 second"),
    };

    private readonly Option<bool> _noProgress = new("--no-progress") { Description = "Print no progress bar" };

    private readonly Option<bool> _tutorial = new("--tutorial") { Description = "Play the tutorial through its controls first (needs an empty data folder)" };

    private readonly Option<bool> _durable = new("--durable") { Description = "Flush every save to the disk as the game does" };

    private readonly Option<Override[]> _set = new("--set")
    {
        Description = "Change a value of a data file for the run, e.g. scene:_godBlessTimerMax=600 or fame:12.promotionPower=52000 (rows from 0; repeatable)",
        HelpName = "FILE:PATH=VALUE",
        CustomParser = r => Parsed(r, () => r.Tokens.Select(t => Override.Parse(t.Value)).ToArray()),
    };

    private readonly Option<Strategy> _strategy = new("--strategy")
    {
        Description = "How the bot chooses: adverts=always|never|half, guests=accept|refuse, staff=hire|none, manager=yes|no, blessing=needed|gold|dust|refuse (pairs joined by '+' or ',', repeatable)",
        HelpName = "CHOICE=WAY",
        Arity = ArgumentArity.OneOrMore,
        DefaultValueFactory = _ => Strategy.Default,
        CustomParser = r => Parsed(r, () => r.Tokens.Aggregate(Strategy.Default, (s, t) => Strategy.Parse(t.Value, s))),
    };

    private readonly Option<int[]> _seeds = new("--seeds")
    {
        Description = "Sweep these seeds, in parallel: a range 1-100, a list 1,5,9 or both 1-10,20",
        HelpName = "SEEDS",
        CustomParser = r => Parsed(r, () => SweepAxis.ParseSeeds(r.Tokens.Single().Value)),
    };

    private readonly Option<SweepAxis?> _sweep = new("--sweep")
    {
        Description = "Play every seed with each of these values: FILE:PATH=V1,V2,... or strategy=default,adverts=never,...",
        HelpName = "PATH=V1,V2",
        CustomParser = r => Parsed(r, () => SweepAxis.Parse(r.Tokens.Single().Value)),
    };

    private readonly Option<int> _jobs = new("--jobs")
    {
        Description = "Games a sweep plays at the same time; default: one per core",
        HelpName = "N",
        DefaultValueFactory = _ => Defaults.Jobs,
        CustomParser = r => (int)Number(r, "--jobs", v => v == Math.Floor(v) && v is >= 1 and <= 1024, "needs a whole number from 1 to 1024"),
    };

    private readonly Option<Shard?> _shard = new("--shard")
    {
        Description = "Play only the K-th of N slices of the sweep (combine the folders with --merge)",
        HelpName = "K/N",
        CustomParser = r => Parsed(r, () => Sim.Shard.Parse(r.Tokens.Single().Value)),
    };

    private readonly Option<string[]> _merge = new("--merge")
    {
        Description = "Combine the folders of a sweep's shards into --out, as one sweep would have written it",
        HelpName = "DIR",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string[]> _compare = new("--compare")
    {
        Description = "Set the headline figures of two output folders side by side, with one chart of both, into --out",
        HelpName = "DIR_A DIR_B",
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    public SimCommandLine()
    {
        Command = new RootCommand("Plays the game headless with a bot and writes balancing figures.")
        {
            _hours, _seed, _accuracy, _out, _dataDir, _frameTime, _noProgress, _tutorial, _durable,
            _set, _strategy, _seeds, _sweep, _jobs, _shard, _merge, _compare,
        };
        Command.Validators.Add(CheckCombinations);
    }

    /// <summary>The parser, which also answers --help.</summary>
    public RootCommand Command { get; }

    public SimOptions Read(ParseResult result) => new()
    {
        Hours = result.GetValue(_hours),
        Seed = result.GetValue(_seed),
        Accuracy = result.GetValue(_accuracy),
        OutDir = result.GetValue(_out) ?? Defaults.OutDir,
        DataDir = result.GetValue(_dataDir),
        FrameTime = result.GetValue(_frameTime),
        Progress = !result.GetValue(_noProgress),
        Tutorial = result.GetValue(_tutorial),
        Durable = result.GetValue(_durable),
        Overrides = Given(result, _set) ?? Defaults.Overrides,
        Strategy = result.GetValue(_strategy) ?? Strategy.Default,
        Seeds = Given(result, _seeds),
        Sweep = result.GetValue(_sweep),
        Jobs = result.GetValue(_jobs),
        Shard = result.GetValue(_shard),
        Merge = Given(result, _merge),
        Compare = Given(result, _compare),
    };

    /// <summary>The folder the reports go to: refused before the run when it, or a folder above it, is a file.</summary>
    private static string OutFolder(ArgumentResult result)
    {
        var text = result.Tokens.Single().Value;
        if (text.Length == 0)
        {
            result.AddError("--out needs a folder name");
            return text;
        }
        for (var path = Path.GetFullPath(text); path != null; path = Path.GetDirectoryName(path))
        {
            if (!File.Exists(path)) continue;
            result.AddError(path == Path.GetFullPath(text) ? $"--out {text} is a file, not a folder" : $"--out {text} lies inside {path}, which is a file");
            break;
        }
        return text;
    }

    /// <summary>A list option's values, or null when it was left out (the parser reads that as an empty list).</summary>
    private static T[]? Given<T>(ParseResult result, Option<T[]> option) => result.GetResult(option) == null ? null : result.GetValue(option);

    private void CheckCombinations(CommandResult result)
    {
        var sweep = result.GetResult(_seeds) != null || result.GetResult(_sweep) != null;
        if (result.GetResult(_shard) != null && !sweep) result.AddError("--shard slices a sweep: give --seeds or --sweep too");
        if (sweep && result.GetResult(_dataDir) != null) result.AddError("--data-dir keeps one game's folder: a sweep plays many");
        if (sweep && result.GetResult(_tutorial) != null) result.AddError("--tutorial is for a single run");
        if (result.GetResult(_merge) != null && result.GetResult(_compare) != null) result.AddError("--merge and --compare are separate tasks: give one");
    }

    /// <summary>A value read by a parser that throws on a mistake, the mistake turned into the option's message.</summary>
    private static T Parsed<T>(ArgumentResult result, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is FormatException or OverrideException)
        {
            result.AddError(e.Message);
            return default!;
        }
    }

    private static double Number(ArgumentResult result, string option, Func<double, bool> valid, string rule)
    {
        var text = result.Tokens.Single().Value;
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
        {
            result.AddError($"{option} needs a number, not '{text}'");
            return 0;
        }
        if (!valid(v)) result.AddError($"{option} {rule}, not {text}");
        return v;
    }
}
