using FishGrill.Game.Core;

namespace FishGrill.Game.Services;

/// <summary>Coupons.</summary>
public sealed class CouponMN
{
    public CouponMN(ICouponService service)
    {
        Service = service;
    }

    /// <summary>Where typed codes are redeemed once the coupon popup is built.</summary>
    public ICouponService Service { get; }
}
