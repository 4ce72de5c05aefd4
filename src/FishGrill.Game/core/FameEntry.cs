namespace FishGrill.Game.Core;

/// <summary>What a change of fame experience was: its sources and sinks, as <see cref="LedgerEntry"/> names gold's.</summary>
public enum FameEntry
{
    /// <summary>No change: the level and its display are worked out again.</summary>
    None = 0,
    /// <summary>A served order's fame token.</summary>
    Sale = 1,
    /// <summary>A client who left out of patience.</summary>
    AngryClient = 2,
    /// <summary>The special guest's challenge, won or lost.</summary>
    SpecialGuest = 3,
    /// <summary>The restaurant reopens, or the tutorial restarts it, from no fame.</summary>
    Reset = 4,
    /// <summary>The developer's level keys.</summary>
    Other = 5,
}
