/*
 * Tests grilling from the tap to the finished fish: how grill time becomes a score, how two scores
 * pick a result, and how the oven moves from the front side through the turn to the back side and
 * the end. The pure rules, PointAt and ResultIndex, are tested by value. The rest lays a fish with
 * KitchenFixture, sets _tempTimer to skip the wait, and advances by Tick for single oven steps or
 * by Frame for real play.
 */
using FishGrill.Game.Kitchen;
using FishGrill.Tests.Support;
using static FishGrill.Game.Kitchen.OvenItmeMN;

namespace FishGrill.Tests.Kitchen;

public class OvenGrillingTests
{
    /// <summary>
    /// PointAt takes the end of each window, not its length: with R 4 and M 2 it gets 4 and 6. Both
    /// ends belong to the earlier window.
    /// </summary>
    [Theory]
    [InlineData(3f, Rare)]      // inside the rare window
    [InlineData(4f, Rare)]      // exactly R: still rare
    [InlineData(5f, Medium)]
    [InlineData(6f, Medium)]    // exactly R + M: still medium
    [InlineData(6.01f, WellDone)]
    [InlineData(7f, WellDone)]
    public void PointAt_WindowsOfR4M2_ScoreByTheTapTime(float t, int point) =>
        Assert.Equal(point, PointAt(t, 4f, 6f));

    /// <summary>
    /// The points are 0 for medium, -1 for rare and -2 for well done, and the order of the sides
    /// does not matter. The sum alone would not do: (0, -2) and (-1, -1) both add up to -2, yet
    /// they need entries 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, -1, 1)]
    [InlineData(0, -2, 2)]   // medium + well done
    [InlineData(-2, 0, 2)]
    [InlineData(-1, -1, 3)]  // rare + rare: same doneness, its own index
    [InlineData(-1, -2, 4)]
    [InlineData(-2, -2, 5)]
    public void ResultIndex_TwoPoints_PickTheirListEntry(int front, int back, int index) =>
        Assert.Equal(index, ResultIndex(front, back));

    [Fact]
    public void GrilledFish_TapsOnBothSides_ScoreTurnAndFinish()
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        Assert.Equal(OvenState.fishGrilledFront, oven._ovenState);
        // Five seconds lies between 4 and 6, so the tap scores medium; the 3 s set for the back
        // side below scores rare.
        oven._tempTimer = 5f;
        oven.OvenClick();
        Assert.Equal(Medium, oven._frontGrilledPoint);
        Assert.Equal(OvenState.fishRotate, oven._ovenState);
        Assert.Equal("Best", oven._showGrilledMiddleResult.Text);
        while (oven._ovenState == OvenState.fishRotate) KitchenFixture.Tick(oven);
        oven._tempTimer = 3f;
        oven.OvenClick();
        Assert.Equal(Rare, oven._backGrilledPoint);
        Assert.Equal("Not Bad", oven._showGrilledMiddleResult.Text);
        Assert.Equal(OvenState.fishFin, oven._ovenState);
        KitchenFixture.Tick(oven);
        Assert.Equal(OvenState.normal, oven._ovenState);
        // The count of fish on the ovens must drop again when the fish leaves, because automatic
        // laying compares it with the number wanted.
        Assert.Equal(0, game.Data._nowGrilledCount);
    }

    [Fact]
    public void Tick_UntouchedFish_TurnsAndFinishesWellDoneAtTheFirstTickPastTheLimit()
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        var l = oven.totalOvenItemTimerLimit;
        var ticks = 0;
        while (oven._ovenState == OvenState.fishGrilledFront)
        {
            KitchenFixture.Tick(oven);
            ticks++;
        }
        // The grill time grows by L per tick, so the turn comes on the first tick whose total exceeds 9 s.
        Assert.InRange(ticks * l, 9f, 9f + l * 1.01f);
        Assert.Equal(WellDone, oven._frontGrilledPoint);
        while (oven._ovenState != OvenState.fishFin) KitchenFixture.Tick(oven);
        Assert.Equal(WellDone, oven._backGrilledPoint);
        // Read while the fish is finished but not yet handled; the failure is counted in the
        // single tick that follows.
        var fails = game.Player.grilledFailCount;
        KitchenFixture.Tick(oven);
        Assert.Equal(fails + 1, game.Player.grilledFailCount);
    }

    /// <summary>The untouched front side of a 9 s oven (R 4, M 2, W 3) turns after 9 s of play whatever the frame rate.</summary>
    [Theory]
    [InlineData(1f / 144f)]
    [InlineData(1f / 67f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(1f / 20f)]
    public void Frames_AnyFrameRate_KeepTheShownGrillTime(float dt)
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        var seconds = 0f;
        // The 20 s cap ends the loop if the side never turns, and the range below then fails.
        while (oven._ovenState == OvenState.fishGrilledFront && seconds < 20f)
        {
            game.Frame(dt);
            seconds += dt;
        }
        // The oven acts in steps of L, so the turn may be off by one such step, and by one more
        // frame at the late end.
        Assert.InRange(seconds, 9f - oven.totalOvenItemTimerLimit, 9f + oven.totalOvenItemTimerLimit + dt);
    }

    [Fact]
    public void Update_FrameShorterThanL_ActsOnlyOnceTheTotalExceedsL()
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        var l = oven.totalOvenItemTimerLimit;
        // The first 0.6 L is only saved up. The second makes 1.2 L, which gives one step, and the
        // grill time grows by exactly L, not by 1.2 L.
        oven.Update(l * 0.6f);
        Assert.Equal(0f, oven._tempTimer);
        oven.Update(l * 0.6f);
        Assert.Equal(l, oven._tempTimer, 5);
    }

    [Fact]
    public void GrilledFish_ShineShowing_ScoresMediumAfterTheWindowClosed()
    {
        using var game = new TestGame();
        // The medium window is only 0.5 s long here, from 4 to 4.5. By time alone the tap at 5 s
        // would be well done, so medium can only come from the shine still showing.
        var oven = game.GrillOnSlot0(r: 4f, m: 0.5f, w: 3f);
        while (oven._tempTimer <= 4f) KitchenFixture.Tick(oven);
        Assert.True(oven._cachingFish!.ShineShowing);
        oven._tempTimer = 5f;   // past R + M
        oven.GrilledFish();
        Assert.Equal(Medium, oven._frontGrilledPoint);
    }

    [Fact]
    public void GrilledFish_Tutorial_AlwaysMedium()
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        game.Data._isNowTutorial = true;
        // 8.5 s is past R + M = 6 and would score well done outside the tutorial.
        oven._tempTimer = 8.5f;
        oven.GrilledFish();
        Assert.Equal(Medium, oven._frontGrilledPoint);
    }

    [Fact]
    public void Fever_RareWindowShrinksAndEveryFishComesOutPerfectWithoutDust()
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        game.Data._feverTimer = 0.1f;
        // Without fever, half a second would be well inside the 4 s rare window.
        oven._tempTimer = 0.5f;  // past R × F = 0.4
        oven.GrilledFish();
        Assert.Equal(Medium, oven._frontGrilledPoint);
        Assert.Equal(0, oven.GrillingDust());
    }

    [Fact]
    public void SettingGrilledFish_Bonus5Rate1point5Base3_Taste9()
    {
        using var game = new TestGame();
        var fish = game.Kitchen().FishPool();
        // Base 3 × rate 1.5 + bonus 5 is 9.5, and 9 is expected, so the half is cut off rather
        // than rounded up.
        fish.SettingGrilledFish(1, 0, 0, 1.5f, 1f, 3f, 5);
        Assert.Equal(9, fish._taste);
    }

    [Fact]
    public void AirCleaner_TapAtZeroDust_StaysAtZero_AndEmptyingKeepsItCleaning()
    {
        using var game = new TestGame();
        game.Player.gold = 100000;
        var slot = game.Slot(1);
        slot.CleanerSetting(0);
        var cleaner = slot._ovenItem!;
        Assert.Equal(OvenState.airClear, cleaner._ovenState);
        game.Player.microDust = 0;
        cleaner.OvenClick();
        Assert.Equal(0, game.Player.microDust);
        // Emptying an oven returns it to normal, but a cleaner has to stay in airClear or it would
        // stop working after such a reset.
        cleaner.ResetOvenItem();
        Assert.Equal(OvenState.airClear, cleaner._ovenState);
        game.Player.microDust = 100;
        // Ticks until the dust first changes, at most 200 times, so the check below sees the
        // effect of a single cleaning, which adds cleanerTotal once.
        for (var i = 0; i < 200 && game.Player.microDust == 100; i++) KitchenFixture.Tick(cleaner);
        Assert.Equal(100 + slot.cleanerTotal, game.Player.microDust, 3);
    }
}
