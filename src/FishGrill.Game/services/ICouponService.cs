namespace FishGrill.Game.Services;

/// <summary>Where a typed coupon code is redeemed: the answer is an error code (921..924) or the rewards.</summary>
public interface ICouponService
{
    CouponAnswer Redeem(string code);
}

/// <summary>One reward of a redeemed coupon: its kind (0 gold .. 4 store theme), amount or index, and the service's id.</summary>
public sealed record CouponReward(int RewardType, int RewardValue, int OriginIndex);

public sealed record CouponAnswer(int ErrorCode, IReadOnlyList<CouponReward> Rewards)
{
    public bool Accepted => ErrorCode == 0;
}

/// <summary>The local coupon table; it holds no codes until the coupon popup is built.</summary>
public sealed class LocalCoupons : ICouponService
{
    /// <summary>The service's "unknown code" answer.</summary>
    public const int UnknownCode = 922;

    public CouponAnswer Redeem(string code) => new(UnknownCode, []);
}
