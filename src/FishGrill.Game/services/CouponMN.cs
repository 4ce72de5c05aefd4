using FishGrill.Game.Core;

namespace FishGrill.Game.Services;

/// <summary>Coupons.</summary>
public sealed class CouponMN
{
    private readonly GameData _gameData;

    public CouponMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._couponMN = this;
    }
}
