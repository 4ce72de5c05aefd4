namespace FishGrill.Game.Staff;

/// <summary>One candidate card of the recruitment draw.</summary>
public sealed class StaffGotChaObj
{
}
