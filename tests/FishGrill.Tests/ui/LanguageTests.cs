/*
 * Checks how the game picks its language at launch, how a switch reaches labels already on screen,
 * and how a regional build holds to one language. Launch prepares a data folder and a platform
 * with a given system language before the game starts, since the choice is made during start-up.
 * The results are read from the localization, the player and the saved settings, which must agree.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using FishGrill.Engine.Platform;
using FishGrill.Game.Core;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class LanguageTests
{
    /// <summary>
    /// A null stored name writes no settings file, which stands for a first launch. An empty one
    /// writes the file with an empty name, a separate case.
    /// </summary>
    private static TestGame Launch(string system, string? stored = null)
    {
        // A new folder for each launch keeps one test's saved language from reaching another.
        var folder = Directory.CreateTempSubdirectory("fishgrill-lang-").FullName;
        // The name is pasted into the JSON as it is, so pass only plain names without quotes or
        // backslashes.
        if (stored != null) File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"LanguageChange\": \"" + stored + "\"}");
        return new TestGame(dataFolder: folder, platform: new ManualPlatform { SystemLanguage = system });
    }

    [Theory]
    [InlineData("Klingon", null, "English")] // first launch, a system language outside the five
    [InlineData("Japanese", null, "Japanese")]
    [InlineData("Korean", "", "Korean")] // a stored name of at most one character is replaced
    [InlineData("Klingon", "Elvish", "English")] // an unknown stored name counts as none
    [InlineData("English", "ChineseSimplified", "ChineseSimplified")]
    public void SetLanguage_ChoosesStoredThenSystemThenEnglish(string system, string? stored, string expected)
    {
        using var game = Launch(system, stored);
        Assert.Equal(expected, game.Engine.Localization.CurrentLanguage);
        Assert.Equal(expected, game.Player._language);
        // The chosen language is also written back: with Elvish stored on a Klingon system, the
        // settings end up holding English.
        Assert.Equal(expected, game.Engine.Settings.GetString(GM.LanguageKey));
    }

    [Theory]
    [InlineData("Korean", 0)]
    [InlineData("English", 1)]
    [InlineData("ChineseTraditional", 3)]
    [InlineData("ChineseSimplified", 3)]
    public void TitleLogo_ChineseScriptsShareOne(string language, int logo) => Assert.Equal(logo, GM.TitleLogoIndex(language));

    [Fact]
    public void ChangeLanguage_SwitchesEveryRegisteredLabel_AndAnIndexOutsideTheFiveChangesNothing()
    {
        using var game = Launch("English");
        // The label is fetched once and read again after the switch, so its text must change on
        // the same node.
        var caption = (FishGrill.Engine.Nodes.Label)game.Node("BarShowTaxPaperCaption");
        Assert.Equal("Ledger", caption.Text);

        // The presses follow the player's path: options, then the language list, then the
        // language.
        game.Press("OpenOptionPopup");
        game.Press("OpenLangugeSet");
        game.Press("KoreanLan");
        Assert.Equal("Korean", game.Engine.Localization.CurrentLanguage);
        Assert.Equal("Korean", game.Engine.Settings.GetString(GM.LanguageKey));
        Assert.Equal("장부", caption.Text);
        Assert.Equal("알림\nON", game.LabelText(LabelSlot.Notification));
        Assert.True(game.Data._uiMN._languageSelectList[0].Active);
        // The options title behind the language popup and the last tick's salary and upkeep names follow at once.
        string Korean(string key) => game.Engine.Localization.Get(key);
        Assert.Equal(Korean("UI_TITLE_350"), game.LabelText(LabelSlot.OptionTitle));
        // Only the translated name and the space after it are compared; the rest of the label is
        // left out of the check.
        Assert.StartsWith(Korean("UI_TITLE_107") + " ", game.LabelText(LabelSlot.SalaryTick));
        Assert.StartsWith(Korean("UI_TITLE_64") + " ", game.LabelText(LabelSlot.AirCostTick));

        // The valid indexes are 0 to 4, so 5 and -1 are the nearest values outside on either side.
        game.GM.ChangeLanguage(5);
        game.GM.ChangeLanguage(-1);
        Assert.Equal("Korean", game.Engine.Localization.CurrentLanguage);
    }

    [Fact]
    public void RegionalBuild_StartsAndStaysInTraditionalChinese_WhicheverButtonIsPressed()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-lang-").FullName;
        // The stored language and the system language both differ from the expected one, so
        // Traditional Chinese can come only from the build's own values.
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"LanguageChange\": \"Korean\"}");
        // The game's scene values are read into memory and changed there, so the data file that
        // other tests use stays as it was.
        var values = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", SceneValues.FileName)))!;
        values["ui"]!["_day7Chk"] = true;
        values["ui"]!["_versionSetting"] = (int)Game.Core.VersionSetting.tiwan;
        var regional = values.Deserialize(GameJsonContext.Default.SceneValues)!;
        using var game = new TestGame(dataFolder: folder, platform: new ManualPlatform { SystemLanguage = "Japanese" }, scene: regional);
        Assert.Equal("ChineseTraditional", game.Engine.Localization.CurrentLanguage);

        foreach (var button in new[] { "KoreanLan", "EnglishLan", "JapaneseLan", "ChineseTLan", "ChineseSLan" })
        {
            // Moves the language away before each press. Without this, a button that did nothing
            // would still pass the check.
            game.Engine.Localization.SetLanguage("English");
            // Invoke must return true, so each name has to be a known action even though all five
            // lead to the same language.
            Assert.True(game.GM.Actions.Invoke(button));
            Assert.Equal("ChineseTraditional", game.Engine.Localization.CurrentLanguage);
            Assert.Equal("ChineseTraditional", game.Engine.Settings.GetString(GM.LanguageKey));
        }
    }
}
