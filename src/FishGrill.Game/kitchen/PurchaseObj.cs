using System.Globalization;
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
    public Node _selectMark = null!;

    public string TasteText => "+" + _tasteRate.ToString(CultureInfo.InvariantCulture);
    public string DustText => (_microDustRate * 100).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>Shows the offer's title, taste and dust figures and its fish.</summary>
    public void InitItem()
    {
        _picture.TextureKey = _gameData._collectionMN.FishPicture(_type);
        _titleLabel.Text = _gameData.Engine.Localization.Get(_title);
        _tasteLabel.Text = TasteText;
        _dustLabel.Text = DustText;
    }

    public void SelectPurchaseItem() => _gameData._purchaseMN.SelectPurchaseItem(this);

    /// <summary>Buys the crate: nothing without the gold; a type with no raw-fish record gets one.</summary>
    public void PurhcaseFish()
    {
        var player = _gameData._playerData;
        if (player.gold < _cost) return;
        var record = player._collectionDataList.TryGetValue(_type, out var found) ? found : new CollectionData { type = _type, count = 0 };
        record.count += _addCount;
        player._collectionDataList[_type] = record;
        _gameData._gm.GoldGet(-_cost, LedgerEntry.FishPurchase);
    }
}

/// <summary>A market offer as the scene values list it.</summary>
public sealed class MarketOffer
{
    public required int type { get; init; }
    public required int cost { get; init; }
    public required int addCount { get; init; }
    public required string title { get; init; }
    public required float tasteRate { get; init; }
    public required float microDustRate { get; init; }
}
