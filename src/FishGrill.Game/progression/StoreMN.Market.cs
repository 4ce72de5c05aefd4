using System.Globalization;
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

    /// <summary>The theme page opens: the theme in use is selected, scrolled into view and shown.</summary>
    public void SelectCurrentStore()
    {
        if (EntryOf(Player.currentStoreTheme) is not { } current) return;
        RefreshEntries();
        Select(current);
        if (View.ThemeList is { } list)
        {
            list.ScrollToTop();
            list.ScrollBy((current.type / 2) * EntryRowHeight - EntryRowHeight / 2f);
        }
        ShowStoreInfo(current.type);
    }

    /// <summary>Moves the selection marker to an entry.</summary>
    public void Select(StoreObjMN entry)
    {
        foreach (var other in _storeList) other.View._select.Active = false;
        entry.View._select.Active = true;
        _storeObjMN = entry;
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
        if (_storeObjMN == null) Select(EntryOf(Player.currentStoreTheme) ?? entry);
        var (price, gold) = PriceOf(row);
        foreach (var label in View.Prices) label.Text = _gameData.Numbers.Whole(price);
        for (var i = 0; i < View.CurrencyIcons.Count; i++) View.CurrencyIcons[i].Active = (i % 2 == 0) == gold;
        ShowSkill(row);
        View.Name.Text = Text(row.nameCode);
        View.Preview?.Show(row, _looks[type], Scene, night: false);
        View.PreviewPop?.Restart();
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
        for (var i = 0; i < View._purchaseBtn.Count; i++) View._purchaseBtn[i].Active = i == (int)state;
    }

    private void ShowSkill(StoreLoadData row)
    {
        var skilled = row.index != 0 && StoreSkill.Has(row);
        View.SkillIcon.Active = skilled;
        if (!skilled)
        {
            View.Skill.Text = "-";
            View.Explain.Text = "-";
            return;
        }
        View.SkillIcon.TextureKey = GrowthArtKeys.SkillIcon(row.skillType);
        View.Skill.Text = SkillName(row.skillType) + " +" + _gameData.Numbers.Whole(row.skillPoint);
        View.Explain.Text = SkillExplain(row.skillType, Scene.PointValue(row.skillType) * row.skillPoint);
    }

    /// <summary>A skill's name; themes share their four skills (and names) with the staff's.</summary>
    private string SkillName(int kind) => Text("UI_TITLE_" + (92 + kind).ToString(CultureInfo.InvariantCulture));

    /// <summary>What a theme's skill does at its worth: a share for dust, taste and arrivals, gold for the last.</summary>
    private string SkillExplain(int kind, float value)
    {
        var key = "STORE_BUFF_MENT" + kind.ToString(CultureInfo.InvariantCulture);
        return kind switch
        {
            SkillDust or SkillTaste or SkillArrival => _texts.SentenceBuild(Text(key), _gameData.Numbers.PercentOf(value)),
            SkillGold => _texts.SentenceBuild(Text(key), _gameData.Numbers.Whole(value)),
            _ => _texts.SentenceBuild(Text(key)),
        };
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
