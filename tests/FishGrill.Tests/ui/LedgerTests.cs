using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class LedgerTests
{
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

    [Fact]
    public void Entries_BookTheirCategory_SalaryIsSet_UnknownOnlyRefreshes()
    {
        using var game = new TestGame();
        var tax = game.Data._taxMN;
        tax.ApplyTaxData(LedgerEntry.FishSale, 300);
        tax.ApplyTaxData(LedgerEntry.FishPurchase, 120);
        tax.ApplyTaxData(LedgerEntry.OvenPurchase, 30);
        tax.ApplyTaxData(LedgerEntry.Salary, 40);
        tax.ApplyTaxData(LedgerEntry.Salary, 25);
        tax.ApplyTaxData((LedgerEntry)42, 999);
        Assert.Equal(300, game.Data._taxData.sellFish);
        Assert.Equal(25, tax._humanSalaryCost);
        Assert.Equal(25, game.Data._taxData.humanSalary);
        Assert.Equal(150, tax.Spending);
        Assert.Equal(tax._totalIncome - 150, tax.Profit);
        Assert.Equal(tax.Profit.ToString("n0", System.Globalization.CultureInfo.InvariantCulture), tax._statementLabels[11].Text);
    }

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
        Assert.Equal(0, tax._purchaseFishCount);
        Assert.Equal((0, 0, 2), (game.Player.currentMonth, game.Player.currentWeek, game.Player.currentYear));
        Assert.True(tax._isCanCharggedTax);
    }
}
