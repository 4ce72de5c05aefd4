using System.Globalization;
using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Engine.Nodes;

namespace FishGrill.Desktop.Input;

/// <summary>
/// Shows the controls on the screen: a key cap with its letter on each bottom-bar button and with its number on each
/// oven slot, and a golden ring around whatever Space or Enter would tap. While the gamepad is the last thing used,
/// its prompts take the keys' place: the shoulders at the ends of the bar, Start on the options, and the face button
/// that taps on the ring.
/// </summary>
public sealed class KeyHints
{
    private const float Padding = 10f;
    private static readonly Rgba Ink = Rgba.FromHex("#4a2f1d");
    private readonly Sprite _ring = new("KeyChoiceRing", DesktopArt.ChosenSlot) { Active = false };
    private readonly Sprite _tapPrompt = new("PadTapPrompt", DesktopArt.PadFace) { Size = new Vector2(40, 40), Active = false };
    private readonly List<Node> _keyCaps = new();
    private readonly List<Node> _padCaps = new();
    private readonly Node _root;
    private bool _padPrompts;

    public KeyHints(Node root)
    {
        _root = root;
        foreach (var (letter, action) in KeyboardPlay.BarKeys)
        {
            if (root.Find(KeyboardPlay.BarButtonName(action)) is { } button) _keyCaps.Add(AddCap(button, letter.ToString(), new Vector2(-34, -34), 30f));
        }
        for (var i = 0; i < KeyboardPlay.SlotCount; i++)
        {
            if (root.Find(KeyboardPlay.SlotName(i)) is { } slot) _keyCaps.Add(AddCap(slot, (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(-86, -66), 34f));
        }
        AddPadCaps(root);
        _ring.Add(_tapPrompt);
        root.Add(_ring);
        PadPrompts = false;
    }

    /// <summary>Whether the gamepad's prompts show instead of the keyboard's.</summary>
    public bool PadPrompts
    {
        get => _padPrompts;
        set
        {
            _padPrompts = value;
            foreach (var cap in _keyCaps) cap.Active = !value;
            foreach (var cap in _padCaps) cap.Active = value;
            _tapPrompt.Active = value;
        }
    }

    /// <summary>Puts the ring around the chosen node, or hides it.</summary>
    public void Show(Node? chosen)
    {
        _ring.Active = chosen != null;
        if (chosen == null) return;
        // An oven slot is a node without a size of its own: the ring goes around what is drawn in it.
        if (DrawnBounds(chosen) is not var (min, max))
        {
            _ring.Active = false;
            return;
        }
        _ring.Position2 = (min + max) * 0.5f;
        _ring.Size = max - min + new Vector2(Padding * 2f, Padding * 2f);
        _tapPrompt.Position2 = new Vector2(_ring.Size.X * 0.5f - 6f, _ring.Size.Y * 0.5f - 6f);
        if (_root.Children[^1] != _ring) _ring.SetAsLastSibling();
    }

    private void AddPadCaps(Node root)
    {
        var options = KeyboardPlay.BarKeys[^1].Action;
        // The shoulders step through the bar from either end; Start opens the options at its right end.
        if (root.Find(KeyboardPlay.BarButtonName(KeyboardPlay.BarKeys[0].Action)) is { } left) _padCaps.Add(AddCap(left, "LB", new Vector2(-30, -40), 30f, 46f));
        if (root.Find(KeyboardPlay.BarButtonName(KeyboardPlay.BarKeys[^2].Action)) is { } right) _padCaps.Add(AddCap(right, "RB", new Vector2(22, -40), 30f, 46f));
        if (root.Find(KeyboardPlay.BarButtonName(options)) is { } start) _padCaps.Add(AddCap(start, "START", new Vector2(0, -48), 26f, 64f));
    }

    /// <summary>The node's own rectangle, or for a node without a size the pictures drawn in it.</summary>
    private static (Vector2 Min, Vector2 Max)? DrawnBounds(Node node) =>
        !node.ActiveInTree ? null : node.Size != Vector2.Zero ? node.WorldRect() : PicturesIn(node);

    private static (Vector2 Min, Vector2 Max)? PicturesIn(Node node)
    {
        (Vector2 Min, Vector2 Max)? bounds = null;
        foreach (var child in node.Children)
        {
            // The key cap hangs over the corner: the ring goes around the slot, not its hint.
            if (!child.Active || child.Alpha <= 0.01f || child.Name.StartsWith("KeyCap", StringComparison.Ordinal)) continue;
            var drawn = child is Sprite { TextureKey.Length: > 0 } && child.Size != Vector2.Zero ? child.WorldRect() : PicturesIn(child);
            if (drawn is not var (min, max)) continue;
            bounds = bounds is var (a, b) ? (Vector2.Min(a, min), Vector2.Max(b, max)) : (min, max);
        }
        return bounds;
    }

    private static Node AddCap(Node parent, string text, Vector2 at, float size, float width = 0f)
    {
        var capSize = new Vector2(Math.Max(size, width), size);
        var cap = parent.Add(new Sprite("KeyCap" + text, DesktopArt.KeyCap) { Position2 = at, Size = capSize });
        cap.Add(new Label("KeyCapText", text, size * (text.Length > 2 ? 0.48f : 0.62f)) { Position2 = new Vector2(0, -1.5f), Size = capSize, Color = Ink });
        return cap;
    }
}
