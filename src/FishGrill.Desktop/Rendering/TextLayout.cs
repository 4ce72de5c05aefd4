namespace FishGrill.Desktop.Rendering;

/// <summary>A text broken into lines of codepoints with their widths at the font's base size; rebuilt only when the text or wrap width changes.</summary>
public sealed class TextLayout
{
    public string Text { get; private set; } = "";
    public float WrapWidth { get; private set; } = -1f;
    public float FontSize { get; private set; }
    public List<int[]> Lines { get; } = new();
    /// <summary>Width of each line at size 1 (multiply by the font size).</summary>
    public List<float> Widths { get; } = new();
    public float MaxWidth { get; private set; }

    public bool Matches(string text, float fontSize, float wrapWidth) => text == Text && fontSize == FontSize && wrapWidth == WrapWidth;

    /// <param name="wrapWidth">Line width limit in pixels at fontSize, or 0 for no wrapping.</param>
    public void Build(string text, float fontSize, float wrapWidth, Func<int, float> advance)
    {
        Text = text;
        FontSize = fontSize;
        WrapWidth = wrapWidth;
        Lines.Clear();
        Widths.Clear();
        var limit = wrapWidth > 0 ? wrapWidth / Math.Max(fontSize, 1f) : float.MaxValue;
        foreach (var paragraph in text.Split('\n')) BreakParagraph(Codepoints(paragraph), limit, advance);
        MaxWidth = Widths.Count == 0 ? 0 : Widths.Max();
    }

    private void BreakParagraph(List<int> cps, float limit, Func<int, float> advance)
    {
        var start = 0;
        while (start <= cps.Count)
        {
            var width = 0f;
            var lastBreak = -1;
            var end = start;
            for (; end < cps.Count; end++)
            {
                var w = advance(cps[end]);
                if (width + w > limit && end > start)
                    break;
                width += w;
                if (CanBreakAfter(cps[end])) lastBreak = end + 1;
            }
            if (end < cps.Count && lastBreak > start) end = lastBreak;
            AddLine(cps, start, end, advance);
            if (end >= cps.Count) return;
            start = end;
            while (start < cps.Count && cps[start] == ' ') start++;
        }
    }

    private void AddLine(List<int> cps, int start, int end, Func<int, float> advance)
    {
        while (end > start && cps[end - 1] == ' ') end--;
        var line = cps.GetRange(start, end - start).ToArray();
        Lines.Add(line);
        Widths.Add(line.Sum(advance));
    }

    // Spaces and East Asian characters are places a line may end.
    private static bool CanBreakAfter(int cp) => cp == ' ' || cp >= 0x2E80;

    private static List<int> Codepoints(string s)
    {
        var list = new List<int>(s.Length);
        for (var i = 0; i < s.Length; i++)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length) list.Add(char.ConvertToUtf32(s[i], s[++i]));
            else if (s[i] != '\r') list.Add(s[i]);
        }
        return list;
    }

}
