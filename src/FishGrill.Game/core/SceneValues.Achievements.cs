/*
 * Adds the achievements section to the scene values: one required file name, without which JSON
 * loading fails.
 */
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("achievements")]
    public required AchievementSceneValues Achievements { get; init; }
}

public sealed class AchievementSceneValues : SceneSection
{
    public required string fileName { get => Read(field); init; }
}
