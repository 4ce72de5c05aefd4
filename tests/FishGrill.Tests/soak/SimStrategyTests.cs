/*
 * Plays one sweep with a game per strategy on the same seed and compares its summaries. Swept
 * holds those summaries by strategy text, and both the Choices theory and the never-read test draw
 * on it, so the games are played once. The other two tests need no game: one reads scene values
 * through reflection to prove that reads are counted, the other checks how strategy text is parsed
 * and written back.
 */
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Sim;

namespace FishGrill.Tests.Soak;

/// <summary>--strategy: each choice changes what the bot does where a player chooses, seen in the run's totals.</summary>
public class SimStrategyTests
{
    /// <summary>
    /// A row holds the strategy to play, the words for the failure message, and the count that must
    /// drop to zero. Two rows may share a strategy, since it is played only once.
    /// </summary>
    public static readonly TheoryData<string, string, Func<RunSummary, int>> Choices = new()
    {
        { "adverts=never", "adverts watched", r => r.Totals.AdvertsWatched },
        { "adverts=never", "blessings taken", r => r.Totals.BlessingsTaken },
        { "blessing=refuse", "blessings taken", r => r.Totals.BlessingsTaken },
        { "guests=refuse", "challenges", r => r.Totals.ChallengesWon + r.Totals.ChallengesLost },
        { "staff=none", "staff hired", r => r.Minutes[^1].StaffHired },
        { "manager=no", "managers appointed", r => r.Totals.ManagerAppointed },
    };

    /// <summary>
    /// The sweep runs on first access to Value. Lazy keeps an exception from the factory too, so a
    /// failed sweep fails all the tests that use it without being played again.
    /// </summary>
    private static readonly Lazy<Dictionary<string, RunSummary>> Swept = new(() =>
    {
        var outDir = Path.Combine(Path.GetTempPath(), "fishgrill-strategy-" + Guid.NewGuid());
        // Distinct matters because adverts=never stands in two rows: a repeated value would be
        // swept twice and would clash as a key in ToDictionary below.
        var values = new[] { "default" }.Concat(Choices.Select(c => (string)c[0]).Distinct()).ToList();
        try
        {
            Assert.Equal(0, Program.Main(["--hours", "0.4", "--seeds", "2", "--sweep", "strategy=" + string.Join(",", values), "--no-progress", "--out", outDir]));
            var plan = SweepPlan.Read(outDir);
            // ToDictionary reads the summaries at once, before the finally block deletes the
            // folder they come from.
            return values.ToDictionary(v => v, v => RunSummary.Read(Path.Combine(outDir, plan.RunFolder(v, 2))));
        }
        finally
        {
            if (Directory.Exists(outDir)) Directory.Delete(outDir, recursive: true);
        }
    });

    [Theory]
    [MemberData(nameof(Choices))]
    public void Strategy_Choice_StopsWhatTheDefaultDoes(string strategy, string what, Func<RunSummary, int> count)
    {
        // If the default bot never did the thing on this seed, the zero expected below would prove
        // nothing about the strategy.
        Assert.True(count(Swept.Value["default"]) > 0, $"the default bot should have {what} in this run");
        Assert.Equal(0, count(Swept.Value[strategy]));
    }

    [Fact]
    public void NeverRead_NamesTheKnobsOnlyAnotherStrategyReaches()
    {
        // The delay after a blessing closed without a gift: dead for a bot that always takes the gift.
        Assert.Contains("blessing.closedDelayMin", Swept.Value["default"].NeverRead);
        Assert.DoesNotContain("blessing.closedDelayMin", Swept.Value["blessing=refuse"].NeverRead);
        // A value the default run does read must be absent, so a list that simply named everything
        // would fail here.
        Assert.DoesNotContain("core._limitSaveTimer", Swept.Value["default"].NeverRead);
    }

    [Fact]
    public void TrackReads_EveryValueOfEverySection_IsCounted()
    {
        var scene = SceneValues.Load(ResourceFolder.BesideProgram());
        // Returns a function that lists the values not read so far. It is called once before the
        // loop and once after, and the loop's reads must empty the list.
        var neverRead = scene.TrackReads();
        var all = neverRead();
        Assert.True(all.Count > 100, $"only {all.Count} values");
        // A value added without passing its getter through the count would stay "never read" here.
        foreach (var property in GameJsonContext.Default.SceneValues.Properties)
        {
            if (property.Get!(scene) is not SceneSection section) continue;
            // The value itself is dropped; invoking the getter is what marks it as read.
            foreach (var (member, _) in section.ValueNames()) section.GetType().GetProperty(member)!.GetValue(section);
        }
        Assert.Empty(neverRead());
    }

    [Theory]
    [InlineData("default", "default")]
    [InlineData("adverts=half+blessing=dust", "adverts=half+blessing=dust")]
    [InlineData("blessing=gold,adverts=never", "adverts=never+blessing=gold")] // written in the fixed order
    [InlineData("staff=hire", "default")]                                       // the default way is not named
    public void Strategy_ParseAndWrite_RoundTrip(string text, string written) => Assert.Equal(written, Strategy.Parse(text).ToString());
}
