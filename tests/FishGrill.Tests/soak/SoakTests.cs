/*
 * Judges long simulated runs of the game by the records they leave; nothing here drives the game
 * directly. Three runs are played once and shared through a static Lazy: two with seed 1 and the
 * same settings, and one with seed 1 at a frame time of 1/60 s. The tests read samples, totals,
 * problems and clock figures from that shared tuple. Whichever test asks first waits for all three
 * runs, and tests must leave the results unchanged for the others.
 */
using FishGrill.Game.Clients;

namespace FishGrill.Tests.Soak;

/// <summary>Two simulated hours of the bot, twice from the same seed, side by side.</summary>
public class SoakTests
{
    private static readonly Lazy<(SoakRun First, SoakRun Second, SoakRun Faster)> Runs = new(() =>
    {
        var first = Task.Run(() => SoakRun.Play(seed: 1));
        var second = Task.Run(() => SoakRun.Play(seed: 1));
        var faster = Task.Run(() => SoakRun.Play(seed: 1, frameTime: 1f / 60f));
        // GetResult rethrows a run's own exception instead of an AggregateException. The Lazy
        // caches that failure, so every test that reads Runs then reports it.
        return (first.GetAwaiter().GetResult(), second.GetAwaiter().GetResult(), faster.GetAwaiter().GetResult());
    });

    [Fact]
    public void TwoHoursOfPlay_CheckedEveryMinute_KeepsEveryInvariant()
    {
        var run = Runs.Value.First;
        Assert.Equal(SoakRun.Minutes, run.Samples.Count);
        Assert.True(run.Problems.Count == 0, string.Join("\n", run.Problems.Take(20)));
        Assert.True(run.ClientsServed > 100, $"only {run.ClientsServed} clients served: the bot did not really play");
    }

    [Fact]
    public void TwoHoursOfPlay_MeetTheTimedEventsAndTheBank()
    {
        var t = Runs.Value.First.Totals;
        Assert.True(t.FeverCount > 0 && t.ChallengesWon > 0 && t.GiftsTaken > 0 && t.LoansTaken > 0 && t.LoansRepaid > 0, t.ToString());
        Assert.True(t.FeverCount <= t.ChallengesWon, t.ToString());   // every fever follows a won challenge
    }

    [Theory]
    [InlineData("LEDGER_OTHER_INCOME")]
    [InlineData("LEDGER_OTHER_SPENDING")]
    public void TwoHoursOfPlay_TheStatementNamesWhatNearlyAllTheGoldWas(string other)
    {
        var run = Runs.Value.First;
        var side = other == "LEDGER_OTHER_INCOME" ? run.GainsByLine : run.PaymentsByLine;
        var unnamed = side.Where(l => l.Key == other || l.Key.StartsWith("no ")).Sum(l => l.Value);
        // Multiplying by 20 sets the limit at 5 %: of 10000 gold in total, 499 unnamed passes and
        // 500 fails.
        Assert.True(unnamed * 20 < side.Values.Sum(), string.Join(", ", side.Select(l => $"{l.Key} {l.Value}")));
    }

    [Fact]
    public void Rush_FillsTheQueueToItsPlacesAndNeverBeyond()
    {
        var run = Runs.Value.First;
        // Equality checks both halves of the name: a shorter queue means the rush never filled it,
        // a longer one that it overflowed.
        Assert.Equal(OrderMN.MaxQueue, run.LongestQueue);
        Assert.True(run.Problems.Count == 0, string.Join("\n", run.Problems.Take(20)));
    }

    [Fact]
    public void SaveAndReloadHalfway_GivesBackEveryValueTheGameHeld()
    {
        var differences = Runs.Value.First.SaveDifferences;
        Assert.True(differences.Count == 0, string.Join("\n", differences.Take(20)));
    }

    [Fact]
    public void TwoFrameTimes_KeepTheSameGameTime()
    {
        var (slow, _, fast) = Runs.Value;
        Assert.True(fast.Problems.Count == 0, string.Join("\n", fast.Problems.Take(20)));
        // The bot's path differs with the frame rate (its random draws come per frame, and panels pause the clock), so
        // the figures differ a little; a clock counted per frame instead of per second would be off by half.
        var (a, b) = (slow.GameTime, fast.GameTime);
        Assert.True(Math.Abs(a.PlayTime - b.PlayTime) < 0.1 * a.PlayTime, $"play time {a.PlayTime:F0} s at 1/30 s, {b.PlayTime:F0} s at 1/60 s");
        Assert.True(Math.Abs(Months(a) - Months(b)) <= 1, $"calendar {a} at 1/30 s, {b} at 1/60 s");
    }

    /// <summary>
    /// Counts months across year ends, so year 1 month 12 gives 24 and year 2 month 1 gives 25, one
    /// apart. The week is ignored.
    /// </summary>
    private static int Months((double PlayTime, int Year, int Month, int Week) time) => time.Year * 12 + time.Month;

    [Fact]
    public void SameSeed_ReproducesTheRunToTheByte()
    {
        var (first, second, _) = Runs.Value;
        Assert.Equal(first.Samples, second.Samples);
        Assert.Equal(first.FinalRecord, second.FinalRecord);
    }
}
