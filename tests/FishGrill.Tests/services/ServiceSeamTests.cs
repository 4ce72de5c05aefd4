using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Services;

/// <summary>The services reach the game from outside, so a test decides whether they work.</summary>
public class ServiceSeamTests
{
    private sealed class UnwatchedAdverts : IAdverts
    {
        public int Shown;

        public void ShowRewarded(Action rewarded) => Shown++;
    }

    private sealed class RecordingAnalytics : IAnalytics
    {
        public List<string> Events { get; } = new();

        public void LogEvent(string name, string value) => Events.Add(name);

        public void SubscribeTopic(int region) => Events.Add("topic " + region);
    }

    [Fact]
    public void Advert_NotWatchedToItsEnd_GrantsNeitherTheDustCutNorTheRevival()
    {
        var adverts = new UnwatchedAdverts();
        using var game = new TestGame(services: s => s with { Adverts = adverts });
        game.Data._taxMN.ApplyTaxData(LedgerEntry.FineDust, 0, 10000f);

        game.Data._microdustMN.DecreaseMicrodust_Ads();
        Assert.Equal(10000.0, game.Player.microDust, 1);

        game.GM.GoldGet(-(int)game.Player.gold);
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
