using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Engine;
using FishGrill.Engine.Nodes;
using Raylib_cs;

namespace FishGrill.Desktop.Rendering;

/// <summary>
/// Draws the active node tree onto the canvas, depth-first in child order. World transforms are carried down the
/// walk instead of asked of each node, so a frame costs one visit per node.
/// </summary>
public sealed class NodeRenderer
{
    private static readonly Vector2 CanvasCentre = new(EngineContext.CanvasWidth / 2f, EngineContext.CanvasHeight / 2f);
    private readonly ArtBook _art;
    private readonly LabelDrawer _labels;
    private readonly SpriteDrawer _sprites;
    private readonly Stack<Rectangle> _clips = new();
    private double _time;

    public NodeRenderer(ArtBook art, LabelDrawer labels)
    {
        _art = art;
        _labels = labels;
        _sprites = new SpriteDrawer(art);
    }

    public LabelDrawer Labels => _labels;

    /// <summary>The button under the pointer, and whether it is held down (for hover and press feedback).</summary>
    public Node? Hovered { get; set; }
    public bool Pressed { get; set; }

    public void Draw(Node root, double time)
    {
        _time = time;
        _clips.Clear();
        Visit(root, CanvasCentre, Vector2.One, Vector2.Zero, 1f);
    }

    private void Visit(Node node, Vector2 parentPosition, Vector2 parentScale, Vector2 parentChildOffset, float parentAlpha)
    {
        if (!node.Active) return;
        var alpha = parentAlpha * node.Alpha;
        if (alpha <= 0.004f) return;
        var position = parentPosition + parentScale * node.Position2 + parentChildOffset;
        var scale = parentScale * node.LocalScale;
        var feedback = node == Hovered && node is Button { Interactable: true };
        if (feedback && Pressed) scale *= 0.94f;
        DrawSelf(node, position, scale, alpha, feedback);
        if (node.Children.Count == 0) return;
        var childOffset = Vector2.Zero;
        var clipped = node is ScrollList;
        if (clipped)
        {
            childOffset = new Vector2(0f, -((ScrollList)node).ScrollOffset * scale.Y);
            PushClip(position, node.Size * Vector2.Abs(scale));
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], position, scale, childOffset, alpha);
        if (clipped) PopClip();
    }

    private void DrawSelf(Node node, Vector2 position, Vector2 scale, float alpha, bool highlighted)
    {
        switch (node)
        {
            case Label label:
                _labels.Draw(label, position, scale, alpha, _time);
                break;
            case Sprite sprite when sprite.Size != Vector2.Zero && sprite.TextureKey.Length > 0:
                var tint = LabelDrawer.ToColour(sprite.Color, alpha);
                if (highlighted) tint = Pressed ? ArtStyle.Shade(tint, -0.15f) : ArtStyle.Shade(tint, 0.12f);
                _sprites.Draw(sprite, position, scale, tint);
                break;
        }
    }

    private void PushClip(Vector2 centre, Vector2 size)
    {
        var rect = new Rectangle(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
        if (_clips.Count > 0) rect = Intersect(rect, _clips.Peek());
        _clips.Push(rect);
        ApplyClip(rect);
    }

    private void PopClip()
    {
        _clips.Pop();
        if (_clips.Count > 0) ApplyClip(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void ApplyClip(Rectangle r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x0 = Math.Max(a.X, b.X);
        var y0 = Math.Max(a.Y, b.Y);
        var x1 = Math.Min(a.X + a.Width, b.X + b.Width);
        var y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
