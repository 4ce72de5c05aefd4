using FishGrill.Game.Core;
using FishGrill.Game.Scene;

namespace FishGrill.Game.Services;

/// <summary>
/// Sign-in and the cloud slot, the leaderboard, adverts, analytics and coupons, over the services handed in: their
/// managers, their parts of the options and the bank, their modals, their back-key answers and their frame update.
/// </summary>
public sealed class ServicesFeature
{
    private readonly GameData _gameData;
    private readonly Widgets _widgets;
    private SponsorLayout? _sponsorCard;

    public ServicesFeature(GameData gameData, GameServices services)
    {
        _gameData = gameData;
        Services = services;
        _widgets = new Widgets(gameData);
        _ = new SocialMN(gameData, services.SignIn, services.CloudSlot, services.Leaderboard);
        _ = new AdsManager(gameData, services.Adverts);
        _ = new AnalyticsMN(gameData, services.Analytics);
        _ = new CouponMN(gameData, services.Coupons);
    }

    public GameServices Services { get; }

    /// <summary>The contents of the options and the bank's sponsor page, once the panel set exists.</summary>
    public void BuildPanels()
    {
        new OptionsServicesLayout(_gameData, _widgets).Build();
        new AdsLayout(_gameData, _widgets).Build();
    }

    /// <summary>The modals, above everything else: the coupon popup, the sign-in, the choice of copy, the sponsor card.</summary>
    public void BuildModals(Engine.Nodes.Node root)
    {
        new CouponLayout(_gameData, _widgets).Build(root);
        new SignInLayout(_gameData, _widgets).Build(root);
        new CloudChoiceLayout(_gameData, _widgets).Build(root);
        if (Services.Adverts is SponsorAdverts sponsor)
        {
            _sponsorCard = new SponsorLayout(_gameData, sponsor, _widgets);
            _sponsorCard.Build(root);
        }
        var input = _gameData.Engine.Input;
        var inner = input.BackPressed;
        input.BackPressed = () =>
        {
            if (!BackKey()) inner?.Invoke();
        };
    }

    /// <summary>Per frame, in real time: the sponsor card counts down, the cloud's answers are waited for.</summary>
    public void Update(float realDelta)
    {
        if (Services.Adverts is SponsorAdverts sponsor) sponsor.Tick(realDelta);
        _sponsorCard?.Refresh();
        _gameData._socialMN.Update(realDelta);
    }

    /// <summary>The back key on a modal of the services closes it the gentle way; false when none is up.</summary>
    private bool BackKey()
    {
        var social = _gameData._socialMN;
        var ui = _gameData._uiMN;
        if (Services.Adverts is SponsorAdverts { Showing: true } sponsor)
        {
            sponsor.Close();
            return true;
        }
        if (ui._noticePopupState) return false;
        if (social._signInPopup.Active) social.CancelSignIn();
        else if (social._cloudChoicePopup.Active) social.KeepLocalCopy();
        else if (ui._couponPopup.Active) ui.OnOffCouponPopup();
        else return false;
        return true;
    }
}
