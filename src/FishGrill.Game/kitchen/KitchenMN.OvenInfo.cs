using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>The oven information at the top of the fish panel: the item's picture and the staff member who works it.</summary>
public sealed partial class KitchenMN
{
    /// <summary>The item and its worker at the top of the fish panel, placed by the layout.</summary>
    public OvenStaffView OvenStaff { get; } = new();

    /// <summary>The staff member shown at the oven, by table index: the staff panel opened from here speaks of them.</summary>
    public event Action<int>? OvenStaffShown;

    /// <summary>Fills the oven information from the selected slot.</summary>
    public void OvenParameterApply()
    {
        if (_emptyOvenMN is not { } slot) return;
        ShowOvenInfo();
        UIMN.ListOrder(OvenStaff.ItemIcons, slot._typeOven >= OvenItmeMN.AirCleanerType ? 0 : slot._typeOven);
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
        var view = OvenStaff;
        view.Grade.TextureKey = StaffLook.GradeBadge(row.grade);
        view.Grade.Active = true;
        UIMN.ListOrder(view.SkillIcons, row.skillType);
        view.SkillValue.Text = _gameData.Numbers.Fine(row.skillTypeValue);
        _ui.ShowPortrait(view.Portrait, StaffLook.Figure(row.design), StaffLook.IdleFrame);
        OvenStaffShown?.Invoke(staff.index);
    }

    private void HideOvenStaff()
    {
        var view = OvenStaff;
        view.Grade.Active = false;
        UIMN.ListOrder(view.SkillIcons, 100);
        view.SkillValue.Text = "";
        view.Portrait.TextureKey = "";
        view.Portrait.Active = false;
    }
}
