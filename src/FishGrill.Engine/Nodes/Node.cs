using System.Numerics;

namespace FishGrill.Engine.Nodes;

/// <summary>
/// A retained scene node. Positions are the node's centre relative to its parent's centre, in canvas pixels,
/// x to the right and y downwards. Alpha and scale multiply down the tree; only active nodes are drawn or hit.
/// </summary>
public class Node
{
    private List<Node> _children = new();

    public Node(string name = "")
    {
        Name = name;
    }

    public string Name { get; set; }
    public bool Active { get; set; } = true;
    public Vector3 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;
    public float Alpha { get; set; } = 1f;
    public Rgba Color { get; set; } = Rgba.White;
    /// <summary>Width and height in canvas pixels before scaling; used for drawing and tap tests.</summary>
    public Vector2 Size { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    /// <summary>Free slot for the object that owns this node (a client, an oven), so a tap can find it.</summary>
    public object? Tag { get; set; }

    public Vector2 Position2
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }

    public T Add<T>(T child) where T : Node
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        return child;
    }

    public void Remove(Node child)
    {
        if (_children.Remove(child)) child.Parent = null;
    }

    /// <summary>Detaches the node from the tree; a destroyed clone is simply dropped.</summary>
    public void Destroy() => Parent?.Remove(this);

    public void ClearChildren()
    {
        foreach (var c in _children) c.Parent = null;
        _children.Clear();
    }

    /// <summary>Moves the node to be drawn above its siblings.</summary>
    public void SetAsLastSibling()
    {
        if (Parent == null) return;
        var siblings = Parent._children;
        siblings.Remove(this);
        siblings.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (Parent == null) return;
        var siblings = Parent._children;
        siblings.Remove(this);
        siblings.Insert(0, this);
    }

    /// <summary>True when this node and all of its ancestors are active.</summary>
    public bool ActiveInTree => Active && (Parent == null || Parent.ActiveInTree);

    public Vector2 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector2 WorldPosition
    {
        get
        {
            if (Parent == null) return Position2;
            return Parent.WorldPosition + Parent.WorldScale * Position2 + Parent.ChildOffset;
        }
    }

    public float WorldAlpha => Parent == null ? Alpha : Parent.WorldAlpha * Alpha;

    /// <summary>Extra offset for children (a scrolled list shifts its content).</summary>
    protected virtual Vector2 ChildOffset => Vector2.Zero;

    /// <summary>Depth-first search by name below this node.</summary>
    public Node? Find(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name) return c;
            var found = c.Find(name);
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<Node> Descendants()
    {
        foreach (var c in _children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    /// <summary>The node's rectangle on the canvas (centre ± half size, scaled).</summary>
    public (Vector2 Min, Vector2 Max) WorldRect()
    {
        var half = Size * WorldScale * 0.5f;
        var centre = WorldPosition;
        return (centre - Vector2.Abs(half), centre + Vector2.Abs(half));
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var (min, max) = WorldRect();
        return canvasPoint.X >= min.X && canvasPoint.X <= max.X && canvasPoint.Y >= min.Y && canvasPoint.Y <= max.Y;
    }

    /// <summary>A shallow copy of this node and its subtree, not attached anywhere.</summary>
    public Node Clone()
    {
        var copy = CloneSelf();
        foreach (var c in _children) copy.Add(c.Clone());
        return copy;
    }

    protected virtual Node CloneSelf()
    {
        var copy = (Node)MemberwiseClone();
        copy.Parent = null;
        copy._children = new List<Node>();
        return copy;
    }
}
