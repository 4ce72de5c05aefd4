/*
 * Covers the game's conversations and the oven's information panel, checking label texts, active
 * nodes and the clock. The staff talk needs a manager to speak, which GameWithManager supplies;
 * without one nothing opens. The special guest's explanation and result popups also hold the game,
 * and the explanation gives it back on its last press. The oven tests change the staff list and
 * call OvenParameterApply again, because the panel shows what it read at the last call.
 */
using FishGrill.Game.Clients;
using FishGrill.Game.Core;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class TalkTests
{
    private const int Speaker = 7;

    /// <summary>
    /// Makes the speaker an owned manager: the staff record with workingType 2 and the manager's
    /// index must both point to the same person for a talk to open. The caller owns the returned
    /// game and disposes it.
    /// </summary>
    private static TestGame GameWithManager(float crush)
    {
        var game = new TestGame();
        game.Player._staffDataList[Speaker] = new StaffSaveData { index = Speaker, crush = crush, purchased = true, workingType = 2 };
        game.Data._managerMN.index = Speaker;
        return game;
    }

    [Theory]
    [InlineData(1, 0, "")] // a question: answer layout 0, no toast
    [InlineData(25, 2, "Got 500 gold!")] // a gold gift: the event layout and its toast
    [InlineData(9999, 0, "")] // a line missing from the table shows line 1
    public void StaffMent_ShowsSpeakerLineAndTheLayoutOfTheLineType(int line, int layout, string toast)
    {
        using var game = GameWithManager(42f);
        var ui = game.Data._uiMN;
        var staff = game.Data._staffMN;

        staff.ShowStaffMent(line, staffMent: false);

        Assert.True(ui._popupState && ui.Panel(PanelId.StaffMent).Node.Active);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        var row = game.Data._staffMentDataDic[line == 9999 ? 1 : line];
        Assert.Equal(game.Engine.Localization.Get(row.mentCode), game.LabelText(LabelSlot.MentText));
        Assert.Equal(game.Data._staffMN.StaffName(Speaker), game.LabelText(LabelSlot.MentName));
        Assert.Equal("42", game.LabelText(LabelSlot.MentCrush));
        Assert.Equal(toast, game.LabelText(LabelSlot.MentToast));
        Assert.Equal("staff_" + game.Data._staffLoadDataDic[Speaker].design, staff._mentPortrait.TextureKey);
        // Exactly one of the three answer layouts may be active, so a layout left over from
        // another line type would fail here.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == layout), staff._mentAnswerGroup.Select(g => g.Active));
        Assert.Equal(layout == 2, staff._mentEventGroup[0].Active);
    }

    /// <summary>
    /// Both forms of the call must do nothing when there is no manager. Pausing without a popup
    /// would leave the player with a stopped game and nothing to close.
    /// </summary>
    [Fact]
    public void StaffMent_WithoutASpeaker_DoesNotOpenOrPause()
    {
        using var game = new TestGame();
        game.Data._staffMN.ShowStaffMent(1, staffMent: true);
        game.Data._staffMN.ShowStaffMent(1, staffMent: false);
        Assert.False(game.Data._uiMN._popupState);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void StaffMent_AnAnswerEndsTheTalkAndResumes()
    {
        using var game = GameWithManager(10f);
        game.Data._staffMN.ShowStaffMent(1, staffMent: false);
        game.Press(nameof(StaffMN.StaffMentYes));
        Assert.False(game.Data._uiMN._popupState);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    /// <summary>
    /// Seven presses show texts 0 to 6 in order, and the eighth closes the popup.
    /// </summary>
    [Fact]
    public void SpecialGuestExplanation_WalksEightSteps_ThenRemembersItselfAndResumes()
    {
        using var game = new TestGame();
        var guests = game.Data._orderMN;
        guests.SpecialGuestExplain();
        Assert.True(guests.GuestPanels.ExplainPopup.Active);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);

        var texts = new List<string>();
        for (var press = 1; press <= 7; press++)
        {
            game.Press(nameof(OrderMN.SpecialGuestBtn));
            texts.Add(game.LabelText(LabelSlot.GuestExplain));
        }
        Assert.Equal(Enumerable.Range(0, 7).Select(i => game.Engine.Localization.Get("SPECIAL_GEUST_EXP" + i)), texts);
        Assert.False(guests.GuestPanels.Pointer.Active);
        // The explanation counts as seen only after the last press, so the flag must still be
        // clear while the seventh text is up.
        Assert.False(game.Player._specialGuestExplain);

        game.Press(nameof(OrderMN.SpecialGuestBtn));
        Assert.True(game.Player._specialGuestExplain);
        Assert.False(guests.GuestPanels.ExplainPopup.Active);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    /// <summary>
    /// A pass adds 1 and a failure takes 1, held within 0 to 10: 10 stays 10 after a pass, 0 stays
    /// 0 after a failure, and 4 becomes 5 or 3.
    /// </summary>
    [Theory]
    [InlineData(10, true, "10")]
    [InlineData(0, false, "0")]
    [InlineData(4, true, "5")]
    [InlineData(4, false, "3")]
    public void SpecialGuestResult_KeepsTrustWithinZeroAndTen(int stored, bool pass, string shown)
    {
        using var game = new TestGame();
        game.Player._specialGuestData[111] = new SpecialGuest { index = 111, trustLevel = stored };
        game.GM.ApplySpecialGuestResult(111, pass);

        Assert.Equal(shown, game.LabelText(LabelSlot.GuestTrust));
        // The label and the saved value are both checked, since either could be clamped without
        // the other.
        Assert.Equal(int.Parse(shown), game.Player._specialGuestData[111].trustLevel);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
    }
}

public class OvenInformationTests
{
    [Fact]
    public void OvenParameterApply_ShowsTheItemAndOnlyAStaffMemberWhoWorksThere()
    {
        using var game = new TestGame();
        var kitchen = game.Data._kitchenMN;
        var slot = kitchen._ovenSpace[0];
        // OvenParameterApply takes no argument; it describes the slot held in _emptyOvenMN, so
        // this must be set first.
        game.Data._emptyOvenMN = slot;

        kitchen.OvenParameterApply();
        Assert.True(kitchen.OvenStaff.ItemIcons[slot._typeOven].Active);
        Assert.False(kitchen.OvenStaff.Grade.Active);
        Assert.All(kitchen.OvenStaff.SkillIcons, icon => Assert.False(icon.Active));

        // currentOrder 0 matches the first oven's place, so only workingType 2 keeps this person
        // off the panel. Matching by place alone would wrongly show the manager.
        game.Player._staffDataList[7] = new StaffSaveData { index = 7, purchased = true, workingType = 2, currentOrder = 0 };
        kitchen.OvenParameterApply();
        Assert.False(kitchen.OvenStaff.Grade.Active); // the manager does not work at an oven

        // The same person and place with workingType 1, an oven worker, now fills the panel.
        game.Player._staffDataList[7] = new StaffSaveData { index = 7, purchased = true, workingType = 1, currentOrder = 0 };
        kitchen.OvenParameterApply();
        var row = game.Data._staffLoadDataDic[7];
        Assert.True(kitchen.OvenStaff.Grade.Active);
        Assert.Equal("staff_" + row.design, kitchen.OvenStaff.Portrait.TextureKey);
        Assert.True(kitchen.OvenStaff.SkillIcons[row.skillType].Active);
        // At most two decimals and no trailing zeros, with a point whatever the machine's culture.
        Assert.Equal(row.skillTypeValue.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture), kitchen.OvenStaff.SkillValue.Text);
    }
}
