using System.Diagnostics;
using FishGrill.Desktop.Hosting;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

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
        using var running = RunningWindow.Open("bench-window-cpu", "window at the cap", uncapped: false);
        if (running == null) return;
        var window = running.Window;
        var busy = new BusyRestaurant(window.Scene);
        Measure(window, () => busy.Keep(), Frames);
        var busyCost = Measure(window, () => busy.Keep(), Frames);
        new Finger(window.Scene.Engine).TryPress(nameof(UIMN.OpenOptionPopup));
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

    private static Cost Measure(GameWindow window, Action? keep, int frames)
    {
        using var process = Process.GetCurrentProcess();
        var drawnBefore = window.DrawnFrames;
        var cpuBefore = process.TotalProcessorTime;
        var threadBefore = ThreadTime.Current();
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
