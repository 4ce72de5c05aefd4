namespace FishGrill.Game.Kitchen;

/// <summary>One oven slot on the counter.</summary>
public sealed class EmptyOvenMN
{
    /// <summary>Fish type the manager grills automatically on this slot; 1 until the slot restores its record.</summary>
    public int currentMecroFishType = 1;
}
