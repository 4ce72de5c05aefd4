/*
 * Checks what the staff panel shows for known records: the order of the roster, the labels and
 * buttons of the selected member, the catalogue and the selection that outlives a refresh.
 * GameWithRoster copies the Roster table into the player's records and opens the panel, and the
 * expected orders in the sort test are worked out from that table. Changing a figure there can
 * therefore change the expected keys. Tests of an empty save create a TestGame directly instead.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Staff;

/// <summary>The roster's sort modes, the catalogue, the information panel and the selection.</summary>
public class StaffPopupTests
{
    /// <summary>Key, post, oven slot, sense (the total status follows it), experience and fatigue of each roster member.</summary>
    private static readonly (int Key, int Post, int Slot, float Sense, float Exp, float Fatigue)[] Roster =
    [
        (3, 0, -1, 30f, 50f, 20f),
        (5, 1, 3, 60f, 10f, 60f),
        (7, 2, -1, 20f, 80f, 5f),
        (9, 1, 0, 45f, 30f, 25f),
        (11, 0, -1, 70f, 20f, 40f),
    ];

    /// <summary>
    /// The records are written before the panel opens, so its lists are built from them. The caller
    /// disposes the game.
    /// </summary>
    private static TestGame GameWithRoster()
    {
        var game = new TestGame();
        foreach (var m in Roster)
        {
            game.Player._staffDataList[m.Key] = new StaffSaveData
            {
                index = m.Key,
                purchased = true,
                workingType = m.Post,
                currentOrder = m.Slot,
                sense = m.Sense,
                exp = m.Exp,
                fatigue = m.Fatigue,
            };
        }
        game.Press(nameof(UIMN.OpenStaffPopup));
        return game;
    }

    /// <summary>
    /// Status order isn't plain sense order: 5 with sense 60 comes after 9 with 45, and 3 with 30
    /// after 7 with 20, so other figures weigh in. Experience runs downwards (80, 50, 30, 20, 10)
    /// and fatigue upwards (5, 20, 25, 40, 60). Both give the same keys, so only the mode number
    /// and the marker tell those two cases apart.
    /// </summary>
    [Theory]
    [InlineData(nameof(StaffMN.ArrangeTotalStatus), 0, new[] { 11, 9, 5, 7, 3 })]
    [InlineData(nameof(StaffMN.ArrangeWorkingType), 1, new[] { 7, 9, 5, 11, 3 })]   // manager, slot 0, slot 3, idle by status
    [InlineData(nameof(StaffMN.ArrangeExp), 2, new[] { 7, 3, 9, 11, 5 })]
    [InlineData(nameof(StaffMN.ArrangeFatigue), 3, new[] { 7, 3, 9, 11, 5 })]
    public void SortButtons_OrderTheRoster(string action, int mode, int[] order)
    {
        using var game = GameWithRoster();
        game.Press(action);
        var staff = game.Data._staffMN;
        Assert.Equal(order, staff._getStaffList.Select(e => e.index));
        // The order is checked a second time on the row nodes, since a sorted data list alone
        // wouldn't show that the rows on screen were moved too.
        Assert.Equal(order, staff._rosterList.Children.Select(row => ((StaffListObj)((FishGrill.Engine.Nodes.Button)row).Target!).index));
        Assert.Equal(mode, staff.arrangeType);
        // Of the four mode markers, just the one at the current mode's position may be active.
        Assert.Equal(Enumerable.Range(0, 4).Select(m => m == mode), staff._currentSelectArrayType.Select(m => m.Active));
    }

    [Fact]
    public void EqualKeys_KeepTheOrderTheyHad_WhenTheModeChanges()
    {
        using var game = GameWithRoster();
        var records = game.Player._staffDataList;
        // Members 3 and 9 get identical figures, so they tie on fatigue and on total status. Their
        // posts and slots still differ, but neither sort used here may let that separate them.
        records[3] = records[3] with { sense = 40f, exp = 40f, crush = 0f, fatigue = 0f };
        records[9] = records[9] with { sense = 40f, exp = 40f, crush = 0f, fatigue = 0f };
        game.Press(nameof(StaffMN.ArrangeFatigue));
        // ToList takes a snapshot before the next sort. A lazy query would be run only at the
        // comparison and would then read the new order. Which of the two comes first isn't
        // prescribed, only that it stays so.
        var fatigueOrder = game.Data._staffMN._getStaffList.Select(e => e.index).Where(k => k is 3 or 9).ToList();
        game.Press(nameof(StaffMN.ArrangeTotalStatus));
        Assert.Equal(fatigueOrder, game.Data._staffMN._getStaffList.Select(e => e.index).Where(k => k is 3 or 9));
    }

    [Fact]
    public void FreshSave_ShowsTheEmptyRoster_AndDashesInEveryLabel()
    {
        using var game = new TestGame();
        game.Press(nameof(UIMN.OpenStaffPopup));
        var staff = game.Data._staffMN;
        Assert.True(staff._emptyRosterIcons.Active);
        // Both label sets are checked, the main one and its _Temp counterpart, as nobody is
        // selected to fill them.
        Assert.All(staff._staffInfo.Concat(staff._staffInfo_Temp), label => Assert.Equal("-", label.Text));
        Assert.All(staff._levelGaze, gauge => Assert.Equal(0f, gauge.FillAmount));
        Assert.False(staff._firstStaffGetDiabtn.Active || staff._expmaxGetDiaBtn.Active);
    }

    /// <summary>
    /// Member 7 has post 2, the manager, and member 9 has post 1, an oven worker. Each button pair
    /// holds the placing button first and the stepping-down button second, so the shown halves swap
    /// when the selection goes from 7 to 9.
    /// </summary>
    [Fact]
    public void InformationPanel_ShowsTheSelectedMembersFigures_AndTheButtonsOfItsPost()
    {
        using var game = GameWithRoster();
        var staff = game.Data._staffMN;
        staff.SelectStaffListObjFromIndex(7);
        staff.RefreshStaffPanel();
        var d = game.Player._staffDataList[7];
        Assert.Equal(staff.WorkingType(7), staff._staffInfo[(int)StaffInfoLabel.Post].Text);
        Assert.Equal(staff.StaffName(7), staff._staffInfo[(int)StaffInfoLabel.Name].Text);
        Assert.Equal(StaffMN.DisplayedLevel(d.exp).ToString("N0"), staff._staffInfo[(int)StaffInfoLabel.Level].Text);
        Assert.Equal(staff.SkillExplainOf(7), staff._staffInfo[(int)StaffInfoLabel.SkillEffect].Text);
        Assert.Equal(staff._staffInfo.Select(l => l.Text), staff._staffInfo_Temp.Select(l => l.Text));
        Assert.Equal([false, true], staff._managerHireStateBtn.Select(b => b.Active));   // the manager can step down
        Assert.Equal([true, false], staff._staffHireSateBtn.Select(b => b.Active));

        staff.SelectStaffListObjFromIndex(9);
        staff.RefreshStaffPanel();
        Assert.Equal([true, false], staff._managerHireStateBtn.Select(b => b.Active));
        Assert.Equal([false, true], staff._staffHireSateBtn.Select(b => b.Active));   // a worker can be taken off
    }

    /// <summary>
    /// Nobody is owned here, yet the catalogue must hold as many entries as the staff table. Key
    /// 116 has to follow 100 directly, and the grades must never fall from one entry to the next.
    /// </summary>
    [Fact]
    public void Catalogue_ListsEveryMemberByGradeThenKey()
    {
        using var game = new TestGame();
        game.Press(nameof(UIMN.OpenStaffPopup));
        game.Press(nameof(UIMN.OpenStaffDictionary));
        var keys = game.Data._staffMN._staffDictonary.Select(e => e.index).ToList();
        Assert.Equal(game.Data._staffLoadDataDic.Count, keys.Count);
        Assert.Equal(keys.IndexOf(100) + 1, keys.IndexOf(116));
        var grades = keys.Select(k => game.Data._staffLoadDataDic[k].grade).ToList();
        Assert.Equal(grades.Order(), grades);
    }

    [Fact]
    public void RefreshingTheLists_KeepsThePlayersSelection()
    {
        using var game = GameWithRoster();
        // Added while the panel is already open, so StaffPopup is called to refresh the lists. The
        // slot is set to -1 because 0 is a real slot, held here by member 9.
        game.Player._staffDataList[1] = new StaffSaveData { index = 1, purchased = true, currentOrder = -1 };
        game.Data._staffMN.StaffPopup();
        game.Data._staffMN.SelectStaffListObjFromIndex(9);
        game.Press(nameof(UIMN.CloseAllPopup));
        game.Press(nameof(UIMN.OpenStaffPopup));
        game.Press(nameof(UIMN.OpenStaffDictionary));
        // The selection was made before closing, reopening and switching to the catalogue, and
        // none of these may replace it with another member.
        Assert.Equal(9, game.Data._staffMN._staffListObj!.index);
    }
}
