/*
 * Pins down how GoldGet and DiaGet change the balances and what follows from a change: labels,
 * month counters, running totals, saving and the bankruptcy countdown. IncomeRate is checked as a
 * further source of gold and of the displayed rates. A fresh TestGame holds 20000 gold and no
 * diamonds, so expected balances are those sums plus the amounts passed in. Balances, labels and
 * the start or cancelling of the countdown are settled within the call; Step is needed only where
 * a label flies or the countdown runs.
 */
using System.Text.Json.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Core;

public class CurrencyTests
{
    [Fact]
    public void GoldGet_Zero_ClearsTheChangeLabelAndStillSaves()
    {
        using var game = new TestGame();
        game.GM.GoldGet(500, LedgerEntry.Other);
        Assert.Equal("+500", game.GM._goldShow.Text);
        game.Player.diamond = 77;   // changed without a save of its own
        game.GM.GoldGet(0, LedgerEntry.Other);
        Assert.Equal("", game.GM._goldShow.Text);
        Assert.Equal(20500, game.Player.gold);
        // Pending saves must reach the disk before the file is read. The 77 diamonds, set directly
        // on the player, show that the stored record is later than that change.
        game.Data.FlushSaves();
        var saved = RecordSerializer.TryDeserialize(File.ReadAllBytes(game.Data.Files.MainPath), out _);
        Assert.Equal((20500L, 77L), (saved!.gold, saved.diamond));
    }

    /// <summary>The gain figure flies clear of the gold digits it adds to, and no other counter hides it.</summary>
    [Fact]
    public void GoldGet_TheGainFigure_StaysClearOfTheGoldDigits_AndOverTheOtherCounters()
    {
        using var game = new TestGame();
        var digits = game.Data._uiMN._labelList[LabelSlot.Gold];
        game.GM.GoldGet(220, LedgerEntry.Other);
        // Inactive children are skipped, so exactly one figure with this text may be flying.
        var copy = Assert.Single(game.GM._goldChangeParent.Children, n => n.Active && n is Engine.Nodes.Label { Text: "+220" });
        // Positions are centres and Y grows downwards, so half the height is added for the bottom
        // edge and subtracted for the top.
        var digitsBottom = digits.WorldPosition.Y + digits.Size.Y / 2f;
        for (var t = 0; t < 12; t++)
        {
            // The figure may reach at most 12 units into the digits' box. Twelve checks 0.1 s
            // apart cover the flight from its start to 1.1 s.
            Assert.True(copy.WorldPosition.Y - copy.Size.Y / 2f >= digitsBottom - 12f, $"at {copy.WorldPosition.Y}");
            game.Step(0.1f);
        }
        var hud = game.Node("Hud").Children.ToList();
        // A later place among the Hud's children puts the figure over the fame counter.
        Assert.True(hud.IndexOf(game.GM._goldChangeParent) > hud.IndexOf(game.Node("FameCounter")));
    }

    [Fact]
    public void GoldGet_FeedsTheMonthCountersAndMaxGold()
    {
        using var game = new TestGame();
        game.GM.GoldGet(500, LedgerEntry.Other);
        Assert.Equal("+500", game.GM._goldShow.Text);
        // A loss goes to its own counter with its minus sign, leaves the peak in maxGold at 20500,
        // and clears the "+500" of the gain before it.
        game.GM.GoldGet(-200, LedgerEntry.Other);
        Assert.Equal(500, game.Data._taxMN._totalIncome);
        Assert.Equal(-200, game.Data._taxMN._totalUsingGold);
        Assert.Equal(20300, game.Player.gold);
        Assert.Equal(20500, game.Player.maxGold);
        Assert.Equal("", game.GM._goldShow.Text);
        Assert.Equal("20,300", game.LabelText(LabelSlot.Gold));
    }

    [Fact]
    public void GoldGetAndDiaGet_AtTheEndsOfTheirRange_SaturateInsteadOfWrapping()
    {
        using var game = new TestGame();
        game.Player.gold = long.MaxValue - 10;
        // The balance is 10 short of the maximum. Wrapping would make it negative, which would
        // also start the bankruptcy countdown, hence the check on the timer flag.
        game.GM.GoldGet(int.MaxValue, LedgerEntry.Gift);
        Assert.Equal(long.MaxValue, game.Player.gold);
        Assert.False(game.GM._chkBnkurupcyTimer);
        game.Player.diamond = long.MinValue + 1;
        // The amount has no positive counterpart in a long, so the spent total must stop at
        // long.MaxValue, while the balance stops at long.MinValue.
        game.GM.DiaGet(long.MinValue, DiamondEntry.Other);
        Assert.Equal(long.MinValue, game.Player.diamond);
        Assert.Equal(long.MaxValue, game.Player.totalUsingDia);
        game.Player.diamond = long.MaxValue;
        game.GM.DiaGet(1, DiamondEntry.Other);
        Assert.Equal(long.MaxValue, game.Player.diamond);
    }

    [Fact]
    public void GoldGet_BalanceExactlyZero_StartsTheCountdown()
    {
        using var game = new TestGame();
        // Exactly 20000 less 20000: a balance of 0 already counts as broke. The timer then counts
        // upwards from 0.
        game.GM.GoldGet(-20000, LedgerEntry.Other);
        Assert.Equal(0, game.Player.gold);
        Assert.True(game.GM._chkBnkurupcyTimer);
        Assert.True(game.GM._bankurupcyTimerObj.Active);
        Assert.Equal(0f, game.GM._bankurupcyTimer);
    }

    [Fact]
    public void GoldGet_Countdown_ContinuesWhileBrokeAndCancelsWhenPositive()
    {
        using var game = new TestGame();
        game.GM.GoldGet(-20100, LedgerEntry.Other);
        game.Step(3f);
        var running = game.GM._bankurupcyTimer;
        Assert.InRange(running, 2.9f, 3.1f);

        // A further loss while broke must leave the running countdown alone, neither restarting it
        // nor moving it on.
        game.GM.GoldGet(-50, LedgerEntry.Other);
        Assert.Equal(running, game.GM._bankurupcyTimer);

        // The balance goes from -150 to 850, which cancels the countdown. The timer is then left
        // at 10, its end value, not at 0.
        game.GM.GoldGet(1000, LedgerEntry.Other);
        Assert.False(game.GM._chkBnkurupcyTimer);
        Assert.False(game.GM._bankurupcyTimerObj.Active);
        Assert.Equal(10f, game.GM._bankurupcyTimer);
    }

    [Fact]
    public void BankruptcyCountdown_AfterTenSeconds_HidesItselfAndStops()
    {
        using var game = new TestGame();
        game.GM.GoldGet(-25000, LedgerEntry.Other);
        // Just past the ten seconds; the countdown ends although the balance is still -5000.
        game.Step(10.2f);
        Assert.False(game.GM._chkBnkurupcyTimer);
        Assert.False(game.GM._bankurupcyTimerObj.Active);
    }

    [Fact]
    public void DiaGet_CountsSpendingAndShowsThePlainBalance()
    {
        using var game = new TestGame();
        game.GM.DiaGet(5, DiamondEntry.Other);
        // Only the 3 spent count towards totalUsingDia, as a positive number; the 5 gained do not.
        game.GM.DiaGet(-3, DiamondEntry.Other);
        Assert.Equal(2, game.Player.diamond);
        Assert.Equal(3, game.Player.totalUsingDia);
        Assert.Equal("2", game.LabelText(LabelSlot.Diamond));
        Assert.Contains("click14", game.Sound.Played);
    }

    /// <summary>
    /// At level 4 the banner alone makes the difference, 5 gold a call; at level 5 a fresh game
    /// still gets nothing with the banner off.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(4, true, 5)]
    [InlineData(5, false, 0)]
    public void IncomeRate_BelowAndFromFameLevelFive(int fameLevel, bool banner, int expectedGain)
    {
        using var game = new TestGame();
        game.Player.playerFameLevel = fameLevel;
        game.Player.bottomAdsOnOff = banner;
        game.GM.IncomeRate();
        Assert.Equal(20000 + expectedGain, game.Player.gold);
    }

    [Fact]
    public void IncomeRate_BeforeTheMonthHasRun_ShowsZeroRates()
    {
        using var game = new TestGame();
        // With no time elapsed the rates must read 0, not the NaN or infinity that a float
        // division by zero gives.
        game.Data._taxMN._currentSpendTime = 0f;
        game.GM.IncomeRate();
        Assert.Equal(0f, game.GM.getGoldRate);
        Assert.Equal(0f, game.GM.totlaUsingGoldRate);
    }

    [Fact]
    public void IncomeRate_GradeOutsideTheRateList_UsesTheNearestEndAndNoBuff()
    {
        // The list has seven entries, so grade 9 lies past its end and must use the last, -20. The
        // 10 in front would show up if the wrong end were taken. The missing grade value must be
        // tolerated as well.
        using var game = new TestGame(scene: SceneEdit.With(v => v["dust"]!["_goldPerSec"] = new JsonArray(10, 0, 0, 0, 0, 0, -20)));
        game.Player.playerFameLevel = 5;
        game.Data._microdustMN._currnetGrade = 9;
        game.Data._nowDustGradeValue = null;
        game.GM.IncomeRate();
        Assert.Equal(20000 - 20, game.Player.gold);
    }
}
