using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Events;

public sealed partial class MicrodustMN
{
    private int GoldCleanCost => _gameData.Scene.Dust.goldCleanCost;

    /// <summary>Gold cleaning button: pays at once, without a question.</summary>
    public void DecreaseMicrodust_Gold()
    {
        if (Player.gold < GoldCleanCost) Notice("GOLD_LACK");
        else if (Player.microDust <= 0) Notice("UI_TITLE_222");
        else
        {
            DecreaseMicrodust_Gold_Done();
            _gameData._analyticsMN.LogEvent("dustCoin");
        }
    }

    public void DecreaseMicrodust_Gold_Done()
    {
        _gameData._gm.GoldGet(-GoldCleanCost, LedgerEntry.AirCleaning);
        _gameData._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, -_gameData.Scene.Dust.goldCleanAmount);
        InitMicrodust();
        _gameData._uiMN.CloseAllNoticePopup();
    }

    /// <summary>Diamond cleaning button: asks first, naming the price and the share removed.</summary>
    public void DecreaseMicrodust_Dia()
    {
        if (Player.diamond <= 0) Notice("DIA_LACK");
        else if (Player.microDust <= 0) Notice("UI_TITLE_222");
        else
        {
            var share = Percent(_gameData._researchCenterMN.DiaMicrodustDecrease() * 100 + 50);
            var text = _gameData._localizationBuilder.SentenceBuild(Text("DIA_DC_MICRODUST"), "1", share);
            _gameData._uiMN.NoticePopupOpen(1, text, this, nameof(DecreaseMicrodust_Dia_Done), 0);
        }
    }

    public void DecreaseMicrodust_Dia_Done()
    {
        _gameData._analyticsMN.LogEvent("dustDia");
        _gameData._gm.DiaGet(-1, DiamondEntry.AirCleaning);
        var share = -0.5f - _gameData._researchCenterMN.DiaMicrodustDecrease();
        _gameData._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, share * (float)Player.microDust);
        _gameData._uiMN.CloseAllNoticePopup();
    }

    /// <summary>Advert cleaning button: the advert offer grants the cut once the advert was watched.</summary>
    public void DecreaseMicrodust_Ads() => _gameData._adsManager.PopupDecreaseMicrodust();

    /// <summary>The advert's reward: a fifth of the dust (more with research), saved.</summary>
    public void DecreaseMicrodust_Ads_Done()
    {
        var share = -0.2f - _gameData._researchCenterMN.AdsMicrodustDecrease();
        _gameData._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, share * (float)Player.microDust);
        _gameData._uiMN.CloseAllNoticePopup();
        _gameData.SaveData();
    }

    private void Notice(string key) => _gameData._uiMN.NoticePopupOpen(0, Text(key), null, "", 1);
}
