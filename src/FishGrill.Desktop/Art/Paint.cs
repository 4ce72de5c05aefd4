using System.Numerics;
using Raylib_cs;

namespace FishGrill.Desktop.Art;

/// <summary>What fills a shape: one colour or a gradient. A colour converts to a paint on its own.</summary>
public abstract class Paint
{
    /// <summary>Straight (not premultiplied) colour 0..1 at a pixel.</summary>
    public abstract Vector4 At(Vector2 p);

    public static implicit operator Paint(Color color) => new SolidPaint(ArtStyle.ToVector(color));

    /// <summary>Blends from one colour at point a to another at point b, flat beyond both ends.</summary>
    public static Paint Linear(Vector2 a, Vector2 b, Color from, Color to) => new LinearPaint(a, b, ArtStyle.ToVector(from), ArtStyle.ToVector(to));

    public static Paint Vertical(float top, float bottom, Color from, Color to) => Linear(new Vector2(0, top), new Vector2(0, bottom), from, to);

    public static Paint Radial(Vector2 centre, float radius, Color inner, Color outer) => new RadialPaint(centre, radius, ArtStyle.ToVector(inner), ArtStyle.ToVector(outer));

    private sealed class SolidPaint(Vector4 colour) : Paint
    {
        public override Vector4 At(Vector2 p) => colour;
    }

    private sealed class LinearPaint(Vector2 a, Vector2 b, Vector4 from, Vector4 to) : Paint
    {
        private readonly Vector2 _axis = (b - a) / Math.Max((b - a).LengthSquared(), 1e-6f);

        public override Vector4 At(Vector2 p) => Vector4.Lerp(from, to, Math.Clamp(Vector2.Dot(p - a, _axis), 0f, 1f));
    }

    private sealed class RadialPaint(Vector2 centre, float radius, Vector4 inner, Vector4 outer) : Paint
    {
        public override Vector4 At(Vector2 p) => Vector4.Lerp(inner, outer, Math.Clamp(Vector2.Distance(p, centre) / Math.Max(radius, 1e-3f), 0f, 1f));
    }
}
