using FishGrill.Engine;
using FishGrill.Engine.Storage;
using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// The services a phone platform would give, handed to the main scene from outside so that a test or the simulator
/// can make any of them fail or succeed, and a real backend can replace a local layer without touching the game.
/// </summary>
public sealed record GameServices(
    IPlayerSignIn SignIn,
    ICloudSaveSlot CloudSlot,
    ILeaderboard Leaderboard,
    IOutdoorDust OutdoorDust,
    IAdverts Adverts,
    IAnalytics Analytics,
    ICouponService Coupons,
    IAchievementService Achievements)
{
    /// <summary>
    /// The local layers that work offline: the ranking, the reported achievements, the outdoor feed and analytics in the
    /// data folder; the profile, the cloud slot and the coupon ledger in the services folder (beside the data folder unless another is named),
    /// which stands for the platform and outlives the data folder.
    /// </summary>
    public static GameServices Local(EngineContext engine, GameTables tables, string? servicesFolder = null)
    {
        var scene = tables.Scene;
        var log = engine.Loggers.CreateLogger(GameData.LogCategory);
        var values = scene.Services;
        var folder = servicesFolder ?? ServicesFolder.Beside(engine.DataFolder);
        DateTime UtcNow() => engine.Platform.UtcNow;
        return new GameServices(
            new LocalProfileSignIn(folder, values.playerNameMaxLength, log, UtcNow),
            new FolderCloudSaveSlot(Path.Combine(folder, "cloud"), log, engine.Writer.Durable),
            new LocalLeaderboard(engine.DataFolder, log, UtcNow, engine.Writer),
            new LocalOutdoorDust(engine.DataFolder, scene.Dust.outdoorFeedFile, log),
            new SponsorAdverts(values.sponsorWatchSeconds, values.sponsorCards),
            new JsonLinesAnalytics(engine.DataFolder, values.analyticsMaxBytes, values.analyticsKeptFiles, log, UtcNow),
            new LocalCoupons(tables.Coupons, folder, log),
            new LocalAchievements(engine.DataFolder, log, UtcNow, engine.Writer));
    }
}
