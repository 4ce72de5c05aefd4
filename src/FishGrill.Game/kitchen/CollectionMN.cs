using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

/// <summary>The fish catalogue and fish search.</summary>
public sealed class CollectionMN
{
    private readonly GameData _gameData;

    public CollectionMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._collectionMN = this;
    }

    public enum FishStoreMode
    {
        purchase = 0,
        mecroFishSelect = 1,
    }

    /// <summary>The fish popup's entries, one per fish type.</summary>
    public List<RecepiObj> _recipeObj = new();
    public FishStoreMode _fishStoreMode;

    /// <summary>Refreshes every fish popup entry.</summary>
    public void ApplyFishData()
    {
        foreach (var entry in _recipeObj) entry.SettingRecipe();
    }

    /// <summary>Offers a fish type for diamonds; neutral until the catalogue is built.</summary>
    public void DirectPurchaseNewFish(int type)
    {
    }

    /// <summary>The automatic fish was chosen; neutral until the catalogue is built.</summary>
    public void MecroFishDone(int type)
    {
    }
}
