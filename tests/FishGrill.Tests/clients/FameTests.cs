/*
 * Checks fame: how gained or lost experience sets the player's level, and what that level changes.
 * CalculatePlayerFameous adds to the total, finds the level whose requirement is met, and updates
 * the sell price and the arrival interval from that level's row. A level change also opens a popup
 * that stops game time, and reaching a level unlocks a one-time diamond in the title list. The
 * shown experience trails behind the real total and catches up frame by frame.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

public class FameTests
{
    /// <summary>Fame experience that level's row asks for, plus an offset.</summary>
    private static long Requirement(TestGame game, int level, long offset = 0) => (long)game.Data._fameDataDic[level].promotionPower + offset;

    [Theory]
    [InlineData(1, -1, 0)] // just short of level 1
    [InlineData(1, 0, 1)]  // exactly the requirement is the level
    [InlineData(3, -1, 2)]
    [InlineData(3, 0, 3)]
    [InlineData(40, 0, 40)]
    public void CalculatePlayerFameous_AtThresholds_SetsLevelPriceAndInterval(int requiredFor, long offset, int level)
    {
        using var game = new TestGame();
        game.Data._famouesMN.CalculatePlayerFameous(Requirement(game, requiredFor, offset), FameEntry.Sale);
        Assert.Equal(level, game.Player.playerFameLevel);
        var row = game.Data._fameDataDic[level];
        Assert.Equal((int)row.sellPrice, game.Data._currentSellCount);
        // The interval lies between three quarters of the row's clientCome and the full value.
        // Level 40 is left out of this check.
        if (level < 40) Assert.InRange(game.Data._currentClientComeDelay, 0.75f * row.clientCome, row.clientCome);
    }

    /// <summary>The interval readout takes the spawner's factors: fever time halves the interval it shows.</summary>
    [Fact]
    public void CliendComeTimerSet_InFeverTime_ShowsTheSpawnersShorterInterval()
    {
        using var game = new TestGame();
        var fame = game.Data._famouesMN;
        // The base interval stays unscaled; the readout multiplies it by _feverTimer and shows a
        // range from three quarters up to the full result. A base of 8 would read as 3 to 4.
        var m = fame.clientComTimer;
        game.Data._feverTimer = 0.5f;
        fame.CliendComeTimerSet();
        Assert.Equal(game.Data.Numbers.OneDecimal(m * 0.5f * 0.75f) + "~" + game.Data.Numbers.OneDecimal(m * 0.5f), fame.View.ClientCome.Text);
    }

    [Fact]
    public void CalculatePlayerFameous_LossBelowZeroAndDrop_ClampsAtZeroAndLowersLevel()
    {
        using var game = new TestGame();
        var fame = game.Data._famouesMN;
        fame.CalculatePlayerFameous(Requirement(game, 3, 10), FameEntry.Sale);
        Assert.Equal(3, game.Player.playerFameLevel);
        // The total stood 10 above level 3's requirement, so losing 20 leaves it 10 short and the
        // level falls to 2.
        fame.CalculatePlayerFameous(-20, FameEntry.Sale);
        Assert.Equal(2, game.Player.playerFameLevel);
        Assert.True(game.Player._famousDataList[3].achieve, "a drop never un-marks a reached level");
        fame.CalculatePlayerFameous(-10_000, FameEntry.Sale);
        Assert.Equal(0, game.Player.totalFameExp);
        Assert.Equal(0, game.Player.playerFameLevel);
    }

    [Fact]
    public void CalculatePlayerFameous_WithBlessingHalf_IgnoresLossesOnly()
    {
        using var game = new TestGame();
        var fame = game.Data._famouesMN;
        // With this buff the gain of 50 counts in full, neither raised nor halved, while the loss
        // of 10 is dropped.
        fame._godBlessBuff = 0.5f;
        fame.CalculatePlayerFameous(50, FameEntry.Sale);
        fame.CalculatePlayerFameous(-10, FameEntry.Sale);
        Assert.Equal(50, game.Player.totalFameExp);
    }

    [Fact]
    public void LevelChangePopup_LeftAlone_ClosesAfterTenRealSecondsAndResumes()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        game.Data._famouesMN.CalculatePlayerFameous(100, FameEntry.Sale);
        game.Step(1f);
        Assert.True(ui.IsPanelShown(PanelId.FameLevelChange));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        // The time scale is 0 while the popup is open, so its timer has to count real seconds. It
        // is still open at 9.5 seconds and closed by 10.7, which brackets the limit of ten.
        game.Step(8.5f);
        Assert.True(ui.IsPanelShown(PanelId.FameLevelChange));
        game.Step(1.2f);
        Assert.False(ui.IsPanelShown(PanelId.FameLevelChange));
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void LevelChangePopup_ClosedByItsCloseButton_ItsTimerNeverClosesALaterPanel()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        game.Data._famouesMN.CalculatePlayerFameous(100, FameEntry.Sale);
        game.Step(1f);
        ui.CloseAllPopup();
        game.Step(1f);
        ui.OpenRankList();
        // Twelve seconds carry the test well past the moment the first popup would have closed
        // itself. A timer left running would then close the rank list instead.
        game.Step(12f);
        Assert.True(ui.IsPanelShown(PanelId.RankList));
    }

    [Fact]
    public void TitleList_ReachedLevelPaysOneDiamondOnce_AndLockedLevelsPayNothing()
    {
        using var game = new TestGame();
        var fame = game.Data._famouesMN;
        fame.CalculatePlayerFameous(100, FameEntry.Sale);
        game.Data._uiMN.OpenFamousLevelTitlePopup();
        // One entry for each level from 0 to 40, so the position in the list is the level.
        Assert.Equal(41, fame._famousObjList.Count);
        var level1 = fame._famousObjList[1];
        var level2 = fame._famousObjList[2];
        Assert.True(level1.View._rewardBtn.Active);
        Assert.True(level1.View._btnList[1].Active, "level 1 is marked as the current level");
        Assert.True(level2.View._btnList[0].Active, "level 2 is still locked");
        var diamonds = game.Player.diamond;
        game.Press(nameof(FamousObjMN.GetDiaReward));
        // Called directly, since the button is gone after the first press: the method itself must
        // refuse a second payment, and refuse a locked level too.
        level1.GetDiaReward();
        level2.GetDiaReward();
        Assert.Equal(diamonds + 1, game.Player.diamond);
        Assert.False(level1.View._rewardBtn.Active);
        Assert.True(game.Player._famousDataList[1].getReward);
    }

    [Fact]
    public void ShownExperience_CatchesUp_AtOnceBelowATenthAndByTenPercentOtherwise()
    {
        using var game = new TestGame();
        var fame = game.Data._famouesMN;
        // The gap of 0.05 is below 0.1, so one frame closes it completely. From 0 to 100 a frame
        // covers a tenth of the gap, giving 10.
        game.Player.totalFameExp = 50.05;
        fame._currentExp = 50;
        game.Frame();
        Assert.Equal(50.05, fame._currentExp);
        game.Player.totalFameExp = 100;
        fame._currentExp = 0;
        game.Frame();
        Assert.Equal(10, fame._currentExp, 6);
    }
}
