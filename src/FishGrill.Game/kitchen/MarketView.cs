using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Kitchen;

/// <summary>The top of the market page: the selected crate's picture, title, taste, dust and price, and the buy button.</summary>
public sealed class MarketView
{
    public Sprite Picture { get; } = new("MarketPicture");
    public Label Title { get; } = new("MarketTitle");
    public Label Taste { get; } = new("MarketTaste");
    public Label Dust { get; } = new("MarketDust");
    public Label Price { get; } = new("MarketPrice");
    /// <summary>Buy button looks: 0 affordable, 1 short of gold or not found yet.</summary>
    public List<Node> BuyButton { get; } = new();
}

/// <summary>One crate of the market page: its picture, title, taste and dust figures, stock line and selection mark.</summary>
public sealed class MarketOfferView
{
    public Sprite Picture { get; } = new("MarketOfferPicture");
    public Label Title { get; } = new("MarketOfferTitle");
    public Label Taste { get; } = new("MarketOfferTaste");
    public Label Dust { get; } = new("MarketOfferDust");
    /// <summary>The pieces of this fish in stock, or why the crate is locked.</summary>
    public Label Stock { get; } = new("MarketOfferStock");
    public Sprite SelectMark { get; } = new("MarketOfferSelect");
}
