/*
 * Checks how the staff table and the saved staff records are brought together, and the salary and
 * fatigue rules that run on them. A merge takes two calls in order: SetSaveMonsterData, then the
 * ApplySavedata routine, which Drain runs to its end. Owned builds staff records for this class
 * and for the neighbouring staff tests, and workingType decides how a record is treated: 0 is
 * idle, 1 at an oven, 2 manager.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Staff;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Staff;

public class StaffDataTests
{
    [Fact]
    public void Startup_FreshSave_EveryRowHasAnUnownedRecord()
    {
        using var game = new TestGame();
        Assert.Equal(143, game.Data._staffLoadDataDic.Count);
        Assert.Equal(60, game.Data._staffMentDataDic.Count);
        Assert.Equal(143, game.Player._staffDataList.Count);
        Assert.All(game.Player._staffDataList.Values, d => Assert.True(d.firstGet && d.currentOrder == -1 && !d.purchased));
        Assert.Empty(game.Data._staffMN._getStaffList);
    }

    [Fact]
    public void SavedRecords_MergeWithTheTable_PostsThatCannotBeKeptBecomeIdle()
    {
        using var game = new TestGame();
        var staff = game.Data._staffMN;
        var p = new PlayerData();
        // A save from another table: a key beyond it, a missing row, two managers, a worker on a slot that does not exist.
        p._staffDataList[500] = new StaffSaveData { index = 500, purchased = true };
        p._staffDataList[3] = Owned(3, workingType: 2);
        p._staffDataList[7] = Owned(7, workingType: 2);
        p._staffDataList[9] = Owned(9, workingType: 1, slot: 4);
        p._staffDataList[12] = Owned(12, workingType: 0);
        var high = Owned(20, workingType: 0);
        high.crush = 130f;
        p._staffDataList[20] = high;
        // The merge works on the player data the game holds, so the swap has to come first.
        game.Data._playerData = p;

        staff.SetSaveMonsterData();
        Drain(staff.ApplySavedata());

        // The 143 table rows plus the foreign key 500, which is kept.
        Assert.Equal(144, p._staffDataList.Count);
        Assert.Equal(2, p._staffDataList[3].workingType);
        Assert.Equal(3, game.Data._managerMN.index);
        // Of the two managers, 3 keeps the post; a member who loses a place ends with currentOrder
        // -1, which means no slot.
        Assert.Equal((0, -1), (p._staffDataList[7].workingType, p._staffDataList[7].currentOrder));
        Assert.Equal((0, -1), (p._staffDataList[9].workingType, p._staffDataList[9].currentOrder));
        Assert.Equal(100f, p._staffDataList[20].crush);
        Assert.True(p._staffDataList[12].oneMorGotchaed);
    }

    [Fact]
    public void SalaryAndFatigueTick_CountOnlyWorkingStaff()
    {
        using var game = new TestGame();
        var staff = game.Data._staffMN;
        var p = game.Player;
        p._staffDataList[5] = Owned(5, workingType: 2) with { fatigue = 49f, exp = 10f };
        p._staffDataList[6] = Owned(6, workingType: 0) with { fatigue = 1f };
        p._staffDataList[8] = Owned(8, workingType: 2) with { fatigue = 50f, exp = 10f };

        var d5 = p._staffDataList[5];
        var d8 = p._staffDataList[8];
        var expected = StaffMN.CaluculateStaffSalary(d5.sense, d5.exp, d5.crush, 0f) + StaffMN.CaluculateStaffSalary(d8.sense, d8.exp, d8.crush, 0f);
        Assert.Equal(expected, staff.CalculateStaffSalary(), 4);

        staff.WorkingStaffFatigue(false);
        // Experience grows only below 50 fatigue, judged before the tick: 49 earns 0.1 and becomes
        // 50, while 50 earns nothing and still rises to 51.
        Assert.Equal((50f, 10.1f), (p._staffDataList[5].fatigue, p._staffDataList[5].exp));
        Assert.Equal((51f, 10f), (p._staffDataList[8].fatigue, p._staffDataList[8].exp));
        Assert.Equal(1f, p._staffDataList[6].fatigue);

        // With true the roles swap: idle staff recover a point and working staff stay as they are.
        staff.WorkingStaffFatigue(true);
        Assert.Equal(0f, p._staffDataList[6].fatigue);
        Assert.Equal(50f, p._staffDataList[5].fatigue);
    }

    internal static StaffSaveData Owned(int key, int workingType, int slot = -1) => new()
    {
        index = key,
        sense = 40f,
        exp = 5f,
        crush = 30f,
        purchased = true,
        workingType = workingType,
        currentOrder = slot,
    };

    /// <summary>
    /// Nested routines run to their end before the outer one goes on; other yielded values are
    /// skipped without waiting. The routine has to end by itself, or this loops forever.
    /// </summary>
    internal static void Drain(System.Collections.IEnumerator routine)
    {
        while (routine.MoveNext()) if (routine.Current is System.Collections.IEnumerator nested) Drain(nested);
    }
}
