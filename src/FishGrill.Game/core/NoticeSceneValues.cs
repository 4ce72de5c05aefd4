using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("notices")]
    public required NoticeSceneValues Notices { get; init; }
}

/// <summary>The notices the game ships with, shown once each on the notice board at the start of play.</summary>
public sealed class NoticeSceneValues : SceneSection
{
    public required List<ShippedNotice> notices { get => Read(field); init; }

    public override void Check(SceneCheck check) => check.Rising(notices.Select(n => n.id).ToList(), "notices[].id");
}

/// <summary>One notice: its id (never reused, the record remembers it as read) and its text key.</summary>
public sealed class ShippedNotice
{
    public required int id { get; init; }
    public required string content { get; init; }
}
