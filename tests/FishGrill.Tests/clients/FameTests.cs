using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

public class FameTests
{
    [Theory]
    [InlineData(99, 0)]    // just short of level 1
    [InlineData(100, 1)]   // exactly the requirement is the level
    [InlineData(649, 2)]
    [InlineData(650, 3)]
    [InlineData(4590000, 40)]
    public void CalculatePlayerFameous_AtThresholds_SetsLevelPriceAndInterval(long gain, int level)
    {
        using var game = new TestGame();
        game.Data._famouesMN.CalculatePlayerFameous(gain);
        Assert.Equal(level, game.Player.playerFameLevel);
        var row = game.Data._fameDataDic[level];
        Assert.Equal((int)row.sellPrice, game.Data._currentSellCount);
        if (level < 40) Assert.InRange(game.Data._currentClientComeDelay, 0.75f * row.clientCome, row.clientCome);
    }

    [Fact]
    public void CalculatePlayerFameous_LossBelowZeroAndDrop_ClampsAtZeroAndLowersLevel()
    {
        using var game = new TestGame();
        var fame = game.Data._famouesMN;
        fame.CalculatePlayerFameous(660);
        Assert.Equal(3, game.Player.playerFameLevel);
        fame.CalculatePlayerFameous(-20);
        Assert.Equal(2, game.Player.playerFameLevel);
        Assert.True(game.Player._famousDataList[3].achieve, "a drop never un-marks a reached level");
        fame.CalculatePlayerFameous(-10_000);
        Assert.Equal(0, game.Player.totalFameExp);
        Assert.Equal(0, game.Player.playerFameLevel);
    }

    [Fact]
    public void CalculatePlayerFameous_WithBlessingHalf_IgnoresLossesOnly()
    {
        using var game = new TestGame();
        var fame = game.Data._famouesMN;
        fame._godBlessBuff = 0.5f;
        fame.CalculatePlayerFameous(50);
        fame.CalculatePlayerFameous(-10);
        Assert.Equal(50, game.Player.totalFameExp);
    }

    [Fact]
    public void LevelChangePopup_LeftAlone_ClosesAfterTenRealSecondsAndResumes()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        game.Data._famouesMN.CalculatePlayerFameous(100);
        game.Step(1f);
        Assert.True(ui.IsPanelShown(UIMN.FameLevelChangePanel));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        game.Step(8.5f);
        Assert.True(ui.IsPanelShown(UIMN.FameLevelChangePanel));
        game.Step(1.2f);
        Assert.False(ui.IsPanelShown(UIMN.FameLevelChangePanel));
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void LevelChangePopup_ClosedByItsCloseButton_ItsTimerNeverClosesALaterPanel()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        game.Data._famouesMN.CalculatePlayerFameous(100);
        game.Step(1f);
        ui.CloseAllPopup();
        game.Step(1f);
        ui.OpenRankList();
        game.Step(12f);
        Assert.True(ui.IsPanelShown(UIMN.RankListPanel));
    }

    [Fact]
    public void TitleList_ReachedLevelPaysOneDiamondOnce_AndLockedLevelsPayNothing()
    {
        using var game = new TestGame();
        var fame = game.Data._famouesMN;
        fame.CalculatePlayerFameous(100);
        game.Data._uiMN.OpenFamousLevelTitlePopup();
        Assert.Equal(41, fame._famousObjList.Count);
        var level1 = fame._famousObjList[1];
        var level2 = fame._famousObjList[2];
        Assert.True(level1._rewardBtn.Active);
        Assert.True(level1._btnList[1].Active, "level 1 is marked as the current level");
        Assert.True(level2._btnList[0].Active, "level 2 is still locked");
        var diamonds = game.Player.diamond;
        game.Press(nameof(FamousObjMN.GetDiaReward));
        level1.GetDiaReward();
        level2.GetDiaReward();
        Assert.Equal(diamonds + 1, game.Player.diamond);
        Assert.False(level1._rewardBtn.Active);
        Assert.True(game.Player._famousDataList[1].getReward);
    }

    [Fact]
    public void ShownExperience_CatchesUp_AtOnceBelowATenthAndByTenPercentOtherwise()
    {
        using var game = new TestGame();
        var fame = game.Data._famouesMN;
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
