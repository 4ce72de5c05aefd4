namespace FishGrill.Game.Kitchen;

/// <summary>One offer of the raw-fish market.</summary>
public sealed class PurchaseObj
{
}
