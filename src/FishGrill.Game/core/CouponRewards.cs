namespace FishGrill.Game.Core;

/// <summary>The five reward kinds of a coupon and what each may carry.</summary>
public static class CouponRewards
{
    public const int Gold = 0;
    public const int Diamond = 1;
    /// <summary>A staff member by its table key.</summary>
    public const int Staff = 2;
    /// <summary>A recruitment of one grade, 1 (E) to 6 (S).</summary>
    public const int StaffGrade = 3;
    /// <summary>A store theme by its index.</summary>
    public const int StoreTheme = 4;

    public const int LowestGrade = 1;
    public const int HighestGrade = 6;

    /// <summary>The kind exists and its value has the right shape; amounts are capped and indices looked up by the game.</summary>
    public static bool KindFits(int kind, int value) => kind switch
    {
        Gold or Diamond => value > 0,
        Staff => value >= 1,
        StaffGrade => value is >= LowestGrade and <= HighestGrade,
        StoreTheme => value >= 0,
        _ => false,
    };
}
