namespace FishGrill.Game.Progression;

/// <summary>One store theme in the market.</summary>
public sealed class StoreObjMN
{
}
