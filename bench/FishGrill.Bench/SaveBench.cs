using System.Diagnostics;
using FishGrill.Engine.Storage;
using FishGrill.Game.Persistence;
using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>
/// A save of a real record (asked for, serialized once at the end of the frame, written durably behind the game)
/// against a bare durable write of the same bytes, and how much of it the game thread itself pays, once the code
/// has been compiled for speed. Every 21st save also writes the key-value backup, as in play.
/// </summary>
internal static class SaveBench
{
    private const double GameThreadGoal = 0.03;
    private const double WholeSaveGoal = 1.15;

    public static void Run(OneHourSave save, int saves)
    {
        var folder = save.Copy("saves");
        try
        {
            using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder });
            game.RunUntilPlaying();
            var data = game.Data;
            data.FlushSaves();
            var bytes = RecordSerializer.Serialize(data._playerData);
            var barePath = Path.Combine(folder, "bare.dat");
            var warmUp = Timings.WarmUp(() => OneSave(data, barePath, bytes).GameThread, 100);

            var gameThread = new double[saves];
            var whole = new double[saves];
            var bare = new double[saves];
            for (var i = 0; i < saves; i++) (gameThread[i], whole[i], bare[i]) = OneSave(data, barePath, bytes);
            var b = new Timings(bare);
            var g = new Timings(gameThread);
            var w = new Timings(whole);
            Console.WriteLine($"saves: {saves} of a one-hour record ({bytes.Length} bytes) after {warmUp} to warm up; a bare durable write takes {b.Median:F2} ms (median)");
            Console.WriteLine($"  SaveData on the game thread / bare durable write: {g.Median / b.Median:F3} (goal: at most {GameThreadGoal}); game thread p99 {g.P99 * 1000:F0} µs, max {g.Max * 1000:F0} µs");
            Console.WriteLine($"  whole save (serialize + durable write) / bare durable write: {w.Median / b.Median:F2} (goal: at most {WholeSaveGoal}); p99 {w.P99 / b.P99:F2} of the bare write's p99, max {w.Max:F2} ms");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>One save as the game makes it, timed on the game thread and until it is on disk, then a bare write.</summary>
    private static (double GameThread, double Whole, double Bare) OneSave(Game.Core.GameData data, string barePath, byte[] bytes)
    {
        data._playerData.gold++;
        var start = Stopwatch.GetTimestamp();
        data.SaveData();
        data.CommitSave();
        var gameThread = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        data.FlushSaves();
        var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        start = Stopwatch.GetTimestamp();
        AtomicFile.WriteAllBytes(barePath, bytes);
        return (gameThread, whole, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
