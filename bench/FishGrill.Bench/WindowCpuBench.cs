using System.Diagnostics;
using FishGrill.Desktop.Hosting;
using FishGrill.Engine.Storage;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Bench;

/// <summary>
/// The real window at its frame cap, as a player runs it: the processor time the whole process spends (the
/// display's software renderer included) on the busy main screen, under a panel nobody touches, and behind the
/// pause veil once another window has the focus, with the game thread's own share beside it.
/// </summary>
internal static class WindowCpuBench
{
    private const double BusyGoalCores = 1.25;
    private const double AwayGoalCores = 0.15;
    private const int Frames = 600;

    public static void Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("window at the cap: skipped, no display (run the benchmark under xvfb-run)");
            return;
        }
        var folder = HeadlessGame.TempFolder("bench-window-cpu");
        var window = new GameWindow(new HostOptions(null, null, null, 1, []), folder, ServicesFolder.Beside(folder), NullLoggerFactory.Instance);
        try
        {
            window.OpenWindow();
            WindowBench.ToRunning(window);
            var busy = new BusyRestaurant(window.Scene);
            Measure(window, () => busy.Keep(), Frames);
            var busyCost = Measure(window, () => busy.Keep(), Frames);
            new Finger(window.Scene.Engine).TryPress(nameof(GM.OpenOptionPopup));
            Measure(window, null, 60);
            var panel = Measure(window, null, Frames);
            new Finger(window.Scene.Engine).TryPress("CloseAllPopup");
            using var other = FocusThief.Open();
            Measure(window, null, 60);
            Cost? away = other == null ? null : Measure(window, null, Frames / 10);
            Console.WriteLine($"window at the frame cap ({window.FrameRate} fps), processor time of the whole process:");
            Console.WriteLine($"  busy main screen: {busyCost} (goal: at most {BusyGoalCores:F2} cores)");
            Console.WriteLine($"  a panel open, nothing touched: {panel}");
            Console.WriteLine(away == null ? "  away: skipped, no second window could take the focus" : $"  another window has the focus (pause veil): {away} (goal: at most {AwayGoalCores:F2} cores)");
        }
        finally
        {
            window.Close();
            Directory.Delete(folder, recursive: true);
            if (Directory.Exists(ServicesFolder.Beside(folder))) Directory.Delete(ServicesFolder.Beside(folder), recursive: true);
        }
    }

    private static Cost Measure(GameWindow window, Action? keep, int frames)
    {
        using var process = Process.GetCurrentProcess();
        var drawnBefore = window.DrawnFrames;
        var cpuBefore = process.TotalProcessorTime;
        var threadBefore = ThreadTime.Current();
        var mainThread = TimeSpan.Zero;
        var wall = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            keep?.Invoke();
            window.RunFrame();
        }
        wall.Stop();
        process.Refresh();
        var seconds = wall.Elapsed.TotalSeconds;
        return new Cost((process.TotalProcessorTime - cpuBefore).TotalSeconds / seconds, (ThreadTime.Current() - threadBefore).TotalMilliseconds / frames,
            window.DrawnFrames - drawnBefore, frames, frames / seconds);
    }

    private readonly record struct Cost(double Cores, double MainThreadMsPerFrame, int Drawn, int Frames, double Fps)
    {
        public override string ToString() => $"{Cores:F2} cores; game thread {MainThreadMsPerFrame:F2} ms a frame; {Drawn} of {Frames} frames drawn, {Fps:F0} frames a second";
    }
}
