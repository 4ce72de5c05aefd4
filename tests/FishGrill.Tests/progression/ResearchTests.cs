/*
 * Checks the research centre: what a level costs, what each modifier gives, and what the level-up
 * button does to the purse, the level and the screen. Nearly every test starts a TestGame, writes
 * levels straight into the player's record, and then reads the modifiers or presses buttons by
 * action name, where the first press asks and a second action pays. Levels are indexed by the
 * integer value of ResearchItem, and so are the prices, maximums and view lists. One test starts
 * from a save file on disk, and another checks the scene values without starting a game.
 */
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Progression;

public class ResearchTests
{
    private static ResearchCenterMN Research(TestGame game) => game.Data._researchCenterMN;

    /// <summary>
    /// Writes the level directly, with no payment, no cap and no refresh of the view. That lets a
    /// test start above the maximum, but what is on screen stays old until ResearchCenterUIApply or
    /// a popup redraws it.
    /// </summary>
    private static void SetLevel(TestGame game, ResearchItem item, int level) => game.Player._reserachLevel[(int)item] = level;

    [Theory]
    [InlineData(ResearchItem.GrillDust, 0, 1)]   // gold: (L+1)^2 x base
    [InlineData(ResearchItem.GrillDust, 2, 9)]
    [InlineData(ResearchItem.SearchPrice, 29, 900)]
    [InlineData(ResearchItem.AdsDust, 0, 1)]     // diamonds: (L+1) x base
    [InlineData(ResearchItem.AdsDust, 2, 3)]
    [InlineData(ResearchItem.StaffLimit, 24, 25)]
    public void Price_ByLevel_IsSquaredForGoldAndLinearForDiamonds(ResearchItem item, int level, int timesBase)
    {
        using var game = new TestGame();
        SetLevel(game, item, level);
        // The base price comes from the loaded values, so retuning it does not break the test;
        // only the growth is fixed. At level 2 a gold item costs 3 x 3 = 9 bases and a diamond
        // item 3. The array _levelUpPerDia holds the base for gold items too.
        Assert.Equal((long)timesBase * Research(game).Values._levelUpPerDia[(int)item], Research(game).Price((int)item));
    }

    /// <summary>
    /// Each level takes one percent off, so level 10 gives a factor of 0.9 and 1000 becomes 900.
    /// The price is read through the collection, which proves that the modifier reaches its user.
    /// </summary>
    [Fact]
    public void CoinCostDcrease_AtLevelTen_MakesAThousandGoldSearchCostNineHundred()
    {
        using var game = new TestGame();
        game.Player.needForSearchFishGold = 1000;
        SetLevel(game, ResearchItem.SearchPrice, 10);
        Assert.Equal(900, game.Data._collectionMN.NextGoldSearchPrice);
    }

    /// <summary>Every modifier at a level of 3, as the part of the game that reads it sees it.</summary>
    [Fact]
    public void Modifiers_AtLevelThree_GiveTheirEffects_AndAreNeutralInTheTutorial()
    {
        using var game = new TestGame();
        for (var i = 0; i < ResearchCenterMN.ItemCount; i++) game.Player._reserachLevel[i] = 3;
        var r = Research(game);
        var atThree = new object[] { r.AirCleanerUp(), r.CoinCostDcrease(), r.AdsMicrodustDecrease(), r.DiaMicrodustDecrease(), r.AdsGodBlessUp(), r.GrilledMicrodustDecrease(), r.StaffFatigueDecrease(), r.StaffFatigueUp(), r.StaffLimitCount() };
        // Three levels at each item's own rate: the staff limit is 20 + 3 x 5 = 35, the two
        // fatigue factors are 1 + 3 x 0.02 and 1 - 3 x 0.03. The values are boxed, so a modifier
        // that changed from int to float would fail even with an equal number.
        Assert.Equal(new object[] { 3, 0.97f, 0.09f, 0.15f, 6, 0.97f, 1.06f, 0.91f, 35 }, atThree, new ApproximateComparer());

        // The levels stay at 3 and only the flag changes, so the modifiers must test it on each
        // call. Neutral means 1 for a factor, 0 for an added amount and 20 for the staff limit.
        game.Data._isNowTutorial = true;
        var neutral = new object[] { r.AirCleanerUp(), r.CoinCostDcrease(), r.AdsMicrodustDecrease(), r.DiaMicrodustDecrease(), r.AdsGodBlessUp(), r.GrilledMicrodustDecrease(), r.StaffFatigueDecrease(), r.StaffFatigueUp(), r.StaffLimitCount() };
        Assert.Equal(new object[] { 0, 1f, 0f, 0f, 0, 1f, 1f, 1f, 20 }, neutral, new ApproximateComparer());
    }

    [Fact]
    public void Startup_WithASevenLevelSave_PadsToNine_AndBothFatigueModifiersGiveTheirValues()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-research-").FullName;
        try
        {
            // Seven levels are saved where the game has nine items. The saved 5 must stay at index
            // 6 while two zeros are added behind it; it then gives 1 + 5 x 0.02 = 1.1, and the
            // padded item gives a neutral 1.
            var record = new PlayerData { _reserachLevel = [0, 0, 0, 0, 0, 0, 5], staffSalaryFirstInfo = true };
            File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), RecordSerializer.Serialize(record));
            using var game = new TestGame(dataFolder: folder);
            Assert.Equal([0, 0, 0, 0, 0, 0, 5, 0, 0], game.Player._reserachLevel);
            Assert.Equal(1.1f, Research(game).StaffFatigueDecrease(), 4);
            Assert.Equal(1f, Research(game).StaffFatigueUp());
            // Starting from zero, one second of play must leave nearly a full second on the timer.
            // A rest period that ended and restarted within that second would read less.
            game.Data._gm._fatigueDCTimer = 0f;
            game.Step(1f);
            Assert.True(game.Data._gm._fatigueDCTimer > 0.9f, "a neutral factor leaves the rest period running, never at zero");
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before this runs and
            // the folder is no longer in use.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The two currencies have separate confirm actions, so each case names the one that belongs to
    /// its item.
    /// </summary>
    [Theory]
    [InlineData(ResearchItem.AdsDust, nameof(ResearchCenterMN.UpgradeChkDone))]
    [InlineData(ResearchItem.GrillDust, nameof(ResearchCenterMN.UpgradeChkDone_GOLD))]
    public void LevelUpButton_Confirmed_PaysRaisesCountsAndShowsTheNextLevel(ResearchItem item, string confirm)
    {
        using var game = new TestGame();
        game.Player.gold = 100_000;
        game.Player.diamond = 10;
        var r = Research(game);
        var order = (int)item;
        SetLevel(game, item, 1);
        // Taken before the purchase, because Price follows the current level: at level 1 this is 4
        // bases of gold or 2 of diamonds, and afterwards it would already be the next price.
        var price = r.Price(order);
        game.Press(nameof(UIMN.OpenResearchCenterPopup));
        game.Press(ResearchCenterMN.LevelUpActions[order]);
        Assert.True(game.Data._uiMN._noticePopupState);
        game.Press(confirm);

        Assert.Equal(2, game.Player._reserachLevel[order]);
        Assert.Equal(1, game.Player.researchCount);
        if (ResearchCenterMN.IsGoldItem(order)) Assert.Equal(100_000 - price, game.Player.gold);
        else Assert.Equal(10 - price, game.Player.diamond);
        Assert.False(game.Data._uiMN._noticePopupState);
        Assert.Equal("+2", r.View._levelChange[order].Text);
        Assert.Equal(r.Price(order).ToString("n0", System.Globalization.CultureInfo.InvariantCulture), r.View._upgradeDiaCost[order].Text);
    }

    /// <summary>
    /// At level 0 the price is one base, and 10 gold or no diamonds must not cover it. The button
    /// then shows the notice for the currency that the item uses.
    /// </summary>
    [Theory]
    [InlineData(ResearchItem.StaffLimit, "DIA_LACK")]
    [InlineData(ResearchItem.AirCleaner, "GOLD_LACK")]
    public void LevelUpButton_ShortOfTheCurrency_SaysSoAndChangesNothing(ResearchItem item, string notice)
    {
        using var game = new TestGame();
        game.Player.gold = 10;
        game.Player.diamond = 0;
        game.Press(nameof(UIMN.OpenResearchCenterPopup));
        game.Press(ResearchCenterMN.LevelUpActions[(int)item]);
        Assert.Equal(game.Engine.Localization.Get(notice), game.LabelText(LabelSlot.NoticeText));
        Assert.Equal(0, game.Player._reserachLevel[(int)item]);
        Assert.Equal(0, game.Player.researchCount);
    }

    [Theory]
    [InlineData(0)]  // exactly at the maximum
    [InlineData(7)]  // beyond it, as a save from a more generous tuning may hold
    public void LevelUp_AtOrAboveTheMaximum_DoesNothing_AndTheModifierStaysAtTheTop(int above)
    {
        using var game = new TestGame();
        // Plenty of diamonds, so that a refusal can only come from the maximum.
        game.Player.diamond = 1000;
        var r = Research(game);
        var top = r.Values._maxLevel[(int)ResearchItem.FatigueRest];
        SetLevel(game, ResearchItem.FatigueRest, top + above);
        r.ResearchCenterUIApply();
        Assert.False(r.View._levelUpobj[(int)ResearchItem.FatigueRest].Active);
        Assert.True(r.View._levelMaxObj[(int)ResearchItem.FatigueRest].Active);

        // The hidden button is bypassed twice: first the question is asked for directly, then the
        // confirm action is called with the order set by hand. Both must respect the maximum on
        // their own.
        r.StaffFatigueUpLevelUp();
        r.upgradeOrder = (int)ResearchItem.FatigueRest;
        r.UpgradeChkDone();
        Assert.False(game.Data._uiMN._noticePopupState);
        Assert.Equal(top + above, game.Player._reserachLevel[(int)ResearchItem.FatigueRest]);
        Assert.Equal(1000, game.Player.diamond);
        // The modifier is worked out from the maximum, not from the stored level, so a level 7
        // above the top gives the same value as the top itself.
        Assert.Equal(1f - 0.03f * top, r.StaffFatigueUp(), 4);
    }

    /// <summary>
    /// Each maximum is high enough to spoil its effect: 34 levels of 0.03 turn the recovery factor
    /// into -0.02, and 100 levels of 0.01 bring the search price to zero.
    /// </summary>
    [Theory]
    [InlineData(7, 34, "the recovery interval")]
    [InlineData(3, 11, "a diamond cannot remove")]
    [InlineData(1, 100, "search price")]
    public void SceneCheck_AMaximumThatBreaksAModifier_IsRefusedWithItsField(int item, int max, string reason)
    {
        var scene = SceneValues.Load(ResourceFolder.BesideProgram());
        scene.Research._maxLevel[item] = max;
        // The check gathers problems while the values are examined, and nothing is thrown until
        // ThrowIfAny. The message must name the array entry as well as the reason.
        var check = new DataCheck(SceneValues.FileName);
        scene.Check(check);
        var e = Assert.Throws<DataFileException>(check.ThrowIfAny);
        Assert.Contains($"research._maxLevel[{item}]", e.Message);
        Assert.Contains(reason, e.Message);
    }

    private sealed class ApproximateComparer : IEqualityComparer<object>
    {
        /// <summary>
        /// Only two floats are compared with a tolerance; any other pair, including an int with a
        /// float, goes to object.Equals, which also compares the types.
        /// </summary>
        public new bool Equals(object? x, object? y) => x is float a && y is float b ? Math.Abs(a - b) < 1e-4f : object.Equals(x, y);

        /// <summary>
        /// Values equal within a tolerance must share a hash code, and a constant is the simple way
        /// to keep that rule.
        /// </summary>
        public int GetHashCode(object obj) => 0;
    }
}
