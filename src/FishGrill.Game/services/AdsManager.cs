using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.Services;

/// <summary>Rewarded adverts.</summary>
public sealed class AdsManager : IActionTarget
{
    private readonly GameData _gameData;
    private readonly IAdverts _adverts;

    public AdsManager(GameData gameData, IAdverts adverts)
    {
        _gameData = gameData;
        _adverts = adverts;
    }

    public ActionTable Actions { get; } = new();

    /// <summary>While 0 the sound switches are not re-applied after an advert; 1 so that start-up applies them.</summary>
    public int _adsType = 1;

    /// <summary>The dust-cut offer.</summary>
    public void PopupDecreaseMicrodust() => ShowRewardAds(_gameData._microdustMN.DecreaseMicrodust_Ads_Done);

    /// <summary>The blessing's chosen gift: the advert starts at once.</summary>
    public void PopupGodBlessAds() => ShowRewardAds(_gameData._godBlessMN.GodBlessApply_Ads);

    /// <summary>The bankruptcy rescue: the countdown and its sound stop before the advert, the revival follows it.</summary>
    public void PopupAdsBankurupcy()
    {
        _gameData._gm._chkBnkurupcyTimer = false;
        _gameData._soundMN.TimerSound(false);
        ShowRewardAds(_gameData._taxMN.BankurupcyAdsRivival);
    }

    /// <summary>Shows an advert; the reward comes only once it has been watched.</summary>
    private void ShowRewardAds(Action reward) => _adverts.ShowRewarded(reward);

    /// <summary>Prepares the advertising service; neutral until adverts are built.</summary>
    public void InitAds()
    {
    }
}
