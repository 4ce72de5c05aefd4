namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>Back to the plain mode, where choosing a fish lays it on the oven.</summary>
    public void EndMecroFishMode()
    {
        _fishStoreMode = FishStoreMode.purchase;
    }
}
