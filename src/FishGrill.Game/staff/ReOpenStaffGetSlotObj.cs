namespace FishGrill.Game.Staff;

/// <summary>One kept-staff slot.</summary>
public sealed class ReOpenStaffGetSlotObj
{
}
