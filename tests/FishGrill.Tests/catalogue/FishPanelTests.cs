/*
 * Plays the fish catalogue through a TestGame without a window: tests tap or press by method name,
 * step the game on, then read panels, labels and player data. The usual path is OpenFirstOven,
 * which opens the panel for an oven, then Entry to find a fish and PressBuy to press its active
 * button. What that press does depends on the state: it lays a fish on the oven, asks for a direct
 * purchase, or picks the automatic fish. Each test makes its own game, so changes to player data
 * or fish rows stay within it.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Catalogue;

/// <summary>The catalogue as the player meets it: the fish panel of an oven, its entries, the search and the result.</summary>
public class FishPanelTests
{
    /// <summary>Taps the first oven, which opens its fish panel.</summary>
    private static OvenItmeMN OpenFirstOven(TestGame game)
    {
        // The oven is tapped at its collider's place in the world, as a player would do it. The
        // check at the end makes a panel that did not open fail here, and not later in the calling
        // test.
        var oven = game.Data._kitchenMN._ovenSpace[0]._ovenItem!;
        game.Tap(oven._ovenCollider.WorldPosition);
        game.Step(1f);
        Assert.True(game.Data._uiMN.IsPanelShown(PanelId.Recipe));
        return oven;
    }

    /// <summary>
    /// Finds an entry by fish type and not by its place in the list. Single throws when the type is
    /// missing or occurs twice.
    /// </summary>
    private static RecepiObj Entry(TestGame game, int type) => game.Data._collectionMN._recipeObj.Single(e => e._recepiType == type);

    /// <summary>
    /// An entry can hold several buttons, of which the first one active in the tree is pressed.
    /// Click must return true, so a button that refuses the press fails the test at this point.
    /// </summary>
    private static void PressBuy(RecepiObj entry) =>
        Assert.True(entry._btnGroup.OfType<Button>().First(b => b.ActiveInTree).Click());

    /// <summary>
    /// Fish 1 is owned at the start and shows its level and figures. Fish 2 is not, and has a
    /// localized text where the level would be. The last check expects fish 1 as the oven's
    /// automatic fish.
    /// </summary>
    [Fact]
    public void FishPanel_Opened_ShowsEveryFishWithPictureLevelTasteAndDust()
    {
        using var game = new TestGame();
        OpenFirstOven(game);
        var entries = game.Data._collectionMN._recipeObj;
        Assert.Equal(game.Data._fishLoadDataList.Count, entries.Count);
        Assert.All(entries, e => Assert.True(e.Row.Active));
        var mackerel = Entry(game, 1);
        Assert.Equal("fish_1", mackerel._fishAnim.TextureKey);
        Assert.Equal("LEVEL 1", mackerel._levelLabel.Text);
        Assert.Equal("1.00", mackerel._tasteRateLabel.Text);
        Assert.Equal("1", mackerel._microDustOccurRatelabel.Text);
        Assert.Equal(game.Engine.Localization.Get("UI_TITLE_103"), Entry(game, 2)._levelLabel.Text);
        Assert.Equal(game.Engine.Localization.Get("FISH_NAME_1"), game.Data._collectionMN.View.MecroFishName.Text);
    }

    [Fact]
    public void FishPanel_FromTheBarBeforeAnyOvenIsChosen_HidesTheOvenCardsUntilAnOvenIsTapped()
    {
        using var game = new TestGame();
        // The card is found by its empty icon list, and Single requires exactly one such card. It
        // is fetched before the panel opens, so the same object is checked before and after an
        // oven is chosen.
        var card = game.Data._kitchenMN._ovenInfoViews.Single(v => v.Icons.Count == 0);
        game.Press(nameof(UIMN.OpenRecipePopup));
        game.Step(1f);
        Assert.True(game.Data._uiMN.IsPanelShown(PanelId.Recipe));
        // Opened from the bar, the panel has no oven to speak of, so the card and the automatic
        // fish box stay hidden. After the oven is tapped both must appear, with the dust at 0%.
        Assert.False(card.Card.Active);
        Assert.False(game.Data._collectionMN.View.MecroBox.Active);
        game.Press(nameof(UIMN.CloseAllPopup));
        game.Step(1f);
        OpenFirstOven(game);
        Assert.True(card.Card.Active);
        Assert.Equal("0%", card.Dust.Text);
        Assert.True(game.Data._collectionMN.View.MecroBox.Active);
    }

    /// <summary>
    /// Fills the first oven, buys a second one, then opens the panel from the bar. The fish must go
    /// to the second oven, the one last dealt with, and a further press on that busy oven must
    /// change nothing.
    /// </summary>
    [Fact]
    public void FishPanel_FromTheBar_LaysOnTheOvenItShows_AndABusyOvenTakesNothing()
    {
        using var game = new TestGame();
        var first = OpenFirstOven(game);
        PressBuy(Entry(game, 1));
        var firstFish = first._nowGrilledFish;
        game.Step(1f);
        // An oven bought on slot 1 through its own panel: that slot is now the one the panels speak of.
        var slot = game.Data._kitchenMN._ovenSpace[1];
        game.Tap(slot._collider.WorldPosition);
        game.Press(nameof(KitchenMN.Select_1));
        game.Press(nameof(KitchenMN.PurchaseOven));
        game.Press(nameof(EmptyOvenMN.NewOven));
        game.Step(1f);
        // Read after the oven was paid for, so the fish price is the one difference left to check.
        var gold = game.Player.gold;
        var price = game.Data._fishLoadDataList[1].goldCost;

        game.Press(nameof(UIMN.OpenRecipePopup));
        game.Step(1f);
        PressBuy(Entry(game, 1));
        Assert.True(slot._ovenItem!.IsBusy);
        // Two signs that the first oven was left alone: it holds the same fish object, and its
        // timer has run on past 0.5 instead of starting again.
        Assert.Same(firstFish, first._nowGrilledFish);
        Assert.True(first._tempTimer > 0.5f, "the first oven's fish was laid afresh");
        Assert.Equal(gold - price, game.Player.gold);
        Assert.Equal(2, game.Data._nowGrilledCount);

        // The button accepts the press here too, since PressBuy demands it, but gold and the
        // number of grilled fish must stay as they were after the second fish.
        game.Press(nameof(UIMN.OpenRecipePopup));
        game.Step(1f);
        PressBuy(Entry(game, 1));
        Assert.Equal(gold - price, game.Player.gold);
        Assert.Equal(2, game.Data._nowGrilledCount);
    }

    /// <summary>
    /// Covers two reasons for hiding an entry: fish 2 loses the player's record, fish 4 its data
    /// row. The entries stay in the list, merely inactive, so Entry still finds them.
    /// </summary>
    [Fact]
    public void ApplyFishData_FishWithoutRecordOrRow_HidesItsEntryAndClosesTheGap()
    {
        using var game = new TestGame();
        var catalogue = game.Data._collectionMN;
        game.Player._fishDataList.Remove(2);
        game.Data._fishLoadDataList.Remove(4);
        catalogue.ApplyFishData();
        Assert.False(Entry(game, 2).Row.Active);
        Assert.False(Entry(game, 4).Row.Active);
        // Fish 3 moves up into the place of fish 2, and the list is two rows shorter.
        var pitch = catalogue._recipeRowHeight;
        // The last argument rounds both sides to 3 decimals, as the positions are floating point
        // numbers.
        Assert.Equal(Entry(game, 1).Row.Position2.Y + pitch, Entry(game, 3).Row.Position2.Y, 3);
        Assert.Equal(pitch * (catalogue._recipeObj.Count - 2), catalogue._recipeList!.ContentHeight, 3);
    }

    [Fact]
    public void SearchFish_FromTheFishPanel_ShowsTheResultOverTheCatalogue()
    {
        using var game = new TestGame();
        OpenFirstOven(game);
        game.Press(nameof(CollectionMN.SearchFish_Gold));
        game.Step(1f);
        var ui = game.Data._uiMN;
        Assert.True(ui.IsPanelShown(PanelId.SearchFishResult));
        Assert.True(ui.IsPanelShown(PanelId.Recipe));
        // The search may bring any fish, so the test works back from the name on the label to its
        // row. Single requires that just one fish has that name.
        var type = game.Data._fishLoadDataList.Values.Single(r => game.LabelText(LabelSlot.SearchName) == game.Engine.Localization.Get(r.nameCode)).index;
        var level = game.Player._fishDataList[type].level;
        // The record already has the new level when the result is shown, so the old one is one
        // less. A fish found for the first time reads "Lv 0-> Lv 1".
        Assert.Equal($"Lv {level - 1}-> Lv {level}", game.LabelText(LabelSlot.SearchLevel));
        Assert.Equal(game.Data._collectionMN.FishPicture(type), game.Data._collectionMN.View.ResultPicture.TextureKey);
        Assert.Equal("1,100", game.LabelText(LabelSlot.SearchGoldPrice));
        game.Press(nameof(CollectionMN.CloseSerchFishResultPopup));
        game.Step(1f);
        Assert.False(ui.Panel(PanelId.SearchFishResult).Node.Active);
        Assert.True(ui.IsPanelShown(PanelId.Recipe));
    }

    /// <summary>
    /// Buying takes two steps: the entry's button opens the notice with the price, and confirming
    /// takes the diamonds. With 20 in hand and a price of 15, 5 remain and the fish stands at level
    /// 1.
    /// </summary>
    [Fact]
    public void FishEntry_NotOwned_AsksThroughTheNoticeAndBuysOnConfirm()
    {
        using var game = new TestGame();
        game.Player.diamond = 20;
        OpenFirstOven(game);
        PressBuy(Entry(game, 3));
        Assert.True(game.Data._uiMN._noticePopupState);
        Assert.Equal(game.Data._localizationBuilder.SentenceBuild(game.Engine.Localization.Get("FISH_DIRECT_GET"), game.Engine.Localization.Get("FISH_NAME_3"), "15"), game.LabelText(LabelSlot.NoticeText));
        game.Press(nameof(CollectionMN.DirectPurchaseNewFishDone));
        Assert.Equal(5, game.Player.diamond);
        Assert.Equal(1, game.Player._fishDataList[3].level);
        Assert.False(game.Data._uiMN._noticePopupState);
        Assert.Equal("LEVEL 1", Entry(game, 3)._levelLabel.Text);
        Assert.True(game.Data._uiMN.Panel(PanelId.SearchFishResult).Node.Active);
        Assert.Equal(game.Engine.Localization.Get("FISH_RESULT_NEW"), game.Data._collectionMN.View.ResultSticker.Text);
    }

    [Fact]
    public void MecroFishMode_ChooseAnOwnedFish_ChangesOnlyTheAutomaticFishAndConfirms()
    {
        using var game = new TestGame();
        var oven = OpenFirstOven(game);
        var gold = game.Player.gold;
        // The with expression makes a changed copy, so it has to be stored back under its key.
        // Level 1 makes fish 5 an owned one, which this mode needs for the choice.
        game.Player._fishDataList[5] = game.Player._fishDataList[5] with { level = 1 };
        // From here the same button chooses the automatic fish instead of laying one. The checks
        // below show this: the gold is unchanged, the oven is idle, and the mode is back at
        // purchase after one choice.
        game.Data._collectionMN.StartMecroFishMode();
        PressBuy(Entry(game, 5));
        Assert.Equal(5, game.Data._kitchenMN._ovenSpace[0].currentMecroFishType);
        Assert.Equal(gold, game.Player.gold);
        Assert.False(oven.IsBusy);
        Assert.Equal(CollectionMN.FishStoreMode.purchase, game.Data._collectionMN._fishStoreMode);
        Assert.False(game.Data._uiMN._nowGrilledBlock.Active);
        game.Press(nameof(CollectionMN.EndChangeFishMode));
        Assert.False(game.Data._uiMN._noticePopupState);
        Assert.Equal("fish_5", game.Data._collectionMN.View.MecroPicture.TextureKey);
        Assert.Equal(game.Engine.Localization.Get("FISH_NAME_5"), game.Data._collectionMN.View.MecroFishName.Text);
    }

    [Fact]
    public void StartMecroFishMode_BusyOven_TheGrillingSignMakesWayForTheModeBanner()
    {
        using var game = new TestGame();
        var oven = OpenFirstOven(game);
        PressBuy(Entry(game, 1));
        Assert.True(oven.IsBusy);
        // Opening the popup of a busy oven brings up the grilling sign. That it is visible is
        // checked first, as its absence after the mode starts would otherwise prove nothing.
        oven.OpenOvenPopup();
        var ui = game.Data._uiMN;
        Assert.True(ui._nowGrilledBlock.ActiveInTree);
        game.Data._collectionMN.StartMecroFishMode();
        Assert.False(ui._nowGrilledBlock.Active);
        Assert.True(game.Data._collectionMN.View.MecroModeBanner.Active);
    }

    /// <summary>
    /// The figures are strings because their written form is tested too. Shares appear as
    /// percentages: 0.02 gives "2" and 0.0005 gives "0.05". A loss keeps its minus sign, and the
    /// random gold has two figures, a lower and an upper one.
    /// </summary>
    [Theory]
    [InlineData(6, "FISH_EFFECT0", new[] { "2" })]         // dust cleaning 0.02
    [InlineData(8, "FISH_EFFECT3", new[] { "0.05" })]      // fame 0.0005, written plainly
    [InlineData(10, "FISH_EFFECT2", new[] { "0", "10,000" })] // the eel's random gold
    [InlineData(2, "FISH_EFFECT1", new[] { "-90" })]       // a cheap fish sells for less
    [InlineData(12, "FISH_EFFECT1", new[] { "10" })]
    public void EffectText_ShippedFish_NamesItsEffectInPlainNumbers(int type, string key, string[] figures)
    {
        using var game = new TestGame();
        var text = game.Engine.Localization.Get(key);
        var builder = game.Data._localizationBuilder;
        // The sentence is built with as many figures as the row lists, one or two, so that the
        // expected text comes from the same localized pattern as the game's.
        var expected = figures.Length == 1 ? builder.SentenceBuild(text, figures[0]) : builder.SentenceBuild(text, figures[0], figures[1]);
        Assert.Equal(expected, game.Data._collectionMN.EffectText(game.Data._fishLoadDataList[type]));
    }

    /// <summary>
    /// Fish 1 has no effect, for which EffectText returns null. The result panel must turn that
    /// into an empty label; it is opened directly, since a search might bring another fish.
    /// </summary>
    [Fact]
    public void EffectText_PlainFish_LeavesTheEntryAndTheResultsEffectLineEmpty()
    {
        using var game = new TestGame();
        Assert.Null(game.Data._collectionMN.EffectText(game.Data._fishLoadDataList[1]));
        game.Data._collectionMN.ShowSearchFishResult(1);
        Assert.Equal("", game.LabelText(LabelSlot.SearchEffect));
    }
}
