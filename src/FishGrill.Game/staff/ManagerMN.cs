using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>The restaurant manager.</summary>
public sealed class ManagerMN
{
    private readonly GameData _gameData;

    public ManagerMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._managerMN = this;
    }
}
