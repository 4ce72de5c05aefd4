using FishGrill.Engine;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Platform;
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Game.Scene;

/// <summary>How a game without a window is set up; everything but the data folder has a default.</summary>
public sealed class HeadlessOptions
{
    public required string DataFolder { get; init; }
    /// <summary>The folder was made for this game alone and is removed with it.</summary>
    public bool RemoveFolderAtEnd { get; init; }
    /// <summary>The local service layers' folder; beside the data folder (and removed with it) when none is given.</summary>
    public string? ServicesFolder { get; init; }
    public int Seed { get; init; } = 1;
    public ILoggerFactory Loggers { get; init; } = NullLoggerFactory.Instance;
    public ManualPlatform Platform { get; init; } = new();
    /// <summary>Flush every file to the disk as the game does; a simulation measures balance, not the disk.</summary>
    public bool Durable { get; init; } = true;
    /// <summary>Scene values other than those of data/scene.json.</summary>
    public SceneValues? Scene { get; init; }
    /// <summary>The data files to play with; default: the folder "data" next to the program.</summary>
    public ResourceFolder? Resources { get; init; }
    /// <summary>Replaces some of the local services, e.g. with ones that fail on demand.</summary>
    public Func<GameServices, GameServices>? Services { get; init; }
}

/// <summary>
/// The main scene without a window, as the tests, the simulator and the benchmark drive it: a hand-set platform clock,
/// silent sound, a seeded random, frames stepped by the caller, and only what a player's finger can do.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly bool _removeFolder;
    private readonly bool _removeServicesFolder;

    public HeadlessGame(HeadlessOptions options)
    {
        DataFolder = options.DataFolder;
        _removeFolder = options.RemoveFolderAtEnd;
        ServicesFolder = options.ServicesFolder ?? FishGrill.Engine.Storage.ServicesFolder.Beside(DataFolder);
        _removeServicesFolder = options.RemoveFolderAtEnd && options.ServicesFolder == null;
        Platform = options.Platform;
        var resources = options.Resources ?? ResourceFolder.BesideProgram();
        // Every data file is read before anything else, so broken data stops here with all its problems.
        var tables = GameTables.Load(resources, options.Scene);
        Engine = new EngineContext(new EngineOptions(DataFolder, Platform, options.Loggers, resources, Sound, options.Seed, options.Durable));
        var services = GameServices.Local(Engine, tables, ServicesFolder);
        Scene = new MainScene(Engine, tables, options.Services?.Invoke(services) ?? services);
        Finger = new Finger(Engine);
    }

    public string DataFolder { get; }
    public string ServicesFolder { get; }
    public ManualPlatform Platform { get; }
    public SilentSound Sound { get; } = new();
    public EngineContext Engine { get; }
    public MainScene Scene { get; }
    public GameData Data => Scene.GameData;
    public Finger Finger { get; }

    /// <summary>The start-up is over and the restaurant is open: running, the loading screen gone, no tutorial.</summary>
    public bool IsPlaying => Data.Running && Data._loadingMN.Ended && !Data._gm.StartupRunning && !Data._isNowTutorial;

    public static string TempFolder(string name) => Directory.CreateTempSubdirectory("fishgrill-" + name + "-").FullName;

    public void Frame(float dt = FrameTime) => Scene.Frame(dt);

    /// <summary>Runs frames of the given length until that many seconds have passed.</summary>
    public void Step(float seconds, float dt = FrameTime)
    {
        var frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        for (var i = 0; i < frames; i++) Scene.Frame(dt);
    }

    /// <summary>
    /// Steps frames until <paramref name="done"/> holds, pressing start whenever the loading screen asks for it, and with
    /// <paramref name="skipIntro"/> skipping the intro's story and with <paramref name="skipTutorial"/> leaving the
    /// tutorial (its Leave button and the one confirmation), as a player would. False when it never held.
    /// </summary>
    public bool RunUntil(Func<bool> done, bool skipIntro = true, int maxFrames = 5000, float dt = FrameTime, bool skipTutorial = true)
    {
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            if (skipIntro) TryPress("EndIntro");
            if (skipTutorial && TryPress(nameof(Tutorial.TutorialMN.EndTutorial))) TryPress(nameof(Tutorial.TutorialMN.EndTutorialDone));
            if (Data._gameLoadingState == LoadingState.WaitingForStart) TryPress("StartGame");
            Scene.Frame(dt);
        }
        return done();
    }

    /// <summary>Brings the game through its start-up until the restaurant is open; throws when it never opens.</summary>
    public void RunUntilPlaying(int maxFrames = 5000)
    {
        if (!RunUntil(() => IsPlaying, maxFrames: maxFrames))
            throw new InvalidOperationException($"not playing after {maxFrames} frames (loading state {Data._gameLoadingState})");
    }

    /// <summary>The first shown, pressable button bound to this action (and passing the filter), in drawing order.</summary>
    public Button? FindButton(string actionName, Func<Button, bool>? which = null) => Finger.FindButton(actionName, which);

    /// <summary>Presses the button a finger would find for this action; false when there is none or it ran nothing.</summary>
    public bool TryPress(string actionName, Func<Button, bool>? which = null) => Finger.TryPress(actionName, which);

    /// <summary>Taps the middle of a shown tap area through the game's own hit test; true when that area got the tap.</summary>
    public bool TapOn(Collider? area) => Finger.TapOn(area);

    /// <summary>Lets every save handed to the background writer reach the disk, as a quitting game does.</summary>
    public void DrainSaves() => Data.FlushSaves();

    public void Dispose()
    {
        DrainSaves();
        if (_removeFolder) TryDelete(DataFolder);
        if (_removeServicesFolder) TryDelete(ServicesFolder);
    }

    private static void TryDelete(string folder)
    {
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
