using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Clients;

/// <summary>
/// How a client shows its patience: a bar that runs green, amber, then red, and below the hurry share pulses and
/// sounds a hurry blip once, so a player busy at the ovens hears who is about to leave.
/// </summary>
public sealed class PatienceCue
{
    public static readonly Rgba Calm = Rgba.FromHex("#5cc85a");
    public static readonly Rgba Waiting = Rgba.FromHex("#ffb02e");
    public static readonly Rgba Hurry = Rgba.FromHex("#ef4b3b");
    private const float PulseHertz = 2.5f;

    private readonly GameData _gameData;
    private readonly UI.SoundMN _sound;
    private float _pulse;

    public PatienceCue(GameData gameData, UI.SoundMN sound)
    {
        _gameData = gameData;
        _sound = sound;
    }

    /// <summary>The client is in a hurry and has been told so (the blip sounded).</summary>
    public bool Hurrying { get; private set; }

    /// <summary>A new order: calm again.</summary>
    public void Reset()
    {
        Hurrying = false;
        _pulse = 0f;
    }

    /// <summary>Once a frame while the client waits, with the share of patience left (1 full, 0 gone).</summary>
    public void Show(OrderObjView view, float share, float dt)
    {
        var hurry = share < _gameData.Scene.Clients._hurryPatienceShare;
        if (hurry && !Hurrying) _sound.PlaySound(UI.GameSound.Hurry);
        Hurrying = hurry;
        view.Gauge.Color = hurry ? Hurry : share < 0.6f ? Waiting : Calm;
        _pulse = hurry ? _pulse + dt : 0f;
        var beat = hurry ? 1f + 0.12f * MathF.Abs(MathF.Sin(_pulse * MathF.PI * PulseHertz)) : 1f;
        view.GaugeFrame.LocalScale = new Vector2(beat, beat);
    }
}
