using FishGrill.Game.Core;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

// The exchange tab (gold for diamonds), the sponsor tab (the banner switch) and the present's reward.
public sealed partial class BankMN
{
    /// <summary>Gold a present gives when the draw is above this share; at or below it, a diamond.</summary>
    public const float PresentGoldChance = 0.4f;
    public const int PresentGold = 10000;
    public const int PresentDiamonds = 1;
    /// <summary>Seconds between presents once the first one has been taken.</summary>
    public const float PresentIntervalAfterFirst = 1200f;

    /// <summary>Analytics event of each of the first three gold packages.</summary>
    private static readonly string[] PackageEvents = ["buyGold1000", "buyGold15000", "buyGold200000"];

    /// <summary>The gold packages' entries, by package index.</summary>
    public List<BankFinanceObjMN> _bankFinanceObjs = new();

    public bool PresentShown => View._specialPresentObj.Active;

    /// <summary>Raised when the present is taken, so the next one waits the longer interval.</summary>
    public event Action? PresentTaken;
    /// <summary>Raised when the present goes, taken or not, so the count of how long it has been shown starts again.</summary>
    public event Action? PresentHidden;

    /// <summary>A gold package was pressed: asks to confirm its price.</summary>
    public void PurchaseGoldToDia(int order)
    {
        if (order < 0 || order >= Values._purchaseGoldCount.Count) return;
        purchaseGoldOrder = order;
        UI.NoticePopupOpen(1, Sentence(_gameData.Engine.Localization.ForCount("CAPITAL_GOLD", Values._needDiaValue[order]), Grouped(Values._needDiaValue[order]), Grouped(Values._purchaseGoldCount[order])), this, nameof(PurchaseGoldDone), 0);
    }

    /// <summary>Buys the package waiting for confirmation, when the diamonds are there.</summary>
    public void PurchaseGoldDone()
    {
        var order = purchaseGoldOrder;
        var price = Values._needDiaValue[order];
        if (Player.diamond < price)
        {
            UI.NoticePopupOpen(0, Text("DIA_LACK"), null, UIMN.DefaultNoticeAction, 1);
            return;
        }
        var gold = Values._purchaseGoldCount[order];
        UI.NoticePopupOpen(0, Sentence("CAPITAL_GOLD_CONFIRM", Grouped(gold)), null, UIMN.DefaultNoticeAction, 0);
        _gm.GoldGet(gold, LedgerEntry.DiamondExchange);
        _gm.DiaGet(-price, DiamondEntry.GoldExchange);
        if (order < PackageEvents.Length) _analytics.LogEvent(PackageEvents[order]);
        DiaPurchaseTap();
    }

    /// <summary>The exchange tab: every package with its price, and the diamonds at hand.</summary>
    public void DiaPurchaseTap()
    {
        foreach (var entry in _bankFinanceObjs) entry.InitBankFinanceObj();
        View._diamondsLabel.Text = Sentence(_gameData.Engine.Localization.ForCount("BANK_DIAMONDS", Player.diamond), _gameData.Numbers.Whole(Player.diamond));
        ShowTab(0);
    }

    /// <summary>The sponsor tab.</summary>
    public void GoldPurchaseTap()
    {
        ShowTab(2);
        InitSponcerTap();
    }

    /// <summary>The sponsor tab: the day's sponsor rewards left and the banner switch; opening it clears the new badge.</summary>
    public void InitSponcerTap()
    {
        View._freeAdsLabel.Text = Sentence("FREE_ADS_REMAIN", _gameData.Numbers.Whole(Player.dailyFreeAdsCount));
        ShowTab(2);
        SettingBottomAds(Player.bottomAdsOnOff);
        _analytics.LogEvent("SpawnMenu");
        Player.sponserTap = true;
        _gameData.SaveData();
        BankNewChk();
    }

    /// <summary>Stores the banner switch and shows it; while on, every income tick brings 5 gold more.</summary>
    public void SettingBottomAds(bool chk)
    {
        Player.bottomAdsOnOff = chk;
        View._bannerLabel.Text = Text(chk ? "UI_TITLE_82" : "UI_TITLE_83");
        UIMN.ListOrder(View._bannerSwitch, chk ? 0 : 1);
        View._sponsorSign.Active = chk;
        if (!chk) Player.bannerTimer = 0f;
    }

    public void OnOffBottomAds()
    {
        SettingBottomAds(!Player.bottomAdsOnOff);
        _gameData.SaveData();
    }

    /// <summary>The present was tapped: gold or a diamond by a fair draw, and the next present comes much later.</summary>
    public void ShowSpecialPresentPopup() => GrantPresent(_gameData.Engine.Random.Value);

    /// <summary>The present's reward for the draw <paramref name="r"/> in [0, 1]: gold above 0.4, a diamond up to it.</summary>
    public void GrantPresent(float r)
    {
        if (r > PresentGoldChance)
        {
            UI.NoticePopupOpen(0, Text("PRESENT_MENT_GOLD"), null, UIMN.DefaultNoticeAction, 0);
            _gm.GoldGet(PresentGold, LedgerEntry.BankPresent);
        }
        else
        {
            UI.NoticePopupOpen(0, Text("PRESENT_MENT_DIA"), null, UIMN.DefaultNoticeAction, 0);
            _gm.DiaGet(PresentDiamonds, DiamondEntry.BankPresent);
        }
        PresentTaken?.Invoke();
        SpecialPresentObjOnOff(false);
    }

    /// <summary>Shows or hides the present.</summary>
    public void SpecialPresentObjOnOff(bool activeChk = true)
    {
        View._specialPresentObj.Active = activeChk;
        if (!activeChk) PresentHidden?.Invoke();
    }
}
