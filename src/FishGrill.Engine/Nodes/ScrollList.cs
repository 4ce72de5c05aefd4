using System.Numerics;

namespace FishGrill.Engine.Nodes;

/// <summary>A vertically scrolling, clipped view; children are laid out in content coordinates.</summary>
public class ScrollList : Node
{
    public ScrollList(string name = "") : base(name)
    {
    }

    /// <summary>Height of the content; scrolling stops when its end reaches the view's end.</summary>
    public float ContentHeight { get; set; }
    public float ScrollOffset { get; private set; }

    public float MaxScroll => Math.Max(0f, ContentHeight - Size.Y);

    public void ScrollBy(float delta) => ScrollOffset = Math.Clamp(ScrollOffset + delta, 0f, MaxScroll);

    public void ScrollToTop() => ScrollOffset = 0f;

    protected override Vector2 ChildOffset => new(0f, -ScrollOffset * WorldScale.Y);
}
