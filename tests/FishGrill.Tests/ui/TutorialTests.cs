using FishGrill.Game.Scene;
using FishGrill.Game.UI;
using FishGrill.Sim;
using FishGrill.Tests.Persistence;

namespace FishGrill.Tests.UI;

public class TutorialTests
{
    /// <summary>A first launch on an empty folder, stepped by the tutorial bot until the restaurant opens.</summary>
    private static (bool Done, List<(int Lesson, int Progress)> Reached) PlayThrough(HeadlessGame game, int maxFrames = 200_000)
    {
        var bot = new TutorialBot(game);
        var reached = new List<(int, int)>();
        for (var i = 0; i < maxFrames && !bot.Finished; i++)
        {
            game.TryPress("EndIntro");
            if (game.Data._gameLoadingState == Game.Core.LoadingState.WaitingForStart) game.TryPress("StartGame");
            bot.Act(HeadlessGame.FrameTime);
            game.Frame();
            var t = game.Data._tutorialMN;
            if (t.IsLessonRunning && (reached.Count == 0 || reached[^1] != (t._currentTutorialType, t._currentTutorialProgress)))
                reached.Add((t._currentTutorialType, t._currentTutorialProgress));
        }
        return (bot.Finished, reached);
    }

    [Fact]
    public void FirstLaunch_TapsOnly_ReachesEveryStepOfEveryLessonAndOpensTheRestaurantWithTheGift()
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var (done, reached) = PlayThrough(game);
        var t = game.Data._tutorialMN;
        for (var lesson = 0; lesson < 6; lesson++)
        {
            var last = reached.Where(r => r.Lesson == lesson).Select(r => r.Progress).DefaultIfEmpty(-1).Max();
            // The last step (back to the list) passes at once; the one before it is the reward.
            Assert.True(last >= t.LessonStepCount(lesson) - 2, $"lesson {lesson} stopped at step {last} of {t.LessonStepCount(lesson)}");
        }
        Assert.True(done);
        Assert.Equal(50000, game.Data._playerData.gold);
        Assert.Equal(6, game.Data._playerData.diamond);
    }
}
