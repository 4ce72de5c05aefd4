using FishGrill.Game.Core;
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Progression;
using FishGrill.Game.Scene;
using FishGrill.Game.Services;
using FishGrill.Game.Tutorial;
using FishGrill.Game.UI;
using FishGrill.Sim;
using FishGrill.Tests.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Tutorial;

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
            Assert.True(last >= t.LessonSteps(lesson).Count - 2, $"lesson {lesson} stopped at step {last} of {t.LessonSteps(lesson).Count}");
        }
        Assert.True(done);
        Assert.Equal(50000, game.Data._playerData.gold);
        Assert.Equal(6, game.Data._playerData.diamond);
        // Each lesson's reward is logged as its own event name with an empty value.
        var rewards = File.ReadAllLines(Path.Combine(install.Folder, JsonLinesAnalytics.FileName))
            .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("event").GetString()!.StartsWith("tutorial", StringComparison.Ordinal)).ToList();
        Assert.Equal(Enumerable.Range(1, 6).Select(n => "tutorial" + n), rewards.Select(e => e.GetProperty("event").GetString()));
        Assert.All(rewards, e => Assert.All(e.GetProperty("params").EnumerateObject(), p => Assert.Equal("", p.Value.GetString())));
    }

    /// <summary>Plays a first launch until the condition holds, with the bot's hands; false when it never did.</summary>
    private static bool PlayUntil(HeadlessGame game, Func<bool> done, int maxFrames = 100_000)
    {
        var bot = new TutorialBot(game);
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            game.TryPress("EndIntro");
            if (game.Data._gameLoadingState == Game.Core.LoadingState.WaitingForStart) game.TryPress("StartGame");
            bot.Act(HeadlessGame.FrameTime);
            game.Frame();
        }
        return done();
    }

    private static bool InWalkThrough(HeadlessGame game) => game.Data._tutorialMN.tutorialExplainInit && game.FindButton(nameof(TutorialMN.JumpToLessons)) != null;

    /// <summary>
    /// The grilling lesson leaves nothing behind: the guide speaks of the client's payment once the coin and the fame
    /// token have landed, and back at the list no coin hangs in the air and no tap result stands over an oven.
    /// </summary>
    [Fact]
    public void GrillLesson_PaymentLineComesAfterTheCoinLands_AndTheListShowsNoLeftovers()
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var t = game.Data._tutorialMN;
        var paid = game.Engine.Localization.Get("TUTO_STEP0_TYPE7_MENT0");
        Assert.True(PlayUntil(game, () => t.View.Line.ActiveInTree && t.View.Line.Text == paid));
        Assert.Empty(game.Data._orderMN._resultObjs);
        Assert.True(PlayUntil(game, () => t._tutorialChk[0] > 0 && t.View.LessonList.ActiveInTree));
        game.Step(1f);
        Assert.Empty(game.Data._orderMN._resultObjs);
        var results = game.Engine.Root.Descendants().Where(n => n.Name == "GrillResult" && n.ActiveInTree && n.WorldAlpha > 0.01f);
        Assert.Empty(results);
    }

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
        Assert.True(again.RunUntil(() => tutorial.View.LessonList.ActiveInTree, skipTutorial: false));
        Assert.False(tutorial.tutorialExplainInit);
        Assert.True(tutorial.View.ClearMarks[0].ActiveInTree);
        Assert.True(tutorial.View.TodoMarks[1].ActiveInTree);
        Assert.Equal(1, again.Data._playerData.diamond);
        Assert.Equal(1, again.Data._playerData.tutorialStep);
    }

    [Fact]
    public void JumpFromTheWalkThrough_SkipALesson_ThenLeaveWithOneConfirmation_OpensTheRestaurant()
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var t = game.Data._tutorialMN;
        Assert.True(game.RunUntil(() => InWalkThrough(game), skipTutorial: false));
        Assert.True(game.TryPress(nameof(TutorialMN.JumpToLessons)));
        Assert.True(game.TryPress("TutorialStep_0"));
        game.Step(1f);
        Assert.True(t.IsLessonRunning);
        Assert.True(game.TryPress(nameof(TutorialMN.SkipTutorial)));
        // A skipped lesson pays nothing and counts as passed.
        Assert.Equal(0, game.Data._playerData.diamond);
        Assert.Equal(1, game.Data._playerData.tutorialStep);
        Assert.True(t.View.TodoMarks[0].ActiveInTree);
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
        game.TryPress(nameof(TutorialMN.NextTutorialProgress));
        Assert.Equal(before + 1, t._currentTutorialProgress);
        game.Step(game.Data.Scene.Tutorial._btnDelayTimerLimit + 0.1f);
        game.TryPress(nameof(TutorialMN.NextTutorialProgress));
        Assert.Equal(before + 2, t._currentTutorialProgress);
    }

    [Theory]
    [InlineData(12, 6)]
    [InlineData(7, 7)]
    [InlineData(3, 3)]
    public void Leaving_CarriesTheTutorialsDiamondsCappedAboveSeven(int earned, int carried)
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        Assert.True(game.RunUntil(() => InWalkThrough(game), skipTutorial: false));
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
        game.GM.GoldGet(1234, LedgerEntry.Other);
        game.Data.FlushSaves();
        var main = game.Data.Files.MainPath;
        var gold = game.Player.gold;
        game.Data._uiMN.OpenOptionPopup();
        Assert.True(game.TryPress(nameof(TutorialMN.TutorialStart)));
        Assert.True(game.TryPress(nameof(TutorialMN.TutorialStartDone)));
        var headless = game.Headless;
        Assert.True(headless.RunUntil(() => game.Data._tutorialMN._tutorialState && game.Data._tutorialMN.View.LessonList.ActiveInTree | game.Data._tutorialMN.tutorialExplainInit, skipTutorial: false));
        game.Data.FlushSaves();
        var saved = File.ReadAllBytes(main);
        // A lesson played in the replay changes the tutorial's restaurant only.
        Assert.True(PlayUntil(headless, () => game.Data._tutorialMN._tutorialChk[0] > 0 && game.Data._tutorialMN.View.LessonList.ActiveInTree));
        game.Data.SaveData();
        game.Data.FlushSaves();
        Assert.Equal(saved, File.ReadAllBytes(main));
        game.Data._tutorialMN.EndTutorialDone();
        Assert.True(headless.RunUntil(() => headless.IsPlaying, skipTutorial: false));
        Assert.Equal(gold, game.Player.gold);
        Assert.Equal(1, game.Player.diamond);
    }

    /// <summary>Within a hundredth of a canvas pixel, which rounding of the pieces' centres and sizes may cost.</summary>
    private static bool Inside((Vector2 Min, Vector2 Max) outer, (Vector2 Min, Vector2 Max) inner) =>
        inner.Min.X >= outer.Min.X - 0.01f && inner.Min.Y >= outer.Min.Y - 0.01f && inner.Max.X <= outer.Max.X + 0.01f && inner.Max.Y <= outer.Max.Y + 0.01f;

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) => TutorialView.Overlap(a, b);

    private static readonly (Vector2, Vector2) Canvas = (new Vector2(-360, -640), new Vector2(360, 640));

    /// <summary>The hole the four shade pieces leave.</summary>
    private static (Vector2 Min, Vector2 Max) Hole(TutorialView view) =>
        (new Vector2(view.Shade[2].WorldRect().Max.X, view.Shade[0].WorldRect().Max.Y), new Vector2(view.Shade[3].WorldRect().Min.X, view.Shade[1].WorldRect().Min.Y));

    private static bool IsOrUnder(Node? hit, Node control) => hit != null && (hit == control || control.Descendants().Contains(hit));

    /// <summary>
    /// The named control, where it is now, lies inside the hole with the ring round it; the pointer's tip is on it and
    /// the hand above or below it on the canvas; nothing of the guide covers it; a tap there reaches the control only
    /// when the step asks for the tap.
    /// </summary>
    private static void AssertRinged(HeadlessGame game, Node pointer, Node control, bool tapThrough, IEnumerable<Node> covers, string what)
    {
        var view = game.Data._tutorialMN.View;
        var rect = TutorialTargets.Bounds(control);
        Assert.True(view.Ring.ActiveInTree && pointer.ActiveInTree, $"{what}: no ring or hand on {control.Name}");
        Assert.True(Inside(Hole(view), rect), $"{what}: {control.Name} {rect} lies outside the hole {Hole(view)}");
        Assert.True(Inside(rect, (pointer.WorldPosition, pointer.WorldPosition)), $"{what}: the pointer {pointer.WorldPosition} is off {control.Name} {rect}");
        var hand = pointer.Children.Single(c => c.Active);
        Assert.InRange(hand.WorldPosition.X, rect.Min.X, rect.Max.X);
        Assert.True(Inside(Canvas, hand.WorldRect()), $"{what}: the hand {hand.WorldRect()} leaves the canvas");
        Assert.False(Inside(rect, (hand.WorldPosition, hand.WorldPosition)), $"{what}: the hand covers {control.Name}");
        foreach (var c in covers.Where(c => c.ActiveInTree && c.Size != Vector2.Zero))
        {
            Assert.False(Overlap(rect, c.WorldRect()), $"{what}: {c.Name} covers {control.Name}");
            Assert.False(Overlap(hand.WorldRect(), c.WorldRect()), $"{what}: {c.Name} covers the hand on {control.Name}");
        }
        Assert.Equal(tapThrough, IsOrUnder(game.Engine.Input.HitTest(pointer.WorldPosition), control));
    }

    /// <summary>
    /// Every line of the walk-through that names a control rings that control from its live bounds, or rings nothing
    /// while the control is not on screen (no client has come yet); the way to the lessons is on every line.
    /// </summary>
    [Fact]
    public void WalkThrough_EveryLine_RingsItsNamedControlOrNothing_AndOffersTheLessons()
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var t = game.Data._tutorialMN;
        var view = t.View;
        var targets = game.Data._tutorialMN.Targets;
        Assert.True(game.RunUntil(() => t.tutorialExplainInit && view.WalkThrough.ActiveInTree, skipTutorial: false));
        var ringed = 0;
        foreach (var line in TutorialMN.WalkThroughLines)
        {
            for (var i = 0; i < 30; i++) game.Frame();
            Assert.Equal(game.Engine.Localization.Get(line.Key), view.WalkLine.Text);
            var control = targets.Find(line.Shows);
            if (control == null)
            {
                Assert.False(view.Ring.ActiveInTree || view.WalkPointer.ActiveInTree, $"{line.Key}: rings an empty place");
            }
            else
            {
                ringed++;
                AssertRinged(game, view.WalkPointer, control, tapThrough: false, view.WalkSpeech.Descendants().Append(view.EndButton), line.Key);
            }
            var lessons = game.FindButton(nameof(TutorialMN.JumpToLessons));
            Assert.True(lessons != null && game.Engine.Input.HitTest(lessons.WorldPosition) is { } hit && IsOrUnder(hit, lessons), $"{line.Key}: no way to the lessons");
            Assert.True(game.TryPress(nameof(TutorialMN.NextTutorialProgress)));
        }
        // All but the two opening lines and the closing one, and the three about a client or a present, none of which a
        // new player has yet.
        Assert.Equal(TutorialMN.WalkThroughLineCount - 6, ringed);
    }

    /// <summary>A bar line of the walk-through rings the button that opens what the line is about.</summary>
    [Theory]
    [InlineData("STOTU_11", PanelId.Recipe)]
    [InlineData("STOTU_12", PanelId.Purchase)]
    [InlineData("STOTU_13", PanelId.Staff)]
    [InlineData("STOTU_14", PanelId.Tax)]
    [InlineData("STOTU_15", PanelId.Microdust)]
    [InlineData("STOTU_16", PanelId.FameTitle)]
    [InlineData("STOTU_17", PanelId.Option)]
    public void WalkThrough_BarLine_RingsTheButtonThatOpensItsPanel(string key, PanelId panel)
    {
        using var game = new TestGame();
        game.CloseStartNotices();
        var line = TutorialMN.WalkThroughLines.Single(l => l.Key == key);
        var control = game.Data._tutorialMN.Targets.Find(line.Shows);
        Assert.NotNull(control);
        game.Tap(control.WorldPosition);
        game.Step(1f);
        Assert.True(game.Data._uiMN.IsPanelShown(panel), $"{key} rings {control.Name}, which does not open {panel}");
    }

    [Fact]
    public void WalkThrough_JumpFromAMiddleLine_OpensTheLessonListAndIsNotShownAgain()
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var t = game.Data._tutorialMN;
        Assert.True(game.RunUntil(() => InWalkThrough(game), skipTutorial: false));
        for (var line = 0; line < 7; line++)
        {
            game.Step(game.Data.Scene.Tutorial._btnDelayTimerLimit + 0.1f);
            Assert.True(game.TryPress(nameof(TutorialMN.NextTutorialProgress)));
        }
        game.Frame();
        var lessons = game.FindButton(nameof(TutorialMN.JumpToLessons))!;
        game.Engine.Input.Tap(lessons.WorldPosition);
        game.Frame();
        Assert.True(t.View.LessonList.ActiveInTree);
        Assert.False(t.View.WalkThrough.ActiveInTree);
        Assert.True(game.Data._playerData._tutorialEasy);
    }

    /// <summary>
    /// Every lesson step that names a control, played by a new player's hands: the control is ringed from its live
    /// bounds; a step that waits for a tap lets the tap through and shows no Next, a line that tells shows Next and
    /// keeps the control from being pressed.
    /// </summary>
    [Fact]
    public void Lessons_EveryStepNamingAControl_RingsIt_AndOnlyLinesThatTellHaveNext()
    {
        using var install = new EmptyInstallation();
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = install.Folder });
        var t = game.Data._tutorialMN;
        var view = t.View;
        var targets = game.Data._tutorialMN.Targets;
        var bot = new TutorialBot(game);
        var seen = new HashSet<(int, int)>();
        var settled = 0;
        var last = (-1, -1);
        (Vector2, Vector2)? was = null;
        for (var i = 0; i < 200_000 && !bot.Finished; i++)
        {
            game.TryPress("EndIntro");
            if (game.Data._gameLoadingState == Game.Core.LoadingState.WaitingForStart) game.TryPress("StartGame");
            var at = (t._currentTutorialType, t._currentTutorialProgress);
            settled = at == last ? settled + 1 : 0;
            last = at;
            var now = t.CurrentStep is { Target: not TutorialButton.None } named && targets.Find(named.Target) is { } shown ? TutorialTargets.Bounds(shown) : ((Vector2, Vector2)?)null;
            var still = now == was;
            was = now;
            // Once the step has begun and its control stands still (a panel has slid in), before the player's hand moves.
            if (t.CurrentStep is { } step && t.IsLessonRunning && settled >= 5 && still && !game.Data._uiMN._noticePopupState && seen.Add(at))
            {
                var what = $"lesson {at.Item1} step {at.Item2}";
                if (step.Kind is TutorialStepKind.Line or TutorialStepKind.Point)
                    Assert.True(view.NextButton.ActiveInTree == (step.Kind == TutorialStepKind.Line), $"{what}: Next shown wrongly");
                if (step.Target != TutorialButton.None && targets.Find(step.Target) is { } control)
                    AssertRinged(game, view.Pointer, control, step.Kind == TutorialStepKind.Point, view.Speech.Descendants(), what);
                else if (step.Target != TutorialButton.None)
                    Assert.Fail($"{what}: {step.Target} is not on screen");
            }
            // The player looks before the hand moves on.
            var looking = t.IsLessonRunning && t.CurrentStep is { Kind: TutorialStepKind.Line or TutorialStepKind.Point } && !seen.Contains(at) && settled < 120;
            if (!looking) bot.Act(HeadlessGame.FrameTime);
            game.Frame();
        }
        Assert.True(bot.Finished);
        var pointing = Enumerable.Range(0, 6).SelectMany(l => t.LessonSteps(l).Select((s, p) => (l, p, s))).Where(x => x.s.Target != TutorialButton.None).ToList();
        Assert.Empty(pointing.Where(x => !seen.Contains((x.l, x.p))).Select(x => $"lesson {x.l} step {x.p} {x.s.Target}"));
    }

    [Theory]
    [InlineData(-600f, false)] // a counter at the top: the hand points up from below
    [InlineData(230f, true)]   // an oven: from above
    [InlineData(572f, true)]   // the bottom bar: from above, not off the foot of the canvas
    public void Aim_PutsTheHandOnTheCanvasAndThePointerInsideTheControl(float centreY, bool fromAbove)
    {
        var pointer = new Node("P");
        pointer.Add(new Sprite("Down", "ui_pointer") { Size = new Vector2(64, 72), Position2 = new Vector2(0, -TutorialView.HandOffset) });
        pointer.Add(new Sprite("Up", "ui_pointer") { Size = new Vector2(64, 72), Position2 = new Vector2(0, TutorialView.HandOffset) });
        var control = (new Vector2(-300, centreY - 40), new Vector2(-200, centreY + 40));
        TutorialView.Aim(pointer, control);
        Assert.True(Inside(control, (pointer.WorldPosition, pointer.WorldPosition)));
        var hand = pointer.Children.Single(c => c.Active);
        Assert.Equal(fromAbove ? "Down" : "Up", hand.Name);
        Assert.True(Inside((new Vector2(-360, -640), new Vector2(360, 640)), hand.WorldRect()));
        Assert.False(Overlap(control, hand.WorldRect()));
    }
}
