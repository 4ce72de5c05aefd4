/*
 * Checks how the game builds its texts: gold amounts in compact form, patterns filled with
 * arguments, and English wording that fits a count of one or many. The count tests go through
 * Render, which lets the localization table pick the key for the count and then has SentenceBuild
 * fill the pattern. One test pins known sentences, and another scans the English table for a
 * plural after a 1.
 */
using System.Text.RegularExpressions;
using FishGrill.Engine.Platform;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Core;

public class TextBuildingTests
{
    /// <summary>
    /// Up to six digits the amount is written out with commas; from a million on it is scaled and
    /// rounded to three decimals. So 1234567 becomes 1.234567 and then 1.235M, and long.MaxValue,
    /// about 9.223 * 10^18, ends in AAA.
    /// </summary>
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
        // One argument cannot fill two placeholders, so the pattern comes back as it was and a
        // line is logged instead of an exception reaching the caller.
        Assert.Equal("{0} {1}", text.SentenceBuild("{0} {1}", "1"));
        Assert.Contains(game.Logs.Lines, l => l.Text.Contains("does not fit"));
    }

    /// <summary>
    /// countAt is the index of the placeholder that takes the count; the others get "1". For
    /// FISH_DIRECT_GET it is 1, so the price changes and the number bought stays at 1.
    /// </summary>
    [Theory]
    [InlineData("COUPONE_REWARD_1", 0, "You got 1 diamond!", "You got 2 diamonds!")]
    [InlineData("FISH_DIRECT_GET", 1, "Buy 1 right now for 1 diamond?", "Buy 1 right now for 2 diamonds?")]
    [InlineData("STAFF_GET_LIMIT", 0, "You can have at most 1 staff member.", "You can have at most 2 staff.")]
    [InlineData("STAFF_INTERVIEW_DIA", 0, "Hold an interview for 1 diamond?", "Hold an interview for 2 diamonds?")]
    [InlineData("STAFF_SLOT_DIA", 0, "Open slot 1 for 1 diamond?", "Open slot 1 for 2 diamonds?")]
    [InlineData("OVEN_OPEN_DIA", 0, "Unlock slot 1 for 1 diamond?", "Unlock slot 1 for 2 diamonds?")]
    [InlineData("RESEARCH_CONFIRM", 0, "Research 1 for 1 diamond?", "Research 1 for 2 diamonds?")]
    [InlineData("ACHIEVE_EXP_0", 0, "Hire 1 staff member from interviews", "Hire 2 staff from interviews")]
    [InlineData("ACHIEVE_EXP_2", 0, "Search for fish 1 time", "Search for fish 2 times")]
    [InlineData("ACHIEVE_EXP_3", 0, "Complete 1 research level", "Complete 2 research levels")]
    [InlineData("ACHIEVE_EXP_8", 0, "Invite 1 friend", "Invite 2 friends")]
    [InlineData("ACHIEVE_EXP_10", 0, "Have 1 A-grade staff member", "Have 2 A-grade staff")]
    [InlineData("ACHIEVE_REWARD", 0, "You received 1 diamond!", "You received 2 diamonds!")]
    [InlineData("CAPITAL_GOLD", 0, "Exchange 1 diamond for 1 gold?", "Exchange 2 diamonds for 1 gold?")]
    [InlineData("BANK_DIAMONDS", 0, "You have 1 diamond", "You have 2 diamonds")]
    [InlineData("TUTO_REWARD_MENT", 1, "Lesson 1 cleared! Here is 1 diamond for you.", "Lesson 1 cleared! Here are 2 diamonds for you.")]
    public void CountedTexts_ReadRightForOneAndForMany(string key, int countAt, string one, string many)
    {
        using var game = new TestGame();
        Assert.Equal(one, Render(game, key, countAt, 1));
        Assert.Equal(many, Render(game, key, countAt, 2));
    }

    /// <summary>Every English text filled with ones, as the game picks it for a count of one, names one thing.</summary>
    [Fact]
    public void NoEnglishText_CountsOneThingInThePlural()
    {
        using var game = new TestGame();
        var english = game.Data.Engine.Localization.TextsOf("English");
        // The word boundary before the 1 keeps 11 or 21 from matching. The lookahead lets "1 staff
        // member" pass while "1 staff" and "1 A-grade staff" are caught.
        var plural = new Regex(@"\b1 (diamonds|friends|times|levels|research levels|days|pieces)\b|\b1 ([A-Z]-grade )?staff\b(?! member)");
        var wrong = english.Keys
            .Where(k => !k.EndsWith("_ONE", StringComparison.Ordinal))
            .Select(k => (k, text: Render(game, k, 0, 1, fillAll: true)))
            .Where(t => plural.IsMatch(t.text))
            .Select(t => t.k + ": " + t.text)
            .ToList();
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Fills a text the way a count selects it: ForCount turns key and count into the key to read,
    /// and Get fetches that pattern.
    /// </summary>
    private static string Render(TestGame game, string key, int countAt, long count, bool fillAll = false)
    {
        var table = game.Data.Engine.Localization;
        var pattern = table.Get(table.ForCount(key, count));
        // Three arguments are passed whatever the pattern holds; a text with fewer placeholders
        // leaves the surplus unused.
        var args = Enumerable.Range(0, 3).Select(i => i == countAt || fillAll ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "1").ToArray();
        return game.Data._localizationBuilder.SentenceBuild(pattern, args);
    }
}
