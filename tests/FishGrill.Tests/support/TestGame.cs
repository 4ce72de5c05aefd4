using System.Numerics;
using FishGrill.Engine;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Platform;
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.Services;
using Microsoft.Extensions.Logging;

namespace FishGrill.Tests.Support;

/// <summary>
/// A headless game for tests: seeded random, a hand-driven clock, a temporary data folder. An error-level
/// log line fails the test at disposal unless the test said it expects one.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly bool _ownsFolder;
    private readonly bool _ownsServicesFolder;

    /// <param name="servicesFolder">The folder of the local service layers (profile, cloud, coupon ledger); a new one when null.</param>
    /// <param name="services">Changes the local layers, say to put a failing one in place.</param>
    public TestGame(int seed = 1, string? dataFolder = null, ManualPlatform? platform = null, bool startRunning = true, SceneValues? scene = null,
        string? servicesFolder = null, Func<GameServices, GameServices>? services = null)
    {
        _ownsFolder = dataFolder == null;
        _ownsServicesFolder = servicesFolder == null;
        DataFolder = dataFolder ?? NewInstallation();
        ServicesFolder = servicesFolder ?? Directory.CreateTempSubdirectory("fishgrill-services-").FullName;
        Platform = platform ?? new ManualPlatform();
        Engine = new EngineContext(new EngineOptions(DataFolder, Platform, Logs, ResourceFolder.BesideProgram(), Sound, seed));
        var values = scene ?? SceneValues.Load(Engine.Resources);
        var local = GameServices.Local(Engine, values, ServicesFolder);
        Scene = new MainScene(Engine, values, services?.Invoke(local) ?? local);
        if (startRunning) RunUntilRunning();
    }

    public string DataFolder { get; }
    public string ServicesFolder { get; }

    /// <summary>
    /// An installation of a returning player holding the fresh record, so a test game starts straight in the
    /// normal game. Tests of the first launch pass their own empty folder.
    /// </summary>
    private static string NewInstallation()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-test-").FullName;
        File.WriteAllBytes(Path.Combine(folder, FishGrill.Game.Persistence.SaveFiles.MainFileName),
            FishGrill.Game.Persistence.RecordSerializer.Serialize(new PlayerData()));
        return folder;
    }
    public ManualPlatform Platform { get; }
    public CapturingLoggerProvider Logs { get; } = new();
    public SilentSound Sound { get; } = new();
    public EngineContext Engine { get; }
    public MainScene Scene { get; }
    public GameData Data => Scene.GameData;
    public PlayerData Player => Data._playerData;
    public GM GM => Data._gm;
    /// <summary>Set by a test that provokes an error line on purpose.</summary>
    public bool ExpectErrors { get; set; }

    public void Frame(float dt = FrameTime) => Scene.Frame(dt);

    /// <summary>Runs frames of the given length until that many seconds of real time have passed.</summary>
    public void Step(float seconds, float dt = FrameTime)
    {
        var frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        for (var i = 0; i < frames; i++) Scene.Frame(dt);
    }

    /// <summary>
    /// Steps until the start-up sequence has brought the real game to running (state 4), skipping the intro
    /// story and pressing start when asked.
    /// </summary>
    public void RunUntilRunning(int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames && !Running; i++)
        {
            TryPress("EndIntro");
            if (Data._gameLoadingState == 2) TryPress("StartGame");
            Frame();
        }
        Assert.True(Running, $"not running after {maxFrames} frames (loading state {Data._gameLoadingState})");
    }

    public bool Running => Data._gameLoadingState == 4 && Data._loadingMN.Ended && !Data._gm.StartupRunning && !Data._isNowTutorial;

    public IEnumerable<Button> Buttons(string actionName) =>
        Engine.Root.Descendants().OfType<Button>().Where(b => b.ActionName == actionName && b.ActiveInTree);

    /// <summary>Presses the first visible button bound to this action; fails when there is none.</summary>
    public void Press(string actionName)
    {
        var button = Buttons(actionName).FirstOrDefault();
        Assert.True(button != null, $"no active button for action '{actionName}'");
        Assert.True(button!.Click(), $"the button for '{actionName}' ran no registered action");
    }

    /// <summary>Signs the player in to the local profile, making it under this name when there is none.</summary>
    public void SignIn(string name = "Mina") => Scene.Services.SignIn.SignIn(name, _ => { });

    /// <summary>Waits out the sponsor card that stands for an advert, so its reward is earned and reported.</summary>
    public void WatchAdvert() => Step(Data.Scene.Services.sponsorWatchSeconds + 0.3f);

    public bool TryPress(string actionName) => Buttons(actionName).FirstOrDefault()?.Click() ?? false;

    /// <summary>A tap at a canvas point, through the real hit test, handled at the next frame.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Scene.QueueTap(canvasPoint);
        Frame();
    }

    public Node Node(string name) => Engine.Root.Find(name) ?? throw new Xunit.Sdk.XunitException($"no node named '{name}'");

    public string LabelText(int index) => Data._uiMN._labelList[index].Text;

    public IEnumerable<string> Errors => Logs.Lines.Where(l => l.Level >= LogLevel.Error).Select(l => l.Text);

    public void Dispose()
    {
        // Like a quitting game: every save handed to the background writer reaches the disk before the next launch reads it.
        Data.FlushSaves();
        var errors = Errors.ToList();
        if (_ownsFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { }
        }
        if (_ownsServicesFolder)
        {
            try { Directory.Delete(ServicesFolder, recursive: true); } catch (IOException) { }
        }
        if (!ExpectErrors && errors.Count > 0) throw new Xunit.Sdk.XunitException("unexpected error log lines:\n" + string.Join("\n", errors));
    }
}
