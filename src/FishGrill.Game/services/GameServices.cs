using FishGrill.Engine;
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
    IAdverts Adverts,
    IAnalytics Analytics,
    ICouponService Coupons)
{
    /// <summary>
    /// The local layers that work offline: the ranking and analytics in the data folder; the profile, the cloud slot and
    /// the coupon ledger in the services folder, which stands for the platform and outlives the data folder.
    /// </summary>
    /// <exception cref="Engine.Text.DataFileException">The coupon table cannot be used.</exception>
    public static GameServices Local(EngineContext engine, SceneValues scene, string servicesFolder)
    {
        var log = engine.Loggers.CreateLogger("Services");
        var values = scene.Services;
        DateTime UtcNow() => engine.Platform.UtcNow;
        return new GameServices(
            new LocalProfileSignIn(servicesFolder, values.playerNameMaxLength, log, UtcNow),
            new FolderCloudSaveSlot(Path.Combine(servicesFolder, "cloud"), log),
            new LocalLeaderboard(engine.DataFolder, log, UtcNow),
            new SponsorAdverts(values.sponsorWatchSeconds, values.sponsorCards),
            new JsonLinesAnalytics(engine.DataFolder, values.analyticsMaxBytes, values.analyticsKeptFiles, log, UtcNow),
            new LocalCoupons(DataTables.Parse(engine.Resources, CouponTable.FileName, GameJsonContext.Default.CouponTable), servicesFolder, log));
    }
}
