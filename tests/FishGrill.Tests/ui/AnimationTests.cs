/*
 * Checks the sprite sequence stepper and the tween starter by driving time by hand. The sequence
 * tests build a SpriteAnim on a bare Sprite through Anim and tick it themselves, with no game
 * running. The tests that need the shared animation clock or real clients start a TestGame and
 * advance it with Step or Frame. The tween tests own a TweenRunner, so a tween moves only when
 * Update is called.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Clients;
using FishGrill.Game.UI;
using FishGrill.Tests.Clients;
using FishGrill.Tests.Support;
using static FishGrill.Game.UI.SpriteAnim;

namespace FishGrill.Tests.UI;

public class AnimationTests
{
    /// <summary>
    /// Each entry is a frame number on the sheet, and the expected arrays below depend on these
    /// values. The 9 lies past a five-frame sheet and the rotate list is empty on purpose, to reach
    /// those two edge cases.
    /// </summary>
    private static readonly AnimSequences Steps = new()
    {
        _idleOrder = [0, 1],
        _walkOrder = [2, 3],
        _happyOrder = [4],
        _angryOrder = [1, 9],
        _rotateOrder = [],
    };

    /// <summary>
    /// Writes the state field directly instead of calling InitAnimation, so the stepping tests do
    /// not depend on how numbers map to states.
    /// </summary>
    private static SpriteAnim Anim(int frames, int state) => new(new Sprite("Figure", "sheet"), frames, Steps) { _animState = (AnimState)state };

    private static List<int> FramesOver(SpriteAnim anim, int ticks)
    {
        var shown = new List<int>();
        for (var i = 0; i < ticks; i++)
        {
            // The frame is read after the tick. A tick shows the current step and then advances:
            // walk [2, 3] gives 2, 3, 2 while order goes 0, 1, 0, 1.
            anim.SpawnAtIntervals();
            shown.Add(anim._anim.Frame);
        }
        return shown;
    }

    [Theory]
    [InlineData(Walk, AnimState.walk)]
    [InlineData(Angry, AnimState.angry)]
    [InlineData(Idle, AnimState.idle)]
    [InlineData(Plain, AnimState.common)]
    [InlineData(17, AnimState.happy)]  // an unknown number keeps the state
    public void InitAnimation_CallersNumber_PlaysItsSequenceFromTheStart(int number, AnimState state)
    {
        var anim = Anim(10, (int)AnimState.happy);
        // A non-zero order makes the reset visible. The unknown number 17 must reset it too,
        // although the state stays happy.
        anim.order = 1;
        anim.InitAnimation(number);
        Assert.Equal((state, 0), (anim._animState, anim.order));
    }

    /// <summary>What a sheet of some frames shows over three ticks, and where the sequence stands after them.</summary>
    [Theory]
    [InlineData(AnimState.walk, 10, new[] { 2, 3, 2 }, 1)]
    [InlineData(AnimState.common, 3, new[] { 0, 1, 2 }, 0)]
    [InlineData(AnimState.angry, 5, new[] { 1, 4, 1 }, 1)]   // frame 9 is past a five-frame sheet: its last frame shows
    [InlineData(AnimState.rotate, 10, new[] { 0, 0, 0 }, 0)]  // an empty sequence is skipped
    [InlineData(AnimState.none, 10, new[] { 0, 0, 0 }, 0)]
    [InlineData(AnimState.walk, 0, new[] { 0, 0, 0 }, 1)]    // an empty sheet shows nothing but steps on
    public void SpawnAtIntervals_ThreeTicks_ShowsTheSequenceWithinTheSheet(AnimState state, int frames, int[] shown, int orderAfter)
    {
        var anim = Anim(frames, (int)state);
        Assert.Equal(shown, FramesOver(anim, 3));
        // Order wraps at the sequence length: two walk steps over three ticks leave 1, while the
        // three frames of the common state come back to 0.
        Assert.Equal(orderAfter, anim.order);
        anim.InitTexture();
        Assert.Equal(frames == 0 ? "" : "sheet", anim._anim.TextureKey);
    }

    [Fact]
    public void SetAnimThread_Twice_RegistersOnce_AndAHiddenSpriteKeepsItsPlace()
    {
        using var game = new TestGame();
        var clock = game.Data._animationMN;
        var sprite = game.Engine.Root.Add(new Sprite("Test", "sheet"));
        // The count is compared with this starting value, because the running game may have
        // registered sprites of its own.
        var count = clock._spriteList.Count;
        var anim = clock.Animate(sprite, 4, AnimSequences.Plain);
        // Animate has already registered the sprite, so this second call must not add another
        // entry.
        anim.SetAnimThread(clock);
        Assert.Equal(count + 1, clock._spriteList.Count);

        sprite.Active = false;
        // A whole second passes while the sprite is inactive, yet order must stay at 0.
        game.Step(1f);
        Assert.Equal(0, anim.order);
        sprite.Active = true;
        // One and a half times the clock's limit is enough for one step but not for two.
        game.Step(clock._timerForLim * 1.5f);
        Assert.Equal(1, anim.order);
        clock.Remove(anim);
        Assert.False(anim._useIt);
    }

    [Fact]
    public void Clients_GamePausedByAPanel_KeepWalkingOnTheRealClock()
    {
        using var game = new TestGame();
        var client = game.Spawner().AddOrderObj()!;
        game.Frame();
        Assert.Equal(OrderObj.AnimWalk, client._animState);
        // Taken before the panel opens, to show later that the client has not moved.
        var at = client.Root.Position2;
        game.Data._uiMN.ShowTaxPaper();
        // A set folds repeated frames together, so the final check needs only that both walk
        // frames appeared during about one second of frames.
        var frames = new HashSet<int>();
        for (var t = 0f; t < 1f; t += TestGame.FrameTime)
        {
            game.Frame();
            frames.Add(client.View.Figure.Frame);
        }
        // A time scale of 0 proves the game is paused. The position holds still while the figure's
        // frames go on changing, so the two run on different clocks.
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        Assert.Equal(at, client.Root.Position2);
        Assert.Equal([1, 2], frames.Order());
    }

    /// <summary>The scale tween is skipped only when the object already has the target scale, wherever it stands.</summary>
    [Theory]
    [InlineData(1f, 0f, false)]   // already at the target scale
    [InlineData(0.5f, 1f, true)]  // standing at (1, 1), which reads like the target scale: it still plays
    public void ScaleTween_ObjectAtOrOffTheTargetScale_PlaysOnlyWhenThereIsSomethingToPlay(float scale, float at, bool plays)
    {
        var tweens = new Engine.Tweens.TweenRunner();
        var obj = new Node("Popped") { LocalScale = new(scale, scale), LocalPosition = new(at, at, 0) };
        var starter = new UITween(tweens, obj, UITween.TweenType.scale, 0.2f) { _startScale = new(0.5f, 0.5f), _endScale = new(1f, 1f) };

        starter.TweeneStart(obj, true);
        // One second outlasts the 0.2 second tween. The runner still lists the finished tween for
        // the object, which is how the next check tells a played tween from a skipped one.
        tweens.Update(1f, 1f);

        Assert.Equal(plays, tweens.Of(obj).Any());
        Assert.Equal(new System.Numerics.Vector2(1f, 1f), obj.LocalScale);
    }

    [Fact]
    public void TweeneStart_PosAlphaBothWays_EndsOnceEachWayAtItsEnds()
    {
        var tweens = new Engine.Tweens.TweenRunner();
        // Starts inactive, so the check after the forward run also proves that starting the tween
        // activates the node.
        var obj = new Node("Bless") { Active = false };
        var ended = new List<bool>();
        var starter = new UITween(tweens, obj, UITween.TweenType.pos_alpha, 0.5f)
        {
            _startPos = new(0, -700, 0),
            _endPos = new(0, -300, 0),
            Finished = ended.Add,
        };
        starter.TweeneStart(obj, true);
        // The first time argument is 0 and the tween must still finish, so it advances on the
        // second one.
        tweens.Update(0f, 1f);
        Assert.Equal((true, -300f, 1f), (obj.Active, obj.LocalPosition.Y, obj.Alpha));
        starter.TweeneStart(obj, false);
        tweens.Update(0f, 1f);
        Assert.Equal((-700f, 0f), (obj.LocalPosition.Y, obj.Alpha));
        // Finished receives the direction of the run: true for the way in, false for the way back,
        // once each.
        Assert.Equal([true, false], ended);
    }
}
