using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Engine;
using FishGrill.Engine.Nodes;
using Raylib_cs;

namespace FishGrill.Desktop.Rendering;

/// <summary>
/// Draws the active node tree onto the canvas, depth-first in child order. World transforms are carried down the
/// walk instead of asked of each node, so a frame costs one visit per node. Whatever lies under the last opaque
/// picture that fills the whole canvas (the intro, the loading screen) is not drawn at all, and parts of the tree
/// that have not changed for a while are drawn from cached layers (<see cref="StaticLayers"/>).
/// </summary>
public sealed class NodeRenderer : IDisposable
{
    internal static readonly Vector2 CanvasCentre = new(EngineContext.CanvasWidth / 2f, EngineContext.CanvasHeight / 2f);
    private readonly LabelDrawer _labels;
    private readonly SpriteDrawer _sprites;
    private readonly StaticLayers _layers;
    private readonly Stack<Rectangle> _clips = new();
    private readonly ArtBook _art;
    /// <summary>The cover and its ancestors: the only nodes a walk enters before it reaches the cover.</summary>
    private readonly HashSet<Node> _coverPath = new();
    private readonly List<Node> _path = new();
    private Node? _cover;
    private bool _hiding;
    private double _time;
    /// <summary>Target pixels per canvas unit of the walk under way, for clip rectangles (which no matrix moves).</summary>
    private float _clipScale = 1f;
    /// <summary>Target pixel of the canvas's top left corner, for the same clip rectangles.</summary>
    private Vector2 _clipOrigin;

    public NodeRenderer(ArtBook art, LabelDrawer labels)
    {
        _art = art;
        _labels = labels;
        _sprites = new SpriteDrawer(art);
        _layers = new StaticLayers(art, labels, this);
    }

    public LabelDrawer Labels => _labels;

    /// <summary>
    /// Pixels of the bound canvas per canvas unit: below 1 where the canvas is drawn at the size a smaller window
    /// shows it, rather than at full size and then shrunk.
    /// </summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>The button under the pointer, and whether it is held down (for hover and press feedback).</summary>
    public Node? Hovered { get; set; }
    public bool Pressed { get; set; }

    /// <summary>An opaque picture covers the whole canvas this frame, so nothing needs clearing under it.</summary>
    public bool CanvasCovered => _cover != null;

    /// <summary>Subtrees drawn from a cached layer in the last frame (for the benchmark).</summary>
    public int CachedLayers => _layers.Drawn;

    /// <summary>What the prepared frame would show, hover and press feedback included: equal values draw equal frames.</summary>
    public ulong SceneFingerprint => _layers.SceneFingerprint;

    /// <summary>The prepared frame changes by itself while its fingerprint stays the same (a blinking caret).</summary>
    public bool SceneAnimating => _layers.SceneAnimating;

    /// <summary>Before the canvas is bound: finds what has not changed and redraws the cached layers that did.</summary>
    public void Prepare(Node root, double time)
    {
        _time = time;
        _cover = null;
        _coverPath.Clear();
        _path.Clear();
        FindCover(root, CanvasCentre, Vector2.One, Vector2.Zero, 1f, clipped: false);
        _layers.Update(root, Pressed);
    }

    /// <summary>Starts a walk over the tree in drawing order; <see cref="Pass"/> then tells what each node is to it.</summary>
    internal void BeginWalk(out bool hiding) => hiding = _cover != null;

    /// <summary>What a walk does with a node: skip it (under the cover), only go through it (an ancestor of the cover), or take it.</summary>
    internal Passage Pass(Node node, ref bool hiding)
    {
        if (!hiding) return Passage.Take;
        if (!_coverPath.Contains(node)) return Passage.Skip;
        if (node != _cover) return Passage.Through;
        hiding = false;
        return Passage.Take;
    }

    internal enum Passage
    {
        Take,
        Through,
        Skip,
    }

    /// <summary>
    /// Draws the tree, cached layers as single pictures, into what is bound: the canvas's own texture, or the window
    /// itself with the canvas's top left corner at <paramref name="origin"/> and nothing drawn outside the canvas.
    /// </summary>
    public void Draw(Node root, Vector2 origin = default)
    {
        _clips.Clear();
        _layers.BeginFrame();
        BeginWalk(out _hiding);
        Blending.Coverage();
        _clipScale = PixelScale;
        _clipOrigin = origin;
        Rlgl.PushMatrix();
        Rlgl.Translatef(origin.X, origin.Y, 0f);
        Rlgl.Scalef(PixelScale, PixelScale, 1f);
        PushClip(CanvasCentre, CanvasCentre * 2f);
        Visit(root, CanvasCentre, Vector2.One, Vector2.Zero, 1f, layers: true);
        PopClip();
        Rlgl.PopMatrix();
        Blending.End();
    }

    /// <summary>Draws one subtree as it stands, without layers, into whatever is bound (a layer's texture).</summary>
    internal void DrawSubtree(Node node, in StaticLayers.Transform parent)
    {
        _clips.Clear();
        _hiding = false;
        // Layers are drawn at full size whatever the canvas's.
        _clipScale = 1f;
        _clipOrigin = Vector2.Zero;
        Visit(node, parent.Position, parent.Scale, parent.ChildOffset, parent.Alpha, layers: false);
    }

    public void Dispose() => _layers.Dispose();

    /// <summary>The scale a node is drawn at: a held button shrinks a little.</summary>
    internal Vector2 FeedbackScale(Node node, Vector2 scale, out bool highlighted)
    {
        highlighted = node == Hovered && node is Button { Interactable: true };
        return highlighted && Pressed ? scale * 0.94f : scale;
    }

    private void Visit(Node node, Vector2 parentPosition, Vector2 parentScale, Vector2 parentChildOffset, float parentAlpha, bool layers)
    {
        if (!node.Active) return;
        var alpha = parentAlpha * node.Alpha;
        if (alpha <= StaticLayers.Invisible) return;
        var passage = Pass(node, ref _hiding);
        if (passage == Passage.Skip) return;
        if (passage == Passage.Take && layers && _layers.TryDraw(node)) return;
        var position = parentPosition + parentScale * node.Position2 + parentChildOffset;
        var scale = FeedbackScale(node, parentScale * node.LocalScale, out var highlighted);
        if (passage == Passage.Take) DrawSelf(node, position, scale, alpha, highlighted);
        if (node.Children.Count == 0) return;
        var childOffset = Vector2.Zero;
        var clipped = node is ScrollList;
        if (clipped)
        {
            childOffset = new Vector2(0f, -((ScrollList)node).ScrollOffset * scale.Y);
            PushClip(position, node.Size * Vector2.Abs(scale));
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], position, scale, childOffset, alpha, layers);
        if (clipped) PopClip();
    }

    /// <summary>
    /// Finds the last node in drawing order that hides the whole canvas, and the path down to it, searching from
    /// the top down, so that only the pictures of the topmost candidates are looked at (and, at start, waited for).
    /// </summary>
    private bool FindCover(Node node, Vector2 parentPosition, Vector2 parentScale, Vector2 parentChildOffset, float parentAlpha, bool clipped)
    {
        if (!node.Active) return false;
        var alpha = parentAlpha * node.Alpha;
        if (alpha <= StaticLayers.Invisible) return false;
        var position = parentPosition + parentScale * node.Position2 + parentChildOffset;
        var scale = FeedbackScale(node, parentScale * node.LocalScale, out _);
        _path.Add(node);
        var childOffset = node is ScrollList list ? new Vector2(0f, -list.ScrollOffset * scale.Y) : Vector2.Zero;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (FindCover(children[i], position, scale, childOffset, alpha, clipped || node is ScrollList)) return true;
        }
        if (!clipped && Covers(node, position, scale, alpha))
        {
            _cover = node;
            for (var i = 0; i < _path.Count; i++) _coverPath.Add(_path[i]);
            return true;
        }
        _path.RemoveAt(_path.Count - 1);
        return false;
    }

    /// <summary>An opaque picture, drawn whole and untinted by transparency, over the entire canvas.</summary>
    private bool Covers(Node node, Vector2 position, Vector2 scale, float alpha)
    {
        if (node is not Sprite sprite || node is Button || sprite.Size == Vector2.Zero || sprite.TextureKey.Length == 0) return false;
        if (sprite.FillAmount < 1f || sprite.Rotation != 0f || alpha * sprite.Color.A < 1f) return false;
        var half = sprite.Size * Vector2.Abs(scale) * 0.5f;
        if (position.X - half.X > 0f || position.Y - half.Y > 0f || position.X + half.X < EngineContext.CanvasWidth || position.Y + half.Y < EngineContext.CanvasHeight) return false;
        return _art.Find(sprite.TextureKey, out var picture) == PictureState.Ready && picture.Opaque;
    }

    private void DrawSelf(Node node, Vector2 position, Vector2 scale, float alpha, bool highlighted)
    {
        switch (node)
        {
            case Label label:
                _labels.Draw(label, position, scale, alpha, _time);
                break;
            case Sprite sprite when node == _cover:
                Blending.BeginOpaque();
                _sprites.Draw(sprite, position, scale, LabelDrawer.ToColour(sprite.Color, alpha));
                Blending.EndOpaque();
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

    private void ApplyClip(Rectangle r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(_clipOrigin.X + r.X * _clipScale), (int)MathF.Floor(_clipOrigin.Y + r.Y * _clipScale),
            (int)MathF.Ceiling(r.Width * _clipScale), (int)MathF.Ceiling(r.Height * _clipScale));

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x0 = Math.Max(a.X, b.X);
        var y0 = Math.Max(a.Y, b.Y);
        var x1 = Math.Min(a.X + a.Width, b.X + b.Width);
        var y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
