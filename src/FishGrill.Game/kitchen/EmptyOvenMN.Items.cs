using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

public sealed partial class EmptyOvenMN
{
    private const float CleanerUpgradeGrowth = 1.02f;

    public void NewOven() => NewOvenOfType(0);

    public void NewOven_1() => NewOvenOfType(1);

    public void NewOven_2() => NewOvenOfType(2);

    public void NewAirClear()
    {
        CleanerSetting(0);
        _sound.ClickSOund(ClickSound.Tap);
    }

    private void NewOvenOfType(int i)
    {
        OvenSetting(i);
        _sound.ClickSOund(ClickSound.Tap);
    }

    /// <summary>Installs oven type i; gold equal to the price is enough. Free while bankrupt.</summary>
    public void OvenSetting(int i)
    {
        if (_typeOven != 0) return;
        var price = _gold[i];
        if (Player.gold < price)
        {
            _ui.NoticePopupOpen(0, Text("GOLD_LACK"), null, "", 1);
            return;
        }
        InstallOven(i);
        var bankrupt = _tax._isBankruptcy;
        if (!bankrupt)
        {
            _gm.GoldGet(-price, LedgerEntry.OvenPurchase);
        }
        _typeOven = i + 1;
        if (!bankrupt)
        {
            _ui.CloseAllNoticePopup();
            _ui.CloseAllPopup();
        }
        _collider.Active = false;
        SaveOvenSpace(i + 1);
    }

    /// <summary>Installs air cleaner k; the player needs strictly more gold than its price.</summary>
    public void CleanerSetting(int k)
    {
        if (_typeOven != 0) return;
        var price = _gold_AirClieaner[k];
        if (!(price < Player.gold))
        {
            _ui.NoticePopupOpen(0, Text("GOLD_LACK"), null, "", 1);
            return;
        }
        InstallCleaner(k, CleanerRate(k, _oevnLevel));
        _gm.GoldGet(-price, LedgerEntry.OvenPurchase);
        _typeOven = OvenItmeMN.AirCleanerType + k;
        _ui.CloseAllNoticePopup();
        _ui.CloseAllPopup();
        _collider.Active = false;
        SaveOvenSpace(OvenItmeMN.AirCleanerType + k);
    }

    private void InstallOven(int i)
    {
        var kitchen = _kitchen;
        var item = OvenItem;
        item.Root.Active = true;
        item.SettingOven(i, kitchen._rareTimer[i], _scene._mediumTimer[i], _scene._welldoneTimer[i], _microDustOccurGrade[i]);
        _ovenItem = item;
        _collider.Active = false;
    }

    private void InstallCleaner(int k, float rate)
    {
        cleanerTotal = rate;
        var item = AirCleanerItem;
        item.Root.Active = true;
        item.SettingOven(OvenItmeMN.AirCleanerType + k, 0f, 0f, 0f, cleanerTotal);
        _ovenItem = item;
        _collider.Active = false;
    }

    /// <summary>A cleaner's rate at an upgrade level: 2 % stronger per upgrade.</summary>
    public float CleanerRate(int k, int level) => _scene._microDustDecreaseRate[k] * MathF.Pow(CleanerUpgradeGrowth, level - 1);

    /// <summary>What the item cost new; 0 without an item.</summary>
    public int PurchasePrice() => _typeOven switch
    {
        >= 1 and <= 3 => _gold[_typeOven - 1],
        >= OvenItmeMN.AirCleanerType => _gold_AirClieaner[_typeOven - OvenItmeMN.AirCleanerType],
        _ => 0,
    };

    public bool HasItem => _typeOven != 0 && _ovenItem != null;

    /// <summary>Offers to sell the item for half its price; while bankrupt it is sold at once.</summary>
    public void DeleteItem()
    {
        if (!HasItem) return;
        buyItemGold = (int)(0.5 * PurchasePrice());
        if (_tax._isBankruptcy)
        {
            DelteItemDone();
            return;
        }
        if (IsLastOven)
        {
            _ui.NoticePopupOpen(0, Text("OVEN_LAST_KEEP"));
            return;
        }
        var text = _sentences.SentenceBuild(Text("OVEN_RESELL"), ItemName(), N0(buyItemGold));
        _ui.NoticePopupOpen(1, text, this, nameof(DelteItemDone), 0);
    }

    /// <summary>
    /// The kitchen's only oven: selling it would leave a restaurant that cannot grill, so cannot earn, so it is kept
    /// (the bankruptcy reset still clears it).
    /// </summary>
    public bool IsLastOven => HasItem && _ovenItem is { IsAirCleaner: false } && _kitchen._ovenSpace.Count(s => s.HasItem && s._ovenItem is { IsAirCleaner: false }) == 1;

    public void DelteItemDone()
    {
        if (!HasItem || (IsLastOven && !_tax._isBankruptcy)) return;
        if (!_tax._isBankruptcy)
        {
            _ui.CloseAllNoticePopup();
            _ui.CloseAllPopup();
        }
        if (_staffObjMNWorking is { } worker) _kitchen.DismissWorker(worker.type);
        var refund = ClearItem();
        _gm.GoldGet(refund, LedgerEntry.OvenResale);
    }

    /// <summary>Takes the item off and empties the slot without paying anything; returns its resale value (half its price).</summary>
    public int ClearItem()
    {
        if (!HasItem) return 0;
        var refund = (int)(0.5 * PurchasePrice());
        var item = _ovenItem!;
        HideItems();
        item.ResetOvenItem(true);
        ResetOven();
        return refund;
    }

    private IOvenWorker? _staffObjMNWorking => OvenItem._staffObjMN is { workingType: 1 } worker ? worker : null;

    /// <summary>Clears the slot after a sale: empty, level 1, automatic fish back to the first type.</summary>
    public void ResetOven()
    {
        currentMecroFishType = 1;
        _typeOven = 0;
        _oevnLevel = _scene._oevnLevel;
        _ovenSpaceData.level = 0;
        cleanerTotal = 0f;
        _ovenItem = null;
        _collider.Active = true;
        SaveOvenSpace(0);
    }

    /// <summary>Price of the next upgrade: 1 % of the purchase price per level, halves to even.</summary>
    public int UpgradePrice() => (int)Math.Round(PurchasePrice() * (_oevnLevel + 1) / 100.0, MidpointRounding.ToEven);

    public void UpgradeItem()
    {
        if (!HasItem) return;
        // The level changes nothing in the grilling, so the question says what it is for.
        var text = _sentences.SentenceBuild(Text("OVEN_UPGRADE_ASK"), ItemName(), N0(UpgradePrice())) + "\n" + Text("OVEN_UPGRADE_PRESTIGE");
        _ui.NoticePopupOpen(1, text, this, nameof(UpgradeItemDone), 0);
    }

    public void UpgradeItemDone()
    {
        if (!HasItem) return;
        var price = UpgradePrice();
        if (Player.gold < price)
        {
            _ui.CloseAllNoticePopup();
            _ui.NoticePopupOpen(0, Text("OVEN_UPGRADE_LACK"), null, "", 1);
            return;
        }
        _gm.GoldGet(-price, LedgerEntry.OvenUpgrade);
        _ovenSpaceData.level++;
        _oevnLevel++;
        if (_typeOven >= OvenItmeMN.AirCleanerType) ApplyCleanerLevel();
        Player._ovenSpaceDataDic[_btnOrder] = _ovenSpaceData;
        _gameData.SaveData();
        _kitchen.OvenParameterApply();
        _ui.CloseAllNoticePopup();
    }

    /// <summary>The cleaner cleans at the rate the oven popup shows for its level.</summary>
    private void ApplyCleanerLevel()
    {
        cleanerTotal = CleanerRate(_typeOven - OvenItmeMN.AirCleanerType, _oevnLevel);
        AirCleanerItem._microDustOccur = cleanerTotal;
    }
}
