using System.Numerics;
using Raylib_cs;

namespace FishGrill.Desktop.Art;

/// <summary>
/// A small software painter for one picture: anti-aliased shapes, gradients, outlines and soft shadows, composited
/// in memory. Coordinates are pixels of the current frame, origin top-left, y downwards; frames of a strip lie side by side.
/// </summary>
public sealed class ArtCanvas
{
    // Premultiplied RGBA, 4 floats per pixel, the whole strip; a reused buffer may be longer than that.
    private readonly float[] _pixels;
    private readonly int _length;
    private readonly int _stripWidth;

    public ArtCanvas(int width, int height, int frames = 1) : this(width, height, frames, null)
    {
    }

    /// <param name="buffer">A buffer to paint in, at least <see cref="BufferLength"/> long, or null for a new one.</param>
    internal ArtCanvas(int width, int height, int frames, float[]? buffer)
    {
        if (width <= 0 || height <= 0 || frames <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a picture needs a positive size and frame count");
        Width = width;
        Height = height;
        Frames = frames;
        _stripWidth = width * frames;
        _length = BufferLength(width, height, frames);
        _pixels = buffer ?? new float[_length];
        if (buffer != null) Array.Clear(buffer, 0, _length);
    }

    /// <summary>Floats a picture of this size needs.</summary>
    public static int BufferLength(int width, int height, int frames) => width * frames * height * 4;

    /// <summary>Width of one frame.</summary>
    public int Width { get; }
    public int Height { get; }
    public int Frames { get; }
    /// <summary>The frame being drawn; the draw function is called once per frame.</summary>
    public int Frame { get; internal set; }
    public Vector2 Centre => new(Width * 0.5f, Height * 0.5f);
    /// <summary>0 for the first frame up to just below 1 for the last: handy for animation.</summary>
    public float Phase => Frame / (float)Frames;

    public void Fill(Shape shape, Paint paint) => Composite(shape, paint, 1f, 0f);

    /// <summary>An outline centred on the shape's edge.</summary>
    public void Stroke(Shape shape, float width, Paint paint) => Composite(shape.Edge(width), paint, 1f, 0f);

    /// <summary>A soft, blurred copy of the shape, offset (a drop shadow or a glow).</summary>
    public void Shadow(Shape shape, Color colour, float blur, Vector2 offset) => Composite(shape.Move(offset), colour, Math.Max(blur, 1f), blur);

    /// <summary>The house look in one call: soft drop shadow, fill, dark outline.</summary>
    public void Styled(Shape shape, Paint fill, float outlineWidth = ArtStyle.OutlineWidth)
    {
        Shadow(shape, ArtStyle.Shadow, ArtStyle.ShadowBlur, ArtStyle.ShadowOffset);
        Fill(shape, fill);
        if (outlineWidth > 0f) Stroke(shape, outlineWidth, ArtStyle.Outline);
    }

    /// <summary>A glossy highlight along the top of a shape (the shape shrunk and cut to its upper part).</summary>
    public void Gloss(Shape shape, float inset, float height)
    {
        var top = shape.Min.Y;
        var band = Shape.Rect(shape.Min.X - 1, top, shape.Max.X - shape.Min.X + 2, height + inset);
        Fill(shape.Grow(-inset).Intersect(band), ArtStyle.Highlight);
    }

    /// <summary>The straight-alpha RGBA8 bytes of the whole strip, row by row.</summary>
    public byte[] ToRgba8()
    {
        var bytes = new byte[_length];
        for (var y = 0; y < Height; y++) WriteRow(y, bytes.AsSpan(y * _stripWidth * 4, _stripWidth * 4));
        return bytes;
    }

    /// <summary>Bytes of <see cref="ToRgba8Padded"/> for a border of this many pixels.</summary>
    public int PaddedLength(int padding) => (_stripWidth + 2 * padding) * (Height + 2 * padding) * 4;

    /// <summary>
    /// The straight-alpha RGBA8 bytes of the strip inside a border of its own edge pixels repeated outwards, as a
    /// texture clamped at its edges would sample them.
    /// </summary>
    public void ToRgba8Padded(Span<byte> bytes, int padding)
    {
        var rowBytes = (_stripWidth + 2 * padding) * 4;
        var inner = padding * 4;
        for (var y = 0; y < Height; y++)
        {
            var row = bytes.Slice((y + padding) * rowBytes, rowBytes);
            WriteRow(y, row.Slice(inner, _stripWidth * 4));
            for (var p = 0; p < padding; p++)
            {
                row.Slice(inner, 4).CopyTo(row.Slice(p * 4, 4));
                row.Slice(rowBytes - inner - 4, 4).CopyTo(row.Slice(rowBytes - (p + 1) * 4, 4));
            }
        }
        var first = bytes.Slice(padding * rowBytes, rowBytes);
        var last = bytes.Slice((Height + padding - 1) * rowBytes, rowBytes);
        for (var p = 0; p < padding; p++)
        {
            first.CopyTo(bytes.Slice(p * rowBytes, rowBytes));
            last.CopyTo(bytes.Slice((Height + padding + p) * rowBytes, rowBytes));
        }
    }

    private void WriteRow(int y, Span<byte> bytes)
    {
        var start = y * _stripWidth * 4;
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var a = _pixels[start + i + 3];
            if (a <= 0f)
            {
                bytes.Slice(i, 4).Clear();
                continue;
            }
            var inv = 1f / a;
            bytes[i] = ToByte(_pixels[start + i] * inv);
            bytes[i + 1] = ToByte(_pixels[start + i + 1] * inv);
            bytes[i + 2] = ToByte(_pixels[start + i + 2] * inv);
            bytes[i + 3] = ToByte(a);
        }
    }

    public int StripWidth => _stripWidth;

    /// <summary>Alpha 0..1 at a pixel of the current frame (for tests and hit shapes).</summary>
    public float AlphaAt(int x, int y) => _pixels[((y * _stripWidth) + Frame * Width + x) * 4 + 3];

    private static byte ToByte(float v) => (byte)Math.Clamp(v * 255f + 0.5f, 0f, 255f);

    /// <summary>Paints the shape over the picture; coverage falls from 1 to 0 across "softness" pixels at the edge.</summary>
    private void Composite(Shape shape, Paint paint, float softness, float reach)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(shape.Min.X - reach - 1));
        var y0 = Math.Max(0, (int)MathF.Floor(shape.Min.Y - reach - 1));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(shape.Max.X + reach + 1));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(shape.Max.Y + reach + 1));
        var frameLeft = Frame * Width;
        for (var y = y0; y <= y1; y++)
        {
            var row = (y * _stripWidth + frameLeft) * 4;
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var coverage = Math.Clamp(0.5f - shape.Distance(p) / softness, 0f, 1f);
                if (coverage <= 0f) continue;
                var c = paint.At(p);
                var a = c.W * coverage;
                var i = row + x * 4;
                var keep = 1f - a;
                _pixels[i] = c.X * a + _pixels[i] * keep;
                _pixels[i + 1] = c.Y * a + _pixels[i + 1] * keep;
                _pixels[i + 2] = c.Z * a + _pixels[i + 2] * keep;
                _pixels[i + 3] = a + _pixels[i + 3] * keep;
            }
        }
    }
}
