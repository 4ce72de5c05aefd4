using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>The raw-fish market page of the purchase panel.</summary>
public sealed class PurchaseMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly CollectionMN _catalogue;

    public PurchaseMN(GameData gameData, KitchenMN kitchen, CollectionMN catalogue, GM gm, LocalizationBuilder sentences)
    {
        _gameData = gameData;
        _catalogue = catalogue;
        foreach (var offer in gameData.Scene.Catalogue._purchaseOffers)
        {
            _purchaseList.Add(new PurchaseObj(gameData, offer, this, kitchen, catalogue, gm, sentences));
        }
    }

    public ActionTable Actions { get; } = new();
    public List<PurchaseObj> _purchaseList = new();
    /// <summary>The offer the player picked last; the buy button buys it.</summary>
    public PurchaseObj? _purchaseObj;

    // The page's top labels, bound when the scene is built.
    public Label _priceLabel = null!;
    public Label _dustLabel = null!;
    public Label _tasteLabel = null!;
    public Label _titleLabel = null!;
    public Sprite _picture = null!;
    /// <summary>Buy button variants: 0 affordable, 1 short of gold.</summary>
    public List<Node> _buyButton = new();

    /// <summary>Opening the page: every offer set up, the first one selected.</summary>
    public void InitPurchasePopup()
    {
        foreach (var item in _purchaseList) item.InitItem();
        if (_purchaseList.Count > 0) SelectPurchaseItem(_purchaseList[0]);
    }

    /// <summary>Both market pages open the purchase panel; the offers are set up fresh each time.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.Purchase) InitPurchasePopup();
    }

    public void SelectPurchaseItem(PurchaseObj item)
    {
        _purchaseObj = item;
        foreach (var other in _purchaseList) other._selectMark.Active = ReferenceEquals(other, item);
        ShowPurchaseItemInfo(item);
    }

    private void ShowPurchaseItemInfo(PurchaseObj item)
    {
        _priceLabel.Text = _gameData.Numbers.Whole(item._cost);
        _dustLabel.Text = item.DustText;
        _tasteLabel.Text = item.TasteText;
        _titleLabel.Text = _gameData.Engine.Localization.Get(item._title);
        _picture.TextureKey = _catalogue.FishPicture(item._type);
        var variant = !item.Found || _gameData._playerData.gold < item._cost ? 1 : 0;
        for (var i = 0; i < _buyButton.Count; i++) _buyButton[i].Active = i == variant;
    }

    /// <summary>The buy button: buys the selected offer and refreshes the page.</summary>
    public void PurchaseSelectFish()
    {
        if (_purchaseObj is not { } item) return;
        item.PurhcaseFish();
        ShowPurchaseItemInfo(item);
    }
}
