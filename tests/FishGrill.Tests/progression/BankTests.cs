/*
 * Drives the bank of a running TestGame and checks what its actions do to the player record, the
 * gold, the notices and the bank view. Many loan cases go through Borrow, which presses the
 * panel's buttons in the order a player must; cases about a guard or a limit call BankMN directly
 * or set the loan fields on the player record first. The tests step the game's time themselves, so
 * interest falls due at known points and gold can be compared exactly. Expected interest comes
 * from figures worked by hand on rewritten scene values, or from CurrentInterest, which takes a
 * period number and returns principal and interest.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Progression;

/// <summary>The bank panel: diamonds for gold, loans with their periods of interest, the sponsor tab.</summary>
public class BankTests
{
    private static BankMN Bank(TestGame game) => game.Data._bankMN;

    /// <summary>Through the panel as a player does it: the loan tab, a product, the loan button and its confirmation.</summary>
    private static void Borrow(TestGame game, int product)
    {
        // Nothing here checks that the loan was granted: a refused loan takes the same clicks, so
        // callers look at the notice or the player record afterwards.
        var ui = game.Data._uiMN;
        ui.OpenBankPopup();
        game.Press(nameof(UIMN.SwitchLoanTap));
        // The products' buttons share this action name, so the right one is found by the loan
        // object it targets.
        game.Press(nameof(BankLoanObjMN.SelectBankLoanObj), b => b.Target == Bank(game)._bankLoanObjs[product]);
        game.Press(nameof(BankMN.LoanStart));
        // LoanStart only puts the question; its button 1 runs LoanStartDone, which grants or
        // refuses the loan.
        Assert.Equal(nameof(BankMN.LoanStartDone), ui._popUpBtn[1].ActionName);
        Assert.True(ui._popUpBtn[1].Click());
    }

    /// <summary>The shipped tuning with one loan product's principal and rate.</summary>
    private static SceneValues Product(int product, float principal, double rate) => TestScene.With(n =>
    {
        // The values are changed before a game is built from them, and the other products keep
        // their shipped figures.
        n["bank"]!["_loanGold"]![product] = principal;
        n["bank"]!["_interest"]![product] = rate;
    });

    private static string Notice(TestGame game) => game.LabelText(LabelSlot.NoticeText);

    private static string Text(TestGame game, string key) => game.Engine.Localization.Get(key);

    /// <summary>
    /// Simple interest at 10% of 1000 grows by 100 with each period, and the timer label shows the
    /// charge that comes next: 100, then 200.
    /// </summary>
    [Fact]
    public void SimpleLoan_ChargesOnePeriodThenTwo_AndRepayingAfterTwoPeriodsCostsPrincipalPlusThree()
    {
        using var game = new TestGame(scene: Product(0, 1000, 0.1));
        var bank = Bank(game);
        var gold = game.Player.gold;
        Borrow(game, 0);
        Assert.Equal(gold + 1000, game.Player.gold);
        // The simple loan has used up the one credit point, and interestCount starts at 1 because
        // it numbers the period now running, not the periods already charged.
        Assert.Equal((true, 0, 0, 1), (game.Player.nowLoan, game.Player.currentSelectLoan, game.Player.creaditPoint, game.Player.interestCount));
        Assert.Equal("-100", bank.View._loanTimerLabel.Text);
        game.Data._uiMN.HomeScene();
        game.Step(1f);
        Assert.True(bank.View._loanTimerObj.Active);
        Assert.Equal(bank.Values.loanTimerShownX, bank.View._loanTimerObj.Position2.X);

        game.Step(bank.Values.loanTimerLimit, 0.25f);
        Assert.Equal(gold + 1000 - 100, game.Player.gold);
        Assert.Equal("-200", bank.View._loanTimerLabel.Text);
        game.Step(bank.Values.loanTimerLimit, 0.25f);
        Assert.Equal(gold + 1000 - 300, game.Player.gold);
        // Two periods have been charged, so the third is running: 1000 principal plus 3 × 100
        // interest.
        Assert.Equal("1,300.0", bank.CalcurateInterst(0));

        game.Data._uiMN.OpenBankPopup();
        game.Press(nameof(UIMN.SwitchLoanTap));
        game.Press(nameof(BankMN.ReturnAllLoan));
        // Borrowing added 1000, the two periods took 100 and 200, and repaying took 1300, which
        // leaves the purse 600 below its start.
        Assert.Equal(gold - 300 - 300, game.Player.gold);
        Assert.False(game.Player.nowLoan);
        Assert.Contains("1,300", Notice(game));
        game.Data._uiMN.HomeScene();
        game.Step(1f);
        Assert.Equal(bank.Values.loanTimerHiddenX, bank.View._loanTimerObj.Position2.X);
    }

    [Fact]
    public void CompoundLoan_ChargesTheCompoundedInterestOfTheRunningPeriod()
    {
        using var game = new TestGame(scene: Product(3, 1000, 0.1));
        var bank = Bank(game);
        Borrow(game, 3);
        Assert.Equal(1, game.Player.creaditPoint);   // a compound loan needs no credit
        Assert.Equal(Text(game, "LOAN_CONFIRM").Replace("{0}", Text(game, bank.Values._loanTitle[3])), Notice(game));
        // 1000 × 1.1 × 1.1 is 1210, so 210 is interest; a simple loan would owe 200 for period
        // two.
        Assert.Equal((1000.0, 210.0), bank.CurrentInterest(2));
    }

    [Fact]
    public void SimpleLoan_WithTooFewCreditPoints_IsRefusedAndChangesNothing()
    {
        // A new player holds one credit point, so a need of 2 is just out of reach.
        using var game = new TestGame(scene: TestScene.With(n => n["bank"]!["_needCreaditPoint"]![1] = 2));
        var gold = game.Player.gold;
        Borrow(game, 1);
        Assert.Equal(Text(game, "LOAN_CREADIT_LACK"), Notice(game));
        Assert.Equal((gold, false, 1, 0), (game.Player.gold, game.Player.nowLoan, game.Player.creaditPoint, game.Player.interestCount));
    }

    [Fact]
    public void SecondLoan_IsRefusedWhileOneRuns_SoThePrincipalOwedStays()
    {
        using var game = new TestGame();
        var bank = Bank(game);
        Borrow(game, 0);
        game.Step(10f);
        var (gold, periods, timer) = (game.Player.gold, game.Player.interestCount, game.Player.nowLoanTimer);
        // These calls skip the panel, so the refusal has to come from LoanStartDone itself.
        // Product 4 is selected, yet currentSelectLoan must stay 0, because it names the product
        // whose interest is owed.
        bank._bankLoanObjs[4].SelectBankLoanObj();
        bank.LoanStartDone();
        Assert.Equal(Text(game, "LOAN_ALREADY"), Notice(game));
        // No time is stepped after the snapshot, so even the running timer must match exactly.
        Assert.Equal((gold, 0, periods, timer), (game.Player.gold, game.Player.currentSelectLoan, game.Player.interestCount, game.Player.nowLoanTimer));
    }

    [Fact]
    public void Repaying_WithNoLoan_DoesNothing_AndShortOfGold_IsRefused()
    {
        using var game = new TestGame();
        var bank = Bank(game);
        var gold = game.Player.gold;
        bank.ReturnAllLoan();
        Assert.Equal(gold, game.Player.gold);
        // Without a loan the call is silent: it opens no notice, unlike the refusal below.
        Assert.False(game.Data._uiMN._noticePopupState);

        Borrow(game, 2);
        game.Player.gold = 100;
        bank.ReturnAllLoan();
        Assert.True(game.Player.nowLoan);
        Assert.Equal(100, game.Player.gold);
        // No period has passed since borrowing, so the amount due holds the first period's
        // interest. The cast drops any fraction, as the notice does.
        var (principal, interest) = bank.CurrentInterest(1);
        Assert.Contains(((long)(principal + interest)).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), Notice(game));
    }

    [Fact]
    public void RepayingWithExactlyTheAmountDue_LeavesNoGold_ShowsTheCountdown_AndTheNextIncomeCancelsIt()
    {
        using var game = new TestGame();
        var bank = Bank(game);
        Borrow(game, 0);
        var (principal, interest) = bank.CurrentInterest(game.Player.interestCount);
        game.Player.gold = (long)(principal + interest);
        bank.ReturnAllLoan();
        Assert.Equal(0, game.Player.gold);
        // No step comes before this check: the repayment that brings gold to zero starts the
        // countdown itself.
        Assert.True(game.GM._bankurupcyTimerObj.Active);
        Assert.True(game.GM._chkBnkurupcyTimer);
        game.GM.GoldGet(5, LedgerEntry.Other);
        Assert.False(game.GM._bankurupcyTimerObj.Active);
        Assert.False(game.GM._chkBnkurupcyTimer);
    }

    [Fact]
    public void SavedLoanFieldsOutOfRange_AreBroughtBackAtStartUp()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-loan-").FullName;
        try
        {
            // Each loan field is broken in its own way: a product past the end, a negative period
            // and a timer that is not a number.
            var record = new PlayerData { nowLoan = true, currentSelectLoan = 99, interestCount = -4, nowLoanTimer = float.NaN };
            File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), RecordSerializer.Serialize(record));
            // The save must be on disk before the game is built, since it is read at start-up. The
            // game is disposed at the end of the try block, before the folder is deleted.
            using var game = new TestGame(dataFolder: folder);
            Assert.Equal((0, 1, 0f), (game.Player.currentSelectLoan, game.Player.interestCount, game.Player.nowLoanTimer));
            // The period comes back as 1 rather than 0, so the restored loan still bears interest.
            Assert.True(Bank(game).CurrentInterest(game.Player.interestCount).Interest > 0);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Covers extreme period counts on two products. The loan fields are set directly, since
    /// stepping through so many periods is not practical.
    /// </summary>
    [Theory]
    [InlineData(4, 1_000_000)]
    [InlineData(0, int.MaxValue)]
    public void Interest_NeverPushesTheAmountDuePastAGoldChange(int product, int periods)
    {
        using var game = new TestGame();
        var bank = Bank(game);
        game.Player.nowLoan = true;
        game.Player.currentSelectLoan = product;
        game.Player.interestCount = periods;
        var (principal, interest) = bank.CurrentInterest(periods);
        // Gold changes are passed as int, so the sum must fit one; the lower bound also rules out
        // negative interest.
        Assert.InRange(principal + interest, principal, int.MaxValue);
        var gold = game.Player.gold;
        // With the timer already at its limit, one short step is enough to charge the period.
        game.Player.nowLoanTimer = bank.Values.loanTimerLimit;
        game.Step(0.1f);
        Assert.Equal(gold - (long)interest, game.Player.gold);
    }

    /// <summary>
    /// Each row gives the diamonds held, the package, the gold paid and the diamonds spent. In the
    /// second, 12 diamonds buy 15000 gold for 10 and leave 2; the third spends the last diamond, so
    /// holding exactly the price is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]        // no diamonds: refused, nothing changes
    [InlineData(12, 1, 15000, 10)]
    [InlineData(1, 0, 1000, 1)]
    public void GoldPackage_CostsItsDiamonds_AndPaysItsGold(int diamonds, int package, int gold, int spent)
    {
        using var game = new TestGame();
        game.Player.diamond = diamonds;
        var before = game.Player.gold;
        game.Data._uiMN.OpenBankPopup();
        game.Press(nameof(BankFinanceObjMN.PurchaseDiaOrGold), b => b.Target == Bank(game)._bankFinanceObjs[package]);
        Assert.True(game.Data._uiMN._popUpBtn[1].Click());
        Assert.Equal((before + gold, diamonds - spent), (game.Player.gold, game.Player.diamond));
        // A row with 0 gold stands for the refusal and expects the notice about lacking diamonds
        // instead of the confirmation.
        Assert.Equal(gold == 0 ? Text(game, "DIA_LACK") : Text(game, "CAPITAL_GOLD_CONFIRM").Replace("{0}", gold.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)), Notice(game));
    }

    [Fact]
    public void SponsorTab_ClearsTheNewBadge_AndItsSwitchAddsFiveGoldEveryIncomeTick()
    {
        using var game = new TestGame();
        var bank = Bank(game);
        Assert.All(bank.View._bankNew, badge => Assert.True(badge.Active));
        game.Data._uiMN.OpenBankPopup();
        game.Press(nameof(UIMN.SwitchSponcerTap));
        Assert.All(bank.View._bankNew, badge => Assert.False(badge.Active));
        Assert.True(game.Player.sponserTap);
        Assert.Contains(game.Player.dailyFreeAdsCount.ToString(), bank.View._freeAdsLabel.Text);

        game.Press(nameof(BankMN.OnOffBottomAds));
        Assert.True(game.Player.bottomAdsOnOff);
        Assert.Equal(Text(game, "UI_TITLE_82"), bank.View._bannerLabel.Text);
        Assert.True(bank.View._sponsorSign.Active);
        game.Data._uiMN.HomeScene();
        var gold = game.Player.gold;
        // The income tick is called directly, so the difference in gold is that of one tick and
        // nothing else.
        game.GM.IncomeRate();
        Assert.Equal(gold + 5, game.Player.gold);

        game.Data._uiMN.OpenBankPopup();
        game.Press(nameof(UIMN.SwitchSponcerTap));
        // The same button switches both ways, so a second press turns the banner off and takes the
        // sign away.
        game.Press(nameof(BankMN.OnOffBottomAds));
        Assert.False(game.Player.bottomAdsOnOff);
        Assert.False(bank.View._sponsorSign.Active);
    }
}
