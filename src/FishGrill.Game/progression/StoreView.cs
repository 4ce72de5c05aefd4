using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.Progression;

/// <summary>The store theme's widgets: the restaurant's scenery, and the market's information card and theme list.</summary>
public sealed class StoreView
{
    /// <summary>The restaurant's scenery.</summary>
    public StoreScenery? Scenery;
    public Label Name = new();
    public Label Skill = new();
    public Label Explain = new();
    /// <summary>The price, on the information card and on the buy button.</summary>
    public List<Label> Prices = new();
    /// <summary>Currency icons of both price labels: gold, then diamonds.</summary>
    public List<Node> CurrencyIcons = new();
    public Sprite SkillIcon = new();
    /// <summary>The purchase button's looks, by <see cref="StorePurchaseState"/>.</summary>
    public List<Node> _purchaseBtn = new();
    public StoreScenery? Preview;
    /// <summary>Pops the preview when another theme is shown.</summary>
    public Tween? PreviewPop;
    public ScrollList? ThemeList;
}
