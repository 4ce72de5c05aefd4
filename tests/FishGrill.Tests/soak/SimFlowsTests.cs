/*
 * Reconciles the booked flows of gold, diamonds and fame with the purses they change. One test
 * compares the name tables with their enums and needs no game. The other plays 25 minutes on a
 * fixed seed, keeps a purse snapshot per minute, and then checks the net flow of a minute against
 * the difference of two neighbouring snapshots.
 */
using FishGrill.Game.Core;
using FishGrill.Sim;

namespace FishGrill.Tests.Soak;

/// <summary>Sources and sinks of gold, diamonds and fame: every kind the game gives a change has a name, and the flows explain each purse.</summary>
public class SimFlowsTests
{
    [Fact]
    public void Names_EveryKindOfChange_IsMapped()
    {
        Assert.DoesNotContain(Enum.GetValues<LedgerEntry>(), k => !GoldFlows.Names.ContainsKey(k));
        Assert.DoesNotContain(Enum.GetValues<DiamondEntry>(), k => !GoldFlows.DiamondNames.ContainsKey(k));
        Assert.DoesNotContain(Enum.GetValues<FameEntry>(), k => !GoldFlows.FameNames.ContainsKey(k));
    }

    [Fact]
    public void Flows_SourcesLessSinks_EqualThePurseChange_EveryMinute()
    {
        using var sim = new Simulation(new SimOptions { Seed = 1, Progress = false });
        sim.Start();
        var p = sim.Data._playerData;
        // Index 0 is the purse before the first minute and the callback appends one entry per
        // minute, so purses[m] is the purse at the end of minute m.
        var purses = new List<(long Gold, long Diamonds, long Fame)> { (p.gold, p.diamond, (long)p.totalFameExp) };
        var samples = sim.RunMinutes(25, afterEachMinute: s => purses.Add((s.Gold, s.Diamonds, (long)s.FameExp)));
        var flows = sim.Flows.Flows;
        Assert.DoesNotContain(flows, f => f.Kind == GoldFlows.Unbooked);
        (string Currency, Func<(long Gold, long Diamonds, long Fame), long> Of)[] currencies =
            [(GoldFlows.Gold, b => b.Gold), (GoldFlows.Diamonds, b => b.Diamonds), (GoldFlows.Fame, b => b.Fame)];
        foreach (var (currency, of) in currencies)
        {
            foreach (var s in samples)
            {
                // Sinks carry positive amounts, so the sign comes from the prefix of Kind: a
                // source of 300 and a sink of 120 give a net of 180. A minute without flows sums
                // to 0 and must leave the purse unmoved.
                var net = flows.Where(f => f.Minute == s.Minute && f.Currency == currency).Sum(f => f.Kind.StartsWith(GoldFlows.Source) ? f.Amount : -f.Amount);
                var moved = of(purses[s.Minute]) - of(purses[s.Minute - 1]);
                Assert.True(moved == net, $"{currency}, minute {s.Minute}: purse moved {moved}, flows say {net}");
            }
        }
        // The run earned and spent through several kinds, not one catch-all.
        Assert.Contains(flows, f => f is { Currency: GoldFlows.Gold, Kind: GoldFlows.Source + "sales" });
        Assert.Contains(flows, f => f is { Currency: GoldFlows.Gold, Kind: GoldFlows.Sink + "fish" });
        Assert.Contains(flows, f => f is { Currency: GoldFlows.Fame, Kind: GoldFlows.Source + "sales" });
        Assert.Contains(flows, f => f is { Currency: GoldFlows.Diamonds } && f.Kind.StartsWith(GoldFlows.Sink));
        Assert.True(flows.Where(f => f.Currency == GoldFlows.Gold).Select(f => f.Kind).Distinct().Count() >= 6);
    }
}
