using System.Numerics;

namespace FishGrill.Engine.Nodes;

/// <summary>Lays out its active children in rows of cells, starting at the top-left cell.</summary>
public class Grid : Node
{
    public Grid(string name = "") : base(name)
    {
    }

    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public int Columns { get; set; } = 1;

    /// <summary>Places the active children and returns the laid-out height.</summary>
    public float Reposition()
    {
        var index = 0;
        var columns = Math.Max(1, Columns);
        var left = -(columns - 1) * CellSize.X * 0.5f;
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            var col = index % columns;
            var row = index / columns;
            child.Position2 = new Vector2(left + col * CellSize.X, CellSize.Y * (row + 0.5f));
            index++;
        }
        var rows = (index + columns - 1) / columns;
        return rows * CellSize.Y;
    }
}
