/*
 * Compares the game's own save with a plain AtomicFile write of a record serialized beforehand.
 * Each round changes the record, times the save in two stages from one starting point, then times
 * the bare write. The medians are printed as ratios, so the result depends less on how fast the
 * disk is.
 */
using System.Diagnostics;
using FishGrill.Engine.Storage;
using FishGrill.Game.Persistence;
using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>
/// A save of a real record (asked for, serialized once at the end of the frame, written durably behind the game)
/// against a bare durable write of the same bytes, and how much of it the game thread itself pays.
/// </summary>
internal static class SaveBench
{
    /// <summary>
    /// Both goals are ratios: if a bare write takes 4 ms, the game thread may spend 0.2 ms and the
    /// whole save 4.8 ms.
    /// </summary>
    private const double GameThreadGoal = 0.05;
    private const double WholeSaveGoal = 1.2;

    public static void Run(OneHourSave save, int saves)
    {
        var folder = save.Copy("saves");
        try
        {
            using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder });
            game.RunUntilPlaying();
            var data = game.Data;
            data.FlushSaves();
            // Serialized once, outside the timed part, so the bare figure holds no serialization
            // cost.
            var bytes = RecordSerializer.Serialize(data._playerData);
            var barePath = Path.Combine(folder, "bare.dat");

            var gameThread = new double[saves];
            var whole = new double[saves];
            var bare = new double[saves];
            for (var i = 0; i < saves; i++)
            {
                data._playerData.gold++;
                var start = Stopwatch.GetTimestamp();
                data.SaveData();
                data.CommitSave();
                // The clock is not restarted after this reading, so the whole-save time below
                // includes the game thread's share.
                gameThread[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                data.FlushSaves();
                whole[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

                // The bare write follows each save in the same round, so a slow spell of the disk
                // tends to affect both sides.
                start = Stopwatch.GetTimestamp();
                AtomicFile.WriteAllBytes(barePath, bytes);
                bare[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            var b = new Timings(bare);
            Console.WriteLine($"saves: {saves} of a one-hour record ({bytes.Length} bytes); a bare durable write takes {b.Median:F2} ms (median)");
            Console.WriteLine($"  SaveData on the game thread / bare durable write: {new Timings(gameThread).Median / b.Median:F3} (goal: at most {GameThreadGoal})");
            Console.WriteLine($"  whole save (serialize + durable write) / bare durable write: {new Timings(whole).Median / b.Median:F2} (goal: at most {WholeSaveGoal})");
        }
        finally
        {
            // The using variable lives inside the try block, so the game is disposed before its
            // folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}
