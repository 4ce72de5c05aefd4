/*
 * Adds the "achievements" section to the scene values; without it, the file name stays
 * achievement.json.
 */
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("achievements")]
    public AchievementSceneValues Achievements { get; init; } = new();
}

public sealed class AchievementSceneValues
{
    public string fileName { get; init; } = "achievement.json";
}
