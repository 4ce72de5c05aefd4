/*
 * Checks the pure staff formulas of StaffMN against fixed examples, with no game running. Each
 * theory row gives the inputs and then the expected figures, chosen at the points where a formula
 * changes its behaviour.
 */
using FishGrill.Game.Staff;

namespace FishGrill.Tests.Staff;

public class StaffFiguresTests
{
    /// <summary>
    /// With the other figures at 100, each point of fatigue takes half a point of status: 50 gives
    /// 75, 60 gives 70. The grill-time factor jumps from 0.76 to 1.2 between those two rows.
    /// </summary>
    [Theory]
    // sense, exp, crush, fatigue, total status, salary, grill-time factor
    [InlineData(50f, 0f, 0f, 0f, 35f, 0.5515f, 0.86f)]
    [InlineData(100f, 100f, 100f, 50f, 75f, 300f, 0.76f)]
    [InlineData(100f, 100f, 100f, 60f, 70f, 300f, 1.2f)]
    [InlineData(100f, 100f, 100f, 100f, 50f, 300f, 2.0f)]
    public void Figures_OfARecord_FollowTheFormulas(float s, float e, float c, float f, float total, float salary, float factor)
    {
        Assert.Equal(total, StaffMN.CalculateTotalStatus(s, e, c, f), 3);
        Assert.Equal(salary, StaffMN.CaluculateStaffSalary(s, e, c, f), 0.001f);
        Assert.Equal(factor, StaffMN.GrillTimeFactor(s, e, c, f), 3);
    }

    /// <summary>
    /// Upper bounds belong to the lower level: 70 is still level 3, while 70.1 is 4.
    /// </summary>
    [Theory]
    [InlineData(70f, 3)]
    [InlineData(70.1f, 4)]
    [InlineData(50f, 2)]
    [InlineData(20f, 1)]
    [InlineData(10f, 0)]
    [InlineData(10.5f, 1)]
    public void ConditionLevel_AtTheBoundaries_FallsInTheLowerLevel(float fatigue, int level) =>
        Assert.Equal(level, StaffMN.ConditionLevel(fatigue));

    [Theory]
    [InlineData(1, 10f, 0, 550)]
    [InlineData(6, 100f, 9, 80000)]
    [InlineData(3, 0f, 4, 0)]
    public void FatigueClearPrice_Examples(int grade, float fatigue, int fame, int price) =>
        Assert.Equal(price, StaffMN.FatigueClearPrice(grade, fatigue, fame));

    /// <summary>
    /// Experience 98 to 100 shares level 99, so the gauge fills at half speed there: 98.6 gives 0.6
    /// / 2 = 0.3.
    /// </summary>
    [Theory]
    [InlineData(97.5f, 98.5f, 0.5f)]
    [InlineData(98f, 99f, 0.5f)]
    [InlineData(98.6f, 99f, 0.3f)]
    [InlineData(99.6f, 99f, 0.8f)]
    [InlineData(100f, 100f, 1f)]
    [InlineData(5f, 6f, 1f)]
    public void DisplayedLevelAndGauge_Examples(float exp, float level, float gauge)
    {
        Assert.Equal(level, StaffMN.DisplayedLevel(exp), 3);
        Assert.Equal(gauge, StaffMN.ExpGaugeFill(exp, owned: true), 3);
    }
}
