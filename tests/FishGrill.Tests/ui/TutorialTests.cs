/*
 * Drives the tutorial through its buttons, from a first launch on an empty folder or as a replay
 * from the options. PlayThrough and PlayUntil let a TutorialBot act once per frame, while RunUntil
 * only advances the game to a condition, after which the test presses the buttons itself. The
 * outcomes checked are lesson progress, gold, diamonds and what a relaunch or the main save file
 * holds. The last tests measure rectangles to make sure that the pointing hand, the shade and the
 * speech leave the indicated place free to tap.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.Progression;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;
using FishGrill.Sim;
using FishGrill.Tests.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class TutorialTests
{
    /// <summary>A first launch on an empty folder, stepped by the tutorial bot until the restaurant opens.</summary>
    private static (bool Done, List<(int Lesson, int Progress)> Reached) PlayThrough(HeadlessGame game, int maxFrames = 200_000)
    {
        var bot = new TutorialBot(game);
        var reached = new List<(int, int)>();
        // The frame limit turns a stuck tutorial into a failed assertion instead of an endless
        // loop.
        for (var i = 0; i < maxFrames && !bot.Finished; i++)
        {
            // Pressed on every frame, because the intro may appear at any of them; TryPress just
            // returns false when the button is not there.
            game.TryPress("EndIntro");
            if (game.Data._gameLoadingState == Game.Core.LoadingState.WaitingForStart) game.TryPress("StartGame");
            bot.Act(HeadlessGame.FrameTime);
            game.Frame();
            var t = game.Data._tutorialMN;
            // Keeps a step only when it differs from the last one kept, so the list is the path
            // through the lessons and not one entry per frame. The count is tested first because
            // an empty list has no last element.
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
            // A lesson that was never entered gives -1 instead of making Max throw, so the message
            // below can still name it.
            var last = reached.Where(r => r.Lesson == lesson).Select(r => r.Progress).DefaultIfEmpty(-1).Max();
            // The last step (back to the list) passes at once; the one before it is the reward.
            Assert.True(last >= t.LessonStepCount(lesson) - 2, $"lesson {lesson} stopped at step {last} of {t.LessonStepCount(lesson)}");
        }
        Assert.True(done);
        // The gift is paid on leaving the tutorial, and the six cleared lessons leave six
        // diamonds.
        Assert.Equal(50000, game.Data._playerData.gold);
        Assert.Equal(6, game.Data._playerData.diamond);
    }

    /// <summary>Plays a first launch until the condition holds, with the bot's hands; false when it never did.</summary>
    private static bool PlayUntil(HeadlessGame game, Func<bool> done, int maxFrames = 100_000)
    {
        var bot = new TutorialBot(game);
        // The condition is tested before each frame, so play stops on the first frame that meets
        // it and the game is left in just that state.
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            game.TryPress("EndIntro");
            if (game.Data._gameLoadingState == Game.Core.LoadingState.WaitingForStart) game.TryPress("StartGame");
            bot.Act(HeadlessGame.FrameTime);
            game.Frame();
        }
        return done();
    }

    /// <summary>
    /// Both parts are needed: the flag says that the walk-through has begun, and the button shows
    /// that it can already be pressed.
    /// </summary>
    private static bool InWalkThrough(HeadlessGame game) => game.Data._tutorialMN.tutorialExplainInit && game.FindButton(nameof(TutorialMN.SkipTutorial)) != null;

    /// <summary>
    /// Quits in the second lesson, at step 3 or later. Progress inside a lesson is not kept, but
    /// the first lesson's mark, its diamond and the step count of 1 must come back from the save.
    /// </summary>
    [Fact]
    public void QuitInALesson_Relaunch_ResumesAtTheListWithTheClearedLessonAndItsDiamond()
    {
        using var install = new EmptyInstallation();
        using (var first = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder }))
        {
            var t = first.Data._tutorialMN;
            Assert.True(PlayUntil(first, () => t.IsLessonRunning && t._currentTutorialType == 1 && t._currentTutorialProgress >= 3));
            first.Scene.Quit();
        }
        using var again = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var tutorial = again.Data._tutorialMN;
        // skipTutorial is false because the tutorial itself is under test here; the run must stop
        // at the lesson list and not pass it by.
        Assert.True(again.RunUntil(() => tutorial.View.LessonList.ActiveInTree, skipTutorial: false));
        Assert.False(tutorial.tutorialExplainInit);
        Assert.True(tutorial.View.ClearMarks[0].ActiveInTree);
        Assert.True(tutorial.View.TodoMarks[1].ActiveInTree);
        Assert.Equal(1, again.Data._playerData.diamond);
        Assert.Equal(1, again.Data._playerData.tutorialStep);
    }

    [Fact]
    public void Skip_WalkThroughThenLesson_ThenLeaveWithOneConfirmation_OpensTheRestaurant()
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var t = game.Data._tutorialMN;
        Assert.True(game.RunUntil(() => InWalkThrough(game), skipTutorial: false));
        // The same button serves twice: here it ends the walk-through, and further down it ends
        // the running lesson.
        Assert.True(game.TryPress(nameof(TutorialMN.SkipTutorial)));
        Assert.True(game.TryPress(nameof(TutorialMN.StartDeepTutorial)));
        Assert.True(game.TryPress("TutorialStep_0"));
        game.Step(1f);
        Assert.True(t.IsLessonRunning);
        Assert.True(game.TryPress(nameof(TutorialMN.SkipTutorial)));
        // A skipped lesson pays nothing and counts as passed.
        Assert.Equal(0, game.Data._playerData.diamond);
        Assert.Equal(1, game.Data._playerData.tutorialStep);
        // Passed is not the same as cleared: the step count has moved on to 1, yet lesson 0 keeps
        // its to-do mark.
        Assert.True(t.View.TodoMarks[0].ActiveInTree);
        // Leaving takes two presses, the request and its confirmation; after that the restaurant
        // must open without any further question.
        Assert.True(game.TryPress(nameof(TutorialMN.EndTutorial)));
        Assert.True(game.TryPress(nameof(TutorialMN.EndTutorialDone)));
        Assert.True(game.RunUntil(() => game.IsPlaying, skipTutorial: false));
        Assert.Equal(50000, game.Data._playerData.gold);
    }

    [Fact]
    public void NextTwiceWithinTheDebounce_AdvancesOnce()
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var t = game.Data._tutorialMN;
        Assert.True(game.RunUntil(() => InWalkThrough(game), skipTutorial: false));
        game.Frame();
        var before = t._currentTutorialProgress;
        Assert.True(game.TryPress(nameof(TutorialMN.NextTutorialProgress)));
        // The result of this press is ignored: whether the button accepts it or not, what matters
        // is that the progress has moved by one.
        game.TryPress(nameof(TutorialMN.NextTutorialProgress));
        Assert.Equal(before + 1, t._currentTutorialProgress);
        // Waits just past the limit taken from the scene data, so the test follows a changed
        // delay.
        game.Step(game.Data.Scene.Tutorial._btnDelayTimerLimit + 0.1f);
        game.TryPress(nameof(TutorialMN.NextTutorialProgress));
        Assert.Equal(before + 2, t._currentTutorialProgress);
    }

    /// <summary>
    /// An amount above seven is cut to 6, not to 7, so 12 becomes 6 while 7 and 3 are carried over
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(12, 6)]
    [InlineData(7, 7)]
    [InlineData(3, 3)]
    public void Leaving_CarriesTheTutorialsDiamondsCappedAboveSeven(int earned, int carried)
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        Assert.True(game.RunUntil(() => InWalkThrough(game), skipTutorial: false));
        // Set directly, because playing the lessons could not bring in 12 diamonds.
        game.Data._playerData.diamond = earned;
        game.Data._tutorialMN.EndTutorialDone();
        Assert.True(game.RunUntil(() => game.IsPlaying, skipTutorial: false));
        Assert.Equal(carried, game.Data._playerData.diamond);
    }

    [Fact]
    public void Replay_FromTheOptions_NeverWritesTheMainSave_AndComesBackToTheSameRestaurant()
    {
        using var game = new TestGame();
        // A returning player has had the first game's gift already.
        game.Engine.Settings.SetInt("GoldGet2", 1);
        // An odd amount of gold makes the returning balance easy to tell from the tutorial's own
        // sums.
        game.GM.GoldGet(1234, LedgerEntry.Other);
        game.Data.FlushSaves();
        var main = game.Data.Files.MainPath;
        // Noted before the replay starts, since during it the game works on the tutorial's
        // restaurant.
        var gold = game.Player.gold;
        game.GM.OpenOptionPopup();
        Assert.True(game.TryPress(nameof(TutorialMN.TutorialStart)));
        Assert.True(game.TryPress(nameof(TutorialMN.TutorialStartDone)));
        var headless = game.Headless;
        // The single | binds tighter than &&, so this reads: the tutorial is running, and either
        // the lesson list or the walk-through is up.
        Assert.True(headless.RunUntil(() => game.Data._tutorialMN._tutorialState && game.Data._tutorialMN.View.LessonList.ActiveInTree | game.Data._tutorialMN.tutorialExplainInit, skipTutorial: false));
        game.Data.FlushSaves();
        // The snapshot is taken after pending writes are flushed; a late one would otherwise look
        // like a change made by the replay.
        var saved = File.ReadAllBytes(main);
        // A lesson played in the replay changes the tutorial's restaurant only.
        Assert.True(PlayUntil(headless, () => game.Data._tutorialMN._tutorialChk[0] > 0 && game.Data._tutorialMN.View.LessonList.ActiveInTree));
        // Asks for a save outright in the middle of the replay, so the byte comparison does not
        // depend on an automatic save happening to fall due.
        game.Data.SaveData();
        game.Data.FlushSaves();
        Assert.Equal(saved, File.ReadAllBytes(main));
        game.Data._tutorialMN.EndTutorialDone();
        Assert.True(headless.RunUntil(() => headless.IsPlaying, skipTutorial: false));
        Assert.Equal(gold, game.Player.gold);
        Assert.Equal(1, game.Player.diamond);
    }

    /// <summary>
    /// Shared edges count as inside. A single point can be tested by passing it as both Min and
    /// Max.
    /// </summary>
    private static bool Inside((System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) outer, (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch along an edge do not overlap.
    /// </summary>
    private static bool Overlap((System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) a, (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// Every pointed line of the walk-through: a hole in the shade with the ring on it, a hand on the canvas touching
    /// the place from outside (a tap at the pointer lands in it), and neither the speech nor Skip/Leave over the place.
    /// </summary>
    [Fact]
    public void WalkThrough_EveryPointedLine_ShowsAHoleAndAHandOnCanvasBesideThePlace_WithNothingCoveringIt()
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var t = game.Data._tutorialMN;
        var view = t.View;
        Assert.True(game.RunUntil(() => t.tutorialExplainInit && view.WalkThrough.ActiveInTree, skipTutorial: false));
        // The canvas is 720 by 1280 with its origin in the centre, and Y grows downwards.
        var canvas = (new System.Numerics.Vector2(-360, -640), new System.Numerics.Vector2(360, 640));
        var pointed = 0;
        for (var step = 0; step < TutorialMN.WalkThroughLineCount; step++)
        {
            // Thirty frames let the hand and the shade move to the new line before they are
            // measured.
            for (var i = 0; i < 30; i++) game.Frame();
            if (view.WalkPointer.ActiveInTree)
            {
                pointed++;
                // The hole is what four shade pieces leave open. Its Min joins the right edge of
                // piece 2 with the bottom of piece 0, and its Max joins the left edge of piece 3
                // with the top of piece 1.
                var hole = (view.Shade[0].WorldRect().Max with { X = view.Shade[2].WorldRect().Max.X }, view.Shade[1].WorldRect().Min with { X = view.Shade[3].WorldRect().Min.X });
                Assert.True(view.Ring.ActiveInTree, $"line {step}: no ring");
                Assert.True(view.Shade[0].Alpha >= 0.5f, $"line {step}: shade too light to show");
                // The pointer's own position, given as a rectangle without size, must lie in the
                // hole, because that is where a tap would land.
                Assert.True(Inside(hole, (view.WalkPointer.WorldPosition, view.WalkPointer.WorldPosition)), $"line {step}: the pointer is outside the hole {hole}");
                // Single also checks that exactly one of the hands is switched on.
                var hand = view.WalkPointer.Children.Single(c => c.Active);
                Assert.True(Inside(canvas, hand.WorldRect()), $"line {step}: the hand {hand.WorldRect()} leaves the canvas");
                // The tip touches the place as the hand bobs; its body stays beside it.
                Assert.False(Inside(hole, (hand.WorldPosition, hand.WorldPosition)), $"line {step}: the hand covers the place");
                var covers = new[] { view.WalkSpeech.Children[0], view.WalkSpeech.Children[1], view.SkipButton, view.EndButton };
                // Hidden pieces cannot cover anything, so only those visible on this line are
                // measured.
                foreach (var c in covers.Where(c => c.ActiveInTree))
                    Assert.False(Overlap(hole, c.WorldRect()), $"line {step}: {c.Name} covers the place");
            }
            Assert.True(game.TryPress(nameof(TutorialMN.NextTutorialProgress)));
        }
        // Pins the number of pointed lines. Without it, a pointer that never appeared would skip
        // the checks above and still pass.
        Assert.Equal(18, pointed);
    }

    /// <summary>
    /// The hand goes above the control where there is room. At -600 the control spans -640 to -560
    /// and touches the top of the canvas, so the hand must come from below; at 572 it ends at 612,
    /// leaving 28 units beneath it, too few for a hand 72 high.
    /// </summary>
    [Theory]
    [InlineData(-600f, false)] // a counter at the top: the hand points up from below
    [InlineData(230f, true)]   // an oven: from above
    [InlineData(572f, true)]   // the bottom bar: from above, not off the foot of the canvas
    public void Aim_PutsTheHandOnTheCanvasAndThePointerInsideTheControl(float centreY, bool fromAbove)
    {
        var pointer = new Node("P");
        // The hand pointing down sits above the pointer, at a negative Y, and the one pointing up
        // sits below it. Aim finds them as children of the pointer and leaves one active.
        pointer.Add(new Sprite("Down", "ui_pointer") { Size = new System.Numerics.Vector2(64, 72), Position2 = new System.Numerics.Vector2(0, -TutorialView.HandOffset) });
        pointer.Add(new Sprite("Up", "ui_pointer") { Size = new System.Numerics.Vector2(64, 72), Position2 = new System.Numerics.Vector2(0, TutorialView.HandOffset) });
        var control = (new System.Numerics.Vector2(-300, centreY - 40), new System.Numerics.Vector2(-200, centreY + 40));
        TutorialView.Aim(pointer, control);
        Assert.True(Inside(control, (pointer.WorldPosition, pointer.WorldPosition)));
        var hand = pointer.Children.Single(c => c.Active);
        Assert.Equal(fromAbove ? "Down" : "Up", hand.Name);
        Assert.True(Inside((new System.Numerics.Vector2(-360, -640), new System.Numerics.Vector2(360, 640)), hand.WorldRect()));
        // The pointer lies inside the control but the hand's rectangle must stay clear of it, so
        // the player can see what to tap.
        Assert.False(Overlap(control, hand.WorldRect()));
    }
}
