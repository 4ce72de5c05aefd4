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

    /// <summary>The page's top, placed by the layout.</summary>
    public MarketView View { get; } = new();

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
        foreach (var other in _purchaseList) other.View.SelectMark.Active = ReferenceEquals(other, item);
        ShowPurchaseItemInfo(item);
    }

    private void ShowPurchaseItemInfo(PurchaseObj item)
    {
        View.Price.Text = _gameData.Numbers.Whole(item._cost);
        View.Dust.Text = item.DustText;
        View.Taste.Text = item.TasteText;
        View.Title.Text = _gameData.Engine.Localization.Get(item._title);
        View.Picture.TextureKey = _catalogue.FishPicture(item._type);
        var variant = !item.Found || _gameData._playerData.gold < item._cost ? 1 : 0;
        for (var i = 0; i < View.BuyButton.Count; i++) View.BuyButton[i].Active = i == variant;
    }

    /// <summary>The buy button: buys the selected offer and refreshes the page.</summary>
    public void PurchaseSelectFish()
    {
        if (_purchaseObj is not { } item) return;
        item.PurhcaseFish();
        ShowPurchaseItemInfo(item);
    }
}
