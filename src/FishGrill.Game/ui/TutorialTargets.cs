/*
 * Turns a tutorial lesson's button into the node now on screen, or null when it isn't shown. Ovens
 * are reached through the kitchen's slots, panel close buttons by their node name, and the other
 * controls by a walk of the node tree for a matching action name. Each call looks afresh, so a
 * caller that waits for a control can ask again.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.Staff;
using FishGrill.Game.Kitchen;

namespace FishGrill.Game.UI;

/// <summary>Finds on screen the control a lesson points at: the shown button bound to its action, or an oven's tap area.</summary>
public sealed class TutorialTargets(GameData gameData)
{
    /// <summary>
    /// Scratch stack of Shown, emptied at the start of each search because an early return leaves
    /// nodes on it. Searches share it, so they must not overlap.
    /// </summary>
    private readonly Stack<Node> _walk = new();

    public Node? Find(TutorialButton button) => button switch
    {
        TutorialButton.FirstOven => Oven(0),
        TutorialButton.SecondOven => Oven(1),
        TutorialButton.ThirdOvenSlot => Slot(2),
        TutorialButton.FishToGrill => Shown(nameof(RecepiObj.PurchaseAndGrilled)),
        TutorialButton.FameTitleOpen => Shown(nameof(UIMN.OpenFamousLevelTitlePopup)),
        TutorialButton.FameTitleClose => PanelClose(PanelId.FameTitle),
        TutorialButton.StaffPopup => Shown(nameof(UIMN.OpenStaffPopup)),
        TutorialButton.StaffPopupClose => PanelClose(PanelId.Staff),
        TutorialButton.InterviewTab => Shown(nameof(UIMN.OpenStaffPopup_Route1)),
        TutorialButton.NormalDraw => Shown(nameof(GotChaMN.NormarGotChaBtn)),
        TutorialButton.Hire => Shown(nameof(StaffMN.HireStaffBtn)),
        TutorialButton.HireResultOk => Shown(nameof(UIMN.CloseInterViewPopup)),
        TutorialButton.DustPanelOpen => Shown(nameof(UIMN.OpenMicrodustInfoPopup)),
        TutorialButton.DustPanelClose => PanelClose(PanelId.Microdust),
        TutorialButton.Market => Shown(nameof(UIMN.OpenPuhcasePopup)),
        TutorialButton.MarketClose => PanelClose(PanelId.Purchase),
        TutorialButton.Bank => Shown(nameof(UIMN.OpenBankPopup)),
        TutorialButton.BankClose => PanelClose(PanelId.Bank),
        _ => null,
    };

    /// <summary>The oven's tap area once an oven stands on the slot, else the slot's own.</summary>
    private Node? Oven(int slot)
    {
        var space = gameData._kitchenMN._ovenSpace[slot];
        var oven = space.OvenItem._ovenCollider;
        return oven.ActiveInTree ? oven : Slot(slot);
    }

    /// <summary>
    /// Null while the slot's area is hidden, itself or through a parent.
    /// </summary>
    private Node? Slot(int slot)
    {
        var area = gameData._kitchenMN._ovenSpace[slot]._collider;
        return area.ActiveInTree ? area : null;
    }

    /// <summary>
    /// Close buttons are told apart by name: a panel whose id has the value 7 needs a button named
    /// "Panel7Close" below its node.
    /// </summary>
    private Node? PanelClose(PanelId panel) =>
        gameData._uiMN.Panel(panel).Node.Descendants().OfType<Button>().FirstOrDefault(b => b.Name == "Panel" + (int)panel + "Close" && b.ActiveInTree);

    /// <summary>The first shown, pressable button bound to this action, in drawing order.</summary>
    private Button? Shown(string action)
    {
        _walk.Clear();
        _walk.Push(gameData.Engine.Root);
        while (_walk.Count > 0)
        {
            var node = _walk.Pop();
            // Skipping an inactive node also skips its subtree, so a button that is reached has
            // only active ancestors.
            if (!node.Active) continue;
            if (node is Button { Interactable: true } b && b.ActionName == action) return b;
            // Children go on in reverse so that the first is popped first: for A and B, B is
            // pushed before A, and A's whole subtree is searched before B.
            for (var i = node.Children.Count - 1; i >= 0; i--) _walk.Push(node.Children[i]);
        }
        return null;
    }
}
