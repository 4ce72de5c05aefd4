using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Engine;
using FishGrill.Engine.Nodes;
using Raylib_cs;

namespace FishGrill.Desktop.Rendering;

/// <summary>
/// Subtrees near the top of the tree that have not changed for a while (the bottom bar, counters, still panels)
/// are drawn once into a layer of their own and then shown as one picture, redrawn only when something in them
/// changes. A change is seen by a fingerprint of everything that decides the drawing, taken every frame. Layers
/// hold premultiplied colour (<see cref="Blending"/>), so showing one blends exactly as drawing its pieces one by one would.
/// </summary>
internal sealed class StaticLayers : IDisposable
{
    /// <summary>Alpha below which a node and its subtree are not drawn.</summary>
    public const float Invisible = 0.004f;
    /// <summary>Frames a subtree must stay unchanged before it is drawn from a layer.</summary>
    private const int StableFrames = 30;
    /// <summary>Fewer pieces than this are cheaper to draw than to cache.</summary>
    private const int MinPieces = 4;
    /// <summary>Depth below the root down to which subtrees are considered.</summary>
    private const int MaxDepth = 3;
    private const int MaxLayers = 8;

    private static readonly Transform Canvas = new(NodeRenderer.CanvasCentre, Vector2.One, Vector2.Zero, 1f);
    private readonly ArtBook _art;
    private readonly LabelDrawer _labels;
    private readonly NodeRenderer _renderer;
    private readonly Dictionary<Node, Layer> _layers = new();
    private readonly HashSet<Node> _shown = new();
    private readonly List<Node> _stale = new();
    private readonly Stack<RenderTexture2D> _spareTextures = new();
    private bool _pressed;
    /// <summary>The fingerprint walk has not reached the picture that hides everything before it.</summary>
    private bool _hiding;
    private int _frame;

    public StaticLayers(ArtBook art, LabelDrawer labels, NodeRenderer renderer)
    {
        _art = art;
        _labels = labels;
        _renderer = renderer;
    }

    /// <summary>Layers shown in the current frame so far.</summary>
    public int Drawn { get; private set; }

    /// <summary>The fingerprint of the whole tree as the last update saw it: equal fingerprints draw equal frames.</summary>
    public ulong SceneFingerprint { get; private set; }

    /// <summary>Something on screen changes by itself between updates (a blinking caret), whatever the fingerprint says.</summary>
    public bool SceneAnimating { get; private set; }

    public void Update(Node root, bool pressed)
    {
        _frame++;
        _pressed = pressed;
        _renderer.BeginWalk(out _hiding);
        var scene = Fingerprint(root, 0, Canvas);
        SceneFingerprint = scene.Hash;
        SceneAnimating = scene.Animated;
        _shown.Clear();
        Choose(root, 0);
        ForgetUnseen();
    }

    public void BeginFrame() => Drawn = 0;

    /// <summary>Shows the node's layer in its place, when it has one this frame.</summary>
    public bool TryDraw(Node node)
    {
        if (!_shown.Contains(node)) return false;
        var layer = _layers[node];
        var b = layer.Bounds;
        var texture = layer.Texture!.Value.Texture;
        // A render texture's rows run bottom-up.
        var source = new Rectangle(b.X, texture.Height - b.Y - b.Height, b.Width, -b.Height);
        Blending.Premultiplied();
        Raylib.DrawTexturePro(texture, source, b, Vector2.Zero, 0f, Color.White);
        Blending.Coverage();
        Drawn++;
        return true;
    }

    public void Dispose()
    {
        foreach (var layer in _layers.Values) Release(layer);
        while (_spareTextures.TryPop(out var t)) Raylib.UnloadRenderTexture(t);
        _layers.Clear();
    }

    /// <summary>The fingerprint of a subtree as it would be drawn now; records the subtrees near the top.</summary>
    private Summary Fingerprint(Node node, int depth, in Transform parent)
    {
        if (!node.Active) return new Summary(1, 0, Rect.Empty, false, false);
        var alpha = parent.Alpha * node.Alpha;
        if (alpha <= Invisible) return new Summary(2, 0, Rect.Empty, false, false);
        var passage = _renderer.Pass(node, ref _hiding);
        if (passage == NodeRenderer.Passage.Skip) return new Summary(3, 0, Rect.Empty, false, false);
        var position = parent.Position + parent.Scale * node.Position2 + parent.ChildOffset;
        var scale = _renderer.FeedbackScale(node, parent.Scale * node.LocalScale, out var highlighted);
        if (passage == NodeRenderer.Passage.Through)
        {
            // An ancestor of the cover: only what comes after the cover in it is seen. It is never cached, but
            // its fingerprint still tells whether the frame changed.
            var through = new Transform(position, scale, Vector2.Zero, alpha);
            var seen = Fingerprinter.Of(4);
            var animated = false;
            for (var i = 0; i < node.Children.Count; i++)
            {
                var child = Fingerprint(node.Children[i], depth + 1, through);
                seen = seen.Add(child.Hash);
                animated |= child.Animated;
            }
            return new Summary(seen.Value, 0, Rect.Empty, true, animated);
        }
        var hash = Fingerprinter.Of(node.GetType().GetHashCode())
            .Add(position).Add(scale).Add(alpha).Add(node.Color.R).Add(node.Color.G).Add(node.Color.B).Add(node.Color.A).Add(node.Size);
        if (highlighted) hash = hash.Add(_pressed ? 3 : 4);
        var own = Describe(node, position, scale, ref hash, out var pieces, out var changing);
        var summary = new Summary(0, pieces, own, changing, changing);
        var childOffset = node is ScrollList list ? new Vector2(0f, -list.ScrollOffset * scale.Y) : Vector2.Zero;
        var children = node.Children;
        var here = new Transform(position, scale, childOffset, alpha);
        for (var i = 0; i < children.Count; i++)
        {
            var child = Fingerprint(children[i], depth + 1, here);
            hash = hash.Add(child.Hash);
            summary = summary with
            {
                Pieces = summary.Pieces + child.Pieces,
                Bounds = summary.Bounds.Union(child.Bounds),
                Changing = summary.Changing || child.Changing,
                Animated = summary.Animated || child.Animated,
            };
        }
        summary = summary with { Hash = hash.Value };
        if (depth is >= 1 and <= MaxDepth) Record(node, summary, parent);
        return summary;
    }

    /// <summary>What of a sprite or label decides its look, and the rectangle it covers.</summary>
    private Rect Describe(Node node, Vector2 position, Vector2 scale, ref Fingerprinter hash, out int pieces, out bool changing)
    {
        pieces = 0;
        changing = false;
        switch (node)
        {
            case Label label:
                pieces = 1;
                hash = hash.Add(label.Text.GetHashCode()).Add(label.FontSize).Add((int)label.Align).Add(label.Wrap ? 1 : 0)
                    .Add(label.Outline.R).Add(label.Outline.G).Add(label.Outline.B).Add(label.Outline.A);
                // A focused text field blinks its caret.
                if (label is TextInput input)
                {
                    hash = hash.Add(input.Placeholder.GetHashCode());
                    changing = input.Focused;
                }
                return Rect.From(_labels.Extent(label, position, scale));
            case Sprite sprite when sprite.Size != Vector2.Zero && sprite.TextureKey.Length > 0:
                pieces = 1;
                hash = hash.Add(sprite.TextureKey.GetHashCode()).Add(sprite.Frame).Add(sprite.FillAmount).Add((int)sprite.FillMethod)
                    .Add(sprite.FlipX ? 1 : 0).Add(sprite.Rotation).Add((int)_art.Find(sprite.TextureKey, out _));
                var half = sprite.Size * Vector2.Abs(scale) * 0.5f;
                if (sprite.Rotation != 0f) half = new Vector2(half.Length());
                return new Rect(position - half, position + half);
            default:
                return Rect.Empty;
        }
    }

    private void Record(Node node, in Summary summary, in Transform parent)
    {
        if (!_layers.TryGetValue(node, out var layer)) _layers[node] = layer = new Layer();
        layer.Seen = _frame;
        layer.Parent = parent;
        if (summary.Hash != layer.Hash)
        {
            layer.Hash = summary.Hash;
            layer.Stable = 0;
            layer.Drawn = false;
        }
        else layer.Stable++;
        layer.Wanted = !summary.Changing && summary.Pieces >= MinPieces && layer.Stable >= StableFrames && !summary.Bounds.IsEmpty;
        if (layer.Wanted) layer.Bounds = summary.Bounds.ToCanvasPixels();
    }

    /// <summary>From the top down, the first unchanged subtree on each path gets its layer (drawn now if it changed).</summary>
    private void Choose(Node node, int depth)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active) continue;
            if (_layers.TryGetValue(child, out var layer) && layer.Seen == _frame && layer.Wanted && EnsureDrawn(child, layer))
            {
                _shown.Add(child);
                continue;
            }
            if (depth + 1 < MaxDepth) Choose(child, depth + 1);
        }
    }

    private bool EnsureDrawn(Node node, Layer layer)
    {
        if (layer.Drawn) return true;
        if (layer.Texture == null)
        {
            if (_spareTextures.Count == 0 && CountTextures() >= MaxLayers) return false;
            layer.Texture = _spareTextures.TryPop(out var spare) ? spare : Raylib.LoadRenderTexture((int)EngineContext.CanvasWidth, (int)EngineContext.CanvasHeight);
        }
        Raylib.BeginTextureMode(layer.Texture.Value);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Blending.Coverage();
        _renderer.DrawSubtree(node, layer.Parent);
        Blending.End();
        Raylib.EndTextureMode();
        layer.Drawn = true;
        return true;
    }

    private int CountTextures()
    {
        var count = 0;
        foreach (var layer in _layers.Values)
        {
            if (layer.Texture != null) count++;
        }
        return count;
    }

    /// <summary>Layers of nodes hidden or gone: their textures go back to the spares.</summary>
    private void ForgetUnseen()
    {
        _stale.Clear();
        foreach (var (node, layer) in _layers)
        {
            if (layer.Seen == _frame) continue;
            if (layer.Texture != null) _spareTextures.Push(layer.Texture.Value);
            layer.Texture = null;
            _stale.Add(node);
        }
        foreach (var node in _stale) _layers.Remove(node);
    }

    private void Release(Layer layer)
    {
        if (layer.Texture is { } t) Raylib.UnloadRenderTexture(t);
        layer.Texture = null;
    }

    /// <summary>Where a subtree hangs: its parent's world position, scale, offset for children, and alpha.</summary>
    internal readonly record struct Transform(Vector2 Position, Vector2 Scale, Vector2 ChildOffset, float Alpha);

    /// <param name="Changing">Not to be cached: it changes by itself, or it leads to the cover.</param>
    /// <param name="Animated">It changes by itself between frames (a blinking caret).</param>
    private readonly record struct Summary(ulong Hash, int Pieces, Rect Bounds, bool Changing, bool Animated);

    private sealed class Layer
    {
        public ulong Hash;
        public int Stable;
        public int Seen;
        public bool Wanted;
        public bool Drawn;
        public Rectangle Bounds;
        public Transform Parent;
        public RenderTexture2D? Texture;
    }

    private readonly record struct Rect(Vector2 Min, Vector2 Max)
    {
        public static readonly Rect Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

        public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

        public static Rect From(Rectangle r) => new(new Vector2(r.X, r.Y), new Vector2(r.X + r.Width, r.Y + r.Height));

        public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

        /// <summary>Whole pixels, a pixel wider each way for anti-aliased edges, inside the canvas.</summary>
        public Rectangle ToCanvasPixels()
        {
            var x0 = Math.Max(0f, MathF.Floor(Min.X) - 1f);
            var y0 = Math.Max(0f, MathF.Floor(Min.Y) - 1f);
            var x1 = Math.Min(EngineContext.CanvasWidth, MathF.Ceiling(Max.X) + 1f);
            var y1 = Math.Min(EngineContext.CanvasHeight, MathF.Ceiling(Max.Y) + 1f);
            return new Rectangle(x0, y0, Math.Max(0f, x1 - x0), Math.Max(0f, y1 - y0));
        }
    }

    /// <summary>FNV-1a over 32-bit words; each step gives a new value.</summary>
    private readonly struct Fingerprinter
    {
        private const ulong Prime = 1099511628211UL;
        private readonly ulong _value;

        private Fingerprinter(ulong value) => _value = value;

        public static Fingerprinter Of(int seed) => new Fingerprinter(14695981039346656037UL).Add(seed);

        public ulong Value => _value;

        public Fingerprinter Add(int v) => new((_value ^ (uint)v) * Prime);

        public Fingerprinter Add(ulong v) => Add((int)v).Add((int)(v >> 32));

        public Fingerprinter Add(float v) => Add(BitConverter.SingleToInt32Bits(v));

        public Fingerprinter Add(Vector2 v) => Add(v.X).Add(v.Y);
    }
}
