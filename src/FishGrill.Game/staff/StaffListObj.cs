namespace FishGrill.Game.Staff;

/// <summary>One entry of the staff roster list.</summary>
public sealed class StaffListObj
{
}
