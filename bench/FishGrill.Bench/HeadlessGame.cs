using FishGrill.Engine;
using FishGrill.Engine.Platform;
using FishGrill.Engine.Text;
using FishGrill.Game.Scene;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Bench;

/// <summary>The main scene without a window, on a data folder of its own.</summary>
internal static class HeadlessGame
{
    public const float FrameTime = 1f / 60f;

    public static MainScene Create(string dataFolder, int seed = 1) =>
        new(new EngineContext(new EngineOptions(dataFolder, new ManualPlatform(), NullLoggerFactory.Instance,
            ResourceFolder.BesideProgram(), new SilentSound(), seed)));

    /// <summary>Skips the intro story and presses start, as a player would, until the game runs.</summary>
    public static void RunUntilRunning(MainScene scene, int maxFrames = 5000)
    {
        var data = scene.GameData;
        for (var i = 0; i < maxFrames; i++)
        {
            if (data._gameLoadingState == 4 && data._loadingMN.Ended && !data._gm.StartupRunning && !data._isNowTutorial) return;
            scene.Intro.EndIntro();
            if (data._gameLoadingState == 2) data._loadingMN.GameStartBtnClick();
            scene.Frame(FrameTime);
        }
        throw new InvalidOperationException("the game did not reach running");
    }

    public static string TempFolder(string name) => Directory.CreateTempSubdirectory("fishgrill-bench-" + name + "-").FullName;
}
