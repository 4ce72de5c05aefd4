/*
 * Tests how fine dust acts on the game: the cloud, the grade and its toasts, cleaning by gold,
 * diamond or advert, the overflow, the income charge and the outdoor monitor. A test builds its
 * own TestGame, usually changes the dust through AddDust, then reads the player, the views and
 * MicrodustMN back. Grade and gold follow within the call that changes the dust, so they are
 * asserted at once, while the sliding cloud and the outdoor reading are checked after a Step.
 * Expected gold is counted from the 20000 a new game starts with.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Events;
using FishGrill.Game.Services;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Events;

public class DustTests
{
    /// <summary>
    /// Gives the same reading for whatever region is asked, so a grade seen through it proves that
    /// the feed was used, not which region was read. The chosen code is asserted separately.
    /// </summary>
    private sealed class FixedOutdoorDust(double? value) : IOutdoorDust
    {
        public double? Read(int regionCode) => value;
    }

    /// <summary>
    /// Goes through the tax ledger instead of setting microDust, so the grade, the toast and the
    /// overflow are worked out within the call. The amount is added to the current total, and a
    /// negative one lowers it.
    /// </summary>
    private static void AddDust(TestGame game, double amount) => game.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, (float)amount);

    /// <summary>
    /// The first 10000 dust lowers the cloud by 110, from 135 to 25. At that slope 30000 would give
    /// 135 - 330 = -195, so the expected -90 pins the floor.
    /// </summary>
    [Theory]
    [InlineData(0, 135f)]
    [InlineData(10000, 25f)]
    [InlineData(30000, -90f)]
    public void CloudHeight_Dust_SinksToItsFloor(double dust, float height)
    {
        Assert.Equal(height, MicrodustMN.CloudHeight(dust), 3);
    }

    [Fact]
    public void ApplyMicrodustState_Change_SlidesTheCloudDownTheCanvas()
    {
        using var game = new TestGame();
        AddDust(game, 10000);
        // The cloud slides over time, so it is read after 2 seconds. Its Y is the height with the
        // sign turned: 10000 dust gives a height of 25 and a Y of -25.
        game.Step(2f);
        Assert.Equal(-25f, game.Data._microdustMN.View.Cloud.LocalPosition.Y, 2);
    }

    [Fact]
    public void ApplyMicrodustState_FirstEvaluationThenChanges_ToastsOnlyBetweenDustyGrades()
    {
        using var game = new TestGame();
        var toast = game.Data._uiMN._toastLabel;
        AddDust(game, 9000);            // 0 -> 2: the previous grade was 0, no toast
        Assert.Equal("", toast.Text);
        Assert.Equal(2, game.Data._microdustMN._currnetGrade);
        // The view counts grades from 1, so grade 2 reads "3".
        Assert.Equal("3", game.Data._microdustMN.View.GradeNumber.Text);
        AddDust(game, 4000);            // 2 -> 3
        Assert.Equal(game.Engine.Localization.Get("TOAST_TITLE_3"), toast.Text);
        // The total is now 9000 + 4000 - 6000 = 7000. A fall from one dusty grade to another
        // toasts just as a rise does.
        AddDust(game, -6000);           // 3 -> 1
        Assert.Equal(game.Engine.Localization.Get("TOAST_TITLE_2"), toast.Text);
    }

    /// <summary>
    /// The price is not scaled to the little dust there is: gold drops by the whole 1000, from
    /// 20000 to 19000, and the dust stops at exactly 0.
    /// </summary>
    [Fact]
    public void DecreaseMicrodust_Gold_ThreeHundredDust_LeavesZeroAndCostsTheFullPrice()
    {
        using var game = new TestGame();
        AddDust(game, 300);
        game.Data._microdustMN.DecreaseMicrodust_Gold();
        Assert.Equal(0.0, game.Player.microDust);
        Assert.Equal(19000, game.Player.gold);
        Assert.Equal("0.0", game.LabelText(LabelSlot.Dust));
    }

    /// <summary>
    /// 999 is one short of the price of 1000. In the second row gold is plentiful, so the missing
    /// dust alone must refuse the cleaning and keep the gold.
    /// </summary>
    [Theory]
    [InlineData(999, 500, 500)]   // short of gold
    [InlineData(5000, 0, 0)]      // nothing to clean
    public void DecreaseMicrodust_Gold_Refused_ChangesNothing(long gold, double dust, double after)
    {
        using var game = new TestGame();
        game.Player.gold = gold;
        AddDust(game, dust);
        game.Data._microdustMN.DecreaseMicrodust_Gold();
        Assert.Equal(gold, game.Player.gold);
        Assert.Equal(after, game.Player.microDust);
    }

    [Fact]
    public void DecreaseMicrodust_DiaAndAds_RemoveHalfAndAFifth()
    {
        using var game = new TestGame();
        game.Player.diamond = 1;
        AddDust(game, 10000);
        var dust = game.Data._microdustMN;
        // The Done method is the confirmed half of the diamond cleaning, so calling it directly
        // skips the question: 10000 becomes 5000 for one diamond.
        dust.DecreaseMicrodust_Dia_Done();
        Assert.Equal(5000.0, game.Player.microDust, 1);
        Assert.Equal(0, game.Player.diamond);
        // Asking for the advert changes nothing yet. The dust falls once the advert is watched, by
        // a fifth of what is there: 5000 - 1000 = 4000.
        dust.DecreaseMicrodust_Ads();
        Assert.Equal(5000.0, game.Player.microDust, 1);
        game.Press(nameof(Game.Services.AdsManager.ProcessRewardAds));
        game.WatchAdvert();
        Assert.Equal(4000.0, game.Player.microDust, 1);
    }

    [Fact]
    public void DustPanel_OpenedFromTheHudFace_DiamondCleaningAsksThenHalvesTheDust()
    {
        using var game = new TestGame();
        game.Player.diamond = 3;
        AddDust(game, 9000);
        var dust = game.Data._microdustMN;
        Assert.True(((Engine.Nodes.Button)dust.View.GradeFace).Click());
        var ui = game.Data._uiMN;
        Assert.True(ui.Panel(PanelId.Microdust).Node.Active);
        Assert.Equal("9,000.00", dust.View.CurrentValue.Text);
        // 9000 dust is grade 2, and the rows are indexed by grade from 0.
        Assert.True(dust.View.Rows[2]._select.Active);
        // The first press just opens the question, so dust and diamonds must stay as they are
        // until the Done button is pressed.
        game.Press(nameof(MicrodustMN.DecreaseMicrodust_Dia));
        Assert.True(ui._noticePopupState);
        Assert.Equal(9000.0, game.Player.microDust);
        game.Press(nameof(MicrodustMN.DecreaseMicrodust_Dia_Done));
        Assert.Equal(4500.0, game.Player.microDust, 1);
        Assert.Equal(2, game.Player.diamond);
        Assert.False(ui._noticePopupState);
        // Confirming closes the notice but must leave the dust panel beneath it open, even after
        // time has passed.
        game.Step(1f);
        Assert.True(ui.IsPanelShown(PanelId.Microdust));
    }

    [Fact]
    public void ApplyMicrodustState_Overflow_ZeroGoldAndBankruptcyOnce()
    {
        using var game = new TestGame();
        // One above the last limit of 30000: the grade stays at the top, 6, and the overflow shows
        // in the emptied gold and the open choice instead.
        AddDust(game, 30001);
        var dust = game.Data._microdustMN;
        Assert.Equal(6, dust._currnetGrade);
        Assert.Equal(0, game.Player.gold);
        Assert.Equal("0", game.LabelText(LabelSlot.Gold));
        Assert.True(dust._overflowOpen);
        game.Player.gold = 500;   // a later gain while the choice is open is not wiped again
        AddDust(game, 100);
        Assert.Equal(500, game.Player.gold);
    }

    /// <summary>
    /// The same overflow while the game is not running must neither empty the 20000 gold nor open
    /// the choice.
    /// </summary>
    [Fact]
    public void ApplyMicrodustState_OverflowBeforeRunning_DoesNotTouchGold()
    {
        using var game = new TestGame(startRunning: false);
        AddDust(game, 40000);
        Assert.Equal(20000, game.Player.gold);
        Assert.False(game.Data._microdustMN._overflowOpen);
    }

    /// <summary>
    /// Both rows have the same grade 3 air, so the fame level alone decides whether one income tick
    /// takes 50 gold.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, -50)]
    public void IncomeRate_HazyAir_ChargesFromFameLevelFive(int fameLevel, int change)
    {
        using var game = new TestGame();
        game.Player.playerFameLevel = fameLevel;
        AddDust(game, 13000);     // grade 3
        game.GM.IncomeRate();
        Assert.Equal(20000 + change, game.Player.gold);
    }

    [Fact]
    public void SetDustMonitor_RegionChosen_ReadsTheFeedAndRefusesASecondChoice()
    {
        using var game = new TestGame(services: s => s with { OutdoorDust = new FixedOutdoorDust(50) });
        var dust = game.Data._microdustMN;
        dust.SetDustMonitor();
        Assert.True(game.Data._uiMN._mdLocalPopObj.Active);
        dust.View.RegionItems[3].CallMethod();
        Assert.False(game.Data._uiMN._mdLocalPopObj.Active);
        Assert.True(game.Player._useMDMonitor);
        Assert.Equal(3, game.Player._useMDMonitorLocalCode);
        // The reading is applied in a later frame, not by the choice itself; 50 gives grade 2 and
        // a buff of 0.1.
        game.Step(0.1f);
        Assert.Equal(2, game.Data._nowDustGradeValue!.grade);
        Assert.Equal(0.1f, game.Data._nowDustGradeValue.buff);
        dust.SetDustMonitor();
        Assert.False(game.Data._uiMN._mdLocalPopObj.Active);
    }

    [Fact]
    public void RestoreDustMonitor_RegionChosenBeforeARelaunch_IsWatchedAgain()
    {
        using var first = new TestGame();
        File.WriteAllText(Path.Combine(first.DataFolder, "outdoor_dust.json"), "{\"5\": 160}");
        first.Press(nameof(UIMN.OpenMicrodustInfoPopup));
        first.Press(nameof(MicrodustMN.SetDustMonitor));
        Assert.True(((Engine.Nodes.Button)first.Node("DustRegion5")).Click());
        // The second game reads the same data folder, so the choice must be saved and flushed to
        // disk before it is built.
        first.Scene.Quit();
        first.Data.FlushSaves();

        using var again = new TestGame(dataFolder: first.DataFolder);
        again.Step(0.1f);
        Assert.True(again.Data._nowDustUse);
        Assert.Equal(5, again.Data._nowDustLocalCode);
        Assert.Equal(4, again.Data._nowDustGradeValue!.grade);
        // The region stays chosen for good: a second choice is refused.
        again.Data._microdustMN.SetDustMonitor();
        Assert.False(again.Data._uiMN._mdLocalPopObj.Active);
    }

    [Fact]
    public void ChangeLanguage_RegionWatched_MonitorTextsFollowTheNewLanguage()
    {
        using var game = new TestGame(services: s => s with { OutdoorDust = new FixedOutdoorDust(50) });
        var dust = game.Data._microdustMN;
        dust.View.RegionItems[3].CallMethod();
        game.Step(0.1f);
        var texts = game.Engine.Localization;
        var english = texts.Get("KOR_REGION_3");
        // No step follows the change of language, so ChangeLanguage itself must rewrite the texts,
        // while the buff from the earlier reading stays.
        game.GM.ChangeLanguage(0);
        Assert.NotEqual(english, texts.Get("KOR_REGION_3"));
        Assert.Equal(texts.Get("MICRODUST_STATE2"), game.Data._nowDustGradeValue!.gradeText);
        Assert.Equal(0.1f, game.Data._nowDustGradeValue.buff);
        Assert.Contains(texts.Get("KOR_REGION_3"), dust.View.MonitorLines[0].Text);
        Assert.Equal(texts.Get("KOR_REGION_3"), dust.View.RegionItems[3]._myLocal.Text);
    }

    [Fact]
    public void LocalOutdoorDust_NoFeed_ReportsNothing()
    {
        using var game = new TestGame();
        // Switches the monitor on without choosing a region or writing a feed file; the missing
        // reading must end as grade 0, not as an error.
        game.Data._nowDustUse = true;
        game.Step(0.1f);
        Assert.Equal(0, game.Data._nowDustGradeValue!.grade);
    }
}
