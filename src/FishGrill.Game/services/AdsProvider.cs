using System.Collections;
using FishGrill.Engine.Routines;
using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>The thin adapter to the advert service: it keeps one advert loaded and shows it for the advert manager.</summary>
public sealed class AdsProvider
{
    /// <summary>Real seconds between the reward and its report, so the advert has gone before the game goes on.</summary>
    public const float ReportDelay = 0.1f;

    private readonly GameData _gameData;
    private readonly IAdverts _adverts;
    private bool _loading;
    /// <summary>Tells a late answer of a load already given up from the answer of the load in progress.</summary>
    private int _loadNumber;
    private float _loadingSeconds;

    public AdsProvider(GameData gameData, IAdverts adverts)
    {
        _gameData = gameData;
        _adverts = adverts;
    }

    public IReadOnlyList<string> _adRewardId => _gameData.Scene.Services._adRewardId;
    /// <summary>An advert has been loaded and not yet shown or discarded.</summary>
    public bool _rewardedAd;

    private ILogger Log => _gameData.Log;

    /// <summary>Starts the service; an advert is loaded once it is up.</summary>
    public void Start() => _adverts.Initialize(LoadAd);

    public bool Ready => _rewardedAd && _adverts.CanShow;

    public void LoadAd()
    {
        if (_loading) return;
        if (_rewardedAd)
        {
            _adverts.Discard();
            _rewardedAd = false;
        }
        Log.LogInformation("Loading the rewarded ad. {Unit}", _adRewardId[0]);
        _loading = true;
        _loadingSeconds = 0f;
        var number = ++_loadNumber;
        _adverts.Load(_adRewardId[0], error =>
        {
            if (number != _loadNumber) return;
            _loading = false;
            if (error != null)
            {
                // A missing advert is an everyday answer of the service, not a fault of the game.
                Log.LogWarning("Rewarded ad failed to load an ad with error : {Error}", error);
                return;
            }
            Log.LogInformation("Rewarded ad loaded with response : {Response}", _adverts.ResponseInfo);
            _rewardedAd = true;
        });
    }

    /// <summary>Per frame, in real time: a load the service never answers is given up, so a later offer can load again.</summary>
    public void Update(float realDelta)
    {
        if (!_loading) return;
        _loadingSeconds += realDelta;
        if (_loadingSeconds <= _gameData.Scene.Services.advertLoadSeconds) return;
        _loading = false;
        _loadNumber++;
        Log.LogWarning("Rewarded ad load did not answer in {Seconds} s; it is given up", _gameData.Scene.Services.advertLoadSeconds);
    }

    /// <summary>Shows the loaded advert; the manager hears the outcome through its callback or its early close.</summary>
    public void ShowAd(AdsManager manager)
    {
        if (!Ready)
        {
            manager.Callback(AdsManager.ShowFailed, "no advert is ready");
            LoadAd();
            return;
        }
        _rewardedAd = false;
        _adverts.Show(new AdvertHandlers(
            reward => _gameData.Engine.Routines.Start(ReportReward(manager, reward), this),
            () =>
            {
                manager.ClosedEarly();
                LoadAd();
            },
            reason =>
            {
                manager.Callback(AdsManager.ShowFailed, reason);
                LoadAd();
            }));
    }

    private IEnumerator ReportReward(AdsManager manager, AdvertReward reward)
    {
        var message = $"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.";
        Log.LogInformation("{Message}", message);
        LoadAd();
        yield return new WaitRealSeconds(ReportDelay);
        manager.Callback(AdsManager.Rewarded, message);
    }
}
