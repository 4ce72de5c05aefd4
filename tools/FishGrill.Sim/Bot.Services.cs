using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Events;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Sim;

// The online services as a player uses them: the cloud save switched on once, a welcome coupon, sponsor cards
// watched for clean air, the daily sponsor diamond and a rescue from bankruptcy.
public sealed partial class Bot
{
    /// <summary>The code of the welcome coupon that the game ships with.</summary>
    public const string WelcomeCoupon = "WELCOME-GRILL";
    /// <summary>Seconds of play before the bot thinks of its welcome coupon: a gift is best spent once the kitchen runs.</summary>
    private const float CouponAfterSeconds = 1800f;
    /// <summary>Every this many sponsor cards the bot loses patience and closes one early.</summary>
    private const int ImpatientEvery = 6;
    /// <summary>Seconds into a card at which an impatient bot closes it.</summary>
    private const float ImpatientAfter = 1.5f;
    /// <summary>Rest between two cards watched for clean air, so the air is mostly kept by paying and by cleaners.</summary>
    private const float AdvertDustRestSeconds = 120f;

    private int _cardsSeen;
    private bool _cardCounted;
    private float _cardShownAt;
    private bool _rescueTried;
    private bool _cloudAsked;
    private bool _couponTried;
    private float _nextDustAdvertAt;

    /// <summary>A modal of the services is up: the card is watched (now and then closed early), the questions answered.</summary>
    private FishGrill.Engine.Nodes.Node? _sponsorCard;

    private bool HandleServiceModals()
    {
        var social = Data._socialMN;
        // The card is built once with the scene: looked up once, not every frame.
        _sponsorCard ??= Data.Engine.Root.Find("SponsorCard");
        if (_sponsorCard is { Active: true })
        {
            if (!_cardCounted)
            {
                _cardCounted = true;
                _cardsSeen++;
                _cardShownAt = _clock;
            }
            // Never on the card that rescues the restaurant.
            var rescue = Data._uiMN.IsPanelShown(PanelId.BankurupcySelect);
            if (!rescue && _cardsSeen % ImpatientEvery == 0 && _clock - _cardShownAt >= ImpatientAfter && _hands.Press(SponsorLayout.CloseAction))
                _blessingAdvertAsked = false;
            return true;
        }
        _cardCounted = false;
        if (social._signInPopup.ActiveInTree) return _hands.Press(nameof(SocialMN.SignInWithName));
        // The bot's own progress is the one it plays on.
        if (social._cloudChoicePopup.ActiveInTree) return _hands.Press(nameof(SocialMN.KeepLocalCopy));
        // One try at a rescue per bankruptcy, and none while a loan runs: the revival would not pay its interest, the
        // closing clears it. When no sponsor comes, the shop is closed as usual.
        if (!Data._uiMN.IsPanelShown(PanelId.BankurupcySelect)) _rescueTried = false;
        else if (!_rescueTried && !Player.nowLoan && !Data._uiMN._noticePopupState)
            return (_rescueTried = true) && WantsAdvert() && _hands.Press(nameof(AdsManager.PopupAdsBankurupcy));
        return false;
    }

    /// <summary>The restaurant has made its first sale: the bot looks beyond the grill and the counter only from then on.</summary>
    private bool Open => Tally.ClientsServed > 0;

    /// <summary>Once per run: the cloud save switched on after the first sale (signing in on the way), the welcome coupon later.</summary>
    private bool UseServicesOnce()
    {
        if (!Open) return false;
        if (!_cloudAsked) return _cloudAsked = Begin(TurnCloudSaveOn());
        return !_couponTried && _clock >= CouponAfterSeconds && (_couponTried = Begin(RedeemCoupon(WelcomeCoupon)));
    }

    private IEnumerator<float> TurnCloudSaveOn()
    {
        if (!_hands.Press(nameof(UIMN.OpenOptionPopup))) yield break;
        yield return ReadSeconds;
        if (_hands.Press(nameof(SocialMN.CloudSaveUse)) && !Data._socialMN.SignedIn)
        {
            yield return ReadSeconds;
            _hands.Press(nameof(SocialMN.SocialChkLocal));
            yield return ReadSeconds;
            _hands.Press(nameof(SocialMN.SignInWithName));
            yield return ReadSeconds;
            _hands.Press(nameof(SocialMN.ProcessAuthForLocalDone));
        }
        yield return ReadSeconds;
        _hands.Press(nameof(SocialMN.CloudSaveStartOK));
        yield return ReadSeconds;
        CloseEverything();
    }

    private IEnumerator<float> RedeemCoupon(string code)
    {
        if (!_hands.Press(nameof(UIMN.OpenOptionPopup))) yield break;
        yield return ReadSeconds;
        if (_hands.Press(nameof(CouponMN.OpenCouponPopup)) && _hands.Type("CouponCode", code))
        {
            yield return ReadSeconds;
            _hands.Press(nameof(CouponMN.ChkCoupon));
            yield return ReadSeconds;
            for (var i = 0; i < CouponMN.EntryCount * 2 && (_hands.Press(nameof(UIMN.CloseAllNoticePopup)) | _hands.Press(nameof(RewardObj.GetReward))); i++)
            {
                yield return ReadSeconds;
                foreach (var kind in Enumerable.Range(CouponRewards.Gold, CouponRewards.StoreTheme + 1)) _hands.Press(CouponMN.GrantActionOf(kind));
                yield return ReadSeconds;
            }
            _hands.Press(nameof(UIMN.OnOffCouponPopup));
        }
        CloseEverything();
    }

    /// <summary>Near the next grade of dust, now and then a sponsor card cleans a fifth of it for free.</summary>
    private bool CleanWithAdvert()
    {
        if (_clock < _nextDustAdvertAt) return false;
        _nextDustAdvertAt = _clock + AdvertDustRestSeconds;
        return WantsAdvert() && Begin(WatchForDust());
    }

    private IEnumerator<float> WatchForDust()
    {
        if (!_hands.Press(nameof(UIMN.OpenMicrodustInfoPopup))) yield break;
        yield return ReadSeconds;
        if (_hands.Press(nameof(MicrodustMN.DecreaseMicrodust_Ads)))
        {
            yield return ReadSeconds;
            _hands.Press(nameof(AdsManager.ProcessRewardAds));
            yield return Data.Scene.Services.sponsorWatchSeconds + 0.5f;
        }
        CloseEverything();
    }

    /// <summary>
    /// The bank's sponsor page, when it is within reach: the daily diamond (a daily freebie, so "half" of the
    /// adverts still takes it; "never" does not). The daily gold is left alone, as the bot
    /// would spend it on more staff than its kitchen can pay.
    /// </summary>
    private bool TakeSponsorRewards() =>
        Open && Player.dailyFreeAdsDiaCount > 0 && Strategy.Adverts != AdvertChoice.Never && _hands.CanPress(nameof(UIMN.OpenBankPopup))
        && Begin(WatchForSponsor(nameof(AdsManager.PopupSponcerAds_Dia)));

    private IEnumerator<float> WatchForSponsor(string offer)
    {
        if (!_hands.Press(nameof(UIMN.OpenBankPopup))) yield break;
        yield return ReadSeconds;
        _hands.Press(nameof(UIMN.SwitchSponcerTap));
        yield return ReadSeconds;
        if (_hands.Press(offer))
        {
            yield return ReadSeconds;
            if (_hands.Press(nameof(AdsManager.ProcessRewardAds))) yield return Data.Scene.Services.sponsorWatchSeconds + 0.5f;
        }
        CloseEverything();
    }
}
