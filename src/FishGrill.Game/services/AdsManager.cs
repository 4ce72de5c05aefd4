using FishGrill.Game.Core;

namespace FishGrill.Game.Services;

/// <summary>Rewarded adverts.</summary>
public sealed class AdsManager
{
    private readonly GameData _gameData;

    public AdsManager(GameData gameData)
    {
        _gameData = gameData;
        gameData._adsManager = this;
    }
}
