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

    /// <summary>The dust-cut offer; until adverts are built the advert counts as watched at once.</summary>
    public void PopupDecreaseMicrodust() => _gameData._microdustMN.DecreaseMicrodust_Ads_Done();

    /// <summary>Prepares the advertising service; neutral until adverts are built.</summary>
    public void InitAds()
    {
    }
}
