/*
 * Checks the game's clocks: the change from day to night and back, the pause, and the once-a-day
 * check. Game time moves with Step, while the calendar day comes from the UtcNow of the test
 * platform, so both are set by the test. The last test covers dialogue events whose line does not
 * exist.
 */
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Core;

public class DayTests
{
    [Fact]
    public void DayAndNight_EveningAtHalfADay_MorningAtAFullDay()
    {
        using var game = new TestGame();
        var length = game.GM._dailyTimerLim;
        var toast = game.Data._uiMN._toastLabel;

        // The steps add up to half a day - 0.5, half a day + 0.5 and a full day + 1, so each
        // change is passed by a narrow margin.
        game.Step(length * 0.5f - 0.5f);
        Assert.False(game.GM._dailyNightChk);

        game.Step(1f);
        Assert.True(game.GM._dailyNightChk);
        Assert.Equal(game.Engine.Localization.Get("CHANGE_NIGHT"), toast.Text);
        Assert.False(game.GM._dailyChk);

        game.Step(length * 0.5f + 0.5f);
        Assert.Equal(game.Engine.Localization.Get("CHANGE_MORNING"), toast.Text);
        Assert.True(game.GM._dailyChk);
        Assert.False(game.GM._dailyNightChk);
        Assert.False(game.GM._dailyFirtChk);
    }

    [Fact]
    public void Clocks_StandStillWhilePaused()
    {
        using var game = new TestGame();
        game.Engine.Clock.TimeScale = 0f;
        game.Step(5f);
        Assert.Equal(0f, game.GM._dailyTimer);
    }

    [Theory]
    [InlineData("2026-03-01T10:00:00Z", "2026-03-01T23:59:00Z", false)]
    [InlineData("2026-03-01T23:58:00Z", "2026-03-02T00:01:00Z", true)]
    public void ChkToday_RefillsOncePerUtcDay(string first, string second, bool newDay)
    {
        using var game = new TestGame();
        game.Player._dailyChkTime = 0;
        // AdjustToUniversal keeps the parsed time in UTC; without it the "Z" time would be turned
        // into local time.
        game.Platform.UtcNow = DateTime.Parse(first, null, System.Globalization.DateTimeStyles.AdjustToUniversal);
        Assert.True(game.GM.ChkToday());
        game.Platform.UtcNow = DateTime.Parse(second, null, System.Globalization.DateTimeStyles.AdjustToUniversal);
        // The date decides and not the time elapsed: three minutes across midnight count as a new
        // day, almost fourteen hours within one day do not.
        Assert.Equal(newDay, game.GM.ChkToday());
    }

    [Fact]
    public void DialogueEvents_MissingLine_AreLoggedAndDoNothing()
    {
        using var game = new TestGame();
        game.Data._currentMentIndex = 999;
        game.GM.GetGoldMentEvent();
        game.GM.MicrodustDecreaseMentEvent();
        Assert.Equal(20000, game.Player.gold);
        Assert.Contains(game.Logs.Lines, l => l.Text.Contains("999"));
    }
}
