using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("loading")]
    public required LoadingSceneValues Loading { get; init; }
}

/// <summary>The intro and loading screens' timings, in seconds.</summary>
public sealed class LoadingSceneValues : SceneSection
{
    public required float logoTime { get => Read(field); init; }
    /// <summary>The logo of every later launch: a returning player has seen it and waits for the game.</summary>
    public required float returningLogoTime { get => Read(field); init; }
    public required List<float> _introTimerLimit { get => Read(field); init; }
    public required float introChangeTime { get => Read(field); init; }
    public required float introEndTime { get => Read(field); init; }
    public required float fallingFishTimerLimit { get => Read(field); init; }
    public required float loadingClientTimerLimit { get => Read(field); init; }
    public required float grilledFishShowTime { get => Read(field); init; }
    public required float panelSlideTime { get => Read(field); init; }
    public required float loadingTimerLimit { get => Read(field); init; }
    /// <summary>Where the five loading clients stand, left to right of the queue's head.</summary>
    public required List<float> clientWaitingX { get => Read(field); init; }
    public required float clientY { get => Read(field); init; }

    /// <summary>Clients walking across the loading screen at once.</summary>
    public const int MaxClients = 5;
    private const int StoryCaptions = 3;

    public override void Check(SceneCheck check)
    {
        check.AtLeast(_introTimerLimit, StoryCaptions, "story caption");
        check.Positive(returningLogoTime);
        check.Positive(fallingFishTimerLimit);
        check.Positive(loadingClientTimerLimit);
        check.AtLeast(clientWaitingX, MaxClients, "loading client");
    }
}
