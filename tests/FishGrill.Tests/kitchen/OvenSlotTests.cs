/*
 * Drives the kitchen's slots in a running TestGame: first-run and restored records, buying slots,
 * installing, upgrading and selling ovens and air cleaners, and clearing the kitchen at a fever's
 * end. A test sets gold, diamonds or a price directly, calls the slot or kitchen method, then
 * compares the purse with the slot's live fields and, where it matters, the stored record in
 * _ovenSpaceDataDic. An oven's stored type is one above the index passed to OvenSetting, and 0
 * means an empty slot. The air cleaner's panel test goes through taps and buttons instead of
 * direct calls.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Kitchen;

public class OvenSlotTests
{
    [Fact]
    public void InitKitchenData_FirstRun_CreatesSixSlotRecords()
    {
        using var game = new TestGame();
        var records = game.Player._ovenSpaceDataDic;
        Assert.Equal(6, records.Count);
        Assert.True(records[0].purchased && records[0].type == 1);
        Assert.True(records[1].purchased && records[1].type == 0);
        // Range takes a start and a count, so this covers keys 2 to 5, the rest of the six.
        Assert.All(Enumerable.Range(2, 4), k => Assert.False(records[k].purchased));
        Assert.NotNull(game.Slot(0)._ovenItem);
    }

    [Fact]
    public void InitKitchenData_StoredRecords_KeepTheirFieldsAndFillMissingSlots()
    {
        using var game = new TestGame();
        var records = game.Player._ovenSpaceDataDic;
        records.Clear();
        // Only key 1 is put back, so InitKitchenData has to restore this record and create the
        // other five in the same call.
        records[1] = new OvenSpaceData { order = 1, type = 2, purchased = true, level = 2, currentBranch = 5, currentMecroFishType = 0 };
        game.Kitchen().InitKitchenData();
        var slot = game.Slot(1);
        Assert.Equal(1, slot.currentMecroFishType);       // 0 restores as 1
        Assert.Equal(3, slot._oevnLevel);                 // continues from the stored level
        Assert.Equal(6, records.Count);
        Assert.Equal(1, records[0].type);                 // a missing slot gets its first-run record
        game.Player.gold = 100000;
        // The upgrade rewrites the record: the stored level goes from 2 to 3, while branch 5 must
        // be carried over and not reset.
        slot.UpgradeItemDone();
        Assert.Equal(5, records[1].currentBranch);
        Assert.Equal(3, records[1].level);
    }

    [Fact]
    public void OvenOpen_Gold_ChargesTheSlotsPrice_AndDiamondsWorkOnlyFromSlot4()
    {
        using var game = new TestGame();
        var gold = game.Player.gold;
        game.Slot(2).OvenOpen_Gold();
        Assert.True(game.Slot(2)._purchased);
        // Price lists start at the first slot sold in their currency: slot 2 reads gold index 0,
        // and slot 5 below reads diamond index 1.
        Assert.Equal(gold - game.Data.Scene.Kitchen._ovenPurhcaseCost_Gold[0], game.Player.gold);
        game.Player.diamond = 1000;
        game.Slot(3).OvenOpen_Dia();
        Assert.False(game.Slot(3)._purchased);
        game.Slot(5).OvenOpen_Dia();
        Assert.True(game.Slot(5)._purchased);
        Assert.Equal(1000 - game.Data.Scene.Kitchen._ovenPurhcaseCost_Dia[1], game.Player.diamond);
    }

    [Fact]
    public void Install_GoldEqualToThePrice_BuysAnOvenButNotAnAirCleaner()
    {
        using var game = new TestGame();
        var slot = game.Slot(1);
        // With the purse exactly at the price, the cleaner is refused because it needs more than
        // its price, while the oven is sold and leaves 0 gold.
        game.Player.gold = slot._gold_AirClieaner[0];
        slot.CleanerSetting(0);
        Assert.Equal(0, slot._typeOven);
        game.Player.gold = slot._gold[1];
        slot.OvenSetting(1);
        Assert.Equal(2, slot._typeOven);
        Assert.Equal(0, game.Player.gold);
        Assert.Equal(2, game.Player._ovenSpaceDataDic[1].type);
    }

    [Fact]
    public void DelteItemDone_ItemBoughtFor999_ResellsFor499()
    {
        using var game = new TestGame();
        // A second oven must exist first, because the kitchen refuses to sell its last one.
        game.Slot(1).OvenSetting(0);
        var slot = game.Slot(0);
        slot._gold[0] = 999;
        var gold = game.Player.gold;
        slot.DeleteItem();
        slot.DelteItemDone();
        // Resale pays half the purchase price in whole gold: 999 / 2 gives 499, the odd half being
        // dropped.
        Assert.Equal(gold + 499, game.Player.gold);
        Assert.Equal(0, slot._typeOven);
        Assert.Equal(0, game.Player._ovenSpaceDataDic[0].type);
    }

    [Fact]
    public void DeleteItem_TheLastOven_IsRefusedWithANotice_ButABankruptcyStillClearsIt()
    {
        using var game = new TestGame();
        var slot = game.Slot(0);
        // The cleaner fills slot 1 but does not count as an oven, so slot 0 still holds the last
        // one.
        game.Slot(1).NewAirClear();
        var gold = game.Player.gold;

        slot.DeleteItem();
        Assert.Equal(game.Engine.Localization.Get("OVEN_LAST_KEEP"), game.LabelText(FishGrill.Game.UI.LabelSlot.NoticeText));
        // Calling the confirm step directly shows that it refuses on its own, even when the
        // question before it is bypassed.
        slot.DelteItemDone();
        Assert.True(slot.HasItem, "the only oven was sold");
        Assert.Equal(gold, game.Player.gold);

        // During a bankruptcy DeleteItem clears the slot at once, without the confirming
        // DelteItemDone.
        game.Data._taxMN._isBankruptcy = true;
        slot.DeleteItem();
        Assert.False(slot.HasItem, "the bankruptcy reset could not clear the last oven");
    }

    /// <summary>
    /// The first upgrade costs 2 percent of the purchase price. The two rows work together: 125
    /// would charge 3 if halves were rounded up, and 175 would charge 3 if they were cut off.
    /// </summary>
    [Theory]
    [InlineData(125, 2)]  // 2.5 rounds to even: 2
    [InlineData(175, 4)]  // 3.5 rounds to even: 4
    public void UpgradeItemDone_HalfPrices_RoundToEven(int purchasePrice, int charged)
    {
        using var game = new TestGame();
        var slot = game.Slot(0);
        slot._gold[0] = purchasePrice;
        var gold = game.Player.gold;
        slot.UpgradeItemDone();
        Assert.Equal(gold - charged, game.Player.gold);
        Assert.Equal(2, slot._oevnLevel);
    }

    [Fact]
    public void UpgradeItemDone_AirCleaner_CleansAtTheShownRate()
    {
        using var game = new TestGame();
        game.Player.gold = 100000;
        var slot = game.Slot(1);
        slot.CleanerSetting(0);
        slot.UpgradeItemDone();
        // The expected total is the shown rate raised by 2 percent, compared to four decimals to
        // allow for float error. The item must then hold the slot's total exactly, as it is the
        // item that does the cleaning.
        Assert.Equal(slot.CleanerRate(0, 1) * 1.02f, slot.cleanerTotal, 4);
        Assert.Equal(slot.cleanerTotal, slot._ovenItem!._microDustOccur);
    }

    [Fact]
    public void AirCleaner_TapCleans_SettingsButtonOpensItsSlotPanelWhereItIsUpgradedAndSold()
    {
        using var game = new TestGame();
        game.Player.gold = 100000;
        // Some dust must be present, or the tap would have nothing to remove and the check below
        // could not pass.
        game.Player.microDust = 50;
        var slot = game.Slot(1);
        slot.CleanerSetting(0);
        var cleaner = slot._ovenItem!;
        game.TapAndSettle(cleaner._ovenCollider);
        Assert.True(game.Player.microDust < 50);
        // A tap on the cleaner's body only cleans; the slot panel opens through the separate
        // settings node.
        Assert.False(game.Data._uiMN.IsPanelShown(FishGrill.Game.UI.PanelId.EmptySpace));

        game.TapAndSettle(cleaner.Root.Find("CleanerSettings")!);
        Assert.True(game.Data._uiMN.IsPanelShown(FishGrill.Game.UI.PanelId.EmptySpace));
        Assert.True(game.Kitchen().SlotPanel.InstalledFace.ActiveInTree);
        Assert.False(game.Kitchen().SlotPanel.PurchaseFace.ActiveInTree);
        Assert.Equal("LEVEL 1", game.Kitchen()._ovenInfoViews[^1].Level.Text);

        var gold = game.Player.gold;
        ConfirmThrough(game, nameof(KitchenMN.UpgradeItem), nameof(EmptyOvenMN.UpgradeItemDone));
        Assert.Equal(2, slot._oevnLevel);
        Assert.Equal("LEVEL 2", game.Kitchen()._ovenInfoViews[^1].Level.Text);
        var upgraded = game.Player.gold;
        Assert.True(upgraded < gold);

        ConfirmThrough(game, nameof(KitchenMN.DeleteItem), nameof(EmptyOvenMN.DelteItemDone));
        Assert.Equal(0, slot._typeOven);
        // The refund is half the purchase price only, so the gold spent on the upgrade is not
        // returned.
        Assert.Equal(upgraded + slot._gold_AirClieaner[0] / 2, game.Player.gold);
    }

    /// <summary>A panel button that asks first, then the notice's confirm button.</summary>
    private static void ConfirmThrough(TestGame game, string ask, string confirm)
    {
        game.Press(ask);
        // The question has to be on screen before its confirm button can be pressed, hence a wait
        // between the two.
        game.Step(0.5f);
        game.Press(confirm);
        game.Step(0.5f);
    }

    [Fact]
    public void DeleteAndUpgrade_SlotWithoutItem_DoNothing()
    {
        using var game = new TestGame();
        // Slot 1 starts purchased but empty, so these confirm steps run with no item to sell or
        // upgrade.
        var slot = game.Slot(1);
        var gold = game.Player.gold;
        slot.DelteItemDone();
        slot.UpgradeItemDone();
        Assert.Equal(gold, game.Player.gold);
        Assert.Equal(0, slot._typeOven);
    }

    [Fact]
    public void AllOvenEmpty_FeverEnd_PaysEachBusyOvenOnce_ChallengeStartPaysNothing()
    {
        using var game = new TestGame();
        game.Player.gold = 100000;
        game.Slot(1).OvenSetting(0);
        game.Slot(2).OvenOpen_Gold();
        game.Slot(2).OvenSetting(0);
        Lay(game, 0);
        Lay(game, 1);
        var before = game.Player.gold;
        // The expected price is the fame level's sellPrice cut to whole gold, or _currentSellCount
        // when the level has no entry.
        var price = game.Data._fameDataDic.TryGetValue(game.Player.playerFameLevel, out var fame) ? (int)fame.sellPrice : game.Data._currentSellCount;
        game.Kitchen().AllOvenEmpty(false);
        // Three ovens stand in the kitchen but only two hold a fish, so the idle one must add
        // nothing.
        Assert.Equal(before + 2 * price, game.Player.gold);
        Assert.All(game.Kitchen()._ovenSpace, s => Assert.False(s._ovenItem is { IsBusy: true }));
        Lay(game, 0);
        before = game.Player.gold;
        // Passing true clears the fish without paying, which is why the purse is read again after
        // the new fish is laid.
        game.Kitchen().AllOvenEmpty(true);
        Assert.Equal(before, game.Player.gold);
    }

    private static void Lay(TestGame game, int order)
    {
        // FishReady takes its target from shared game data, so both the slot and its index must be
        // set before the call.
        game.Data._emptyOvenMN = game.Slot(order);
        game.Data._currentSelectOven = order;
        game.Data._collectionMN.NewRecipe(1).FishReady();
    }
}
