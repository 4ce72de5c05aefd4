using MessagePack;

namespace FishGrill.Game.Core;

/// <summary>A reward of a redeemed coupon that the player has not collected yet.</summary>
[MessagePackObject]
public struct CouponRewardData
{
    [Key(0)]
    public string couponId;

    [Key(1)]
    public int rewardType;

    [Key(2)]
    public int rewardValue;

    [Key(3)]
    public int originIndex;
}
