/*
 * Runs the game into bankruptcy, by lack of gold or by too much dust, and checks the ways back
 * out. Ten seconds without gold open the choice panel, which leads to an advert revival or to the
 * statement; dust past its limit opens the statement directly. Confirming the statement runs the
 * reset, which pays help and half the price of equipment and starts again at fame level 0. Other
 * tests call TaxMN.Bankurupcy or RestoreScene without the panels. Expected help and refunds must
 * be read before a reset, because it clears the fame level and equipment they depend on.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using FishGrill.Tests.Clients;
using FishGrill.Tests.Kitchen;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Progression;

/// <summary>Gold gone for ten seconds: the choice, the advert revival and the reset that reopens the restaurant.</summary>
public class BankruptcyTests
{
    private const string AdsAction = nameof(AdsManager.PopupAdsBankurupcy);
    /// <summary>
    /// Turning the advert down does not end the bankruptcy: this button of the choice panel opens
    /// the statement.
    /// </summary>
    private const string CloseAction = nameof(Game.Progression.TaxMN.OpenBankurupcyPopup);
    private const string ConfirmAction = nameof(BackKeyMN.AskBankurupcyConfirm);

    /// <summary>Spends every coin and lets the countdown run out.</summary>
    private static void GoBroke(TestGame game)
    {
        // The gold is taken through GoldGet rather than set on the record, because the countdown
        // starts from a gold change. Half a second beyond the ten makes sure that it has run out.
        game.GM.GoldGet(-(int)game.Player.gold, LedgerEntry.Other);
        game.Step(10.5f);
    }

    private static void Back(TestGame game)
    {
        // A queued back press is handled by the next frame, so one frame must run before its
        // effect can be checked.
        game.Scene.QueueBack();
        game.Frame();
    }

    /// <summary>
    /// Looks for the action only among the panel's own descendants, so a button with the same
    /// action elsewhere in the scene does not count.
    /// </summary>
    private static bool PanelHasButton(TestGame game, PanelId panel, string action) =>
        game.Buttons(action).Intersect(game.Data._uiMN.Panel(panel).Node.Descendants()).Any();

    [Fact]
    public void TenSecondsWithoutGold_OpenTheChoice_WithBothWaysOnAndTheHelpNamed()
    {
        using var game = new TestGame();
        // The help depends on fame level and on diamonds spent, so both are set before the gold
        // runs out.
        game.Player.playerFameLevel = 8;
        game.Player.totalUsingDia = 12;
        var row = game.Data._fameDataDic[8];
        game.GM.GoldGet(-(int)game.Player.gold, LedgerEntry.Other);
        // Checks the limit from both sides: nothing is open after 9.5 seconds, and the choice is
        // there after 10.5.
        game.Step(9.5f);
        Assert.False(game.Data._uiMN._popupState);
        game.Step(1f);

        var ui = game.Data._uiMN;
        Assert.True(ui.IsPanelShown(PanelId.BankurupcySelect));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        Assert.True(PanelHasButton(game, PanelId.BankurupcySelect, AdsAction));
        Assert.True(PanelHasButton(game, PanelId.BankurupcySelect, CloseAction));
        var text = game.LabelText(LabelSlot.BankruptHelp);
        // The 12 diamonds spent add 2 to the row's own help. The closing test below spends 20 and
        // gets 4, so both fit one extra diamond for every full five spent.
        Assert.Contains((row.reopenHelpDia + 2).ToString(), text);
        Assert.Contains(row.reopenHelpGold.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), text);
        Assert.Equal(game.Engine.Localization.Get("BANKURUPCY_ADSCHK"), game.LabelText(LabelSlot.BankruptAdsCheck));

        Back(game);   // the countdown left the back key neutral: the choice stays
        Assert.True(ui.IsPanelShown(PanelId.BankurupcySelect));
    }

    [Fact]
    public void AdvertRevival_EmptiesTheQueue_GrantsTheRevivalGold_AndPlayResumes()
    {
        using var game = new TestGame();
        game.ArrivedClients(3);
        // Saving the orders fills the stored client list too, so finding it empty after the
        // revival proves that it was cleared.
        game.Spawner().SaveOrderData();
        GoBroke(game);

        game.Press(AdsAction);
        game.WatchAdvert();
        Assert.Empty(game.Spawner()._currentOrderList);
        Assert.Empty(game.Player._clientDataList);
        Assert.Equal(game.Data.Scene.Ledger._adsRivivalGold, game.Player.gold);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.False(game.Data._uiMN._popupState);
        Assert.False(game.Data._uiMN._noticePopupState);
        Assert.Equal(BackKeyMN.BackKeyState.normal, game.Data._backKeyMN._backKeyState);
        Assert.False(game.GM._chkBnkurupcyTimer);

        var fame = game.Player.totalFameExp;
        // Twelve seconds is longer than the countdown, so a timer left running would have opened
        // the choice again.
        game.Step(12f);   // the leaving clients cost no fame and nothing reopens
        Assert.Equal(fame, game.Player.totalFameExp);
        Assert.False(game.Data._uiMN._popupState);
    }

    /// <summary>
    /// Plays the whole path: build up a restaurant, go broke, confirm the statement, then start a
    /// second game on the same folder. AssertReopened runs on both games, so what the reset leaves
    /// in memory must also be what was saved.
    /// </summary>
    [Fact]
    public void ClosingThroughTheStatement_ReopensFromScratch_AndSurvivesRelaunch()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-bankrupt-").FullName;
        try
        {
            long helpGold, helpDia, diamonds;
            int refund;
            using (var game = new TestGame(dataFolder: folder))
            {
                game.CloseStartNotices();
                game.Player.gold = 100000;
                game.Slot(1).OvenSetting(1);
                game.Slot(2).OvenOpen_Gold();
                game.Slot(2).CleanerSetting(0);
                // Half is taken of each price separately, in whole numbers, so an odd price loses
                // its remainder before the sum. The index into each price list is the type that
                // was fitted.
                refund = game.Slot(1)._gold[1] / 2 + game.Slot(2)._gold_AirClieaner[0] / 2;
                var staff = game.Data._staffMN;
                staff.GetStaff(4);
                staff.GetStaff(9);
                game.Data._uiMN.HomeScene();
                // Staff 4 is put to work and not named as kept, while staff 9 is owned and named
                // below. The reset must treat the two differently.
                staff.nowSelected = 0;
                staff.AddStep(4);
                game.Player._reOpenClienIndex[0] = 9;
                game.Player._collectionDataList[1] = new() { type = 1, count = 7 };
                // Exactly the promotion power of row 12 is earned, which lifts the player to level
                // 12, the level that sets the help.
                game.Data._famouesMN.CalculatePlayerFameous((long)game.Data._fameDataDic[12].promotionPower, FameEntry.Sale);
                game.Player.totalUsingDia = 20;
                // This dust stays under the limit, so it does not open the statement by itself but
                // gives the reset something to clear.
                game.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, 9000f);
                Assert.Equal(12, game.Player.playerFameLevel);
                helpGold = game.Data._fameDataDic[12].reopenHelpGold;
                helpDia = game.Data._fameDataDic[12].reopenHelpDia + 4;
                // Read after the hiring and the promotion, so that only the help can change it
                // from here on.
                diamonds = game.Player.diamond;
                game.Data._uiMN.HomeScene();   // the fame notices

                GoBroke(game);
                game.Press(CloseAction);
                var ui = game.Data._uiMN;
                game.Step(1f);
                Assert.True(ui.IsPanelShown(PanelId.Bankurupcy));
                Assert.Equal(BackKeyMN.BackKeyState.bankurupcy, game.Data._backKeyMN._backKeyState);
                // The statement shows the help alone; the refund for equipment is added to the
                // purse at the reset but is not part of this figure.
                Assert.Equal(helpGold.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), game.LabelText(LabelSlot.BankruptGold));
                Assert.Equal(helpDia.ToString(), game.LabelText(LabelSlot.BankruptDia));
                // The next title is that of level 0, where the player starts again. The check
                // below keeps two empty texts from passing as equal.
                Assert.Equal(game.Data._famouesMN.TitleOf(0), game.LabelText(LabelSlot.BankruptNextTitle));
                Assert.NotEqual("", game.LabelText(LabelSlot.BankruptNextTitle));

                game.Press(ConfirmAction);
                Assert.Equal("BankurupcyConfirm", ui._popUpBtn[1].ActionName);
                Assert.True(ui._popUpBtn[1].Click());

                AssertReopened(game, helpGold + refund, diamonds + helpDia);
                Assert.Equal(1f, game.Engine.Clock.TimeScale);
                Assert.False(ui._popupState || ui._noticePopupState);
                Assert.Equal([9], game.Data._staffMN._getStaffList.Select(e => e.index));
                game.Step(12f);   // the help keeps the restaurant solvent: no new countdown
                Assert.False(ui._popupState);
            }

            // The first game has been disposed by now, so this one can only know the reopened
            // state from the folder.
            using var again = new TestGame(dataFolder: folder);
            AssertReopened(again, helpGold + refund, diamonds + helpDia);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Holds the state that follows a reset of the restaurant built in ClosingThroughTheStatement;
    /// its staff and collection numbers match that setup and would mean little after another one.
    /// </summary>
    private static void AssertReopened(TestGame game, long gold, long diamonds)
    {
        var p = game.Player;
        Assert.Equal(gold, p.gold);
        Assert.Equal(diamonds, p.diamond);
        Assert.Equal((0, 0.0, 0.0), (p.playerFameLevel, p.totalFameExp, p.microDust));
        Assert.Equal(1, p._bankurupcyCount);
        Assert.Equal(0, p.totalUsingDia);
        var slots = game.Kitchen()._ovenSpace;
        Assert.Equal(1, slots[0]._typeOven);
        Assert.NotNull(slots[0]._ovenItem);
        Assert.All(slots.Skip(1), s => Assert.Equal(0, s._typeOven));
        // Slot 2 was bought during the test and is locked again, while slot 1, usable without
        // buying, stays open though its oven is gone.
        Assert.Equal([true, true, false, false, false, false], slots.Select(s => s._purchased));
        // The count had been raised to 7 before the reset.
        Assert.Equal(0, p._collectionDataList[1].count);
        Assert.True(p._staffDataList[9].purchased);   // named in a kept-staff slot
        // Staff 4 loses more than ownership: its work and its order are cleared as well, so
        // nothing points at someone who has left.
        Assert.Equal((false, 0, -1), (p._staffDataList[4].purchased, p._staffDataList[4].workingType, p._staffDataList[4].currentOrder));
        Assert.Equal(0, game.Data._staffMN._staffList[0].type);
    }

    [Fact]
    public void DustPastTheLimit_GoesStraightToAUsableStatement()
    {
        using var game = new TestGame();
        // One step beyond 30000 of dust is enough, and the player still has gold, so the choice
        // panel and its countdown play no part.
        game.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, 30001f);
        game.Step(1f);
        var ui = game.Data._uiMN;
        Assert.True(ui.IsPanelShown(PanelId.Bankurupcy));
        Assert.True(game.Data._taxMN._isBankruptcy);

        Back(game);   // the back key asks instead of closing
        Assert.True(ui._noticePopupState);
        Assert.True(ui._popUpBtn[1].Click());
        Assert.Equal(0.0, game.Player.microDust);
        Assert.False(game.Data._taxMN._isBankruptcy);
        // A new game stands at fame level 0 and has only the first oven, which is not resold, so
        // the purse holds the help of row 0 and no refund.
        Assert.Equal(game.Data._fameDataDic[0].reopenHelpGold, game.Player.gold);
        Assert.False(ui._popupState);
    }

    [Fact]
    public void BackKeyOnTheStatement_QuestionDeclined_TheStatementStaysAndTheGameStaysPaused()
    {
        using var game = new TestGame();
        game.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, 30001f);
        game.Step(1f);
        var ui = game.Data._uiMN;

        Back(game);
        // Declining closes the question only. The five seconds that follow show that the reset
        // does not start later by itself.
        game.Press("CloseAllNoticePopup");
        game.Step(5f);

        Assert.True(ui.IsPanelShown(PanelId.Bankurupcy));
        Assert.True(game.Data._taxMN._isBankruptcy);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
    }

    /// <summary>
    /// Every bankruptcy screen shows its figures and offers buttons that run, and the back key never strands the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(PanelId.BankurupcySelect, new[] { AdsAction, CloseAction }, new[] { LabelSlot.BankruptAdsCheck, LabelSlot.BankruptHelp })]
    [InlineData(PanelId.Bankurupcy, new[] { ConfirmAction },
        new[] { LabelSlot.BankruptTitle, LabelSlot.BankruptNextTitle, LabelSlot.BankruptGold, LabelSlot.BankruptDia })]
    public void NoBankruptcyModalIsWithoutAWayOut(PanelId panel, string[] actions, int[] labels)
    {
        using var game = new TestGame();
        GoBroke(game);
        // Both cases begin at the choice; the statement is reached from it by turning the advert
        // down.
        if (panel == PanelId.Bankurupcy) game.Press(CloseAction);
        game.Step(1f);
        Assert.True(game.Data._uiMN.IsPanelShown(panel));
        // Exactly one panel may be shown, so the choice must be gone once the statement has
        // opened.
        var shown = Enum.GetValues<PanelId>().Where(game.Data._uiMN.IsPanelShown).ToList();
        Assert.Equal([panel], shown);
        foreach (var action in actions) Assert.True(PanelHasButton(game, panel, action), action);
        var panelNodes = game.Data._uiMN.Panel(panel).Node.Descendants().ToHashSet();
        foreach (var index in labels)
        {
            var label = game.Data._uiMN._labelList[index];
            // A label passes only if it belongs to this panel, is visible through its parents and
            // has text; the index in the message tells which one failed.
            Assert.True(panelNodes.Contains(label) && label.ActiveInTree && label.Text.Length > 0, $"label {index}");
        }

        // Read before the press, because the press may change it. On the choice the back key does
        // nothing, while on the statement it opens the question.
        var stateBefore = game.Data._backKeyMN._backKeyState;
        Back(game);
        Assert.True(game.Data._uiMN.IsPanelShown(panel));
        Assert.Equal(stateBefore == BackKeyMN.BackKeyState.bankurupcy, game.Data._uiMN._noticePopupState);
    }

    [Fact]
    public void ResetWithThreeOvens_PaysHalfOfSlotsOneAndTwoOnce_WithTheHelp_AndKeepsTheFirstOven()
    {
        using var game = new TestGame();
        game.Player.gold = 100000;
        game.Slot(1).OvenSetting(1);
        game.Slot(2).OvenOpen_Gold();
        game.Slot(2).OvenSetting(2);
        // Slot 0 is left out because its oven is kept and brings no money.
        var refund = game.Slot(1)._gold[1] / 2 + game.Slot(2)._gold[2] / 2;
        var help = game.Data._fameDataDic[0].reopenHelpGold;
        var before = game.Player.gold;
        var changes = new List<(int, LedgerEntry)>();
        // Subscribed after the purchases, so the list holds only what the reset itself does to the
        // gold, in order.
        game.GM.GoldChanged += (amount, kind) => changes.Add((amount, kind));

        game.Data._taxMN.Bankurupcy();

        // The purse is emptied, then paid the help and the resale; the clearing itself pays nothing.
        Assert.Equal([((int)-before, LedgerEntry.Closing), (help, LedgerEntry.CompanyHelp), (refund, LedgerEntry.OvenResale)], changes);
        Assert.Equal(help + refund, game.Player.gold);
        // The new period's statement books that one payment once, on the help and resale lines.
        var tax = game.Data._taxMN;
        Assert.Equal((help, refund, help + refund), (tax._companyHelpCost, tax._ovenResellCost, tax._totalIncome));
        Assert.Equal(1, game.Slot(0)._typeOven);
        Assert.NotNull(game.Slot(0)._ovenItem);
        Assert.All(game.Kitchen()._ovenSpace.Skip(1), s => Assert.Equal(0, s._typeOven));
    }

    [Fact]
    public void Reset_RehiresOnlyKeptStaffThatWereOwnedWhenItBegan()
    {
        using var game = new TestGame();
        game.Player.gold = 100000;
        game.Data._staffMN.GetStaff(9);
        game.Data._uiMN.HomeScene();
        // Being named is not enough to be taken back: ownership counts as it was before the reset,
        // so a name in this list cannot hand out staff for free.
        game.Player._reOpenClienIndex[0] = 9;
        game.Player._reOpenClienIndex[1] = 20;   // named, but never hired
        Assert.False(game.Player._staffDataList[20].purchased);

        game.Data._taxMN.Bankurupcy();

        Assert.True(game.Player._staffDataList[9].purchased);
        Assert.False(game.Player._staffDataList[20].purchased);
    }

    [Fact]
    public void Reset_EndsARunningLoan_AndItsTimerSlidesAway()
    {
        using var game = new TestGame();
        var bank = game.Data._bankMN;
        // Goes straight to the loan object and the confirmation, so a loan runs without the
        // panel's clicks.
        bank._bankLoanObjs[0].SelectBankLoanObj();
        bank.LoanStartDone();
        game.Data._uiMN.HomeScene();
        game.Step(1f);
        Assert.True(bank.View._loanTimerObj.Active);

        game.Data._taxMN.Bankurupcy();
        game.Step(1f);
        // The credit point spent on the loan is given back, and the period count returns to 0, the
        // value for no loan.
        Assert.Equal((false, 0, 0, 1), (game.Player.nowLoan, game.Player.currentSelectLoan, game.Player.interestCount, game.Player.creaditPoint));
        Assert.Equal(bank.Values.loanTimerHiddenX, bank.View._loanTimerObj.Position2.X);
    }

    /// <summary>
    /// RestoreScene is the plainer reset: unlike Bankurupcy it pays neither help nor resale, leaves
    /// the bankruptcy count alone and lets staff 9 stay without being named as kept.
    /// </summary>
    [Fact]
    public void RestartReset_EmptiesPurseFameDustAndLoan_ResetsTheFish_PaysNothing_AndKeepsWhoIsOwned()
    {
        using var game = new TestGame();
        game.Player.gold = 100000;
        game.Slot(1).OvenSetting(1);
        game.Data._staffMN.GetStaff(9);
        game.Data._uiMN.HomeScene();
        game.Data._famouesMN.CalculatePlayerFameous(5000, FameEntry.Sale);
        game.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, 900f);
        // The fish level, loan fields and credit point are moved off their starting values first,
        // so that the checks below can tell a reset from an untouched field.
        game.Player._fishDataList[3] = game.Player._fishDataList[3] with { level = 4 };
        game.Player.nowLoan = true;
        game.Player.interestCount = 3;
        game.Player.creaditPoint = 0;
        var diamonds = game.Player.diamond;
        var before = game.Player.gold;
        var changes = new List<(int, LedgerEntry)>();
        game.GM.GoldChanged += (amount, kind) => changes.Add((amount, kind));

        game.Data._taxMN.RestoreScene();

        Assert.Equal([((int)-before, LedgerEntry.Closing)], changes);   // emptied, nothing paid
        Assert.Equal((0L, 0, 0.0, 0.0), (game.Player.gold, game.Player.playerFameLevel, game.Player.totalFameExp, game.Player.microDust));
        Assert.Equal((false, 0, 1, diamonds), (game.Player.nowLoan, game.Player.interestCount, game.Player.creaditPoint, game.Player.diamond));
        // The expected level is taken from the loaded fish data, so the test follows that data if
        // it changes.
        Assert.Equal(game.Data._fishLoadDataList[3].level, game.Player._fishDataList[3].level);
        Assert.True(game.Player._staffDataList[9].purchased);
        Assert.Equal(0, game.Slot(1)._typeOven);
        Assert.Empty(game.Spawner()._currentOrderList);
        Assert.Equal(0, game.Player._bankurupcyCount);
    }
}
