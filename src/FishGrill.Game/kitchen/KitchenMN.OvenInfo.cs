using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>The oven information at the top of the fish panel: the item's picture and the staff member who works it.</summary>
public sealed partial class KitchenMN
{
    /// <summary>Item pictures by oven type: 0 the air cleaner, 1..3 the ovens.</summary>
    public List<Sprite> _ovenTypeIcon = new();
    public Sprite _ovenStaffPortrait = new("OvenStaffPortrait");
    public Sprite _ovenStaffGrade = new("OvenStaffGrade");
    /// <summary>Skill pictures by skill type.</summary>
    public List<Sprite> _ovenStaffSkillIcon = new();
    public Label _ovenStaffSkillValue = new("OvenStaffSkillValue");

    /// <summary>The staff member shown at the oven, by table index: the staff panel opened from here speaks of them.</summary>
    public event Action<int>? OvenStaffShown;

    /// <summary>Fills the oven information from the selected slot.</summary>
    public void OvenParameterApply()
    {
        if (_emptyOvenMN is not { } slot) return;
        ShowOvenInfo();
        UIMN.ListOrder(_ovenTypeIcon, slot._typeOven >= OvenItmeMN.AirCleanerType ? 0 : slot._typeOven);
        if (OvenWorker(slot._btnOrder) is { } staff) ShowOvenStaff(staff);
        else HideOvenStaff();
    }

    /// <summary>The owned staff member whose record says they work at this slot.</summary>
    private StaffSaveData? OvenWorker(int slot)
    {
        foreach (var record in Player._staffDataList.Values)
        {
            if (record.purchased && record.workingType == 1 && record.currentOrder == slot) return record;
        }
        return null;
    }

    private void ShowOvenStaff(StaffSaveData staff)
    {
        if (!_gameData._staffLoadDataDic.TryGetValue(staff.index, out var row)) return;
        _ovenStaffGrade.TextureKey = StaffLook.GradeBadge(row.grade);
        _ovenStaffGrade.Active = true;
        UIMN.ListOrder(_ovenStaffSkillIcon, row.skillType);
        _ovenStaffSkillValue.Text = _gameData.Numbers.Fine(row.skillTypeValue);
        _ui.ShowPortrait(_ovenStaffPortrait, StaffLook.Figure(row.design), StaffLook.IdleFrame);
        OvenStaffShown?.Invoke(staff.index);
    }

    private void HideOvenStaff()
    {
        _ovenStaffGrade.Active = false;
        UIMN.ListOrder(_ovenStaffSkillIcon, 100);
        _ovenStaffSkillValue.Text = "";
        _ovenStaffPortrait.TextureKey = "";
        _ovenStaffPortrait.Active = false;
    }
}
