using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>
/// The accounts ledger of the current period: income and spending by kind, the statement's calendar, and the
/// one entry through which the fine dust changes. Kept in memory only; every launch opens a fresh period.
/// </summary>
public sealed partial class TaxMN
{
    public const int WeeksPerMonth = 4;
    public const int MonthsPerYear = 12;

    private readonly GameData _gameData;

    public TaxMN(GameData gameData)
    {
        _gameData = gameData;
        var ledger = gameData.Scene.Ledger;
        year = ledger.year;
        month = ledger.month;
        _countWeek = ledger._countWeek;
        _adsRivivalGold = ledger._adsRivivalGold;
        timerToDay = _monthToMinute / 30;
        for (var i = 0; i < StatementLineCount; i++) _statementLabels.Add(new Label("ledger" + i));
        CreateChartNodes();
    }

    public int year;
    public int month;
    public int _countWeek;
    public int _monthToMinute = 180;
    public int timerToDay;
    public int _purchaseFishCount;
    public int _purchaseOven;
    public int _purchaseStore;
    public int _purchaseDecoCost;
    public int _upgradeOvenCost;
    public int _humanSalaryCost;
    public float _microDustDecreaseValue;
    public float _currentDiscountMicrodust;
    public int _totalUsingGold;
    public int _totalIncome;
    public int _fishSellCount;
    public int _ovenResellCost;
    public int _companyHelpCost;
    public int _visitCount;
    public int _currentSellCost;
    public int _sellLevel;
    /// <summary>Seconds elapsed in the running period.</summary>
    public float _currentSpendTime;
    public bool _isCanCharggedTax;
    public int _adsRivivalGold;
    public bool _isBankruptcy;
    public bool BankurupcyChk;

    private PlayerData Player => _gameData._playerData;

    /// <summary>Books one entry; entry 2 is the only way the fine dust changes, and it never goes below 0.</summary>
    public void ApplyTaxData(LedgerEntry order, int intValue, float floatValue = 0f)
    {
        ref var tax = ref _gameData._taxData;
        switch (order)
        {
            case LedgerEntry.FishPurchase: _purchaseFishCount += intValue; break;
            case LedgerEntry.OvenPurchase: _purchaseOven += intValue; break;
            case LedgerEntry.FineDust: ChangeMicroDust(floatValue); break;
            case LedgerEntry.Income: _totalIncome += intValue; break;
            case LedgerEntry.SaleCost:
                _currentSellCost += intValue;
                _sellLevel -= (int)(intValue * 0.005f);
                break;
            case LedgerEntry.OvenUpgrade:
                tax.ovenUpgrade += intValue;
                _upgradeOvenCost += intValue;
                break;
            case LedgerEntry.DecoPurchase:
                tax.purchaseDeco += intValue;
                _purchaseDecoCost += intValue;
                break;
            case LedgerEntry.StorePurchase:
                tax.purchaseStore += intValue;
                _purchaseStore += intValue;
                break;
            case LedgerEntry.FishSale: BookIncome(ref tax.sellFish, ref _fishSellCount, ref tax, intValue); break;
            case LedgerEntry.OvenResale: BookIncome(ref tax.sellOven, ref _ovenResellCost, ref tax, intValue); break;
            case LedgerEntry.CompanyHelp: BookIncome(ref tax.companyHelp, ref _companyHelpCost, ref tax, intValue); break;
            case LedgerEntry.Salary: tax.humanSalary = _humanSalaryCost = intValue; break;
        }
        if (Player.microDust < 0) Player.microDust = 0;
        _gameData._uiMN._labelList[LabelSlot.Dust].Text = Player.microDust.ToString("N1", CultureInfo.InvariantCulture);
        RefreshStatement();
    }

    /// <summary>
    /// An income line. The gold itself reaches the income total through <see cref="BookGoldChange"/> when it is paid,
    /// so the line only says what kind of income it was.
    /// </summary>
    private static void BookIncome(ref int taxField, ref int periodField, ref TaxData tax, int intValue)
    {
        taxField += intValue;
        periodField += intValue;
        tax.totalIncome += intValue;
    }

    /// <summary>
    /// Every gold change, booked once as it happens: a gain to the income total, a payment (or nothing) to the
    /// spending total. The lines of the statement say what kind each was; what no line names shows as other.
    /// </summary>
    public void BookGoldChange(int gold)
    {
        if (gold <= 0) _totalUsingGold += gold;
        else
        {
            _totalIncome += gold;
            _launchIncome += gold;
        }
        RefreshStatement();
    }

    /// <summary>Clamped before the grade is judged, so a large cleaning never evaluates a negative dust value; what it removes counts as cleaned.</summary>
    private void ChangeMicroDust(float delta)
    {
        var before = Player.microDust;
        Player.microDust = Math.Max(0.0, Player.microDust + delta);
        if (Player.microDust < before) _microDustDecreaseValue += (float)(before - Player.microDust);
        _gameData._microdustMN.ApplyMicrodustState();
    }

    public int Spending => -_totalUsingGold;

    public int Profit => _totalIncome - Spending;

    /// <summary>Gains that none of the income lines names (rewards, rescues, gifts, loans, gold bought with diamonds).</summary>
    public int OtherIncome => _totalIncome - _fishSellCount - _ovenResellCost - _companyHelpCost;

    /// <summary>Payments that none of the spending lines names (fish searches, interviews, rest, cleaning, dirty air, loan repayments and interest).</summary>
    public int OtherSpending => Spending - _purchaseFishCount - _purchaseOven - _upgradeOvenCost - _purchaseDecoCost - _purchaseStore - _humanSalaryCost;

    /// <summary>Salaries are paid at the income tick; the period's line holds their sum.</summary>
    public void BookSalary(int paid) => ApplyTaxData(LedgerEntry.Salary, _humanSalaryCost + paid);

    /// <summary>Start-up: writes the statement for the opening period.</summary>
    public void InitTaxData() => RefreshStatement();

    /// <summary>Starts a new period: next week (or month, or year), every period figure back to 0.</summary>
    public void InitTax()
    {
        AdvanceCalendar();
        _currentSpendTime = 0f;
        _companyHelpCost = 0;
        _visitCount = 0;
        _monthToMinute = 180;
        timerToDay = 6;
        ResetPeriodFigures();
        _isCanCharggedTax = true;
        Player.currentWeek = _countWeek;
        Player.currentMonth = month;
        Player.currentYear = year;
        RefreshStatement();
    }

    /// <summary>End of a period: bankrupt when the gold is gone, otherwise a new period.</summary>
    public void NextTaxData()
    {
        if (Player.gold <= 0)
        {
            _isBankruptcy = true;
            Player.gold = 0;
            OpenBankurupcyPopup();
        }
        else InitTax();
        _gameData._tempGetGold = 0;
        _gameData._tempLoseGold = 0;
    }

    /// <summary>The statement panel.</summary>
    public void BankurupcyPopup() => _gameData._uiMN.ShowTaxPaper();

    /// <summary>The ledger is not persisted; the main loop's save timer calls this all the same.</summary>
    public void SaveTaxData(bool addORApply = true)
    {
    }

    /// <summary>While running, the period's clock advances and the end-of-period flag drops once it has run out.</summary>
    public void Update()
    {
        _currentSpendTime += _gameData.Engine.Clock.Delta;
        if (_isCanCharggedTax && _currentSpendTime > _monthToMinute) _isCanCharggedTax = false;
    }

    private void AdvanceCalendar()
    {
        if (_countWeek < WeeksPerMonth - 1)
        {
            _countWeek++;
            return;
        }
        _countWeek = 0;
        month++;
        if (month < MonthsPerYear) return;
        month = 0;
        year++;
    }

    private void ResetPeriodFigures()
    {
        _purchaseFishCount = _purchaseOven = _purchaseStore = _purchaseDecoCost = _upgradeOvenCost = _humanSalaryCost = 0;
        _microDustDecreaseValue = _currentDiscountMicrodust = 0f;
        _totalUsingGold = _totalIncome = _fishSellCount = _ovenResellCost = 0;
    }
}
