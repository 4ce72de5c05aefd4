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

    public SimCommandLine()
    {
        Command = new RootCommand("Plays the game headless with a bot and writes balancing figures.")
        {
            _hours, _seed, _accuracy, _out, _dataDir, _frameTime, _noProgress, _tutorial, _durable,
        };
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
