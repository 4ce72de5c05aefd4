/*
 * Checks how a placed worker grills, reacts to the player and is taken off its oven. PlacedWorker
 * binds a FakeOven whose state the test sets by hand, which isolates the worker's timing and
 * decisions. WorkerAtRealOven uses the kitchen's own oven at slot 0, and LayFish then puts a fish
 * on it so that game steps run the full cycle. Both helpers place member 5 and leave it selected,
 * and both return the game inside a tuple, which the test has to dispose. Figures live on the
 * worker and in the saved record, so several tests compare both.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Staff;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Staff;

public class StaffWorkerTests
{
    /// <summary>
    /// Has fixed periods and only counts taps. GrilledFish doesn't advance OvenState, so a test
    /// stays in the state it set until it changes it.
    /// </summary>
    private sealed class FakeOven : IStaffOven
    {
        public int OvenType { get; set; } = 1;
        public OvenItmeMN.OvenState OvenState { get; set; }
        public bool _isStepJoin { get; set; }
        public float _rareTimerLimit => 10f;
        public int _frontGrilledPoint => 0;
        public int _backGrilledPoint => 0;
        public float KitchenRareTime => 10f;
        public float KitchenMediumTime => 5f;
        public float KitchenWelldoneTime => 5f;
        public Node StaffAnchor { get; } = new("Anchor");
        public int Taps;
        public void GrilledFish() => Taps++;
        public void OvenTimerInit() { }
        public void InitTimerAndStaffState() => _isStepJoin = false;
        public void ResetOvenItem(bool staffFire) { }
    }

    /// <summary>
    /// The order matters: the oven is bound before the hire so that the worker gets this one, and
    /// the record is stored before it is selected. The crush argument is set on the worker only
    /// after placement, while the record starts at 0.
    /// </summary>
    private static (TestGame Game, StaffObjMN Worker, FakeOven Oven) PlacedWorker(float crush = 50f)
    {
        var game = new TestGame(seed: 3);
        var staff = game.Data._staffMN;
        var oven = new FakeOven();
        staff.BindOven(0, oven);
        // Sense 50, experience 0, affection 0 at fatigue 0 gives the grill-time factor 0.86.
        game.Player._staffDataList[5] = StaffDataTests.Owned(5, 0) with { sense = 50f, exp = 0f, crush = 0f, fatigue = 0f };
        staff.InitManagerInfo();
        staff.SelectStaffListObjFromIndex(5);
        staff.StepType_Hire(0);
        var worker = staff._staffList[0];
        worker.crush = crush;
        return (game, worker, oven);
    }

    [Fact]
    public void RestedWorker_AlwaysSucceeds_WithBothMomentsInTheMediumWindow()
    {
        var (game, worker, oven) = PlacedWorker();
        using var _ = game;
        Assert.Equal((1, 0), (game.Player._staffDataList[5].workingType, game.Player._staffDataList[5].currentOrder));
        // The moments vary from one decision to the next, so 200 draws are checked. With the
        // factor 0.86 a rare time of 10 becomes 8.6, and the lower bound of 9.4 lies past that.
        for (var i = 0; i < 200; i++)
        {
            worker.CalculateResult();
            Assert.True(worker._grilledResult);
            Assert.InRange(worker._frontGrilledTimer, 9.4f, 12.6f);
            Assert.InRange(worker._backGrilledTimer, 9.4f, 12.6f);
        }
        Assert.True(oven._isStepJoin);
    }

    [Fact]
    public void Worker_TapsOnlyAFishItDecided_AndFeverShortensTheMoment()
    {
        var (game, worker, oven) = PlacedWorker();
        using var _ = game;
        oven.OvenState = OvenItmeMN.OvenState.fishGrilledFront;
        // Nothing has been decided yet, so even 30 seconds bring no tap. This time must not count
        // towards the later moment either.
        worker.Update(30f);
        Assert.Equal(0, oven.Taps);

        worker.CalculateResult();
        worker._frontGrilledTimer = 12f;
        // Any fever time left is enough to shorten the wait. The moment of 12 must fall after 1.1
        // and by 1.21 seconds, which fits a tenth of it, 1.2.
        game.Data._feverTimer = 0.1f;
        worker.Update(1.1f);
        Assert.Equal(0, oven.Taps);
        worker.Update(0.11f);
        Assert.Equal(1, oven.Taps);
    }

    /// <summary>Staff 5 (rested, sense 50) works the real oven of slot 0, whose periods are R 10, M 5, W 5.</summary>
    private static (TestGame Game, StaffObjMN Worker, OvenItmeMN Oven) WorkerAtRealOven(float crush = 50f)
    {
        var game = new TestGame(seed: 5);
        var staff = game.Data._staffMN;
        // Affection goes into the record here and so counts in the worker's status: with 50 the
        // factor is 0.84, against 0.86 with 0 in PlacedWorker.
        game.Player._staffDataList[5] = StaffDataTests.Owned(5, 0) with { sense = 50f, exp = 0f, crush = crush, fatigue = 0f };
        staff.InitManagerInfo();
        staff.SelectStaffListObjFromIndex(5);
        game.Data._kitchenMN._selectOvenPosList[0].SelectPos();
        // The periods are set after the placement and in two places: the rare time in the kitchen,
        // the medium and well-done times in its tuning data.
        var kitchen = game.Data._kitchenMN;
        var tuning = game.Data.Scene.Kitchen;
        (kitchen._rareTimer[0], tuning._mediumTimer[0], tuning._welldoneTimer[0]) = (10f, 5f, 5f);
        return (game, staff._staffList[0], (OvenItmeMN)staff._staffList[0]._ovenItemMN!);
    }

    /// <summary>
    /// FishReady takes no oven, so the target is chosen beforehand, both as the oven object and as
    /// its slot number.
    /// </summary>
    private static void LayFish(TestGame game)
    {
        game.Data._emptyOvenMN = game.Data._kitchenMN._ovenSpace[0];
        game.Data._currentSelectOven = 0;
        game.Data._collectionMN.NewRecipe(1).FishReady();
    }

    [Fact]
    public void WorkerAtRealOven_TurnsAndFinishesItsFish_WithOneFishOfExperience()
    {
        var (game, worker, oven) = WorkerAtRealOven();
        using var _ = game;
        // No tiring tick during the fish, so all experience comes from the fish itself.
        game.GM._fatigueTimerLimit = 1000f;
        LayFish(game);
        game.Step(0.2f);
        // The rare time of a staffed oven is the kitchen's times the worker's factor: status 40 gives 0.84.
        Assert.Equal(8.4f, oven._rareTimerLimit, 3);
        Assert.True(worker._nowGrilled);
        // Long enough for both sides: the oven must be back to normal, with one fish counted.
        // Experience started at 0, so it equals the gain of a single fish.
        game.Step(30f);
        Assert.Equal(OvenItmeMN.OvenState.normal, oven._ovenState);
        var d = game.Player._staffDataList[5];
        Assert.Equal((1, 0), (d.grilledFishCount, d.griiledScoreTotal));
        Assert.Equal(game.Data.Scene.Staff._increaseExpValue, d.exp, 3);
    }

    /// <summary>
    /// At 92 the tap is free; at 89 it costs 1 and leaves 88. The loss has to show on the worker
    /// and in the saved record alike.
    /// </summary>
    [Theory]
    [InlineData(92f, 92f)]
    [InlineData(89f, 88f)]
    public void PlayerTapOnAGrillingSide_CostsAffectionOnlyBelow90_AndRestartsTheWorkersTimer(float before, float after)
    {
        var (game, worker, oven) = WorkerAtRealOven(before);
        using var g = game;
        LayFish(game);
        game.Step(1f);
        Assert.Equal(OvenItmeMN.OvenState.fishGrilledFront, oven._ovenState);
        oven.OvenClick();
        Assert.Equal(after, worker.crush);
        Assert.Equal(after, game.Player._staffDataList[5].crush);
        Assert.Equal(0f, worker.timer);
    }

    [Fact]
    public void TappedOven_FloatsTheAffectionLoss_AndTheNumberGoesOnceFaded()
    {
        var (game, worker, oven) = WorkerAtRealOven(89f);
        using var g = game;
        LayFish(game);
        game.Step(1f);
        // The oven's right edge: clear of the worker's figure standing over its middle.
        game.Tap(oven._ovenCollider.WorldPosition + new System.Numerics.Vector2(85, 50));
        Assert.Equal(88f, worker.crush);
        // This tap goes through the screen position, not straight to OvenClick, so it must also
        // hit the oven's collider. The loss floats as "-1" and is hidden again within 1.3 seconds.
        var number = worker.Speech!._crushIncreaseShow[0];
        Assert.Equal(("-1", true), (number.Text, number.Active));
        game.Step(1.3f);
        Assert.False(number.Active);
    }

    /// <summary>
    /// Affection starts at 50: ignoring gives 50 - 1 = 49, the pleasing answer 50 + 5 + 1 = 56, the
    /// other one 50 + 1 = 51. No fish is laid, so grilling plays no part in the result.
    /// </summary>
    [Theory]
    [InlineData(null, 49f)]                      // never tapped: the bubble goes and costs 1
    [InlineData("StaffMentYes", 56f)]            // the pleasing answer (+5), then the talk closes (+1)
    [InlineData("StaffMentNo", 51f)]             // the other answer: only the close counts
    public void Bubble_IgnoredOrAnswered_ChangesAffection(string? answer, float after)
    {
        var (game, worker, _) = WorkerAtRealOven();
        using var g = game;
        // Puts the timer at its limit, so the bubble appears on the next short step without the
        // full wait.
        worker.dialogShowTimer = worker.dialogShowTimerLimit;
        game.Step(0.1f);
        Assert.Equal(StaffObjMN.MentState.showingHideDely, worker._mentState);
        Assert.True(worker.Speech!._mentDialogObj.Active);
        if (answer != null)
        {
            // Line 1 is an ordinary question whose pleasing answer is yes.
            worker._mentIndex = 1;
            game.Press(nameof(StaffObjMN.ClickStaffMentDialog));
            game.Press(answer);
        }
        // One second past the display delay, so an untouched bubble has expired and an answered
        // talk has closed. In both cases the worker is waiting for its next line again.
        game.Step(game.Data.Scene.Staff.dialogShowDelayTimerLimit + 1f);
        Assert.Equal(after, game.Player._staffDataList[5].crush);
        Assert.Equal(StaffObjMN.MentState.showingWait, worker._mentState);
    }

    [Fact]
    public void FireDone_LeavesTheRecordIdleWithItsCounts()
    {
        var (game, worker, oven) = PlacedWorker();
        using var _ = game;
        // The count is changed on the worker and written to the record by SaveStepData before
        // FireDone. Afterwards the record must be idle, without a slot, and still hold the 3 fish,
        // while the worker's type returns to 0.
        worker.grilledFishCount = 3;
        worker.SaveStepData(false);
        game.Data._staffMN.FireDone();
        var d = game.Player._staffDataList[5];
        Assert.Equal((0, -1, 3), (d.workingType, d.currentOrder, d.grilledFishCount));
        Assert.False(oven._isStepJoin);
        Assert.Equal(0, worker.type);
    }
}
