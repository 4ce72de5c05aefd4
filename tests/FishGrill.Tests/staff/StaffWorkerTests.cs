using FishGrill.Engine.Nodes;
using FishGrill.Game.Staff;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Staff;

public class StaffWorkerTests
{
    private sealed class FakeOven : IStaffOven
    {
        public int OvenType { get; set; } = 1;
        public int OvenState { get; set; }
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
        oven.OvenState = StaffObjMN.FrontSide;
        worker.Update(30f);
        Assert.Equal(0, oven.Taps);

        worker.CalculateResult();
        worker._frontGrilledTimer = 12f;
        game.Data._feverTimer = 0.1f;
        worker.Update(1.1f);
        Assert.Equal(0, oven.Taps);
        worker.Update(0.11f);
        Assert.Equal(1, oven.Taps);
    }

    [Theory]
    [InlineData(92f, 92f)]
    [InlineData(89f, 88f)]
    public void PlayerTap_CostsAffectionOnlyBelow90(float before, float after)
    {
        var (game, worker, _) = PlacedWorker(before);
        using var g = game;
        worker.PlayerTapped();
        Assert.Equal(after, worker.crush);
        Assert.Equal(after, game.Player._staffDataList[5].crush);
    }

    [Fact]
    public void FireDone_LeavesTheRecordIdleWithItsCounts()
    {
        var (game, worker, oven) = PlacedWorker();
        using var _ = game;
        worker.grilledFishCount = 3;
        worker.SaveStepData(false);
        game.Data._staffMN.FireDone();
        var d = game.Player._staffDataList[5];
        Assert.Equal((0, -1, 3), (d.workingType, d.currentOrder, d.grilledFishCount));
        Assert.False(oven._isStepJoin);
        Assert.Equal(0, worker.type);
    }
}
