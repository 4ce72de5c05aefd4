/*
 * Exercises UIMN's panels, overlays, notices and toasts, with the engine clock as the main
 * witness: a TimeScale of 0 means the game is held and 1 means it runs. Tests open a popup by
 * method, by action name or by a tap, step the game so that slides and fades can play, then check
 * what is visible and whether the clock resumed. Panels and notices hold the game independently,
 * so the clock may restart only when neither is left. Two theories draw their rows from the panels
 * the game declares, and the rest cover single widgets.
 */
using FishGrill.Game.Core;
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;
using FishGrill.Tests.Clients;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class PopupTests
{
    /// <summary>
    /// A notice target with one registered action, GetCouponReward_3, that counts its runs. Any
    /// other name is unknown to its table, which is what the confirm test relies on.
    /// </summary>
    private sealed class Target : IActionTarget
    {
        public int Runs;

        public Target() => Actions.Add("GetCouponReward_3", () => Runs++);

        public ActionTable Actions { get; } = new();
    }

    /// <summary>The room's news stays under the panels (a panel covers the room), the game's own toast stays over them.</summary>
    [Fact]
    public void Toasts_RoomNewsUnderThePanels_GameNewsOverThem_TheNewerTakesThePlace()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        var order = game.Engine.Root.Children.ToList();
        // Position among the root's children stands for drawing order, later ones on top. A node
        // that is not a direct child gives -1, so an expected node that was moved elsewhere upsets
        // the comparisons.
        int At(string name) => order.IndexOf(game.Node(name));
        Assert.InRange(At("RoomToast"), At("Clients") + 1, At("Panels") - 1);
        Assert.InRange(At("RoomToast"), At("Counter") + 1, At("Panels") - 1);
        Assert.True(At("Toast") > At("Panels"));

        // The tax panel holds the clock, yet the toast must still fade in, so its fade may not
        // depend on the paused game time.
        ui.ShowTaxPaper();
        ui.RoomToast("Not bad.");
        game.Step(0.5f);
        Assert.True(ui._roomToastPopup.Alpha > 0.5f);
        ui.ToastPopup("Morning");
        game.Step(0.5f);
        // The newer toast clears the older one: the room toast is down to exactly 0, not merely
        // fading.
        Assert.Equal(0f, ui._roomToastPopup.Alpha);
        Assert.True(ui._toastPopup.Alpha > 0.5f);
    }

    /// <summary>
    /// Closing one of the two must leave the scale at 0 whichever goes first, so neither close
    /// method may restart the clock without looking at the other kind.
    /// </summary>
    [Fact]
    public void Notice_OverPanel_GameResumesOnlyWhenBothAreClosed_InEitherOrder()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        var clock = game.Engine.Clock;

        ui.ShowTaxPaper();
        ui.NoticePopupOpen(0, "hello");
        ui.CloseAllNoticePopup();
        Assert.Equal(0f, clock.TimeScale);
        ui.CloseAllPopup();
        Assert.Equal(1f, clock.TimeScale);

        ui.ShowTaxPaper();
        ui.NoticePopupOpen(0, "hello");
        ui.CloseAllPopup();
        Assert.Equal(0f, clock.TimeScale);
        ui.CloseAllNoticePopup();
        Assert.Equal(1f, clock.TimeScale);
    }

    /// <summary>
    /// Panels that leave the panel flag clear, and the overlays, still hold the game: a notice closed over one must
    /// not let the waiting clients run out of patience (and cost a fame level) while the player reads it.
    /// </summary>
    [Theory]
    [InlineData(nameof(UIMN.OpenPartTimeJobPopup), nameof(UIMN.CloseAllPopup))]
    [InlineData(nameof(UIMN.OpenManagerInfoPopup), nameof(UIMN.CloseAllPopup))]
    [InlineData(nameof(UIMN.OpenStarScorePopup), nameof(UIMN.CloseStarScorePopup))]
    [InlineData(nameof(UIMN.OnOffCouponPopup), nameof(UIMN.OnOffCouponPopup))]
    public void Notice_ClosedOverAnyPanel_KeepsTheGamePausedUntilThePanelCloses(string open, string close)
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        // Gives the player fame to lose, 5 above the promotion threshold, so that a penalty from
        // an impatient client would show in the total.
        game.Data._famouesMN.CalculatePlayerFameous((long)game.Data._fameDataDic[1].promotionPower + 5, FameEntry.Sale);
        ui.CloseAllPopup();
        // Lets the game run before the fame is noted, so the later comparison covers just the time
        // spent under the panel and notice.
        game.Step(20f);
        var fame = game.Player.totalFameExp;

        // Panels are opened and closed by action name, as their buttons do it. The coupon row
        // names the same action twice because that action is a toggle.
        Assert.True(ui.Actions.Invoke(open));
        ui.NoticePopupOpen(0, "hello");
        game.Step(0.5f);
        ui.CloseAllNoticePopup();
        // Two minutes of frames pass after the notice is gone. If closing it had restarted the
        // clock, clients would have had time to leave and lower the fame.
        game.Step(120f);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        Assert.Equal(fame, game.Player.totalFameExp);

        Assert.True(ui.Actions.Invoke(close));
        game.Step(0.5f);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    /// <summary>
    /// Lists the panel ids from the game itself, so a newly declared panel is covered without
    /// touching the test. The ids are read before the game is disposed.
    /// </summary>
    public static TheoryData<PanelId> DeclaredPanels()
    {
        using var game = new TestGame(startRunning: false);
        return new(game.Data._uiMN.Panels.All.Select(p => p.Id));
    }

    /// <summary>No panel lets the waiting clients' patience run: a minute with any of them on screen costs none.</summary>
    [Theory]
    [MemberData(nameof(DeclaredPanels))]
    public void AnyPanel_OnScreenForAMinute_NoPatienceIsLost(PanelId id)
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        var clients = game.ArrivedClients(2);
        // ToList takes a snapshot now; a lazy query would be evaluated at the assertion and
        // compare the present values with themselves.
        var patience = clients.Select(c => c.remainTime).ToList();

        // Overlays and ordinary panels have separate open methods, and the panel's own flag
        // decides which one applies.
        if (ui.Panels.Find((int)id)!.Overlay) ui.OpenOverlay(id);
        else ui.OpenPanel(id, sound: false);
        // A panel with a time-out of its own (the blessing's choice) may close first; until then nothing may run.
        for (var t = 0f; t < 60f && ui.IsPanelOpen(id); t += 0.5f) game.Step(0.5f);

        Assert.Equal(patience, clients.Select(c => c.remainTime));
        Assert.All(clients, c => Assert.True(c._dontBuy));
    }

    /// <summary>
    /// Same source as DeclaredPanels, narrowed to those flagged as overlays.
    /// </summary>
    public static TheoryData<PanelId> DeclaredOverlays()
    {
        using var game = new TestGame(startRunning: false);
        return new(game.Data._uiMN.Panels.All.Where(p => p.Overlay).Select(p => p.Id));
    }

    /// <summary>An overlay shut by its cross over a panel that is still up leaves the game paused.</summary>
    [Theory]
    [MemberData(nameof(DeclaredOverlays))]
    public void Overlay_ShutByItsCrossOverAPanel_TheGameStaysPaused(PanelId id)
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        ui.ShowTaxPaper();
        ui.OpenOverlay(id);
        game.Step(1f);
        // Taps the position on screen instead of invoking the action, so the test also fails if
        // something else lies over the cross. The second stepped before it lets the overlay come
        // to rest first.
        game.Tap(game.Node("Panel" + (int)id + "Close").WorldPosition);
        game.Step(1f);
        Assert.False(ui.IsPanelOpen(id));
        // The tax panel below must survive the tap; otherwise the zero time scale would not show
        // what the test is after.
        Assert.True(ui.IsPanelShown(PanelId.Tax));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
    }

    /// <summary>
    /// Closing the last popup normally sets the time scale back to 1. While the loading state is 0
    /// the close must leave it alone, or the game would start running before it has loaded.
    /// </summary>
    [Fact]
    public void CloseAllPopup_DuringLoading_KeepsThePause()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        ui.ShowTaxPaper();
        game.Data._gameLoadingState = 0;
        ui.CloseAllPopup();
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void PlainNotice_ItsButtonClosesIt_AndTheGameResumes()
    {
        using var game = new TestGame();
        // Order 0 with no target and no action is the plain form: there is nothing to run, so its
        // button has only the closing to do.
        game.Data._uiMN.NoticePopupOpen(0, "hello", null, "");
        Assert.Equal("hello", game.LabelText(LabelSlot.NoticeText));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        game.Press("CloseAllNoticePopup");
        Assert.False(game.Data._uiMN._noticePopupGroup.Active);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Theory]
    [InlineData("GetCouponReward_3", 1)] // a name built at run time that the target registered
    [InlineData("GetCouponReward_4", 0)] // unknown: nothing runs and the notice stays
    public void Confirm_RunsOnlyARegisteredActionOfTheTarget(string action, int runs)
    {
        using var game = new TestGame();
        var target = new Target();
        var ui = game.Data._uiMN;
        ui.NoticePopupOpen(1, "question", target, action);
        Assert.True(ui._noticePopupObjList[1].Active);
        Assert.False(ui._noticePopupObjList[0].Active);
        // Click reports whether an action ran, so it is true just for the registered name.
        Assert.Equal(runs == 1, ui._popUpBtn[1].Click());
        Assert.Equal(runs, target.Runs);
        // The notice stays open in both rows: confirming does not close it, and this target's
        // action does not either.
        Assert.True(ui._noticePopupState);
    }

    /// <summary>
    /// An order of 7 falls back to layout 0. The valid action passed along must not run, since a
    /// one-button notice gives the player no way to refuse it.
    /// </summary>
    [Fact]
    public void Notice_WithAnOrderOutsideZeroAndOne_ShowsOneButtonThatOnlyCloses()
    {
        using var game = new TestGame();
        var target = new Target();
        var ui = game.Data._uiMN;
        ui.NoticePopupOpen(7, "odd", target, "GetCouponReward_3");
        Assert.True(ui._noticePopupObjList[0].Active);
        ui._popUpBtn[0].Click();
        Assert.Equal(0, target.Runs);
        Assert.False(ui._noticePopupState);
    }

    [Fact]
    public void Panel_SlidesIn_AndClosesBySlidingOut()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        game.Press("ShowTaxPaper");
        var panel = ui.Panel(PanelId.Tax).Node;
        // Straight after the press the panel is still on its way to the origin, which shows that
        // it slides and does not jump.
        Assert.NotEqual(Vector3.Zero, panel.LocalPosition);
        game.Step(1f);
        Assert.True(ui.IsPanelShown(PanelId.Tax));
        Assert.True(ui._panelBackdrop.Active);

        game.Press("CloseAllPopup");
        // A closing panel stops counting as shown at once, while its node stays until the slide
        // ends; the node is therefore checked only after another second.
        Assert.False(ui.IsPanelShown(PanelId.Tax));
        game.Step(1f);
        Assert.False(panel.Active);
        // The hidden panel is back at its parking place, (10800, -7200), well off the canvas.
        Assert.Equal(new Vector3(6 * 1800f, 6 * -1200f, 0f), panel.LocalPosition);
        Assert.False(ui._panelBackdrop.Active);
    }

    /// <summary>
    /// The slide-out applies to a panel resting at the origin. One that is elsewhere, here at (5,
    /// 5), counts as not open and must not be moved.
    /// </summary>
    [Fact]
    public void TweenPos_SlidingOutAPanelNotAtTheOrigin_LeavesItWhereItIs()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        var panel = ui._tweenPos[3].Node;
        panel.LocalPosition = new Vector3(5, 5, 0);
        ui.TweenPos(ui._tweenPos, 3, false);
        game.Step(1f);
        Assert.Equal(new Vector3(5, 5, 0), panel.LocalPosition);
        ui.TweenPos(ui._tweenPos, 99, false); // a missing entry is skipped
    }

    /// <summary>
    /// With enable true only element num is shown; with false only element num is hidden. An index
    /// outside the list matches nothing, so 100 hides all four with true and shows all four with
    /// false.
    /// </summary>
    [Theory]
    [InlineData(2, true, new[] { false, false, true, false })]
    [InlineData(2, false, new[] { true, true, false, true })]
    [InlineData(100, true, new[] { false, false, false, false })]
    [InlineData(100, false, new[] { true, true, true, true })]
    public void ListOrder_ShowsExactlyTheChosenElementOrAllButIt(int num, bool enable, bool[] expected)
    {
        var list = Enumerable.Range(0, 4).Select(i => new Node("n" + i)).ToList();
        UIMN.ListOrder(list, num, enable);
        Assert.Equal(expected, list.Select(n => n.Active).ToArray());
    }

    /// <summary>
    /// The list index equals the number of hidden clients: 7 waiting gives 7 - 5 = 2. Below five
    /// the count stops at 0, so no clients at all selects entry 0 and not a negative index.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(5, 0)]
    [InlineData(0, 0)]
    public void OverflowIndicator_CountsClientsBeyondTheVisibleFive(int waiting, int shown)
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        ui.ShowRemainClientCount(waiting);
        Assert.Equal(shown, ui._remainClientCount.FindIndex(n => n.Active));
        // Exactly one entry is active even when nothing overflows, so an earlier count cannot
        // remain visible beside the new one.
        Assert.Single(ui._remainClientCount, n => n.Active);
    }

    [Fact]
    public void ValueChangeCopy_FliesAndIsDestroyedAfterTwoSeconds()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        var anchor = game.Engine.Root.Add(new Node("anchor"));
        var label = game.Engine.Root.Add(new Label("gain", "+5"));
        // The copy is attached to the anchor, so the anchor's children show its life: one right
        // after the call, none at 2.1 seconds, just past its end.
        ui.ShowValueChangeTweenPosAndAlpha(label, true, anchor);
        Assert.Single(anchor.Children);
        game.Step(2.1f);
        Assert.Empty(anchor.Children);
    }

    /// <summary>
    /// Relies on notifications being on in a new game: the first call switches them off silently,
    /// the second switches them on and opens the explaining notice.
    /// </summary>
    [Fact]
    public void SetNotification_TogglesTheLabel_AndSwitchingOnExplainsIt()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        ui.SetNotification();
        Assert.False(game.Player._notification);
        Assert.Equal("Notification\nOFF", game.LabelText(LabelSlot.Notification));
        Assert.False(ui._noticePopupState);
        ui.SetNotification();
        Assert.Equal("Notification\nON", game.LabelText(LabelSlot.Notification));
        Assert.True(ui._noticePopupState);
    }
}
