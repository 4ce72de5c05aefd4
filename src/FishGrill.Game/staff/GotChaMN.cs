using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>The recruitment draw.</summary>
public sealed class GotChaMN
{
    private readonly GameData _gameData;

    public GotChaMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._gotchaMN = this;
    }

    /// <summary>Prepares the draw rates; neutral until the draw is built.</summary>
    public void InitEachGradeGotchaRate()
    {
    }
}
