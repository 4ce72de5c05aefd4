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

    public static SimOptions Parse(IReadOnlyList<string> args)
    {
        var o = new SimOptions();
        for (var i = 0; i < args.Count; i++)
        {
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--hours" => o with { Hours = double.Parse(Next(), CultureInfo.InvariantCulture) },
                "--seed" => o with { Seed = int.Parse(Next(), CultureInfo.InvariantCulture) },
                "--accuracy" => o with { Accuracy = float.Parse(Next(), CultureInfo.InvariantCulture) },
                "--out" => o with { OutDir = Next() },
                "--data-dir" => o with { DataDir = Next() },
                "--frame-time" => o with { FrameTime = float.Parse(Next(), CultureInfo.InvariantCulture) },
                "--no-progress" => o with { Progress = false },
                "--durable" => o with { Durable = true },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }
        if (o.Hours <= 0) throw new ArgumentException("--hours must be positive");
        if (o.Accuracy is < 0f or > 1f) throw new ArgumentException("--accuracy must be between 0 and 1");
        if (o.FrameTime is <= 0f or > 1f) throw new ArgumentException("--frame-time must be above 0 and at most 1 second");
        return o;
    }

    public const string Usage = "FishGrill.Sim [--hours H] [--seed S] [--accuracy A] [--out DIR] [--data-dir DIR] [--frame-time SECONDS] [--no-progress] [--durable]";
}
