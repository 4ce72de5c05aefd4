using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Kitchen;

/// <summary>One offer of the raw-fish market: a crate of one fish type for gold.</summary>
public sealed class PurchaseObj : IActionTarget
{
    private readonly GameData _gameData;

    public PurchaseObj(GameData gameData, MarketOffer offer)
    {
        _gameData = gameData;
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

    // Widgets bound when the scene is built.
    public Sprite _picture = null!;
    public Label _titleLabel = null!;
    public Label _tasteLabel = null!;
    public Label _dustLabel = null!;
    /// <summary>The pieces of this fish in stock, or why the crate is locked.</summary>
    public Label _stockLabel = null!;
    public Node _selectMark = null!;

    /// <summary>Only a fish found in the fish search can be laid, so only its crate is sold.</summary>
    public bool Found => _gameData._kitchenMN.FishRecord(_type).level > 0;

    public int InStock => _gameData._playerData._collectionDataList.TryGetValue(_type, out var record) ? record.count : 0;

    public string TasteText => "+" + _gameData.Numbers.Short(_tasteRate);
    public string DustText => _gameData.Numbers.Short(_microDustRate * 100) + "%";

    /// <summary>Shows the offer's title, taste and dust figures and its fish.</summary>
    public void InitItem()
    {
        _picture.TextureKey = _gameData._collectionMN.FishPicture(_type);
        _titleLabel.Text = _gameData.Engine.Localization.Get(_title);
        _tasteLabel.Text = TasteText;
        _dustLabel.Text = DustText;
        var localization = _gameData.Engine.Localization;
        _stockLabel.Text = Found
            ? _gameData._localizationBuilder.SentenceBuild(localization.Get("MARKET_IN_STOCK"), _gameData.Numbers.Whole(InStock))
            : localization.Get("MARKET_LOCKED");
        _picture.Alpha = Found ? 1f : LockedAlpha;
    }

    private const float LockedAlpha = 0.4f;

    public void SelectPurchaseItem() => _gameData._purchaseMN.SelectPurchaseItem(this);

    /// <summary>Buys the crate: nothing without the gold or for a fish not found yet; a type with no raw-fish record gets one.</summary>
    public void PurhcaseFish()
    {
        var player = _gameData._playerData;
        if (!Found || player.gold < _cost) return;
        var record = player._collectionDataList.TryGetValue(_type, out var found) ? found : new CollectionData { type = _type, count = 0 };
        record.count += _addCount;
        player._collectionDataList[_type] = record;
        _gameData._gm.GoldGet(-_cost, LedgerEntry.FishPurchase);
        InitItem();
    }
}
