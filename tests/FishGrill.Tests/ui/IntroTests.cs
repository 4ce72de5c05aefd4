/*
 * Checks the opening story: skipping it caption by caption, ending it at once, and remembering
 * that it was seen. AtTheStory starts a game on a given data folder and runs frames until the
 * first caption stands. Launches that share a folder share what was saved, which is how the last
 * test follows one installation over three starts.
 */
using FishGrill.Game.UI;
using FishGrill.Tests.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class IntroTests
{
    /// <summary>A first launch standing on the story's first caption.</summary>
    private static TestGame AtTheStory(string folder)
    {
        var game = new TestGame(dataFolder: folder, startRunning: false);
        // The cap of 600 frames turns a story that never starts into a failed assertion instead of
        // an endless loop.
        for (var i = 0; i < 600 && game.Scene.Intro._introState != IntroMN.s1; i++) game.Frame();
        Assert.Equal(IntroMN.s1, game.Scene.Intro._introState);
        return game;
    }

    [Fact]
    public void Skip_ShowsTheNextCaption_AndOnTheLastOneEndsTheStory()
    {
        using var install = new EmptyInstallation();
        using var game = AtTheStory(install.Folder);
        var intro = game.Scene.Intro;
        var seen = new List<int> { intro.currentIntro };

        // Five presses are expected: four lead to captions 1 to 4 and the fifth ends the story.
        // The limit of 12 merely stops a story that would not end.
        for (var press = 0; press < 12 && intro._introState != IntroMN.ended; press++)
        {
            game.Press("SkipCaption");
            game.Frame();
            // The fade between two pictures still plays: a skip cuts the caption short, not the change.
            for (var i = 0; i < 200 && intro._introState == IntroMN.waitChange; i++) game.Frame();
            if (intro._introState != IntroMN.ended) seen.Add(intro.currentIntro);
        }

        Assert.Equal([0, 1, 2, 3, 4], seen);
        Assert.Equal(IntroMN.ended, intro._introState);
    }

    [Theory]
    [InlineData("Skip all", false)]
    [InlineData("Escape", true)]
    public void SkipAllOrEscape_EndTheStoryAtOnce(string how, bool escape)
    {
        using var install = new EmptyInstallation();
        using var game = AtTheStory(install.Folder);

        if (escape) game.Scene.QueueBack();
        else game.Press("EndIntro");
        game.Frame();

        Assert.True(game.Scene.Intro._introState == IntroMN.ended, how);
        // The caption index is still 0, so the story ended without running through the remaining
        // captions.
        Assert.Equal(0, game.Scene.Intro.currentIntro);
    }

    [Fact]
    public void TheStory_CountsAsSeenOnlyOnceItHasEnded()
    {
        using var install = new EmptyInstallation();
        using (AtTheStory(install.Folder))
        {
            // The window closes in the middle of the story.
        }
        using (var again = AtTheStory(install.Folder))
        {
            // No frame follows the press before the game is disposed, so pressing must be enough
            // to have the story remembered.
            again.Press("EndIntro");
        }
        // AtTheStory cannot be used here, because it asserts that the story starts.
        using var third = new TestGame(dataFolder: install.Folder, startRunning: false);
        third.Step(3f);
        Assert.False(third.Scene.Intro.firstChk, "the story played a third time");
    }
}
