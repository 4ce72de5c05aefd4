namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>Refreshes everything that shows the fish records.</summary>
    public void ApplyFishData()
    {
    }
}
