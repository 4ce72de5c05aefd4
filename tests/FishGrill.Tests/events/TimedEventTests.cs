/*
 * Drives the events that run on timers: fever, the special guest's verdict and challenge, the
 * present, the rating request and the promotion banner. Timed tests step a TestGame to just before
 * a limit and then just past it, so a changed limit in the scene moves the test along with it.
 * Popups stop the game clock while their own closing timers go on, which several tests rely on.
 * Tests about relaunches build two games one after the other on one data folder; the first must
 * quit and be disposed before the second reads it.
 */
using System.Numerics;
using FishGrill.Game.Core;
using FishGrill.Game.UI;
using FishGrill.Tests.Clients;
using FishGrill.Tests.Kitchen;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Events;

/// <summary>Fever time, the special guest's verdict, the present, the rating request and the promotion banner.</summary>
public class TimedEventTests
{
    private const int Guest = 111;

    /// <summary>The shipped scene with pages for the promotion banner and the rating request.</summary>
    private static readonly Lazy<SceneValues> WithLinks = new(() => SceneEdit.With(values =>
    {
        // Without an address the banner and the rating request stay hidden, as
        // Links_WithoutAnAddress_NoControlOpensThem shows, so tests that need either one use this
        // scene. It is built on first use and then shared.
        values["events"]!["_promoURL"] = "https://fishgrill.test/friends";
        values["events"]!["_ratingURL"] = "https://fishgrill.test/rate";
    }));

    /// <summary>
    /// The shipped game has no page for any link yet: no control that would open one shows (the options' rows, the
    /// promotion banner, the rating request and its button), and no placeholder address ships.
    /// </summary>
    [Fact]
    public void Links_WithoutAnAddress_NoControlOpensThem()
    {
        using var game = new TestGame();
        Assert.DoesNotContain("example", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", SceneValues.FileName)));
        game.Data._uiMN.OpenOptionPopup();
        game.Step(3f);
        foreach (var action in new[] { "MakerLink", "FaceBookLink", "TweeterLink", "PostEmail", nameof(GM.GoPromoUrl) })
            Assert.False(game.Buttons(action).Any(), $"a button for {action} shows");
        game.Data._uiMN.CloseAllPopup();

        // The player's field holds the time played so far, despite its name; the limit is the one
        // in GM. Setting them equal makes the request due at the next step, so the missing address
        // is what keeps it closed.
        game.Player.starScorePopupTimerLimit = game.GM._starScorePopupFirstTimerLimit;
        game.Step(1f);
        Assert.False(game.Data._uiMN.IsPanelOpen(PanelId.StarScore));
        // Opened by hand the panel may come up without an address, but the button that would open
        // the page must still be missing.
        game.Data._uiMN.OpenStarScorePopup();
        game.Step(1f);
        Assert.False(game.Buttons(nameof(GM.OpenRatingPage)).Any());
        Assert.Empty(game.Platform.OpenedUrls);
    }

    [Fact]
    public void FeverOnOff_StartsWhenPending_TheNextToggleEndsIt_AndTheEndClearsCounterAndOvens()
    {
        using var game = new TestGame();
        var gm = game.GM;
        var clients = game.ArrivedClients(2);
        var oven = game.GrillOnSlot0();

        // _feverTimeChk marks a fever as pending. FeverOnOff uses it up when it starts the fever.
        gm._feverTimeChk = true;
        gm.FeverOnOff();
        Assert.Equal((true, GM.FeverTimeFactor, GM.FeverSaleRate, false), (gm._feverStartChk, game.Data._feverTimer, gm._feverCostRate, gm._feverTimeChk));
        Assert.True(game.Data._uiMN._feverPopup.Active);

        var gold = game.Player.gold;
        gm.FeverOnOff();   // a second toggle cannot start it twice: it ends it
        // The end puts _feverTimeChk back to true, so that flag does not tell whether a fever is
        // running; _feverStartChk does.
        Assert.Equal((false, 1f, 1, true), (gm._feverStartChk, game.Data._feverTimer, gm._feverCostRate, gm._feverTimeChk));
        Assert.False(game.Data._uiMN._feverPopup.Active);
        Assert.False(oven.IsBusy);
        Assert.Equal(gold + (int)game.Data._fameDataDic[0].sellPrice, game.Player.gold);   // the fish on the oven is sold at the base price
        // Taken after the fever has ended, so the comparison below covers the clients' walk out:
        // being sent away must cost no fame.
        var fame = game.Player.totalFameExp;
        game.Step(3f);
        Assert.All(clients, c => Assert.DoesNotContain(c, game.Spawner()._currentOrderList));
        Assert.Equal(fame, game.Player.totalFameExp);   // sent away without a penalty
    }

    [Fact]
    public void Fever_EndsByItselfAfterItsLimit_AndStandsStillWhilePaused()
    {
        using var game = new TestGame();
        var gm = game.GM;
        gm._feverTimeChk = true;
        gm.FeverOnOff();
        // Half the limit should leave the bar near 0.5 whichever way it runs; the margin allows
        // for the length of a frame.
        game.Step(gm._feverTimerLimit * 0.5f);
        Assert.InRange(gm.EventsView._feverBar.FillAmount, 0.45f, 0.55f);
        // The tax paper pauses the game. A whole limit passes while it is open, which would end
        // the fever if its timer ran in real time.
        game.Data._uiMN.ShowTaxPaper();
        game.Step(gm._feverTimerLimit);
        Assert.True(gm._feverStartChk);
        game.Data._uiMN.CloseAllPopup();
        // The half that was left before the pause, plus 0.2 seconds of slack.
        game.Step(gm._feverTimerLimit * 0.5f + 0.2f);
        Assert.False(gm._feverStartChk);
        Assert.Equal(1f, game.Data._feverTimer);
    }

    /// <summary>
    /// Both passes fit a gain of a tenth of the fame for each point of the new trust: trust 4
    /// becomes 5, and 5000 * 0.5 = 2500. At trust 10 the level stays and the gain is 5000 * 1.0. A
    /// fail takes one trust and a flat 10 fame. With just 5 fame left it stops at 0, yet the text
    /// still names the full 10.
    /// </summary>
    [Theory]
    [InlineData(10, true, 10, 5000.0, 10000.0, "5,000")]   // the stated rule: a pass at trust 10 doubles the fame
    [InlineData(4, true, 5, 5000.0, 7500.0, "2,500")]
    [InlineData(0, false, 0, 5.0, 0.0, "10")]              // fame never goes below 0
    [InlineData(3, false, 2, 5000.0, 4990.0, "10")]
    public void SpecialGuestVerdict_MovesTrustWithinZeroAndTen_AndTheFameOnce(int trust, bool pass, int newTrust, double fameBefore, double fameAfter, string shownChange)
    {
        using var game = new TestGame();
        game.Player._specialGuestData[Guest] = new SpecialGuest { index = Guest, trustLevel = trust };
        game.Player.totalFameExp = fameBefore;

        // Trust, fame and both labels are set within this call, so no step is needed before they
        // are read.
        game.GM.ApplySpecialGuestResult(Guest, pass);

        Assert.Equal(newTrust, game.Player._specialGuestData[Guest].trustLevel);
        Assert.Equal(fameAfter, game.Player.totalFameExp);
        Assert.Equal(newTrust.ToString(), game.LabelText(LabelSlot.GuestTrust));
        Assert.Contains(shownChange, game.LabelText(LabelSlot.GuestEffect));
    }

    [Fact]
    public void HugeFame_PassStaysFiniteAndPositive()
    {
        using var game = new TestGame();
        game.Player._specialGuestData[Guest] = new SpecialGuest { index = Guest, trustLevel = 10 };
        // Doubling 9e14 would give 1.8e15, above the accepted 1e15, so the gain must be held back
        // by a ceiling. Staying at 9e14 is accepted too, but a loss is not.
        game.Player.totalFameExp = 9e14;
        game.GM.ApplySpecialGuestResult(Guest, true);
        Assert.InRange(game.Player.totalFameExp, 9e14, 1e15);
    }

    [Fact]
    public void PassedGuestResult_ClosesByItselfInRealTime_ThenFeverStarts()
    {
        using var game = new TestGame();
        var gm = game.GM;
        game.GM.ApplySpecialGuestResult(Guest, true);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);   // the result popup pauses the game
        // The game clock stands at 0 here, so the popup can close just because its timer counts
        // real time. This stops half a second short of the limit, and the next step passes it by
        // the same amount.
        game.Step(gm._specialGuestPopupTimerLimit - 0.5f);
        Assert.True(game.Data._uiMN.IsPanelShown(PanelId.SpecialGuestResult));
        Assert.False(gm._feverStartChk);
        game.Step(1f);
        Assert.False(game.Data._uiMN._popupState);
        // The fever waits for the result to close, and a popup that closes by itself must start it
        // too.
        Assert.True(gm._feverStartChk);

        game.GM.ApplySpecialGuestResult(Guest, false);   // a fail brings no fever
        // Closes the second result by hand. A plain FeverOnOff at this point would end the running
        // fever, so a failed verdict must not reach it.
        game.Press(nameof(Game.Clients.OrderMN.SpecialGuestEnd));
        Assert.True(gm._feverStartChk);   // still the first fever, not toggled off
    }

    [Fact]
    public void Challenge_ShowsItsClock_RunsOutAtItsLimit_AndResetAllEventEndsEverything()
    {
        using var game = new TestGame();
        var gm = game.GM;
        // The challenge also ends when its guest leaves, so without this patience the test could
        // not tell the time limit from a departure.
        var guest = game.SpecialGuest(1, patience: 1000f);   // the guest outwaits the challenge
        game.Step(3f);
        guest.SelectCurrentClient();
        game.Press(nameof(GM.StartChallengeMode));
        Assert.True(gm.EventsView._challengeTimerObj.Active);
        game.Step(gm._challengeModeTimerlimit * 0.5f);
        Assert.InRange(gm.EventsView._challengeModeBar.FillAmount, 0.45f, 0.55f);
        Assert.True(game.Spawner()._nowChallengeMode);
        // The remaining half plus 0.2 seconds of slack brings the clock past its limit.
        game.Step(gm._challengeModeTimerlimit * 0.5f + 0.2f);
        Assert.False(game.Spawner()._nowChallengeMode);
        Assert.False(gm.EventsView._challengeTimerObj.Active);

        // Sets a challenge and a fever going together, so ResetAllEvent has to end both and not
        // just the one it meets first.
        gm.StartChallengeMode();
        gm._feverTimeChk = true;
        gm.FeverOnOff();
        gm.ResetAllEvent();
        Assert.False(game.Spawner()._nowChallengeMode);
        Assert.False(gm._feverStartChk);
    }

    /// <summary>Sends a client every fish it ordered from the stock, grilled as wished, as the counter does.</summary>
    private static void ServeInFull(TestGame game, Game.Clients.OrderObj client)
    {
        // An order has one line per fish type, and the count, front and back lists share that
        // index.
        for (var line = 0; line < client.orderTypeCount.Count; line++)
        {
            // Only a special guest wishes for a doneness on each side.
            var (front, back) = client._specicalGuest ? (client._grilledState_Front[line], client._grilledState_Back[line]) : (0, 0);
            // The count is copied into n first, so the number of fish sent stays the same even if
            // GetFishWait lowers orderCount as they arrive.
            for (var n = client.orderCount[line]; n > 0; n--)
                client.GetFishWait(game.StockFish(client.orderTypeCount[line], front + back, 3, front, back), 0);
        }
    }

    [Fact]
    public void Challenge_OutlivesAPaidClientLeaving_AndEndsWhenTheGuestLeaves_ClickingOnlyWhenAPanelCloses()
    {
        using var game = new TestGame();
        game.Player._specialGuestExplain = true;   // met a guest before: no explanation pauses the game
        // The paying client arrives before the guest, so its departure can be watched on its own
        // while the challenge runs.
        var paid = game.ArrivedClients(1)[0];
        var guest = game.SpecialGuest(1, patience: 1000f);
        game.Step(3f);
        ServeInFull(game, paid);
        guest.SelectCurrentClient();
        game.Press(nameof(GM.StartChallengeMode));
        var closeClick = Game.UI.SoundMN.EffectName(ClickSound.Close);
        // Earlier presses may have left clicks in the record; from here on a close click can come
        // just from the client's departure.
        game.Sound.Played.Clear();

        game.Step(game.Data.Scene.Clients._emotionSeconds + 1f);   // the paid client walks out
        Assert.True(paid._leaveClient);
        Assert.True(game.Spawner()._nowChallengeMode);
        Assert.DoesNotContain(closeClick, game.Sound.Played);

        game.Data._uiMN.HomeScene();   // the fame the paid client brought may have opened the level-up panel
        // HomeScene may itself click when it closes a panel, so the record is cleared after it and
        // not before.
        game.Sound.Played.Clear();
        ServeInFull(game, guest);
        game.Step(game.Data.Scene.Clients._emotionSeconds + 3f);
        Assert.False(game.Spawner()._nowChallengeMode);
        Assert.DoesNotContain(closeClick, game.Sound.Played);   // nothing was open to close
        // Both fish were in the air when it paid; it still leaves, and is judged, once.
        Assert.Equal(1, game.Player._specialGuestData[guest._guestIndex].trustLevel);
    }

    [Fact]
    public void Present_ShowsAfterItsInterval_GoesWhenIgnored_AndTheNextComesAnIntervalLater()
    {
        using var game = new TestGame();
        var gm = game.GM;
        var bank = game.Data._bankMN;
        // Ends one second short of the interval; the next 1.5 seconds carry it half a second past.
        game.Step(gm._specialPopupPresentTimerLimit - 1f);
        Assert.False(bank.PresentShown);
        game.Step(1.5f);
        Assert.True(bank.PresentShown);
        game.Step(gm._specialPopupPresentShowTimerLimit + 0.2f);
        Assert.False(bank.PresentShown);
        // The present went about 0.7 seconds before this step, so the check falls about 0.3
        // seconds short of the next interval. It shows that the interval is counted afresh after
        // the present goes.
        game.Step(gm._specialPopupPresentTimerLimit - 1f);
        Assert.False(bank.PresentShown);
        game.Step(1.5f);
        Assert.True(bank.PresentShown);
    }

    [Theory]
    [InlineData(0.4f, 0, 1)]        // exactly 0.4 is a diamond
    [InlineData(0.40001f, 10000, 0)]
    [InlineData(1f, 10000, 0)]
    [InlineData(0f, 0, 1)]
    public void TakingThePresent_GivesGoldAboveFourTenths_ElseADiamond_AndTheNextIsTwentyMinutesAway(float r, int gold, int diamonds)
    {
        using var game = new TestGame();
        var bank = game.Data._bankMN;
        // Puts the present up without waiting for its interval.
        bank.SpecialPresentObjOnOff(true);
        var (goldBefore, diamondsBefore) = (game.Player.gold, game.Player.diamond);
        // Passing the draw in makes the outcome fixed: above 0.4 it is 10000 gold, at 0.4 or below
        // one diamond.
        bank.GrantPresent(r);
        Assert.Equal((goldBefore + gold, diamondsBefore + diamonds), (game.Player.gold, game.Player.diamond));
        Assert.Equal(game.Engine.Localization.Get(gold > 0 ? "PRESENT_MENT_GOLD" : "PRESENT_MENT_DIA"), game.LabelText(LabelSlot.NoticeText));
        Assert.False(bank.PresentShown);
        Assert.Equal(0f, game.GM._specialPopupPresentShowTimer);
        // Taking the present lengthens the wait for the next one to 1200 seconds, whatever
        // interval the scene set for the first.
        Assert.Equal(1200f, game.GM._specialPopupPresentTimerLimit);
    }

    [Fact]
    public void TappingThePresent_GrantsItThroughItsButton()
    {
        using var game = new TestGame();
        game.Data._bankMN.SpecialPresentObjOnOff(true);
        // The button gives no control over the draw. The sum of both purses rises either way, by
        // 10000 or by 1, so the test holds for both outcomes.
        var wealth = game.Player.gold + game.Player.diamond;
        game.Press(nameof(Game.Progression.BankMN.ShowSpecialPresentPopup));
        Assert.True(game.Player.gold + game.Player.diamond > wealth);
        Assert.Empty(game.Buttons(nameof(Game.Progression.BankMN.ShowSpecialPresentPopup)));
    }

    [Fact]
    public void RatingRequest_CountsPlayAcrossLaunches_ShowsOnce_AndClosesByItself()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-rating-").FullName;
        try
        {
            float limit;
            // The inner block disposes the first game before the second opens the same folder.
            using (var first = new TestGame(dataFolder: folder, scene: WithLinks.Value))
            {
                first.CloseStartNotices();
                limit = first.GM._starScorePopupFirstTimerLimit;
                first.Step(limit * 0.6f, 0.5f);
                Assert.False(first.Player.starScorePopupChk);
                first.Scene.Quit();
            }
            using var second = new TestGame(dataFolder: folder, scene: WithLinks.Value);
            // The second launch takes up the 0.6 of the limit already played. With the 0.3 that
            // follows, the total is 0.9, still too early for the request.
            Assert.InRange(second.Player.starScorePopupTimerLimit, limit * 0.55f, limit * 0.65f);
            second.Step(limit * 0.3f, 0.5f);
            Assert.False(second.Player.starScorePopupChk);
            // Goes frame by frame to stop on the very frame the request shows, before its own
            // timer can close it. The cap of 1000 frames makes a request that never comes fail
            // below instead of hanging the run.
            for (var i = 0; i < 1000 && !second.Player.starScorePopupChk; i++) second.Frame(0.5f);
            var ui = second.Data._uiMN;
            Assert.InRange(second.Player.starScorePopupTimerLimit, limit, limit + 1f);
            Assert.True(ui.Panel(PanelId.StarScore).Node.Active);
            Assert.Equal(0f, second.Engine.Clock.TimeScale);

            // Time scale is 0 while the request is open, so it can close by itself just in real
            // time.
            second.Step(second.GM._starScoreTimerLimit + 0.5f);
            Assert.False(ui.Panel(PanelId.StarScore).Node.Active);
            Assert.True(second.Player.starScorePopupDone);
            var counted = second.Player.starScorePopupTimerLimit;
            second.Step(30f, 0.5f);
            Assert.Equal(counted, second.Player.starScorePopupTimerLimit);   // the counter stopped once shown
        }
        finally
        {
            // The second game is scoped to the try block and so is disposed before the folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void RatingRequest_ClosedByHand_StaysShownOnce_AndItsButtonOpensThePage()
    {
        using var game = new TestGame(scene: WithLinks.Value);
        game.Player.starScorePopupTimerLimit = game.GM._starScorePopupFirstTimerLimit;
        game.Step(0.5f);
        game.Press(nameof(UIMN.CloseStarScorePopup));
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        game.Step(1f);
        // The played time is already at the limit, so the trigger would open the panel again if it
        // did not remember that the request was shown.
        game.GM.StarScorePopupTrigger();
        Assert.False(game.Data._uiMN.Panel(PanelId.StarScore).Node.Active);

        // The limit to one showing holds for the automatic request; by hand the panel opens again,
        // and visiting the page then marks it done.
        game.Data._uiMN.OpenStarScorePopup();
        game.Press(nameof(GM.OpenRatingPage));
        Assert.Equal([game.GM._ratingURL], game.Platform.OpenedUrls);
        Assert.True(game.Player.starScorePopupDone);
    }

    [Fact]
    public void PromotionBanner_GivesItsDiamondOnce_AndNeverShowsAgain()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-promo-").FullName;
        try
        {
            using (var first = new TestGame(dataFolder: folder, scene: WithLinks.Value))
            {
                // The banner waits for unread notices, so they are cleared before its delay is
                // stepped through.
                ReadStartNotices(first);
                first.Step(2.5f);
                Assert.True(first.GM.EventsView._promoObj.Active);
                var diamonds = first.Player.diamond;
                first.Press(nameof(GM.GoPromoUrl));
                first.GM.GoPromoUrl();   // a second press, however it comes, gives nothing more
                Assert.Equal(diamonds + 1, first.Player.diamond);
                Assert.Equal([first.GM._promoURL], first.Platform.OpenedUrls);
                // The visit is kept in the engine's settings, not just in memory, which is how the
                // next launch knows to leave the banner out.
                Assert.Equal(1, first.Engine.Settings.GetInt(GM.PromoAdsKey));
                first.Scene.Quit();
            }
            using var second = new TestGame(dataFolder: folder, scene: WithLinks.Value);
            ReadStartNotices(second);
            // Longer than the 2.5 seconds after which the first launch showed the banner, so its
            // absence is not a matter of waiting too briefly.
            second.Step(3f);
            Assert.False(second.GM.EventsView._promoObj.Active);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The notices that open a new game's play (the word on salaries, the first gift), each read as it comes.</summary>
    private static void ReadStartNotices(TestGame game)
    {
        // The opening notices come up over time and not all at once, so about a second is stepped
        // in tenths and whatever has appeared is read each round.
        for (var t = 0f; t < 1f; t += 0.1f)
        {
            game.Step(0.1f);
            while (game.Data._noticeMN._noticePopup.Active) game.Data._noticeMN.ReadChk();
            game.Data._uiMN.CloseAllNoticePopup();
        }
    }

    /// <summary>The banner waits for the notices to be read, then lies clear of every queue place's order bubble and of the present.</summary>
    [Fact]
    public void PromotionBanner_WaitsForTheNotices_AndCoversNoOrderBubble()
    {
        using var game = new TestGame(scene: WithLinks.Value);
        game.Data._uiMN.NoticePopupOpen(0, "News");
        // Longer than the banner's usual delay, so just the open notice can be holding it back.
        game.Step(3f);
        Assert.False(game.GM.EventsView._promoObj.Active);
        game.Data._uiMN.CloseAllNoticePopup();
        game.Step(0.5f);
        Assert.True(game.GM.EventsView._promoObj.Active);

        var promo = game.GM.EventsView._promoObj;
        var orders = game.Data._orderMN;
        // One pooled client is enough: its view supplies the bubble's size and offsets, and the
        // place in the queue is added in the loop.
        var view = orders._clientWaitingPool[0].View;
        for (var place = 0; place < orders.Values._clientWaitingPoint.Count; place++)
        {
            var bubble = orders._clientParent.WorldPosition + orders.Values.WaitingPoint(place) + view.Info.Position2 + view.Bubble.Position2;
            // Compares two boxes by their centres: twice the distance less both sizes is at least
            // 0 on an axis where they are clear of each other. Widths of 100 and 60 with centres
            // 90 apart give 180 - 160 = 20, clear; 70 apart gives 140 - 160 = -20, overlapping.
            // One clear axis is enough.
            var apart = Vector2.Abs(bubble - promo.WorldPosition) * 2f - (view.Bubble.Size + promo.Size);
            Assert.True(apart.X >= 0f || apart.Y >= 0f, $"the banner covers the order bubble of queue place {place}");
        }
        var present = game.Data._bankMN.View._specialPresentObj.Descendants().OfType<FishGrill.Engine.Nodes.Button>().Single();
        var gap = Vector2.Abs(present.WorldPosition - promo.WorldPosition) * 2f - (present.Size + promo.Size);
        Assert.True(gap.X >= 0f || gap.Y >= 0f, "the banner covers the present");
    }

    [Fact]
    public void PromotionBanner_ClosedWithoutOpening_ComesBackAtTheNextLaunch()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-promo-").FullName;
        try
        {
            using (var first = new TestGame(dataFolder: folder, scene: WithLinks.Value))
            {
                ReadStartNotices(first);
                first.Step(2.5f);
                // Unlike opening the page, closing the banner must leave no lasting mark, so it is
                // gone for this launch and back in the next.
                first.Press(nameof(GM.ClosePromoUrl));
                Assert.False(first.GM.EventsView._promoObj.Active);
                first.Scene.Quit();
            }
            using var second = new TestGame(dataFolder: folder, scene: WithLinks.Value);
            ReadStartNotices(second);
            second.Step(2.5f);
            Assert.True(second.GM.EventsView._promoObj.Active);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
