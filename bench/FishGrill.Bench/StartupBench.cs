using System.Diagnostics;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>
/// A returning player's start-up, from building the scene to the loading screen's start button: the game's
/// own work against the time the screens take at 60 frames a second.
/// </summary>
internal static class StartupBench
{
    public static void Run(int launches)
    {
        double workMs = 0, screenSeconds = 0;
        for (var i = 0; i < launches; i++)
        {
            var folder = HeadlessGame.TempFolder("bench-startup");
            try
            {
                File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), RecordSerializer.Serialize(new PlayerData()));
                // The first launch tells the story once; the measured one is the player's next.
                ToStartButton(folder);
                var start = Stopwatch.GetTimestamp();
                var frames = ToStartButton(folder);
                workMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                screenSeconds += frames * HeadlessGame.FrameTime;
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        Console.WriteLine($"start-up to the start button: {screenSeconds / launches:F2} s of screens at 60 fps; the game's work is {workMs / launches:F0} ms, {workMs / 1000 / screenSeconds:P1} of it");
    }

    /// <summary>Builds the scene and runs frames until the start button shows; the number of frames.</summary>
    private static int ToStartButton(string folder)
    {
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder });
        var frames = 0;
        for (; frames < 100_000 && game.Data._gameLoadingState != LoadingState.WaitingForStart; frames++) game.Frame();
        return frames;
    }
}
