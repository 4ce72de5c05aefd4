using System.Diagnostics;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;

namespace FishGrill.Bench;

/// <summary>
/// A returning player's start-up without a window, from building the scene to the loading screen's start button,
/// on a real one-hour save: the screens' own waits at 60 frames a second (the logo, then the start-up sequence's
/// stated waits) against the game's work.
/// </summary>
internal static class StartupBench
{
    public static void Run(OneHourSave save, int launches)
    {
        double workMs = 0, logoSeconds = 0, sequenceSeconds = 0;
        var clients = 0;
        for (var i = 0; i < launches; i++)
        {
            var folder = save.Copy("startup");
            try
            {
                var start = Stopwatch.GetTimestamp();
                var (logo, sequence, waiting) = ToStartButton(folder);
                workMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                logoSeconds += logo * HeadlessGame.FrameTime;
                sequenceSeconds += sequence * HeadlessGame.FrameTime;
                clients = waiting;
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        var screens = (logoSeconds + sequenceSeconds) / launches;
        Console.WriteLine($"start-up of a returning player (one-hour save, {clients} clients waiting), to the start button: {screens:F2} s of screens at 60 fps");
        Console.WriteLine($"  the logo {logoSeconds / launches:F2} s, the start-up sequence's waits {sequenceSeconds / launches:F2} s; the game's own work {workMs / launches:F0} ms, {workMs / 1000 / launches / screens:P1} of it");
    }

    /// <summary>Frames of the intro, then of the start-up sequence, until the start button shows; the clients it brought back.</summary>
    private static (int Logo, int Sequence, int Clients) ToStartButton(string folder)
    {
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder });
        var data = game.Data;
        var logo = 0;
        for (; logo < 100_000 && data._loadingMN._loadingState == 0; logo++) game.Frame();
        var sequence = 0;
        for (; sequence < 100_000 && data._gameLoadingState != LoadingState.WaitingForStart; sequence++) game.Frame();
        return (logo, sequence, data._orderMN._currentOrderList.Count);
    }
}
