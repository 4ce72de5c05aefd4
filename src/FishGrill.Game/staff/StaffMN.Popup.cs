using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

// The roster list behind the staff panel.
public sealed partial class StaffMN
{
    /// <summary>Refreshes the roster after a change of the records.</summary>
    public void StaffPopup() => InitManagerInfo();

    /// <summary>Rebuilds the roster entries from the owned records, in key order, keeping the selection when it is still owned.</summary>
    public void InitManagerInfo()
    {
        var selected = _gameData._staffListObj?.index ?? 0;
        _getStaffList.Clear();
        foreach (var key in OwnedKeys()) _getStaffList.Add(new StaffListObj(key, Record(key)));
        _gameData._staffListObj = _getStaffList.FirstOrDefault(e => e.index == selected);
    }
}
