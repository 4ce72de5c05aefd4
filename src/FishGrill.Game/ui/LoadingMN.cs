using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The loading screen.</summary>
public sealed class LoadingMN
{
    private readonly GameData _gameData;

    public LoadingMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._loadingMN = this;
    }
}
