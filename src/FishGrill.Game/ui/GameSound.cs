namespace FishGrill.Game.UI;

/// <summary>Effects of the game that the rules give no number; the desktop synthesizes one for each name.</summary>
public enum GameSound
{
    /// <summary>A fish flipped over on the pan.</summary>
    Turn,
    /// <summary>A fish taken off medium on both sides.</summary>
    Perfect,
    /// <summary>A fish taken off with a side well done.</summary>
    Burnt,
    Fever,
    /// <summary>A notice or a question pops up.</summary>
    Notice,
    /// <summary>The blessing arrives, and its gift is granted.</summary>
    Blessing,
    /// <summary>A fish on the player's oven has just turned medium: tap now.</summary>
    Ready,
    /// <summary>A client's patience is running out.</summary>
    Hurry,
}
