using System.Runtime.InteropServices;

namespace FishGrill.Desktop.Rendering;

/// <summary>
/// A text broken into lines of codepoints with their widths at the font's base size; rebuilt only when the text or
/// wrap width changes, into buffers it keeps, so a label whose text changes every frame allocates nothing.
/// </summary>
public sealed class TextLayout
{
    private readonly List<int> _codepoints = new();
    private readonly List<(int Start, int Length, float Width)> _lines = new();

    public string Text { get; private set; } = "";
    public float WrapWidth { get; private set; } = -1f;
    public float FontSize { get; private set; }
    public float MaxWidth { get; private set; }
    public int LineCount => _lines.Count;

    /// <summary>The codepoints of a line, valid until the next build.</summary>
    public ReadOnlySpan<int> Line(int index) => CollectionsMarshal.AsSpan(_codepoints).Slice(_lines[index].Start, _lines[index].Length);

    /// <summary>Width of a line at size 1 (multiply by the font size).</summary>
    public float Width(int index) => _lines[index].Width;

    public bool Matches(string text, float fontSize, float wrapWidth) => text == Text && fontSize == FontSize && wrapWidth == WrapWidth;

    /// <param name="wrapWidth">Line width limit in pixels at fontSize, or 0 for no wrapping.</param>
    public void Build(string text, float fontSize, float wrapWidth, Func<int, float> advance)
    {
        Text = text;
        FontSize = fontSize;
        WrapWidth = wrapWidth;
        _codepoints.Clear();
        _lines.Clear();
        MaxWidth = 0f;
        var limit = wrapWidth > 0 ? wrapWidth / Math.Max(fontSize, 1f) : float.MaxValue;
        var paragraph = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            var start = _codepoints.Count;
            AddCodepoints(text.AsSpan(paragraph, i - paragraph));
            BreakParagraph(start, _codepoints.Count, limit, advance);
            paragraph = i + 1;
        }
    }

    private void BreakParagraph(int first, int count, float limit, Func<int, float> advance)
    {
        var cps = _codepoints;
        var start = first;
        while (start <= count)
        {
            var width = 0f;
            var lastBreak = -1;
            var end = start;
            for (; end < count; end++)
            {
                var w = advance(cps[end]);
                if (width + w > limit && end > start)
                    break;
                width += w;
                if (CanBreakAfter(cps[end])) lastBreak = end + 1;
            }
            if (end < count && lastBreak > start) end = lastBreak;
            AddLine(start, end, advance);
            if (end >= count) return;
            start = end;
            while (start < count && cps[start] == ' ') start++;
        }
    }

    private void AddLine(int start, int end, Func<int, float> advance)
    {
        while (end > start && _codepoints[end - 1] == ' ') end--;
        var width = 0f;
        for (var i = start; i < end; i++) width += advance(_codepoints[i]);
        _lines.Add((start, end - start, width));
        MaxWidth = Math.Max(MaxWidth, width);
    }

    // Spaces and East Asian characters are places a line may end.
    private static bool CanBreakAfter(int cp) => cp == ' ' || cp >= 0x2E80;

    private void AddCodepoints(ReadOnlySpan<char> s)
    {
        for (var i = 0; i < s.Length; i++)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length) _codepoints.Add(char.ConvertToUtf32(s[i], s[++i]));
            else if (s[i] != '\r') _codepoints.Add(s[i]);
        }
    }
}
