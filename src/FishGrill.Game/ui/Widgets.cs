using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The building blocks the layouts share: buttons with captions, localized labels, modal backdrops.</summary>
public sealed class Widgets
{
    public static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    public static readonly Rgba Paper = Rgba.FromHex("#fff6e4");
    private readonly GameData _gameData;
    private readonly GM _gm;

    public Widgets(GameData gameData, GM gm)
    {
        _gameData = gameData;
        _gm = gm;
    }

    public TweenRunner Tweens => _gameData.Engine.Tweens;

    /// <summary>
    /// Places a label that a view already holds: where, how big, in which colour (ink unless told), and, where told,
    /// its alignment and outline.
    /// </summary>
    public static Label Place(Node parent, Label label, Vector2 at, Vector2 size, float fontSize, Rgba? colour = null,
        TextAlign? align = null, Rgba? outline = null)
    {
        label.Position2 = at;
        label.Size = size;
        label.FontSize = fontSize;
        label.Color = colour ?? Ink;
        if (align is { } alignment) label.Align = alignment;
        if (outline is { } edge) label.Outline = edge;
        return parent.Add(label);
    }

    /// <summary>A label that shows a text key and follows language changes.</summary>
    public Label Localized(Node parent, string name, string key, Vector2 at, Vector2 size, float fontSize, Rgba? colour = null)
    {
        return Localized(parent.Add(new Label(name, "", fontSize) { Position2 = at, Size = size, Color = colour ?? Ink }), key);
    }

    /// <summary>Makes an existing label show a text key and follow language changes.</summary>
    public Label Localized(Label label, string key)
    {
        _gm.AddLocalizedLabel(label, key);
        return label;
    }

    public Button Button(Node parent, string name, string texture, Vector2 at, Vector2 size, IActionTarget target, string action, string? captionKey = null, float fontSize = 28f)
    {
        var button = parent.Add(new Button(name, texture) { Position2 = at, Size = size, Target = target, ActionName = action });
        if (captionKey != null) Localized(button, name + "Caption", captionKey, Vector2.Zero, size - new Vector2(16, 8), fontSize, Rgba.White).Outline = Ink;
        return button;
    }

    /// <summary>A dimmed full-canvas cover that swallows every tap below it.</summary>
    public Sprite Backdrop(Node parent, string name, float alpha)
    {
        var size = new Vector2(1440, 2560);
        var dim = parent.Add(new Sprite(name, "ui_dim") { Size = size, Color = Rgba.FromHex("#0b0f1a"), Alpha = alpha });
        dim.Add(new Collider(name + "Blocker") { Size = size });
        return dim;
    }

    /// <summary>A modal that pops in with a little overshoot, in real time so it also plays while paused.</summary>
    public void PopIn(Node node, float seconds)
    {
        var pop = Tweens.Scale(node, new Vector2(0.85f, 0.85f), Vector2.One, seconds);
        pop.Ease = Ease.BackOut;
        pop.IgnoreTimeScale = true;
    }
}
