using System.Diagnostics;
using FishGrill.Desktop.Hosting;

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
        using var running = RunningWindow.Open("bench-window", "window", uncapped: true);
        if (running == null) return;
        var window = running.Window;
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

    /// <summary>The mean frame time of the fastest run of <see cref="Block"/> frames in a row.</summary>
    private static double QuietestBlock(double[] frames) =>
        Enumerable.Range(0, frames.Length / Block).Min(i => frames.Skip(i * Block).Take(Block).Average());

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
