using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Text;

namespace FishGrill.Desktop.Hosting;

/// <summary>The dimmed cover with the pause sign, shown over the whole game while it waits for the player to come back.</summary>
public sealed class PauseVeil
{
    private static readonly Rgba Ink = Rgba.FromHex("#4a2f1d");
    private readonly Node _veil = new("PauseVeil") { Active = false };
    private readonly Label _title;
    private readonly Label _hint;
    private readonly Node _root;
    private readonly LocalizationTable _texts;

    public PauseVeil(Node root, LocalizationTable texts)
    {
        _root = root;
        _texts = texts;
        _veil.Add(new Sprite("PauseDim", "ui_dim") { Size = new Vector2(1440, 2560), Color = Rgba.FromHex("#0b0f1a"), Alpha = 0.6f });
        _veil.Add(new Sprite("PauseSign", DesktopArt.PauseSign) { Position2 = new Vector2(0, -120), Size = new Vector2(200, 200) });
        _title = _veil.Add(new Label("PauseTitle", "", 64f) { Position2 = new Vector2(0, 50), Size = new Vector2(640, 80), Color = Rgba.White, Outline = Ink });
        _hint = _veil.Add(new Label("PauseHint", "", 32f) { Position2 = new Vector2(0, 140), Size = new Vector2(600, 100), Color = Rgba.White, Outline = Ink, Wrap = true });
        root.Add(_veil);
    }

    public bool Shown => _veil.Active;

    public void Show(bool shown)
    {
        if (shown == _veil.Active) return;
        _veil.Active = shown;
        if (!shown) return;
        // The texts are read when shown, so they follow a language changed since.
        _title.Text = _texts.Get("PAUSE_TITLE");
        _hint.Text = _texts.Get("PAUSE_HINT");
        _veil.SetAsLastSibling();
    }
}
