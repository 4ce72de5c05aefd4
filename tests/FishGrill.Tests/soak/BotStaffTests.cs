using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Sim;
using FishGrill.Tests.Staff;

namespace FishGrill.Tests.Soak;

/// <summary>The bot's use of the manager post, the part-time job and the kept-staff slots, through its hands only.</summary>
public class BotStaffTests
{
    private static Simulation StartedSim()
    {
        var sim = new Simulation(new SimOptions { Seed = 3, FrameTime = 1f / 30f, Progress = false });
        sim.Start();
        return sim;
    }

    private static void Play(Simulation sim, float seconds)
    {
        for (var i = 0; i < seconds * 30f; i++) sim.Step();
    }

    [Fact]
    public void Bot_AppointsAManagerOnceSomeoneWorksAnOven_WhoThenLaysFish_AndWorksThePartTimeJob()
    {
        using var sim = StartedSim();
        // A worker at the one oven and a rested member with nothing to do.
        sim.Data._playerData._staffDataList[4] = StaffDataTests.Owned(4, 0);
        sim.Data._playerData._staffDataList[9] = StaffDataTests.Owned(9, 0);
        sim.Data._staffMN.nowSelected = 0;
        sim.Data._staffMN.AddStep(4);
        Play(sim, 240f);

        Assert.Equal(9, sim.Data._managerMN.index);
        var totals = sim.Bot.Tally.Totals();
        Assert.Equal(1, totals.ManagerAppointed);
        Assert.True(totals.AutoLaidFish > 0, "the manager laid no fish");
        Assert.True(totals.PartTimeTaps >= 10, $"{totals.PartTimeTaps} part-time taps in four minutes");
        Assert.Empty(sim.Errors);
    }

    [Fact]
    public void Bot_KeepsItsBestMemberThroughABankruptcy()
    {
        using var sim = StartedSim();
        var records = sim.Data._playerData._staffDataList;
        records[4] = StaffDataTests.Owned(4, 0);
        records[111] = StaffDataTests.Owned(111, 0) with { sense = 95f };
        // Deep enough in debt that no sale or part-time pay lifts the purse above zero before the countdown ends, and no
        // sponsor comes for a rescue.
        var sponsor = (Game.Services.SponsorAdverts)sim.Game.Scene.Services.Adverts;
        sponsor.Fill = () => Game.Services.AdvertFill.NoFill;
        sponsor.Discard();
        sim.Data._gm.GoldGet(-(int)sim.Data._playerData.gold - 100000, LedgerEntry.Other);
        Play(sim, 20f);

        Assert.Equal(1, sim.Data._playerData._bankurupcyCount);
        Assert.True(records[111].purchased);
        Assert.False(records[4].purchased);
        Assert.Equal(111, sim.Data._playerData._reOpenClienIndex[0]);
    }
}
