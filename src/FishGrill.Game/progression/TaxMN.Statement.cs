using System.Globalization;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>The accounts statement (panel 5): a period heading, income, spending, profit and the air.</summary>
public sealed partial class TaxMN
{
    /// <summary>Rows of the statement, top to bottom: (text key, kind). The value label of row i is _statementLabels[i].</summary>
    public static readonly (string Key, StatementRow Kind)[] StatementRows =
    [
        ("LEDGER_INCOME", StatementRow.Total),
        ("LEDGER_FISH_SALES", StatementRow.Line),
        ("LEDGER_OVEN_RESALE", StatementRow.Line),
        ("LEDGER_HELP", StatementRow.Line),
        ("LEDGER_OTHER_INCOME", StatementRow.Line),
        ("LEDGER_SPENDING", StatementRow.Total),
        ("LEDGER_FISH_PURCHASE", StatementRow.Line),
        ("LEDGER_OVEN_PURCHASE", StatementRow.Line),
        ("LEDGER_OVEN_UPGRADE", StatementRow.Line),
        ("LEDGER_DECORATION", StatementRow.Line),
        ("LEDGER_STORE", StatementRow.Line),
        ("LEDGER_SALARY", StatementRow.Line),
        ("LEDGER_OTHER_SPENDING", StatementRow.Line),
        ("LEDGER_PROFIT", StatementRow.Result),
        ("LEDGER_DUST_CLEANED", StatementRow.Line),
        ("LEDGER_DUST_NOW", StatementRow.Line),
    ];

    public const int ProfitRow = 13;
    public const int DustCleanedRow = 14;
    public const int DustNowRow = 15;
    public const int PeriodLabel = 16;
    public const int OpeningLabel = 17;
    public const int StatementLineCount = 18;

    /// <summary>Value labels of the rows above, then the period heading and the opening count.</summary>
    public List<Label> _statementLabels = new();

    /// <summary>Each total is the sum of the lines listed under it, and the profit is income less spending.</summary>
    public void RefreshStatement()
    {
        int[] figures =
        [
            _totalIncome, _fishSellCount, _ovenResellCost, _companyHelpCost, OtherIncome,
            Spending, _purchaseFishCount, _purchaseOven, _upgradeOvenCost, _purchaseDecoCost, _purchaseStore, _humanSalaryCost, OtherSpending,
            Profit,
        ];
        for (var i = 0; i < figures.Length; i++) _statementLabels[i].Text = Grouped(figures[i]);
        _statementLabels[ProfitRow].Color = Profit < 0 ? LossColour : ProfitColour;
        _statementLabels[DustCleanedRow].Text = _microDustDecreaseValue.ToString("n0", CultureInfo.InvariantCulture);
        _statementLabels[DustNowRow].Text = Player.microDust.ToString("N1", CultureInfo.InvariantCulture);

        var text = _gameData._localizationBuilder;
        var localization = _gameData.Engine.Localization;
        _statementLabels[PeriodLabel].Text = text.SentenceBuild(localization.Get("LEDGER_PERIOD"),
            Number(year), Number(month + 1), Number(_countWeek + 1));
        _statementLabels[OpeningLabel].Text = text.SentenceBuild(localization.Get("LEDGER_OPENING"), Number(Player._bankurupcyCount + 1));
    }

    private static readonly Rgba ProfitColour = Rgba.FromHex("#2e8b57");
    private static readonly Rgba LossColour = Rgba.FromHex("#c0392b");

    private static string Grouped(int value) => value.ToString("n0", CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

public enum StatementRow
{
    Line,
    Total,
    Result,
}
