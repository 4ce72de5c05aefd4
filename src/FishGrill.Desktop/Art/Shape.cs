using System.Numerics;

namespace FishGrill.Desktop.Art;

/// <summary>
/// A 2-D shape as a signed distance (negative inside, in pixels) with a bounding box. Distances give every
/// edge one pixel of anti-aliasing, outlines of any width and soft shadows without a blur pass.
/// </summary>
public readonly struct Shape
{
    private readonly Func<Vector2, float> _distance;

    public Shape(Func<Vector2, float> distance, Vector2 min, Vector2 max)
    {
        _distance = distance;
        Min = min;
        Max = max;
    }

    public Vector2 Min { get; }
    public Vector2 Max { get; }

    public float Distance(Vector2 p) => _distance(p);

    public static Shape Circle(Vector2 centre, float radius) =>
        new(p => Vector2.Distance(p, centre) - radius, centre - new Vector2(radius), centre + new Vector2(radius));

    public static Shape Ellipse(Vector2 centre, float radiusX, float radiusY)
    {
        var r = new Vector2(Math.Max(radiusX, 0.01f), Math.Max(radiusY, 0.01f));
        return new Shape(p =>
        {
            // Close to the true distance near the edge, which is all anti-aliasing needs.
            var q = (p - centre) / r;
            var k0 = q.Length();
            var k1 = ((p - centre) / (r * r)).Length();
            return k1 < 1e-6f ? -Math.Min(r.X, r.Y) : k0 * (k0 - 1f) / k1;
        }, centre - r, centre + r);
    }

    /// <summary>A rectangle from its top-left corner and size, with rounded corners.</summary>
    public static Shape RoundedRect(float x, float y, float width, float height, float radius)
    {
        var half = new Vector2(width, height) * 0.5f;
        var centre = new Vector2(x, y) + half;
        var r = Math.Clamp(radius, 0f, Math.Min(half.X, half.Y));
        return new Shape(p =>
        {
            var q = Vector2.Abs(p - centre) - half + new Vector2(r);
            return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f) - r;
        }, new Vector2(x, y), new Vector2(x + width, y + height));
    }

    public static Shape Rect(float x, float y, float width, float height) => RoundedRect(x, y, width, height, 0f);

    /// <summary>A thick line with round ends.</summary>
    public static Shape Capsule(Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var lengthSquared = Math.Max(ab.LengthSquared(), 1e-6f);
        return new Shape(p =>
        {
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - radius;
        }, Vector2.Min(a, b) - new Vector2(radius), Vector2.Max(a, b) + new Vector2(radius));
    }

    /// <summary>A closed polygon (any winding, may be concave).</summary>
    public static Shape Polygon(params Vector2[] points)
    {
        var v = (Vector2[])points.Clone();
        var min = v.Aggregate(Vector2.Min);
        var max = v.Aggregate(Vector2.Max);
        return new Shape(p => PolygonDistance(v, p), min, max);
    }

    /// <summary>A regular star (points ≥ 3) with outer and inner radius.</summary>
    public static Shape Star(Vector2 centre, float outer, float inner, int points, float rotationDegrees = -90f)
    {
        var v = new Vector2[points * 2];
        for (var i = 0; i < v.Length; i++)
        {
            var angle = (rotationDegrees + i * 180f / points) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer : inner;
            v[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return Polygon(v);
    }

    public Shape Union(Shape other)
    {
        var (a, b) = (this, other);
        return new Shape(p => Math.Min(a.Distance(p), b.Distance(p)), Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
    }

    public Shape Subtract(Shape other)
    {
        var (a, b) = (this, other);
        return new Shape(p => Math.Max(a.Distance(p), -b.Distance(p)), Min, Max);
    }

    public Shape Intersect(Shape other)
    {
        var (a, b) = (this, other);
        return new Shape(p => Math.Max(a.Distance(p), b.Distance(p)), Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
    }

    /// <summary>Grows (positive) or shrinks (negative) the shape by a distance; also rounds its corners.</summary>
    public Shape Grow(float amount)
    {
        var a = this;
        return new Shape(p => a.Distance(p) - amount, Min - new Vector2(amount), Max + new Vector2(amount));
    }

    /// <summary>The band of the given width centred on the edge.</summary>
    public Shape Edge(float width)
    {
        var a = this;
        var half = width * 0.5f;
        return new Shape(p => Math.Abs(a.Distance(p)) - half, Min - new Vector2(half), Max + new Vector2(half));
    }

    public Shape Move(Vector2 offset)
    {
        var a = this;
        return new Shape(p => a.Distance(p - offset), Min + offset, Max + offset);
    }

    /// <summary>Rotates about a pivot, clockwise in degrees (y points down).</summary>
    public Shape Rotate(float degrees, Vector2 pivot)
    {
        var a = this;
        var back = Matrix3x2.CreateRotation(-degrees * MathF.PI / 180f, pivot);
        var forward = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, pivot);
        Vector2[] corners = [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];
        var turned = corners.Select(c => Vector2.Transform(c, forward)).ToArray();
        return new Shape(p => a.Distance(Vector2.Transform(p, back)), turned.Aggregate(Vector2.Min), turned.Aggregate(Vector2.Max));
    }

    private static float PolygonDistance(Vector2[] v, Vector2 p)
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Math.Max(e.LengthSquared(), 1e-6f), 0f, 1f);
            d = Math.Min(d, b.LengthSquared());
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                inside = !inside;
        }
        return (inside ? -1f : 1f) * MathF.Sqrt(d);
    }
}
