/*
 * Edits the inherited Text one char at a time at its end, and on submit drops focus and hands the
 * text to a callback.
 */
namespace FishGrill.Engine.Nodes;

/// <summary>A one-line text field. The host feeds typed characters while it has focus.</summary>
public class TextInput : Label
{
    public TextInput(string name = "", float fontSize = 28f) : base(name, "", fontSize)
    {
    }

    public string Placeholder { get; set; } = "";
    public int MaxLength { get; set; } = 32;
    public bool Focused { get; set; }
    public Action<string>? Submitted { get; set; }

    public void Type(char c)
    {
        if (!char.IsControl(c) && Text.Length < MaxLength) Text += c;
    }

    public void Backspace()
    {
        if (Text.Length > 0) Text = Text[..^1];
    }

    public void Submit()
    {
        // Focus is cleared first, so a handler that sets Focused again keeps it.
        Focused = false;
        Submitted?.Invoke(Text);
    }
}
