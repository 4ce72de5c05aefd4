using System.Numerics;
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("clients")]
    public required ClientsSceneValues Clients { get; init; }
}

/// <summary>The counter queue, the client pool and the pace of walking, flying fish and coins, in canvas pixels.</summary>
public sealed class ClientsSceneValues : SceneSection
{
    /// <summary>Waiting point of each queue position 0..9, as [x, y] relative to the clients' layer.</summary>
    public required List<float[]> _clientWaitingPoint { get => Read(field); init; }
    public required float[] _entryPoint { get => Read(field); init; }
    public required float[] _exitPosition { get => Read(field); init; }
    public required int _poolSize { get => Read(field); init; }
    public required List<string> _clientTitle { get => Read(field); init; }
    public required List<int> _sClassIndex { get => Read(field); init; }
    public required List<int> _sClassDesigonIndex { get => Read(field); init; }
    /// <summary>Number of character pictures of the roster; ordinary clients draw from those no guest owns.</summary>
    public required int _characterPictureCount { get => Read(field); init; }
    public required bool SpecialGuestTest { get => Read(field); init; }
    public required float _speed { get => Read(field); init; }
    public required float _firstDelayStep { get => Read(field); init; }
    public required float _fishFlySpeed { get => Read(field); init; }
    public required float _fishArriveDistanceSq { get => Read(field); init; }
    public required float _emotionSeconds { get => Read(field); init; }
    public required float _waitTimerLimit { get => Read(field); init; }
    /// <summary>Share of the patience below which the client shows it is in a hurry.</summary>
    public required float _hurryPatienceShare { get => Read(field); init; }
    public required float _coinSpeed { get => Read(field); init; }
    public required float _tokenFlightSeconds { get => Read(field); init; }
    /// <summary>Landing place of coins, fame counter and gold counter, as canvas points.</summary>
    public required List<float[]> _resultObjPoint { get => Read(field); init; }

    public Vector2 WaitingPoint(int order) =>
        _clientWaitingPoint.Count == 0 ? Vector2.Zero : ToVector(_clientWaitingPoint[Math.Clamp(order, 0, _clientWaitingPoint.Count - 1)]);

    public static Vector2 ToVector(float[] p) => p.Length >= 2 ? new Vector2(p[0], p[1]) : Vector2.Zero;

    private const int QueuePositions = 10;

    public override void Check(SceneCheck check)
    {
        check.AtLeast(_clientWaitingPoint, QueuePositions, "queue position");
        check.Points(_clientWaitingPoint);
        check.Point(_entryPoint);
        check.Point(_exitPosition);
        check.Points(_resultObjPoint);
        check.Positive(_speed);
        check.Positive(_fishFlySpeed);
        check.Positive(_coinSpeed);
        check.Positive(_waitTimerLimit);
        check.Positive(_hurryPatienceShare);
    }
}
