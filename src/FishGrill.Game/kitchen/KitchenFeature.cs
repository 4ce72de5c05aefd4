/*
 * Creates the kitchen, the catalogue and the market, connects them with the rest of the game and
 * has their nodes laid out. Create stores the three objects on the shared game data, and the later
 * steps read them back from there, so it has to run first. Wire then registers action names, event
 * handlers, panels and start-up steps, while BuildRoom and BuildPanels construct the nodes. The
 * feature keeps no state of its own.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>Ovens and oven slots, fish and their stock, the fish catalogue with its search, and the raw-fish market.</summary>
public sealed class KitchenFeature : IGameFeature
{
    public void Create(FeatureContext context)
    {
        var g = context.Game;
        // The order is fixed by the constructors: the catalogue takes the kitchen assigned here,
        // and the market takes both.
        g._kitchenMN = new KitchenMN(g, g._gm, g._uiMN, g._soundMN, g._backKeyMN, g._localizationBuilder, g._animationMN,
            g._analyticsMN, g._taxMN, g._researchCenterMN, g._storeMN);
        g._collectionMN = new CollectionMN(g, g._kitchenMN, g._gm, g._uiMN, g._soundMN, g._backKeyMN, g._localizationBuilder, g._analyticsMN,
            g._researchCenterMN);
        g._purchaseMN = new PurchaseMN(g, g._kitchenMN, g._collectionMN, g._gm, g._localizationBuilder);
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        HookMainLoop(g);
        var (kitchen, catalogue, market, ui) = (g._kitchenMN, g._collectionMN, g._purchaseMN, g._uiMN);
        // Buttons and popups refer to these methods by name, so a name used in a layout with one
        // of these targets also needs its entry here.
        kitchen.Actions.Add(kitchen.Select_1).Add(kitchen.Select_2).Add(kitchen.Select_3).Add(kitchen.Select_4)
            .Add(kitchen.PurchaseOven).Add(kitchen.DeleteItem).Add(kitchen.UpgradeItem);
        catalogue.Actions.Add(catalogue.SearchFish_Gold).Add(catalogue.SearchFish_Dia).Add(catalogue.DirectPurchaseNewFishDone)
            .Add(catalogue.StartMecroFishMode).Add(catalogue.EndChangeFishMode).Add(catalogue.CloseSerchFishResultPopup);
        market.Actions.Add(market.PurchaseSelectFish);
        WireStaff(g);
        // Event handlers run in the order they are added: the catalogue hears of an opened panel
        // before the kitchen, and the market after both.
        ui.PanelOpened += catalogue.OnPanelOpened;
        ui.PanelOpened += kitchen.OnPanelOpened;
        // The slot list is read when the colour changes, so slots added after wiring are tinted
        // too.
        g._storeMN.EmptyOvenColorChanged += color =>
        {
            foreach (var slot in kitchen._ovenSpace) slot.OvenColorChange(color);
        };
        ui.PanelsClosed += catalogue.EndMecroFishMode;
        ui.PanelOpened += market.OnPanelOpened;
        var back = g._backKeyMN;
        back.Register(BackKeyMN.BackKeyState.oven_Staff_Manager, kitchen.OvenStaffManagerBack, BackKeyGate.Running, noticeFirst: true,
            heldWhile: () => back.TopPanelIs(PanelId.Recipe, PanelId.Staff, PanelId.ManagerInfo));
        ui.Panels.Declare(new PanelDeclaration(PanelId.EmptySpace));
        ui.Panels.Declare(new PanelDeclaration(PanelId.Recipe));
        ui.Panels.Declare(new PanelDeclaration(PanelId.Purchase)
        {
            // The store page sells the store themes; the progression feature fills it.
            Tabs = [new("TAB_FISH_MARKET", ui, nameof(UIMN.SwitchFishMarket)), new("TAB_STORE_MARKET", ui, nameof(UIMN.SwitchStoreMarket))],
            Pages = ui._marketSwitch,
        });
        ui.Panels.Declare(new PanelDeclaration(PanelId.SearchFishResult)
        {
            Overlay = true,
            CloseTarget = catalogue,
            CloseAction = nameof(CollectionMN.CloseSerchFishResultPopup),
        });
    }

    /// <summary>The ovens feel the manager's skill, and the kitchen tells the roster what happens at its slots.</summary>
    private static void WireStaff(GameData g)
    {
        var (kitchen, staff) = (g._kitchenMN, g._staffMN);
        kitchen.UseManager(g._staffBuffMN);
        kitchen.OvenStaffShown += staff.SelectStaffListObjFromIndex;
        kitchen.WorkerSlotPicked += staff.StepType_Hire;
        // FireDone takes no index, so the staff member has to be selected first; otherwise it
        // would work from an earlier selection.
        kitchen.WorkerDismissed += index =>
        {
            staff.SelectStaffListObjFromIndex(index);
            staff.FireDone();
        };
    }

    /// <summary>The counter with its six slots; each slot's worker is bound to its oven.</summary>
    public void BuildRoom(FeatureContext context)
    {
        var g = context.Game;
        new KitchenLayout(g, context.Widgets, g._kitchenMN, g._collectionMN, g._uiMN, g._animationMN).Build(context.Root);
        // The link is made in both directions with the slot's order as the index: slot 3 gets
        // staff list entry 3, and that post gets the slot's oven item, not its air cleaner.
        foreach (var slot in g._kitchenMN._ovenSpace)
        {
            g._staffMN.BindOven(slot._btnOrder, slot.OvenItem);
            slot.Worker = g._staffMN._staffList[slot._btnOrder];
        }
    }

    /// <summary>The fish panel is filled top to bottom: the oven information, the fish list, the catalogue's boxes.</summary>
    public void BuildPanels(FeatureContext context)
    {
        var (g, w) = (context.Game, context.Widgets);
        new OvenInfoLayout(g._kitchenMN, g._uiMN).Build();
        // This is a second layout object; it shares results with the one in BuildRoom only through
        // the kitchen and the catalogue.
        new KitchenLayout(g, w, g._kitchenMN, g._collectionMN, g._uiMN, g._animationMN).BuildPanels();
        new CatalogueLayout(g, w, g._collectionMN, g._purchaseMN, g._uiMN).BuildPanels();
    }

    public void AddPhases(FeatureContext context, PhaseTable phases) =>
        phases.Add(FramePhase.Ovens, FrameGate.Running, context.Game._kitchenMN.Update);

    /// <summary>The kitchen's part of the start-up sequence.</summary>
    private static void HookMainLoop(GameData g)
    {
        // These calls only register the methods, which run later, in the start-up sequence.
        g.Events.Startup.Add(StartupStep.Kitchen, g._kitchenMN.InitKitchenData).Add(StartupStep.FishTable, g._collectionMN.LoadFishData)
            .Add(StartupStep.Purchase, g._purchaseMN.InitPurchasePopup);
        // Passed as a function, so the UI gets the stack's current size at each call.
        g._uiMN.GrilledStockCount = () => g._kitchenMN._grilledFishStack.Count;
    }
}
