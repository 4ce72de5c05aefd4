using System.Diagnostics;
using FishGrill.Engine;
using FishGrill.Engine.Platform;
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.Services;

namespace FishGrill.Sim;

public sealed record SimResult(IReadOnlyList<Sample> Samples, double SimSecondsPerWallSecond, IReadOnlyList<string> Errors, SimTotals Totals)
{
    public IReadOnlyList<string> NeverRead { get; init; } = [];
    public IReadOnlyList<Flow> Flows { get; init; } = [];
}

/// <summary>Runs the real main scene with no window, a seeded random and a fixed frame time, as fast as it goes.</summary>
public sealed class Simulation : IDisposable
{
    private readonly SimOptions _options;
    private readonly SimLog _log = new();

    public Simulation(SimOptions options)
    {
        _options = options;
        var resources = Resources(options.Overrides);
        var scene = SceneValues.Load(resources);
        NeverRead = scene.TrackReads();
        Game = new HeadlessGame(new HeadlessOptions
        {
            DataFolder = options.DataDir ?? HeadlessGame.TempFolder("sim"),
            RemoveFolderAtEnd = options.DataDir == null,
            Seed = options.Seed,
            Loggers = _log,
            Platform = new ManualPlatform { AppVersion = "sim" },
            Durable = options.Durable,
            Resources = resources,
            Scene = scene,
        });
        Flows = new GoldFlows(Game.Data);
        Bot = new Bot(Game, options.Accuracy, new GameRandom(options.Seed + 7919), options.Strategy);
    }

    /// <summary>The program's data files, with the run's overrides written into the texts the game reads.</summary>
    private static ResourceFolder Resources(IReadOnlyList<Override> overrides)
    {
        var resources = ResourceFolder.BesideProgram();
        return overrides.Count == 0 ? resources : resources.With(Overrides.Apply(resources, overrides));
    }

    public HeadlessGame Game { get; }
    /// <summary>The gold's sources and sinks, minute by minute, from the first minute played.</summary>
    public GoldFlows Flows { get; }
    /// <summary>The tuning values of scene.json the game has not read so far.</summary>
    public Func<IReadOnlyList<string>> NeverRead { get; }
    public ManualPlatform Platform => Game.Platform;
    public Bot Bot { get; }
    public GameData Data => Game.Data;
    public IReadOnlyList<string> Errors => _log.Errors;

    public static SimResult Run(SimOptions options, IProgress<double>? progress)
    {
        using var sim = new Simulation(options);
        var watch = Stopwatch.StartNew();
        if (options.Tutorial) sim.PlayTutorial();
        var samples = sim.RunMinutes((int)Math.Ceiling(options.Hours * 60), progress);
        var ratio = samples.Count * 60.0 / Math.Max(watch.Elapsed.TotalSeconds, 1e-6);
        return new SimResult(samples, ratio, sim.Errors, sim.TakeTotals()) { NeverRead = sim.NeverRead(), Flows = sim.Flows.Flows };
    }

    /// <summary>Minutes played so far.</summary>
    public int Minute { get; private set; }

    /// <summary>Plays the given number of simulated minutes, sampling at the end of each; starts the game first if needed.</summary>
    public List<Sample> RunMinutes(int minutes, IProgress<double>? progress = null, Action<Sample>? afterEachMinute = null)
    {
        if (!Game.IsPlaying) Start();
        if (Minute == 0) Flows.Begin();
        var samples = new List<Sample>(minutes);
        var framesPerMinute = (int)MathF.Round(60f / _options.FrameTime);
        for (var i = 1; i <= minutes; i++)
        {
            for (var f = 0; f < framesPerMinute; f++) Step();
            Flows.EndMinute(++Minute);
            var sample = TakeSample(Minute);
            samples.Add(sample);
            afterEachMinute?.Invoke(sample);
            progress?.Report(i / (double)minutes);
        }
        return samples;
    }

    /// <summary>Advances one frame: the bot acts like a player would, then the game runs its frame.</summary>
    public void Step()
    {
        Platform.UtcNow = Platform.UtcNow.AddSeconds(_options.FrameTime);
        Bot.Act(_options.FrameTime);
        Game.Frame(_options.FrameTime);
    }

    /// <summary>Longest a tutorial may take in game seconds before the run counts it as not completed.</summary>
    private const double TutorialLimitSeconds = 3600;

    /// <summary>
    /// From an empty data folder: plays the tutorial through its visible controls until the restaurant opens, and
    /// notes in the totals whether it got there and after how many game seconds.
    /// </summary>
    public void PlayTutorial()
    {
        var bot = new TutorialBot(Game);
        var seconds = 0.0;
        while (!bot.Finished && seconds < TutorialLimitSeconds)
        {
            Game.TryPress("EndIntro");
            if (Data._gameLoadingState == LoadingState.WaitingForStart) Game.TryPress("StartGame");
            Platform.UtcNow = Platform.UtcNow.AddSeconds(_options.FrameTime);
            bot.Act(_options.FrameTime);
            Game.Frame(_options.FrameTime);
            seconds += _options.FrameTime;
        }
        Bot.Tally.TutorialCompleted = bot.Finished;
        Bot.Tally.TutorialSeconds = Math.Round(seconds, 1);
    }

    /// <summary>
    /// Runs the start-up sequence, letting the intro play and pressing start like a player, until the real game runs
    /// (a first launch passes through the tutorial's record first).
    /// </summary>
    public void Start()
    {
        if (!Game.RunUntil(() => Game.IsPlaying, skipIntro: false, maxFrames: 100_000, dt: _options.FrameTime))
            throw new InvalidOperationException("the game never reached the running state");
    }

    /// <summary>The bot's counts and those of the run's own local service layers.</summary>
    public SimTotals TakeTotals()
    {
        var services = Game.Scene.Services;
        var adverts = (SponsorAdverts)services.Adverts;
        return Bot.Tally.Totals() with
        {
            AdvertsWatched = adverts.Watched,
            AdvertsClosedEarly = adverts.ClosedEarly,
            CouponsRedeemed = ((LocalCoupons)services.Coupons).Redeemed,
            CloudUploads = ((FolderCloudSaveSlot)services.CloudSlot).Commits,
        };
    }

    private Sample TakeSample(int minute)
    {
        var p = Data._playerData;
        var t = Bot.Tally;
        return new Sample(minute, p.gold, p.diamond, p.playerFameLevel, p.totalFameExp, p.microDust,
            Data._microdustMN._currnetGrade, t.ClientsServed, t.ClientsLost, t.FishRare, t.FishMedium, t.FishWellDone, t.StaffHired);
    }

    /// <summary>Lets the last saves reach the disk, then removes a data folder the run made for itself.</summary>
    public void Dispose() => Game.Dispose();
}
