/*
 * Checks how gold amounts are shortened for display and how numbered placeholders in a text
 * pattern are filled, both through the helpers that a TestGame holds. Amounts below a million keep
 * all their digits, and larger ones get three decimals and a unit.
 */
using FishGrill.Engine.Platform;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Core;

public class TextBuildingTests
{
    [Theory]
    [InlineData(999999L, "999,999")]
    [InlineData(20000L, "20,000")]
    [InlineData(1000000L, "1.000M")]
    [InlineData(1234567L, "1.235M")]
    [InlineData(9999999L, "10.000M")] // rounding carries into the integer part
    [InlineData(-1000000L, "-1.000M")] // eight characters with the sign
    [InlineData(-99999L, "-99,999")]
    [InlineData(4500000000L, "4.500B")]
    [InlineData(long.MaxValue, "9.223AAA")]
    public void ChangeUnit_WritesGoldCompactly(long amount, string expected)
    {
        using var game = new TestGame();
        Assert.Equal(expected, game.Data._unitChangeMN.ChangeUnit(amount));
    }

    [Fact]
    public void SentenceBuild_FillsEachForm_AndAMismatchReturnsThePattern()
    {
        using var game = new TestGame();
        var text = game.Data._localizationBuilder;
        Assert.Equal("a {0}", text.SentenceBuild("a {0}"));
        Assert.Equal("a 1", text.SentenceBuild("a {0}", "1"));
        Assert.Equal("1 2", text.SentenceBuild("{0} {1}", "1", "2"));
        Assert.Equal("3 2 1", text.SentenceBuild("{2} {1} {0}", "1", "2", "3"));
        // One argument cannot fill two placeholders, so the pattern comes back untouched, and the
        // mismatch shows only in the log.
        Assert.Equal("{0} {1}", text.SentenceBuild("{0} {1}", "1"));
        Assert.Contains(game.Logs.Lines, l => l.Text.Contains("does not fit"));
    }
}
