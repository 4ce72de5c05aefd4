using System.Numerics;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Kitchen;

/// <summary>
/// The dial on an oven: its band fills clockwise as the side on the grill cooks, two notches bracket the medium
/// window (the moment to tap), and the middle shows the side's doneness as a shape (bar, star, cross), so the
/// timing reads without telling the fish's colours apart.
/// </summary>
public sealed class DonenessRing
{
    private readonly Node _root;
    private readonly Sprite _fill;
    private readonly Sprite _windowStart;
    private readonly Sprite _windowEnd;
    private readonly List<Sprite> _marks = new();

    public DonenessRing(Node parent, Vector2 at)
    {
        var size = new Vector2(64, 64);
        _root = parent.Add(new Node("DonenessRing") { Position2 = at, Active = false });
        _root.Add(new Sprite("DonenessRingBack", "kitchen_ring_back") { Size = size });
        _fill = _root.Add(new Sprite("DonenessRingFill", "kitchen_ring_fill") { Size = size, FillMethod = FillMethod.Radial, FillAmount = 0f });
        _windowStart = _root.Add(new Sprite("DonenessRingStart", "kitchen_ring_notch") { Size = size });
        _windowEnd = _root.Add(new Sprite("DonenessRingEnd", "kitchen_ring_notch") { Size = size });
        for (var i = 0; i < 3; i++) _marks.Add(_root.Add(new Sprite("DonenessRingMark" + i, "kitchen_mark_" + i) { Size = new Vector2(32, 32), Active = false }));
    }

    public bool Shown => _root.Active;
    /// <summary>The filled share of the dial, 0 at the start of the side and 1 when it burns.</summary>
    public float Fill => _fill.FillAmount;
    /// <summary>The doneness the middle shows: 0 rare, 1 medium, 2 well done.</summary>
    public int Stage { get; private set; }

    /// <summary>The side has grilled <paramref name="elapsed"/> seconds; medium runs from rareEnd to mediumEnd, it burns at sideEnd.</summary>
    public void Show(float elapsed, float rareEnd, float mediumEnd, float sideEnd)
    {
        if (sideEnd <= 0f) return;
        _root.Active = true;
        _fill.FillAmount = Math.Clamp(elapsed / sideEnd, 0f, 1f);
        _windowStart.Rotation = 360f * Math.Clamp(rareEnd / sideEnd, 0f, 1f);
        _windowEnd.Rotation = 360f * Math.Clamp(mediumEnd / sideEnd, 0f, 1f);
        Stage = elapsed <= rareEnd ? 0 : elapsed <= mediumEnd ? 1 : 2;
        for (var i = 0; i < _marks.Count; i++) _marks[i].Active = i == Stage;
    }

    public void Hide() => _root.Active = false;
}
