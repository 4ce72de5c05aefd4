/*
 * Plugs the clients into the game through one shared OrderMN. Create builds it and stores it on
 * the game, and the later steps read it from there, so Create has to run first. Wire ties its
 * methods to start-up, panels, the back key and other services, the Build methods hand it to the
 * two layouts, and AddPhases puts its three updates into the frame.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Clients;

/// <summary>The client spawner, the clients and their settlement, coins and fame tokens, and the special guest's panels.</summary>
public sealed class ClientsFeature : IGameFeature
{
    public void Create(FeatureContext context)
    {
        var g = context.Game;
        // GuestPanelsView picks its texts out of _labelList by slot in its constructor, so the
        // list must already hold the guest slots here.
        g._orderMN = new OrderMN(g, new ClientLayers(), new GuestPanelsView(g._animationMN, g._uiMN._labelList), g._gm, g._uiMN, g._soundMN, g._backKeyMN, g._localizationBuilder,
            g._kitchenMN, g._collectionMN, g._staffBuffMN, g._storeMN, g._taxMN, g._famouesMN);
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        HookMainLoop(g);
        var (orders, ui) = (g._orderMN, g._uiMN);
        g._kitchenMN.UseOrders(orders);
        // GuestLayout's buttons refer to these three methods by name, with orders as the target.
        orders.Actions.Add(orders.GiveUpSpecialGuest).Add(orders.SpecialGuestEnd).Add(orders.SpecialGuestBtn);
        ui.PanelOpened += orders.OnPanelOpened;
        g._famouesMN.ReadArrivalFrom(orders);
        g._taxMN.ResetWith(new RestaurantReset(g._kitchenMN, g._collectionMN, g._staffMN, g._staffBuffMN, orders, g._microdustMN));
        // Back does the same as the explanation's next button.
        g._backKeyMN.Register(BackKeyMN.BackKeyState.specialExp, orders.SpecialGuestBtn);
        ui.Panels.Declare(new PanelDeclaration(PanelId.SpecialGuestResult) { CloseTarget = orders, CloseAction = nameof(OrderMN.SpecialGuestEnd) });
        ui.Panels.Declare(new PanelDeclaration(PanelId.SpecialGuest));
    }

    public void BuildRoom(FeatureContext context) => new ClientsLayout(context.Game, context.Game._orderMN, context.Game._animationMN).Build(context.Root);

    public void BuildPanels(FeatureContext context) => Guests(context).Build();

    public void BuildModals(FeatureContext context) => Guests(context).BuildExplain(context.Root);

    /// <summary>
    /// A new layout per call loses nothing: it keeps only references, and the widgets live in
    /// GuestPanels, which both calls share.
    /// </summary>
    private static GuestLayout Guests(FeatureContext context)
    {
        var g = context.Game;
        return new GuestLayout(context.Widgets, g._orderMN.GuestPanels, g._orderMN, g._uiMN, g._gm);
    }

    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        var orders = context.Game._orderMN;
        phases.Add(FramePhase.Coins, FrameGate.Always, orders.UpdateResults);
        phases.Add(FramePhase.ClientArrival, FrameGate.Running, orders.Update);
        phases.Add(FramePhase.Clients, FrameGate.RunningOrTutorial, orders.UpdateClients);
    }

    /// <summary>The clients' part of the start-up sequence: results credited, clients taken off, the order table.</summary>
    private static void HookMainLoop(GameData g)
    {
        var order = g._orderMN;
        g.Events.Startup.Add(StartupStep.PendingResults, order.CreditPendingResults).Add(StartupStep.ClearClients, () =>
        {
            // Walks a copy, so a reset may change the list without breaking the loop; Clear then
            // drops whatever is left.
            foreach (var client in order._currentOrderList.ToList()) client.ResetClient();
            order._currentOrderList.Clear();
        }).Add(StartupStep.Clients, order.InitClient);
        g._uiMN.WaitingClientCount = () => order._currentOrderList.Count;
        g.Events.GameEnding += order.CreditPendingResults;
    }
}
