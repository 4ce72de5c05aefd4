using System.Numerics;
using FishGrill.Engine;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Platform;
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
    public const float FrameTime = HeadlessGame.FrameTime;

    private readonly HeadlessGame _game;

    /// <param name="servicesFolder">The folder of the local service layers (profile, cloud, coupon ledger); one beside the data folder when null.</param>
    public TestGame(int seed = 1, string? dataFolder = null, ManualPlatform? platform = null, bool startRunning = true,
        SceneValues? scene = null, Func<GameServices, GameServices>? services = null, string? servicesFolder = null)
    {
        _game = new HeadlessGame(new HeadlessOptions
        {
            DataFolder = dataFolder ?? NewInstallation(),
            ServicesFolder = servicesFolder,
            RemoveFolderAtEnd = dataFolder == null,
            Seed = seed,
            Loggers = Logs,
            Platform = platform ?? new ManualPlatform(),
            Scene = scene,
            Services = services,
        });
        if (startRunning) RunUntilRunning();
    }

    public string DataFolder => _game.DataFolder;
    public string ServicesFolder => _game.ServicesFolder;

    /// <summary>
    /// An installation of a returning player holding the fresh record, so a test game starts straight in the
    /// normal game, with the start-up notices already read. Tests of the first launch pass their own empty folder.
    /// </summary>
    private static string NewInstallation()
    {
        var folder = HeadlessGame.TempFolder("test");
        WriteRecord(folder, ReturningPlayer());
        return folder;
    }

    /// <summary>A fresh record that has read every shipped notice and met the word on salaries.</summary>
    public static PlayerData ReturningPlayer()
    {
        var record = new PlayerData { staffSalaryFirstInfo = true };
        record._noticeSaveDataList.AddRange(ShippedScene.Value.Notices.notices.Select(n => n.id));
        return record;
    }

    public static void WriteRecord(string folder, PlayerData record) =>
        File.WriteAllBytes(Path.Combine(folder, FishGrill.Game.Persistence.SaveFiles.MainFileName),
            FishGrill.Game.Persistence.RecordSerializer.Serialize(record));

    private static readonly Lazy<SceneValues> ShippedScene = new(() => SceneValues.Load(FishGrill.Engine.Text.ResourceFolder.BesideProgram()));
    public ManualPlatform Platform => _game.Platform;
    /// <summary>The game underneath, for helpers that play it with their own hands (the tutorial bot).</summary>
    public HeadlessGame Headless => _game;
    public CapturingLoggerProvider Logs { get; } = new();
    public SilentSound Sound => _game.Sound;
    public EngineContext Engine => _game.Engine;
    public MainScene Scene => _game.Scene;
    public GameData Data => Scene.GameData;
    public PlayerData Player => Data._playerData;
    public GM GM => Data._gm;
    /// <summary>Set by a test that provokes an error line on purpose.</summary>
    public bool ExpectErrors { get; set; }

    public void Frame(float dt = FrameTime) => Scene.Frame(dt);

    /// <summary>Runs frames of the given length until that many seconds of real time have passed.</summary>
    public void Step(float seconds, float dt = FrameTime) => _game.Step(seconds, dt);

    /// <summary>
    /// Steps until the start-up sequence has brought the real game to running, skipping the intro story and
    /// pressing start when asked.
    /// </summary>
    public void RunUntilRunning(int maxFrames = 3000) =>
        Assert.True(_game.RunUntil(() => Running, maxFrames: maxFrames), $"not running after {maxFrames} frames (loading state {Data._gameLoadingState})");

    public bool Running => _game.IsPlaying;

    /// <summary>Signs the player in to the local profile, making it under this name when there is none.</summary>
    public void SignIn(string name = "Mina") => Scene.Services.SignIn.SignIn(name, _ => { });

    /// <summary>Waits out the sponsor card that stands for an advert, so its reward is earned and reported.</summary>
    public void WatchAdvert() => Step(Data.Scene.Services.sponsorWatchSeconds + 0.3f);

    public IEnumerable<Button> Buttons(string actionName) =>
        Engine.Root.Descendants().OfType<Button>().Where(b => b.ActionName == actionName && b.ActiveInTree);

    /// <summary>Presses the first visible button bound to this action (and passing the filter); fails when there is none.</summary>
    public void Press(string actionName, Func<Button, bool>? which = null)
    {
        var button = _game.FindButton(actionName, which);
        Assert.True(button != null, $"no active button for action '{actionName}'");
        Assert.True(button!.Click(), $"the button for '{actionName}' ran no registered action");
    }

    /// <summary>Reads and closes the notices of a first start (the word on salaries, the first game's gift) one by one.</summary>
    public void CloseStartNotices()
    {
        for (var i = 0; i < 10; i++)
        {
            Frame();
            if (!Data._uiMN._noticePopupState) return;
            Press(FishGrill.Game.UI.UIMN.DefaultNoticeAction);
        }
    }

    public bool TryPress(string actionName) => _game.TryPress(actionName);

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
        _game.Dispose();
        var errors = Errors.ToList();
        if (!ExpectErrors && errors.Count > 0) throw new Xunit.Sdk.XunitException("unexpected error log lines:\n" + string.Join("\n", errors));
    }
}
