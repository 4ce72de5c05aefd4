using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>
/// The restaurant's long-term growth: the research center, the store themes and the achievements. Nothing of it
/// runs per frame: achievements are checked on the main loop's save timer.
/// </summary>
public sealed class GrowthFeature : IGameFeature
{
    public void Create(FeatureContext context)
    {
        var g = context.Game;
        g._storeMN = new StoreMN(g);
        g._achievementMN = new AchievementMN(g);
        g._researchCenterMN = new ResearchCenterMN(g);
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        var (research, store, achievements, ui, back) = (g._researchCenterMN, g._storeMN, g._achievementMN, g._uiMN, g._backKeyMN);
        research.Actions.Add(research.AirCleanerUpLevelUp).Add(research.CoinCostDcreaseLevelUp).Add(research.AdsMicrodustDecreaseLevelUp)
            .Add(research.DiaMicrodustDecreaseLevelUp).Add(research.AdsGodBlessUpLevelUp).Add(research.GrilledMicrodustDecreaseLevelUp)
            .Add(research.StaffFatigueDecreaseLevelUp).Add(research.StaffFatigueUpLevelUp).Add(research.StaffListLimitLevelUp)
            .Add(research.UpgradeChkDone).Add(research.UpgradeChkDone_GOLD);
        store.Actions.Add(store.PurchaseStore);
        ui.PanelOpened += research.OnPanelOpened;
        ui.PanelOpened += store.OnPanelOpened;
        ui.PanelOpened += achievements.OnPanelOpened;
        back.Register(BackKeyMN.BackKeyState.research_Bank, research.ResearchBankBack, BackKeyGate.PanelOpen, noticeFirst: true);
        ui.Panels.Declare(new PanelDeclaration(PanelId.Research));
        ui.Panels.Declare(new PanelDeclaration(PanelId.Achievement));
    }

    /// <summary>The theme's scenery over the background and its counter top over the kitchen's counter.</summary>
    public void BuildRoom(FeatureContext context) => new StoreLayout(context.Game, context.Widgets).BuildRestaurant(context.Root);

    public void BuildPanels(FeatureContext context)
    {
        var (g, w) = (context.Game, context.Widgets);
        var ui = g._uiMN;
        new StoreLayout(g, w).BuildMarketPage(ui._marketSwitch[1].Content);
        new ResearchLayout(g, w).Build(ui.PanelContent(PanelId.Research));
        new AchievementLayout(g, w).Build(ui.PanelContent(PanelId.Achievement), context.Root);
    }
}
