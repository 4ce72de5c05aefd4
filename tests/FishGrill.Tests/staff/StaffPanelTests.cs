/*
 * Checks the staff panel by pressing buttons by handler name and then reading player records,
 * panel state and oven slots. GameWithRoster writes owned records into the player's list and opens
 * the panel, Select picks a member by key, and PlaceAtSlot0 goes through the position picker.
 * Actions that ask first take two presses, one that raises the notice and one that confirms it,
 * and the state is compared after the second. Time moves only where a test calls Step, so slides,
 * walks and closing panels need an explicit step before they are checked.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Staff;

/// <summary>The staff panel driven the way a player drives it: buttons, then the notice's confirm button.</summary>
public class StaffPanelTests
{
    /// <summary>
    /// Records go in before the panel is opened, so its first list already holds them. Fatigue 40
    /// gives the fatigue tests something to clear; with no keys the roster is empty. The caller
    /// owns the returned game and disposes it.
    /// </summary>
    private static TestGame GameWithRoster(int seed = 11, string? folder = null, params int[] keys)
    {
        var game = new TestGame(seed, folder);
        foreach (var key in keys) game.Player._staffDataList[key] = StaffDataTests.Owned(key, 0) with { fatigue = 40f };
        game.Press(nameof(UIMN.OpenStaffPopup));
        return game;
    }

    /// <summary>
    /// Takes the member's key, not its row position, and refreshes the panel afterwards so labels
    /// and buttons are those of the new selection.
    /// </summary>
    private static void Select(TestGame game, int key)
    {
        game.Data._staffMN.SelectStaffListObjFromIndex(key);
        game.Data._staffMN.RefreshStaffPanel();
    }

    /// <summary>Places the selected member at slot 0 through the picker row and, when it asks, its confirmation.</summary>
    private static void PlaceAtSlot0(TestGame game)
    {
        // The presses end with SelectPos. When the slot is already held, the notice is left open
        // and the caller has to confirm it, as the replacement test does with
        // FireOldStaffHireNewStaff.
        game.Press(nameof(StaffMN.OpenPositionPicker));
        game.Press(nameof(OvenSelectPos.SelectPos));
    }

    [Fact]
    public void BottomBar_OpensTheStaffPanel_AndEscapeClosesIt()
    {
        using var game = GameWithRoster(keys: 4);
        game.Step(1f);
        Assert.True(game.Data._uiMN.IsPanelShown(PanelId.Staff));
        Assert.Single(game.Data._staffMN._getStaffList);

        // The back request is only queued here; the following step handles it and lets the panel
        // finish closing. The clock must be back at normal speed afterwards.
        game.Scene.QueueBack();
        game.Step(1f);
        Assert.False(game.Data._uiMN.IsPanelShown(PanelId.Staff));
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void SelectingAMemberBelowTheFold_ScrollsTheRosterToIt()
    {
        using var game = GameWithRoster(keys: [1, 2, 3, 4, 5, 6, 7, 8]);
        var list = game.Data._staffMN._rosterList;
        Assert.Equal(0f, list.ScrollOffset);
        Select(game, 8);
        // Key 8 is the eighth row, so its lower edge lies at 8 row heights. Subtracting the
        // visible height gives the smallest offset that shows the whole row, flush with the bottom
        // of the list. Going back to key 1 needs offset 0.
        Assert.Equal(8 * StaffMN.RowHeight - list.Size.Y, list.ScrollOffset, 3);
        Select(game, 1);
        Assert.Equal(0f, list.ScrollOffset);
    }

    [Fact]
    public void InterviewTab_PressedWhileTheRosterSlidesIn_LeavesOnlyTheInterviewPage()
    {
        using var game = GameWithRoster(keys: 4);
        // No step is taken between opening the panel and this press, so the roster page is still
        // on its way in when the tab changes. After a second only the interview page may remain.
        game.Press(nameof(UIMN.OpenStaffPopup_Route1));
        game.Step(1f);
        var pages = game.Data._uiMN._staffMarketSwitch;
        Assert.False(pages[(int)StaffPage.Roster].Node.Active);
        Assert.True(pages[(int)StaffPage.Interview].Shown);
    }

    [Fact]
    public void Release_ConfirmedInTheNotice_TakesTheMemberOffTheRoster()
    {
        using var game = GameWithRoster(keys: [4, 9]);
        Select(game, 9);
        game.Press(nameof(StaffMN.TotalFireStaff));
        Assert.True(game.Data._uiMN._noticePopupState);

        // The first press only opens the notice; this one releases the member. The record for 9
        // stays in the list with purchased off, and the selection moves to 4, the one member left.
        game.Press(nameof(StaffMN.TotalFireStaffDone));

        Assert.False(game.Player._staffDataList[9].purchased);
        Assert.True(game.Player._staffDataList[4].purchased);
        Assert.False(game.Data._uiMN._noticePopupState);
        Assert.Equal(4, game.Data._staffMN._staffListObj?.index);
    }

    [Fact]
    public void FatigueClear_ConfirmedInTheNotice_RestsTheMemberForItsPrice()
    {
        using var game = GameWithRoster(keys: 4);
        Select(game, 4);
        var gold = game.Player.gold = 100000;
        game.Press(nameof(StaffMN.FatigueClear_Dia));
        // The price is read between the two presses: the first one sets it for the selected
        // member, and the gold must drop by exactly this amount after the confirmation.
        var price = game.Data._staffMN.fatigueClearCost;
        Assert.True(price > 0);

        game.Press(nameof(StaffMN.FatigueCleareDone));

        Assert.Equal(0f, game.Player._staffDataList[4].fatigue);
        Assert.Equal(gold - price, game.Player.gold);
    }

    [Fact]
    public void FatigueClear_OfAWorkerAlreadyRested_AsksNoPriceAndTakesNoGold()
    {
        using var game = GameWithRoster(keys: 4);
        // Replaces the helper's fatigue of 40 with zero before the member is selected, so the
        // request is made for a worker with nothing to clear.
        var record = game.Player._staffDataList[4];
        record.fatigue = 0f;
        game.Player._staffDataList[4] = record;
        Select(game, 4);
        var gold = game.Player.gold;

        game.Press(nameof(StaffMN.FatigueClear_Dia));

        // With no confirm button on screen there is no way to pay. The notice still opens, but
        // only with a text that names the member.
        Assert.Empty(game.Buttons(nameof(StaffMN.FatigueCleareDone)));
        Assert.Contains(game.Data._staffMN.StaffName(4), game.LabelText(LabelSlot.NoticeText));
        Assert.Equal(gold, game.Player.gold);
    }

    /// <summary>
    /// While candidates walk in the page says only that they are coming (not the hint to pick an interview),
    /// and a card still outside the frame is neither drawn there nor tappable; every card comes to rest inside it.
    /// </summary>
    [Fact]
    public void CandidatesWalkingIn_ReplaceTheHint_AndStayInsideTheirFrame()
    {
        using var game = GameWithRoster();
        game.Player.gold = 100000;
        game.Press(nameof(UIMN.OpenStaffPopup_Route1));
        // The hint is checked before the draw as well, so the empty text afterwards shows that the
        // arrival cleared it.
        Assert.Equal(game.Engine.Localization.Get("STAFF_INTERVIEW_HINT"), game.Data._staffMN._interviewInfoLabel.Text);
        game.Press(nameof(GotChaMN.NormarGotChaBtn));
        game.Press(nameof(GotChaMN.NormarGotcha));
        Assert.True(game.Data._staffMN._interviewerComming.Active);
        Assert.Equal("", game.Data._staffMN._interviewInfoLabel.Text);

        var frame = game.Data._staffMN._staffGotchaParent;
        Assert.IsAssignableFrom<ScrollList>(frame);
        // Halfway through the walk the last card is still outside the frame. Tapping at its own
        // position must therefore not make it the chosen candidate.
        game.Step(StaffGotChaObj.WalkSeconds / 2f);
        var last = game.Data._staffMN._listInterviewer[^1];
        Assert.False(frame.Contains(last.Root.WorldPosition));
        game.Tap(last.Root.WorldPosition);
        Assert.NotSame(last, game.Data._staffMN._staffGotChaObj);

        // Together with the earlier half this makes one and a half walk times, enough for the
        // cards to be at rest.
        game.Step(StaffGotChaObj.WalkSeconds);
        foreach (var card in game.Data._staffMN._listInterviewer)
        {
            // WorldPosition is taken as the card's centre, so adding and subtracting half the size
            // gives two opposite corners. If both are inside the rectangular frame, the whole card
            // is.
            var half = card.Root.Size / 2f;
            Assert.True(frame.Contains(card.Root.WorldPosition - half) && frame.Contains(card.Root.WorldPosition + half), "a card rests outside the frame");
        }
    }

    [Fact]
    public void NormalDraw_ConfirmedInTheNotice_BringsFourCandidates_AndHireAddsOne()
    {
        using var game = GameWithRoster();
        game.Player.gold = 100000;
        game.Press(nameof(UIMN.OpenStaffPopup_Route1));
        game.Press(nameof(GotChaMN.NormarGotChaBtn));
        game.Press(nameof(GotChaMN.NormarGotcha));
        var cards = game.Data._staffMN._listInterviewer;
        Assert.Equal(4, cards.Count);
        Assert.Equal(100000 - game.Data.Scene.Staff._gotchaCost[0], game.Player.gold);

        // The extra half second lets the walk end before the chosen candidate is read. Its index
        // has to be kept now, because hiring empties the candidate list.
        game.Step(StaffGotChaObj.WalkSeconds + 0.5f);
        var chosen = game.Data._staffMN._staffGotChaObj!.index;
        game.Press(nameof(StaffMN.HireStaffBtn));

        Assert.True(game.Player._staffDataList[chosen].purchased);
        // This is the same list object that held the four cards, so it must have been emptied in
        // place.
        Assert.Empty(cards);
        Assert.True(game.Data._uiMN.Panel(PanelId.InterviewResult).Node.Active);
        Assert.Contains(game.Data._staffMN.StaffName(chosen), game.LabelText(LabelSlot.InterviewTitle));
    }

    [Fact]
    public void ReplacingAndTakingOffAWorker_ConfirmedInTheNotice_ChangeWhoWorksTheOven()
    {
        using var game = GameWithRoster(keys: [4, 9]);
        Select(game, 4);
        PlaceAtSlot0(game);
        Assert.Equal(4, game.Data._staffMN._staffList[0].type);

        game.Press(nameof(UIMN.OpenStaffPopup));
        Select(game, 9);
        PlaceAtSlot0(game);
        // Slot 0 is held by 4, so choosing it for 9 asks first; the worker changes only after the
        // confirmation.
        Assert.True(game.Data._uiMN._noticePopupState);
        game.Press(nameof(StaffMN.FireOldStaffHireNewStaff));
        game.Step(0.2f);

        Assert.Equal(9, game.Data._staffMN._staffList[0].type);
        // The pairs are post and oven slot: (1, 0) is a worker at slot 0, and (0, -1) is an idle
        // member without a slot. The step count stays 1 because one worker took the other's place.
        Assert.Equal((1, 0), (game.Player._staffDataList[9].workingType, game.Player._staffDataList[9].currentOrder));
        Assert.Equal((0, -1), (game.Player._staffDataList[4].workingType, game.Player._staffDataList[4].currentOrder));
        Assert.Equal(1, game.Data._totalStepCount);

        game.Press(nameof(UIMN.OpenStaffPopup));
        Select(game, 9);
        game.Press(nameof(StaffMN.FireStep));
        game.Press(nameof(StaffMN.FireDone));
        // Type 0 marks a slot nobody works, so the step count falls back to 0.
        Assert.Equal(0, game.Data._staffMN._staffList[0].type);
        Assert.Equal(0, game.Data._totalStepCount);
    }

    [Fact]
    public void HiringPlacingAndReleasing_SurviveSaveAndRelaunch()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-staff-").FullName;
        try
        {
            // The inner block disposes the first game before the second one opens the same folder.
            // The test never asks for a save itself, so hiring, placing and releasing have to
            // reach the disk on their own.
            using (var first = new TestGame(seed: 2, dataFolder: folder))
            {
                var staff = first.Data._staffMN;
                foreach (var key in new[] { 4, 9 }) staff.GetStaff(key);
                first.Press(nameof(UIMN.CloseInterViewPopup));
                first.Press(nameof(UIMN.OpenStaffPopup));
                Select(first, 4);
                PlaceAtSlot0(first);
                first.Press(nameof(UIMN.OpenStaffPopup));
                Select(first, 9);
                first.Press(nameof(StaffMN.TotalFireStaff));
                first.Press(nameof(StaffMN.TotalFireStaffDone));
            }

            using var again = new TestGame(seed: 2, dataFolder: folder);
            var four = again.Player._staffDataList[4];
            var nine = again.Player._staffDataList[9];
            Assert.Equal((true, 1, 0), (four.purchased, four.workingType, four.currentOrder));
            // Release clears purchased but keeps oneMorGotchaed, so a released member is still
            // known as one obtained before.
            Assert.Equal((false, true), (nine.purchased, nine.oneMorGotchaed));
            Assert.Equal(4, again.Data._staffMN._staffList[0].type);
            Assert.Equal(1, again.Data._totalStepCount);
        }
        finally
        {
            // The second game is already disposed here, since it is declared inside the try block.
            // An IOException during the clean-up is swallowed so that a locked file can't hide the
            // test's own result.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
