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

    /// <summary>Sale values of the first fish of the grilled-fish stock; none until the stock is built.</summary>
    public Clients.GrilledPiece? FirstGrilledPiece() => null;

    /// <summary>Removes the first fish of the grilled-fish stock; neutral until the stock is built.</summary>
    public void RemoveFirstGrilledFish()
    {
    }

    /// <summary>Empties the grilled-fish stock; neutral until the stock is built.</summary>
    public void ClearGrilledFish()
    {
    }

    /// <summary>Rewrites the stock record from the stock; neutral until the stock is built.</summary>
    public void SaveGrilledFishData()
    {
    }

    /// <summary>Empties every oven (with pay or not); neutral until the ovens are built.</summary>
    public void AllOvenEmpty(bool notPay)
    {
    }

    /// <summary>Builds the oven slots from the record; neutral until the kitchen is built.</summary>
    public void InitKitchenData()
    {
    }
}
