using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("loading")]
    public LoadingSceneValues Loading { get; init; } = new();
}

/// <summary>The intro and loading screens' timings, in seconds.</summary>
public sealed class LoadingSceneValues
{
    public float logoTime { get; init; } = 2.0f;
    /// <summary>The logo of every later launch: a returning player has seen it and waits for the game.</summary>
    public float returningLogoTime { get; init; } = 0.5f;
    public List<float> _introTimerLimit { get; init; } = [4.0f, 4.0f, 3.5f];
    public float introChangeTime { get; init; } = 1.0f;
    public float introEndTime { get; init; } = 0.6f;
    public float fallingFishTimerLimit { get; init; } = 0.45f;
    public float loadingClientTimerLimit { get; init; } = 0.9f;
    public float grilledFishShowTime { get; init; } = 1.2f;
    public float panelSlideTime { get; init; } = 0.7f;
    public float loadingTimerLimit { get; init; } = 12f;
    /// <summary>Where the five loading clients stand, left to right of the queue's head.</summary>
    public List<float> clientWaitingX { get; init; } = [-250f, -125f, 0f, 125f, 250f];
    public float clientY { get; init; } = 330f;
}
