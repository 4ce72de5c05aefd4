using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>Staff buffs.</summary>
public sealed class StaffBuffMN
{
    private readonly GameData _gameData;

    public StaffBuffMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._staffBuffMN = this;
    }
}
