using FishGrill.Game.Core;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Catalogue;

public class MarketTests
{
    [Fact]
    public void PurchaseSelectFish_FromTheMarketPage_CreatesTheRecordWithTheCrate()
    {
        using var game = new TestGame();
        var market = game.Data._purchaseMN;
        game.Press("OpenPuhcasePopup");
        game.Step(1f);
        var offer = market._purchaseList[0];
        Assert.Same(offer, game.Data._purchaseObj);
        Assert.True(offer._selectMark.ActiveInTree);
        Assert.Equal(game.Engine.Localization.Get(offer._title), market._titleLabel.Text);
        Assert.Equal("fish_" + offer._type, offer._picture.TextureKey);
        game.Press(nameof(Game.Kitchen.PurchaseMN.PurchaseSelectFish));
        game.Press(nameof(Game.Kitchen.PurchaseMN.PurchaseSelectFish));
        Assert.Equal(new CollectionData { type = offer._type, count = 2 * offer._addCount }, game.Player._collectionDataList[offer._type]);
        Assert.Equal(20000 - 2 * offer._cost, game.Player.gold);
    }

    [Fact]
    public void PurchaseSelectFish_ShortOfGold_BuysNothingAndShowsTheShortButton()
    {
        using var game = new TestGame();
        game.Player.gold = 10;
        var market = game.Data._purchaseMN;
        market.InitPurchasePopup();
        market.PurchaseSelectFish();
        Assert.Empty(game.Player._collectionDataList);
        Assert.Equal(10, game.Player.gold);
        Assert.False(market._buyButton[0].Active);
        Assert.True(market._buyButton[1].Active);
    }
}
