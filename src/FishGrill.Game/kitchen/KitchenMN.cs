using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

/// <summary>The kitchen: oven slots and their items.</summary>
public sealed class KitchenMN
{
    private readonly GameData _gameData;

    public KitchenMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._kitchenMN = this;
    }

    /// <summary>Builds the oven slots from the record; neutral until the kitchen is built.</summary>
    public void InitKitchenData()
    {
    }
}
