using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>Part-time jobs.</summary>
public sealed class PartTimeJobMN
{
    private readonly GameData _gameData;

    public PartTimeJobMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._partTimeJobMN = this;
    }
}
