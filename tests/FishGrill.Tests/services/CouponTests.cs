/*
 * Redeems coupon codes through the coupon popup and checks what is recorded, refused and given.
 * Type enters a code; an accepted answer puts the coupon's id and its rewards into the player's
 * save, where the rewards wait until CollectFirst takes them one at a time. The answers come from
 * the game's own coupons, from a LocalCoupons over a one-use table, or from an AnsweringService
 * that hands out whatever a test needs. The outcome is read from the notice, the popup's pending
 * label and the player's data.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Tests.Services;

public class CouponTests
{
    /// <summary>A coupon service that answers with whatever rewards a test gives it.</summary>
    private sealed class AnsweringService(params CouponReward[] rewards) : ICouponService
    {
        /// <summary>
        /// Answers at once and without an error, whatever the code or the coupons already used. A
        /// refusal in a test using it therefore comes from the game's own check of the rewards.
        /// </summary>
        public void Redeem(string code, IReadOnlyCollection<string> usedCoupons, Action<CouponAnswer> done) =>
            done(new CouponAnswer(CouponError.None, "test", rewards));

        public void Confirm(string couponId)
        {
        }
    }

    /// <summary>A table of one coupon that one player may use, with the given reward.</summary>
    private static CouponTable OneUse(int kind, int value)
    {
        // A code's hash depends on the salt and the iterations, so a table without coupons is made
        // first just to compute it. The returned table must carry the same two values, or the code
        // would no longer match.
        var salted = new CouponTable { salt = "test-salt-123", iterations = 1000, coupons = [] };
        return new CouponTable
        {
            salt = salted.salt,
            iterations = salted.iterations,
            coupons = [new CouponRow { id = "once", codeHash = salted.Hash("ONLY-ONCE"), uses = 1, rewards = [new CouponRewardRow { rewardType = kind, rewardValue = value }] }],
        };
    }

    private static string Notice(TestGame game) => game.LabelText(LabelSlot.NoticeText);

    private static void Type(TestGame game, string code)
    {
        game.Data._couponMN.OpenCouponPopup();
        game.Data._couponMN._codeInput.Text = code;
        game.Press(nameof(CouponMN.ChkCoupon));
    }

    /// <summary>Collects the reward shown in the popup's first entry, confirming it.</summary>
    private static void CollectFirst(TestGame game)
    {
        // The order matters: the notice left by the last step is closed, the entry's button asks
        // its question, and only the confirmation grants the reward. Which action confirms depends
        // on the kind of reward in entry 0.
        game.Data._uiMN.CloseAllNoticePopup();
        game.Press(nameof(RewardObj.GetReward));
        game.Press(CouponMN.GrantActionOf(game.Data._couponMN._rewardObjs[0]._rewardType));
    }

    [Fact]
    public void Coupon_IsRecordedBeforeItsRewards_RedeemedOnce_AndWhatWaitsSurvivesARelaunch()
    {
        using var machine = new Installation();
        long gold;
        using (var game = machine.Launch())
        {
            gold = game.Player.gold;
            Type(game, " welcome-grill ");
            Assert.Equal(game.Engine.Localization.Get("COUPON_ACCEPTED"), Notice(game));
            // Accepting a coupon pays nothing yet; the gold comes only when the reward is
            // collected.
            Assert.Equal(gold, game.Player.gold);
            // Pending saves are flushed first, so the file read next already holds the coupon and
            // both its rewards.
            game.Data.FlushSaves();
            var onDisk = SaveFiles.TryRead(game.Data.Files.MainPath, out _)!;
            Assert.Equal(["welcome"], onDisk._usedCoupons);
            Assert.Equal([CouponRewards.Gold, CouponRewards.Diamond], onDisk._couponRewards.Select(r => r.rewardType));
            Assert.Equal("", game.Data._couponMN._codeInput.Text);

            CollectFirst(game);
            Assert.Equal(gold + 5000, game.Player.gold);
            // The question was the one dialog: what it brought is said in the popup.
            Assert.False(game.Data._uiMN._noticePopupState);
            Assert.Equal(game.Data._localizationBuilder.SentenceBuild(game.Engine.Localization.Get("COUPONE_REWARD_0"), "5,000"), game.Data._couponMN._pendingLabel.Text);
            // The game is left with the gold collected and the diamonds still waiting, which is
            // the state the relaunch has to bring back.
            game.Scene.Quit();
        }

        using var again = machine.Launch();
        var diamonds = again.Player.diamond;
        // Written without the hyphen and in capitals, this is still the same coupon, so it is
        // refused as already used. The popup nevertheless lists the reward that was waiting.
        Type(again, "WELCOMEGRILL");
        Assert.Equal(again.Engine.Localization.Get("COUPONE_RETURN_2"), Notice(again));
        Assert.Equal(gold + 5000, again.Player.gold);
        Assert.True(again.Data._couponMN._rewardObjs[0].Root.Active);
        CollectFirst(again);
        Assert.Equal(diamonds + 3, again.Player.diamond);
        Assert.Empty(again.Player._couponRewards);
        Assert.False(again.Data._couponMN._rewardObjs[0].Root.Active);
    }

    /// <summary>
    /// Five characters are enough for a code to be looked up and found wrong. Four are refused as
    /// too short, and blanks get the same notice.
    /// </summary>
    [Theory]
    [InlineData("GRILL", "COUPONE_RETURN_1")]
    [InlineData("abcd", "COUPONE_RETURN_0")]
    [InlineData("    ", "COUPONE_RETURN_0")]
    public void WrongOrShortCode_IsRefused_AndNothingIsRecorded(string code, string notice)
    {
        using var game = new TestGame();
        Type(game, code);
        Assert.Equal(game.Engine.Localization.Get(notice), Notice(game));
        Assert.Empty(game.Player._usedCoupons);
        Assert.Empty(game.Player._couponRewards);
        Assert.False(game.Data._loadingDelay.loadingState);
        // The input field's own prompt text counts as no code at all, although it is text like any
        // other.
        Type(game, game.Engine.Localization.Get("COUPON_INPUT"));
        Assert.Equal(game.Engine.Localization.Get("COUPONE_RETURN_0"), Notice(game));
    }

    /// <summary>Full-width letters and digits (as an East Asian keyboard types them) are the same code.</summary>
    [Theory]
    [InlineData("welcome-grill")]
    [InlineData("ＷＥＬＣＯＭＥ－ＧＲＩＬＬ")]
    [InlineData("ｗｅｌｃｏｍｅｇｒｉｌｌ")]
    public void Code_InCompatibilityForms_IsTheSameCode(string code)
    {
        using var game = new TestGame();
        Type(game, code);
        Assert.Equal(game.Engine.Localization.Get("COUPON_ACCEPTED"), Notice(game));
    }

    /// <summary>A coupon the game refuses is not counted as used: the next try is refused for the same reason, not as exhausted.</summary>
    [Fact]
    public void CouponTheGameRefuses_IsNotCountedAgainstItsUses()
    {
        using var machine = new Installation();
        // The amount is more than the game accepts in one reward; UnusableRewards has 1,000,001
        // refused as well.
        var coupons = new LocalCoupons(OneUse(CouponRewards.Gold, 2_000_000), machine.ServicesFolder, NullLogger.Instance);
        using var game = machine.Launch(s => s with { Coupons = coupons });
        Type(game, "only-once");
        Assert.Equal(game.Engine.Localization.Get("COUPON_NOT_USABLE"), Notice(game));
        // The coupon has a single use. Had the first refusal spent it, this try would end in
        // COUPONE_RETURN_3 instead.
        Type(game, "only-once");
        Assert.Equal(game.Engine.Localization.Get("COUPON_NOT_USABLE"), Notice(game));
        Assert.Equal(0, coupons.Redeemed);
    }

    [Fact]
    public void ExhaustedCoupon_IsRefusedToTheNextPlayer()
    {
        var table = OneUse(CouponRewards.Gold, 100);
        using var machine = new Installation();
        // Each launch builds a new LocalCoupons over the same services folder, so the count of
        // uses has to come from what the first one stored there.
        GameServices Local(GameServices s) => s with { Coupons = new LocalCoupons(table, machine.ServicesFolder, NullLogger.Instance) };
        using (var first = machine.Launch(Local))
        {
            Type(first, "only-once");
            Assert.Single(first.Player._couponRewards);
            first.Scene.Quit();
        }
        // The wipe turns the next launch into a player with no used coupons. The refusal can then
        // come only from the coupon's spent use, hence COUPONE_RETURN_3 and not COUPONE_RETURN_2.
        machine.WipeLocalFiles();
        using var second = machine.Launch(Local);
        Type(second, "only-once");
        Assert.Equal(second.Engine.Localization.Get("COUPONE_RETURN_3"), Notice(second));
        Assert.Empty(second.Player._usedCoupons);
    }

    /// <summary>
    /// Pairs of reward kind and value: unknown kinds, amounts that are zero or too large, and keys
    /// that match nothing in the game.
    /// </summary>
    public static TheoryData<int, int> UnusableRewards => new()
    {
        { 5, 1 },            // no such kind
        { -1, 1 },
        { CouponRewards.Gold, 0 },
        { CouponRewards.Gold, 1_000_001 },
        { CouponRewards.Diamond, 501 },
        { CouponRewards.Staff, 9999 },   // no such staff member
        { CouponRewards.StoreTheme, 999 },
    };

    [Theory]
    [MemberData(nameof(UnusableRewards))]
    public void AnswerWithARewardTheGameCannotGive_IsRefusedWhole_AndNotRecorded(int kind, int value)
    {
        // A good reward of 10 gold stands before the bad one, so a game that accepted only part of
        // an answer would show up in the gold or in the waiting rewards.
        using var game = new TestGame(services: s => s with { Coupons = new AnsweringService(new CouponReward(CouponRewards.Gold, 10, 1), new CouponReward(kind, value, 2)) });
        var gold = game.Player.gold;
        Type(game, "ANY-CODE");
        Assert.Equal(game.Engine.Localization.Get("COUPON_NOT_USABLE"), Notice(game));
        Assert.Empty(game.Player._usedCoupons);
        Assert.Empty(game.Player._couponRewards);
        Assert.Equal(gold, game.Player.gold);
    }

    /// <summary>A recruitment of a grade outside E..S is listed with an empty grade; the coupon's other rewards are given, it is not.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void RewardOfAGradeOutsideOneToSix_IsListedWithAnEmptyGrade_AndTheRestIsGiven(int grade)
    {
        // Unlike an unknown staff member, a grade out of range does not get the whole answer
        // refused; it fails only when it is collected.
        using var game = new TestGame(services: s => s with { Coupons = new AnsweringService(new CouponReward(CouponRewards.Gold, 10, 1), new CouponReward(CouponRewards.StaffGrade, grade, 2)) });
        var (gold, owned) = (game.Player.gold, game.Data._staffMN.OwnedKeys().Count());
        Type(game, "ANY-CODE");
        Assert.Equal(game.Engine.Localization.Get("COUPON_ACCEPTED"), Notice(game));
        var explain = game.Data._localizationBuilder.SentenceBuild(game.Engine.Localization.Get("REWARD_EXPLAIN_2"), "");
        Assert.Equal(explain, game.Data._couponMN._rewardObjs[1]._rewardExplain.Text);

        CollectFirst(game);
        // Collecting the gold removed its entry, so the recruitment has moved up to first place.
        // It is taken off the list too, but hires nobody.
        CollectFirst(game);
        Assert.Equal(gold + 10, game.Player.gold);
        Assert.Equal(owned, game.Data._staffMN.OwnedKeys().Count());
        Assert.Empty(game.Player._couponRewards);
        Assert.Equal(game.Engine.Localization.Get("COUPON_NOT_USABLE"), game.Data._couponMN._pendingLabel.Text);
    }

    /// <summary>
    /// Covers a named staff member and both ends of the grade range, 1 and 6.
    /// </summary>
    [Theory]
    [InlineData(CouponRewards.Staff, 1)]
    [InlineData(CouponRewards.StaffGrade, 1)]
    [InlineData(CouponRewards.StaffGrade, 6)]
    public void StaffRewards_HireWhenCollected(int kind, int value)
    {
        using var game = new TestGame(services: s => s with { Coupons = new AnsweringService(new CouponReward(kind, value, 1)) });
        var owned = game.Data._staffMN.OwnedKeys().Count();
        Type(game, "STAFF-CODE");
        CollectFirst(game);
        Assert.Equal(owned + 1, game.Data._staffMN.OwnedKeys().Count());
    }

    /// <summary>
    /// Grades count up from E, so 3 is C (E, D, C), and 9 has no letter.
    /// </summary>
    [Theory]
    [InlineData(CouponRewards.StaffGrade, 3, "C")]
    [InlineData(CouponRewards.StaffGrade, 9, "")]
    [InlineData(CouponRewards.Gold, 1500, "1,500")]
    public void RewardExplain_NamesWhatTheRewardBrings(int kind, int value, string part)
    {
        using var game = new TestGame();
        var text = game.Data._couponMN.RewardExplain(kind, value);
        // Each string contains the empty one, so an empty part would pass unchecked; that case
        // compares the whole sentence instead.
        if (part.Length > 0) Assert.Contains(part, text);
        else Assert.Equal(game.Data._localizationBuilder.SentenceBuild(game.Engine.Localization.Get("REWARD_EXPLAIN_2"), ""), text);
    }
}
