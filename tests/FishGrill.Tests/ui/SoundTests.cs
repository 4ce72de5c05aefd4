/*
 * Checks which sounds the game asks for by reading Sound.Played, the list in which each request is
 * recorded by name, with "music:" before tunes and "stop:" before sounds being ended. The tests
 * act on the options, the day timer or an oven and then search that list. Where earlier requests
 * would blur the answer, the list is cleared first.
 */
using FishGrill.Game.UI;
using FishGrill.Tests.Kitchen;
using FishGrill.Tests.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class SoundTests
{
    /// <summary>
    /// The second of play gives the panel time to slide in before its switches are pressed.
    /// </summary>
    private static void OpenOptions(TestGame game)
    {
        game.Data._uiMN.OpenOptionPopup();
        game.Step(1f);
    }

    /// <summary>
    /// Both launches share one data folder. The first quits and is disposed before the second
    /// starts, so the second can know the settings only from the save.
    /// </summary>
    [Fact]
    public void Switches_TurnedOffAndRelaunched_StayOff()
    {
        using var install = new EmptyInstallation();
        TestGame.WriteRecord(install.Folder, TestGame.ReturningPlayer());
        using (var first = new TestGame(dataFolder: install.Folder))
        {
            Assert.Contains("music:" + SoundMN.DayMusic, first.Sound.Played);
            OpenOptions(first);
            first.Press(nameof(SoundMN.BGMOnOff));
            first.Press(nameof(SoundMN.SoundOnOff));
            Assert.Equal("music:stop", first.Sound.Played.Last(p => p.StartsWith("music:", StringComparison.Ordinal)));
            first.Scene.Quit();
        }

        using var second = new TestGame(dataFolder: install.Folder);
        var sound = second.Data._soundMN;
        Assert.False(second.Player._bgmOnOff);
        Assert.False(second.Player._soundOnOff);
        Assert.DoesNotContain("music:" + SoundMN.DayMusic, second.Sound.Played);
        // In each pair of switch pictures, index 0 is the on state and index 1 the off state;
        // exactly the off picture may be visible.
        Assert.True(sound._bgmOnOffBtn[1].Active && !sound._bgmOnOffBtn[0].Active, "the music switch does not show off");
        Assert.True(sound._soundOnOffBtn[1].Active && !sound._soundOnOffBtn[0].Active, "the sound switch does not show off");

        // From here on, only requests made with both switches off count. Requests to stop a sound
        // may still appear, as they make no noise.
        second.Sound.Played.Clear();
        OpenOptions(second);
        second.Data._uiMN.CloseAllPopup();
        second.Data._soundMN.TimerSound(true);
        Assert.DoesNotContain(second.Sound.Played, p => !p.StartsWith("stop:", StringComparison.Ordinal));
    }

    [Fact]
    public void Music_EveningAndMorning_ChangesTheTune()
    {
        using var game = new TestGame();
        var day = game.GM._dailyTimerLim;
        // Goes one second past the middle of the day, to the night tune; another half day then
        // lands one second into the next morning.
        game.Step(day * 0.5f + 1f);
        Assert.Equal("music:" + SoundMN.NightMusic, game.Sound.Played.Last(p => p.StartsWith("music:", StringComparison.Ordinal)));
        game.Step(day * 0.5f);
        Assert.Equal("music:" + SoundMN.DayMusic, game.Sound.Played.Last(p => p.StartsWith("music:", StringComparison.Ordinal)));
    }

    /// <summary>Taps at 5 s and then at the back side's time, on periods 4 / 2 / 3 s: medium front, then this back.</summary>
    [Theory]
    [InlineData(5f, GameSound.Perfect)]
    [InlineData(7f, GameSound.Burnt)]
    public void Grilling_TurnAndFinish_SoundTheirEffects(float backTap, GameSound finish)
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        game.Sound.Played.Clear();
        // Setting the timer directly puts the tap at an exact moment. 5 lies in the second period,
        // from 4 to 6, while a back tap at 7 lies in the third, from 6 to 9, and burns the fish.
        oven._tempTimer = 5f;
        oven.OvenClick();
        Assert.Contains(SoundMN.EffectName(GameSound.Turn), game.Sound.Played);
        while (oven._ovenState == Game.Kitchen.OvenItmeMN.OvenState.fishRotate) KitchenFixture.Tick(oven);
        oven._tempTimer = backTap;
        oven.OvenClick();
        Assert.Contains(SoundMN.EffectName(finish), game.Sound.Played);
        // One finish, one verdict: the perfect and the burnt sound must not both play, nor either
        // of them twice.
        Assert.Single(game.Sound.Played, p => p is "perfect" or "burnt");
    }
}
