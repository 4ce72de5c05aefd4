using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>One fish type in the fish popup: buys a raw fish and lays it on the selected oven, or picks the automatic fish.</summary>
public sealed class RecepiObj : IActionTarget
{
    private readonly GameData _gameData;
    private readonly KitchenMN _kitchen;
    private readonly CollectionMN _catalogue;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly BackKeyMN _backKey;
    private readonly Services.AnalyticsMN _analytics;

    public RecepiObj(GameData gameData, int recepiType, KitchenMN kitchen, CollectionMN catalogue, GM gm, UIMN ui, SoundMN sound,
        BackKeyMN backKey, Services.AnalyticsMN analytics)
    {
        _gameData = gameData;
        (_kitchen, _catalogue, _gm, _ui, _sound, _backKey, _analytics) = (kitchen, catalogue, gm, ui, sound, backKey, analytics);
        _recepiType = recepiType;
        Actions.Add(PurchaseAndGrilled);
    }

    public ActionTable Actions { get; } = new();

    public int _recepiType;
    public int _cost;
    /// <summary>Buy button looks: 0 affordable, 1 short of gold.</summary>
    public List<Node> _btnGroup = new();
    /// <summary>Background looks: 0 owned, 1 not owned.</summary>
    public List<Node> _btnBgType = new();
    public Sprite _fishAnim = new("RecipeFish");
    public Label _nameLabel = new("RecipeName");
    public Label _costValueLabel = new("RecipeCost");
    public Label _tasteRateLabel = new("RecipeTaste");
    public Label _microDustOccurRatelabel = new("RecipeDust");
    public Label _explainLabel = new("RecipeEffect");
    public Label _levelLabel = new("RecipeLevel");
    public Label _directPurchaseDia = new("RecipeDia");
    /// <summary>The price on the short-of-gold button look.</summary>
    public Label? ShortCostLabel;
    /// <summary>The entry's row in the fish list; the catalogue hides it when the fish is unknown.</summary>
    public Node Row = new("Recipe");

    private PlayerData Player => _gameData._playerData;
    private KitchenMN Kitchen => _kitchen;

    /// <summary>Under the buy button: how many pieces the crates left, shown while there are any.</summary>
    public Label _stockLabel = new("RecipeStock") { Active = false };
    /// <summary>The gold coins on the buy buttons, which make way for the piece count while pieces are held.</summary>
    public List<Node> _goldIcons = new();

    /// <summary>The buy button: short of gold only when no crate piece would be laid instead; held pieces show on it.</summary>
    public void BtnInit()
    {
        var stock = StockCount;
        var short_ = stock == 0 && Player.gold < _cost;
        foreach (var icon in _goldIcons) icon.Active = stock == 0;
        var price = stock > 0 ? "×" + _gameData.Numbers.Whole(stock) : _gameData.Numbers.Whole(_cost);
        _costValueLabel.Text = price;
        if (ShortCostLabel != null) ShortCostLabel.Text = price;
        _stockLabel.Active = stock > 0;
        if (stock > 0) _stockLabel.Text = Text("RECIPE_STOCK");
        if (_btnGroup.Count < 2) return;
        _btnGroup[0].Active = !short_;
        _btnGroup[1].Active = short_;
    }

    /// <summary>Fills the entry from the fish table row and the player's record of this fish.</summary>
    public void SettingRecipe()
    {
        if (!_gameData._fishLoadDataList.TryGetValue(_recepiType, out var row)) return;
        var record = Kitchen.FishRecord(_recepiType);
        _cost = row.goldCost;
        BtnInit();
        _nameLabel.Text = Text(row.nameCode);
        if (_catalogue.EffectText(row) is { } effect) _explainLabel.Text = effect;
        _fishAnim.TextureKey = _catalogue.FishPicture(_recepiType);
        _fishAnim.Frame = 0;
        var owned = record.level > 0;
        if (_btnBgType.Count >= 2)
        {
            _btnBgType[0].Active = owned;
            _btnBgType[1].Active = !owned;
        }
        _levelLabel.Text = owned ? "LEVEL " + _gameData.Numbers.Whole(record.level) : Text("UI_TITLE_103");
        _directPurchaseDia.Text = _gameData.Numbers.Whole(row.diaCost);
        _tasteRateLabel.Text = _gameData.Numbers.TwoDecimal(record.tasteExp);
        _microDustOccurRatelabel.Text = _gameData.Numbers.Whole((int)record.microdust);
    }

    /// <summary>The entry's button: lay this fish on the selected oven unless it is busy.</summary>
    public void PurchaseAndGrilled()
    {
        if (_kitchen._emptyOvenMN is not { } slot)
        {
            _ui.NoticePopupOpen(0, Text("OVEN_ALEADY_GRILLED"), null, "", 1);
            return;
        }
        if (slot._ovenItem is { IsBusy: true }) return;
        FishReady(false, 0);
    }

    /// <summary>Lays one raw fish on (a crate piece when one is held, else a bought fish), or in automatic-fish selection stores it as the slot's automatic fish.</summary>
    public void FishReady(bool auto = false, int order = 0)
    {
        var type = _recepiType;
        var collection = _catalogue;
        if (Kitchen.FishRecord(type).level <= 0)
        {
            // The manager never buys a fish type for diamonds; an automatic fish not owned is skipped.
            if (!auto) collection.DirectPurchaseNewFish(type);
            return;
        }
        // The slot the panel shows: a fish chosen there goes on that oven and no other.
        if ((auto ? Kitchen._ovenSpace[order] : _kitchen._emptyOvenMN) is not { } slot) return;
        // The manager's fish always goes on the oven, whatever the fish panel was last left doing.
        if (!auto && collection._fishStoreMode == CollectionMN.FishStoreMode.mecroFishSelect)
        {
            slot.SetMecroFishType(type);
            collection.MecroFishDone(type);
            return;
        }
        if (slot._ovenItem is not { _ovenState: OvenItmeMN.OvenState.normal }) return;
        if (_gameData._fishLoadDataList.TryGetValue(type, out var row)) _cost = row.goldCost;
        if (!TakeFromStock(type))
        {
            if (Player.gold < _cost) _ui.ToastPopup(Text("UI_TITLE_141"));
            PurhcaseFish(false);
        }
        LayOn(slot, type);
        if (!auto) LeaveFishPanel();
        _gameData.SaveData();
        _analytics.LogEvent("cookingStart");
        BtnInit();
    }

    /// <summary>The player's fish is on: the panel closes; the manager's fish leaves the player's screen alone.</summary>
    private void LeaveFishPanel()
    {
        _ui.CloseAllPopup();
        _backKey.Normal();
    }

    private void LayOn(EmptyOvenMN slot, int type)
    {
        if (slot._ovenItem is not { } item) return;
        _gameData._nowGrilledCount++;
        item.SettingFish(type - 1);
        slot.ShowFire(item.itemType);
        item._ovenState = OvenItmeMN.OvenState.fishOn;
        item._staffObjMN?.CalculateResult();
    }

    /// <summary>Pieces of this fish bought by the crate at the market.</summary>
    public int StockCount => Player._collectionDataList.TryGetValue(_recepiType, out var record) ? Math.Max(0, record.count) : 0;

    /// <summary>A piece from the market's crates is laid instead of a bought fish; false when none is held.</summary>
    private bool TakeFromStock(int type)
    {
        if (!Player._collectionDataList.TryGetValue(type, out var record) || record.count <= 0) return false;
        Player._collectionDataList[type] = record with { count = record.count - 1 };
        _sound.ClickSOund(ClickSound.FishPurchase);
        return true;
    }

    /// <summary>The manager's automatic laying on: only while clients want more fish than are on the ovens.</summary>
    public void AutoFishReady(bool auto = false, int order = 0)
    {
        if (!Kitchen.Orders.AnyWaiting) return;
        if (_gameData._nowGrilledCount >= _gameData._totalNeedFishCount) return;
        _kitchen._emptyOvenMN = Kitchen._ovenSpace[order];
        FishReady(auto, order);
    }

    /// <summary>Pays for one raw fish; short of gold it is bought anyway.</summary>
    public void PurhcaseFish(bool managerPurchase = false)
    {
        _sound.ClickSOund(ClickSound.FishPurchase);
        _gm.GoldGet(-_cost, LedgerEntry.FishPurchase);
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

}
