/*
 * Joins the progression managers to the rest of the game in stages. Create builds them and stores
 * them on the shared GameData; Wire then connects their methods to events, action tables, the back
 * key and the panel declarations. BuildRoom and BuildPanels hand the same managers to the layouts
 * that draw them, and AddPhases gives three of them their per-frame steps. The later stages read
 * the managers from GameData, so Create has to run first.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>
/// Fame, the accounts ledger, the bank and bankruptcy, research, store themes and achievements. It comes after the
/// kitchen in the feature list: the store theme tints the counter the kitchen builds.
/// </summary>
public sealed class ProgressionFeature : IGameFeature
{
    public void Create(FeatureContext context)
    {
        var g = context.Game;
        var (gm, ui, sound, texts, social, analytics) = (g._gm, g._uiMN, g._soundMN, g._localizationBuilder, g._socialMN, g._analyticsMN);
        g._storeMN = new StoreMN(g, gm, ui, sound, texts);
        g._famouesMN = new FamousMN(g, gm, ui, sound, texts, social);
        g._achievementMN = new AchievementMN(g, gm, ui, analytics, social, texts);
        g._researchCenterMN = new ResearchCenterMN(g, gm, ui, g._backKeyMN, analytics, texts);
        g._bankMN = new BankMN(g, gm, ui, analytics, texts);
        // TaxMN takes the fame, bank and store managers as constructor arguments, so the lines
        // that assign those fields must stay above this one. Moved higher, it would receive
        // whatever the fields held before.
        g._taxMN = new TaxMN(g, gm, ui, g._backKeyMN, sound, analytics, texts, g._famouesMN, g._bankMN, g._storeMN);
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        HookMainLoop(g);
        var (fame, tax, ui, back) = (g._famouesMN, g._taxMN, g._uiMN, g._backKeyMN);
        // GM reaches the ledger by two routes: these events, and the BookLedger delegate that
        // HookMainLoop sets.
        g._gm.GoldChanged += tax.BookGoldChange;
        g._gm.IncomeTicked += tax.OnIncomeTick;
        fame.Actions.Add(fame.CloseLevelPopup).Add(fame.CallChangeFamousLevel).Add(fame.EndUpload);
        tax.Actions.Add(tax.OpenBankurupcyPopup).Add(tax.OpenBankurupcyInfoPopup).Add(tax.OpenReopenStaffList).Add(tax.OpenBankurupcySelectPopup);
        ui.PanelOpened += fame.OnPanelOpened;
        ui.PanelOpened += tax.OnPanelOpened;
        // A local function rather than a stored bool, so the top panel is checked on each call
        // instead of once during wiring. Both bankruptcy states share it.
        bool BankruptcyUp() => back.TopPanelIs(PanelId.Bankurupcy);
        back.Register(BackKeyMN.BackKeyState.bankurupcy, back.AskBankurupcyConfirm, BackKeyGate.PanelOpen, noticeFirst: true, heldWhile: BankruptcyUp);
        back.Register(BackKeyMN.BackKeyState.bankurupcy_StaffPick, tax.OpenBankurupcyInfoPopup, BackKeyGate.PanelOpen, noticeFirst: true, heldWhile: BankruptcyUp);
        back.Register(BackKeyMN.BackKeyState.research_Bank, g._researchCenterMN.ResearchBankBack, BackKeyGate.PanelOpen, noticeFirst: true,
            heldWhile: () => back.TopPanelIs(PanelId.Bank));
        WireBank(g._bankMN, ui);
        WireGrowth(g);
        DeclarePanels(ui, tax);
    }

    /// <summary>The research rows' buttons, the theme page's purchase, and each panel refreshed as it opens.</summary>
    private static void WireGrowth(Core.GameData g)
    {
        var (research, store, achievements, ui) = (g._researchCenterMN, g._storeMN, g._achievementMN, g._uiMN);
        // Popups name their confirm action as a string, so the two confirm methods are listed
        // beside the nine level-up buttons. For example, AirCleanerUpLevelUp opens the gold
        // confirmation, whose popup names UpgradeChkDone_GOLD on this same target. A new research
        // item needs its level-up method added here too.
        research.Actions.Add(research.AirCleanerUpLevelUp).Add(research.CoinCostDcreaseLevelUp).Add(research.AdsMicrodustDecreaseLevelUp)
            .Add(research.DiaMicrodustDecreaseLevelUp).Add(research.AdsGodBlessUpLevelUp).Add(research.GrilledMicrodustDecreaseLevelUp)
            .Add(research.StaffFatigueDecreaseLevelUp).Add(research.StaffFatigueUpLevelUp).Add(research.StaffListLimitLevelUp)
            .Add(research.UpgradeChkDone).Add(research.UpgradeChkDone_GOLD);
        store.Actions.Add(store.PurchaseStore);
        ui.PanelOpened += research.OnPanelOpened;
        ui.PanelOpened += store.OnPanelOpened;
        ui.PanelOpened += achievements.OnPanelOpened;
    }

    /// <summary>The bank's buttons and notices; it always opens on its exchange tab.</summary>
    private static void WireBank(BankMN bank, UIMN ui)
    {
        bank.Actions.Add(bank.LoanStart).Add(bank.LoanStartDone).Add(bank.ReturnAllLoan).Add(bank.PurchaseGoldDone)
            .Add(bank.OnOffBottomAds).Add(bank.ShowSpecialPresentPopup).Add(bank.OpenLoanTab);
        // PanelOpened reports other panels as well, so the handler has to test for the bank before
        // switching the tab.
        ui.PanelOpened += panel =>
        {
            if (panel == PanelId.Bank) ui.SwitchFinanceTap();
        };
    }

    private static void DeclarePanels(UIMN ui, TaxMN tax)
    {
        // These panels have no tabs, pages or closing rule to set, so the id alone declares them.
        foreach (var id in new[] { PanelId.Tax, PanelId.FameLevelChange, PanelId.FameTitle, PanelId.Research, PanelId.Achievement, PanelId.RankList })
            ui.Panels.Declare(new PanelDeclaration(id));
        // Each tab names its handler as a target object plus a method name; nameof lets the
        // compiler catch a renamed method. The bank's three handlers live on the UI manager, while
        // the bankruptcy statement's handler lives on the tax manager.
        ui.Panels.Declare(new PanelDeclaration(PanelId.Bank)
        {
            Tabs =
            [
                new("TAB_BANK_FINANCE", ui, nameof(UIMN.SwitchFinanceTap)),
                new("TAB_BANK_LOAN", ui, nameof(UIMN.SwitchLoanTap)),
                new("TAB_BANK_SPONSOR", ui, nameof(UIMN.SwitchSponcerTap)),
            ],
            Pages = ui._bankSwitch,
        });
        // Neither bankruptcy panel has a close button: the player must choose. The kept-staff page joins the
        // statement when staff can be kept through a bankruptcy.
        ui.Panels.Declare(new PanelDeclaration(PanelId.Bankurupcy)
        {
            Closable = false,
            Tabs = [new("TAB_BANKRUPTCY_STATEMENT", tax, nameof(TaxMN.OpenBankurupcyInfoPopup))],
            Pages = tax._bankurupcySwitch,
        });
        ui.Panels.Declare(new PanelDeclaration(PanelId.BankurupcySelect) { Closable = false });
    }

    /// <summary>The fame gauge under the fame counter; the bank's button, loan timer and sponsor sign; the theme's scenery.</summary>
    public void BuildRoom(FeatureContext context)
    {
        var (g, w) = (context.Game, context.Widgets);
        new FameLayout(g._famouesMN, g._uiMN, w.Tweens, w).BuildGauge(context.Root);
        new BankLayout(g._bankMN, g._uiMN, w).Build(context.Root);
        new StoreLayout(g._storeMN, g._uiMN, w).BuildRestaurant(context.Root);
    }

    public void BuildPanels(FeatureContext context)
    {
        var (g, w, ui) = (context.Game, context.Widgets, context.Game._uiMN);
        new BankruptcyLayout(g._taxMN, ui, g._adsManager, g._backKeyMN, g.Numbers, w).Build();
        new StatementLayout(g._taxMN, ui, w).Build();
        new FameLayout(g._famouesMN, ui, w.Tweens, w).BuildPanels();
        new BankLayout(g._bankMN, ui, w).BuildPanels();
        // The theme page fills the market switch's entry at index 1, so that list must already
        // hold at least two entries when the panels are built.
        new StoreLayout(g._storeMN, ui, w).BuildMarketPage(ui._marketSwitch[1].Content);
        // The research and achievement contents are looked up by ids that DeclarePanels declares
        // during Wire.
        new ResearchLayout(g._researchCenterMN, w).Build(ui.PanelContent(PanelId.Research));
        new AchievementLayout(g._achievementMN, w).Build(ui.PanelContent(PanelId.Achievement), context.Root);
    }

    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        var g = context.Game;
        // The fame update is the one step here registered with the Always gate; the shown
        // experience, bank and ledger steps use Running. Both fame steps share a phase, with
        // Update added before StepShownExp.
        phases.Add(FramePhase.Fame, FrameGate.Always, g._famouesMN.Update);
        phases.Add(FramePhase.Fame, FrameGate.Running, g._famouesMN.StepShownExp);
        phases.Add(FramePhase.Bank, FrameGate.Running, g._bankMN.Update);
        phases.Add(FramePhase.Ledger, FrameGate.Running, g._taxMN.Update);
    }

    /// <summary>The ledger, themes, fame, research, bank and achievements in the start-up sequence, the language change and the main loop.</summary>
    private static void HookMainLoop(GameData g)
    {
        var (tax, store, fame, achievements, research) = (g._taxMN, g._storeMN, g._famouesMN, g._achievementMN, g._researchCenterMN);
        // Each handler is filed under its own StartupStep, and one manager may appear at several:
        // the ledger, for instance, has its data set up at Services and its scene restored at
        // ClearLedger. The theme step needs a lambda because ChangeStoreSkin takes an argument,
        // here theme 0.
        g.Events.Startup.Add(StartupStep.Services, tax.InitTaxData).Add(StartupStep.StoreTable, store.LoadStoreData)
            .Add(StartupStep.ClearLedger, tax.RestoreScene).Add(StartupStep.ClearTheme, () => store.ChangeStoreSkin(0))
            .Add(StartupStep.FameTable, fame.LoadFameData).Add(StartupStep.AchievementTable, achievements.LoadAchievementeData)
            .Add(StartupStep.Research, research.InitResearchCenterMN).Add(StartupStep.Bank, g._bankMN.InitBankMN)
            .Add(StartupStep.Fame, fame.InitFamouse);
        // The fame display is refreshed by calling the fame calculation with an amount of 0 and
        // FameEntry.None, so a language change asks for no fame gain.
        g.Events.LanguageChanged.Add(TextRefresh.FameList, fame.LanguageChangeFamouseList)
            .Add(TextRefresh.FameDisplay, () => fame.CalculatePlayerFameous(0, FameEntry.None))
            .Add(TextRefresh.RecommendedRewards, achievements.InitRecommandRewardList).Add(TextRefresh.Statement, tax.RefreshStatement);
        g.Events.MainLoopStarting += fame.CliendComeTimerSet;
        g.Events.PlayTimeCounted += achievements.AchieveStateChk;
        // Subscribed after the achievement check on the same event. GetDiaReward in a title row
        // also calls this method directly, so a claimed reward does not wait for the next count.
        g.Events.PlayTimeCounted += fame.FamouseGradeChk;
        // Every theme's window turns to its evening view; some themes also bring their own night background.
        g.Events.DayTurned += evening => store.ShowThemeNight(g._playerData.currentStoreTheme, evening);
        // The same method is also in the tax action table, so the selection popup can be opened by
        // name as well as by the countdown ending.
        g.Events.BankruptcyCountdownEnded += tax.OpenBankurupcySelectPopup;
        g._uiMN.BankTabSwitching += g._bankMN.PrepareTab;
        g._backKeyMN.BankruptcyConfirmed += tax.Bankurupcy;
        // A panel closed by the back key may have been previewing another theme.
        g._backKeyMN.PanelClosed += store.StoreSkinSet;
        // These three hooks are assigned with =, unlike the += subscriptions above, so a later
        // assignment elsewhere would replace the handler instead of joining it.
        g._gm.FatigueGainFactor = research.StaffFatigueDecrease;
        // The lambda looks up g._taxMN at each call, so an entry goes to whichever ledger manager
        // GameData holds at that moment. It passes entry, count and amount on unchanged and in the
        // same order.
        g._gm.BookLedger = (entry, count, amount) => g._taxMN.ApplyTaxData(entry, count, amount);
        g._gm.FatigueRestFactor = research.StaffFatigueUp;
    }
}
