using System.Diagnostics;
using FishGrill.Engine.Storage;
using FishGrill.Game.Persistence;
using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>
/// A save (serialize on the game thread, durable write behind it) against a bare durable write of the same
/// bytes, and how much of the save the game thread itself pays.
/// </summary>
internal static class SaveBench
{
    public static void Run(int saves)
    {
        var folder = HeadlessGame.TempFolder("bench-saves");
        try
        {
            using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder });
            game.RunUntilPlaying();
            var data = game.Data;
            data.FlushSaves();
            var bytes = RecordSerializer.Serialize(data._playerData);
            var barePath = Path.Combine(folder, "bare.dat");

            double save = 0, gameThread = 0, bare = 0;
            for (var i = 0; i < saves; i++)
            {
                data._playerData.gold++;
                var start = Stopwatch.GetTimestamp();
                data.SaveData();
                gameThread += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                data.FlushSaves();
                save += Stopwatch.GetElapsedTime(start).TotalMilliseconds;

                start = Stopwatch.GetTimestamp();
                AtomicFile.WriteAllBytes(barePath, bytes);
                bare += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            Console.WriteLine($"saves: {saves}, record: {bytes.Length} bytes");
            Console.WriteLine($"SaveData (serialize + durable write) / bare durable write: {save / bare:F2}");
            Console.WriteLine($"SaveData on the game thread / bare durable write: {gameThread / bare:F2}");
            Console.WriteLine($"game thread's share of a save: {gameThread / save:P1}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
