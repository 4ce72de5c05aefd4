/*
 * Covers what the player sees before play begins: the intro, the loading screen with its falling
 * fish, and the busy indicator. The tests advance the game by frames or seconds and compare state
 * just before and just after a expected moment. Loops that wait for a state have a frame limit, so
 * a stuck start-up ends in a failed check. Second-launch tests reuse the first game's data folder,
 * because that is how the game knows the player has returned.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

public class LoadingScreenTests
{
    [Fact]
    public void Startup_HoldsTimeStill_WaitsForStart_ThenRuns0_4sLater()
    {
        using var game = new TestGame(startRunning: false);
        for (var i = 0; i < 2000 && game.Data._gameLoadingState != LoadingState.WaitingForStart; i++)
        {
            // The intro needs a press to end, and the button is not there in every frame, so the
            // press is only attempted.
            game.TryPress("EndIntro");
            game.Frame();
            if (game.Data._gm.StartupRunning) Assert.Equal(0f, game.Engine.Clock.TimeScale);
        }
        Assert.Equal(LoadingState.WaitingForStart, game.Data._gameLoadingState);
        // Five idle seconds show that the game waits for the button and does not start by itself.
        game.Step(5f);
        Assert.Equal(LoadingState.WaitingForStart, game.Data._gameLoadingState);
        Assert.InRange(game.Data._loadingMN._loadingClientList.Count, 1, LoadingMN.MaxClients);

        game.Press("StartGame");
        game.Frame();
        Assert.Equal(LoadingState.StartPressed, game.Data._gameLoadingState);
        // The 0.4 s delay is bracketed: the state is unchanged after about 0.35 s and has moved on
        // after about 0.45 s.
        game.Step(0.35f);
        Assert.Equal(LoadingState.StartPressed, game.Data._gameLoadingState);
        game.Step(0.1f);
        Assert.Equal(LoadingState.Running, game.Data._gameLoadingState);
        game.Step(1f);
        Assert.True(game.Data._loadingMN.Ended);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Intro_SecondLaunch_SkipsTheStoryAndItsMusic_AndKeepsTheLanguage()
    {
        using var install = new EmptyInstallation();
        using (var first = new TestGame(dataFolder: install.Folder, startRunning: false))
        {
            first.Platform.SystemLanguage = "Japanese";
            first.Step(2.1f);
            Assert.Equal(IntroMN.s1, first.Scene.Intro._introState);
            Assert.Contains("music:" + IntroMN.MusicName, first.Sound.Played);
            first.Press("EndIntro");
        }
        using var second = new TestGame(dataFolder: install.Folder, startRunning: false);
        for (var i = 0; i < 200; i++)
        {
            second.Frame();
            Assert.NotEqual(IntroMN.s1, second.Scene.Intro._introState);
        }
        Assert.DoesNotContain("music:" + IntroMN.MusicName, second.Sound.Played);
        Assert.Equal(second.Engine.Settings.GetString(IntroMN.LanguageKey), second.Engine.Localization.CurrentLanguage);
    }

    [Fact]
    public void Intro_SecondLaunch_ShowsTheShortLogo_ThenFishFallWhileTheGameLoads_NoneOfThemGold()
    {
        using var first = new TestGame();
        first.Data.FlushSaves();
        using var game = new TestGame(dataFolder: first.DataFolder, startRunning: false);
        var values = game.Data.Scene.Loading;
        Assert.True(values.returningLogoTime < values.logoTime);
        // Stops 0.05 s short of the logo's end, and the next step goes 0.05 s past it. With no
        // story on a second launch, the logo leads straight to ended.
        game.Step(values.returningLogoTime - 0.05f);
        Assert.Equal(IntroMN.logo, game.Scene.Intro._introState);
        game.Step(0.1f);
        Assert.Equal(IntroMN.ended, game.Scene.Intro._introState);

        var seen = 0;
        for (var i = 0; i < 2000 && game.Data._gameLoadingState == 0; i++)
        {
            game.Frame();
            // Keeps the largest number of fish on screen at one time, not the total that fell.
            seen = Math.Max(seen, game.Data._loadingMN._fallingFishList.Count);
            Assert.DoesNotContain(game.Data._loadingMN._fallingFishList, f => f.type == 1);
        }
        Assert.True(seen >= 3, $"only {seen} fish fell while the game loaded");
    }

    [Fact]
    public void FallingFish_AboutOneInTwentyIsGold_AndTappingOnePays10Gold()
    {
        using var game = new TestGame(startRunning: false);
        for (var i = 0; i < 2000 && game.Data._gameLoadingState != LoadingState.WaitingForStart; i++)
        {
            game.TryPress("EndIntro");
            game.Frame();
        }
        var loading = game.Data._loadingMN;
        // A fish stays in the list for many frames, and the set counts it once.
        var seen = new HashSet<FallingFish>();
        for (var i = 0; i < 60 * 300; i++)
        {
            game.Frame();
            seen.UnionWith(loading._fallingFishList);
        }
        var gold = seen.Count(f => f.type == 1);
        // One in twenty is 0.05. The range leaves room for chance over 18,000 frames, and 3 gold
        // among 60 fish would pass.
        Assert.InRange(gold / (double)seen.Count, 0.02, 0.09);

        // The fish counted above may have left the screen, so this waits up to 7,200 more frames
        // for a gold one that can be tapped.
        for (var i = 0; i < 60 * 120 && !loading._fallingFishList.Any(f => f.type == 1); i++) game.Frame();
        var goldFish = loading._fallingFishList.First(f => f.type == 1);
        var before = game.Player.gold;
        Assert.True(goldFish._fishTexture.Click());
        Assert.Equal(before + LoadingMN.GoldFishReward, game.Player.gold);
        // A tapped fish may stay in the list for a while as long as it is marked Gone.
        Assert.DoesNotContain(goldFish, loading._fallingFishList.Where(f => !f.Gone));
    }

    [Fact]
    public void BusyIndicator_LingersAfterOff_AndHidesItselfAfterTheTimeout()
    {
        using var game = new TestGame();
        var busy = game.Data._loadingDelay;
        busy.LoadingOnOff(true);
        game.Step(0.5f);
        busy.LoadingOnOff(false);
        // Switching off does not hide the object at once: it is still visible after 0.85 s and
        // hidden by 0.95 s.
        game.Step(0.85f);
        Assert.True(busy._loadingObj.Active);
        game.Step(0.1f);
        Assert.False(busy._loadingObj.Active);

        busy.LoadingOnOff(true);
        // No off call follows this time, so the indicator has to clear itself within 0.1 s either
        // side of its limit.
        game.Step(busy.loadingTimerLimit - 0.1f);
        Assert.True(busy._loadingObj.Active);
        game.Step(0.2f);
        Assert.False(busy._loadingObj.Active);
        Assert.False(busy.loadingState);
    }
}
