using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

// The two ways out of a bankruptcy: the advert revival and the reset that reopens the restaurant from scratch.
public sealed partial class TaxMN
{
    /// <summary>The parts above the ledger that a reset empties; handed in by the clients when the game is wired.</summary>
    private IRestaurantReset? _restaurant;

    public void ResetWith(IRestaurantReset restaurant) => _restaurant = restaurant;

    /// <summary>Gold the reset grants: the current fame level's help.</summary>
    public int ReopenHelpGold() => CurrentFameRow()?.reopenHelpGold ?? 0;

    /// <summary>Diamonds the reset grants: the fame level's help plus a fifth of every diamond spent so far.</summary>
    public long ReopenHelpDia() => (CurrentFameRow()?.reopenHelpDia ?? 0) + (long)(Player.totalUsingDia * 0.2);

    private FameData? CurrentFameRow() => _gameData._fameDataDic.GetValueOrDefault(Player.playerFameLevel);

    /// <summary>Fills the closing statement: the title that is lost and the help that comes with the new start.</summary>
    public void BankurucyApply()
    {
        var labels = _ui._labelList;
        labels[LabelSlot.BankruptTitle].Text = _gameData._famouesMN.TitleOf(Player.playerFameLevel);
        // The reset reopens the restaurant at fame level 0: the statement names the title it starts again with.
        labels[LabelSlot.BankruptNextTitle].Text = _gameData._famouesMN.TitleOf(0);
        labels[LabelSlot.BankruptGold].Text = _gameData.Numbers.Whole(ReopenHelpGold());
        labels[LabelSlot.BankruptDia].Text = _gameData.Numbers.Whole(ReopenHelpDia());
        _analytics.LogEvent("bankruptcy");
    }

    /// <summary>The advert's rescue: the queue goes home, the purse restarts from the revival gold and play resumes.</summary>
    public void BankurupcyAdsRivival()
    {
        _restaurant?.SendEveryoneAway();
        // The debt is written off and the revival gold paid, one gain on the rescue's line.
        _gm.GoldGet(_adsRivivalGold - (int)Math.Clamp(Player.gold, int.MinValue + 1, 0), LedgerEntry.AdvertRescue);
        _gm.CancelBankruptcyCountdown();
        _isBankruptcy = false;
        _ui.HomeScene();
    }

    /// <summary>
    /// Closes the restaurant and opens it again: one oven, no staff, no fish, no fame and no dust, with the fame
    /// level's help and half the price of every oven sold on top.
    /// </summary>
    public void Bankurupcy()
    {
        var ownedBefore = Player._staffDataList.Where(s => s.Value.purchased).Select(s => s.Key).ToHashSet();
        var refund = ClearRestaurant();
        _restaurant?.CloseForBankruptcy();
        _isBankruptcy = false;
        _ui.CloseAllNoticePopup();
        _gameData._bankMN.ResetLoan();
        InitTax();
        _gameData._nowGrilledCount = 0;
        _gameData._currentSellCount = 0;

        Player._bankurupcyCount++;
        var helpGold = ReopenHelpGold();
        var helpDia = ReopenHelpDia();
        _gm.EmptyPurse(LedgerEntry.Closing);
        _gameData._famouesMN.ClearFame();
        Player.microDust = 0;
        // The help and the resale of the ovens sold land on their own lines of the new period's statement.
        _gm.GoldGet(helpGold, LedgerEntry.CompanyHelp);
        _gm.GoldGet(refund, LedgerEntry.OvenResale);
        _gm.DiaGet(helpDia, DiamondEntry.BankruptcyHelp);
        _gm.CancelBankruptcyCountdown();
        ResetLoanRecord();

        _restaurant?.RehireKeptStaff(ownedBefore);
        RefreshAfterReset();
        _gameData.SaveData();
    }

    /// <summary>
    /// The restart before and after a tutorial: the restaurant is emptied like a bankruptcy's but pays nothing back,
    /// the fish records return to the table (outside the tutorial), the workers leave without their records being
    /// written, and the purse, fame, dust and loan start from nothing. Staff ownership stays as it is; nothing is saved.
    /// </summary>
    public void RestoreScene()
    {
        ClearRestaurant();
        _restaurant?.ClearForRestart(resetFishRecords: !_gameData._isNowTutorial);
        Player._storeDataList.Clear();
        _gameData._storeMN.InitStoreData();
        _restaurant?.ReopenKitchen();
        _isBankruptcy = false;
        _ui.CloseAllNoticePopup();
        _gameData._nowGrilledCount = 0;
        _gameData._currentSellCount = 0;
        _gm.EmptyPurse(LedgerEntry.Closing);
        _gameData._famouesMN.ClearFame();
        Player.microDust = 0;
        _gm.CancelBankruptcyCountdown();
        ResetLoanRecord();
        RefreshAfterReset();
    }

    /// <summary>
    /// Steps shared by both resets: every item past the first slot comes off (returning what it would resell for,
    /// paid by the caller or not at all), the slot records restart, and the clients go.
    /// </summary>
    private int ClearRestaurant() => _restaurant?.ClearRestaurant() ?? 0;

    private void RefreshAfterReset()
    {
        _restaurant?.RefreshStaff();
        _gameData._famouesMN.FameReset();
        _gameData._famouesMN.CalculatePlayerFameous(0, FameEntry.None);
        _gameData._totalNeedFishCount = 0;
    }

    /// <summary>No loan, no periods counted, the first credit point back and the diamond spending forgotten.</summary>
    private void ResetLoanRecord()
    {
        Player.nowLoan = false;
        Player.currentSelectLoan = 0;
        Player.interestCount = 0;
        Player.nowLoanTimer = 0f;
        Player.creaditPoint = 1;
        Player.totalUsingDia = 0;
    }
}
