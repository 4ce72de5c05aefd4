/*
 * Covers the manager's post from appointment to dismissal: its effect on grill times, the fish it
 * lays by itself, its affection and experience, and the speech bubble with its answers and gifts.
 * MakeManager puts an owned member in the post, and Tick feeds ManagerMN.Update slightly more than
 * one timer period, so tests advance the manager without playing frames. Figures live both on the
 * manager and in the player's staff record, and several tests compare the two. Others go through
 * taps, named buttons or a save file to reach the same state as a player would.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using FishGrill.Tests.Clients;
using FishGrill.Tests.Kitchen;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Staff;

/// <summary>The manager post: grill speed, automatic grilling, affection and the manager's side of the dialogue.</summary>
public class ManagerTests
{
    /// <summary>
    /// These constants are staff keys, used to index the staff records and the staff table, and not
    /// grade numbers.
    /// </summary>
    private const int GradeE = 1;
    private const int GradeA = 101;
    private const int GradeS = 111;

    private static ManagerMN Manager(TestGame game) => game.Data._managerMN;

    private static void MakeManager(TestGame game, int key)
    {
        // The record goes in first as an idle, owned member; AddManager then changes its working
        // type from 0 to 2.
        game.Player._staffDataList[key] = StaffDataTests.Owned(key, 0);
        game.Data._staffMN.AddManager(key);
    }

    /// <summary>As played: the manager at the counter tapped shows the manager's figures; from there the roster, then back to the room.</summary>
    [Fact]
    public void ManagerTapped_ShowsTheManagerInformation_ThenTheRosterOnTheManager()
    {
        using var game = new TestGame();
        MakeManager(game, GradeA);
        var ui = game.Data._uiMN;
        var staff = game.Data._staffMN;
        game.Step(0.5f);
        game.Tap(game.Node("ManagerFigure").WorldPosition);
        game.Step(1f);
        Assert.True(ui.IsPanelShown(PanelId.ManagerInfo));
        Assert.Equal(staff.StaffName(GradeA), staff._managerInfo[(int)StaffInfoLabel.Name].Text);
        // The open panel stops game time. The scale of 1 at the end therefore shows that leaving
        // the panels also lifted the pause.
        Assert.Equal(0f, game.Engine.Clock.TimeScale);

        game.Tap(game.Node("ManagerInfoRoster").WorldPosition);
        game.Step(1f);
        Assert.True(ui.IsPanelShown(PanelId.Staff));
        Assert.Equal(GradeA, game.Data._staffMN._staffListObj!.index);
        // The back request is only queued here; the following step carries it out.
        game.Scene.QueueBack();
        game.Step(1f);
        Assert.DoesNotContain(ui._tweenPos, p => p.Open);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    /// <summary>Runs one manager tick of the scene's period.</summary>
    private static void Tick(TestGame game) => Manager(game).Update(game.Data.Scene.Manager.totalManagerTimerLimit * 1.01f);

    /// <summary>Ovens at slots 0..2, a worker at each, and two clients who want ten pieces between them.</summary>
    private static TestGame KitchenWithWorkersAndHungryClients()
    {
        // There is no using here because the game is handed to the calling test, which disposes
        // it.
        var game = new TestGame();
        // Slot 2 is opened for gold below, so the purse is filled before that.
        game.Player.gold = 100000;
        game.Slot(1).OvenSetting(0);
        game.Slot(2).OvenOpen_Gold();
        game.Slot(2).OvenSetting(0);
        var staff = game.Data._staffMN;
        foreach (var (key, slot) in new[] { (4, 0), (5, 1), (6, 2) })
        {
            game.Player._staffDataList[key] = StaffDataTests.Owned(key, 0);
            // AddStep receives only the staff key and takes the oven from nowSelected, so the slot
            // must be set before each call.
            staff.nowSelected = slot;
            staff.AddStep(key);
        }
        // Two clients at five pieces each make the ten wanted fish that the laying tests count
        // against.
        game.ArrivedClients(2, pieces: 5);
        game.Data._uiMN.HomeScene();
        return game;
    }

    [Theory]
    [InlineData(GradeE, 2f, -1)]
    [InlineData(GradeA, 0.1f, 0)]
    [InlineData(GradeS, 0.04f, 1)]
    public void AddManager_GradeSetsTheLayingDelayAndTheSparkle(int key, float delay, int sparkle)
    {
        using var game = new TestGame();
        MakeManager(game, key);
        var manager = Manager(game);
        // Working type 2 marks the manager in the player's record, as 0 marks an idle member.
        Assert.Equal((key, true, 2), (manager.index, manager.isManagerHire, game.Player._staffDataList[key].workingType));
        Assert.Equal(delay, manager.delayTime);
        var effects = game.Data._staffMN._effectType;
        // Builds the expected pair of effect states from one index: -1 gives neither, 0 gives only
        // the first and 1 only the second.
        Assert.Equal(Enumerable.Range(0, 2).Select(i => i == sparkle), effects.Select(e => e.Active));
        Assert.True(game.Data._staffMN._characterPhoto[0].Active);
    }

    [Fact]
    public void LeavingThePost_RestoresEveryRareTimeExactly_AndTakesTheSkillAway()
    {
        using var game = new TestGame();
        var kitchen = game.Data._kitchenMN;
        float[] bases = [6.1f, 3.7f, 4.3f];
        // _rareTimer holds the times in effect and _tempRareTimer the times without a manager.
        // Both get the same start values, so the appointment has a known base to scale and the
        // dismissal a known base to return to.
        for (var i = 0; i < bases.Length; i++) kitchen._rareTimer[i] = kitchen._tempRareTimer[i] = bases[i];
        MakeManager(game, GradeS);
        var factor = game.Data._staffMN.StaffGrillTimeFactor(GradeS);
        // With a factor of 1 the scaled and plain times would be equal, and the next check would
        // prove nothing.
        Assert.NotEqual(1f, factor);
        Assert.Equal(bases.Select(b => factor * b), kitchen._rareTimer);
        Assert.NotEqual(0f, game.Data._staffBuffMN.ManagerResult(game.Data._staffLoadDataDic[GradeS].skillType));

        game.Data._staffMN.FireManager();

        // Compared without tolerance: dividing the factor back out of a float can miss the start
        // value by a rounding step, so 6.1 has to come back as exactly 6.1.
        Assert.Equal(bases, kitchen._rareTimer);
        Assert.Equal((0, false), (Manager(game).index, Manager(game).isManagerHire));
        Assert.Equal(0, game.Player._staffDataList[GradeS].workingType);
        // Asks for kinds 0 to 3 and not just the manager's own, so a bonus left under another kind
        // would show too.
        Assert.All(Enumerable.Range(0, 4), kind => Assert.Equal(0f, game.Data._staffBuffMN.ManagerResult(kind)));
        Assert.Equal("-", game.LabelText(LabelSlot.GrillSpeed));
        Assert.False(game.Data._staffMN._characterPhoto[0].Active);
        Assert.Equal(0f, game.Data._staffMN.CalculateStaffSalary());
    }

    [Fact]
    public void GradeSManager_WithATickLongerThanItsDelay_LaysOneFishEverySecondTick()
    {
        using var game = KitchenWithWorkersAndHungryClients();
        MakeManager(game, GradeS);
        // Guards the premise of the test: one tick must outlast the laying delay, or the pattern
        // below would depend on the delay's length.
        Assert.True(game.Data.Scene.Manager.totalManagerTimerLimit > Manager(game).delayTime);
        var onOvens = new List<int>();
        for (var tick = 0; tick < 6; tick++)
        {
            Tick(game);
            onOvens.Add(game.Data._nowGrilledCount);
        }
        // Entries are the fish on the ovens after ticks 1 to 6. The count rises on ticks 2, 4 and
        // 6, so even a delay shorter than one tick costs a tick of its own before each fish.
        Assert.Equal([0, 1, 1, 2, 2, 3], onOvens);
        Assert.Equal(10, game.Data._totalNeedFishCount);
        // Three fish and three busy workers mean one fish per oven, with none stacked on an oven
        // already in use.
        Assert.All(game.Data._staffMN._staffList.Take(3), w => Assert.True(w._nowGrilled));
    }

    /// <summary>
    /// Each entry pairs a reason, shown on failure, with a change that by itself must stop the
    /// laying. The changes are applied after the manager is appointed; the switch needs this,
    /// because without a manager it only shows a notice.
    /// </summary>
    public static TheoryData<string, Action<TestGame>> NothingToLay => new()
    {
        { "the ovens already hold what is wanted", g => g.Data._nowGrilledCount = 10 },
        { "every staffed oven is grilling or pausing", g => BusyWorkers(g) },
        { "automatic grilling is switched off", g => g.Data._staffBuffMN.ManagerAutoGrilledChk() },
        { "a special guest's challenge runs", g => g.Data._orderMN._nowChallengeMode = true },
    };

    /// <summary>
    /// Mixes the two busy states, grilling and showing a result, so that a check of only one of
    /// them would find a free oven and lay a fish.
    /// </summary>
    private static void BusyWorkers(TestGame game)
    {
        var workers = game.Data._staffMN._staffList;
        workers[0]._nowGrilled = true;
        workers[1]._endResultShow = true;
        workers[2]._nowGrilled = true;
    }

    [Theory]
    [MemberData(nameof(NothingToLay))]
    public void Manager_LaysNothing_When(string reason, Action<TestGame> arrange)
    {
        using var game = KitchenWithWorkersAndHungryClients();
        MakeManager(game, GradeS);
        arrange(game);
        // Read after the arrangement, since the first case sets this count to ten itself.
        var before = game.Data._nowGrilledCount;
        // Six ticks are enough for three fish in the same kitchen when nothing holds the manager
        // back.
        for (var tick = 0; tick < 6; tick++) Tick(game);
        Assert.True(before == game.Data._nowGrilledCount, reason);
        // Looks at the ovens as well as the counter, so a fish laid without being counted is also
        // caught.
        Assert.All(game.Kitchen()._ovenSpace.Take(3), s => Assert.False(s._ovenItem!.IsBusy));
    }

    [Fact]
    public void Affection_GrowsOnTheClockUpTo90_WhileAPleasingAnswerStillCounts()
    {
        using var game = new TestGame();
        MakeManager(game, GradeE);
        var manager = Manager(game);
        // One point below the limit of the timed growth, so the first point must arrive and the
        // later ones must not.
        manager.crush = 89f;
        manager.dialogShowTimerLimit = float.MaxValue;   // no bubble to ignore meanwhile
        // Ticks needed for one point, with two to spare for the truncated division. With a limit
        // of 10 s and a period of 1 s this gives 12, and the loop runs 36 ticks, time for three
        // points where only one may count.
        var ticksPerPoint = (int)(game.Data.Scene.Manager.crushIncreaseTimerLimit / game.Data.Scene.Manager.totalManagerTimerLimit) + 2;
        for (var i = 0; i < 3 * ticksPerPoint; i++) Tick(game);
        Assert.Equal(90f, manager.crush);
        Assert.Equal(90f, game.Player._staffDataList[GradeE].crush);

        manager._mentIndex = 1;
        var pleasing = game.Data._staffMentDataDic[1].answer;
        // Answers are numbered 1 and 2, so 3 minus the pleasing one is the other. It must leave
        // affection as it was.
        manager.ChkAnswer(3 - pleasing);
        Assert.Equal(90f, manager.crush);
        manager.ChkAnswer(pleasing);
        // The limit of 90 holds only for growth by the clock; an answer adds its five points above
        // it.
        Assert.Equal(95f, manager.crush);
        manager.crush = 98f;
        manager.ChkAnswer(pleasing);
        // 98 plus 5 would be 103, so the answer is cut at the overall top of 100.
        Assert.Equal(100f, manager.crush);
    }

    [Fact]
    public void SaveManager_ExperienceAboveTheTop_IsWrittenBackAsOneHundred()
    {
        using var game = new TestGame();
        MakeManager(game, GradeA);
        // Set straight on the field to get past the top; SaveManager must correct both the stored
        // record and the manager's own value.
        Manager(game).exp = 150f;
        Manager(game).SaveManager();
        Assert.Equal(100f, game.Player._staffDataList[GradeA].exp);
        Assert.Equal(100f, Manager(game).exp);
    }

    [Fact]
    public void VacantPost_AffectionAndWriteBack_DoNothing()
    {
        using var game = new TestGame();
        // Nobody is appointed in this test, so an added, removed or altered staff entry would mean
        // that the vacant post was written back.
        var before = game.Player._staffDataList.ToDictionary(p => p.Key, p => p.Value);
        Manager(game).CrushChange(5f, false);
        Manager(game).SaveManager(true);
        Assert.Equal(before, game.Player._staffDataList);
    }

    [Fact]
    public void ManagerBubble_DrawsEveryLineOfTheTable_AndStaysAwayWhenThereIsNone()
    {
        using var game = new TestGame();
        MakeManager(game, GradeE);
        var manager = Manager(game);
        var lines = game.Data._staffMentDataDic.Count;
        var drawn = new HashSet<int>();
        for (var i = 0; i < 3000; i++)
        {
            // State and timer are forced before each tick, so every round draws a line at once
            // instead of waiting for the bubble's normal cycle.
            manager._mentState = ManagerMN.MentState.mentSelect;
            manager.managerTimer = game.Data.Scene.Manager.managerTimerLimit;
            Tick(game);
            drawn.Add(manager._mentIndex);
        }
        // Line numbers start at 1. Matching the whole range shows that the first and last lines
        // can be drawn and that 0 or a number past the end never came up in these rounds.
        Assert.Equal(Enumerable.Range(1, lines), drawn.Order());

        game.Data._staffMentDataDic.Clear();
        manager.HideMentDialog(false, tutorial: true);
        // The bubble is put back to waiting with both of its timers due, so the empty table is
        // what must keep it from appearing.
        manager._mentState = ManagerMN.MentState.showingWait;
        manager.dialogShowTimer = manager.dialogShowTimerLimit;
        manager.managerTimer = game.Data.Scene.Manager.managerTimerLimit;
        Tick(game);
        Assert.Equal(ManagerMN.MentState.showingWait, manager._mentState);
        Assert.False(manager.Speech!._mentDialogObj.Active);
    }

    [Fact]
    public void TappedBubble_OpensTheManagersDialogue_AndTheAnswerAndClosingReachTheManager()
    {
        using var game = new TestGame();
        MakeManager(game, GradeE);
        var manager = Manager(game);
        // 40 lies well below the limits of 90 and 100, so the points gained are seen in full.
        manager.crush = 40f;
        manager.ShowMentDialog();
        manager._mentState = ManagerMN.MentState.showingHideDely;
        // Fixes the line after the bubble is shown, so that the pleasing answer read from row 1
        // belongs to the open dialogue.
        manager._mentIndex = 1;
        var pleasing = game.Data._staffMentDataDic[1].answer;

        game.Press(nameof(ManagerMN.ClickStaffMentDialog));
        Assert.True(game.Data._uiMN.Panel(PanelId.StaffMent).Node.Active);
        Assert.Equal(game.Data._staffMN.StaffName(GradeE), game.LabelText(LabelSlot.MentName));
        game.Press(pleasing == 1 ? nameof(StaffMN.StaffMentYes) : nameof(StaffMN.StaffMentNo));

        Assert.Equal(46f, manager.crush);   // +5 for the answer, +1 for the talk
        Assert.Equal(ManagerMN.MentState.showingWait, manager._mentState);
        // The new affection must already be in the player's record when the dialogue closes,
        // without a separate save call.
        Assert.Equal(46f, game.Player._staffDataList[GradeE].crush);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 3)]
    public void GoldGift_ToastsWhatItGrants(float value, int granted)
    {
        using var game = new TestGame();
        MakeManager(game, GradeE);
        // Replaces row 1 in this game's table with a copy that carries a gold gift of the tested
        // value; the other columns stay as loaded.
        game.Data._staffMentDataDic[1] = game.Data._staffMentDataDic[1] with { type = 2, eventType = 1, eventValue = value };
        var manager = Manager(game);
        manager._mentIndex = 1;
        manager._mentState = ManagerMN.MentState.showingHideDely;
        manager.ClickStaffMentDialog();
        var gold = game.Player.gold;

        // Fractions are dropped: 2.5 grants 2 and 3.5 grants 3. Rounding half up would turn 2.5
        // into 3, and rounding half to even would turn 3.5 into 4, so the two cases together
        // exclude both. The toast must name the same whole number that the purse receives below.
        Assert.Equal(game.Data._localizationBuilder.SentenceBuild(game.Engine.Localization.Get("TOAST_TITLE_0"), granted.ToString()), game.LabelText(LabelSlot.MentToast));
        game.Press(nameof(StaffMN.StaffMentGold));
        Assert.Equal(gold + granted, game.Player.gold);
    }

    [Fact]
    public void ManagerFromASave_TakesThePostAgain_AndCanBeReleasedLikeAnyoneElse()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-manager-").FullName;
        try
        {
            var record = new PlayerData { gold = 5000 };
            // Working type 2 in the saved record is all that marks the manager here; AddManager is
            // not called by the test.
            record._staffDataList[GradeA] = StaffDataTests.Owned(GradeA, 2);
            File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), RecordSerializer.Serialize(record));

            using var game = new TestGame(dataFolder: folder);
            var kitchen = game.Data._kitchenMN;
            Assert.Equal(GradeA, Manager(game).index);
            Assert.True(game.Data._staffMN._characterPhoto[0].Active);
            // Differing lists show that loading also applied the manager's grill factor, and not
            // just the name and photo.
            Assert.NotEqual(kitchen._tempRareTimer, kitchen._rareTimer);

            Assert.True(((FishGrill.Engine.Nodes.Button)game.Data._staffMN._characterPhoto[0]).Click());
            // Closing the information panel leads on to the roster with the manager selected, and
            // the buttons below act on that selection.
            game.Press(nameof(UIMN.CloseManagerInfoPopup));
            Assert.Equal(GradeA, game.Data._staffMN._staffListObj!.index);
            // The post is given up first, then the member is dismissed in two steps, the request
            // and its confirmation.
            game.Press(nameof(StaffMN.FireManager));
            game.Press(nameof(StaffMN.TotalFireStaff));
            game.Press(nameof(StaffMN.TotalFireStaffDone));

            Assert.False(game.Player._staffDataList[GradeA].purchased);
            Assert.Equal(kitchen._tempRareTimer, kitchen._rareTimer);
            Assert.Equal(0f, game.Data._staffMN.CalculateStaffSalary());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void MakeManagerButton_AsksBeforeReplacingTheManager_AndRefusesAWorker()
    {
        using var game = new TestGame();
        MakeManager(game, GradeE);
        game.Player._staffDataList[7] = StaffDataTests.Owned(7, 0);
        // Member 8 is recorded as a worker at oven slot 0, the case that must be refused; member 7
        // is idle and may take the post.
        game.Player._staffDataList[8] = StaffDataTests.Owned(8, 1, slot: 0);
        game.Press(nameof(UIMN.OpenStaffPopup));
        var staff = game.Data._staffMN;

        staff.SelectStaffListObjFromIndex(8);
        staff.Manager_Hire();
        Assert.Equal(game.Engine.Localization.Get("STAFF_WORK_NOW"), game.LabelText(LabelSlot.NoticeText));
        game.Press(nameof(UIMN.CloseAllNoticePopup));

        staff.SelectStaffListObjFromIndex(7);
        game.Press(nameof(StaffMN.Manager_Hire));
        // The first press only asks. The old manager keeps the post until the replacement is
        // confirmed.
        Assert.Equal(GradeE, Manager(game).index);
        game.Press(nameof(StaffMN.FireOldManagerHireNewManager));
        game.Step(0.1f);
        Assert.Equal(7, Manager(game).index);
        // The replaced manager goes back to idle and stays on the staff.
        Assert.Equal(0, game.Player._staffDataList[GradeE].workingType);
        Assert.Equal(2, game.Player._staffDataList[7].workingType);
        Assert.Equal(7, game.Data._staffMN._staffListObj!.index);
    }

    [Fact]
    public void AutomaticFish_NotOwnedIsSkipped_AndTheChoosingModeNeitherCatchesItNorOutlivesItsPanel()
    {
        using var game = new TestGame();
        game.ArrivedClients(1, pieces: 3);
        // Three fish are wanted, so the oven staying idle below is due to the fish not being owned
        // and not to a lack of demand.
        game.Data._totalNeedFishCount = 3;
        var slot = game.Slot(0);
        var catalogue = game.Data._collectionMN;

        catalogue.NewRecipe(2).AutoFishReady(true, 0);
        Assert.False(game.Data._uiMN._noticePopupState);   // no offer to buy the fish for diamonds
        Assert.False(slot._ovenItem!.IsBusy);

        // Level 1 makes fish 3 an owned one, in contrast to fish 2 above.
        game.Player._fishDataList[3] = game.Data._kitchenMN.FishRecord(3) with { level = 1 };
        // The recipe page works on the chosen oven, so both the slot object and its index are set
        // before it opens.
        game.Data._emptyOvenMN = slot;
        game.Data._currentSelectOven = 0;
        game.Data._uiMN.OpenRecipePopup();
        catalogue.StartMecroFishMode();
        catalogue.NewRecipe(3).AutoFishReady(true, 0);
        Assert.True(slot._ovenItem.IsBusy);
        // The automatic fish went onto the oven while a choice was pending. The type stays 1 and
        // does not become 3, so it was not taken for the player's choice.
        Assert.Equal(1, slot.currentMecroFishType);
        Assert.Equal(FishGrill.Game.Kitchen.CollectionMN.FishStoreMode.mecroFishSelect, catalogue._fishStoreMode);

        game.Press(nameof(UIMN.CloseAllPopup));
        // Closing the panel ends the choosing mode; left on, it would turn a later tap in the
        // catalogue into a choice.
        Assert.Equal(FishGrill.Game.Kitchen.CollectionMN.FishStoreMode.purchase, catalogue._fishStoreMode);
    }
}
