/*
 * Starts a test game from altered scene data or a chosen platform, then reads its nodes and labels
 * to check what a player would see. The market test gets its scene from Variant, which edits the
 * JSON before the game is built. The version test opens the options panel, steps the game, and
 * uses IsWithin to check where the label sits.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class VersionTests
{
    private static SceneValues Variant(VersionSetting market, bool day7Chk)
    {
        // Parsed anew on each call, so one case's edits to the tree never reach another.
        var values = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", SceneValues.FileName)))!;
        values["ui"]!["_versionSetting"] = (int)market;
        values["ui"]!["_day7Chk"] = day7Chk;
        return values.Deserialize(GameJsonContext.Default.SceneValues)!;
    }

    /// <summary>Each market shows its own rating mark, and only the Taiwanese build keeps the one-language flag.</summary>
    [Theory]
    [InlineData(VersionSetting.korea, true, false)]
    [InlineData(VersionSetting.global, true, false)]
    [InlineData(VersionSetting.tiwan, true, true)]
    [InlineData(VersionSetting.tiwan, false, true)]
    public void VersionSet_Market_ShowsItsRatingMarkAndKeepsTheRegionalFlagOnlyInTaiwan(VersionSetting market, bool day7Chk, bool taiwan)
    {
        using var game = new TestGame(scene: Variant(market, day7Chk));
        Assert.Equal(!taiwan, game.Node("RatingGlobal").Active);
        Assert.Equal(taiwan, game.Node("RatingRegional").Active);
        // The rating mark follows the market alone, but this flag and the language also need
        // day7Chk: tiwan with false shows the regional mark, yet expects English.
        Assert.Equal(taiwan && day7Chk, game.Data.Scene.Ui.IsRegionalBuild());
        Assert.Equal(taiwan && day7Chk ? "ChineseTraditional" : "English", game.Engine.Localization.CurrentLanguage);
    }

    /// <summary>The version is read where the bottom bar cannot cover it: on the options panel, which a report asks for.</summary>
    [Fact]
    public void Version_OptionsOpened_ShownOnThePanel()
    {
        using var game = new TestGame(platform: new FishGrill.Engine.Platform.ManualPlatform { AppVersion = "2.3.4" });
        game.Data._uiMN.OpenOptionPopup();
        game.Step(1f);

        var version = game.Data._uiMN._labelList[LabelSlot.Version];
        var panel = game.Data._uiMN.PanelContent(PanelId.Option);
        // ActiveInTree alone would also pass for a label showing elsewhere, hence the ancestry
        // check.
        Assert.True(version.ActiveInTree && IsWithin(version, panel), "the version is not on the open options panel");
        Assert.Contains("2.3.4", version.Text);
    }

    /// <summary>
    /// Climbs the Parent links from the node itself, so a node counts as within itself; running out
    /// of parents gives false.
    /// </summary>
    private static bool IsWithin(FishGrill.Engine.Nodes.Node node, FishGrill.Engine.Nodes.Node ancestor)
    {
        for (var p = node; p != null; p = p.Parent)
        {
            if (p == ancestor) return true;
        }
        return false;
    }
}
