/*
 * Checks that the ring over a grilling fish agrees with the oven's timer and with the score a tap
 * would get. Fish are laid with KitchenFixture.GrillOnSlot0, the grill time is written straight
 * into _tempTimer, and the ring is read after an update.
 */
using FishGrill.Tests.Support;
using static FishGrill.Game.Kitchen.OvenItmeMN;

namespace FishGrill.Tests.Kitchen;

public class DonenessRingTests
{
    /// <summary>With R 4, M 2, W 3 a side burns after 9 s; the ring's mark changes shape where the score does.</summary>
    [Theory]
    [InlineData(2f, 0)]
    [InlineData(4f, 0)]     // exactly R: still rare
    [InlineData(5f, 1)]     // the medium window: the moment to tap
    [InlineData(6f, 1)]
    [InlineData(7.5f, 2)]
    public void Ring_FillsWithTheSide_AndItsMarkFollowsTheScore(float seconds, int stage)
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        KitchenFixture.Tick(oven);
        oven._tempTimer = seconds;
        oven.totalOvenItemTimer = 0f;
        // With the carried total cleared and no time added, the update redraws the ring without
        // moving the grill time on.
        oven.Update(0f);
        var ring = oven._donenessRing;
        Assert.True(ring.Shown);
        Assert.Equal(seconds / 9f, ring.Fill, 0.01f);
        Assert.Equal(stage, ring.Stage);
        // Runs the same time through PointAt, whose last argument is R + M = 6, so mark and score
        // cannot drift apart unnoticed.
        Assert.Equal(stage, PointAt(seconds, 4f, 6f) switch { Rare => 0, Medium => 1, _ => 2 });
    }

    [Fact]
    public void Ring_AwayWhileTheFishTurnsAndOnceItIsDone_BackEmptyForTheSecondSide()
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        KitchenFixture.Tick(oven);
        oven._tempTimer = 5f;
        oven.OvenClick();
        KitchenFixture.Tick(oven);
        Assert.Equal(OvenState.fishRotate, oven._ovenState);
        Assert.False(oven._donenessRing.Shown);
        while (oven._ovenState == OvenState.fishRotate) KitchenFixture.Tick(oven);
        KitchenFixture.Tick(oven);
        Assert.True(oven._donenessRing.Shown);
        // One tick into the second side the fill must be near 0, not carried over from the first.
        Assert.InRange(oven._donenessRing.Fill, 0f, 0.02f);
        oven._tempTimer = 5f;
        oven.OvenClick();
        while (oven._ovenState != OvenState.normal) KitchenFixture.Tick(oven);
        Assert.False(oven._donenessRing.Shown);
    }
}
