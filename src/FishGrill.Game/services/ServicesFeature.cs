using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Services;

/// <summary>
/// Sign-in and the cloud slot, the leaderboard, achievements, adverts, analytics and coupons, over the services handed in: their
/// managers, their parts of the options and the bank, their modals, their answers to the back key and their frame
/// update.
/// </summary>
public sealed class ServicesFeature : IGameFeature
{
    private SponsorLayout? _sponsorCard;

    public void Create(FeatureContext context)
    {
        var (g, services) = (context.Game, context.Services);
        var (gm, ui, cover, texts) = (g._gm, g._uiMN, g._loadingDelay, g._localizationBuilder);
        g._socialMN = new SocialMN(g, gm, ui, cover, texts, services.SignIn, services.CloudSlot, services.Leaderboard, services.Achievements);
        g._analyticsMN = new AnalyticsMN(g, services.Analytics);
        g._adsManager = new AdsManager(g, gm, ui, g._soundMN, cover, texts, g._analyticsMN, services.Adverts, new AdvertRewards(g));
        g._couponMN = new CouponMN(g, gm, ui, cover, texts, services.Coupons, new CouponGifts(g));
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        HookMainLoop(g);
        var (social, ads, coupons, ui) = (g._socialMN, g._adsManager, g._couponMN, g._uiMN);
        g.Events.CloudCopyReady += social.AskWhichCopy;
        g.Events.CloudUploadDue += social.CloudUpload;
        // A new best purse goes to the leaderboard, except the tutorial's.
        g.MaxGold.Changed += best =>
        {
            if (!g._isNowTutorial) social.UpdateLeaderBoard(best);
        };
        social.Actions.Add(social.ShowLeaderBoard).Add(social.ShowAchievements).Add(social.CloudLoadFile).Add(social.CloudLoadProcess)
            .Add(social.CloudSaveUse).Add(social.CloudSaveStartOK).Add(social.KeepCloudCopy).Add(social.KeepLocalCopy)
            .Add(social.ConfirmKeepCloudCopy).Add(social.ConfirmKeepLocalCopy)
            .Add(social.SocialChkLocal).Add(social.SignInWithName).Add(social.CancelSignIn).Add(social.ProcessAuthForLocalDone)
            .Add(social.PostEmail).Add(social.FaceBookLink).Add(social.TweeterLink).Add(social.MakerLink);
        ads.Actions.Add(ads.PopupGotchaAds).Add(ads.PopupDecreaseMicrodust).Add(ads.PopupSponcerAds).Add(ads.PopupSponcerAds_Dia)
            .Add(ads.PopupGodBlessAds).Add(ads.PopupAdsBankurupcy).Add(ads.ProcessRewardAds);
        coupons.Actions.Add(coupons.ChkCoupon).Add(coupons.OpenCouponPopup).Add(coupons.GetCouponReward_0).Add(coupons.GetCouponReward_1)
            .Add(coupons.GetCouponReward_2).Add(coupons.GetCouponReward_3).Add(coupons.GetCouponReward_4);
        ui.Panels.Declare(new PanelDeclaration(PanelId.SocialShare)
        {
            Tabs =
            [
                new("TAB_SOCIAL_REWARD", ui, nameof(UIMN.RewardTap)),
                new("TAB_SOCIAL_SHARE", ui, nameof(UIMN.FacebookTap)),
                new("TAB_SOCIAL_RECOMMEND", ui, nameof(UIMN.RecommandRewardList)),
            ],
            Pages = ui._socialSwitch,
        });
        // The services' modals lie over every screen state, so they answer the back key before the state does.
        var input = g.Engine.Input;
        var byState = input.BackPressed;
        input.BackPressed = () =>
        {
            if (!BackKey(g, context.Services)) byState?.Invoke();
        };
    }

    /// <summary>The options' cloud card and service buttons, and the daily rewards on the bank's sponsor page.</summary>
    public void BuildPanels(FeatureContext context)
    {
        var g = context.Game;
        new OptionsServicesLayout(g, context.Widgets, g._socialMN, g._uiMN, g._couponMN).Build();
        new AdsLayout(g, context.Widgets, g._adsManager, g._uiMN, g._localizationBuilder).Build();
    }

    /// <summary>The coupon popup, the sign-in, the choice of copy and the sponsor card, which goes over everything when it shows.</summary>
    public void BuildModals(FeatureContext context)
    {
        var (g, w, root) = (context.Game, context.Widgets, context.Root);
        new CouponLayout(g, w, g._couponMN, g._uiMN).Build(root);
        new SignInLayout(g, w, g._socialMN).Build(root);
        new CloudChoiceLayout(g, w, g._socialMN).Build(root);
        if (context.Services.Adverts is not SponsorAdverts sponsor) return;
        _sponsorCard = new SponsorLayout(g, sponsor, w, g._localizationBuilder);
        _sponsorCard.Build(root);
    }

    /// <summary>In real time, whatever the game does: the sponsor card's countdown and the adverts' and the cloud's answers.</summary>
    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        var (g, sponsor) = (context.Game, context.Services.Adverts as SponsorAdverts);
        phases.Add(FramePhase.Services, FrameGate.Always, () =>
        {
            var real = g.Engine.Clock.UnscaledDelta;
            sponsor?.Tick(real);
            _sponsorCard?.Refresh();
            g._adsManager.Update(real);
            g._socialMN.Update(real);
        });
    }

    /// <summary>The back key on a modal of the services closes it the gentle way; false when none is up.</summary>
    private static bool BackKey(GameData g, GameServices services)
    {
        var (social, ui) = (g._socialMN, g._uiMN);
        if (services.Adverts is SponsorAdverts { Showing: true } sponsor)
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

    /// <summary>The services start once per process, during the first start-up sequence; the start button is counted.</summary>
    private static void HookMainLoop(GameData g)
    {
        g.Events.Startup.Add(StartupStep.Services, g._socialMN.SocialChk).Add(StartupStep.Services, g._adsManager.InitAds)
            .Add(StartupStep.Services, g._analyticsMN.InitAnalytics);
        g._loadingMN.StartPressed += () => g._analyticsMN.LogEvent("Loggin");
    }

    /// <summary>The advert rewards, answered by the parts above the services; read when an offer is made, long after every part exists.</summary>
    private sealed class AdvertRewards(GameData g) : IAdvertRewards
    {
        public int StaffCount => g._staffMN.OwnedKeys().Count();
        public int StaffLimit => g._researchCenterMN.StaffLimitCount();
        public float DustCutBonus => g._researchCenterMN.AdsMicrodustDecrease();
        public int DailyGoldBonus => g._researchCenterMN.AdsGodBlessUp();
        public void PremiumDraw() => g._gotchaMN.PrimiumGotcha();
        public void CutDust() => g._microdustMN.DecreaseMicrodust_Ads_Done();
        public void SponsorTaken() => g._bankMN.InitSponcerTap();
        public void GrantBlessing() => g._godBlessMN.GodBlessApply_Ads();
        public void ReviveFromBankruptcy() => g._taxMN.BankurupcyAdsRivival();
    }

    /// <summary>The coupon rewards of staff and themes, answered by the roster, the draw and the store.</summary>
    private sealed class CouponGifts(GameData g) : ICouponGifts
    {
        public bool GradeHasStaff(int grade) => g._gotchaMN.Pool(grade).Count > 0;
        public void GiveStaff(int key) => g._staffMN.GetStaff(key);
        public void DrawStaffOfGrade(int grade) => g._gotchaMN.GetStaff_Index(grade);
        public void GiveTheme(int index) => g._storeMN.AutoStoreSkinPurchase(index);
    }
}
