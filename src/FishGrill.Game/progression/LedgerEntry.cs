namespace FishGrill.Game.Progression;

/// <summary>The categories of the ledger's one entry, <c>ApplyTaxData</c>; the numbers are the rules' own.</summary>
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
}
