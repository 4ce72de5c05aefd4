using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

public sealed partial class StaffMN
{
    /// <summary>One fatigue tick: working staff tire (<c>false</c>) or idle staff recover (<c>true</c>).</summary>
    public void WorkingStaffFatigue(bool direction)
    {
        foreach (var key in OwnedKeys())
        {
            var d = Record(key);
            if (direction && d.workingType == 0)
            {
                d.fatigue = Math.Max(0f, d.fatigue - 2f);
            }
            else if (!direction && d.workingType is 1 or 2)
            {
                d = Tire(d);
            }
            d.exp = Math.Min(d.exp, 100f);
            Player._staffDataList[key] = d;
        }
        RefreshConditions();
    }

    /// <summary>Fatigue + 1 up to 100; a worker still fresh enough (50 or less) also learns 0.1.</summary>
    private StaffSaveData Tire(StaffSaveData d)
    {
        if (d.fatigue >= 100f)
        {
            d.fatigue = 100f;
            return d;
        }
        d.fatigue += 1f;
        if (d.fatigue > 50f) return d;
        d.exp = Math.Min(d.exp + 0.1f, 100f);
        LiveExpChanged(d);
        return d;
    }

    /// <summary>Copies a record's experience into the live figure that mirrors it (oven worker or manager).</summary>
    private void LiveExpChanged(StaffSaveData d)
    {
        if (d.workingType == 1 && WorkerAt(d.currentOrder) is { } w && w.type == d.index) w.workingExp = d.exp;
        else if (d.workingType == 2 && _manager.index == d.index) _manager.exp = d.exp;
    }

    /// <summary>An alternative recovery tick over every owned member (no caller in the game flow).</summary>
    public void StaffFatigueRecovery()
    {
        foreach (var key in OwnedKeys())
        {
            var d = Record(key);
            d.fatigue = Math.Max(0f, d.fatigue - 1f);
            Player._staffDataList[key] = d;
        }
        RefreshConditions();
    }

    private void RefreshConditions()
    {
        foreach (var w in _staffList) if (w.workingType == 1) w.ShowCondition();
        RefreshManagerCondition();
    }

    private StaffObjMN? WorkerAt(int slot) => slot >= 0 && slot < _staffList.Count ? _staffList[slot] : null;
}
