namespace FishGrill.Game.Services;

/// <summary>What a coupon's staff and theme rewards ask of the roster, the draw and the store; the composition answers it.</summary>
public interface ICouponGifts
{
    /// <summary>The draw has staff of this grade to give.</summary>
    bool GradeHasStaff(int grade);

    void GiveStaff(int key);

    void DrawStaffOfGrade(int grade);

    void GiveTheme(int index);
}
