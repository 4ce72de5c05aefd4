using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("ui")]
    public UiSceneValues Ui { get; init; } = new();
}

/// <summary>Timing of the panels and notices, and the build-variant flags.</summary>
public sealed class UiSceneValues
{
    public float panelSlideSeconds { get; init; } = 0.35f;
    public float pageSlideSeconds { get; init; } = 0.25f;
    public float noticePopSeconds { get; init; } = 0.25f;
    public float backdropAlpha { get; init; } = 0.55f;
    /// <summary>Regional build: the game is always in Traditional Chinese.</summary>
    public bool _day7Chk { get; init; }
    /// <summary>Store build without the game-services platform.</summary>
    public bool _oneStore { get; init; }
}
