/*
 * Turns a label and its place on the canvas into glyph draws. Drawing, caret placement and bounds
 * all go through Measure, which picks the text, takes the label's cached layout and settles the
 * final font size, so the three agree on where every line lies. Layout widths are per unit of font
 * size and become canvas widths only when Geometry multiplies them by that final size. The caches
 * of layouts and glyph advances belong to the instance and hold only for its one font.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using FishGrill.Engine.Nodes;
using Raylib_cs;

namespace FishGrill.Desktop.Rendering;

/// <summary>Draws labels and text fields: wrapping, alignment, shrink-to-fit and outlines, with layouts cached per label.</summary>
public sealed class LabelDrawer
{
    /// <summary>
    /// Line height as a multiple of font size: at size 20 a line takes 23.6, and LineAt puts half
    /// of the spare 3.6 above the glyphs.
    /// </summary>
    private const float LineSpacing = 1.18f;
    /// <summary>
    /// Diagonals use 0.7 rather than 1 so that every offset is about one unit long and the outline
    /// is equally thick all round.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(0.7f, 0.7f), new(-0.7f, 0.7f), new(0.7f, -0.7f), new(-0.7f, -0.7f)];

    private readonly Font _font;
    /// <summary>
    /// Keys are held weakly and compared by reference, so a layout goes away with its label and
    /// needs no removal.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = new();
    private readonly Dictionary<int, float> _advances = new();
    /// <summary>
    /// Kept as one delegate, since passing the method itself to Build would allocate a new one on
    /// each rebuild.
    /// </summary>
    private readonly Func<int, float> _advance;

    public LabelDrawer(Font font)
    {
        _font = font;
        _advance = Advance;
    }

    /// <summary>The player's text size (1 = as laid out); a line that would outgrow its box still shrinks to fit it.</summary>
    public float TextScale { get; set; } = 1f;

    public void Draw(Label label, Vector2 centre, Vector2 scale, float alpha, double time)
    {
        var input = label as TextInput;
        var showPlaceholder = input != null && label.Text.Length == 0;
        var colour = ToColour(label.Color, alpha * (showPlaceholder ? 0.5f : 1f));
        var g = Measure(label, centre, scale);
        var outline = label.Outline.A > 0 ? ToColour(label.Outline, alpha) : (Color?)null;
        for (var i = 0; i < g.Layout.LineCount; i++)
        {
            var (x, y, _) = g.LineAt(i, label.Align, centre);
            // The outline goes down before the fill of its line, or it would cover the glyphs.
            if (outline is { } o) DrawOutline(g.Layout.Line(i), new Vector2(x, y), g.FontSize, o);
            DrawLine(g.Layout.Line(i), new Vector2(x, y), g.FontSize, colour);
        }
        // The caret shows for the first 0.6 of each whole unit of time: at 12.3 it is drawn, at
        // 12.7 it is not.
        if (input is { Focused: true } && (time % 1.0) < 0.6) DrawCaret(CaretX(g, label.Align, centre, showPlaceholder), centre.Y, g.FontSize, colour);
    }

    /// <summary>Where a focused field's caret stands: after the typed text, or before the placeholder, never inside it.</summary>
    public float CaretX(TextInput input, Vector2 centre, Vector2 scale)
    {
        var g = Measure(input, centre, scale);
        return CaretX(g, input.Align, centre, input.Text.Length == 0);
    }

    private static float CaretX(Geometry g, TextAlign align, Vector2 centre, bool placeholder)
    {
        // With no lines there is nothing for LineAt to index, so the caret falls back to the
        // centre.
        if (g.Layout.LineCount == 0) return centre.X;
        if (placeholder) return g.LineAt(0, align, centre).X - g.FontSize * 0.3f;
        var (x, _, width) = g.LineAt(g.Layout.LineCount - 1, align, centre);
        return x + width;
    }

    /// <summary>The rectangle the label's text covers, outline included (a little more, never less).</summary>
    public Rectangle Extent(Label label, Vector2 centre, Vector2 scale)
    {
        var g = Measure(label, centre, scale);
        // The first term repeats the thickness formula of DrawOutline and must stay in step with
        // it. At size 40 the margin is 3.4 + 10 = 13.4.
        var margin = Math.Max(1.5f, g.FontSize * 0.085f) + g.FontSize * 0.25f;
        // Starts from the label's box and only widens, for lines that reach beyond it.
        float x0 = centre.X - g.Size.X * 0.5f, x1 = centre.X + g.Size.X * 0.5f;
        for (var i = 0; i < g.Layout.LineCount; i++)
        {
            var (x, _, width) = g.LineAt(i, label.Align, centre);
            x0 = Math.Min(x0, x);
            x1 = Math.Max(x1, x + width);
        }
        var y0 = Math.Min(g.Top, centre.Y - g.Size.Y * 0.5f);
        var y1 = Math.Max(g.Top + g.Layout.LineCount * g.LineHeight, centre.Y + g.Size.Y * 0.5f);
        // Leaves room for the caret, which stands to the right of typed text.
        if (label is TextInput) x1 += g.FontSize;
        return new Rectangle(x0 - margin, y0 - margin, x1 - x0 + 2 * margin, y1 - y0 + 2 * margin);
    }

    /// <summary>Where the label's lines go: wrapping, and a single line too long for its box shrunk rather than spilling over.</summary>
    private Geometry Measure(Label label, Vector2 centre, Vector2 scale)
    {
        var text = label is TextInput input && label.Text.Length == 0 ? input.Placeholder : label.Text;
        var size = label.Size * Vector2.Abs(scale);
        var fontSize = label.FontSize * TextScale * Math.Abs(scale.Y);
        // The layout is asked for without the node's scale, so a button shrinking under a press
        // keeps its cached layout and line breaks. A wrap width of 0 stands for no wrapping.
        var layout = Layout(label, text, label.FontSize * TextScale, label.Wrap ? label.Size.X : 0f);
        // A layout 10 wide at size 30 needs 300; in a box 200 wide the size drops to 200 / 10 =
        // 20. A box without width sets no limit, and MaxWidth cannot be zero once the comparison
        // holds.
        if (!label.Wrap && size.X > 0 && layout.MaxWidth * fontSize > size.X) fontSize = size.X / layout.MaxWidth;
        var lineHeight = fontSize * LineSpacing;
        return new Geometry(layout, size, fontSize, lineHeight, centre.Y - layout.LineCount * lineHeight * 0.5f);
    }

    /// <summary>
    /// Size, FontSize, LineHeight and Top already include the node's scale, while Layout does not.
    /// </summary>
    private readonly record struct Geometry(TextLayout Layout, Vector2 Size, float FontSize, float LineHeight, float Top)
    {
        public (float X, float Y, float Width) LineAt(int i, TextAlign align, Vector2 centre)
        {
            var width = Layout.Width(i) * FontSize;
            var x = align switch
            {
                TextAlign.Left => centre.X - Size.X * 0.5f,
                TextAlign.Right => centre.X + Size.X * 0.5f - width,
                _ => centre.X - width * 0.5f,
            };
            return (x, Top + i * LineHeight + (LineHeight - FontSize) * 0.5f, width);
        }
    }

    private static void DrawCaret(float x, float centreY, float fontSize, Color colour)
    {
        // Alpha is set to full so the caret does not take on the half strength of a placeholder.
        // The width never falls below 2: size 20 would give 1.6.
        Raylib.DrawRectangleV(new Vector2(x + 2, centreY - fontSize * 0.55f), new Vector2(Math.Max(2f, fontSize * 0.08f), fontSize * 1.1f), colour with { A = 255 });
    }

    private TextLayout Layout(Label label, string text, float fontSize, float wrapWidth)
    {
        // Each label keeps one layout object, rebuilt in place when its text, size or wrap width
        // changes, so a result must not be held across such a change.
        var layout = _layouts.GetOrCreateValue(label);
        if (!layout.Matches(text, fontSize, wrapWidth)) layout.Build(text, fontSize, wrapWidth, _advance);
        return layout;
    }

    private void DrawOutline(ReadOnlySpan<int> line, Vector2 at, float fontSize, Color colour)
    {
        var thickness = Math.Max(1.5f, fontSize * 0.085f);
        foreach (var d in OutlineDirections) DrawLine(line, at + d * thickness, fontSize, colour);
    }

    private unsafe void DrawLine(ReadOnlySpan<int> line, Vector2 at, float fontSize, Color colour)
    {
        if (line.Length == 0) return;
        // The spacing of 0 must match Advance, which adds none; otherwise measured and drawn
        // widths would part.
        fixed (int* cps = line) Raylib.DrawTextCodepoints(_font, cps, line.Length, at, fontSize, 0f, colour);
    }

    /// <summary>A glyph's advance at size 1, spaced the way raylib draws it.</summary>
    private unsafe float Advance(int codepoint)
    {
        if (_advances.TryGetValue(codepoint, out var known)) return known;
        var index = Raylib.GetGlyphIndex(_font, codepoint);
        var advance = _font.Glyphs[index].AdvanceX;
        // An advance of 24 in a font of base size 48 gives 0.5, so the glyph takes 15 at size 30.
        // A zero advance falls back to the glyph's width on the atlas.
        var value = (advance == 0 ? _font.Recs[index].Width : advance) / (float)_font.BaseSize;
        _advances[codepoint] = value;
        return value;
    }

    /// <summary>
    /// Channels are clamped before the cast, which would not saturate by itself, and fractions are
    /// cut off: 0.5 becomes 127. The extra alpha scales only the A channel.
    /// </summary>
    internal static Color ToColour(Rgba c, float alpha) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f), (byte)(Math.Clamp(c.B, 0f, 1f) * 255f), (byte)(Math.Clamp(c.A * alpha, 0f, 1f) * 255f));
}
