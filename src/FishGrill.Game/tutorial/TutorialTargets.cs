using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Game.Tutorial;

/// <summary>
/// Finds on screen the control a lesson or the walk-through points at: the shown button bound to its action, an oven's
/// tap area, or a named part of the screen. Nothing is found while the control is not shown, so nothing is ringed.
/// </summary>
public sealed class TutorialTargets(Node root, TutorialParts parts)
{
    private readonly Stack<Node> _walk = new();

    private UIMN UI => parts.UI;

    public Node? Find(TutorialButton button) => button switch
    {
        TutorialButton.FirstOven => Oven(0),
        TutorialButton.SecondOven => Oven(1),
        TutorialButton.ThirdOvenSlot => Slot(2),
        TutorialButton.ThirdOven => Oven(2),
        TutorialButton.FishToGrill => Shown(null, nameof(RecepiObj.PurchaseAndGrilled)),
        TutorialButton.FameTitleOpen or TutorialButton.FameBar => Shown(UI, nameof(UIMN.OpenFamousLevelTitlePopup)),
        TutorialButton.FameTitleClose => PanelClose(PanelId.FameTitle),
        TutorialButton.StaffPopup or TutorialButton.StaffBar => Shown(UI, nameof(UIMN.OpenStaffPopup)),
        TutorialButton.StaffPopupClose => PanelClose(PanelId.Staff),
        TutorialButton.InterviewTab => Shown(UI, nameof(UIMN.OpenStaffPopup_Route1)),
        TutorialButton.NormalDraw => Shown(parts.Draw, nameof(GotChaMN.NormarGotChaBtn)),
        // A candidate already on the roster only gains experience: the hand goes back to the draw for another set.
        TutorialButton.Hire => Shown(parts.Staff, nameof(StaffMN.HireStaffBtn)) ?? Find(TutorialButton.NormalDraw),
        TutorialButton.HireResultOk => Shown(UI, nameof(UIMN.CloseInterViewPopup)),
        TutorialButton.PlaceStaff => Shown(parts.Staff, nameof(StaffMN.OpenPositionPicker)),
        TutorialButton.PickFirstOven => Shown(parts.Kitchen._selectOvenPosList[0], nameof(OvenSelectPos.SelectPos)),
        TutorialButton.MakeManager => Shown(parts.Staff, nameof(StaffMN.Manager_Hire)),
        TutorialButton.DustPanelOpen => Shown(UI, nameof(UIMN.OpenMicrodustInfoPopup)),
        TutorialButton.DustBar => Shown(UI, nameof(UIMN.OpenMicrodustInfoPopup), "Bar"),
        TutorialButton.DustCleaning => Named("DustCleanings"),
        TutorialButton.DustPanelClose => PanelClose(PanelId.Microdust),
        TutorialButton.Market or TutorialButton.MarketBar => Shown(UI, nameof(UIMN.OpenPuhcasePopup)),
        TutorialButton.MarketClose => PanelClose(PanelId.Purchase),
        TutorialButton.BuyOvenItem => Shown(parts.Kitchen, nameof(KitchenMN.PurchaseOven)),
        TutorialButton.Bank => Shown(UI, nameof(UIMN.OpenBankPopup)),
        TutorialButton.BankClose => PanelClose(PanelId.Bank),
        TutorialButton.GoldCounter => Shown(null, nameof(HudHelp.ExplainGold)),
        TutorialButton.DiamondCounter => Shown(null, nameof(HudHelp.ExplainDiamond)),
        TutorialButton.FameCounter => Shown(null, nameof(HudHelp.ExplainFame)),
        TutorialButton.NotificationSwitch => Shown(UI, nameof(UIMN.SetNotification)),
        TutorialButton.Kitchen => Named("Counter"),
        TutorialButton.ClientCounter => Named("StoreCounterTop"),
        TutorialButton.Patience => FirstClient()?.View.GaugeFrame,
        TutorialButton.OrderBubble => FirstClient()?.View.Bubble,
        TutorialButton.RecipeBar => Shown(UI, nameof(UIMN.OpenRecipePopup)),
        TutorialButton.LedgerBar => Shown(UI, nameof(UIMN.ShowTaxPaper)),
        TutorialButton.OptionsBar => Shown(UI, nameof(UIMN.OpenOptionPopup)),
        TutorialButton.Present => Shown(parts.Bank, nameof(BankMN.ShowSpecialPresentPopup)),
        _ => null,
    };

    /// <summary>The oven's tap area once an oven stands on the slot, else the slot's own.</summary>
    private Node? Oven(int slot)
    {
        var space = parts.Kitchen._ovenSpace[slot];
        var oven = space.OvenItem._ovenCollider;
        return oven.ActiveInTree ? oven : Slot(slot);
    }

    private Node? Slot(int slot)
    {
        var area = parts.Kitchen._ovenSpace[slot]._collider;
        return area.ActiveInTree ? area : null;
    }

    /// <summary>A part of the screen that is no button (the kitchen, the counter, a row of buttons), by its name.</summary>
    private Node? Named(string name) => root.Descendants().FirstOrDefault(n => n.Name == name && n.ActiveInTree);

    /// <summary>Where a control is on the canvas: its own rectangle, or for a bare group the rectangle round its shown parts.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(Node control) =>
        control.Size != Vector2.Zero ? control.WorldRect() : TutorialView.Round(control, control.Children);

    /// <summary>The first client standing at the counter with its order shown.</summary>
    private Clients.OrderObj? FirstClient() =>
        parts.Orders._currentOrderList.FirstOrDefault(c => c._arrivedChk && c.View.Info.ActiveInTree);

    private Node? PanelClose(PanelId panel) =>
        UI.Panel(panel).Node.Descendants().OfType<Button>().FirstOrDefault(b => b.Name == "Panel" + (int)panel + "Close" && b.ActiveInTree);

    /// <summary>
    /// The first shown, pressable button bound to this action (of this target, when one is given; whose name starts
    /// so, when a prefix is given), in drawing order.
    /// </summary>
    private Button? Shown(IActionTarget? target, string action, string namePrefix = "")
    {
        _walk.Clear();
        _walk.Push(root);
        while (_walk.Count > 0)
        {
            var node = _walk.Pop();
            if (!node.Active) continue;
            if (node is Button { Interactable: true } b && b.ActionName == action && (target == null || b.Target == target) && b.Name.StartsWith(namePrefix, StringComparison.Ordinal))
                return b;
            for (var i = node.Children.Count - 1; i >= 0; i--) _walk.Push(node.Children[i]);
        }
        return null;
    }
}
