using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Progression;

public class ChartSamplesTests
{
    /// <summary>(samples added as gold/income, expected kept gold oldest first, expected heights in a 100-tall chart).</summary>
    public static TheoryData<float[], float[], float[]> Rings => new()
    {
        // Both series share the scale of the largest sample.
        { [50, 100, 200, 25], [50, 200], [25, 100] },
        // A debt draws as nothing and does not widen the scale.
        { [-40, 0, 80, 40], [-40, 80], [0, 100] },
        // Full at three: the oldest goes first, and the scale forgets it.
        { [900, 900, 10, 20, 30, 40, 60, 60], [10, 30, 60], [16.666666f, 50, 100] },
    };

    [Theory]
    [MemberData(nameof(Rings))]
    public void Ring_KeepsTheNewest_AndScalesIntoTheChartHeight(float[] pairs, float[] keptGold, float[] goldHeights)
    {
        var samples = new ChartSamples(3);
        for (var i = 0; i < pairs.Length; i += 2) samples.Add(pairs[i], pairs[i + 1]);
        Assert.Equal(keptGold, Enumerable.Range(0, samples.Count).Select(samples.Gold));
        Assert.Equal(goldHeights, Enumerable.Range(0, samples.Count).Select(i => samples.Scaled(samples.Gold(i), 100f)), (a, b) => Math.Abs(a - b) < 1e-3f);
    }

    [Fact]
    public void IncomeTicks_ShowOneBarEach_OnTheStatementCard_OnceItIsOpened()
    {
        using var game = new TestGame();
        var tax = game.Data._taxMN;
        game.Step(12f);
        // Closed, the card is left as it was; it opens on every sample kept meanwhile.
        Assert.DoesNotContain(tax._chartBars, bar => bar.Active);
        game.Press(nameof(UIMN.ShowTaxPaper));
        var shown = tax._chartBars.Count(bar => bar.Active);
        Assert.InRange(shown, 1, TaxMN.ChartSampleCount);
        Assert.Equal(tax._chartSamples.Count, shown);
        Assert.All(tax._chartBars.Take(shown), bar => Assert.InRange(bar.Size.Y, 0f, TaxMN.ChartSize.Y));
        Assert.Equal("StatementChart", tax._chartBars[0].Parent?.Name);
    }
}
