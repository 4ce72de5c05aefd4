using System.Numerics;
using FishGrill.Engine;

namespace FishGrill.Desktop.Hosting;

/// <summary>Where the portrait canvas sits in the window: as large as fits, centred, with margins on the long sides.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static readonly Vector2 CanvasSize = new(EngineContext.CanvasWidth, EngineContext.CanvasHeight);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Max(1e-3f, Math.Min(windowWidth / CanvasSize.X, windowHeight / CanvasSize.Y));
        var offset = (new Vector2(windowWidth, windowHeight) - CanvasSize * scale) * 0.5f;
        return new Letterbox(scale, offset);
    }

    /// <summary>A window pixel in canvas coordinates: (0, 0) at the canvas centre, y downwards.</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale - CanvasSize * 0.5f;

    public bool Contains(Vector2 windowPoint)
    {
        var p = ToCanvas(windowPoint);
        return Math.Abs(p.X) <= CanvasSize.X * 0.5f && Math.Abs(p.Y) <= CanvasSize.Y * 0.5f;
    }
}
