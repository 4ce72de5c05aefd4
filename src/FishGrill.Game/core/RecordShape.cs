namespace FishGrill.Game.Core;

/// <summary>
/// The fixed sizes and codes the player record is built on. The parts that own them name them here, so that the
/// record's checks at load time can read them without knowing those parts.
/// </summary>
public static class RecordShape
{
    public const int OvenSlots = 6;
    public const int KeptStaffSlots = 8;
    /// <summary>The item code of the air cleaner in an oven slot (the ovens are 1 to 3).</summary>
    public const int AirCleanerType = 100;
}
