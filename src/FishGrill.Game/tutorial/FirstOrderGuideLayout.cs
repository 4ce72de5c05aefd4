using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Tutorial;

/// <summary>The guide's pointer and caption bubble, over the panels and under the notices; nothing in it takes a tap.</summary>
public static class FirstOrderGuideLayout
{
    /// <summary>The guide's widgets, off the canvas until the feature lays them over the panels.</summary>
    public static FirstOrderGuideView Build()
    {
        var root = new Node("FirstOrderGuide") { Active = false };
        var bubble = root.Add(new Sprite("GuideBubble", "panel_small") { Size = new Vector2(560, 96) });
        var caption = bubble.Add(new Label("GuideCaption") { FontSize = 28f, Size = new Vector2(520, 84), Wrap = true, Color = Widgets.Ink });
        var pointer = root.Add(new Sprite("GuidePointer", "ui_pointer") { Size = new Vector2(64, 72) });
        return new FirstOrderGuideView { Root = root, Bubble = bubble, Caption = caption, Pointer = pointer };
    }
}

/// <summary>The guide's widgets as it drives them.</summary>
public sealed class FirstOrderGuideView
{
    public required Node Root { get; init; }
    public required Node Bubble { get; init; }
    public required Label Caption { get; init; }
    public required Node Pointer { get; init; }
}
