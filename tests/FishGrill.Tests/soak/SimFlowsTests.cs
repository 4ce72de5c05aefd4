using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Sim;

namespace FishGrill.Tests.Soak;

/// <summary>Sources and sinks of gold: every kind the ledger books has a name, and the flows explain the purse.</summary>
public class SimFlowsTests
{
    [Fact]
    public void Names_EveryKindOfGoldChange_IsMapped() =>
        Assert.DoesNotContain(Enum.GetValues<LedgerEntry>(), k => !GoldFlows.Names.ContainsKey(k));

    [Fact]
    public void Flows_SourcesLessSinks_EqualThePurseChange_EveryMinute()
    {
        using var sim = new Simulation(new SimOptions { Seed = 1, Progress = false });
        sim.Start();
        var purse = new List<long> { sim.Data._playerData.gold };
        var samples = sim.RunMinutes(25, afterEachMinute: s => purse.Add(s.Gold));
        var flows = sim.Flows.Flows;
        Assert.DoesNotContain(flows, f => f.Kind == GoldFlows.Unbooked);
        foreach (var s in samples)
        {
            var minute = flows.Where(f => f.Minute == s.Minute).ToList();
            var net = minute.Sum(f => f.Kind.StartsWith(GoldFlows.Source) ? f.Amount : -f.Amount);
            Assert.True(purse[s.Minute] - purse[s.Minute - 1] == net, $"minute {s.Minute}: purse moved {purse[s.Minute] - purse[s.Minute - 1]}, flows say {net}");
        }
        // The run earned and spent through several kinds, not one catch-all.
        Assert.Contains(flows, f => f.Kind == GoldFlows.Source + "sales");
        Assert.Contains(flows, f => f.Kind == GoldFlows.Sink + "fish");
        Assert.True(flows.Select(f => f.Kind).Distinct().Count() >= 6);
    }
}
