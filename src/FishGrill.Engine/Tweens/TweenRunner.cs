using System.Numerics;
using FishGrill.Engine.Nodes;

namespace FishGrill.Engine.Tweens;

/// <summary>Owns and advances every tween once per frame.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = new();

    public IReadOnlyList<Tween> All => _tweens;

    public Tween Position(Node target, Vector3 from, Vector3 to, float duration) =>
        Register(new Tween(target, TweenKind.Position, new Vector4(from, 0f), new Vector4(to, 0f), duration));

    public Tween Alpha(Node target, float from, float to, float duration) =>
        Register(new Tween(target, TweenKind.Alpha, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), duration));

    public Tween Scale(Node target, Vector2 from, Vector2 to, float duration) =>
        Register(new Tween(target, TweenKind.Scale, new Vector4(from, 0f, 0f), new Vector4(to, 0f, 0f), duration));

    public Tween Color(Node target, Rgba from, Rgba to, float duration) =>
        Register(new Tween(target, TweenKind.Color, new Vector4(from.R, from.G, from.B, from.A), new Vector4(to.R, to.G, to.B, to.A), duration));

    /// <summary>The tweens that animate this node.</summary>
    public TweensOf Of(Node target) => new(_tweens, target);

    /// <summary>Gives a cloned node its own copies of the original's tweens.</summary>
    public void CopyTweens(Node original, Node clone)
    {
        foreach (var t in Of(original).ToList()) Register(t.CopyFor(clone));
    }

    /// <summary>Drops the tweens of nodes that are gone (destroyed clones), so they can be collected.</summary>
    public void RemoveFor(Node target)
    {
        // In place and in order, without the closure a predicate would allocate on every destroyed clone.
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (!ReferenceEquals(_tweens[i].Target, target)) _tweens[kept++] = _tweens[i];
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    public void Update(float scaledDelta, float realDelta)
    {
        for (var i = 0; i < _tweens.Count; i++) _tweens[i].Update(scaledDelta, realDelta);
    }

    private Tween Register(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }
}

/// <summary>The tweens of one node; a foreach over it allocates nothing.</summary>
public readonly struct TweensOf(List<Tween> tweens, Node target) : IEnumerable<Tween>
{
    public Enumerator GetEnumerator() => new(tweens, target);

    IEnumerator<Tween> IEnumerable<Tween>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Tween> tweens, Node target) : IEnumerator<Tween>
    {
        private int _index = -1;

        public readonly Tween Current => tweens[_index];

        readonly object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++_index < tweens.Count)
            {
                if (ReferenceEquals(tweens[_index].Target, target)) return true;
            }
            return false;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
