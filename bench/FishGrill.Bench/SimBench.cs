using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>
/// How much faster than real time the headless simulation plays, bot included, through the simulator's own command
/// line in a process of its own, so the figures include its start as a user sees it: one game, then a sweep of many
/// on every core, and how well the sweep uses the cores (its throughput over the single game's times the cores).
/// </summary>
internal static partial class SimBench
{
    private const double SingleGoal = 6_000;
    private const double SweepGoalSeconds = 90;

    public static void Run(double hours, int seeds)
    {
        var single = Speed(Simulate("--hours", Text(hours), "--seed", "1"));
        Console.WriteLine($"simulation, one game (--hours {Text(hours)} --seed 1): {single:F0} simulated seconds per wall second (goal: at least {SingleGoal:F0})");
        var watch = Stopwatch.StartNew();
        Simulate("--hours", Text(hours), "--seeds", $"1-{seeds}");
        var wall = watch.Elapsed.TotalSeconds;
        var throughput = seeds * hours * 3600 / wall;
        var cores = Environment.ProcessorCount;
        Console.WriteLine($"simulation, sweep of {seeds} seeds x {Text(hours)} h on {cores} cores: {wall:F1} s (goal: at most {SweepGoalSeconds:F0} s), " +
                          $"{throughput:F0} simulated seconds per wall second, parallel efficiency {throughput / (single * cores):F2}");
    }

    private static string Simulate(params string[] args)
    {
        var output = HeadlessGame.TempFolder("bench-sim");
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "FishGrill.Sim.dll"), "--out", output, "--no-progress" }.Concat(args))
                start.ArgumentList.Add(a);
            using var sim = Process.Start(start) ?? throw new InvalidOperationException("the simulator did not start");
            var errors = sim.StandardError.ReadToEndAsync();
            var text = sim.StandardOutput.ReadToEnd();
            sim.WaitForExit();
            if (sim.ExitCode != 0) throw new InvalidOperationException($"the simulator failed ({sim.ExitCode}): {text}{errors.Result}");
            return text;
        }
        finally
        {
            Directory.Delete(output, recursive: true);
        }
    }

    private static double Speed(string output)
    {
        var m = SpeedLine().Match(output);
        if (!m.Success) throw new InvalidOperationException("the simulator printed no speed: " + output);
        return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static string Text(double v) => v.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(@"simulated seconds per wall second: (\d+)")]
    private static partial Regex SpeedLine();
}
