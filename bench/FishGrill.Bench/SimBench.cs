using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>
/// How much faster than real time the headless simulation plays, bot included: the simulator's own command line
/// with its default options, in a process of its own, so the figure includes its start as a user sees it.
/// </summary>
internal static partial class SimBench
{
    private const double Goal = 10_000;

    public static void Run(double hours)
    {
        var output = HeadlessGame.TempFolder("bench-sim");
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "FishGrill.Sim.dll"), "--hours", hours.ToString(CultureInfo.InvariantCulture), "--seed", "1", "--out", output, "--no-progress" })
                start.ArgumentList.Add(a);
            using var sim = Process.Start(start) ?? throw new InvalidOperationException("the simulator did not start");
            var errors = sim.StandardError.ReadToEndAsync();
            var text = sim.StandardOutput.ReadToEnd();
            sim.WaitForExit();
            var m = Speed().Match(text);
            if (!m.Success) throw new InvalidOperationException("the simulator printed no speed: " + text + errors.Result);
            Console.WriteLine($"simulation (--hours {hours} --seed 1, default options): {m.Groups[1].Value} simulated seconds per wall second (goal: at least {Goal:F0})");
        }
        finally
        {
            Directory.Delete(output, recursive: true);
        }
    }

    [GeneratedRegex(@"simulated seconds per wall second: (\d+)")]
    private static partial Regex Speed();
}
