using FishGrill.Game.UI;

namespace FishGrill.Game.Services;

// The six offers: each checks its condition, then asks (or, for the blessing and the rescue, goes straight on).
public sealed partial class AdsManager
{
    /// <summary>The premium recruitment, free for an advert, while the roster has room.</summary>
    public void PopupGotchaAds()
    {
        var limit = _rewards.StaffLimit;
        if (_rewards.StaffCount >= limit)
        {
            UI.NoticePopupOpen(0, Build(_gameData.Engine.Localization.ForCount("STAFF_GET_LIMIT", limit), _gameData.Numbers.Whole(limit)), null, UIMN.DefaultNoticeAction, 1);
            return;
        }
        Offer(RewardKind.PremiumDraw, Text("ADS_GOTCHA"));
    }

    /// <summary>A cut of the fine dust: a fifth, more with research.</summary>
    public void PopupDecreaseMicrodust()
    {
        var percent = 20f + 100f * _rewards.DustCutBonus;
        Offer(RewardKind.DustCut, Build("ADS_DC_MICRODUST", _gameData.Numbers.Short(percent)));
    }

    /// <summary>The daily sponsor gold, within the day's allowance.</summary>
    public void PopupSponcerAds()
    {
        if (Player.dailyFreeAdsCount <= 0) Refuse("ADS_SPONCER_GOLD_END");
        else Offer(RewardKind.DailyGold, Build("ADS_SPONCER_GOLD", Number(DailyGoldAmount())));
    }

    /// <summary>The daily sponsor diamond, within the day's allowance.</summary>
    public void PopupSponcerAds_Dia()
    {
        if (Player.dailyFreeAdsDiaCount <= 0) Refuse("ADS_SPONCER_GOLD_END");
        else Offer(RewardKind.DailyDiamond, Text("ADS_SPONCER_DIA"));
    }

    /// <summary>The blessing's gift: the advert starts at once, and the blessing's clock holds still meanwhile.</summary>
    public void PopupGodBlessAds()
    {
        if (AdvertRunning) return;
        _gameData._iponePause = true;
        StartAdvert(RewardKind.Blessing);
    }

    /// <summary>The rescue from bankruptcy: the countdown and its sound stop before the advert, the revival follows it.</summary>
    public void PopupAdsBankurupcy()
    {
        if (AdvertRunning) return;
        _gm._chkBnkurupcyTimer = false;
        _sound.TimerSound(false);
        StartAdvert(RewardKind.BankruptcyRescue);
    }

    private void Offer(RewardKind kind, string question)
    {
        if (AdvertRunning) return;
        if (!ChkRewardAds())
        {
            NotReady();
            return;
        }
        rewardType = kind;
        UI.NoticePopupOpen(1, question, this, nameof(ProcessRewardAds), 0);
    }

    private void StartAdvert(RewardKind kind)
    {
        if (AdvertRunning) return;
        if (!ChkRewardAds())
        {
            NotReady();
            return;
        }
        rewardType = kind;
        ProcessRewardAds();
    }

    private void Refuse(string key) => UI.NoticePopupOpen(0, Text(key), null, UIMN.DefaultNoticeAction, 1);
}
