using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

/// <summary>
/// Source-generated readers of the data files. Tables may write numbers as JSON numbers or numeric strings.
/// Every table type is listed on this one declaration.
/// </summary>
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
// Only this one declaration may carry the attributes: the generator runs once per declaration.
[JsonSerializable(typeof(SceneValues))]
[JsonSerializable(typeof(List<FishLoadData>))]
[JsonSerializable(typeof(List<StaffLoadData>))]
[JsonSerializable(typeof(List<StaffMentData>))]
[JsonSerializable(typeof(List<FameData>))]
[JsonSerializable(typeof(List<Services.LeaderboardScore>))]
[JsonSerializable(typeof(List<StoreLoadData>))]
[JsonSerializable(typeof(List<AchievementData>))]
[JsonSerializable(typeof(List<Services.ReportedAchievement>))]
public sealed partial class GameJsonContext : JsonSerializerContext
{
}
