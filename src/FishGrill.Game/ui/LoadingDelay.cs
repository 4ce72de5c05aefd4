using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The busy indicator.</summary>
public sealed class LoadingDelay
{
    private readonly GameData _gameData;

    public LoadingDelay(GameData gameData)
    {
        _gameData = gameData;
        gameData._loadingDelay = this;
    }
}
