/*
 * Plays the blessing event in a running TestGame, from the guardian's arrival to the gift. A delay
 * timer counts up to its limit, the guardian comes down and waits for a tap, and the tap opens a
 * panel where a gift is chosen and paid for by an advert. However it ends, the state returns to
 * waiting with the guardian gone. BlessingShown and PanelOpen bring a test to the second and third
 * stage, and Step moves time on. The timer and its limit live in the player's data, the state in
 * GodBlessMN.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Events;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;
using static FishGrill.Game.Events.GodBlessMN;

namespace FishGrill.Tests.Events;

public class BlessingTests
{
    /// <summary>Brings the next blessing down now and lets it settle in front of the window.</summary>
    private static GodBlessMN BlessingShown(TestGame game)
    {
        var bless = game.Data._godBlessMN;
        game.Player.godBlessDelayTimer = 0f;
        game.Player.godBlessDelayTimerLimit = 0.5f;
        // Half a second brings the timer to its limit; the remaining second lets the guardian come
        // down and reach waitingDelay.
        game.Step(1.5f);
        Assert.Equal(GodBlessState.waitingDelay, bless._godBlessState);
        return bless;
    }

    /// <summary>The player taps the guardian where it floats, through the real hit test.</summary>
    private static GodBlessMN PanelOpen(TestGame game)
    {
        var bless = BlessingShown(game);
        game.Tap(bless.View._godBlessEffect.WorldPosition);
        // The panel needs a moment after the tap before it counts as shown.
        game.Step(0.5f);
        Assert.True(game.Data._uiMN.IsPanelShown(PanelId.GodBless));
        return bless;
    }

    private static void AssertBetween(float low, float high, float value) =>
        Assert.True(value >= low && value <= high, $"{value} is not within [{low}, {high}]");

    [Fact]
    public void FirstBlessing_NewRecord_ComesAfterAMinuteOfPlay()
    {
        using var game = new TestGame();
        var bless = game.Data._godBlessMN;
        Assert.Equal(60f, game.Player.godBlessDelayTimerLimit);

        // 59 seconds stop just short of the limit of 60, and the next 1.5 pass it. The timer is
        // back at 0 once he has come.
        game.Step(59f);
        Assert.Equal(GodBlessState.waiting, bless._godBlessState);
        Assert.False(bless.View._godBlessEffect.Active);
        game.Step(1.5f);
        Assert.Equal(GodBlessState.waitingDelay, bless._godBlessState);
        Assert.True(bless.View._godBlessEffect.ActiveInTree);
        Assert.Equal(1, game.Player.nowGodBless);
        Assert.Equal(0f, game.Player.godBlessDelayTimer);
    }

    [Fact]
    public void Blessing_UntappedForTenSecondsOfPlay_GoesAndTheNextComesInHalfAMinuteToTwo()
    {
        using var game = new TestGame();
        var bless = BlessingShown(game);
        // A popup over the restaurant holds the tap window.
        game.Data._uiMN.ShowTaxPaper();
        // Twice the ten-second window passes under the popup, so a window that kept running would
        // have sent him away.
        game.Step(20f);
        Assert.Equal(GodBlessState.waitingDelay, bless._godBlessState);
        game.Data._uiMN.CloseAllPopup();

        // Counted from the closing of the popup, this is just over the ten seconds.
        game.Step(10.5f);
        Assert.Equal(GodBlessState.waiting, bless._godBlessState);
        Assert.Equal(0, game.Player.nowGodBless);
        AssertBetween(30f, 120f, game.Player.godBlessDelayTimerLimit);
        // The state changes first and the guardian takes a moment to leave, so his node is checked
        // a second later.
        game.Step(1f);
        Assert.False(bless.View._godBlessEffect.Active);
    }

    /// <summary>
    /// Chooses what lies over the guardian: a popup opened by the UI and closed by its button, or a
    /// bare collider added to the scene and destroyed again.
    /// </summary>
    public enum Cover
    {
        /// <summary>The fame-up popup that opened as he came down, taking the tap.</summary>
        FameUpPopup,
        /// <summary>Anything that takes taps over him without pausing the game (a banner).</summary>
        TappableBanner,
    }

    /// <summary>While something over him would take the tap, his window waits; uncovered, he is still there to be tapped.</summary>
    [Theory]
    [InlineData(Cover.FameUpPopup)]
    [InlineData(Cover.TappableBanner)]
    public void Guardian_Covered_HisTapWindowWaitsUntilHeCanBeTapped(Cover cover)
    {
        using var game = new TestGame();
        var bless = BlessingShown(game);
        var ui = game.Data._uiMN;
        // The collider sits at the guardian's own position, so a tap there meets it. It is built
        // in both cases but joins the scene in the banner case alone.
        var banner = new Engine.Nodes.Collider("Banner") { Size = new System.Numerics.Vector2(400, 300), Position2 = bless.View._godBlessEffect.WorldPosition };
        if (cover == Cover.FameUpPopup) ui.OpenFamouseLevelChangePopup();
        else game.Engine.Root.Add(banner);
        game.Step(20f);

        if (cover == Cover.FameUpPopup) game.Tap(game.Node("Panel" + (int)PanelId.FameLevelChange + "Close").WorldPosition);
        else banner.Destroy();
        // Eight seconds lie inside the ten-second window. Had any large part of the 20 covered
        // seconds counted, he would be gone before the tap.
        game.Step(8f);
        Assert.Equal(GodBlessState.waitingDelay, bless._godBlessState);
        game.Tap(bless.View._godBlessEffect.WorldPosition);
        game.Step(0.5f);
        Assert.True(ui.IsPanelShown(PanelId.GodBless));
    }

    /// <summary>Every toast that shows while he waits keeps clear of him, and takes its own place again once he has gone.</summary>
    [Fact]
    public void Toasts_WhileTheGuardianWaits_NeverCoverHim()
    {
        using var game = new TestGame();
        var bless = BlessingShown(game);
        var ui = game.Data._uiMN;
        // Pairs the call that shows each toast with the node it moves, so that both loops below
        // can run through all three.
        var toasts = new (Action Show, Engine.Nodes.Node Toast)[]
        {
            (() => ui.ToastPopup("Morning"), ui._toastPopup),
            (() => ui.PopupToast("Saved"), ui._popupToastPopup),
            (() => ui.RoomToast("Delicious!"), ui._roomToastPopup),
        };
        // The resting heights are read before a toast is shown, as the values to compare with at
        // the end.
        var home = toasts.Select(t => t.Toast.Position2.Y).ToList();
        foreach (var (show, toast) in toasts)
        {
            show();
            game.Step(0.5f);
            var (min, max) = toast.WorldRect();
            var (gMin, gMax) = bless.View._godBlessEffect.WorldRect();
            // Only the vertical extents are compared: a toast has to end before the guardian
            // begins or begin after he ends, even if it would clear him sideways.
            Assert.True(max.Y < gMin.Y || min.Y > gMax.Y, $"{toast.Name} covers the guardian");
        }

        // More than the ten-second window, so he leaves untapped.
        game.Step(12f);
        Assert.False(bless.View._godBlessEffect.Active);
        foreach (var (show, toast) in toasts)
        {
            // Each toast is shown anew before its height is compared, because the place it takes
            // when shown is what matters.
            show();
            game.Step(0.5f);
        }
        Assert.Equal(home, toasts.Select(t => t.Toast.Position2.Y));
    }

    [Fact]
    public void Panel_LeftOpenTenRealSeconds_ClosesWithoutAGift()
    {
        using var game = new TestGame();
        var (gold, diamonds) = (game.Player.gold, game.Player.diamond);
        var bless = PanelOpen(game);
        Assert.Equal(BackKeyMN.BackKeyState.godBless, game.Data._backKeyMN._backKeyState);
        // Play stands still while the panel is open, so its ten seconds have to run on real time
        // and not on the scaled clock.
        Assert.Equal(0f, game.Engine.Clock.TimeScale);

        game.Step(10f);
        Assert.False(game.Data._uiMN._popupState);
        Assert.Equal(GodBlessState.waiting, bless._godBlessState);
        Assert.Equal((gold, diamonds), (game.Player.gold, game.Player.diamond));
        AssertBetween(30f, 120f, game.Player.godBlessDelayTimerLimit);
        // An advert reported after the panel has closed must find no gift to pay, so gold and
        // diamonds stay as they were.
        bless.GodBlessApply_Ads();
        Assert.Equal((gold, diamonds), (game.Player.gold, game.Player.diamond));
        AssertBackKeyAsksToQuit(game);
    }

    [Theory]
    [InlineData(false)] // the panel's cross
    [InlineData(true)]  // the back key
    public void Panel_TurnedDown_TheNextBlessingWaitsTwoToFiveMinutes(bool backKey)
    {
        using var game = new TestGame();
        var bless = PanelOpen(game);
        // Both ways out must end alike. The back key is queued as input, while the cross is found
        // by a node name made of the panel's number.
        if (backKey) game.Scene.QueueBack();
        else game.Tap(game.Node("Panel" + (int)PanelId.GodBless + "Close").WorldPosition);
        game.Step(1f);

        Assert.False(game.Data._uiMN.IsPanelShown(PanelId.GodBless));
        Assert.Equal(GodBlessState.waiting, bless._godBlessState);
        // Turning the blessing down costs a longer wait, 120 to 300 seconds, than letting it run
        // out, 30 to 120. Play also has to resume at normal speed.
        AssertBetween(120f, 300f, game.Player.godBlessDelayTimerLimit);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        AssertBackKeyAsksToQuit(game);
    }

    /// <summary>The back key works again on the main screen: it asks before quitting.</summary>
    private static void AssertBackKeyAsksToQuit(TestGame game)
    {
        game.Scene.QueueBack();
        // The queued key is handled in the next frame, so one frame has to run before the popup is
        // read.
        game.Frame();
        Assert.Equal("EndGame", game.Data._uiMN._popUpBtn[1].ActionName);
        Assert.True(game.Data._uiMN._noticePopupState);
    }

    /// <summary>
    /// The gift is 5000 * (level + 1): level 0 gives 5000, and level 10 gives 11 * 5000 = 55000.
    /// </summary>
    [Theory]
    [InlineData(0, 5000)]
    [InlineData(10, 55000)]
    public void GoldGift_ByFameLevel_IsFiveThousandPerLevelCountingLevelZero(int level, int gift)
    {
        using var game = new TestGame();
        game.Player.playerFameLevel = level;
        PanelOpen(game);
        var gold = game.Player.gold;

        game.Press(nameof(GodBlessMN.ChoicBlessType_1));
        // The panel names the amount as soon as the gift is chosen, grouped as in 55,000, but the
        // gold is added only after the advert.
        Assert.Contains(gift.ToString("n0", System.Globalization.CultureInfo.InvariantCulture), game.Data._godBlessMN.View._godBlessInfo[2].Text);
        game.Press(nameof(Game.Services.AdsManager.PopupGodBlessAds));
        game.WatchAdvert();

        Assert.Equal(gold + gift, game.Player.gold);
    }

    /// <summary>Each gift, chosen on the panel and paid by the advert; a second report of the same advert grants nothing.</summary>
    [Theory]
    [InlineData(BlessGift.CleanAir)]
    [InlineData(BlessGift.Gold)]
    [InlineData(BlessGift.Diamond)]
    [InlineData(BlessGift.Refresh)]
    public void Gift_ChosenAndAdvertWatched_IsGrantedOnce(BlessGift gift)
    {
        using var game = new TestGame();
        // Dust and a tired worker are set up for every gift, so that CleanAir and Refresh have
        // something to clear and the other gifts can be seen to leave it alone.
        game.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, 1234.567f);
        var staffKey = game.Player._staffDataList.Keys.First();
        var staff = game.Player._staffDataList[staffKey];
        (staff.purchased, staff.fatigue) = (true, 80f);
        game.Player._staffDataList[staffKey] = staff;
        var before = (game.Player.gold, game.Player.diamond);
        var bless = PanelOpen(game);

        // The enum's number picks the handler, so the values of BlessGift and the numbered method
        // names must stay in step.
        game.Press("ChoicBlessType_" + (int)gift);
        Assert.True(bless.View._giftSelect[(int)gift].Active);
        game.Press(nameof(Game.Services.AdsManager.PopupGodBlessAds));
        game.WatchAdvert();
        var after = (game.Player.gold, game.Player.diamond, game.Player.microDust, game.Player._staffDataList[staffKey].fatigue);
        // Reports the same advert again. The snapshot taken just before must still match, which
        // proves that the gift is used up by the first report.
        bless.GodBlessApply_Ads();

        Assert.Equal(after, (game.Player.gold, game.Player.diamond, game.Player.microDust, game.Player._staffDataList[staffKey].fatigue));
        // Each of the four checks covers one gift and also proves that the other three leave that
        // figure unchanged. Dust is compared to two decimals because 1234.567f is not exactly
        // 1234.567 as a double.
        Assert.Equal(gift == BlessGift.CleanAir ? 0.0 : 1234.567, game.Player.microDust, 2);
        Assert.Equal(before.gold + (gift == BlessGift.Gold ? 5000 : 0), game.Player.gold);
        Assert.Equal(before.diamond + (gift == BlessGift.Diamond ? 1 : 0), game.Player.diamond);
        Assert.Equal(gift == BlessGift.Refresh ? 0f : 80f, game.Player._staffDataList[staffKey].fatigue);
        Assert.False(game.Data._uiMN._popupState);
        Assert.Equal(GodBlessState.waiting, bless._godBlessState);
        Assert.Equal(BackKeyMN.BackKeyState.normal, game.Data._backKeyMN._backKeyState);
    }

    [Fact]
    public void Tutorial_NoBlessingComesAndItsClockStands()
    {
        using var game = new TestGame();
        game.Data._isNowTutorial = true;
        // Twice the 60 seconds of a new record's first delay pass, yet the timer has not moved
        // from 0.
        game.Step(120f);
        Assert.Equal(0f, game.Player.godBlessDelayTimer);
        Assert.Equal(GodBlessState.waiting, game.Data._godBlessMN._godBlessState);
        Assert.False(game.Data._godBlessMN.View._godBlessEffect.Active);
    }
}
