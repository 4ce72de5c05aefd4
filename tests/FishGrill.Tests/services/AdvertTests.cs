/*
 * Checks rewarded adverts from the offer to the reward: the question, the sponsor card, the grant,
 * the daily allowance and the return to a running game. The Kinds table describes how to prepare,
 * offer and measure each reward, and the shared theories run over it, so the same rules hold for
 * all of them. Offer brings a game to the point where the card is showing; the test then watches
 * it, closes it early or presses back, and compares the measured value with the one from before.
 * While the card shows, the clock and the music are stopped, and AssertResumed checks that both
 * are back.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Services;

public class AdvertTests
{
    /// <summary>How each reward shows that it was given, and the allowance it uses (null for none).</summary>
    private sealed record Kind(RewardKind Reward, string Offer, bool Asks, Action<TestGame> Prepare, Func<TestGame, double> Measure, double Gain, Func<PlayerData, int>? Allowance);

    /// <summary>
    /// Asks marks the offers that need a confirm press before the advert starts. Dust is raised by
    /// 10000 first so that a cut of 2000 has something to take away, and the blessing must be set
    /// up and chosen before its advert can pay. The gain of 0 for the rescue is not used, because
    /// Expected reads the restored amount from the scene.
    /// </summary>
    private static readonly Dictionary<RewardKind, Kind> Kinds = new Kind[]
    {
        new(RewardKind.PremiumDraw, nameof(AdsManager.PopupGotchaAds), true, _ => { }, g => g.Data._staffMN._listInterviewer.Count, 4, null),
        new(RewardKind.DustCut, nameof(AdsManager.PopupDecreaseMicrodust), true, g => g.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, 10000f), g => g.Player.microDust, -2000, null),
        new(RewardKind.DailyGold, nameof(AdsManager.PopupSponcerAds), true, _ => { }, g => g.Player.gold, 5000, p => p.dailyFreeAdsCount),
        new(RewardKind.DailyDiamond, nameof(AdsManager.PopupSponcerAds_Dia), true, _ => { }, g => g.Player.diamond, 1, p => p.dailyFreeAdsDiaCount),
        new(RewardKind.Blessing, nameof(AdsManager.PopupGodBlessAds), false, g => { g.Data._godBlessMN.GodBlessSetting(); g.Data._godBlessMN.ChoicBlessType_1(); }, g => g.Player.gold, 5000, null),
        new(RewardKind.BankruptcyRescue, nameof(AdsManager.PopupAdsBankurupcy), false, g => g.Player.gold = -300, g => g.Player.gold, 0, null),
    }.ToDictionary(k => k.Reward);

    /// <summary>
    /// The cases come from the table's keys, so a kind added there is covered by both theories
    /// without further changes.
    /// </summary>
    public static TheoryData<RewardKind> AllKinds() => new(Kinds.Keys);

    private static SponsorAdverts Sponsor(TestGame game) => (SponsorAdverts)game.Scene.Services.Adverts;

    private static void Offer(TestGame game, Kind kind)
    {
        kind.Prepare(game);
        // The offer is invoked by action name, as a button would do it, and the assertion catches
        // a name that is not registered.
        Assert.True(game.Data._adsManager.Actions.Invoke(kind.Offer));
        if (kind.Asks) game.Press(nameof(AdsManager.ProcessRewardAds));
    }

    /// <summary>What the rescue restores the purse to; every other kind adds its gain to what was there.</summary>
    private static double Expected(TestGame game, Kind kind, double before) =>
        kind.Reward == RewardKind.BankruptcyRescue ? game.Data.Scene.Ledger._adsRivivalGold : before + kind.Gain;

    private static void AssertResumed(TestGame game)
    {
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.False(game.Data._loadingDelay.loadingState);
        Assert.False(game.Data._iponePause);
        // Only the latest music entry counts, since the stop from the advert remains in the list.
        // Last throws when no music was played at all, so the game must have started some before.
        Assert.NotEqual("music:stop", game.Sound.Played.Last(p => p.StartsWith("music:", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void Watched_GrantsOnce_CountsTheAllowance_AndResumes(RewardKind reward)
    {
        using var game = new TestGame();
        var kind = Kinds[reward];
        // Null for a kind without an allowance, in which case the later check is skipped.
        var allowance = kind.Allowance?.Invoke(game.Player);
        Offer(game, kind);
        // Measured after the offer, so that what Prepare changed is part of the starting value:
        // the rescue starts from the negative purse, and the dust from its raised amount.
        var before = kind.Measure(game);
        Assert.True(Sponsor(game).Showing);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        Assert.Equal(reward, game.Data._adsManager.rewardType);
        Assert.Equal("music:stop", game.Sound.Played.Last(p => p.StartsWith("music:", StringComparison.Ordinal)));

        game.WatchAdvert();
        game.Data._uiMN.CloseAllNoticePopup();
        game.Data._uiMN.CloseAllPopup(clickSound: false);
        // The popups are closed first so that the game can run on. The amounts are compared to one
        // decimal place.
        Assert.Equal(Expected(game, kind, before), kind.Measure(game), 1);
        if (kind.Allowance != null) Assert.Equal(allowance - 1, kind.Allowance(game.Player));
        AssertResumed(game);
        // Another second of play would reveal a reward that is granted a second time.
        game.Step(1f);
        Assert.Equal(Expected(game, kind, before), kind.Measure(game), 1);
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void ClosedEarly_GrantsNothing_AndTheGameGoesOn(RewardKind reward)
    {
        using var game = new TestGame();
        var kind = Kinds[reward];
        var allowance = kind.Allowance?.Invoke(game.Player);
        Offer(game, kind);
        var before = kind.Measure(game);
        // The card is closed after one second, and then the whole watch time passes, so a reward
        // that still came at the usual end would be seen.
        game.Step(1f);
        game.Press(SponsorLayout.CloseAction);
        game.Step(Sponsor(game).WatchSeconds);

        Assert.False(Sponsor(game).Showing);
        Assert.Equal(before, kind.Measure(game), 1);
        Assert.Equal(allowance, kind.Allowance?.Invoke(game.Player));
        // The rescue is left out of the resume check: without the reward its purse is as low as
        // before.
        if (reward != RewardKind.BankruptcyRescue) AssertResumed(game);
        Assert.Equal(1, Sponsor(game).ClosedEarly);
    }

    [Theory]
    [InlineData(AdvertFill.NoFill, "ADS_END")]
    [InlineData(AdvertFill.ShowFailure, "UI_TITLE_356")]
    public void NoAdvertOrAFailedShow_GrantsNothing_TellsThePlayer_AndResumes(AdvertFill fill, string notice)
    {
        // Every kind gets a fresh game, so a notice or an allowance from one cannot affect the
        // next.
        foreach (var kind in Kinds.Values.Where(k => k.Reward != RewardKind.BankruptcyRescue))
        {
            using var game = new TestGame();
            // Fill is replaced before Discard, so that an advert obtained under the earlier answer
            // is not used and the new one decides.
            Sponsor(game).Fill = () => fill;
            Sponsor(game).Discard();
            var allowance = kind.Allowance?.Invoke(game.Player);
            kind.Prepare(game);
            // Measured before the offer this time, because no advert will start and the offer
            // itself must change nothing.
            var before = kind.Measure(game);
            game.Data._adsManager.Actions.Invoke(kind.Offer);
            // TryPress and not Press, since an offer that finds no advert may end before the
            // confirm button appears.
            if (kind.Asks) game.TryPress(nameof(AdsManager.ProcessRewardAds));

            Assert.False(Sponsor(game).Showing);
            Assert.Equal(game.Engine.Localization.Get(notice), game.LabelText(LabelSlot.NoticeText));
            game.Data._uiMN.CloseAllNoticePopup();
            game.Step(1f);
            Assert.Equal(before, kind.Measure(game), 1);
            Assert.Equal(allowance, kind.Allowance?.Invoke(game.Player));
            AssertResumed(game);
        }
    }

    [Fact]
    public void AnOfferWhileAnAdvertRuns_IsIgnored_AndTheRewardComesOnce()
    {
        using var game = new TestGame();
        var gold = game.Player.gold;
        Offer(game, Kinds[RewardKind.DailyGold]);
        // The card has gone; its reward is reported a moment later.
        game.Step(Sponsor(game).WatchSeconds + TestGame.FrameTime);
        Assert.False(Sponsor(game).Showing);
        // Both offers fall into the gap between the card closing and the reward being reported.
        // Showing is already false then, so the manager must still know that an advert is pending;
        // otherwise the daily gold could be lost or paid as another kind.
        game.Data._adsManager.PopupDecreaseMicrodust();
        game.Data._adsManager.PopupAdsBankurupcy();
        Assert.False(game.Data._uiMN._noticePopupState);
        game.Step(0.5f);
        Assert.False(Sponsor(game).Showing);
        Assert.Equal(gold + 5000, game.Player.gold);
        // One of the ten daily views is used, and the two ignored offers cost nothing.
        Assert.Equal(9, game.Player.dailyFreeAdsCount);
        Assert.Equal(1, Sponsor(game).Watched);
    }

    [Fact]
    public void AFailedShow_KeepsThePendingKind()
    {
        using var game = new TestGame();
        var ads = game.Data._adsManager;
        // A full view of another kind comes first, so that rewardType holds DailyGold and the
        // change to DustCut can be seen.
        Offer(game, Kinds[RewardKind.DailyGold]);
        game.WatchAdvert();
        game.Data._uiMN.CloseAllNoticePopup();
        Sponsor(game).Fill = () => AdvertFill.ShowFailure;
        Sponsor(game).Discard();
        ads.PopupDecreaseMicrodust();
        Assert.Equal(RewardKind.DustCut, ads.rewardType);
        ads.ProcessRewardAds();
        // The failed show must not reset the kind or bring back the one watched before.
        Assert.Equal(RewardKind.DustCut, ads.rewardType);
    }

    [Fact]
    public void DailyGold_LastAllowanceUsed_TheNextOfferIsRefused()
    {
        using var game = new TestGame();
        // With one view left, the advert is still granted and the count reaches 0; only the next
        // offer is refused.
        game.Player.dailyFreeAdsCount = 1;
        Offer(game, Kinds[RewardKind.DailyGold]);
        game.WatchAdvert();
        Assert.Equal(0, game.Player.dailyFreeAdsCount);

        game.Data._adsManager.PopupSponcerAds();
        Assert.Equal(game.Engine.Localization.Get("ADS_SPONCER_GOLD_END"), game.LabelText(LabelSlot.NoticeText));
        // The refusal is a plain notice, so no confirm button may be left that would start an
        // advert anyway.
        Assert.False(game.Buttons(nameof(AdsManager.ProcessRewardAds)).Any());
    }

    [Fact]
    public void DailyGold_TheConfirmationNamesTheGoldThatIsGranted()
    {
        // An amount other than the usual 5000 shows that the text and the grant both read the
        // scene value. The question must show it with a thousands separator, as 1,234.
        using var game = new TestGame(scene: SceneEdit.With(v => v["services"]!["adsDailyGold"] = 1234));
        var ads = game.Data._adsManager;
        var gold = game.Player.gold;
        ads.PopupSponcerAds();
        Assert.Contains("1,234", game.LabelText(LabelSlot.NoticeText));
        game.Press(nameof(AdsManager.ProcessRewardAds));
        game.WatchAdvert();
        Assert.Equal(gold + 1234, game.Player.gold);
    }

    [Fact]
    public void PremiumDraw_TheButtonShowsTheAdvertAndNoTextPromisesAGoldCharge()
    {
        using var game = new TestGame();
        game.Data._uiMN.OpenStaffPopup_Route1();
        var gold = game.Player.gold;
        game.Press(nameof(AdsManager.PopupGotchaAds));
        // Kept before the confirm press, because the same label is used for later notices.
        var question = game.LabelText(LabelSlot.NoticeText);
        Assert.Equal(game.Engine.Localization.Get("ADS_GOTCHA"), question);
        Assert.Equal(game.Engine.Localization.Get("UI_STAFF_DRAW_ADS"), game.LabelText(27));
        game.Press(nameof(AdsManager.ProcessRewardAds));
        game.WatchAdvert();
        Assert.Equal(4, game.Data._staffMN._listInterviewer.Count);
        // The four candidates arrive while the purse stays as it was, which matches a question
        // that mentions no gold.
        Assert.Equal(gold, game.Player.gold);
    }

    [Fact]
    public void Blessing_HoldsThePauseFlagWhileTheAdvertRuns()
    {
        using var game = new TestGame();
        // Called directly and without a confirm press, since this offer asks no question. The
        // pause flag must be set as soon as the advert starts and cleared once it has been
        // watched.
        game.Data._adsManager.PopupGodBlessAds();
        Assert.True(game.Data._iponePause);
        game.WatchAdvert();
        Assert.False(game.Data._iponePause);
    }

    [Fact]
    public void BackKey_OnTheSponsorCard_ClosesItEarly()
    {
        using var game = new TestGame();
        var gold = game.Player.gold;
        Offer(game, Kinds[RewardKind.DailyGold]);
        // The request is queued and takes effect in the next frame, where the open card must
        // receive it before any other screen.
        game.Scene.QueueBack();
        game.Frame();
        Assert.False(Sponsor(game).Showing);
        // Running through the watch time after the close shows that no late reward arrives.
        game.WatchAdvert();
        Assert.Equal(gold, game.Player.gold);
    }

    [Fact]
    public void Allowances_RefillOnTheFirstLaunchOfANewUtcDay_Only()
    {
        using var machine = new Installation();
        // The clock starts ten minutes before midnight UTC. Five minutes later it is 23:55 on the
        // same day, and ten more make it 00:05 on the next. Only 15 minutes pass in all, so the
        // refill must depend on the calendar day and not on elapsed time.
        machine.Platform.UtcNow = new DateTime(2026, 3, 1, 23, 50, 0, DateTimeKind.Utc);
        using (var first = machine.Launch())
        {
            first.Player.dailyFreeAdsCount = 3;
            first.Player.dailyFreeAdsDiaCount = 0;
            // Quitting before the next launch lets the lowered counts carry over, so the second
            // launch has 3 and 0 to keep.
            first.Scene.Quit();
        }

        machine.Platform.UtcNow = machine.Platform.UtcNow.AddMinutes(5);
        using (var sameDay = machine.Launch())
        {
            Assert.Equal((3, 0), (sameDay.Player.dailyFreeAdsCount, sameDay.Player.dailyFreeAdsDiaCount));
            sameDay.Scene.Quit();
        }

        machine.Platform.UtcNow = machine.Platform.UtcNow.AddMinutes(10);
        using var nextDay = machine.Launch();
        // A refill sets both counts to their full daily values, 10 and 1, and does not add to what
        // was left: 3 becomes 10, not 13.
        Assert.Equal((10, 1), (nextDay.Player.dailyFreeAdsCount, nextDay.Player.dailyFreeAdsDiaCount));
    }
}
