using FishGrill.Game.UI;

namespace FishGrill.Game.Core;

public sealed partial class GM
{
    /// <summary>Every change of the purse (earnings, payments and resets), after it is stored, with the amount and its kind; the ledger books from it.</summary>
    public event Action<int, LedgerEntry>? GoldChanged;

    /// <summary>The amount of each <see cref="GoldGet"/>, which the gold-change label shows; a reset is no earning and raises none.</summary>
    public event Action<int>? GoldGot;

    /// <summary>Every change of the diamonds, after it is stored, with the amount and its kind.</summary>
    public event Action<long, DiamondEntry>? DiamondsChanged;

    /// <summary>An earning or payment of either currency was stored; the record is saved at once after each.</summary>
    public event Action? PurseChanged;

    /// <summary>The bankruptcy countdown started (true) or was called off (false).</summary>
    public event Action<bool>? CountdownRunning;

    /// <summary>Adds gold (negative to pay), booked under what it was. Every earning and payment goes through here; it never refuses.</summary>
    public void GoldGet(int gold, LedgerEntry kind)
    {
        var balance = AddSaturating(Player.gold, gold);
        if (balance <= 0) StartBankruptcyCountdown();
        else CancelBankruptcyCountdown();

        _gameData.Gold.Value = balance;
        GoldGot?.Invoke(gold);
        GoldChanged?.Invoke(gold, kind);
        if (balance > Player.maxGold) _gameData.MaxGold.Value = balance;
        PurseChanged?.Invoke();
    }

    /// <summary>
    /// Empties the purse where the rules close the restaurant: booked under its kind like any change, but without the
    /// bankruptcy countdown, since the closing itself follows, and without a save of its own.
    /// </summary>
    public void EmptyPurse(LedgerEntry kind)
    {
        var change = (int)Math.Clamp(-Player.gold, int.MinValue, int.MaxValue);
        _gameData.Gold.Value = 0;
        GoldChanged?.Invoke(change, kind);
    }

    /// <summary>Adds diamonds (negative to pay), booked under what they were.</summary>
    public void DiaGet(long dia, DiamondEntry kind)
    {
        if (dia < 0) Player.totalUsingDia = AddSaturating(Player.totalUsingDia, -Math.Max(dia, -long.MaxValue));
        var balance = AddSaturating(Player.diamond, dia);
        var change = balance - Player.diamond;
        _gameData.Diamonds.Value = balance;
        DiamondsChanged?.Invoke(change, kind);
        PurseChanged?.Invoke();
    }

    /// <summary>Takes every diamond away where the rules reset the record: not spending, so nothing is counted as used, and not saved here.</summary>
    public void EmptyDiamonds(DiamondEntry kind)
    {
        var change = -Player.diamond;
        _gameData.Diamonds.Value = 0;
        DiamondsChanged?.Invoke(change, kind);
    }

    /// <summary>A purse at the end of its range stays there instead of wrapping to the other end.</summary>
    private static long AddSaturating(long purse, long change) => long.CreateSaturating((Int128)purse + change);

    private void StartBankruptcyCountdown()
    {
        if (!_bankurupcyTimerObj.Active) _bankurupcyTimer = 0f;
        _bankurupcyTimerObj.Active = true;
        _chkBnkurupcyTimer = true;
        CountdownRunning?.Invoke(true);
    }

    /// <summary>Hides the countdown and stops it; a later balance at or below 0 starts it afresh.</summary>
    public void CancelBankruptcyCountdown()
    {
        _bankurupcyTimerObj.Active = false;
        CountdownRunning?.Invoke(false);
        _chkBnkurupcyTimer = false;
        _bankurupcyTimer = 10f;
    }

    /// <summary>An income tick has paid and charged; the ledger samples its chart and works out the period's rates before they are shown.</summary>
    public event Action? IncomeTicked;

    /// <summary>One income tick: the air grade's gold rate and the salaries from fame level 5, the banner bonus.</summary>
    public void IncomeRate()
    {
        usingGoldRate = 0f;
        salaryGoldRate = 0f;
        if (Player.playerFameLevel >= 5)
        {
            usingGoldRate = GradeGoldRate() * (1f - (_gameData._nowDustGradeValue?.buff ?? 0f));
            salaryGoldRate = -StaffSalary();
        }
        var airCharge = (int)usingGoldRate;
        if (Player.bottomAdsOnOff) usingGoldRate += BannerBonus;
        // Each part of the tick lands on its own statement line; the banner's share is what it adds to the whole tick.
        var salary = (int)salaryGoldRate;
        if (salary != 0) GoldGet(salary, LedgerEntry.Salary);
        var bannerShare = (int)usingGoldRate - airCharge;
        if (bannerShare != 0) GoldGet(bannerShare, LedgerEntry.Advert);
        GoldGet(airCharge, LedgerEntry.DirtyAir);
        IncomeTicked?.Invoke();
        ShowIncomeRates();
    }

    /// <summary>Gold the bottom banner adds at every income tick while it is shown.</summary>
    private const float BannerBonus = 5.0f;

    /// <summary>Gold per tick of the current pollution grade; a grade outside the list uses its nearest end.</summary>
    private float GradeGoldRate()
    {
        var rates = _gameData.Scene.Dust._goldPerSec;
        if (rates.Count == 0) return 0f;
        return rates[Math.Clamp(DustGrade(), 0, rates.Count - 1)];
    }

    private void ShowIncomeRates()
    {
        WriteTickTexts();
        Readouts.ShowIncomeRates(N1(getGoldRate), N1(totlaUsingGoldRate));
    }

    /// <summary>The last tick's salary and upkeep figures with their names, in the current language.</summary>
    public void WriteTickTexts()
    {
        Readouts.ShowTickTexts(Text("UI_TITLE_107") + " " + GoldPerTick(salaryGoldRate),
            Text(usingGoldRate <= 0f ? "UI_TITLE_64" : "UI_TITLE_306") + " " + GoldPerTick(usingGoldRate));
    }

    /// <summary>A gold amount charged or paid at every income tick, with its unit and the tick's length.</summary>
    public string GoldPerTick(float gold) => _text.SentenceBuild(Text("HUD_GOLD_PER_TICK"),
        _gameData.Numbers.OneDecimal(gold), _gameData.Numbers.Short(_limitIncomeRateTimerSec));


    private string N1(float value) => _gameData.Numbers.OneDecimal(value);
}
