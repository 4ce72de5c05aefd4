using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Kitchen;

/// <summary>One place that shows the selected slot's item: its picture, name, level, total grill time and dust figure.</summary>
public sealed class OvenInfoView
{
    /// <summary>Pictures by item: the three ovens, then the air cleaner.</summary>
    public List<Sprite> Icons { get; } = new();
    /// <summary>The whole card, hidden while no slot with an item is selected so it never shows blank.</summary>
    public required Node Card { get; init; }
    public required Label Name { get; init; }
    public required Label Level { get; init; }
    public required Label Time { get; init; }
    public required Label Dust { get; init; }

    public void Show(int icon, string name, string level, string time, string dust)
    {
        for (var i = 0; i < Icons.Count; i++) Icons[i].Active = i == icon;
        Name.Text = name;
        Level.Text = level;
        Time.Text = time;
        Dust.Text = dust;
    }
}
