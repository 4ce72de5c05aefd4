using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Tutorial;

/// <summary>The guide's pointer and caption bubble, over the panels and under the notices; nothing in it takes a tap.</summary>
public sealed class FirstOrderGuideLayout(FirstOrderGuide guide)
{
    public void Build(Node root)
    {
        var g = guide;
        root.Add(g._root);
        g._bubble = g._root.Add(new Sprite("GuideBubble", "panel_small") { Size = new Vector2(560, 96) });
        g._caption.FontSize = 28f;
        g._caption.Size = new Vector2(520, 84);
        g._caption.Wrap = true;
        g._caption.Color = Widgets.Ink;
        g._bubble.Add(g._caption);
        g._pointer = g._root.Add(new Sprite("GuidePointer", "ui_pointer") { Size = new Vector2(64, 72) });
    }
}
