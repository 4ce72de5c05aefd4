using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>The rewards a rewarded advert can bring, by the kind number of the offer in progress.</summary>
public enum RewardKind
{
    PremiumDraw = 0,
    DustCut = 1,
    DailyGold = 2,
    DailyDiamond = 3,
    Blessing = 4,
    BankruptcyRescue = 5,
}

/// <summary>
/// Rewarded adverts: the offers with their conditions and confirmations, the daily allowances, showing the advert
/// (the game pauses, the music stops, the busy indicator shows) and granting the reward once it was watched.
/// </summary>
public sealed partial class AdsManager : IActionTarget
{
    /// <summary>The provider's report: the reward was earned.</summary>
    public const int Rewarded = 0;
    /// <summary>The provider's report: the advert could not be shown.</summary>
    public const int ShowFailed = 1;

    private readonly GameData _gameData;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly LoadingDelay _loadingCover;
    private readonly LocalizationBuilder _texts;
    private readonly AnalyticsMN _analytics;
    private readonly IAdvertRewards _rewards;

    public AdsManager(GameData gameData, GM gm, UIMN ui, SoundMN sound, LoadingDelay loadingCover, LocalizationBuilder texts, AnalyticsMN analytics,
        IAdverts adverts, IAdvertRewards rewards)
    {
        _gameData = gameData;
        (_gm, _ui, _sound, _loadingCover, _texts, _analytics, _rewards) = (gm, ui, sound, loadingCover, texts, analytics, rewards);
        _providerMN = new AdsProvider(gameData, adverts);
    }

    public ActionTable Actions { get; } = new();

    public AdsProvider _providerMN;
    public int adsDailyGold => _gameData.Scene.Services.adsDailyGold;
    /// <summary>The reward of the offer in progress; set before its advert shows.</summary>
    public RewardKind rewardType;
    public bool RewardAdsAvailable;
    /// <summary>While 0 the sound switches are not re-applied after an advert; kept with the shared state, which the sound reads.</summary>
    public int _adsType
    {
        get => _gameData._adsType;
        set => _gameData._adsType = value;
    }

    /// <summary>An advert runs, from its start until its outcome is reported; another offer meanwhile is ignored.</summary>
    public bool AdvertRunning { get; private set; }
    private float _runningSeconds;

    /// <summary>Raised after a reward was granted, so the offers on screen can show what is left today.</summary>
    public event Action<RewardKind>? RewardGranted;

    private PlayerData Player => _gameData._playerData;
    private UIMN UI => _ui;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    /// <summary>Start-up: the service starts and loads its first advert.</summary>
    public void InitAds()
    {
        _providerMN.Start();
        RewardAdsAvailable = _providerMN.Ready;
    }

    /// <summary>Is an advert ready? When not, one starts loading; a service that loads at once may have it ready now.</summary>
    public bool ChkRewardAds()
    {
        if (!_providerMN.Ready) _providerMN.LoadAd();
        RewardAdsAvailable = _providerMN.Ready;
        return RewardAdsAvailable;
    }

    /// <summary>The gold the daily sponsor offer names and grants: the base amount and research's bonus.</summary>
    public int DailyGoldAmount() => adsDailyGold + _rewards.DailyGoldBonus;

    /// <summary>Shows the advert of the pending reward; the confirmation that asked for it closes first.</summary>
    public void ProcessRewardAds()
    {
        UI.CloseAllNoticePopup();
        if (AdvertRunning) return;
        AdvertRunning = true;
        _runningSeconds = 0f;
        _loadingCover.LoadingOnOff(true);
        _gameData.Engine.Sound.StopMusic();
        _gameData.Engine.Clock.TimeScale = 0f;
        if (_providerMN.Ready) _providerMN.ShowAd(this);
        else NotReady();
    }

    /// <summary>The provider's report: 0 the reward was earned and is granted, 1 the advert could not be shown.</summary>
    public void Callback(int err, string msg)
    {
        _gameData._iponePause = false;
        if (err == ShowFailed)
        {
            _gameData.Log.LogWarning("The advert could not be shown: {Reason}", msg);
            UI.NoticePopupOpen(0, Text("UI_TITLE_356"), null, UIMN.DefaultNoticeAction, 1);
        }
        else Grant(rewardType);
        ResumeAfterAdvert();
    }

    /// <summary>The player closed the advert before its end: nothing is granted and the game goes on as it was.</summary>
    public void ClosedEarly()
    {
        _gameData.Log.LogInformation("The advert was closed before its reward ({Kind})", rewardType);
        _gameData._iponePause = false;
        ResumeAfterAdvert();
    }

    private void ResumeAfterAdvert()
    {
        AdvertRunning = false;
        _loadingCover.LoadingOnOff(false);
        _sound.InitOption();
        UI.ResumeWhenNothingModal();
    }

    /// <summary>Per frame, in real time: a load or an advert the service never answers is given up, granting nothing.</summary>
    public void Update(float realDelta)
    {
        _providerMN.Update(realDelta);
        if (!AdvertRunning) return;
        _runningSeconds += realDelta;
        if (_runningSeconds <= _gameData.Scene.Services.advertAnswerSeconds) return;
        _gameData.Log.LogWarning("The advert for {Kind} never ended; it is given up", rewardType);
        _gameData._iponePause = false;
        ResumeAfterAdvert();
    }

    /// <summary>No advert to show: the game is given back at once and the player told.</summary>
    private void NotReady()
    {
        _gameData._iponePause = false;
        ResumeAfterAdvert();
        UI.NoticePopupOpen(0, Text("ADS_END"), null, UIMN.DefaultNoticeAction, 1);
    }

    private void Grant(RewardKind kind)
    {
        switch (kind)
        {
            case RewardKind.PremiumDraw:
                _rewards.PremiumDraw();
                break;
            case RewardKind.DustCut:
                _analytics.LogEvent("dustAds");
                _rewards.CutDust();
                break;
            case RewardKind.DailyGold:
                Player.dailyFreeAdsCount--;
                _rewards.SponsorTaken();
                _gm.GoldGet(DailyGoldAmount(), LedgerEntry.Advert);
                UI.CloseAllNoticePopup();
                break;
            case RewardKind.DailyDiamond:
                _rewards.SponsorTaken();
                Player.dailyFreeAdsDiaCount--;
                _gm.DiaGet(1, DiamondEntry.Advert);
                UI.CloseAllNoticePopup();
                break;
            case RewardKind.Blessing:
                _rewards.GrantBlessing();
                break;
            case RewardKind.BankruptcyRescue:
                _rewards.ReviveFromBankruptcy();
                break;
        }
        RewardGranted?.Invoke(kind);
    }

    private string Build(string key, string parameter) => _texts.SentenceBuild(Text(key), parameter);

    private string Number(long value) => _gameData.Numbers.Whole(value);
}
