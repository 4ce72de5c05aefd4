/*
 * Checks the market, where gold buys crates of fish pieces, and how the kitchen uses those pieces
 * up. A selected offer sits in the shared _purchaseObj, and PurchaseSelectFish buys that offer,
 * adding its pieces to the player's _collectionDataList. Laying a fish in an oven then takes a
 * piece from there, and costs gold once none is left. Some tests go through real button presses
 * and taps, with time stepped in between; others call the managers directly.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.UI;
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
        // Opening the page already selects the first offer, so the buy button works without a tap
        // on a crate.
        Assert.Same(offer, game.Data._purchaseObj);
        Assert.True(offer.View.SelectMark.ActiveInTree);
        Assert.Equal(game.Engine.Localization.Get(offer._title), market.View.Title.Text);
        Assert.Equal("fish_" + offer._type, offer.View.Picture.TextureKey);
        game.Press(nameof(Game.Kitchen.PurchaseMN.PurchaseSelectFish));
        game.Press(nameof(Game.Kitchen.PurchaseMN.PurchaseSelectFish));
        // The first purchase creates the record and the second adds to it, so both the pieces and
        // the cost count twice. A new game starts with 20000 gold.
        Assert.Equal(new CollectionData { type = offer._type, count = 2 * offer._addCount }, game.Player._collectionDataList[offer._type]);
        Assert.Equal(20000 - 2 * offer._cost, game.Player.gold);
    }

    [Fact]
    public void CrateOfAFishNotFoundYet_IsLockedWithWhy_AndAFoundOneShowsItsPiecesInStock()
    {
        using var game = new TestGame();
        var market = game.Data._purchaseMN;
        game.Press("OpenPuhcasePopup");
        game.Step(1f);
        var locked = market._purchaseList.First(o => !o.Found);
        var found = market._purchaseList.First(o => o.Found);
        Assert.Equal(game.Engine.Localization.Get("MARKET_LOCKED"), locked.View.Stock.Text);
        Assert.Equal("0 in stock", found.View.Stock.Text);

        var gold = game.Player.gold;
        // The tap goes to the picture's parent, which selects the offer. A locked crate can be
        // selected and shown, but buying it must leave both the gold and the records alone.
        game.Tap(locked.View.Picture.Parent!.WorldPosition);
        Assert.Same(locked, game.Data._purchaseObj);
        Assert.True(market.View.BuyButton[1].ActiveInTree);   // the unavailable variant
        game.Press(nameof(Game.Kitchen.PurchaseMN.PurchaseSelectFish));
        Assert.Equal(gold, game.Player.gold);
        Assert.False(game.Player._collectionDataList.ContainsKey(locked._type));

        game.Tap(found.View.Picture.Parent!.WorldPosition);
        game.Press(nameof(Game.Kitchen.PurchaseMN.PurchaseSelectFish));
        // The stock text must follow the purchase while the page stays open, without selecting the
        // crate again.
        Assert.Equal($"{found._addCount} in stock", found.View.Stock.Text);
    }

    [Fact]
    public void PurchaseSelectFish_ShortOfGold_BuysNothingAndShowsTheShortButton()
    {
        using var game = new TestGame();
        game.Player.gold = 10;
        var market = game.Data._purchaseMN;
        // The popup is initialised without a press on its button, and the test looks at each buy
        // button's own Active flag rather than ActiveInTree.
        market.InitPurchasePopup();
        market.PurchaseSelectFish();
        Assert.Empty(game.Player._collectionDataList);
        Assert.Equal(10, game.Player.gold);
        Assert.False(market.View.BuyButton[0].Active);
        Assert.True(market.View.BuyButton[1].Active);
    }

    [Fact]
    public void Market_EveryTab_OpensAPageWithSomethingOnIt()
    {
        using var game = new TestGame();
        game.Press(nameof(UIMN.OpenPuhcasePopup));
        game.Step(1f);
        var pages = game.Data._uiMN._marketSwitch;
        // ToList fixes the tabs before the first click, so the loop is not affected by what a
        // click shows or hides. Tab i is expected to open page i, so both lists must keep the same
        // order.
        var tabs = game.Data._uiMN.PanelContent(PanelId.Purchase).Children.OfType<Button>().Where(b => b.ActiveInTree).ToList();
        Assert.Equal(pages.Count, tabs.Count);
        for (var i = 0; i < tabs.Count; i++)
        {
            Assert.True(tabs[i].Click());
            game.Step(1f);
            // The `or` belongs to the type pattern, so the first two conditions hold for sprites
            // as well as labels. The page node itself is left out, since an empty page would
            // otherwise count as content if it were a sprite.
            Assert.Contains(pages[i].Node.Descendants(), n => n != pages[i].Node && n.ActiveInTree && n is Label or Sprite);
        }
    }

    [Fact]
    public void CratePieces_AreLaidBeforeAnyFishIsBought_AndTheFishPanelCountsThem()
    {
        using var game = new TestGame();
        var crate = game.Data._purchaseMN._purchaseList.First(o => o._type == 1);
        game.Data._purchaseObj = crate;
        game.Data._purchaseMN.PurchaseSelectFish();
        // Gold and the bought-fish count are noted after the crate is paid for, so the later
        // comparisons cover only the laying of the fish, which must change neither.
        var gold = game.Player.gold;
        var bought = game.Data._taxMN._purchaseFishCount;

        var oven = game.Data._kitchenMN._ovenSpace[0]._ovenItem!;
        oven.OpenOvenPopup();
        game.Step(1f);
        var entry = game.Data._collectionMN._recipeObj.Single(e => e._recepiType == 1);
        Assert.Equal("×" + crate._addCount, entry._costValueLabel.Text);
        Assert.True(entry._stockLabel.ActiveInTree);
        Assert.All(entry._goldIcons, icon => Assert.False(icon.Active));
        entry.PurchaseAndGrilled();

        Assert.True(oven.IsBusy);
        Assert.Equal(gold, game.Player.gold);
        Assert.Equal(bought, game.Data._taxMN._purchaseFishCount);
        Assert.Equal(crate._addCount - 1, game.Player._collectionDataList[1].count);
    }

    [Fact]
    public void CratePieces_UsedUp_TheNextFishIsBoughtAgain()
    {
        using var game = new TestGame();
        game.Player._collectionDataList[1] = new CollectionData { type = 1, count = 1 };
        var kitchen = game.Data._kitchenMN;
        var entry = game.Data._collectionMN.NewRecipe(1);
        // The oven is set by hand here instead of through the oven popup. It is reset after the
        // first fish so that a second can be laid in it.
        game.Data._emptyOvenMN = kitchen._ovenSpace[0];
        entry.FishReady();
        kitchen._ovenSpace[0]._ovenItem!.ResetOvenItem(false);
        // Noted after the first fish, which used the only piece. The second costs the row's
        // goldCost, and the emptied record stays in the dictionary with a count of 0, not below.
        var gold = game.Player.gold;
        entry.FishReady();
        Assert.Equal(0, game.Player._collectionDataList[1].count);
        Assert.Equal(gold - game.Data._fishLoadDataList[1].goldCost, game.Player.gold);
    }
}
