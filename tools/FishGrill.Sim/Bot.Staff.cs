using FishGrill.Game.Kitchen;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>A draw is worth it once the purse holds this many draws' worth beyond the reserve.</summary>
    private const int DrawsOfSavings = 5;

    /// <summary>Fatigue at which a worker starts to spoil fish often: the bot takes them off to rest.</summary>
    private const float TiredAt = 70f;
    /// <summary>A member off duty goes back to an oven once rested below this.</summary>
    private const float RestedBelow = 30f;

    private StaffMN Staff => Data._staffMN;
    private int DrawPrice => Data.Scene.Staff._gotchaCost[0];

    /// <summary>An oven nobody works at gets a rested member; a rich player without one draws and hires a new member.</summary>
    private bool StaffTheOvens()
    {
        var slot = FreeOvenSlot();
        if (slot < 0) return false;
        var member = IdleMember();
        if (member != 0) return Begin(Place(member, slot));
        return Strategy.Staff == StaffChoice.Hire && Spare >= DrawsOfSavings * DrawPrice && Begin(Hire());
    }

    /// <summary>The most tired worker; 0 when nobody at an oven is tired.</summary>
    private int TiredWorker() => Player._staffDataList
        .Where(s => s.Value is { purchased: true, workingType: 1 } && s.Value.fatigue >= TiredAt)
        .OrderByDescending(s => s.Value.fatigue)
        .Select(s => s.Key)
        .FirstOrDefault();

    /// <summary>A tired worker is taken off their oven to rest, through the roster's take-off button and its question.</summary>
    private bool SendTiredWorkerToRest()
    {
        var tired = TiredWorker();
        return tired != 0 && Begin(TakeOff(tired));
    }

    private IEnumerator<float> TakeOff(int member)
    {
        if (!_hands.Press(nameof(UIMN.OpenStaffPopup))) yield break;
        yield return ReadSeconds;
        if (SelectRow(member) && _hands.Press(nameof(StaffMN.FireStep)))
        {
            yield return ReadSeconds;
            _hands.Press(nameof(StaffMN.FireDone));
        }
        CloseEverything();
    }

    private bool SelectRow(int member) =>
        _hands.Press(nameof(StaffListObj.ShowCharacterInfo), b => b.Target is StaffListObj { index: var k } && k == member);

    /// <summary>The first slot whose oven has no worker; -1 when every oven is staffed.</summary>
    private int FreeOvenSlot()
    {
        foreach (var slot in Kitchen._ovenSpace)
        {
            if (slot._ovenItem is { IsAirCleaner: false } && slot._btnOrder < Staff._staffList.Count && Staff._staffList[slot._btnOrder].type == 0) return slot._btnOrder;
        }
        return -1;
    }

    /// <summary>An owned, rested member who is not at work; 0 when there is none.</summary>
    private int IdleMember()
    {
        foreach (var (key, record) in Player._staffDataList)
        {
            if (record is { purchased: true, workingType: 0, currentOrder: -1 } && record.fatigue < RestedBelow) return key;
        }
        return 0;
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
        if (SelectRow(member) && _hands.Press(nameof(StaffMN.OpenPositionPicker)))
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
