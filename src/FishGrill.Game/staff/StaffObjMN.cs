namespace FishGrill.Game.Staff;

/// <summary>The worker at one oven.</summary>
public sealed class StaffObjMN
{
}
