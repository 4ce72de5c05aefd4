using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Services;

/// <summary>Sign-in and the cloud slot, the leaderboard, achievements, adverts, analytics and coupons, over the services handed in.</summary>
public sealed class ServicesFeature : IGameFeature
{
    public void Create(FeatureContext context)
    {
        var (g, services) = (context.Game, context.Services);
        g._socialMN = new SocialMN(g, services.CloudSlot, services.Leaderboard, services.Achievements);
        g._adsManager = new AdsManager(g, services.Adverts);
        g._analyticsMN = new AnalyticsMN(services.Analytics);
        g._couponMN = new CouponMN(services.Coupons);
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        var (ads, ui) = (g._adsManager, g._uiMN);
        ads.Actions.Add(ads.PopupAdsBankurupcy).Add(ads.PopupGodBlessAds);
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
    }
}
