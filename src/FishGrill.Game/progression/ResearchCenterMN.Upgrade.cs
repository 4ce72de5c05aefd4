using System.Globalization;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

// Buying a level: the price check, the confirmation and the confirmed purchase; and each item's row in the panel.
public sealed partial class ResearchCenterMN
{
    /// <summary>The level-up button's action of each item, by item index.</summary>
    public static readonly string[] LevelUpActions =
    [
        nameof(AirCleanerUpLevelUp), nameof(CoinCostDcreaseLevelUp), nameof(AdsMicrodustDecreaseLevelUp),
        nameof(DiaMicrodustDecreaseLevelUp), nameof(AdsGodBlessUpLevelUp), nameof(GrilledMicrodustDecreaseLevelUp),
        nameof(StaffFatigueDecreaseLevelUp), nameof(StaffFatigueUpLevelUp), nameof(StaffListLimitLevelUp),
    ];

    /// <summary>The item waiting for its confirmation and its price.</summary>
    public int upgradeOrder;
    public long diaCostValue;

    public void AirCleanerUpLevelUp() => UPgradeChk_Gold((int)ResearchItem.AirCleaner);

    public void CoinCostDcreaseLevelUp() => UPgradeChk_Gold((int)ResearchItem.SearchPrice);

    public void AdsMicrodustDecreaseLevelUp() => UpgradeChk((int)ResearchItem.AdsDust);

    public void DiaMicrodustDecreaseLevelUp() => UpgradeChk((int)ResearchItem.DiamondDust);

    public void AdsGodBlessUpLevelUp() => UpgradeChk((int)ResearchItem.SponsorGold);

    public void GrilledMicrodustDecreaseLevelUp() => UPgradeChk_Gold((int)ResearchItem.GrillDust);

    public void StaffFatigueDecreaseLevelUp() => UpgradeChk((int)ResearchItem.FatigueGain);

    public void StaffFatigueUpLevelUp() => UpgradeChk((int)ResearchItem.FatigueRest);

    public void StaffListLimitLevelUp() => UpgradeChk((int)ResearchItem.StaffLimit);

    /// <summary>A diamond item's level-up button: nothing at the maximum, else the shortfall notice or the confirmation.</summary>
    public void UpgradeChk(int order)
    {
        upgradeOrder = order;
        if (AtMax(order)) return;
        diaCostValue = Price(order);
        if (Player.diamond < diaCostValue)
        {
            UI.NoticePopupOpen(0, Text("DIA_LACK"), null, "", 1);
            return;
        }
        var question = Build(_gameData.Engine.Localization.ForCount("RESEARCH_CONFIRM", diaCostValue), _gameData.Numbers.Whole(diaCostValue), ItemName(order));
        UI.NoticePopupOpen(1, question, this, nameof(UpgradeChkDone), 0);
    }

    /// <summary>A gold item's level-up button.</summary>
    public void UPgradeChk_Gold(int order)
    {
        upgradeOrder = order;
        if (AtMax(order)) return;
        diaCostValue = Price(order);
        if (Player.gold < diaCostValue)
        {
            UI.NoticePopupOpen(0, Text("GOLD_LACK"), null, "", 1);
            return;
        }
        var question = Build("RESEARCH_CONFIRM_GOLD", _gameData.Numbers.Whole(diaCostValue), ItemName(order));
        UI.NoticePopupOpen(1, question, this, nameof(UpgradeChkDone_GOLD), 0);
    }

    /// <summary>Confirm action of a diamond item.</summary>
    public void UpgradeChkDone()
    {
        if (!IsGoldItem(upgradeOrder)) LevelUp(() => _gm.DiaGet(-diaCostValue, DiamondEntry.Research));
    }

    /// <summary>Confirm action of a gold item.</summary>
    public void UpgradeChkDone_GOLD()
    {
        if (IsGoldItem(upgradeOrder)) LevelUp(() => _gm.GoldGet(-(int)diaCostValue, LedgerEntry.Research));
    }

    /// <summary>The confirmed level: one step up, paid, shown and counted; a confirmation left over from a level already at the top buys nothing.</summary>
    private void LevelUp(Action pay)
    {
        UI.CloseAllNoticePopup();
        if (AtMax(upgradeOrder)) return;
        _analytics.LogEvent("research1" + upgradeOrder.ToString(CultureInfo.InvariantCulture));
        InitResearchCenterMN();
        Player._reserachLevel[upgradeOrder]++;
        pay();
        LevelChangeUI(upgradeOrder);
        Player.researchCount++;
        _gameData.SaveData();
    }

    /// <summary>Refreshes every row; the panel calls it when it opens.</summary>
    public void ResearchCenterUIApply()
    {
        for (var i = 0; i < ItemCount && i < View._levelUpobj.Count; i++) LevelChangeUI(i);
    }

    /// <summary>One row: what the next level gives (what the top level gives at the maximum), the levels and the next price.</summary>
    public void LevelChangeUI(int order)
    {
        if (order < 0 || order >= View._levelUpobj.Count) return;
        var level = StoredLevel(order);
        var atMax = AtMax(order);
        var effect = EffectValue(order, atMax ? level : level + 1);
        var key = "RESEARCH_EXP_" + order.ToString(CultureInfo.InvariantCulture);
        View._effectExplain[order].Text = Build(_gameData.Engine.Localization.ForCount(key, long.TryParse(effect, CultureInfo.InvariantCulture, out var n) ? n : 0), effect);
        View._levelUpobj[order].Active = !atMax;
        View._levelMaxObj[order].Active = atMax;
        View._levelChange[order].Text = atMax ? Text("RESEARCH_MAX") : "+" + _gameData.Numbers.Whole(level);
        View._levelChange_Next[order].Text = atMax ? "-" : "+" + _gameData.Numbers.Whole(level + 1);
        View._upgradeDiaCost[order].Text = _gameData.Numbers.Whole(Price(order));
    }

    /// <summary>The effect text's number at a level: the air cleaner's removal per cycle, else the step times the level.</summary>
    private string EffectValue(int order, int level)
    {
        var step = Values._multipleRate[order] * level;
        return (ResearchItem)order switch
        {
            ResearchItem.AirCleaner => _gameData.Numbers.Whole(_gameData.Scene.Kitchen._microDustDecreaseRate[0] - step),
            ResearchItem.StaffLimit => _gameData.Numbers.Whole(step + BaseStaffLimit),
            _ => _gameData.Numbers.Whole(step),
        };
    }

    public string ItemName(int order) => Text("RESEARCH_TITLE_" + order.ToString(CultureInfo.InvariantCulture));

    private UIMN UI => _ui;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private string Build(string key, string value) => _texts.SentenceBuild(Text(key), value);

    private string Build(string key, string first, string second) => _texts.SentenceBuild(Text(key), first, second);
}
