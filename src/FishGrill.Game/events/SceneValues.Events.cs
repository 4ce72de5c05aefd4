using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("events")]
    public TimedEventSceneValues Events { get; init; } = new();
}

/// <summary>The timed events' periods (seconds) and the links the rating request and the promotion banner open.</summary>
public sealed class TimedEventSceneValues
{
    public float _feverTimerLimit { get; init; } = 25f;
    /// <summary>Real seconds before the special guest's result closes by itself.</summary>
    public float _specialGuestPopupTimerLimit { get; init; } = 6f;
    public float _challengeModeTimerlimit { get; init; } = 90f;
    /// <summary>Challenge gauge fill per second of the challenge clock.</summary>
    public float _challengeModeTimerlimitRate { get; init; } = 0.011111111f;
    /// <summary>Seconds of play until the first present of a launch.</summary>
    public float _specialPopupPresentTimerLimit { get; init; } = 240f;
    public float _specialPopupPresentShowTimerLimit { get; init; } = 30f;
    /// <summary>Seconds of play, summed over every launch, before the rating request.</summary>
    public float _starScorePopupFirstTimerLimit { get; init; } = 2700f;
    /// <summary>Real seconds before the rating request closes by itself.</summary>
    public float _starScoreTimerLimit { get; init; } = 15f;
    public string _promoURL { get; init; } = "https://example.org/fishgrill/friends";
    public string _ratingURL { get; init; } = "https://example.org/fishgrill/rate";
}
