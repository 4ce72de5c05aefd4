using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Engine.Nodes;
using Raylib_cs;

namespace FishGrill.Desktop.Rendering;

/// <summary>Draws one sprite: frame of a strip, flip, rotation, fill amount, stretchable frames, or a stand-in shape for missing art.</summary>
public sealed class SpriteDrawer
{
    /// <summary>
    /// Triangles in a full turn, 7.5 degrees each; a quarter fill uses 12.
    /// </summary>
    private const int RadialSegments = 48;
    private readonly ArtBook _art;

    public SpriteDrawer(ArtBook art)
    {
        _art = art;
    }

    public void Draw(Sprite sprite, Vector2 centre, Vector2 scale, Color tint)
    {
        var size = sprite.Size * Vector2.Abs(scale);
        // Size takes the absolute scale, so mirroring is carried here alone. A flipped sprite
        // under a negative horizontal scale is mirrored twice and shows unflipped.
        var flip = sprite.FlipX ^ (scale.X < 0);
        if (_art.Find(sprite.TextureKey, out var picture) == PictureState.Missing)
        {
            DrawStandIn(centre, size, tint);
            return;
        }
        var texture = picture.Texture;
        var area = picture.Area;
        // Frames lie side by side at equal width: in an area 400 wide with 4 frames, frame 2
        // starts 200 past area.X. An index out of range is clamped to the nearest frame.
        var frameWidth = area.Width / picture.Frames;
        var frame = Math.Clamp(sprite.Frame, 0, picture.Frames - 1);
        var source = new Rectangle(area.X + frame * frameWidth, area.Y, frameWidth, area.Height);
        var fill = Math.Clamp(sprite.FillAmount, 0f, 1f);
        if (fill <= 0f) return;
        // A full radial fill falls through to the ordinary quads below.
        if (fill < 1f && sprite.FillMethod == FillMethod.Radial)
        {
            DrawRadial(texture, source, centre, size, fill, tint);
            return;
        }
        var dest = new Rectangle(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        if (fill < 1f) Crop(ref source, ref dest, fill, sprite.FillMethod, picture.Slice > 0);
        // The nine pieces are laid out along the axes, so a rotated picture is drawn whole
        // instead. The border on screen follows the vertical scale, while the one in the texture
        // stays in pixels.
        if (picture.Slice > 0 && sprite.Rotation == 0f) DrawSliced(texture, source, dest, picture.Slice * Math.Abs(scale.Y), picture.Slice, flip, tint);
        else DrawWhole(texture, source, dest, sprite.Rotation, flip, tint);
    }

    private static void DrawWhole(Texture2D texture, Rectangle source, Rectangle dest, float rotation, bool flip, Color tint)
    {
        // A negative source width makes raylib mirror the texture.
        if (flip) source.Width = -source.Width;
        var origin = new Vector2(dest.Width / 2, dest.Height / 2);
        // raylib places the origin point at dest.X and dest.Y, so both move by half the size to
        // turn the sprite about its centre without shifting it.
        dest.X += origin.X;
        dest.Y += origin.Y;
        Raylib.DrawTexturePro(texture, source, dest, origin, rotation, tint);
    }

    /// <summary>Horizontal fills grow from the left, vertical ones from the bottom. A stretchable frame keeps its ends and shortens.</summary>
    private static void Crop(ref Rectangle source, ref Rectangle dest, float fill, FillMethod method, bool sliced)
    {
        if (method == FillMethod.Horizontal)
        {
            // Source and destination shrink together so the picture is cut, not squeezed. A
            // stretchable frame keeps its full source, or its far end would be lost.
            if (!sliced) source.Width *= fill;
            dest.Width *= fill;
        }
        else
        {
            // At fill 0.25 and height 100, the destination starts 75 lower and is 25 high, so the
            // bottom edge stays put.
            var cut = 1f - fill;
            if (!sliced)
            {
                source.Y += source.Height * cut;
                source.Height *= fill;
            }
            dest.Y += dest.Height * cut;
            dest.Height *= fill;
        }
    }

    /// <summary>Nine pieces: corners keep their size (scaled with the node), edges and middle stretch.</summary>
    private static void DrawSliced(Texture2D texture, Rectangle source, Rectangle dest, float border, int slice, bool flip, Color tint)
    {
        // Capped at half the shorter side so opposite corners meet without overlapping: a border
        // of 20 in a width of 30 becomes 15, which leaves the middle column empty.
        var b = Math.Min(border, Math.Min(dest.Width, dest.Height) / 2f);
        Span<float> sx = [source.X, source.X + slice, source.X + source.Width - slice, source.X + source.Width];
        Span<float> sy = [source.Y, source.Y + slice, source.Y + source.Height - slice, source.Y + source.Height];
        Span<float> dx = [dest.X, dest.X + b, dest.X + dest.Width - b, dest.X + dest.Width];
        Span<float> dy = [dest.Y, dest.Y + b, dest.Y + dest.Height - b, dest.Y + dest.Height];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var s = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                // Flipping needs both steps: the columns swap places, and each piece is mirrored
                // within itself.
                var dc = flip ? 2 - col : col;
                var d = new Rectangle(dx[dc], dy[row], dx[dc + 1] - dx[dc], dy[row + 1] - dy[row]);
                if (d.Width <= 0 || d.Height <= 0) continue;
                if (flip) s.Width = -s.Width;
                Raylib.DrawTexturePro(texture, s, d, Vector2.Zero, 0f, tint);
            }
    }

    /// <summary>A clock-hand wipe from twelve o'clock, clockwise: the filled part is a fan of textured triangles.</summary>
    private static void DrawRadial(Texture2D texture, Rectangle source, Vector2 centre, Vector2 size, float fill, Color tint)
    {
        // Rounded up, then spread evenly over the fill, so the last edge lands exactly on it: 0.3
        // gives 15 segments of 0.02 turn.
        var segments = Math.Max(1, (int)MathF.Ceiling(RadialSegments * fill));
        Rlgl.DisableBackfaceCulling();
        // After Begin: a change of draw mode starts a draw call with the default texture.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i < segments; i++)
        {
            var a0 = fill * i / segments;
            var a1 = fill * (i + 1) / segments;
            Vertex(texture, source, centre, size, Vector2.Zero);
            Vertex(texture, source, centre, size, SquarePoint(a0));
            Vertex(texture, source, centre, size, SquarePoint(a1));
        }
        Rlgl.End();
        // The batch is drawn later; flushed now, its triangles are drawn while culling is still off, whatever their winding.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        // Unbinds the picture so that later draws do not pick it up.
        Rlgl.SetTexture(0);
    }

    /// <summary>The point on the square [-1, 1]² at a turn fraction, 0 = top centre, clockwise.</summary>
    private static Vector2 SquarePoint(float turn)
    {
        var angle = turn * MathF.Tau;
        var d = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        // Dividing by the larger component pushes the circle's point out to the square: an eighth
        // of a turn gives (0.707, -0.707), then (1, -1), the top right corner. Sine and cosine are
        // never both zero, so the divisor is not either.
        return d / Math.Max(Math.Abs(d.X), Math.Abs(d.Y));
    }

    private static void Vertex(Texture2D texture, Rectangle source, Vector2 centre, Vector2 size, Vector2 unit)
    {
        // The same unit point sets both texture coordinate and position, so the picture stays
        // still while the wipe uncovers it. The centre (0, 0) maps to (0.5, 0.5) of the frame.
        var uv = (unit + Vector2.One) * 0.5f;
        // The coordinate must come before the vertex, because rlgl gives each vertex the one last
        // set.
        Rlgl.TexCoord2f((source.X + uv.X * source.Width) / texture.Width, (source.Y + uv.Y * source.Height) / texture.Height);
        Rlgl.Vertex2f(centre.X + unit.X * size.X * 0.5f, centre.Y + unit.Y * size.Y * 0.5f);
    }

    private static void DrawStandIn(Vector2 centre, Vector2 size, Color tint)
    {
        var rect = new Rectangle(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        Raylib.DrawRectangleRounded(rect, 0.3f, 8, tint);
        // The outline colour is fixed, but its alpha follows the tint so the shape fades as a
        // whole.
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.3f, 8, 2f, new Color(74, 47, 29, (int)tint.A));
    }
}
