using System.Text.Json.Serialization;

namespace FishGrill.Game.Services;

/// <summary>
/// Reader of the game's own achievements file. Unlike the data files it is lenient: a file from a later build
/// with more members keeps its entries.
/// </summary>
[JsonSerializable(typeof(List<ReportedAchievement>))]
public sealed partial class AchievementsJsonContext : JsonSerializerContext
{
}
