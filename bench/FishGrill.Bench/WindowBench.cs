using System.Diagnostics;
using FishGrill.Desktop.Hosting;
using FishGrill.Engine.Storage;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Bench;

/// <summary>
/// The real window, uncapped: frames per second of the busy main screen against an empty frame (clear and show)
/// in the same run, so the figure says what the drawing costs on this display, not how fast the display is.
/// </summary>
internal static class WindowBench
{
    private const double GoalFps = 120;
    /// <summary>Frames of one block: the machine is shared, and the quietest block shows what the drawing costs alone.</summary>
    private const int Block = 200;

    public static void Run(int frames)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("window: skipped, no display (run the benchmark under xvfb-run)");
            return;
        }
        var folder = HeadlessGame.TempFolder("bench-window");
        var window = new GameWindow(new HostOptions(null, null, null, 1, []), folder, ServicesFolder.Beside(folder), NullLoggerFactory.Instance) { Uncapped = true };
        try
        {
            window.OpenWindow();
            ToRunning(window);
            var busy = new BusyRestaurant(window.Scene);
            var warmUp = Timings.WarmUp(() => BusyFrame(window, busy), 200);
            long allocated = 0;
            var busyFrames = new double[frames];
            for (var i = 0; i < frames; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                busyFrames[i] = BusyFrame(window, busy);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            Timings.WarmUp(() => Timed(GameWindow.DrawEmptyFrame), 200);
            var emptyFrames = Enumerable.Range(0, frames).Select(_ => Timed(GameWindow.DrawEmptyFrame)).ToArray();
            var b = new Timings(busyFrames);
            var e = new Timings(emptyFrames);
            Console.WriteLine($"window (uncapped): {frames} frames each after {warmUp} to warm up; {busy.Ovens} ovens, {busy.Clients} clients, {window.CachedLayers} unchanged parts drawn from cached layers");
            Console.WriteLine($"  busy main screen: {1000 / b.Mean:F0} fps (goal: at least {GoalFps:F0}), {1000 / QuietestBlock(busyFrames):F0} fps in its quietest {Block} frames; frame median {b.Median:F2} ms, p99 {b.P99:F2}, p99.9 {b.P999:F2}, max {b.Max:F2}");
            Console.WriteLine($"  empty frame: {1000 / e.Mean:F0} fps; busy frame / empty frame: {b.Mean / e.Mean:F1}");
            Console.WriteLine($"  allocated per window frame (logic, input and drawing): {allocated / (double)frames:F1} bytes (goal: 0)");
        }
        finally
        {
            window.Close();
            Directory.Delete(folder, recursive: true);
            if (Directory.Exists(ServicesFolder.Beside(folder))) Directory.Delete(ServicesFolder.Beside(folder), recursive: true);
        }
    }

    /// <summary>The mean frame time of the fastest run of <see cref="Block"/> frames in a row.</summary>
    private static double QuietestBlock(double[] frames) =>
        Enumerable.Range(0, frames.Length / Block).Min(i => frames.Skip(i * Block).Take(Block).Average());

    /// <summary>Skips the story, leaves the tutorial and presses start as a player would, until the game runs.</summary>
    internal static void ToRunning(GameWindow window)
    {
        var data = window.Scene.GameData;
        var finger = new Finger(window.Scene.Engine);
        for (var i = 0; i < 100_000; i++)
        {
            if (data.Running && data._loadingMN.Ended && !data._gm.StartupRunning && !data._isNowTutorial) return;
            finger.TryPress("EndIntro");
            if (finger.TryPress(nameof(Game.UI.TutorialMN.EndTutorial))) finger.TryPress(nameof(Game.UI.TutorialMN.EndTutorialDone));
            if (data._gameLoadingState == LoadingState.WaitingForStart) finger.TryPress("StartGame");
            window.RunFrame();
        }
        throw new InvalidOperationException("the game did not reach running");
    }

    private static double BusyFrame(GameWindow window, BusyRestaurant busy)
    {
        busy.Keep();
        return Timed(window.RunFrame);
    }

    private static double Timed(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
