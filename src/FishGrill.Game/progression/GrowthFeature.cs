using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>
/// The restaurant's long-term growth: the research center, the store themes and the achievements. Their managers
/// are created with the others; this puts their scenery into the restaurant and fills their panels. None of them
/// runs per frame: achievements are checked on the main loop's save timer.
/// </summary>
public sealed class GrowthFeature
{
    private readonly GameData _gameData;

    public GrowthFeature(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>Needs the restaurant's background and counter, the bottom bar and the panel set to exist.</summary>
    public void Build(Node root)
    {
        var widgets = new Widgets(_gameData);
        var ui = _gameData._uiMN;
        var store = new StoreLayout(_gameData, widgets);
        store.BuildRestaurant(root);
        store.BuildMarketPage(ui._marketSwitch[1].Content);
        new ResearchLayout(_gameData, widgets).Build(ui.PanelContent(UIMN.ResearchPanel));
        new AchievementLayout(_gameData, widgets).Build(ui.PanelContent(UIMN.AchievementPanel), root);
    }
}
