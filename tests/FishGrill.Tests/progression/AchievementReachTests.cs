/*
 * Proves that the first tier of each listed achievement kind, sign-in aside, can be reached
 * through play and claimed in the panel. The theory sets the matching counter just below the
 * tier's trigger, performs one action through the game's own buttons, then checks Reached and the
 * diamonds paid. HireFromInterview and Grill carry out the longer actions. A separate test
 * compares the kinds in Played with the tier table, so a new kind in the table cannot go
 * unnoticed.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using FishGrill.Tests.Kitchen;
using FishGrill.Tests.Support;
using static FishGrill.Game.Progression.AchievementObjMN;

namespace FishGrill.Tests.Progression;

/// <summary>
/// Each kind the achievement panel lists is counted by something the player does: the counter is brought
/// one short of the first tier, the action is played once, and the tier can then be claimed in the panel.
/// </summary>
public class AchievementReachTests
{
    /// <summary>
    /// Kept by hand in step with the InlineData rows and the switch below. A kind added to the tier
    /// table fails the comparison test until it is listed here, and it also needs a row and a case.
    /// </summary>
    private static readonly AchieveType[] Played =
    [
        AchieveType.gotcha, AchieveType.grilled, AchieveType.searchFish, AchieveType.research, AchieveType.gold,
        AchieveType.grilledFail, AchieveType.staffA, AchieveType.staffS,
    ];

    /// <summary>The table below covers every kind in the tier table; signing in has its own test.</summary>
    [Fact]
    public void PlayedKinds_AreEveryKindTheTierTableLists()
    {
        using var game = new TestGame();
        // Distinct is needed because a kind has a row for each of its tiers, and sorting both
        // sides makes the order of the table irrelevant.
        var listed = game.Data._achieveDataDic.Values.Select(r => (AchieveType)r.type).Where(k => k != AchieveType.facebookLogin).Distinct().Order();
        Assert.Equal(Played.Order(), listed);
    }

    [Theory]
    [InlineData(AchieveType.gotcha)]
    [InlineData(AchieveType.grilled)]
    [InlineData(AchieveType.searchFish)]
    [InlineData(AchieveType.research)]
    [InlineData(AchieveType.gold)]
    [InlineData(AchieveType.grilledFail)]
    [InlineData(AchieveType.staffA)]
    [InlineData(AchieveType.staffS)]
    public void FirstTier_OfEveryListedKind_IsReachedByPlaying(AchieveType kind)
    {
        using var game = new TestGame();
        // Single also checks the table itself: a kind with no row of order 0, or with two, throws
        // here.
        var tier = game.Data._achieveDataDic.Values.Single(r => (AchieveType)r.type == kind && r.order == 0);
        // A tier with trigger 10, for instance, gives 9, so a single counted action reaches it.
        var oneShort = tier.trigger - 1;
        var player = game.Player;
        // Enough to pay for whatever the action costs; the gold case replaces both amounts.
        player.gold = 1_000_000;
        player.diamond = 100;
        switch (kind)
        {
            case AchieveType.gotcha:
                player.gotchaCount = (int)oneShort;
                HireFromInterview(game, grade: null);
                break;
            case AchieveType.staffA:
                // The staff kinds have no counter to set, as they count owned staff by grade, so
                // this one hire must be enough for the first tier.
                HireFromInterview(game, AchievementMN.StaffGradeA);
                break;
            case AchieveType.staffS:
                HireFromInterview(game, AchievementMN.StaffGradeS);
                break;
            case AchieveType.grilled:
                player.grilledSuccessCount = (int)oneShort;
                Grill(game, tap: true);
                break;
            case AchieveType.grilledFail:
                player.grilledFailCount = (int)oneShort;
                Grill(game, tap: false);
                break;
            case AchieveType.searchFish:
                player.searchFishCount = (int)oneShort;
                game.Tap(game.Data._kitchenMN._ovenSpace[0]._ovenItem!._ovenCollider.WorldPosition);
                // Gives the game a second to respond to the tap on the oven before the search
                // button is pressed.
                game.Step(1f);
                game.Press(nameof(CollectionMN.SearchFish_Gold));
                break;
            case AchieveType.research:
                player.researchCount = (int)oneShort;
                // The same number selects the action name of this item's level-up button.
                var order = (int)ResearchItem.AdsDust;
                game.Press(nameof(UIMN.OpenResearchCenterPopup));
                game.Press(ResearchCenterMN.LevelUpActions[order]);
                game.Press(nameof(ResearchCenterMN.UpgradeChkDone));
                break;
            case AchieveType.gold:
                // One diamond buys the smallest gold package; the purse then holds the tier's amount.
                player.gold = tier.trigger - 1000;
                player.diamond = 1;
                game.Data._uiMN.OpenBankPopup();
                // Several packages can share the method name, so the target picks out the button
                // of the first one.
                game.Press(nameof(BankFinanceObjMN.PurchaseDiaOrGold), b => b.Target == game.Data._bankMN._bankFinanceObjs[0]);
                Assert.True(game.Data._uiMN._popUpBtn[1].Click());
                game.Data._uiMN.CloseAllNoticePopup();
                break;
        }
        // Lets the game run on for half a second before the tier is checked.
        game.Step(0.5f);

        Assert.True(game.Data._achievementMN.Reached(tier), kind + " was not counted");
        // Read after the action, because buying gold spends a diamond and would upset the reward
        // sum.
        var diamonds = player.diamond;
        game.Press(nameof(UIMN.OpenAchievementPopup));
        // The panel's entries are indexed by the numeric value of the kind.
        var entry = game.Data._achievementMN._achievList[(int)kind];
        Assert.Equal(tier.index, entry.currentIndex);
        entry.GetReward();
        Assert.Equal(diamonds + tier.reward, player.diamond);
    }

    /// <summary>A normal interview, and the candidate the player picks hired (of the grade asked, where one is).</summary>
    private static void HireFromInterview(TestGame game, int? grade)
    {
        game.Press(nameof(UIMN.OpenStaffPopup));
        game.Press(nameof(UIMN.OpenStaffPopup_Route1));
        game.Press(nameof(GotChaMN.NormarGotChaBtn));
        game.Press(nameof(GotChaMN.NormarGotcha));
        // The candidate has to finish walking in before the card is used; the extra half second is
        // a margin.
        game.Step(StaffGotChaObj.WalkSeconds + 0.5f);
        var card = game.Data._staffMN._staffGotChaObj!;
        // The interview's draw is not under the test's control, so the candidate is swapped for
        // the first unpurchased one of the wanted grade. With a null grade the drawn candidate
        // stays.
        if (grade is { } g) card.index = game.Data._staffLoadDataDic.Values.First(r => r.grade == g && !game.Player._staffDataList[r.index].purchased).index;
        game.Press(nameof(StaffMN.HireStaffBtn));
    }

    /// <summary>A fish on the first oven, tapped medium on both sides, or left alone to burn.</summary>
    private static void Grill(TestGame game, bool tap)
    {
        var oven = game.GrillOnSlot0();
        while (oven._ovenState != OvenItmeMN.OvenState.fishFin)
        {
            // The pattern covers both states and tap applies to either, so an untapped fish is
            // only ever ticked.
            if (tap && oven._ovenState is OvenItmeMN.OvenState.fishGrilledFront or OvenItmeMN.OvenState.fishGrilledBack)
            {
                // Sets the timer to the medium point instead of waiting for it. The click must
                // then move the state on, because the loop continues without a tick and would
                // otherwise repeat forever.
                oven._tempTimer = 5f;
                oven.OvenClick();
                continue;
            }
            KitchenFixture.Tick(oven);
        }
        // Runs the oven once more in its finished state, before the caller looks at the counters.
        KitchenFixture.Tick(oven);
    }
}
