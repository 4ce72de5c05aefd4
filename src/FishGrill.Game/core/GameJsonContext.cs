using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

/// <summary>
/// Source-generated readers of the data files, strict: a member the type does not know, a member written twice
/// and a null where the type allows none are refused, and every member of a row or a scene section is
/// <c>required</c>, so a value left out of the data is an error rather than a silent C# default. Numbers may be
/// JSON numbers or numeric strings. Every data type is listed on this one declaration.
/// </summary>
[JsonSourceGenerationOptions(
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true)]
// Only this one declaration may carry the attributes: the generator runs once per declaration.
[JsonSerializable(typeof(SceneValues))]
[JsonSerializable(typeof(List<FishLoadData>))]
[JsonSerializable(typeof(List<StaffLoadData>))]
[JsonSerializable(typeof(List<StaffMentData>))]
[JsonSerializable(typeof(List<FameData>))]
[JsonSerializable(typeof(List<StoreLoadData>))]
[JsonSerializable(typeof(List<AchievementData>))]
[JsonSerializable(typeof(CouponTable))]
public sealed partial class GameJsonContext : JsonSerializerContext
{
}
