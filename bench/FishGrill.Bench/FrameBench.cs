using System.Diagnostics;
using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>The game logic's cost per frame in a busy restaurant, as a share of a 60 Hz frame, and its allocations.</summary>
internal static class FrameBench
{
    private const double FrameBudgetMs = 1000.0 / 60.0;

    public static void Run(int frames)
    {
        var folder = HeadlessGame.TempFolder("bench-frames");
        try
        {
            using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder });
            game.RunUntilPlaying();
            var busy = new BusyRestaurant(game.Data);
            for (var i = 0; i < 600; i++) KeptFrame(game, busy);
            game.DrainSaves();

            var costs = new double[frames];
            long allocated = 0;
            var grilling = 0;
            for (var i = 0; i < frames; i++)
            {
                busy.Keep();
                grilling += busy.Grilling;
                var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                game.Frame();
                costs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            }
            game.DrainSaves();
            Array.Sort(costs);
            Console.WriteLine($"frames: {frames}, {busy.Ovens} ovens ({grilling / (double)frames:F1} grilling on average), {busy.Clients} clients");
            Console.WriteLine($"game logic, median per frame: {costs[frames / 2] / FrameBudgetMs:P3} of the 16.7 ms budget");
            Console.WriteLine($"game logic, 99th percentile: {costs[frames * 99 / 100] / FrameBudgetMs:P3} of the budget");
            Console.WriteLine($"allocated per frame: {allocated / (double)frames:F0} bytes");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void KeptFrame(HeadlessGame game, BusyRestaurant busy)
    {
        busy.Keep();
        game.Frame();
    }
}
