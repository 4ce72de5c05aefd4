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

    /// <summary>While 0 the sound switches are not re-applied after an advert; 1 so that start-up applies them.</summary>
    public int _adsType = 1;
}
