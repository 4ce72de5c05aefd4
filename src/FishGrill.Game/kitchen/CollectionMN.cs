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

    /// <summary>Loads the fish table; neutral until the catalogue is built.</summary>
    public System.Collections.IEnumerator LoadFishData()
    {
        yield break;
    }
}
