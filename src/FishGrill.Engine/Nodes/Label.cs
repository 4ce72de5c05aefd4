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
    public float FontSize { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; }
    /// <summary>Outline colour; fully transparent for none.</summary>
    public Rgba Outline { get; set; } = Rgba.Clear;
}
