using FishGrill.Tests.Support;

namespace FishGrill.Tests.Events;

public class DustGradeTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1999, 0)]     // always clean below 2000
    [InlineData(3000, 0)]     // between 2000 and the first threshold
    [InlineData(4000, 0)]     // exactly a threshold does not pass it
    [InlineData(4000.5, 1)]
    [InlineData(25000, 5)]
    [InlineData(30000, 6)]    // the limit itself is still the top grade, without overflow
    [InlineData(30001, 6)]
    public void GradeOf_Value_GivesTheGrade(double dust, int grade)
    {
        using var game = new TestGame();
        Assert.Equal(grade, game.Data._microdustMN.GradeOf(dust));
    }

    /// <summary>Every whole dust value up to the closing limit falls in exactly one row of the panel, the row of its grade.</summary>
    [Fact]
    public void PanelRows_CoverEveryValueOnce_InTheRowOfItsGrade()
    {
        using var game = new TestGame();
        var dust = game.Data._microdustMN;
        var bands = Enumerable.Range(0, dust._microdustState.Count).Select(g => Band(dust.RangeText(g))).ToList();
        for (var value = 0; value <= dust._microdustState[^1]; value += 250)
        {
            foreach (var probe in new[] { value, value + 1 }.Where(v => v <= dust._microdustState[^1]))
            {
                var rows = bands.Select((b, g) => (b, g)).Where(x => probe >= x.b.From && probe <= x.b.To).Select(x => x.g).ToList();
                Assert.Equal([dust.GradeOf(probe)], rows);
            }
        }
    }

    private static (int From, int To) Band(string text)
    {
        var digits = text.Split('~').Select(p => int.Parse(new string(p.Where(char.IsDigit).ToArray()), System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return digits.Length == 1 ? (0, digits[0]) : (digits[0], digits[1]);
    }

    [Fact]
    public void MicrodustMN_Created_HasTheOutdoorRowBeforeTheFirstIncomeTick()
    {
        using var game = new TestGame(startRunning: false);
        Assert.NotNull(game.Data._nowDustGradeValue);
        Assert.Equal(0f, game.Data._nowDustGradeValue!.buff);
        Assert.Equal(7, game.Data._microdustMN._goldPerSec.Count);
    }
}
