using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>
/// One place on the counter: locked, open and empty, or holding an oven or an air cleaner. Its confirm
/// actions are run by name from the notice popup.
/// </summary>
public sealed partial class EmptyOvenMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly KitchenSceneValues _scene;
    private readonly KitchenMN _kitchen;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly LocalizationBuilder _sentences;
    private readonly TaxMN _tax;

    public EmptyOvenMN(GameData gameData, KitchenMN kitchen, int order, GM gm, UIMN ui, SoundMN sound, BackKeyMN backKey,
        LocalizationBuilder sentences, AnalyticsMN analytics, TaxMN tax, ResearchCenterMN research, StoreMN store)
    {
        _gameData = gameData;
        _scene = gameData.Scene.Kitchen;
        (_kitchen, _gm, _ui, _sound, _sentences, _tax) = (kitchen, gm, ui, sound, sentences, tax);
        _btnOrder = order;
        _oevnLevel = _scene._oevnLevel;
        Root = new Node("OvenSlot" + order) { Tag = this };
        _notPurchased = Root.Add(new Node("Locked"));
        _emptyOvenLock = _notPurchased.Add(new Sprite("LockedSpace", "kitchen_slot_locked") { Size = new Vector2(210, 170) });
        _onPurchased = Root.Add(new Node("Unlocked"));
        _emptyOvenSpace = _onPurchased.Add(new Sprite("EmptySpace", "kitchen_slot_empty") { Size = new Vector2(210, 170) });
        _emptyOvenIcon = _onPurchased.Add(new Sprite("EmptyIcon", "kitchen_slot_plus") { Size = new Vector2(64, 64) });
        _recepiParent = Root.Add(new Node("Recipes"));
        _collider = Root.Add(new Collider("SlotTap", SettingSpace) { Size = new Vector2(210, 170) });
        _ovenItemList.Add(new OvenItmeMN(gameData, this, kitchen, ui, sound, backKey, analytics, tax, research, store));
        _ovenItemList.Add(new OvenItmeMN(gameData, this, kitchen, ui, sound, backKey, analytics, tax, research, store));
        foreach (var item in _ovenItemList) Root.Add(item.Root);
        Actions
            .Add(OvenOpen_Gold)
            .Add(OvenOpen_Dia)
            .Add(OvenOpenDiaAsk)
            .Add(NewOven)
            .Add(NewOven_1)
            .Add(NewOven_2)
            .Add(NewAirClear)
            .Add(DeleteItem)
            .Add(DelteItemDone)
            .Add(UpgradeItem)
            .Add(UpgradeItemDone);
    }

    public ActionTable Actions { get; } = new();
    public Node Root { get; }

    public int _btnOrder;
    public int _typeOven;
    public int _oevnLevel;
    public bool _purchased;
    public int currentMecroFishType = 1;
    public Collider _collider;
    /// <summary>[0] the air-cleaner item, [1] the oven item.</summary>
    public List<OvenItmeMN> _ovenItemList = new();
    /// <summary>Fire pictures, one per oven type.</summary>
    public List<Sprite> _fireList = new();
    public List<float> _microDustOccurGrade => _scene._microDustOccurGrade;
    public List<int> _ovenBonus => _scene._ovenBonus;
    public List<int> _gold => _scene._gold;
    public List<int> _gold_AirClieaner => _scene._gold_AirClieaner;
    public float cleanerTotal;
    public Node _notPurchased;
    public Node _onPurchased;
    public Sprite _emptyOvenSpace;
    public Sprite _emptyOvenIcon;
    public Sprite _emptyOvenLock;
    public OvenItmeMN? _ovenItem;
    /// <summary>The staff member's post at this slot, bound once when the counter is built.</summary>
    public IOvenWorker? Worker { get; set; }
    public Node _recepiParent;
    public OvenSpaceData _ovenSpaceData;
    public int buyItemGold;

    public OvenItmeMN AirCleanerItem => _ovenItemList[0];
    public OvenItmeMN OvenItem => _ovenItemList[1];

    private PlayerData Player => _gameData._playerData;

    /// <summary>Shows the slot as its fields say (start-up and restore): no fish survives on an oven.</summary>
    public void InitSpace()
    {
        // Clears everything first, so the method can run again on a slot that already showed an
        // item; the install calls below then start from an empty place.
        foreach (var child in _recepiParent.Children) child.Active = false;
        _notPurchased.Active = !_purchased;
        _onPurchased.Active = _purchased;
        HideItems();
        _ovenItem = null;
        _collider.Active = true;
        if (!_purchased) return;
        // Type 2, for example, installs oven index 1. Type 0 matches neither branch and leaves the
        // open slot empty.
        if (_typeOven is >= 1 and <= 3) InstallOven(_typeOven - 1);
        else if (_typeOven == OvenItmeMN.AirCleanerType) InstallCleaner(0, CleanerRate(0, _oevnLevel));
    }

    /// <summary>A tap on a slot without item: buy an item for an open slot, or offer to unlock a locked one.</summary>
    public void SettingSpace()
    {
        if (_purchased)
        {
            _kitchen._emptyOvenMN = this;
            _ui.OpenEmptySpacePopup();
            return;
        }
        if (_btnOrder < 2) return;
        var text = _sentences.SentenceBuild(Text("OVEN_OPEN_GOLD"), N0(UnlockGoldPrice), _gameData.Numbers.Whole(_btnOrder + 1));
        _ui.NoticePopupOpen(1, text, this, nameof(OvenOpen_Gold), 0);
    }

    public int UnlockGoldPrice => _scene._ovenPurhcaseCost_Gold[_btnOrder - 2];

    public int UnlockDiaPrice => _scene._ovenPurhcaseCost_Dia[_btnOrder - 4];

    public void OvenOpen_Gold()
    {
        if (_purchased || _btnOrder < 2) return;
        var price = UnlockGoldPrice;
        if (Player.gold < price)
        {
            _ui.NoticePopupOpen(0, Text("GOLD_LACK"), null, "", 1);
            return;
        }
        Unlock();
        _gm.GoldGet(-price, LedgerEntry.OvenPurchase);
        _ui.CloseAllNoticePopup();
    }

    /// <summary>The locked slot's diamond button: asks to unlock for diamonds.</summary>
    public void OvenOpenDiaAsk()
    {
        if (_purchased || _btnOrder < 4) return;
        var text = _sentences.SentenceBuild(Text(_gameData.Engine.Localization.ForCount("OVEN_OPEN_DIA", UnlockDiaPrice)), _gameData.Numbers.Whole(UnlockDiaPrice), _gameData.Numbers.Whole(_btnOrder + 1));
        _ui.NoticePopupOpen(1, text, this, nameof(OvenOpen_Dia), 0);
    }

    /// <summary>Unlocking for diamonds exists for slots 4 and 5 only.</summary>
    public void OvenOpen_Dia()
    {
        if (_purchased || _btnOrder < 4) return;
        var price = UnlockDiaPrice;
        if (Player.diamond < price)
        {
            _ui.NoticePopupOpen(0, Text("DIA_LACK"), null, "", 1);
            return;
        }
        Unlock();
        _gm.DiaGet(-price, DiamondEntry.OvenSlot);
        _ui.CloseAllNoticePopup();
    }

    /// <summary>
    /// The flag is set before saving because SaveOvenSpace copies it into the record and picks the
    /// visible node by it. Type 0 records an open slot with nothing on it.
    /// </summary>
    private void Unlock()
    {
        _purchased = true;
        SaveOvenSpace(0);
    }

    /// <summary>Writes the slot's record from its copy, which keeps every field it was loaded with.</summary>
    public void SaveOvenSpace(int type)
    {
        // The type goes into the record only; _typeOven keeps its value, so a caller that changes
        // the item has to set that field itself.
        _ovenSpaceData.order = _btnOrder;
        _ovenSpaceData.type = type;
        _ovenSpaceData.purchased = _purchased;
        _ovenSpaceData.currentMecroFishType = currentMecroFishType;
        _notPurchased.Active = !_purchased;
        _onPurchased.Active = _purchased;
        // Adds the record or replaces the one under this order, and must come before SaveData for
        // the change to be part of the save.
        Player._ovenSpaceDataDic[_btnOrder] = _ovenSpaceData;
        _gameData.SaveData();
    }

    /// <summary>The fish the manager grills here; only this field of the record changes.</summary>
    public void SetMecroFishType(int type)
    {
        // Field and record change together; otherwise the next SaveOvenSpace would write the old
        // fish type back from the field.
        currentMecroFishType = type;
        _ovenSpaceData.currentMecroFishType = type;
        Player._ovenSpaceDataDic[_btnOrder] = _ovenSpaceData;
        _gameData.SaveData();
    }

    /// <summary>Localized name of the item on the slot; empty without one.</summary>
    public string ItemName() => _typeOven switch
    {
        >= 1 and <= 3 => Text(_scene._title[_typeOven - 1]),
        OvenItmeMN.AirCleanerType => Text(_scene._title[3]),
        _ => "",
    };

    /// <summary>Tints the empty-slot pictures with the store theme's colour.</summary>
    public void OvenColorChange(Rgba color)
    {
        _emptyOvenSpace.Color = color;
        _emptyOvenIcon.Color = color;
        _emptyOvenLock.Color = color;
    }

    /// <summary>
    /// Takes a zero-based oven index, not _typeOven. Lighting one picture puts out the others, and
    /// an index outside the list leaves them all dark.
    /// </summary>
    public void ShowFire(int ovenType)
    {
        for (var i = 0; i < _fireList.Count; i++) _fireList[i].Active = i == ovenType;
    }

    public void HideFire()
    {
        foreach (var fire in _fireList) fire.Active = false;
    }

    private void HideItems()
    {
        foreach (var item in _ovenItemList) item.Root.Active = false;
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private string N0(int value) => _gameData.Numbers.Whole(value);
}
