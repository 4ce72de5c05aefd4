/*
 * Checks the money and dust bookkeeping of TaxMN against a running TestGame. Most tests call
 * InitTax to open a clean period, then either book entries directly through ApplyTaxData or let
 * real game actions move the gold, and finally compare fields, statement labels and the player's
 * balance. Figure and SumOfLines read the statement back from its label texts, so a wrong format
 * or row fails a test as surely as a wrong sum. One further test checks the table of statement
 * rows itself, and the last one follows the calendar that InitTax advances.
 */
using FishGrill.Game.Core;
using System.Globalization;
using System.Text.Json.Nodes;
using FishGrill.Game.Clients;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Clients;
using FishGrill.Tests.Kitchen;
using FishGrill.Tests.Staff;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class LedgerTests
{
    /// <summary>
    /// Dust is a running amount on the player, not a line of the period. 50 - 80 would give -30, so
    /// the second entry must stop at 0, and the label must show the clamped value with one decimal.
    /// </summary>
    [Fact]
    public void DustEntry_NeverLeavesTheDustBelowZero()
    {
        using var game = new TestGame();
        var tax = game.Data._taxMN;
        tax.ApplyTaxData(LedgerEntry.FineDust, 0, 50f);
        Assert.Equal(50.0, game.Player.microDust);
        tax.ApplyTaxData(LedgerEntry.FineDust, 0, -80f);
        Assert.Equal(0.0, game.Player.microDust);
        Assert.Equal("0.0", game.LabelText(LabelSlot.Dust));
    }

    /// <summary>
    /// Calls ApplyTaxData without moving any gold, which separates what an entry books from what a
    /// payment does.
    /// </summary>
    [Fact]
    public void Entries_BookTheirLineOnly_SalaryIsSet_UnknownOnlyRefreshes()
    {
        using var game = new TestGame();
        var tax = game.Data._taxMN;
        tax.InitTax();
        tax.ApplyTaxData(LedgerEntry.FishSale, 300);
        tax.ApplyTaxData(LedgerEntry.FishPurchase, 120);
        tax.ApplyTaxData(LedgerEntry.OvenPurchase, 30);
        tax.ApplyTaxData(LedgerEntry.Salary, 40);
        // A second salary entry replaces the first: after 40 and then 25 the line reads 25, not
        // 65.
        tax.ApplyTaxData(LedgerEntry.Salary, 25);
        // A sale is held twice, in the manager's counter and in the saved tax data, and the two
        // must agree.
        Assert.Equal((300, 300), (tax._fishSellCount, game.Data._taxData.sellFish));
        Assert.Equal((120, 30), (tax._purchaseFishCount, tax._purchaseOven));
        Assert.Equal((25, 25), (tax._humanSalaryCost, game.Data._taxData.humanSalary));
        // The totals move with the gold itself, when it is paid, never with a line.
        Assert.Equal((0, 0), (tax._totalIncome, tax.Spending));
        // The dust is set behind the ledger's back, so the label can show 12.5 only if the unknown
        // kind 42 still redraws the statement. Its amount of 999 plays no part in the check.
        game.Player.microDust = 12.5;
        tax.ApplyTaxData((LedgerEntry)42, 999);
        Assert.Equal("12.5", tax._statementLabels[TaxMN.DustNowRow].Text);
    }

    /// <summary>
    /// Parses a figure from the label of its row. Labels may carry thousands separators and a sign,
    /// so both are allowed, and the invariant culture keeps the result independent of the machine's
    /// settings. An empty or decimal text throws and so fails the test.
    /// </summary>
    private static int Figure(TaxMN tax, string key) =>
        int.Parse(tax._statementLabels[TaxMN.RowOf(key)].Text, NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>The lines under a total, read off the labels the player sees.</summary>
    private static int SumOfLines(TaxMN tax, StatementRow side) =>
        TaxMN.StatementRows.Where(r => r.Kind == side).Sum(r => Figure(tax, r.Key));

    /// <summary>
    /// Plays real actions instead of booking entries by hand, so each gold change has to find its
    /// own line on the way. The expected figures come from game data or from the actions, and the
    /// last comparison uses the player's balance, which the statement does not supply.
    /// </summary>
    [Fact]
    public void Statement_AfterAPeriodOfPlay_BooksEachGoldChangeOnItsLineAndTheLinesAddUpToTheTotals()
    {
        // Air that costs 50 a tick whatever its grade.
        using var game = new TestGame(scene: SceneEdit.With(v => v["dust"]!["_goldPerSec"] = new JsonArray(-50, -50, -50, -50, -50, -50, -50)));
        var tax = game.Data._taxMN;
        // The period is opened before the starting gold is noted, so that the profit line and the
        // balance difference cover the same span.
        tax.InitTax();
        var start = game.Player.gold;

        // A sale: the order is priced, then its coin is credited.
        var client = game.ArrivedClients(1)[0];
        // GetReward only prices the order; the gold moves in CreditPendingResults, so the sale can
        // be booked only after that call.
        client.GetReward(game.StockFish(1, 0, 5));
        var coin = game.Data._orderMN._resultObjs.Single(r => r._objType == ResultObjMN.ObjType.gold);
        game.Data._orderMN.CreditPendingResults();
        Assert.True(coin.Credited);
        var sale = (int)coin._sendValue;

        game.GrillOnSlot0();
        var fish = game.Data._fishLoadDataList[1].goldCost;
        var slot = game.Slot(2);
        // The price is read before the slot is opened, so the expected figure cannot be touched by
        // the purchase.
        var unlock = slot.UnlockGoldPrice;
        slot.OvenOpen_Gold();

        // Two income ticks at fame level 5 with one worker at an oven and air that costs 50 a tick.
        game.Player.playerFameLevel = 5;
        game.Player._staffDataList[5] = StaffDataTests.Owned(5, workingType: 1, slot: 0) with { sense = 90f, exp = 90f, crush = 90f };
        var salary = (int)game.Data._staffMN.CalculateStaffSalary();
        // With a salary of 0 the later check of two salaries would pass without proving anything.
        Assert.True(salary > 0);
        // Each tick pays the salary and the air once, so two ticks give 2 * salary on one line and
        // 2 * 50 = 100 on the other.
        game.GM.IncomeRate();
        game.GM.IncomeRate();

        // The bank's present and a part-time job, tapped as a player would.
        game.Data._bankMN.GrantPresent(1f);
        var job = game.Data._partTimeJobMN;
        var wage = game.Data.Scene.PartTime.jobs[job.currentIndex]._goldGet;
        job.ApplyPartTimeBuff();

        // Only 300 units are there to be removed, so cleaning 500 must show 300 as cleaned, not
        // 500.
        tax.ApplyTaxData(LedgerEntry.FineDust, 0, 300f);
        tax.ApplyTaxData(LedgerEntry.FineDust, 0, -500f);

        Assert.Equal(sale, Figure(tax, "LEDGER_FISH_SALES"));
        Assert.Equal(BankMN.PresentGold, Figure(tax, "LEDGER_BANK_INCOME"));
        Assert.Equal(wage, Figure(tax, "LEDGER_PART_TIME"));
        Assert.Equal(fish, Figure(tax, "LEDGER_FISH_PURCHASE"));
        Assert.Equal(unlock, Figure(tax, "LEDGER_OVEN_PURCHASE"));
        Assert.Equal(2 * salary, Figure(tax, "LEDGER_SALARY"));
        Assert.Equal(100, Figure(tax, "LEDGER_AIR"));
        // The two catch-all lines stay at zero, which shows that no change in this period missed
        // its own line.
        Assert.Equal((0, 0), (Figure(tax, "LEDGER_OTHER_INCOME"), Figure(tax, "LEDGER_OTHER_SPENDING")));
        Assert.Equal(SumOfLines(tax, StatementRow.Income), Figure(tax, "LEDGER_INCOME"));
        Assert.Equal(SumOfLines(tax, StatementRow.Spending), Figure(tax, "LEDGER_SPENDING"));
        // Ties the statement to the real balance: a gold change that skipped the ledger would
        // leave the lines and totals in agreement but break this equality.
        Assert.Equal(game.Player.gold - start, Figure(tax, "LEDGER_PROFIT"));
        Assert.Equal("300", tax._statementLabels[TaxMN.DustCleanedRow].Text);
    }

    /// <summary>
    /// A kind with no line would vanish from the statement, and one listed twice on the same side
    /// would be added twice. One line on each side is allowed, since some kinds can both bring and
    /// cost gold.
    /// </summary>
    [Fact]
    public void EveryKindOfGold_HasOneLineOnEachSideItCanMove()
    {
        // A closing's write-off belongs to no period, so no statement shows it.
        LedgerEntry[] notGold = [LedgerEntry.FineDust, LedgerEntry.Income, LedgerEntry.SaleCost, LedgerEntry.Closing];
        // Walks the enum itself, so a newly added kind fails here until it gets a statement row or
        // joins the exceptions.
        foreach (var kind in Enum.GetValues<LedgerEntry>().Except(notGold))
        {
            var income = TaxMN.StatementRows.Count(r => r.Kind == StatementRow.Income && r.Kinds.Contains(kind));
            var spending = TaxMN.StatementRows.Count(r => r.Kind == StatementRow.Spending && r.Kinds.Contains(kind));
            Assert.True(income <= 1 && spending <= 1 && income + spending >= 1, $"{kind}: {income} income lines, {spending} spending lines");
        }
    }

    [Fact]
    public void AdvertRescue_BooksTheDebtWrittenOffAndTheRevivalGold()
    {
        using var game = new TestGame();
        var tax = game.Data._taxMN;
        tax.InitTax();
        // Taking away the whole balance plus 700 leaves the player at -700, whatever the starting
        // gold was.
        game.GM.GoldGet(-(int)game.Player.gold - 700, LedgerEntry.Other);
        // Opens a second period, so the loss just booked under Other stays out of the profit
        // checked below.
        tax.InitTax();
        var changes = new List<(int, LedgerEntry)>();
        game.GM.GoldChanged += (amount, kind) => changes.Add((amount, kind));

        tax.BankurupcyAdsRivival();

        // Going from -700 up to the revival gold is one change of revival gold + 700, reported
        // once and under one kind.
        Assert.Equal([(tax._adsRivivalGold + 700, LedgerEntry.AdvertRescue)], changes);
        Assert.Equal(tax._adsRivivalGold, game.Player.gold);
        Assert.Equal(tax._adsRivivalGold + 700, Figure(tax, "LEDGER_HELP"));
        Assert.Equal(game.Player.gold + 700, Figure(tax, "LEDGER_PROFIT"));
    }

    /// <summary>
    /// Each InitTax closes one week. Weeks run from 0 to 3 and months from 0 to 11: four calls from
    /// month 0 give month 1, week 0, and one call from month 11, week 3 carries through to year 2,
    /// month 0, week 0.
    /// </summary>
    [Fact]
    public void InitTax_RollsWeeksIntoMonthsAndMonthsIntoYears()
    {
        using var game = new TestGame();
        var tax = game.Data._taxMN;
        (tax.year, tax.month, tax._countWeek) = (1, 0, 0);
        for (var i = 0; i < 4; i++) tax.InitTax();
        Assert.Equal((1, 1, 0), (tax.year, tax.month, tax._countWeek));

        (tax.month, tax._countWeek) = (11, 3);
        tax.ApplyTaxData(LedgerEntry.FishPurchase, 500);
        tax.InitTax();
        Assert.Equal((2, 0, 0), (tax.year, tax.month, tax._countWeek));
        // The 500 booked before the roll must be gone, because the new period starts with empty
        // lines.
        Assert.Equal(0, tax._purchaseFishCount);
        // The calendar is copied to the player's saved data as well. The order here is month,
        // week, year, unlike the tuple above.
        Assert.Equal((0, 0, 2), (game.Player.currentMonth, game.Player.currentWeek, game.Player.currentYear));
        Assert.True(tax._isCanCharggedTax);
    }
}
