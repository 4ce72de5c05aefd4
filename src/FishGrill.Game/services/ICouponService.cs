namespace FishGrill.Game.Services;

/// <summary>
/// Where a typed coupon code is redeemed. The answer is an error code (921..924) or the coupon's rewards; it comes
/// through the callback on the main thread.
/// </summary>
public interface ICouponService
{
    /// <param name="usedCoupons">Ids of the coupons this player has already redeemed.</param>
    void Redeem(string code, IReadOnlyCollection<string> usedCoupons, Action<CouponAnswer> done);

    /// <summary>The game has taken the coupon (recorded it with its rewards): only now does the redemption count.</summary>
    void Confirm(string couponId);
}

/// <summary>The service's error codes.</summary>
public static class CouponError
{
    public const int None = 0;
    /// <summary>The code is too short, or the untouched placeholder; checked before the service is asked.</summary>
    public const int BadCode = 921;
    public const int UnknownCode = 922;
    public const int AlreadyUsed = 923;
    /// <summary>Every redemption the coupon allows has been made.</summary>
    public const int Exhausted = 924;
}

/// <summary>One reward of a coupon: its kind (0 gold .. 4 store theme), its amount or index, the service's id and an optional text.</summary>
public sealed record CouponReward(int RewardType, int RewardValue, int OriginIndex, string Text = "");

public sealed record CouponAnswer(int ErrorCode, string CouponId, IReadOnlyList<CouponReward> Rewards)
{
    public bool Accepted => ErrorCode == CouponError.None;

    public static CouponAnswer Refused(int errorCode) => new(errorCode, "", []);
}
