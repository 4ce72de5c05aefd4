using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>One theme's entry in the market: its preview, name and price, and the owned, in-use and selection marks.</summary>
public sealed class StoreObjView
{
    public Node _select = new();
    public Label _nameLabel = new();
    public Label _priceLabel = new();
    /// <summary>Gold and diamond icons in front of the price.</summary>
    public List<Node> _currencyIcons = new();
    public Node _ownedMark = new();
    public Node _inUseMark = new();
    public StoreScenery? _preview;
}
