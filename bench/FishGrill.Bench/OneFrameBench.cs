/*
 * Compares how long two child processes take from launch to exit: the game drawing one frame, and
 * BareWindow, which this same program runs when given "bare-window". Run launches the pair in
 * turn, times both through Launch and prints the ratio of their medians. It needs a display and
 * otherwise only says that it skipped. Both dlls must lie beside the running program.
 */
using System.Diagnostics;
using Raylib_cs;

namespace FishGrill.Bench;

/// <summary>
/// A one-frame run of the game (process start to exit, on a one-hour save) against a bare window of the same size
/// that draws one frame, both launched the same way, alternating so the machine's load falls on both alike.
/// </summary>
internal static class OneFrameBench
{
    private const double RatioGoal = 3;

    /// <summary>The bare program: open the window, draw one frame, close.</summary>
    public static int BareWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The flags take effect when the window is created, so they are set before InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }

    public static void Run(OneHourSave save, int launches)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("one frame: skipped, no display (run the benchmark under xvfb-run)");
            return;
        }
        var game = new List<double>();
        var bare = new List<double>();
        for (var i = 0; i < launches; i++)
        {
            bare.Add(Launch("FishGrill.Bench.dll", "bare-window"));
            // Each launch gets its own copy, so a run cannot change the save the next one starts
            // from; copying and deleting stay outside the timed part.
            var folder = save.Copy("one-frame");
            try
            {
                game.Add(Launch("FishGrill.Desktop.dll", "--frames", "1", "--data-dir", folder));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        double g = new Timings(game).Median, b = new Timings(bare).Median;
        Console.WriteLine($"one frame, process start to exit (median of {launches}): the game {g:F0} ms, a bare window {b:F0} ms: {g / b:F2}x (goal: at most {RatioGoal:F0}x)");
    }

    private static double Launch(string dll, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = AppContext.BaseDirectory };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, dll));
        foreach (var a in args) start.ArgumentList.Add(a);
        // Started before the process, so the runtime's own start-up is part of the figure.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException(dll + " did not start");
        // The output is read and dropped, since a child writing to a full pipe would block and
        // never exit.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        var ms = clock.Elapsed.TotalMilliseconds;
        // A failed run would give a misleading time, so it ends the benchmark instead.
        if (process.ExitCode != 0) throw new InvalidOperationException($"{dll} {string.Join(' ', args)} exited with {process.ExitCode}");
        return ms;
    }
}
