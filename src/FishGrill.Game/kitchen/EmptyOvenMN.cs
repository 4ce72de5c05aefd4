namespace FishGrill.Game.Kitchen;

/// <summary>One oven slot on the counter.</summary>
public sealed class EmptyOvenMN
{
}
