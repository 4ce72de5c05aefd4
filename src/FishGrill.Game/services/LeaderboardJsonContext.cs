using System.Text.Json.Serialization;

namespace FishGrill.Game.Services;

/// <summary>
/// Reader of the game's own leaderboard file. Unlike the data files it is lenient: a file from a later build
/// with more members keeps its scores.
/// </summary>
[JsonSerializable(typeof(List<LeaderboardScore>))]
public sealed partial class LeaderboardJsonContext : JsonSerializerContext
{
}
