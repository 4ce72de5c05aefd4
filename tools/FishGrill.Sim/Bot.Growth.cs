using FishGrill.Game.Progression;
using FishGrill.Game.UI;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>A research level or a theme is worth it once the purse holds this many times its price beyond the reserve.</summary>
    private const int PricesOfSavings = 5;
    /// <summary>Diamonds the bot keeps for cleaning the air and for swapping into gold when the purse runs low.</summary>
    private const int DiamondReserve = 10;

    private ResearchCenterMN Research => Data._researchCenterMN;
    private StoreMN Store => Data._storeMN;

    /// <summary>The trophies button shows its badge: every reached tier is claimed, one row at a time.</summary>
    private bool ClaimAchievements() => Data._achievementMN.View._newSign is { ActiveInTree: true } && Begin(Claims());

    private IEnumerator<float> Claims()
    {
        if (!_hands.Press(nameof(UIMN.OpenAchievementPopup))) yield break;
        yield return ReadSeconds;
        while (_hands.Press(nameof(AchievementObjMN.GetReward), b => b.Target is AchievementObjMN e && ReferenceEquals(b, e.View._btnType[AchievementObjMN.Claimable])))
        {
            yield return ReadSeconds;
            _hands.Press(nameof(AchievementObjMN.ConfirmBtnInit));
            yield return 0.3f;
        }
        CloseEverything();
    }

    /// <summary>The cheapest research level the purse can spare, gold before diamonds.</summary>
    private bool DoResearch()
    {
        var item = Enumerable.Range(0, ResearchCenterMN.ItemCount)
            .Where(i => !Research.AtMax(i) && CanSpare(Research.Price(i), ResearchCenterMN.IsGoldItem(i)))
            .OrderBy(i => ResearchCenterMN.IsGoldItem(i) ? 0 : 1)
            .ThenBy(Research.Price)
            .DefaultIfEmpty(-1)
            .First();
        return item >= 0 && Begin(LevelUp(item));
    }

    private IEnumerator<float> LevelUp(int item)
    {
        if (!_hands.Press(nameof(UIMN.OpenResearchCenterPopup))) yield break;
        yield return ReadSeconds;
        if (_hands.Press(ResearchCenterMN.LevelUpActions[item]))
        {
            yield return 0.3f;
            _hands.Press(ResearchCenterMN.IsGoldItem(item) ? nameof(ResearchCenterMN.UpgradeChkDone_GOLD) : nameof(ResearchCenterMN.UpgradeChkDone));
        }
        CloseEverything();
    }

    /// <summary>The cheapest theme not owned yet, once the purse can spare it, gold before diamonds.</summary>
    private bool BuyTheme()
    {
        var theme = Store._storeList
            .Where(e => !e.purchasedChk && Data._storeLoadDataDic.ContainsKey(e.type))
            .Select(e => (Entry: e, Price: StoreMN.PriceOf(Data._storeLoadDataDic[e.type])))
            .Where(t => CanSpare(t.Price.Price, t.Price.Gold))
            .OrderBy(t => t.Price.Gold ? 0 : 1)
            .ThenBy(t => t.Price.Price)
            .Select(t => t.Entry)
            .FirstOrDefault();
        return theme != null && Begin(Redecorate(theme));
    }

    private IEnumerator<float> Redecorate(StoreObjMN theme)
    {
        if (!_hands.Press(nameof(UIMN.OpenPuhcasePopup))) yield break;
        yield return 0.3f;
        _hands.Press(nameof(UIMN.SwitchStoreMarket));
        yield return ReadSeconds;
        if (_hands.Press(theme, nameof(StoreObjMN.ClickStoreObj)) && _hands.Press(nameof(StoreMN.PurchaseStore)))
        {
            yield return 0.3f;
            _hands.Press(theme, nameof(StoreObjMN.PurchaseStoreDone));
        }
        CloseEverything();
    }

    /// <summary>Nothing for the long term while a loan runs.</summary>
    private bool CanSpare(long price, bool gold) =>
        !Player.nowLoan && (gold ? Spare >= PricesOfSavings * price : Player.diamond >= price + DiamondReserve);
}
