using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

/// <summary>The fish catalogue: the fish table, each fish type's record and the fish search.</summary>
public sealed partial class CollectionMN : IActionTarget
{
    private readonly GameData _gameData;

    public CollectionMN(GameData gameData)
    {
        _gameData = gameData;
        fileName = gameData.Scene.Catalogue.fileName;
    }

    public ActionTable Actions { get; } = new();

    public enum FishStoreMode
    {
        purchase = 0,
        mecroFishSelect = 1,
    }

    /// <summary>Resource name of the fish table.</summary>
    public string fileName;
    /// <summary>Sum of every row's search weight, rounded to two decimals.</summary>
    public float totalGetRate;
    /// <summary>Fish indices in table order.</summary>
    public List<int> _fishIndexList = new();
    public FishStoreMode _fishStoreMode = FishStoreMode.purchase;

    private PlayerData Player => _gameData._playerData;
}
