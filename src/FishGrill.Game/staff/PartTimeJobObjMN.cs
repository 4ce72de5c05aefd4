namespace FishGrill.Game.Staff;

/// <summary>One part-time job.</summary>
public sealed class PartTimeJobObjMN
{
}
