using System.Globalization;
using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Engine.Nodes;

namespace FishGrill.Desktop.Input;

/// <summary>
/// Shows the keyboard on the screen: a key cap with its letter on each bottom-bar button and with its number on each
/// oven slot, and a golden ring around whatever Space or Enter would tap.
/// </summary>
public sealed class KeyHints
{
    private const float Padding = 10f;
    private static readonly Rgba Ink = Rgba.FromHex("#4a2f1d");
    private readonly Sprite _ring = new("KeyChoiceRing", DesktopArt.ChosenSlot) { Active = false };
    private readonly Node _root;

    public KeyHints(Node root)
    {
        _root = root;
        foreach (var (letter, action) in KeyboardPlay.BarKeys)
        {
            if (root.Find(KeyboardPlay.BarButtonName(action)) is { } button) AddCap(button, letter.ToString(), new Vector2(-34, -34), 30f);
        }
        for (var i = 0; i < KeyboardPlay.SlotCount; i++)
        {
            if (root.Find(KeyboardPlay.SlotName(i)) is { } slot) AddCap(slot, (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(-86, -66), 34f);
        }
        root.Add(_ring);
    }

    /// <summary>Puts the ring around the chosen node, or hides it.</summary>
    public void Show(Node? chosen)
    {
        _ring.Active = chosen != null;
        if (chosen == null) return;
        var (min, max) = chosen.WorldRect();
        _ring.Position2 = (min + max) * 0.5f;
        _ring.Size = max - min + new Vector2(Padding * 2f, Padding * 2f);
        if (_root.Children[^1] != _ring) _ring.SetAsLastSibling();
    }

    private static void AddCap(Node parent, string text, Vector2 at, float size)
    {
        var cap = parent.Add(new Sprite("KeyCap" + text, DesktopArt.KeyCap) { Position2 = at, Size = new Vector2(size, size) });
        cap.Add(new Label("KeyCapText", text, size * 0.62f) { Position2 = new Vector2(0, -1.5f), Size = new Vector2(size, size), Color = Ink });
    }
}
