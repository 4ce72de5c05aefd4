using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("events")]
    public required TimedEventSceneValues Events { get; init; }
}

/// <summary>The timed events' periods (seconds) and the links the rating request and the promotion banner open.</summary>
public sealed class TimedEventSceneValues : SceneSection
{
    public required float _feverTimerLimit { get => Read(field); init; }
    /// <summary>Real seconds before the special guest's result closes by itself.</summary>
    public required float _specialGuestPopupTimerLimit { get => Read(field); init; }
    public required float _challengeModeTimerlimit { get => Read(field); init; }
    /// <summary>Challenge gauge fill per second of the challenge clock.</summary>
    public required float _challengeModeTimerlimitRate { get => Read(field); init; }
    /// <summary>Seconds of play until the first present of a launch.</summary>
    public required float _specialPopupPresentTimerLimit { get => Read(field); init; }
    public required float _specialPopupPresentShowTimerLimit { get => Read(field); init; }
    /// <summary>Seconds of play, summed over every launch, before the rating request.</summary>
    public required float _starScorePopupFirstTimerLimit { get => Read(field); init; }
    /// <summary>Real seconds before the rating request closes by itself.</summary>
    public required float _starScoreTimerLimit { get => Read(field); init; }
    public required string _promoURL { get => Read(field); init; }
    public required string _ratingURL { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        check.Positive(_feverTimerLimit);
        check.Positive(_specialGuestPopupTimerLimit);
        check.Positive(_challengeModeTimerlimit);
        check.Positive(_challengeModeTimerlimitRate);
        check.Positive(_specialPopupPresentTimerLimit);
        check.Positive(_specialPopupPresentShowTimerLimit);
        check.Positive(_starScorePopupFirstTimerLimit);
        check.Positive(_starScoreTimerLimit);
        // An empty link hides what would open it.
        if (_promoURL.Length > 0) check.Https(_promoURL);
        if (_ratingURL.Length > 0) check.Https(_ratingURL);
    }
}
