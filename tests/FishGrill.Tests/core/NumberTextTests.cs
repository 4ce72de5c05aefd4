using System.Text.RegularExpressions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Core;

/// <summary>Numbers in texts: whole where the game means whole, never a float's tail, in every language.</summary>
public class NumberTextTests
{
    /// <summary>
    /// A float's tail: four or more decimals (compact gold has three), a percent with three or more (the rarest fish
    /// effect is a true 0.05 %), an exponent or a non-number.
    /// </summary>
    private static readonly Regex Unintended = new(@"\d\.\d{4,}|\d\.\d{3,}\s*%|\dE[+-]?\d|NaN|∞", RegexOptions.Compiled);

    public static TheoryData<string> Languages() => new(GM.LanguageNames);

    [Theory]
    [InlineData("Korean", 0.3, "30")]
    [InlineData("English", 0.3f, "30")]   // the float 0.3 is 0.30000001192…
    [InlineData("Japanese", 12.345, "1,235")]
    [InlineData("Klingon", 0.005, "1")]   // an unknown language writes as English; halves round away from zero
    public void PercentOf_IsWholeAndGrouped(string language, double share, string expected) =>
        Assert.Equal(expected, NumberText.For(language).PercentOf(share));

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryDialogueLine_ShowsItsToastAndFiguresWithoutStrayDecimals(string language)
    {
        using var game = new TestGame();
        game.GM.ChangeLanguage(Array.IndexOf(GM.LanguageNames, language));
        const int speaker = 7;
        game.Player._staffDataList[speaker] = new StaffSaveData { index = speaker, crush = 41.6f, purchased = true, workingType = 2 };
        game.Data._managerMN.index = speaker;
        var panel = game.Data._uiMN.Panel(PanelId.StaffMent).Node;
        foreach (var line in game.Data._staffMentDataDic.Keys)
        {
            game.Data._staffMN.ShowStaffMent(line, staffMent: false);
            foreach (var text in Texts(panel).Append(game.LabelText(LabelSlot.MentToast)))
                Assert.False(Unintended.IsMatch(text), $"line {line} in {language}: \"{text}\"");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryPanel_ShowsItsNumbersWithoutStrayDecimals(string language)
    {
        using var game = new TestGame();
        game.GM.ChangeLanguage(Array.IndexOf(GM.LanguageNames, language));
        // Odd figures everywhere a number comes from: dust, gold, fame and a worker's stats.
        game.Player.microDust = 1234.5678;
        game.Player.gold = 1234567;
        game.Player._staffDataList[5] = game.Player._staffDataList[5] with { purchased = true, sense = 33.3333f, exp = 12.3456f, crush = 41.6f, fatigue = 7.77f };
        game.GM.IncomeRate();
        foreach (var (panel, text) in EveryPanelsTexts(game))
            Assert.False(Unintended.IsMatch(text), $"panel {panel} in {language}: \"{text}\"");
    }

    /// <summary>A grouping comma: what a number formatted apart from the player's language shows.</summary>
    private static readonly Regex InvariantGroup = new(@"\d,\d{3}(?!\d)", RegexOptions.Compiled);

    [Fact]
    public void EveryPanel_GroupsNumbersTheLanguagesWay()
    {
        // Every shipped language groups with ",", so only a culture that groups with "." tells the sites apart.
        using var _ = NumberText.WriteAs(System.Globalization.CultureInfo.GetCultureInfo("de-DE"));
        using var game = new TestGame();
        game.Player.gold = 123456; // below the compact form, whose three decimals would read as a group
        game.Player.diamond = 12345;
        game.Player.microDust = 1234.5;
        game.GM.IncomeRate();
        game.Data._uiMN.UIApply();
        foreach (var (panel, text) in EveryPanelsTexts(game))
            Assert.False(InvariantGroup.IsMatch(text), $"panel {panel}: \"{text}\"");
    }

    /// <summary>Opens each declared panel in turn and yields every text then on screen.</summary>
    private static IEnumerable<(PanelId Panel, string Text)> EveryPanelsTexts(TestGame game)
    {
        var ui = game.Data._uiMN;
        foreach (var declared in ui.Panels.All)
        {
            ui.OpenPanel(declared.Id);
            game.Frame();
            foreach (var text in Texts(game.Engine.Root).ToList()) yield return (declared.Id, text);
            ui.CloseAllPopup();
        }
    }

    private static IEnumerable<string> Texts(Node root) =>
        root.Descendants().OfType<Label>().Where(l => l.ActiveInTree).Select(l => l.Text);
}
