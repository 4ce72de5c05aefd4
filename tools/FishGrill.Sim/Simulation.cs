using System.Diagnostics;
using FishGrill.Engine;
using FishGrill.Engine.Platform;
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Engine.Storage;
using FishGrill.Game.Scene;
using FishGrill.Game.Services;

namespace FishGrill.Sim;

public sealed record SimResult(IReadOnlyList<Sample> Samples, double SimSecondsPerWallSecond, IReadOnlyList<string> Errors, Totals Totals);

/// <summary>Counts over the whole run that the features add, each from its own part of the game.</summary>
public sealed record Totals(int AdvertsWatched, int AdvertsClosedEarly, int CouponsRedeemed, int CloudUploads);

/// <summary>Runs the real main scene with no window, a seeded random and a fixed frame time, as fast as it goes.</summary>
public sealed class Simulation : IDisposable
{
    private readonly SimOptions _options;
    private readonly SimLog _log = new();
    private readonly string _dataFolder;
    private readonly string _servicesFolder;
    private readonly bool _ownsFolder;

    public Simulation(SimOptions options)
    {
        _options = options;
        _ownsFolder = options.DataDir == null;
        _dataFolder = options.DataDir ?? Directory.CreateTempSubdirectory("fishgrill-sim-").FullName;
        Platform = new ManualPlatform { AppVersion = "sim" };
        Engine = new EngineContext(new EngineOptions(_dataFolder, Platform, _log, ResourceFolder.BesideProgram(), new SilentSound(), options.Seed));
        // The run's own "cloud": a services folder beside its data folder, gone with it.
        _servicesFolder = ServicesFolder.Beside(_dataFolder);
        var scene = SceneValues.Load(Engine.Resources);
        Services = GameServices.Local(Engine, scene, _servicesFolder);
        Scene = new MainScene(Engine, scene, Services);
        Bot = new Bot(Scene, options.Accuracy, new GameRandom(options.Seed + 7919));
    }

    public ManualPlatform Platform { get; }
    public GameServices Services { get; }
    public EngineContext Engine { get; }
    public MainScene Scene { get; }
    public Bot Bot { get; }
    public GameData Data => Scene.GameData;
    public IReadOnlyList<string> Errors => _log.Errors;

    public static SimResult Run(SimOptions options, IProgress<double>? progress)
    {
        using var sim = new Simulation(options);
        var watch = Stopwatch.StartNew();
        var samples = sim.RunMinutes((int)Math.Ceiling(options.Hours * 60), progress);
        var ratio = samples.Count * 60.0 / Math.Max(watch.Elapsed.TotalSeconds, 1e-6);
        return new SimResult(samples, ratio, sim.Errors, sim.TakeTotals());
    }

    /// <summary>Minutes played so far.</summary>
    public int Minute { get; private set; }

    /// <summary>Plays the given number of simulated minutes, sampling at the end of each; starts the game first if needed.</summary>
    public List<Sample> RunMinutes(int minutes, IProgress<double>? progress = null, Action<Sample>? afterEachMinute = null)
    {
        if (Data._gameLoadingState != 4) Start();
        var samples = new List<Sample>(minutes);
        var framesPerMinute = (int)MathF.Round(60f / _options.FrameTime);
        for (var i = 1; i <= minutes; i++)
        {
            for (var f = 0; f < framesPerMinute; f++) Step();
            var sample = TakeSample(++Minute);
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
        Scene.Frame(_options.FrameTime);
    }

    /// <summary>Runs the start-up sequence, pressing start on the loading screen like a player, until the game runs.</summary>
    public void Start()
    {
        for (var i = 0; i < 100_000 && Data._gameLoadingState != 4; i++)
        {
            if (Data._gameLoadingState == 2) Bot.PressStart();
            Scene.Frame(_options.FrameTime);
        }
        if (Data._gameLoadingState != 4) throw new InvalidOperationException("the game never reached the running state");
    }

    public Totals TakeTotals()
    {
        var adverts = (SponsorAdverts)Services.Adverts;
        return new Totals(adverts.Watched, adverts.ClosedEarly, ((LocalCoupons)Services.Coupons).Redeemed, ((FolderCloudSaveSlot)Services.CloudSlot).Commits);
    }

    private Sample TakeSample(int minute)
    {
        var p = Data._playerData;
        var t = Bot.Tally;
        return new Sample(minute, p.gold, p.diamond, p.playerFameLevel, p.totalFameExp, p.microDust,
            Data._microdustMN._currnetGrade, t.ClientsServed, t.ClientsLost, t.FishRare, t.FishMedium, t.FishWellDone, t.StaffHired);
    }

    /// <summary>Lets the last saves reach the disk, then removes a data folder the run made for itself.</summary>
    public void Dispose()
    {
        Data.FlushSaves();
        if (!_ownsFolder) return;
        try { Directory.Delete(_dataFolder, recursive: true); } catch (IOException) { }
        try { if (Directory.Exists(_servicesFolder)) Directory.Delete(_servicesFolder, recursive: true); } catch (IOException) { }
    }
}
