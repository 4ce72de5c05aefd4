using FishGrill.Desktop.Hosting;
using FishGrill.Engine.Storage;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Bench;

/// <summary>
/// The game's real window on a fresh data folder, played to the open restaurant as a player would (story skipped,
/// tutorial left, start pressed); disposing closes it and removes its folders.
/// </summary>
internal sealed class RunningWindow : IDisposable
{
    private readonly string _folder;

    private RunningWindow(string name, bool uncapped)
    {
        _folder = HeadlessGame.TempFolder(name);
        Window = new GameWindow(new HostOptions(null, null, null, 1, []), _folder, ServicesFolder.Beside(_folder), NullLoggerFactory.Instance) { Uncapped = uncapped };
    }

    public GameWindow Window { get; }

    /// <summary>The window open and running, or null (said on the console) where there is no display.</summary>
    public static RunningWindow? Open(string name, string what, bool uncapped)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine($"{what}: skipped, no display (run the benchmark under xvfb-run)");
            return null;
        }
        var running = new RunningWindow(name, uncapped);
        try
        {
            running.Window.OpenWindow();
            running.Window.AdoptScene();
            running.ToRunning();
            return running;
        }
        catch
        {
            running.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Window.Close();
        Directory.Delete(_folder, recursive: true);
        if (Directory.Exists(ServicesFolder.Beside(_folder))) Directory.Delete(ServicesFolder.Beside(_folder), recursive: true);
    }

    private void ToRunning()
    {
        var data = Window.Scene.GameData;
        var finger = new Finger(Window.Scene.Engine);
        for (var i = 0; i < 100_000; i++)
        {
            if (data.Running && data._loadingMN.Ended && !data._gm.StartupRunning && !data._isNowTutorial) return;
            finger.TryPress("EndIntro");
            if (finger.TryPress(nameof(Game.Tutorial.TutorialMN.EndTutorial))) finger.TryPress(nameof(Game.Tutorial.TutorialMN.EndTutorialDone));
            if (data._gameLoadingState == LoadingState.WaitingForStart) finger.TryPress("StartGame");
            Window.RunFrame();
        }
        throw new InvalidOperationException("the game did not reach running");
    }
}
