using System.Numerics;
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("clients")]
    public ClientsSceneValues Clients { get; init; } = new();
}

/// <summary>The counter queue, the client pool and the pace of walking, flying fish and coins, in canvas pixels.</summary>
public sealed class ClientsSceneValues
{
    /// <summary>Waiting point of each queue position 0..9, as [x, y] relative to the clients' layer.</summary>
    public List<float[]> _clientWaitingPoint { get; init; } = new();
    public float[] _entryPoint { get; init; } = [460f, -90f];
    public float[] _exitPosition { get; init; } = [-470f, -90f];
    public int _poolSize { get; init; } = 12;
    public List<string> _clientTitle { get; init; } = [""];
    public List<int> _sClassIndex { get; init; } = new();
    public List<int> _sClassDesigonIndex { get; init; } = new();
    /// <summary>Number of character pictures of the roster; ordinary clients draw from those no guest owns.</summary>
    public int _characterPictureCount { get; init; } = 24;
    public bool SpecialGuestTest { get; init; }
    public float _speed { get; init; } = 420f;
    public float _firstDelayStep { get; init; } = 0.5f;
    public float _fishFlySpeed { get; init; } = 1000f;
    public float _fishArriveDistanceSq { get; init; } = 3000f;
    public float _emotionSeconds { get; init; } = 0.7f;
    public float _waitTimerLimit { get; init; } = 4f;
    public float _coinSpeed { get; init; } = 1400f;
    public float _tokenFlightSeconds { get; init; } = 0.9f;
    /// <summary>Landing place of coins, fame counter and gold counter, as canvas points.</summary>
    public List<float[]> _resultObjPoint { get; init; } = new();

    public Vector2 WaitingPoint(int order) =>
        _clientWaitingPoint.Count == 0 ? Vector2.Zero : ToVector(_clientWaitingPoint[Math.Clamp(order, 0, _clientWaitingPoint.Count - 1)]);

    public static Vector2 ToVector(float[] p) => p.Length >= 2 ? new Vector2(p[0], p[1]) : Vector2.Zero;
}
