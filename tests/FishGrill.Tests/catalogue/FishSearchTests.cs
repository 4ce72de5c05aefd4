/*
 * Checks how a player gets new fish from the catalogue: a weighted random draw paid in gold or
 * diamonds, an outright purchase, and a choice in the mecro mode. Tests that depend on known
 * weights or prices replace the loaded table with two or three small rows; the picture and mecro
 * tests keep what TestGame provides. Each test builds its own game, calls the catalogue directly,
 * and reads the outcome from the player's currencies and records or from labels and panels.
 */
using FishGrill.Game.Core;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Catalogue;

public class FishSearchTests
{
    private static FishLoadData Row(int index, float getRate, int level = 0) => TableRowsFixture.Fish(index) with
    {
        level = level,
        getRate = getRate,
        tasteExp = 1f,
        expRate = 0.25f,
        microdust = 2f,
        diaCost = 30,
    };

    /// <summary>
    /// The weights 60, 30 and 10 add up to 100, so a roll reads as a percentage. Old records are
    /// cleared first; SetSaveFishData then creates new ones from the rows, which leaves fish 1
    /// owned at level 1 and fish 2 and 3 at level 0.
    /// </summary>
    private static TestGame ThreeFishGame()
    {
        var game = new TestGame();
        game.Player._fishDataList.Clear();
        var catalogue = game.Data._collectionMN;
        catalogue.GetFishData([Row(1, 60, level: 1), Row(2, 30), Row(3, 10)]);
        catalogue.SetSaveFishData();
        return game;
    }

    /// <summary>
    /// The gold price is kept with the player and rises after each gold search, so three searches
    /// leave it at 1300. The diamond search takes one diamond and raises the shared search count to
    /// 4, but must not move that price.
    /// </summary>
    [Fact]
    public void SearchFish_Gold_PriceRisesByAHundredAndDiamondSearchLeavesIt()
    {
        using var game = ThreeFishGame();
        var catalogue = game.Data._collectionMN;
        foreach (var price in new[] { 1000, 1100, 1200 })
        {
            var before = game.Player.gold;
            catalogue.SearchFish_Gold();
            Assert.Equal(before - price, game.Player.gold);
        }
        game.Player.diamond = 2;
        catalogue.SearchFish_Dia();
        Assert.Equal(1, game.Player.diamond);
        Assert.Equal(1300, game.Player.needForSearchFishGold);
        Assert.Equal(4, game.Player.searchFishCount);
        Assert.Equal("1,300", game.LabelText(LabelSlot.SearchGoldPrice));
    }

    /// <summary>
    /// The keys split the range in ascending order: fish 1 holds 0 to just under 60, fish 2 holds
    /// 60 to just under 90, and fish 3 the rest, with 100 itself included.
    /// </summary>
    [Theory]
    [InlineData(100f, 3)]
    [InlineData(90f, 3)]
    [InlineData(89.99f, 2)]
    [InlineData(60f, 2)]
    [InlineData(59.99f, 1)]
    [InlineData(0f, 1)]
    public void DrawFish_WeightsSixtyThirtyTen_TopOfTheRangeHoldsTheHighestKey(float q, int fish)
    {
        using var game = ThreeFishGame();
        Assert.Equal(fish, game.Data._collectionMN.DrawFish(q));
    }

    [Fact]
    public void SearchFish_DrawsAFishNotOwned_MakesItOwnedAtLevelOne()
    {
        using var game = new TestGame();
        game.Player._fishDataList.Clear();
        var catalogue = game.Data._collectionMN;
        // Only fish 2 can be drawn.
        catalogue.GetFishData([Row(1, 0, level: 1), Row(2, 10)]);
        catalogue.SetSaveFishData();
        catalogue.SearchFish_Gold();
        var record = game.Player._fishDataList[2];
        Assert.Equal(1, record.level);
        // The new level is applied to the rate at once: 1 + 1 × 0.25 = 1.25.
        Assert.Equal(1.25f, record.tasteExp, 4);
        Assert.True(game.Data._uiMN.Panel(Game.UI.PanelId.SearchFishResult).Node.Active);
        Assert.Equal("Lv 0-> Lv 1", game.LabelText(LabelSlot.SearchLevel));
    }

    /// <summary>
    /// Each case has enough of the other currency, so a search that charged the wrong one would be
    /// noticed. 999 is one below the first gold price of 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 999, 1)]     // gold search short of gold
    [InlineData(1, 20000, 0)]   // diamond search without diamonds
    public void SearchFish_ShortOfCurrency_PaysAndDrawsNothing(int type, long gold, long diamond)
    {
        using var game = ThreeFishGame();
        game.Player.gold = gold;
        game.Player.diamond = diamond;
        // ToDictionary makes a separate dictionary; comparing the live one with itself would pass
        // whatever the search did.
        var before = game.Player._fishDataList.ToDictionary();
        var catalogue = game.Data._collectionMN;
        catalogue.searchType = type;
        catalogue.SearchFish();
        Assert.False(catalogue.canBuy);
        Assert.Equal(gold, game.Player.gold);
        Assert.Equal(diamond, game.Player.diamond);
        Assert.Equal(before, game.Player._fishDataList);
        Assert.Equal(0, game.Player.searchFishCount);
    }

    [Fact]
    public void DirectPurchaseNewFishDone_EnoughDiamonds_SetsLevelOneAndKeepsTheTasteRate()
    {
        using var game = ThreeFishGame();
        var records = game.Player._fishDataList;
        // 7.5 differs from the 1.25 that the row would give at level one, so a rate recomputed by
        // the purchase would show.
        records[3] = records[3] with { tasteExp = 7.5f };
        game.Player.diamond = 35;
        var catalogue = game.Data._collectionMN;
        // The first call names the fish and the second, which takes no argument, completes the
        // purchase, so their order matters. The row's diaCost of 30 leaves 5 of 35 diamonds.
        catalogue.DirectPurchaseNewFish(3);
        catalogue.DirectPurchaseNewFishDone();
        Assert.Equal(5, game.Player.diamond);
        Assert.Equal(1, records[3].level);
        Assert.Equal(7.5f, records[3].tasteExp);
    }

    [Fact]
    public void DirectPurchaseNewFishDone_ShortOfDiamonds_ChangesNothing()
    {
        using var game = ThreeFishGame();
        game.Player.diamond = 29;
        var catalogue = game.Data._collectionMN;
        catalogue.DirectPurchaseNewFish(3);
        catalogue.DirectPurchaseNewFishDone();
        Assert.Equal(29, game.Player.diamond);
        Assert.Equal(0, game.Player._fishDataList[3].level);
    }

    [Fact]
    public void FishPicture_UnknownType_FallsBackToFishOne()
    {
        using var game = new TestGame();
        var catalogue = game.Data._collectionMN;
        Assert.Equal("fish_5", catalogue.FishPicture(5));
        Assert.Equal("fish_1", catalogue.FishPicture(0));
        Assert.Equal("fish_1", catalogue.FishPicture(99));
    }

    [Fact]
    public void MecroFishMode_ChooseAndConfirm_ReturnsToPurchaseModeWithTheName()
    {
        using var game = new TestGame();
        var catalogue = game.Data._collectionMN;
        catalogue.StartMecroFishMode();
        Assert.True(catalogue.View.MecroModeBanner.Active);
        catalogue.MecroFishDone(2);
        Assert.Equal(Game.Kitchen.CollectionMN.FishStoreMode.purchase, catalogue._fishStoreMode);
        Assert.False(catalogue.View.MecroModeBanner.Active);
        Assert.Equal(game.Engine.Localization.Get("FISH_NAME_2"), catalogue.View.MecroFishName.Text);
    }
}
