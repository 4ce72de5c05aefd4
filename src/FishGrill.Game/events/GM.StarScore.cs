using System.Collections;
using FishGrill.Engine.Routines;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Core;

// The rating request, once per installation after enough play, and the one-time promotion banner.
public sealed partial class GM
{
    public const string PromoAdsKey = "PromoAds";
    private const float PromoDelaySeconds = 2f;

    public bool _canStarScore;
    /// <summary>Real seconds the rating request has been open, and when it closes by itself.</summary>
    public float _starScoreTimer;
    public float _starScoreTimerLimit => EventValues._starScoreTimerLimit;
    /// <summary>Seconds of play, over every launch, before the request is shown.</summary>
    public float _starScorePopupFirstTimerLimit => EventValues._starScorePopupFirstTimerLimit;
    public string _ratingURL => EventValues._ratingURL;

    public string _promoURL => EventValues._promoURL;

    private void StarScoreTick(float dt, float realDt)
    {
        // Without a page to rate on there is nothing to ask for.
        if (!Player.starScorePopupChk && SocialMN.IsConfigured(_ratingURL))
        {
            Player.starScorePopupTimerLimit += dt;
            if (Player.starScorePopupTimerLimit > _starScorePopupFirstTimerLimit)
            {
                StarScorePopupTrigger();
                _canStarScore = true;
                _starScoreTimer = 0f;
            }
        }
        if (!_canStarScore || !Parts.Ui.Panel(PanelId.StarScore).Node.Active) return;
        _starScoreTimer += realDt;
        EventsView._starScorePopupGaze.FillAmount = _starScoreTimer / _starScoreTimerLimit;
        if (_starScoreTimer <= _starScoreTimerLimit) return;
        Parts.Ui.CloseAllPopup();
        ResetStarScore();
    }

    /// <summary>Opens the rating request unless it has been shown before; the flag is saved at once.</summary>
    public void StarScorePopupTrigger()
    {
        if (Player.starScorePopupChk) return;
        Parts.Ui.OpenStarScorePopup();
        Player.starScorePopupChk = true;
        _gameData.SaveData();
    }

    public void ResetStarScore()
    {
        Player.starScorePopupDone = true;
        _gameData.SaveData();
    }

    /// <summary>The request's rate button: the game's page opens in the browser and the request is concluded.</summary>
    public void OpenRatingPage()
    {
        _gameData.Engine.Platform.OpenUrl(_ratingURL);
        Parts.Ui.CloseStarScorePopup();
        ResetStarScore();
    }

    /// <summary>Shows the promotion banner shortly after the start, unless its link was opened before, there is none, or the tutorial runs.</summary>
    public void ChkPromoAds() => _gameData.Engine.Routines.Start(ShowPromoWhenDue(), this);

    private IEnumerator ShowPromoWhenDue()
    {
        yield return new WaitRealSeconds(PromoDelaySeconds);
        // Never under the notice board or a notice: it would sit half-hidden behind them.
        while (Parts.Notices._noticePopup.ActiveInTree || Parts.Ui._noticePopupGroup.ActiveInTree) yield return null;
        if (PromoOpened || _gameData._isNowTutorial || !SocialMN.IsConfigured(_promoURL)) yield break;
        EventsView._promoObj.Active = true;
        EventsView._promoTween.Restart();
    }

    private bool PromoOpened => _gameData.Engine.Settings.GetInt(PromoAdsKey) == 1;

    /// <summary>The banner's link: its diamond is given once, marked before it is given so that it can never come twice.</summary>
    public void GoPromoUrl()
    {
        EventsView._promoObj.Active = false;
        if (PromoOpened) return;
        _gameData.Engine.Settings.SetInt(PromoAdsKey, 1);
        DiaGet(1, DiamondEntry.Promotion);
        _gameData.Engine.Platform.OpenUrl(_promoURL);
    }

    public void ClosePromoUrl() => EventsView._promoObj.Active = false;
}
