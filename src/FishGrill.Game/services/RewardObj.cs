namespace FishGrill.Game.Services;

/// <summary>One coupon reward entry.</summary>
public sealed class RewardObj
{
}
