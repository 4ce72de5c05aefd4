using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Events;

public sealed partial class MicrodustMN
{
    private int GoldCleanCost => Values.goldCleanCost;

    /// <summary>Gold cleaning button: pays at once, without a question.</summary>
    public void DecreaseMicrodust_Gold()
    {
        if (Player.gold < GoldCleanCost) Notice("GOLD_LACK");
        else if (Player.microDust <= 0) Notice("UI_TITLE_222");
        else
        {
            DecreaseMicrodust_Gold_Done();
            _analytics.LogEvent("dustCoin");
        }
    }

    public void DecreaseMicrodust_Gold_Done()
    {
        _gm.GoldGet(-GoldCleanCost, LedgerEntry.AirCleaning);
        _tax.ApplyTaxData(LedgerEntry.FineDust, 0, -Values.goldCleanAmount);
        InitMicrodust();
        _ui.CloseAllNoticePopup();
    }

    /// <summary>Diamond cleaning button: asks first, naming the price and the share removed.</summary>
    public void DecreaseMicrodust_Dia()
    {
        if (Player.diamond <= 0) Notice("DIA_LACK");
        else if (Player.microDust <= 0) Notice("UI_TITLE_222");
        else
        {
            var share = Percent(_research.DiaMicrodustDecrease() * 100 + 50);
            var text = _texts.SentenceBuild(Text("DIA_DC_MICRODUST"), "1", share);
            _ui.NoticePopupOpen(1, text, this, nameof(DecreaseMicrodust_Dia_Done), 0);
        }
    }

    public void DecreaseMicrodust_Dia_Done()
    {
        _analytics.LogEvent("dustDia");
        _gm.DiaGet(-1, DiamondEntry.AirCleaning);
        var share = -0.5f - _research.DiaMicrodustDecrease();
        _tax.ApplyTaxData(LedgerEntry.FineDust, 0, share * (float)Player.microDust);
        _ui.CloseAllNoticePopup();
    }

    /// <summary>Advert cleaning button: the advert offer grants the cut once the advert was watched.</summary>
    public void DecreaseMicrodust_Ads() => _ads.PopupDecreaseMicrodust();

    /// <summary>The advert's reward: a fifth of the dust (more with research), saved.</summary>
    public void DecreaseMicrodust_Ads_Done()
    {
        var share = -0.2f - _research.AdsMicrodustDecrease();
        _tax.ApplyTaxData(LedgerEntry.FineDust, 0, share * (float)Player.microDust);
        _ui.CloseAllNoticePopup();
        _gameData.SaveData();
    }

    private void Notice(string key) => _ui.NoticePopupOpen(0, Text(key), null, "", 1);
}
