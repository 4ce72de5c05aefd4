using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>The purchase button's looks.</summary>
public enum StorePurchaseState
{
    Buy = 0,
    Owned = 1,
    TooExpensive = 2,
    InUse = 3,
}

// The theme page of the market: the selected theme's information above the list of themes.
public sealed partial class StoreMN
{
    public const float EntryRowHeight = 196f;

    public Label _nameLabel = new();
    public Label _skillLabel = new();
    public Label _explainLabel = new();
    /// <summary>The price, on the information card and on the buy button.</summary>
    public List<Label> _priceLabels = new();
    /// <summary>Currency icons of both price labels: gold, then diamonds.</summary>
    public List<Node> _currencyIcons = new();
    public Sprite _skillIcon = new();
    /// <summary>The purchase button's looks, by <see cref="StorePurchaseState"/>.</summary>
    public List<Node> _purchaseBtn = new();
    public StoreScenery? _preview;
    /// <summary>Pops the preview when another theme is shown.</summary>
    public Engine.Tweens.Tween? _previewPop;
    public ScrollList? _themeList;

    /// <summary>The theme page opens: the theme in use is selected, scrolled into view and shown.</summary>
    public void SelectCurrentStore()
    {
        if (EntryOf(Player.currentStoreTheme) is not { } current) return;
        RefreshEntries();
        Select(current);
        if (_themeList != null)
        {
            _themeList.ScrollToTop();
            _themeList.ScrollBy((current.type / 2) * EntryRowHeight - EntryRowHeight / 2f);
        }
        ShowStoreInfo(current.type);
    }

    /// <summary>Moves the selection marker to an entry.</summary>
    public void Select(StoreObjMN entry)
    {
        foreach (var other in _storeList) other._select.Active = false;
        entry._select.Active = true;
        _gameData._storeObjMN = entry;
    }

    /// <summary>The back key's refresh: the theme in use is the one selected and shown.</summary>
    public void StoreSkinSet()
    {
        if (EntryOf(Player.currentStoreTheme) is not { } current) return;
        Select(current);
        ShowStoreInfo(current.type);
    }

    /// <summary>Fills the information card: name, skill, price and what the purchase button offers.</summary>
    public void ShowStoreInfo(int type)
    {
        if (!_gameData._storeLoadDataDic.TryGetValue(type, out var row) || EntryOf(type) is not { } entry) return;
        if (_gameData._storeObjMN == null) Select(EntryOf(Player.currentStoreTheme) ?? entry);
        var (price, gold) = PriceOf(row);
        foreach (var label in _priceLabels) label.Text = _gameData.Numbers.Whole(price);
        for (var i = 0; i < _currencyIcons.Count; i++) _currencyIcons[i].Active = (i % 2 == 0) == gold;
        ShowSkill(row);
        _nameLabel.Text = Text(row.nameCode);
        _preview?.Show(row, _looks[type], Scene, night: false);
        _previewPop?.Restart();
        ShowPurchaseState(PurchaseStateOf(entry, price, gold));
    }

    /// <summary>The price and whether it is in gold: gold when above 0, else diamonds; the starting theme costs nothing.</summary>
    public static (int Price, bool Gold) PriceOf(StoreLoadData row)
    {
        if (row.index == 0) return (0, true);
        return row.goldCost > 0 ? (row.goldCost, true) : (row.diaCost, false);
    }

    private StorePurchaseState PurchaseStateOf(StoreObjMN entry, int price, bool gold)
    {
        if (entry.purchasedChk) return entry.type == Player.currentStoreTheme ? StorePurchaseState.InUse : StorePurchaseState.Owned;
        var purse = gold ? Player.gold : Player.diamond;
        return purse >= price ? StorePurchaseState.Buy : StorePurchaseState.TooExpensive;
    }

    private void ShowPurchaseState(StorePurchaseState state)
    {
        for (var i = 0; i < _purchaseBtn.Count; i++) _purchaseBtn[i].Active = i == (int)state;
    }

    private void ShowSkill(StoreLoadData row)
    {
        var skilled = row.index != 0 && StoreSkill.Has(row);
        _skillIcon.Active = skilled;
        if (!skilled)
        {
            _skillLabel.Text = "-";
            _explainLabel.Text = "-";
            return;
        }
        var staff = _gameData._staffMN;
        _skillIcon.TextureKey = GrowthArtKeys.SkillIcon(row.skillType);
        _skillLabel.Text = staff.SkillType(row.skillType) + " +" + _gameData.Numbers.Whole(row.skillPoint);
        _explainLabel.Text = staff.StoreSkillExplain(row.skillType, Scene.PointValue(row.skillType) * row.skillPoint);
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
