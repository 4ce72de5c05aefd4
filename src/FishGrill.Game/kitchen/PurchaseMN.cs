using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

/// <summary>The raw-fish market.</summary>
public sealed class PurchaseMN
{
    private readonly GameData _gameData;

    public PurchaseMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._purchaseMN = this;
    }

    /// <summary>Prepares the ingredient list; neutral until the market is built.</summary>
    public void InitPurchasePopup()
    {
    }
}
