/*
 * Starts the desktop program as a separate process and reads its start-up times from what it
 * prints. Run gives each launch a fresh copy of the save and collects the two figures that Launch
 * returns. Launch follows the child's standard output until the start button is reported, then
 * kills the child. Without a DISPLAY variable the benchmark prints a notice and starts nothing.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace FishGrill.Bench;

/// <summary>
/// The real program launched as a player launches it, on a copy of a one-hour save, timed from the start of its
/// process (the runtime's own start included) to the first frame on screen and to the start button.
/// </summary>
internal static partial class LaunchBench
{
    private const double FirstFrameGoalMs = 500;

    public static void Run(OneHourSave save, int launches)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("launch: skipped, no display (run the benchmark under xvfb-run)");
            return;
        }
        var firstFrames = new List<double>();
        var startButtons = new List<double>();
        for (var i = 0; i < launches; i++)
        {
            // A copy per launch keeps what one run writes from changing the start of the next.
            var folder = save.Copy("launch");
            try
            {
                var (first, start) = Launch(folder);
                firstFrames.Add(first);
                startButtons.Add(start);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        Console.WriteLine($"launch of the window on a one-hour save, from process start (median of {launches}):");
        // With three launches, Timings picks index (int)(0.5 * 3) = 1, the middle value, so one
        // slow launch does not move the figure.
        Console.WriteLine($"  first frame on screen: {new Timings(firstFrames).Median:F0} ms (goal: at most {FirstFrameGoalMs:F0}); start button: {new Timings(startButtons).Median / 1000:F2} s");
    }

    /// <summary>Runs the game until its start button shows, then ends that process.</summary>
    private static (double FirstFrameMs, double StartButtonMs) Launch(string folder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = AppContext.BaseDirectory };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "FishGrill.Desktop.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(folder);
        using var game = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        // Standard error is redirected, so it has to be read: a full pipe would block the child
        // while this thread waits on standard output.
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        double? first = null;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                var m = Moment().Match(line);
                if (!m.Success) continue;
                // The child reports the milliseconds itself, so delays in reading its output do
                // not add to the figure.
                var ms = double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
                if (m.Groups[1].Value == "First frame") first = ms;
                else return (first ?? double.NaN, ms);
            }
            // ReadLine returns null once the child's output closes, which here means it ended too
            // early.
            throw new InvalidOperationException("the game ended before its start button showed");
        }
        finally
        {
            // Also runs on the normal return, where the game is still open; disposing a Process
            // does not end it.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    /// <summary>
    /// "First frame on screen 412 ms after the process started" gives group 1 "First frame" and
    /// group 2 "412".
    /// </summary>
    [GeneratedRegex(@"(First frame|Start button) on screen (\d+) ms after the process started")]
    private static partial Regex Moment();
}
