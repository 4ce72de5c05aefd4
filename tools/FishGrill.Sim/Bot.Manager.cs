using FishGrill.Game.Kitchen;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    private ManagerMN Manager => Data._managerMN;

    /// <summary>The part-time button pays whenever it is ready: a tap, no errand.</summary>
    private void WorkPartTime()
    {
        if (_hands.Press(nameof(PartTimeJobMN.ApplyPartTimeBuff))) Tally.PartTimeTaps++;
    }

    /// <summary>
    /// Once someone works an oven, the next rested idle member takes the manager post (a manager feeds every
    /// staffed oven); a manager worn out steps down to rest; with a manager in post automatic grilling stays on.
    /// </summary>
    private bool RunTheFloor()
    {
        if (Strategy.Manager == ManagerChoice.No) return false;
        if (!Manager.isManagerHire)
        {
            if (!Player._staffDataList.Values.Any(s => s is { purchased: true, workingType: 1 })) return false;
            var member = IdleMember();
            return member != 0 && Begin(OnRoster(member, nameof(StaffMN.Manager_Hire)));
        }
        if (Player._staffDataList[Manager.index].fatigue >= TiredAt) return Begin(OnRoster(Manager.index, nameof(StaffMN.FireManager)));
        return !Player._nowAutoGrilled && _hands.Press(nameof(StaffBuffMN.ManagerAutoGrilledChk));
    }

    /// <summary>
    /// With a manager in post, each staffed oven's automatic fish is set to the tastiest fish worth grilling,
    /// through the fish panel of an idle staffed oven: its automatic-fish button, then the fish.
    /// </summary>
    private bool ChooseAutomaticFish()
    {
        if (!Manager.isManagerHire || BestFishToGrill() is not { } fish) return false;
        foreach (var slot in Kitchen._ovenSpace)
        {
            if (slot._ovenItem is not { IsAirCleaner: false, _ovenState: OvenItmeMN.OvenState.normal } oven || slot.currentMecroFishType == fish) continue;
            if (slot._btnOrder >= Staff._staffList.Count || Staff._staffList[slot._btnOrder].type == 0) continue;
            var chosen = _hands.Tap(oven._ovenCollider) && _hands.Press(nameof(CollectionMN.StartMecroFishMode))
                && _hands.Press(nameof(RecepiObj.PurchaseAndGrilled), b => b.Target is RecepiObj r && r._recepiType == fish);
            _hands.Press(nameof(CollectionMN.EndChangeFishMode));
            CloseEverything();
            return chosen;
        }
        return false;
    }

    /// <summary>The roster page: the member's row, then one of the information panel's buttons.</summary>
    private IEnumerator<float> OnRoster(int member, string action)
    {
        if (!_hands.Press(nameof(UIMN.OpenStaffPopup))) yield break;
        yield return ReadSeconds;
        if (SelectRow(member)) _hands.Press(action);
        CloseEverything();
    }

    /// <summary>
    /// The bankruptcy screens: the bot closes the restaurant, and before confirming keeps its best member in the
    /// free slot, through the slot, the choosing list and the keep button.
    /// </summary>
    private bool GoThroughBankruptcy()
    {
        var ui = Data._uiMN;
        if (ui.IsPanelShown(PanelId.BankurupcySelect)) return _hands.Press(nameof(FishGrill.Game.Progression.TaxMN.OpenBankurupcyPopup));
        if (!ui.Panel(PanelId.Bankurupcy).Node.Active) return false;
        var best = BestMember();
        if (best != 0 && Player._reOpenClienIndex[0] != best && _hands.Press(nameof(ReOpenStaffGetSlotObj.ClickStaffSlot), b => b.Target is ReOpenStaffGetSlotObj { index: 0 }))
        {
            _hands.Press(nameof(StaffListObj.ShowCharacterInfo), b => b.Target is StaffListObj { index: var k } && k == best);
            _hands.Press(nameof(StaffMN.ChoiceReOpenStaffGet));
        }
        return _hands.Press(nameof(BackKeyMN.AskBankurupcyConfirm)) && _hands.Press(nameof(BackKeyMN.BankurupcyConfirm));
    }

    /// <summary>The owned member with the best total status; 0 with nobody owned.</summary>
    private int BestMember() => Player._staffDataList
        .Where(s => s.Value.purchased)
        .OrderByDescending(s => Staff.CalculateTotalStatusFromIndex(s.Key))
        .Select(s => s.Key)
        .FirstOrDefault();
}
