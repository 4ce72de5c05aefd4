using FishGrill.Game.Core;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>The accounts statement (panel 5): a period heading, income, spending, profit and the air.</summary>
public sealed partial class TaxMN
{
    /// <summary>
    /// Rows of the statement, top to bottom; each line sums the gold of the kinds it lists (gains under income, payments
    /// under spending). The value label of row i is _statementLabels[i].
    /// </summary>
    public static readonly StatementLine[] StatementRows =
    [
        new("LEDGER_INCOME", StatementRow.IncomeTotal),
        new("LEDGER_FISH_SALES", StatementRow.Income, LedgerEntry.FishSale),
        new("LEDGER_BLESSING", StatementRow.Income, LedgerEntry.Blessing),
        new("LEDGER_PART_TIME", StatementRow.Income, LedgerEntry.PartTimeJob),
        new("LEDGER_BANK_INCOME", StatementRow.Income, LedgerEntry.Loan, LedgerEntry.BankPresent, LedgerEntry.DiamondExchange),
        new("LEDGER_REWARDS", StatementRow.Income, LedgerEntry.Advert, LedgerEntry.Coupon, LedgerEntry.Gift),
        new("LEDGER_OVEN_RESALE", StatementRow.Income, LedgerEntry.OvenResale),
        new("LEDGER_HELP", StatementRow.Income, LedgerEntry.CompanyHelp, LedgerEntry.AdvertRescue),
        new("LEDGER_OTHER_INCOME", StatementRow.Income, LedgerEntry.Other),
        new("LEDGER_SPENDING", StatementRow.SpendingTotal),
        new("LEDGER_FISH_PURCHASE", StatementRow.Spending, LedgerEntry.FishPurchase),
        new("LEDGER_OVEN_PURCHASE", StatementRow.Spending, LedgerEntry.OvenPurchase),
        new("LEDGER_OVEN_UPGRADE", StatementRow.Spending, LedgerEntry.OvenUpgrade),
        new("LEDGER_STORE", StatementRow.Spending, LedgerEntry.StorePurchase, LedgerEntry.DecoPurchase),
        new("LEDGER_RESEARCH", StatementRow.Spending, LedgerEntry.Research, LedgerEntry.FishSearch),
        new("LEDGER_SALARY", StatementRow.Spending, LedgerEntry.Salary),
        new("LEDGER_STAFF", StatementRow.Spending, LedgerEntry.StaffDraw, LedgerEntry.StaffRest),
        new("LEDGER_AIR", StatementRow.Spending, LedgerEntry.AirCleaning, LedgerEntry.DirtyAir),
        new("LEDGER_BANK_COSTS", StatementRow.Spending, LedgerEntry.LoanRepayment, LedgerEntry.LoanInterest),
        new("LEDGER_OTHER_SPENDING", StatementRow.Spending, LedgerEntry.Other),
        new("LEDGER_PROFIT", StatementRow.Result),
        new("LEDGER_DUST_CLEANED", StatementRow.Dust),
        new("LEDGER_DUST_NOW", StatementRow.Dust),
    ];

    public static readonly int ProfitRow = RowOf("LEDGER_PROFIT");
    public static readonly int DustCleanedRow = RowOf("LEDGER_DUST_CLEANED");
    public static readonly int DustNowRow = RowOf("LEDGER_DUST_NOW");
    public static readonly int PeriodLabel = StatementRows.Length;
    public static readonly int OpeningLabel = StatementRows.Length + 1;
    public static readonly int StatementLineCount = StatementRows.Length + 2;

    public static int RowOf(string key) => Array.FindIndex(StatementRows, r => r.Key == key);

    /// <summary>Value labels of the rows above, then the period heading and the opening count.</summary>
    public List<Label> _statementLabels = new();

    // The heading shown, so a gold change (several a second) does not build its sentences again.
    private (int Year, int Month, int Week, int Openings) _shownPeriod;
    private bool _statementShown;

    /// <summary>Writes every label of the statement again (at start-up, a new period, another language).</summary>
    public void RefreshStatement()
    {
        _statementShown = false;
        ShowStatementChanges();
    }

    /// <summary>Each total is the sum of the gold changes booked in the period; each line the sum of its kinds.</summary>
    private void ShowStatementChanges()
    {
        var all = !_statementShown;
        _statementShown = true;
        for (var i = 0; i < StatementRows.Length; i++)
        {
            if (StatementRows[i].Kind == StatementRow.Dust) continue;
            _gameData.Numbers.ShowWhole(_statementLabels[i], Figure(StatementRows[i]));
        }
        _statementLabels[ProfitRow].Color = Profit < 0 ? LossColour : ProfitColour;
        _gameData.Numbers.ShowWhole(_statementLabels[DustCleanedRow], _microDustDecreaseValue);
        _gameData.Numbers.ShowOneDecimal(_statementLabels[DustNowRow], Player.microDust);

        var period = (year, month, _countWeek, Player._bankurupcyCount);
        if (!all && period == _shownPeriod) return;
        _shownPeriod = period;
        var text = _texts;
        var localization = _gameData.Engine.Localization;
        _statementLabels[PeriodLabel].Text = text.SentenceBuild(localization.Get("LEDGER_PERIOD"),
            Number(year), Number(month + 1), Number(_countWeek + 1));
        _statementLabels[OpeningLabel].Text = text.SentenceBuild(localization.Get("LEDGER_OPENING"), Number(Player._bankurupcyCount + 1));
    }

    /// <summary>The gold a row shows this period.</summary>
    public int Figure(StatementLine row) => row.Kind switch
    {
        StatementRow.IncomeTotal => _totalIncome,
        StatementRow.SpendingTotal => Spending,
        StatementRow.Result => Profit,
        StatementRow.Income => Sum(_gained, row.Kinds),
        StatementRow.Spending => Sum(_paid, row.Kinds),
        _ => 0,
    };

    private static int Sum(int[] byKind, LedgerEntry[] kinds)
    {
        var sum = 0;
        foreach (var kind in kinds) sum += byKind[(int)kind];
        return sum;
    }

    /// <summary>True for a kind that a line under income names.</summary>
    private static bool IsIncome(LedgerEntry kind) => IncomeKinds.Contains(kind);

    private static readonly HashSet<LedgerEntry> IncomeKinds =
        StatementRows.Where(r => r.Kind == StatementRow.Income).SelectMany(r => r.Kinds).ToHashSet();

    private static readonly Rgba ProfitColour = Rgba.FromHex("#2e8b57");
    private static readonly Rgba LossColour = Rgba.FromHex("#c0392b");

    private string Number(int value) => _gameData.Numbers.Whole(value);
}

/// <summary>One row of the statement: its text key, its kind and, for a line, the ledger kinds it sums.</summary>
public sealed record StatementLine(string Key, StatementRow Kind, params LedgerEntry[] Kinds);

public enum StatementRow
{
    Income,
    Spending,
    IncomeTotal,
    SpendingTotal,
    Result,
    Dust,
}
