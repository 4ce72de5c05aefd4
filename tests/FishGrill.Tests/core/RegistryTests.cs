/*
 * Pins the values that a new PlayerData and a new GameData start with, and how GameData splits a
 * timer in seconds into whole minutes and left-over seconds.
 */
using FishGrill.Game.Core;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Core;

public class RegistryTests
{
    [Fact]
    public void PlayerData_Fresh_HasTheStartingDefaults()
    {
        var p = new PlayerData();
        Assert.Equal(20000, p.gold);
        Assert.Equal(0, p.diamond);
        Assert.Equal(10, p.dailyFreeAdsCount);
        Assert.Equal(1, p.dailyFreeAdsDiaCount);
        Assert.Equal(1, p.creaditPoint);
        Assert.Equal(1000, p.needForSearchFishGold);
        Assert.Equal(1, p.needForSearchFishDia);
        Assert.True(p._bgmOnOff && p._soundOnOff && p._notification && p._nowAutoGrilled);
        // Eight slots exist and one is open. The count and the check of index 0 together prove
        // that it is the first.
        Assert.Equal(8, p._canGetClientSlot.Count);
        Assert.Equal(1, p._canGetClientSlot.Count(open => open));
        Assert.True(p._canGetClientSlot[0]);
        Assert.Equal(new int[8], p._reOpenClienIndex);
    }

    [Fact]
    public void GameData_New_HasTheRegistryDefaults()
    {
        using var game = new TestGame();
        var g = new GameData(game.Engine, game.Data.Tables);
        Assert.Equal(1.0f, g._feverTimer);
        Assert.True(g._firstTotuChk && g._loadChkInit && g._firstDataSave);
        Assert.Equal("", g._saveFileDataLog);
        Assert.Empty(g._noticeIndex);
    }

    /// <summary>
    /// Both parts drop the fraction: 59.9 gives 0 and 59 rather than a full minute, and 125.5 gives
    /// 2 and 5, from 125.5 - 120 = 5.5.
    /// </summary>
    [Theory]
    [InlineData(60f, 1, 0)]
    [InlineData(59.9f, 0, 59)]
    [InlineData(0f, 0, 0)]
    [InlineData(125.5f, 2, 5)]
    public void TimerChange_SplitsSecondsIntoMinutesAndSeconds(float timer, int minutes, int seconds)
    {
        Assert.Equal(minutes, GameData.TimerChangeMinute(timer));
        Assert.Equal(seconds, GameData.TimerChangeSecond(timer));
    }
}
