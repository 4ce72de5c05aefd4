using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>One entry of the staff roster list: the staff member it stands for and its one-time reward flag.</summary>
public sealed class StaffListObj
{
    public StaffListObj(int index, StaffSaveData record)
    {
        this.index = index;
        firstGetDia = record.firstGet;
    }

    public int index;
    public bool firstGetDia;
}
