/*
 * Checks the store themes from purchase to display: price and question, ownership in the save, the
 * look of the room, the skill of the theme in use, and the rules for the theme table. Most tests
 * go through PickAndPress, which selects an entry and presses the purchase button; a theme with a
 * price then needs PurchaseStoreDone to confirm, while a free or owned one is applied at once. The
 * theme number is the key throughout: it finds the table row, the list entry, the saved record and
 * the look. Tests that need other prices or skills replace a row in the running game's table
 * before they act.
 */
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Progression;

public class StoreThemeTests
{
    private static StoreMN Store(TestGame game) => game.Data._storeMN;

    private static StoreLoadData Row(TestGame game, int theme) => game.Data._storeLoadDataDic[theme];

    /// <summary>Opens the theme page and presses a theme's entry, then the purchase button.</summary>
    private static void PickAndPress(TestGame game, int theme)
    {
        // The order matters: the popup opens, the page switches to the themes, the entry is
        // selected, and only then does the purchase button know which theme is meant. The helper
        // stops there, so a caller that expects a question must confirm it.
        game.Press(nameof(UIMN.OpenPuhcasePopup));
        game.Press(nameof(UIMN.SwitchStoreMarket));
        Store(game)._storeList[theme].ClickStoreObj();
        game.Press(nameof(StoreMN.PurchaseStore));
    }

    /// <summary>
    /// The row holds only a pattern number, and the scene's pattern list turns it into the texture
    /// key that the floor should show.
    /// </summary>
    private static string FloorOf(TestGame game, int theme) => Store(game).Scene._pattenrList[Row(game, theme).patternType];

    [Fact]
    public void GoldTheme_BoughtAppliedSavedAndRestored_IsNeverChargedAgain()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-store-").FullName;
        try
        {
            int price;
            using (var first = new TestGame(dataFolder: folder))
            {
                price = Row(first, 1).goldCost;
                // The price plus 500 leaves a remainder that is easy to recognise, both after the
                // purchase and after the restart.
                first.Player.gold = price + 500;
                PickAndPress(first, 1);
                Assert.Equal(first.Engine.Localization.Get("STORE_CHANGE_CHK").Replace("{0}", first.Engine.Localization.Get(Row(first, 1).nameCode)), first.LabelText(LabelSlot.NoticeText));
                first.Press(nameof(StoreObjMN.PurchaseStoreDone));

                Assert.Equal(500, first.Player.gold);
                // The same amount must also reach the ledger, not just leave the purse.
                Assert.Equal(price, first.Data._taxMN._purchaseStore);
                Assert.Equal(1, first.Player.currentStoreTheme);
                Assert.True(first.Player._storeDataList[1].purchased);
                Assert.False(first.Data._uiMN._popupState || first.Data._uiMN._noticePopupState);
                Assert.Equal(FloorOf(first, 1), Store(first).View.Scenery!.Floor.TextureKey);
                Assert.Equal(Store(first)._looks[1].EmptyOven, first.Data._kitchenMN._ovenSpace[0]._emptyOvenSpace.Color);
                // The first game quits and is disposed before the second opens the same folder, so
                // the second can know the theme only from what was saved.
                first.Scene.Quit();
            }

            using var second = new TestGame(dataFolder: folder);
            Assert.Equal(1, second.Player.currentStoreTheme);
            Assert.True(Store(second)._storeList[1].purchasedChk);
            Assert.Equal(FloorOf(second, 1), Store(second).View.Scenery!.Floor.TextureKey);
            Assert.Equal(Store(second)._looks[1].EmptyOven, second.Data._kitchenMN._ovenSpace[0]._emptyOvenSpace.Color);
            // Switching away to theme 0 first makes the return to theme 1 a real change. The gold
            // stays at 500 and no question is left open, because ownership is checked before the
            // price.
            PickAndPress(second, 0);
            PickAndPress(second, 1);
            Assert.Equal(500, second.Player.gold);
            Assert.False(second.Data._uiMN._noticePopupState, "an owned theme switches without a question");
            Assert.Equal(1, second.Player.currentStoreTheme);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Theme 1 is priced in gold and theme 19 in diamonds, so each case must name its own currency.
    /// </summary>
    [Theory]
    [InlineData(1, "GOLD_LACK")]
    [InlineData(19, "DIA_LACK")]
    public void Theme_TheCurrencyShort_SaysSoAndChangesNothing(int theme, string notice)
    {
        using var game = new TestGame();
        game.Player.gold = 10;
        game.Player.diamond = 0;
        PickAndPress(game, theme);
        Assert.Equal(game.Engine.Localization.Get(notice), game.LabelText(LabelSlot.NoticeText));
        Assert.Equal(0, game.Player.currentStoreTheme);
        Assert.False(game.Player._storeDataList[theme].purchased);
        // The position of the first active button in the list is read as the purchase state, so
        // the list must keep the order of StorePurchaseState. With no active button FindIndex
        // gives -1, which fails here.
        Assert.Equal(StorePurchaseState.TooExpensive, (StorePurchaseState)Store(game).View._purchaseBtn.FindIndex(b => b.Active));
    }

    [Fact]
    public void Theme_WithNeitherPrice_IsTakenWithoutQuestionOrCharge()
    {
        using var game = new TestGame();
        // The row is replaced before the entry is pressed. With both prices at zero, PickAndPress
        // alone must finish the purchase, since nothing here confirms it.
        game.Data._storeLoadDataDic[4] = Row(game, 4) with { goldCost = 0, diaCost = 0 };
        var gold = game.Player.gold;
        PickAndPress(game, 4);
        Assert.Equal(4, game.Player.currentStoreTheme);
        Assert.True(game.Player._storeDataList[4].purchased);
        Assert.Equal(gold, game.Player.gold);
    }

    [Fact]
    public void Confirmation_LeftOverWhenThePurseCanNoLongerPay_BuysNothing()
    {
        using var game = new TestGame();
        game.Player.gold = 0;
        // The confirmation is called directly on the entry, as if its question had been open since
        // the purse was fuller. It must therefore check the price again and not rely on the check
        // made when the question was asked.
        Store(game)._storeList[2].PurchaseStoreDone();
        Assert.Equal(0, game.Player.currentStoreTheme);
        Assert.False(game.Player._storeDataList[2].purchased);
        Assert.Equal(0, game.Player.gold);
    }

    [Fact]
    public void Startup_WithRecordsOutOfOrderAndAThemeBeyondTheTable_MatchesByThemeAndFallsBackToTheFirst()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-store-").FullName;
        try
        {
            var record = new PlayerData { currentStoreTheme = 42 };
            // Record 7 is added before record 0. If records were matched by position, themes 0 and
            // 1 would come out as owned and 7 would not; the checks on 7 and 1 rule that out.
            record._storeDataList[7] = new StoreData { type = 7, purchased = true };
            record._storeDataList[0] = new StoreData { type = 0, purchased = true };
            File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), RecordSerializer.Serialize(record));
            using var game = new TestGame(dataFolder: folder);
            Assert.Equal(0, game.Player.currentStoreTheme);
            // Themes without a record get one at start-up, so the saved records end up as many as
            // the entries in the store.
            Assert.Equal(Store(game)._storeList.Count, game.Player._storeDataList.Count);
            Assert.True(Store(game)._storeList[7].purchasedChk);
            Assert.False(Store(game)._storeList[1].purchasedChk, "a theme added since the save is not owned");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(0, 0.9f, 1f, 1f, 0)]
    [InlineData(1, 1f, 1.1f, 1f, 0)]
    [InlineData(2, 1f, 1f, 0.9f, 0)]
    [InlineData(3, 1f, 1f, 1f, 10)]
    [InlineData(-1, 1f, 1f, 1f, 0)]
    public void Skill_OfTheThemeInUse_MovesOnlyItsOwnModifier(int skill, float dust, float taste, float arrival, int gold)
    {
        using var game = new TestGame();
        // Fixed point values keep the expected numbers free of tuning: 10 points at 0.01 move a
        // factor by 0.1, and 10 points at 1 give 10 gold. Dust and arrival go down to 0.9 while
        // taste goes up to 1.1; skill -1 moves nothing.
        Store(game).Scene._pointPerValue.Clear();
        Store(game).Scene._pointPerValue.AddRange([0.01f, 0.01f, 0.01f, 1f]);
        game.Data._storeLoadDataDic[5] = Row(game, 5) with { skillType = skill, skillPoint = 10 };
        // The theme is set without a purchase, because the modifiers look up the row of the
        // current theme when they are called.
        game.Player.currentStoreTheme = 5;
        var s = Store(game);
        Assert.Equal(dust, s.StoreSkin_Skill0(), 4);
        Assert.Equal(taste, s.StoreSkin_Skill1(), 4);
        Assert.Equal(arrival, s.StoreSkin_Skill2(), 4);
        Assert.Equal(gold, s.StoreSkin_Skill3());
    }

    [Fact]
    public void Evening_TurnsTheWindowToItsNightView_AndLeavingANightThemeFadesItsBackgroundAway()
    {
        using var game = new TestGame();
        game.Player.diamond = 100;
        var s = Store(game);
        var gm = game.Data._gm;
        // The flag alone changes nothing on screen; MorningNightChange applies it to the scenery.
        gm._dailyNightChk = true;
        gm.MorningNightChange();
        Assert.EndsWith("_night", s.View.Scenery!.View.TextureKey);

        PickAndPress(game, 17);
        game.Press(nameof(StoreObjMN.PurchaseStoreDone));
        // Two seconds let the fade finish, so the alpha is read at its end value and not halfway.
        game.Step(2f);
        // The node is kept here because the later check must look at this same background after
        // the theme has changed.
        var nightRoom = game.Data._uiMN._bgTweenAlpha[0].Target;
        Assert.Equal(1f, nightRoom.Alpha, 3);

        PickAndPress(game, 0);
        game.Step(2f);
        Assert.Equal(0f, nightRoom.Alpha, 3);
        Assert.True(game.Data._uiMN._uiTweenAlpha[4].Target.Alpha > 0.4f, "the plain night overlay is back");
        // It is still evening, so the plain theme must also show its night view after the switch,
        // not its day view.
        Assert.EndsWith("_night", s.View.Scenery.View.TextureKey);
    }

    [Theory]
    [InlineData(3, "patternType")]
    [InlineData(5, "buildingType")]
    [InlineData(7, "skillPoint")]
    [InlineData(9, "index")]
    [InlineData(0, "goldCost")]
    public void ThemeTable_WithARowTheGameCannotShow_IsRefusedWithTheRowAndField(int row, string field)
    {
        using var game = new TestGame();
        // Sorted by index, so that a row's position equals its theme number and the row in the
        // error message can be predicted.
        var rows = game.Data._storeLoadDataDic.Values.OrderBy(r => r.index).ToList();
        // Each case spoils one row and leaves the others valid. The first row is refused for
        // having a gold price, and row 9 for an index that does not match its place.
        rows[row] = field switch
        {
            "patternType" => rows[row] with { patternType = 99 },
            "buildingType" => rows[row] with { buildingType = -1 },
            "skillPoint" => rows[row] with { skillType = StoreMN.SkillArrival, skillPoint = 100 },
            "index" => rows[row] with { index = 12 },
            _ => rows[row] with { goldCost = 10 },
        };
        var check = new DataCheck(Store(game).Scene.fileName);
        // Both rule sets report into the same check: the first judges the rows by themselves, the
        // second compares them with what the scene offers. The exception comes only after both
        // have run.
        TableRules.Store(rows, check);
        TableRules.StoreWithScene(rows, game.Data.Scene.Store, check);
        var e = Assert.Throws<DataFileException>(check.ThrowIfAny);
        Assert.Contains(DataFileException.AtRow(row, field), e.Message);
    }
}
