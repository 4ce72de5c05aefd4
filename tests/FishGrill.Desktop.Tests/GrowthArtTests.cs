/*
 * Compares the picture names that the game's data and key helpers produce with those registered in
 * the art book, so that a new theme, building or achievement without a drawing fails here. It
 * loads the real scene values from the resource folder beside the program.
 */
using FishGrill.Desktop.Art;
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Desktop.Tests;

public class GrowthArtTests
{
    /// <summary>Every picture the store tuning, the research rows and the achievement rows ask for is drawn (or a blank would show).</summary>
    [Fact]
    public void Every_theme_research_and_achievement_picture_the_game_names_is_there()
    {
        var book = new ArtBook(null, NullLogger.Instance);
        ArtSets.RegisterAll(book);
        var store = SceneValues.Load(ResourceFolder.BesideProgram()).Store;
        // Names come from the loaded tuning where they are data, and from key helpers where they
        // are numbered. Each building needs its night view too, and the skill range includes
        // SkillGold itself, hence the + 1.
        var needed = store._pattenrList
            .Concat(store._buildingList.SelectMany(v => new[] { v, GrowthArtKeys.NightView(v) }))
            .Concat(store._storeLooks.SelectMany(l => new[] { l.leftDecor, l.rightDecor }))
            .Concat(Enumerable.Range(0, StoreMN.SkillGold + 1).Select(GrowthArtKeys.SkillIcon))
            .Concat(Enumerable.Range(0, ResearchCenterMN.ItemCount).Select(GrowthArtKeys.ResearchIcon))
            .Concat(Enum.GetValues<AchieveType>().Select(k => GrowthArtKeys.KindIcon((int)k)))
            .Concat([GrowthArtKeys.WallFade, GrowthArtKeys.WallTrim, GrowthArtKeys.Awning, GrowthArtKeys.AwningStripes, GrowthArtKeys.CounterTop,
                GrowthArtKeys.PreviewFrame, GrowthArtKeys.SelectFrame, GrowthArtKeys.GreyPill, GrowthArtKeys.BarResearch, GrowthArtKeys.BarAchievements]);
        // Comparing with an empty list makes a failure print the missing names, each once.
        Assert.Equal([], needed.Where(k => !book.Contains(k)).Distinct().ToArray());
        // Medals are frames under one key, so their number is checked, not just their presence.
        Assert.Equal(GrowthArtKeys.MedalCount, book.FrameCount(GrowthArtKeys.Medal));
    }
}
