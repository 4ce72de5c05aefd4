using FishGrill.Engine;
using FishGrill.Game.Core;
using FishGrill.Game.Events;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// The services a phone platform would give, handed to the main scene from outside so that a test or the simulator
/// can make any of them fail or succeed, and a real backend can replace a local layer.
/// </summary>
public sealed record GameServices(
    ICloudSaveSlot CloudSlot,
    ILeaderboard Leaderboard,
    IOutdoorDust OutdoorDust,
    IAdverts Adverts,
    IAnalytics Analytics,
    ICouponService Coupons,
    IAchievementService Achievements)
{
    /// <summary>The local layers that work offline, keeping their files in the data folder.</summary>
    public static GameServices Local(EngineContext engine, SceneValues scene)
    {
        var log = engine.Loggers.CreateLogger(GameData.LogCategory);
        return new GameServices(
            new FolderCloudSaveSlot(Path.Combine(engine.DataFolder, "cloud")),
            new LocalLeaderboard(engine.DataFolder, log, () => engine.Platform.UtcNow),
            new LocalOutdoorDust(engine.DataFolder, scene.Dust.outdoorFeedFile, log),
            new InstantAdverts(),
            new SilentAnalytics(),
            new LocalCoupons(),
            new LocalAchievements(engine.DataFolder, log, () => engine.Platform.UtcNow));
    }
}
