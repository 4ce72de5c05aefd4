using FishGrill.Game.Progression;
using FishGrill.Game.Services;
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

        public void Show(AdvertHandlers handlers) => Shown++;

        public void Discard()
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

        public void LogEvent(string name, string parameterName, string parameterValue) => Events.Add(name);

        public void SubscribeTopic(string topic) => Events.Add("topic " + topic);
    }

    [Fact]
    public void Advert_NotWatchedToItsEnd_GrantsNeitherTheDustCutNorTheRevival()
    {
        var adverts = new UnwatchedAdverts();
        using var game = new TestGame(services: s => s with { Adverts = adverts });
        game.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, 10000f);

        game.Data._microdustMN.DecreaseMicrodust_Ads();
        game.Press(nameof(AdsManager.ProcessRewardAds));
        game.Step(2f);
        Assert.Equal(10000.0, game.Player.microDust, 1);

        // The lost advert holds the offers until it is given up.
        game.Step(game.Data.Scene.Services.advertAnswerSeconds + 1f);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        game.GM.GoldGet(-(int)game.Player.gold, LedgerEntry.Other);
        game.Data._adsManager.PopupAdsBankurupcy();
        Assert.Equal(0, game.Player.gold);
        Assert.Equal(2, adverts.Shown);
    }

    [Fact]
    public void Analytics_HandedIn_HearsTheGamesEvents()
    {
        var analytics = new RecordingAnalytics();
        using var game = new TestGame(services: s => s with { Analytics = analytics });
        Assert.Contains("Loggin", analytics.Events);
        game.Data._collectionMN.SearchFish_Gold();
        Assert.Contains("findWithGold", analytics.Events);
    }
}
