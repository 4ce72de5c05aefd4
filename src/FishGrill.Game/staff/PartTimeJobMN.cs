using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>Part-time jobs.</summary>
public sealed class PartTimeJobMN
{
    private readonly GameData _gameData;

    public PartTimeJobMN(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>Prepares the part-time jobs; neutral until they are built.</summary>
    public void InitPartTime(int order)
    {
    }
}
