using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Kitchen;

/// <summary>One offer of the raw-fish market: a crate of one fish type for gold.</summary>
public sealed class PurchaseObj : IActionTarget
{
    private readonly GameData _gameData;
    private readonly PurchaseMN _market;
    private readonly KitchenMN _kitchen;
    private readonly CollectionMN _catalogue;
    private readonly GM _gm;
    private readonly LocalizationBuilder _sentences;

    public PurchaseObj(GameData gameData, MarketOffer offer, PurchaseMN market, KitchenMN kitchen, CollectionMN catalogue, GM gm,
        LocalizationBuilder sentences)
    {
        _gameData = gameData;
        (_market, _kitchen, _catalogue, _gm, _sentences) = (market, kitchen, catalogue, gm, sentences);
        _type = offer.type;
        _cost = offer.cost;
        _addCount = offer.addCount;
        _title = offer.title;
        _tasteRate = offer.tasteRate;
        _microDustRate = offer.microDustRate;
        Actions.Add(SelectPurchaseItem);
    }

    public ActionTable Actions { get; } = new();
    public int _type;
    public int _cost;
    public int _addCount;
    public string _title;
    public float _tasteRate;
    public float _microDustRate;

    /// <summary>The crate's widgets, placed by the layout.</summary>
    public MarketOfferView View { get; } = new();

    /// <summary>Only a fish found in the fish search can be laid, so only its crate is sold.</summary>
    public bool Found => _kitchen.FishRecord(_type).level > 0;

    public int InStock => _gameData._playerData._collectionDataList.TryGetValue(_type, out var record) ? record.count : 0;

    public string TasteText => "+" + _gameData.Numbers.Short(_tasteRate);
    public string DustText => _gameData.Numbers.Short(_microDustRate * 100) + "%";

    /// <summary>Shows the offer's title, taste and dust figures and its fish.</summary>
    public void InitItem()
    {
        View.Picture.TextureKey = _catalogue.FishPicture(_type);
        View.Title.Text = _gameData.Engine.Localization.Get(_title);
        View.Taste.Text = TasteText;
        View.Dust.Text = DustText;
        var localization = _gameData.Engine.Localization;
        View.Stock.Text = Found
            ? _sentences.SentenceBuild(localization.Get("MARKET_IN_STOCK"), _gameData.Numbers.Whole(InStock))
            : localization.Get("MARKET_LOCKED");
        View.Picture.Alpha = Found ? 1f : LockedAlpha;
    }

    private const float LockedAlpha = 0.4f;

    public void SelectPurchaseItem() => _market.SelectPurchaseItem(this);

    /// <summary>Buys the crate: nothing without the gold or for a fish not found yet; a type with no raw-fish record gets one.</summary>
    public void PurhcaseFish()
    {
        var player = _gameData._playerData;
        if (!Found || player.gold < _cost) return;
        var record = player._collectionDataList.TryGetValue(_type, out var found) ? found : new CollectionData { type = _type, count = 0 };
        record.count += _addCount;
        player._collectionDataList[_type] = record;
        _gm.GoldGet(-_cost, LedgerEntry.FishPurchase);
        InitItem();
    }
}
