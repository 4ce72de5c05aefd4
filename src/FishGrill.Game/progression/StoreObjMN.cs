using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>One theme in the market: selecting it, buying it once, and switching to it whenever it is owned.</summary>
public sealed class StoreObjMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly StoreMN _store;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly LocalizationBuilder _texts;

    public StoreObjMN(GameData gameData, StoreMN store, GM gm, UIMN ui, SoundMN sound, LocalizationBuilder texts, int theme, bool owned)
    {
        _gameData = gameData;
        _store = store;
        _gm = gm;
        _ui = ui;
        _sound = sound;
        _texts = texts;
        type = theme;
        purchasedChk = owned;
        Actions.Add(ClickStoreObj).Add(PurchaseStoreDone);
    }

    public ActionTable Actions { get; } = new();
    public StoreObjView View { get; } = new();

    public int type;
    public int currentBranch;
    public bool purchasedChk;
    /// <summary>Closing the panels after a purchase; a coupon's grant clears it for its one call.</summary>
    public bool closeForce = true;
    /// <summary>The next purchase is free (a coupon's grant).</summary>
    public bool notCost;


    private PlayerData Player => _gameData._playerData;
    private StoreLoadData? Row => _gameData._storeLoadDataDic.GetValueOrDefault(type);

    /// <summary>The entry is pressed: it becomes the selected one and its information is shown.</summary>
    public void ClickStoreObj()
    {
        _sound.ClickSOund(ClickSound.Tap);
        _store.Select(this);
        _store.ShowStoreInfo(type);
    }

    /// <summary>Owned or free: switch at once. Otherwise the shortfall notice, or the confirmation to buy.</summary>
    public void PurchaseStore()
    {
        if (Row is not { } row) return;
        var (price, gold) = StoreMN.PriceOf(row);
        if (purchasedChk || price < 1)
        {
            PurchaseStoreDone();
            return;
        }
        var ui = _ui;
        if (!CanPay(price, gold))
        {
            ui.NoticePopupOpen(0, Text(gold ? "GOLD_LACK" : "DIA_LACK"), null, "", 1);
            return;
        }
        var question = _texts.SentenceBuild(Text("STORE_CHANGE_CHK"), Text(row.nameCode));
        ui.NoticePopupOpen(1, question, this, nameof(PurchaseStoreDone), 0);
    }

    /// <summary>
    /// Confirm action: the theme is applied and becomes the one in use; the first time it is paid for (unless
    /// granted), and a purse that can no longer pay leaves everything as it was.
    /// </summary>
    public void PurchaseStoreDone()
    {
        if (Row is not { } row) return;
        var (price, gold) = StoreMN.PriceOf(row);
        var charge = !notCost && !purchasedChk && price > 0;
        if (charge && !CanPay(price, gold))
        {
            _ui.CloseAllNoticePopup();
            return;
        }
        if (type != Player.currentStoreTheme) _store.ChangeStoreSkin(type);
        CloseOrKeepPopups();
        Player.currentStoreTheme = type;
        if (charge) Pay(price, gold);
        notCost = false;
        _store.ApplyDayAndNight();
        MarkOwned();
    }

    /// <summary>A grant without charge or popups: applied, in use and owned.</summary>
    public void AutoStoreSkinPurchaseDone()
    {
        if (Row == null) return;
        if (type != Player.currentStoreTheme) _store.ChangeStoreSkin(type);
        Player.currentStoreTheme = type;
        _store.ApplyDayAndNight();
        MarkOwned();
    }

    /// <summary>The entry's price, or that it is owned or in use.</summary>
    public void RefreshEntry()
    {
        if (Row is not { } row) return;
        var (price, gold) = StoreMN.PriceOf(row);
        View._nameLabel.Text = Text(row.nameCode);
        View._preview?.Show(row, _store._looks[type], _store.Scene, night: false);
        var inUse = type == Player.currentStoreTheme;
        View._inUseMark.Active = inUse;
        View._ownedMark.Active = purchasedChk && !inUse;
        var showPrice = !purchasedChk;
        View._priceLabel.Active = showPrice;
        View._priceLabel.Text = price > 0 ? _gameData.Numbers.Whole(price) : Text("STORE_FREE");
        for (var i = 0; i < View._currencyIcons.Count; i++) View._currencyIcons[i].Active = showPrice && price > 0 && (i == 0) == gold;
    }

    private void CloseOrKeepPopups()
    {
        if (!closeForce)
        {
            closeForce = true;
            return;
        }
        _ui.CloseAllPopup();
        _ui.CloseAllNoticePopup();
    }

    private bool CanPay(int price, bool gold) => (gold ? Player.gold : Player.diamond) >= price;

    private void Pay(int price, bool gold)
    {
        if (!gold)
        {
            _gm.DiaGet(-price, DiamondEntry.StoreTheme);
            return;
        }
        _gm.GoldGet(-price, LedgerEntry.StorePurchase);
    }

    private void MarkOwned()
    {
        purchasedChk = true;
        var record = Player._storeDataList.GetValueOrDefault(type, new StoreData { type = type, currentBranch = currentBranch });
        record.purchased = true;
        Player._storeDataList[type] = record;
        _store.RefreshEntries();
        _store.ShowStoreInfo(type);
        _gameData.SaveData();
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
