/*
 * Plays a restaurant kept busy and times each game frame, counting the bytes the game thread
 * allocates and the gen-2 collections along the way. Run warms up first, then alternates
 * BusyRestaurant.Keep, outside the timing, with one timed frame, and prints the totals at the end.
 * Everything happens on a temporary data folder that is deleted even when a frame throws.
 */
using System.Diagnostics;
using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>The game logic's cost per frame in a busy restaurant, as a share of a 60 Hz frame, and its allocations.</summary>
internal static class FrameBench
{
    private const double FrameBudgetMs = 1000.0 / 60.0;
    private const double BytesPerFrameGoal = 32;
    /// <summary>
    /// 60 minutes of 60 seconds at 60 frames make 216,000 frames.
    /// </summary>
    public const int HourOfFrames = 60 * 60 * 60;

    /// <summary>With <paramref name="profile"/>, also lists the types the game thread allocates most.</summary>
    public static void Run(int frames, bool profile = false)
    {
        var folder = HeadlessGame.TempFolder("bench-frames");
        try
        {
            using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder });
            game.RunUntilPlaying();
            var busy = new BusyRestaurant(game.Scene);
            // Takes at most 40 blocks of 500 steps, 20,000 frames, with the same Keep before each
            // as in the measured loop, so the same code paths get compiled.
            var warmUp = Timings.WarmUp(() => KeptFrame(game, busy), 500);
            game.DrainSaves();

            var costs = new double[frames];
            long allocated = 0;
            var grilling = 0;
            var paused = 0;
            var clean = 0;
            // Built after the warm-up so that its samples are left out. It stays on during Keep
            // too, so the listing includes the keeper's allocations, which the byte count below
            // excludes.
            using var allocations = profile ? new AllocationProfile { On = true } : null;
            var gen2Before = GC.CollectionCount(2);
            for (var i = 0; i < frames; i++)
            {
                busy.Keep();
                grilling += busy.Grilling;
                // The counter covers this thread only, so allocations on other threads are not
                // charged to the frame.
                var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                costs[i] = KeptFrameOnly(game);
                var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                allocated += bytes;
                if (bytes == 0) clean++;
                if (busy.Paused) paused++;
            }
            var gen2 = GC.CollectionCount(2) - gen2Before;
            if (allocations != null)
            {
                allocations.On = false;
                allocations.Print();
            }
            game.DrainSaves();
            var t = new Timings(costs);
            Console.WriteLine($"game logic: {frames} frames after {warmUp} to warm up; {busy.Ovens} ovens ({grilling / (double)frames:F1} grilling on average), {busy.Clients} clients, {paused} frames ended under a popup (closed the next frame)");
            // A median of 0.5 ms prints as 3.000%, since 0.5 / 16.667 = 0.03.
            Console.WriteLine($"  per frame, share of the 16.7 ms budget: median {t.Median / FrameBudgetMs:P3}, p99 {t.P99 / FrameBudgetMs:P3}, p99.9 {t.P999 / FrameBudgetMs:P3}, max {t.Max / FrameBudgetMs:P3}");
            Console.WriteLine($"  allocated per frame: {allocated / (double)frames:F1} bytes on average (goal: at most {BytesPerFrameGoal:F0}); {clean / (double)frames:P1} of the frames allocate nothing, the others are frames with a save's key-value backup or a coin, a fish or a client coming or going");
            Console.WriteLine($"  gen-2 collections in {frames / 3600.0:F0} minutes of busy play at 60 frames a second: {gen2} (goal: 0 in an hour)");
        }
        finally
        {
            // The game is disposed as the try block ends, before its folder goes.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double KeptFrame(HeadlessGame game, BusyRestaurant busy)
    {
        busy.Keep();
        return KeptFrameOnly(game);
    }

    private static double KeptFrameOnly(HeadlessGame game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
