namespace FishGrill.Game.Core;

/// <summary>
/// What a ledger entry or a gold change was. 0 to 11 are the categories of <c>ApplyTaxData</c> with the rules' own
/// numbers; the rest name the other sources and sinks of gold, so every change lands on a statement line.
/// </summary>
public enum LedgerEntry
{
    FishPurchase = 0,
    OvenPurchase = 1,
    /// <summary>The only way the fine-dust value changes; the amount is the float value.</summary>
    FineDust = 2,
    Income = 3,
    SaleCost = 4,
    OvenUpgrade = 5,
    DecoPurchase = 6,
    StorePurchase = 7,
    FishSale = 8,
    OvenResale = 9,
    CompanyHelp = 10,
    /// <summary>Sets the period's salaries rather than adding to them.</summary>
    Salary = 11,

    Blessing = 12,
    PartTimeJob = 13,
    BankPresent = 14,
    /// <summary>Gold bought with diamonds at the bank.</summary>
    DiamondExchange = 15,
    Loan = 16,
    LoanRepayment = 17,
    LoanInterest = 18,
    /// <summary>Sponsor gold and the bottom banner's bonus.</summary>
    Advert = 19,
    Coupon = 20,
    /// <summary>The tutorial's and the first game's gifts, the loading screen's gold fish and a worker's present.</summary>
    Gift = 21,
    /// <summary>The advert rescue from a bankruptcy: the debt written off, then the revival gold.</summary>
    AdvertRescue = 22,
    Research = 23,
    FishSearch = 24,
    StaffDraw = 25,
    StaffRest = 26,
    /// <summary>Buying clean air with gold.</summary>
    AirCleaning = 27,
    /// <summary>The income tick's charge for polluted air.</summary>
    DirtyAir = 28,
    /// <summary>What no line names (the developer's gold key).</summary>
    Other = 29,
    /// <summary>The purse emptied where the restaurant closes; the write-off belongs to no period's statement.</summary>
    Closing = 30,
}
