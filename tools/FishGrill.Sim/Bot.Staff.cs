using FishGrill.Game.Kitchen;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>A draw is worth it once the purse holds this many draws' worth beyond the reserve.</summary>
    private const int DrawsOfSavings = 5;

    private StaffMN Staff => Data._staffMN;
    private int DrawPrice => Data.Scene.Staff._gotchaCost[0];

    /// <summary>A rich player with an oven nobody works at draws and hires a member, then puts them there.</summary>
    private bool HireStaff()
    {
        if (Spare < DrawsOfSavings * DrawPrice || FreeOvenSlot() < 0 || IdleMember() != 0) return PlaceIdleMember();
        Begin(Hire());
        return true;
    }

    /// <summary>The first slot whose oven has no worker; -1 when every oven is staffed.</summary>
    private int FreeOvenSlot()
    {
        foreach (var slot in Kitchen._ovenSpace)
        {
            if (slot._ovenItem is { IsAirCleaner: false } && slot._btnOrder < Staff._staffList.Count && Staff._staffList[slot._btnOrder].type == 0) return slot._btnOrder;
        }
        return -1;
    }

    /// <summary>An owned member who is not at work; 0 when there is none.</summary>
    private int IdleMember()
    {
        foreach (var (key, record) in Player._staffDataList)
        {
            if (record is { purchased: true, workingType: 0, currentOrder: -1 }) return key;
        }
        return 0;
    }

    private bool PlaceIdleMember()
    {
        var member = IdleMember();
        var slot = FreeOvenSlot();
        if (member == 0 || slot < 0) return false;
        Begin(Place(member, slot));
        return true;
    }

    /// <summary>The interview page: a normal draw, confirmed, the candidates walk in, the one shown is hired.</summary>
    private IEnumerator<float> Hire()
    {
        if (!_hands.Press(nameof(UIMN.OpenStaffPopup))) yield break;
        yield return ReadSeconds;
        _hands.Press(nameof(UIMN.OpenStaffPopup_Route1));
        yield return ReadSeconds;
        if (_hands.Press(nameof(GotChaMN.NormarGotChaBtn)) && _hands.Press(nameof(GotChaMN.NormarGotcha)))
        {
            yield return StaffGotChaObj.WalkSeconds + ReadSeconds;
            if (_hands.Press(nameof(StaffMN.HireStaffBtn)))
            {
                yield return ReadSeconds;
                _hands.Press(nameof(UIMN.CloseInterViewPopup));
            }
        }
        CloseEverything();
    }

    /// <summary>The roster page: the member's row, the place button, the oven's row in the picker.</summary>
    private IEnumerator<float> Place(int member, int slot)
    {
        if (!_hands.Press(nameof(UIMN.OpenStaffPopup))) yield break;
        yield return ReadSeconds;
        if (_hands.Press(nameof(StaffListObj.SelectEntry), b => b.Target is StaffListObj { index: var k } && k == member)
            && _hands.Press(nameof(StaffMN.OpenPositionPicker)))
        {
            yield return ReadSeconds;
            _hands.Press(nameof(OvenSelectPos.SelectPos), b => b.Target is OvenSelectPos { currentPosition: var p } && p == slot);
        }
        CloseEverything();
    }

    private void CloseEverything()
    {
        _hands.Press(nameof(UIMN.CloseAllNoticePopup));
        _hands.Press(nameof(UIMN.CloseAllPopup));
    }
}
