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
    public IEnumerable<Tween> Of(Node target) => _tweens.Where(t => ReferenceEquals(t.Target, target));

    /// <summary>Gives a cloned node its own copies of the original's tweens.</summary>
    public void CopyTweens(Node original, Node clone)
    {
        foreach (var t in Of(original).ToList()) Register(t.CopyFor(clone));
    }

    /// <summary>Drops the tweens of nodes that are gone (destroyed clones), so they can be collected.</summary>
    public void RemoveFor(Node target) => _tweens.RemoveAll(t => ReferenceEquals(t.Target, target));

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
