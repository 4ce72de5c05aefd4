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

    /// <summary>Fish indices in catalogue order; filled when the catalogue is built.</summary>
    public List<int> _fishIndexList = new();
}
