using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Kitchen;

/// <summary>The slot panel's two faces: buying an item for an empty slot, or the installed item with upgrade and sale.</summary>
public sealed class SlotPanelView
{
    public Node PurchaseFace { get; } = new("PurchaseView");
    public Node InstalledFace { get; } = new("InstalledView") { Active = false };
    /// <summary>The chosen item's figures: [0] price, [1] taste, [2] time, [3] dust, [4] name.</summary>
    public List<Label> Figures { get; } = new();
    /// <summary>Marks on the four choices, one shown at a time.</summary>
    public List<Node> ChoiceMarks { get; } = new();
    /// <summary>The chosen item's large picture, one per choice.</summary>
    public List<Sprite> ItemPictures { get; } = new();
    /// <summary>Buy button looks: 0 affordable, 1 short of gold.</summary>
    public List<Node> BuyButtons { get; } = new();
}
