using FishGrill.Game.Tutorial;
using FishGrill.Game.UI;
using FishGrill.Tests.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Tutorial;

public class FirstOrderGuideTests
{
    /// <summary>How long a newcomer takes to read a notice, and to react to what the pointer shows.</summary>
    private const float ReadSeconds = 3f, ReactSeconds = 1f;

    /// <summary>
    /// A first launch played by someone who knows nothing of the game and only does what the screen says: skips the
    /// story, presses Start, leaves the tutorial, reads and closes notices, and taps whatever the guide's pointer points at, a second
    /// after it points there. Returns the seconds from Start to the first guest's payment, and the steps seen.
    /// </summary>
    private static (float Seconds, List<GuideStep> Steps, List<string> Notices) NewcomerUntilFirstPayment(TestGame game, float limit)
    {
        for (var i = 0; i < 5000 && game.Data._gameLoadingState != Game.Core.LoadingState.WaitingForStart; i++)
        {
            game.TryPress("EndIntro");
            game.Frame();
        }
        game.Press("StartGame");
        // This newcomer leaves the tutorial at once (its Leave button and one confirmation); the guide takes over.
        Assert.True(game.Headless.RunUntil(() => game.TryPress(nameof(TutorialMN.EndTutorial)), skipTutorial: false));
        game.Press(nameof(TutorialMN.EndTutorialDone));
        Assert.True(game.Headless.RunUntil(() => game.Headless.IsPlaying, skipTutorial: false));
        var guide = game.Scene.Guide;
        var steps = new List<GuideStep>();
        var notices = new List<string>();
        var waited = 0f;
        var seconds = 0f;
        for (; seconds < limit && game.Player.totalFameExp <= 0; seconds += TestGame.FrameTime)
        {
            game.Frame();
            if (steps.Count == 0 || steps[^1] != guide.Step) steps.Add(guide.Step);
            waited += TestGame.FrameTime;
            if (game.Data._uiMN._noticePopupState)
            {
                if (waited < ReadSeconds) continue;
                notices.Add(game.Data._uiMN._labelList[LabelSlot.NoticeText].Text);
                game.Press(UIMN.DefaultNoticeAction);
            }
            else if (guide.Target is { } target)
            {
                if (waited < ReactSeconds) continue;
                game.Scene.QueueTap(target.WorldPosition);
            }
            else continue;
            waited = 0f;
        }
        return (seconds, steps, notices);
    }

    [Fact]
    public void ANewcomerWhoOnlyFollowsTheScreen_ServesTheFirstGuestWithinAMinuteOfStart()
    {
        using var install = new EmptyInstallation();
        using var game = new TestGame(dataFolder: install.Folder, startRunning: false);

        var (seconds, steps, notices) = NewcomerUntilFirstPayment(game, limit: 120f);

        Assert.True(game.Player.totalFameExp > 0, $"no guest paid in two minutes; the guide showed {string.Join(", ", steps)}");
        Assert.True(seconds < 60f, $"the first guest paid {seconds:F0} s after Start");
        Assert.True(steps.Contains(GuideStep.TapToTurn), string.Join(",", steps));
        Assert.Contains(GuideStep.ChooseFish, steps);
        Assert.Contains(GuideStep.TapToTurn, steps);
        Assert.Contains(GuideStep.TapToTakeOff, steps);
        Assert.Contains(GuideStep.FishFlies, steps);
        Assert.Contains(notices, n => n.Contains("50,000 gold", StringComparison.Ordinal));
    }

    /// <summary>
    /// Once the first guest has paid, the guide leaves the first oven and points at the free slot until a second oven
    /// stands there, tapped and bought through the screen; after that, and on the next launch, it shows nothing.
    /// </summary>
    [Fact]
    public void AfterTheFirstOrder_TheGuidePointsAtTheFreeSlotUntilASecondOvenStands_AndTheGiftIsAnnouncedOnlyOnce()
    {
        using var install = new EmptyInstallation();
        using (var first = new TestGame(dataFolder: install.Folder, startRunning: false))
        {
            NewcomerUntilFirstPayment(first, limit: 120f);
            first.Step(5f);
            var guide = first.Scene.Guide;
            var free = first.Data._kitchenMN._ovenSpace[1];
            Assert.Equal(GuideStep.SecondOven, guide.Step);
            Assert.Same(free._collider, guide.Target);
            first.Scene.QueueTap(guide.Target!.WorldPosition);
            first.Step(1f);
            Assert.True(first.Data._uiMN.IsPanelShown(PanelId.EmptySpace));
            Assert.Equal(GuideStep.None, guide.Step);
            first.Press(nameof(Game.Kitchen.KitchenMN.PurchaseOven));
            first.Press(nameof(Game.Kitchen.EmptyOvenMN.NewOven));
            first.Step(5f);
            Assert.NotEqual(0, free._typeOven);
            Assert.Equal(GuideStep.None, guide.Step);
        }
        using var again = new TestGame(dataFolder: install.Folder);
        again.Step(60f);
        Assert.Equal(GuideStep.None, again.Scene.Guide.Step);
        Assert.False(again.Data._uiMN._noticePopupState, "the gift was announced again on the next launch");
    }

    [Fact]
    public void AReturningRestaurantWithFame_SeesNoGuide()
    {
        using var game = new TestGame();
        game.Player.playerFameLevel = 3;
        game.Step(30f);
        Assert.Equal(GuideStep.None, game.Scene.Guide.Step);
    }
}
