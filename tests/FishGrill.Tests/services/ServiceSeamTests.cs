using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Services;

/// <summary>The services reach the game from outside, so a test decides whether they work.</summary>
public class ServiceSeamTests
{
    /// <summary>Always has an advert, shows it, and never says how it ended (a lost connection).</summary>
    private sealed class UnwatchedAdverts : IAdverts
    {
        public int Shown;

        public bool CanShow => true;
        public string ResponseInfo => "";

        public void Initialize(Action done) => done();

        public void Load(string unitId, Action<string?> done) => done(null);

        /// <summary>
        /// The handlers are never called, so the game learns neither that the advert was watched
        /// nor that it was closed.
        /// </summary>
        public void Show(AdvertHandlers handlers) => Shown++;

        public void Discard()
        {
        }
    }

    /// <summary>Its first load is never answered (the connection dropped); later loads answer at once.</summary>
    private sealed class LostFirstLoadAdverts : IAdverts
    {
        public Action<string?>? Unanswered;
        private bool _loaded;

        public bool CanShow => _loaded;
        public string ResponseInfo => "";

        public void Initialize(Action done) => done();

        public void Load(string unitId, Action<string?> done)
        {
            // The first callback is kept for the test to call late, and CanShow stays false until
            // a later load succeeds.
            if (Unanswered == null)
            {
                Unanswered = done;
                return;
            }
            // Set before the callback, so a caller that checks CanShow inside it already sees the
            // advert.
            _loaded = true;
            done(null);
        }

        public void Show(AdvertHandlers handlers)
        {
        }

        public void Discard() => _loaded = false;
    }

    /// <summary>Never answers an open or a commit.</summary>
    private sealed class SilentCloudSlot : ICloudSaveSlot
    {
        public void Open(string name, Action<CloudCopy> done)
        {
        }

        public void Commit(string name, byte[] data, CloudMetadata metadata, Action<CloudCommit> done)
        {
        }
    }

    private sealed class RecordingAnalytics : IAnalytics
    {
        public List<string> Events { get; } = new();

        public bool HasDeviceToken => false;

        public void SetUserId(string userId)
        {
        }

        public void LogLogin() => Events.Add("login");

        /// <summary>
        /// Only the event's name is kept; the parameters are dropped.
        /// </summary>
        public void LogEvent(string name, string parameterName, string parameterValue) => Events.Add(name);

        public void SubscribeTopic(string topic) => Events.Add("topic " + topic);
    }

    [Fact]
    public void Advert_NotWatchedToItsEnd_GrantsNeitherTheDustCutNorTheRevival()
    {
        var adverts = new UnwatchedAdverts();
        using var game = new TestGame(services: s => s with { Adverts = adverts });
        // Starts from 10,000 dust, so a cut granted without a watched advert would show at once.
        game.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, 10000f);

        game.Data._microdustMN.DecreaseMicrodust_Ads();
        game.Press(nameof(AdsManager.ProcessRewardAds));
        game.Step(2f);
        Assert.Equal(10000.0, game.Player.microDust, 1);

        // The lost advert holds the offers until it is given up.
        game.Step(game.Data.Scene.Services.advertAnswerSeconds + 1f);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        // Takes away all the gold so that the bankruptcy offer applies. The gold staying at 0
        // afterwards means no revival was granted.
        game.GM.GoldGet(-(int)game.Player.gold, LedgerEntry.Other);
        game.Data._adsManager.PopupAdsBankurupcy();
        Assert.Equal(0, game.Player.gold);
        // One showing for the dust and one for the revival. The second is possible only because
        // the first advert was given up.
        Assert.Equal(2, adverts.Shown);
    }

    [Fact]
    public void AdvertLoad_NeverAnswered_IsGivenUp_AndTheNextOfferLoadsAgain()
    {
        var adverts = new LostFirstLoadAdverts();
        using var game = new TestGame(services: s => s with { Adverts = adverts });
        var ui = game.Data._uiMN;
        game.Data._adsManager.PopupSponcerAds();
        Assert.Equal(game.Engine.Localization.Get("ADS_END"), game.LabelText(LabelSlot.NoticeText));
        ui.CloseAllNoticePopup();

        // Once the time limit has passed the lost load no longer blocks a new one, and the second
        // offer can show its watch button.
        game.Step(game.Data.Scene.Services.advertLoadSeconds + 1f);
        game.Data._adsManager.PopupSponcerAds();
        Assert.Equal(nameof(AdsManager.ProcessRewardAds), ui._popUpBtn[1].ActionName);
        // The lost load's answer, coming late, changes nothing.
        adverts.Unanswered!("timed out");
        Assert.True(game.Data._adsManager._providerMN.Ready);
    }

    [Fact]
    public void CloudDownload_NeverAnswered_GivesTheGameBack_AndSaysSo()
    {
        using var game = new TestGame(services: s => s with { CloudSlot = new SilentCloudSlot() });
        game.SignIn();
        game.Data._socialMN.CloudLoadProcess();
        // The clock stops while the download is awaited, so a lost answer would freeze the game if
        // there were no time limit.
        Assert.Equal(0f, game.Engine.Clock.TimeScale);

        game.Step(game.Data.Scene.Services.cloudAnswerSeconds + 1f);
        Assert.Equal(game.Engine.Localization.Get("CLOUD_SERVER_CONNTECT_FAIL"), game.LabelText(LabelSlot.NoticeText));
        Assert.False(game.Data._loadingDelay.loadingState);
        // Time starts again only when the player closes the failure notice.
        game.Press(UIMN.DefaultNoticeAction);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Analytics_HandedIn_HearsTheGamesEvents()
    {
        var analytics = new RecordingAnalytics();
        using var game = new TestGame(services: s => s with { Analytics = analytics });
        // This event is logged during the launch, so the recorder has to be handed in before the
        // game starts.
        Assert.Contains("Loggin", analytics.Events);
        game.Data._collectionMN.SearchFish_Gold();
        Assert.Contains("findWithGold", analytics.Events);
    }
}
