using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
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
    private readonly LedgerSceneValues _values;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly BackKeyMN _backKey;
    private readonly SoundMN _sound;
    private readonly AnalyticsMN _analytics;
    private readonly LocalizationBuilder _texts;

    public TaxMN(GameData gameData, GM gm, UIMN ui, BackKeyMN backKey, SoundMN sound, AnalyticsMN analytics, LocalizationBuilder texts)
    {
        _gameData = gameData;
        (_gm, _ui, _backKey, _sound, _analytics, _texts) = (gm, ui, backKey, sound, analytics, texts);
        _values = gameData.Scene.Ledger;
        // The calendar starts where the tuning says and then runs on its own.
        (year, month, _countWeek) = (_values.year, _values.month, _values._countWeek);
        timerToDay = _monthToMinute / 30;
        for (var i = 0; i < StatementLineCount; i++) _statementLabels.Add(new Label("ledger" + i));
        CreateChartNodes();
    }

    public int year;
    public int month;
    public int _countWeek;
    public int _monthToMinute = 180;
    public int timerToDay;
    public int _purchaseFishCount => PaidFor(LedgerEntry.FishPurchase);
    public int _purchaseOven => PaidFor(LedgerEntry.OvenPurchase);
    public int _purchaseStore => PaidFor(LedgerEntry.StorePurchase);
    public int _purchaseDecoCost => PaidFor(LedgerEntry.DecoPurchase);
    public int _upgradeOvenCost => PaidFor(LedgerEntry.OvenUpgrade);
    public int _humanSalaryCost => PaidFor(LedgerEntry.Salary);
    public float _microDustDecreaseValue;
    public float _currentDiscountMicrodust;
    public int _totalUsingGold;
    public int _totalIncome;
    public int _fishSellCount => GainedFrom(LedgerEntry.FishSale);
    public int _ovenResellCost => GainedFrom(LedgerEntry.OvenResale);
    public int _companyHelpCost => GainedFrom(LedgerEntry.CompanyHelp);
    public int _visitCount;
    public int _currentSellCost;
    public int _sellLevel;
    /// <summary>Seconds elapsed in the running period.</summary>
    public float _currentSpendTime;
    public bool _isCanCharggedTax;
    /// <summary>Gold the advert revival grants.</summary>
    public int _adsRivivalGold => _values._adsRivivalGold;
    public bool _isBankruptcy;
    public bool BankurupcyChk;

    private PlayerData Player => _gameData._playerData;

    /// <summary>Books one entry; entry 2 is the only way the fine dust changes, and it never goes below 0.</summary>
    public void ApplyTaxData(LedgerEntry order, int intValue, float floatValue = 0f)
    {
        switch (order)
        {
            case LedgerEntry.FineDust: ChangeMicroDust(floatValue); break;
            case LedgerEntry.Income: _totalIncome += intValue; break;
            case LedgerEntry.SaleCost:
                _currentSellCost += intValue;
                _sellLevel -= (int)(intValue * 0.005f);
                break;
            case LedgerEntry.Salary:
                _paid[(int)LedgerEntry.Salary] = intValue;
                _gameData._taxData.humanSalary = intValue;
                break;
            case >= LedgerEntry.FishPurchase and <= LedgerEntry.CompanyHelp: BookLine(order, intValue, IsIncome(order)); break;
        }
        if (Player.microDust < 0) Player.microDust = 0;
        ShowStatementChanges();
    }

    /// <summary>
    /// Every gold change, booked once as it happens: a gain to the income total and a payment (or nothing) to the
    /// spending total, each also to the line of its kind, so the lines add up to the totals.
    /// </summary>
    public void BookGoldChange(int gold, LedgerEntry kind)
    {
        if (kind == LedgerEntry.Closing) return;
        if (gold <= 0)
        {
            _totalUsingGold += gold;
            BookLine(kind, -gold, gained: false);
        }
        else
        {
            _totalIncome += gold;
            _launchIncome += gold;
            BookLine(kind, gold, gained: true);
        }
        ShowStatementChanges();
    }

    private void BookLine(LedgerEntry kind, int amount, bool gained)
    {
        var index = (int)kind;
        if (index < 0 || index >= KindCount) index = (int)LedgerEntry.Other;
        (gained ? _gained : _paid)[index] += amount;
        ref var tax = ref _gameData._taxData;
        switch (kind)
        {
            case LedgerEntry.OvenUpgrade: tax.ovenUpgrade += amount; break;
            case LedgerEntry.DecoPurchase: tax.purchaseDeco += amount; break;
            case LedgerEntry.StorePurchase: tax.purchaseStore += amount; break;
            case LedgerEntry.Salary: tax.humanSalary += amount; break;
            case LedgerEntry.FishSale: tax.sellFish += amount; break;
            case LedgerEntry.OvenResale: tax.sellOven += amount; break;
            case LedgerEntry.CompanyHelp: tax.companyHelp += amount; break;
        }
        if (gained && kind is LedgerEntry.FishSale or LedgerEntry.OvenResale or LedgerEntry.CompanyHelp) tax.totalIncome += amount;
    }

    private static readonly int KindCount = Enum.GetValues<LedgerEntry>().Max(k => (int)k) + 1;

    // The period's gold by kind, gains and payments apart, so a kind that both earns and pays shows on both sides.
    private readonly int[] _gained = new int[KindCount];
    private readonly int[] _paid = new int[KindCount];

    public int GainedFrom(LedgerEntry kind) => _gained[(int)kind];

    public int PaidFor(LedgerEntry kind) => _paid[(int)kind];

    /// <summary>Clamped before the grade is judged, so a large cleaning never evaluates a negative dust value; what it removes counts as cleaned.</summary>
    private void ChangeMicroDust(float delta)
    {
        var before = Player.microDust;
        var after = Math.Max(0.0, before + delta);
        if (after < before) _microDustDecreaseValue += (float)(before - after);
        _gameData.Dust.Value = after;
    }

    public int Spending => -_totalUsingGold;

    public int Profit => _totalIncome - Spending;

    /// <summary>Start-up: writes the statement for the opening period.</summary>
    public void InitTaxData() => RefreshStatement();

    /// <summary>Starts a new period: next week (or month, or year), every period figure back to 0.</summary>
    public void InitTax()
    {
        AdvanceCalendar();
        _currentSpendTime = 0f;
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
            _gm.EmptyPurse(LedgerEntry.Closing);
            OpenBankurupcyPopup();
        }
        else InitTax();
        _gameData._tempGetGold = 0;
        _gameData._tempLoseGold = 0;
    }

    /// <summary>The statement panel.</summary>
    public void BankurupcyPopup() => _ui.ShowTaxPaper();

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
        Array.Clear(_gained);
        Array.Clear(_paid);
        _microDustDecreaseValue = _currentDiscountMicrodust = 0f;
        _totalUsingGold = _totalIncome = 0;
    }
}
