using System.Numerics;
using FishGrill.Engine.Nodes;

namespace FishGrill.Engine.Input;

/// <summary>Turns pointer events on the canvas into taps on the topmost active button or collider.</summary>
public sealed class InputRouter
{
    private readonly Node _root;

    public InputRouter(Node root)
    {
        _root = root;
    }

    /// <summary>Called for the back key (Escape on the desktop).</summary>
    public Action? BackPressed { get; set; }

    /// <summary>The node the last tap landed on (for tests and the host's hover/press feedback).</summary>
    public Node? LastHit { get; private set; }

    public Node? Tap(Vector2 canvasPoint)
    {
        LastHit = HitTest(canvasPoint);
        switch (LastHit)
        {
            case Button b: b.Click(); break;
            case Collider c: c.Tap(); break;
        }
        return LastHit;
    }

    public void Back() => BackPressed?.Invoke();

    public bool Scroll(Vector2 canvasPoint, float delta)
    {
        var list = TopmostScrollList(_root, canvasPoint);
        list?.ScrollBy(delta);
        return list != null;
    }

    /// <summary>The topmost tappable node under the point, in reverse drawing order.</summary>
    public Node? HitTest(Vector2 canvasPoint) => HitTest(_root, canvasPoint);

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.Active || node.WorldAlpha <= 0.01f && node is not Collider) return null;
        if (node is ScrollList && !node.Contains(point)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var hit = HitTest(node.Children[i], point);
            if (hit != null) return hit;
        }
        var tappable = node is Button { Interactable: true } || node is Collider;
        return tappable && node.Contains(point) ? node : null;
    }

    private static ScrollList? TopmostScrollList(Node node, Vector2 point)
    {
        if (!node.Active) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var inner = TopmostScrollList(node.Children[i], point);
            if (inner != null) return inner;
        }
        return node is ScrollList list && list.Contains(point) ? list : null;
    }
}
