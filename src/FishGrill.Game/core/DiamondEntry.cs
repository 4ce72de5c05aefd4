namespace FishGrill.Game.Core;

/// <summary>What a diamond change was: the sources and sinks of the rarer currency, as <see cref="LedgerEntry"/> names gold's.</summary>
public enum DiamondEntry
{
    /// <summary>The developer's diamond key, and whatever no other kind names.</summary>
    Other = 0,

    // Sources.
    Advert = 1,
    Coupon = 2,
    BankPresent = 3,
    /// <summary>An achievement tier's reward.</summary>
    Achievement = 4,
    /// <summary>A reached fame title's diamond.</summary>
    FameTitle = 5,
    Blessing = 6,
    /// <summary>The promotion banner's one diamond.</summary>
    Promotion = 7,
    /// <summary>A worker's first-hire and full-experience rewards.</summary>
    StaffReward = 8,
    /// <summary>Lesson rewards, and the tutorial's diamonds paid into the real game.</summary>
    Tutorial = 9,
    /// <summary>The fame level's help when the restaurant reopens after a bankruptcy.</summary>
    BankruptcyHelp = 10,

    // Sinks.
    OvenSlot = 11,
    /// <summary>A diamond fish search and a fish bought with diamonds.</summary>
    Fish = 12,
    /// <summary>Diamonds traded for gold at the bank.</summary>
    GoldExchange = 13,
    Research = 14,
    StoreTheme = 15,
    AirCleaning = 16,
    StaffDraw = 17,
    KeptStaffSlot = 18,
    /// <summary>The tutorial's diamonds leave its record when it ends.</summary>
    TutorialEnd = 19,
}
