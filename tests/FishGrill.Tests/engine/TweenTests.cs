/*
 * Checks that tweens drive a node's alpha by the time passed to TweenRunner.Update, forward, in
 * reverse, after a restart, on either clock and after a delay. Each test starts from LinearFade,
 * which returns the node, its tween and their runner, and then reads the alpha after chosen time
 * steps.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Tests.EngineTests;

public class TweenTests
{
    /// <summary>
    /// With linear easing over one second, the alpha equals the seconds played, so expected values
    /// can be read straight from the time steps.
    /// </summary>
    private static (Node Node, Tween Tween, TweenRunner Runner) LinearFade(float duration = 1f)
    {
        var runner = new TweenRunner();
        var node = new Node("Faded") { Alpha = 0f };
        var tween = runner.Alpha(node, 0f, 1f, duration);
        tween.Ease = Ease.Linear;
        return (node, tween, runner);
    }

    [Fact]
    public void PlayForwardThenReverse_ReachesEachEnd_FinishesOnceEachWay()
    {
        var (node, tween, runner) = LinearFade();
        var finished = 0;
        tween.Finished = () => finished++;

        tween.PlayForward();
        runner.Update(0.25f, 0.25f);
        Assert.Equal(0.25f, node.Alpha, 4);
        // The step runs far past the end, so the alpha must stop at exactly 1 and the tween must
        // switch itself off.
        runner.Update(2f, 2f);
        Assert.Equal((1f, false, 1), (node.Alpha, tween.Enabled, finished));

        tween.PlayReverse();
        runner.Update(0.25f, 0.25f);
        Assert.Equal(0.75f, node.Alpha, 4);
        runner.Update(2f, 2f);
        Assert.Equal((0f, false, 2), (node.Alpha, tween.Enabled, finished));
        // A finished tween takes no more time, so Finished is not called a third time.
        runner.Update(1f, 1f);
        Assert.Equal(2, finished);
    }

    [Fact]
    public void Restart_MidwayInReverse_JumpsToTheStartAndPlaysForward()
    {
        var (node, tween, runner) = LinearFade();
        tween.PlayForward();
        runner.Update(2f, 2f);
        tween.PlayReverse();
        runner.Update(0.5f, 0.5f);

        tween.Restart();

        // Read before any update: Restart itself moves the alpha from about 0.5 back to 0 and
        // turns the direction round.
        Assert.Equal((0f, true, true), (node.Alpha, tween.Forward, tween.Enabled));
        runner.Update(0.5f, 0.5f);
        Assert.Equal(0.5f, node.Alpha, 4);
    }

    [Theory]
    [InlineData(false, 0f, 0.5f, 0f)]     // a scaled tween stands still while the game is paused
    [InlineData(true, 0f, 0.5f, 0.5f)]    // a real-time one plays on during the pause
    [InlineData(false, 0.5f, 0f, 0.5f)]
    [InlineData(true, 0.5f, 0f, 0f)]
    public void Update_ScaledOrRealTime_AdvancesByItsOwnClock(bool ignoreTimeScale, float scaled, float real, float expected)
    {
        var (node, tween, runner) = LinearFade();
        tween.IgnoreTimeScale = ignoreTimeScale;
        tween.PlayForward();
        runner.Update(scaled, real);
        Assert.Equal(expected, node.Alpha, 4);
    }

    [Fact]
    public void Update_WithDelay_WaitsThenCarriesTheRestOfTheFrame()
    {
        var (node, tween, runner) = LinearFade();
        tween.Delay = 0.2f;
        tween.PlayForward();
        runner.Update(0.1f, 0.1f);
        Assert.Equal(0f, node.Alpha);
        // 0.1 s of the delay is left, so 0.3 s of this 0.4 s step goes into the fade.
        runner.Update(0.4f, 0.4f);
        Assert.Equal(0.3f, node.Alpha, 4);
    }
}
