namespace FishGrill.Engine.Nodes;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A text. Color is the text colour; a label wraps at its width when Wrap is set.</summary>
public class Label : Node
{
    public Label(string name = "", string text = "", float fontSize = 28f) : base(name)
    {
        Text = text;
        FontSize = fontSize;
    }

    public string Text { get; set; }

    /// <summary>Shows this text, making a string only when it differs from what is shown (for figures refreshed often).</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!Text.AsSpan().SequenceEqual(text)) Text = text.ToString();
    }

    /// <summary>Shows a number, making a string only when its text differs from what is shown.</summary>
    public void SetNumber<T>(T value, ReadOnlySpan<char> format = default, IFormatProvider? culture = null) where T : ISpanFormattable
    {
        culture ??= System.Globalization.CultureInfo.InvariantCulture;
        Span<char> text = stackalloc char[64];
        SetText(value.TryFormat(text, out var length, format, culture) ? text[..length] : value.ToString(format.ToString(), culture));
    }
    public float FontSize { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; }
    /// <summary>Outline colour; fully transparent for none.</summary>
    public Rgba Outline { get; set; } = Rgba.Clear;
}
