/*
 * Tests how fish are handed out, stocked and laid on the ovens. The pool reuses fish that are
 * neither on an oven, in stock nor shown, and grows when none is free. Laying by hand charges gold
 * even into debt, while automatic laying needs a waiting client and fewer fish on the ovens than
 * are wanted. The wanted count is refreshed as the game steps, so tests that set it by hand do not
 * step the game afterwards.
 */
using FishGrill.Game.Kitchen;
using FishGrill.Tests.Clients;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Kitchen;

public class FishStockTests
{
    [Fact]
    public void FishPool_FishInUse_IsNeverHandedOutAgain_AndThePoolGrowsWhenAllAreBusy()
    {
        using var game = new TestGame();
        var kitchen = game.Kitchen();
        var oven = game.GrillOnSlot0();
        var onOven = oven._nowGrilledFish!;
        var inStock = kitchen.FishPool();
        kitchen.GrilledFishAdd(inStock);
        var size = kitchen._fishObjectPool.Count;
        var handed = new List<Fish>();
        // Asking for a fish does not put it in use, so twice the pool's size goes round the free
        // ones repeatedly and would meet a busy fish if the pool did not skip it.
        for (var i = 0; i < size * 2; i++) handed.Add(kitchen.FishPool());
        Assert.DoesNotContain(onOven, handed);
        Assert.DoesNotContain(inStock, handed);
        // A shown fish counts as busy. With all of them shown, the next request must add exactly
        // one fish, at the end of the pool.
        foreach (var fish in kitchen._fishObjectPool.ToList()) fish.Root.Active = true;   // every fish shown: flying
        var grown = kitchen.FishPool();
        Assert.Equal(size + 1, kitchen._fishObjectPool.Count);
        Assert.Same(kitchen._fishObjectPool[^1], grown);
    }

    [Fact]
    public void FishPool_FreeFish_AreHandedOutInAFixedCycle()
    {
        using var game = new TestGame();
        var kitchen = game.Kitchen();
        var size = kitchen._fishObjectPool.Count;
        // One full round gives every fish once; the request after it starts again with the first.
        var first = Enumerable.Range(0, size).Select(_ => kitchen.FishPool()).ToList();
        Assert.Same(first[0], kitchen.FishPool());
        Assert.Equal(size, first.Distinct().Count());
    }

    [Fact]
    public void ReturnFish_RemovesThatFishNotTheFirst()
    {
        using var game = new TestGame();
        var kitchen = game.Kitchen();
        var a = kitchen.FishPool();
        var b = kitchen.FishPool();
        kitchen.GrilledFishAdd(a);
        kitchen.GrilledFishAdd(b);
        // Returns the fish stored second, so taking the front of the stock instead would leave b
        // behind and fail.
        kitchen.ReturnFish(b);
        Assert.Equal([a], kitchen._grilledFishStack);
        Assert.False(b.Root.Active);
    }

    [Fact]
    public void FishReady_ShortOfGold_StillLaysTheFishOnAndGoldGoesNegative()
    {
        using var game = new TestGame();
        game.Player.gold = 10;
        var oven = game.GrillOnSlot0();
        // The fish is type 1. There is no check against the 10 gold in hand: the whole cost is
        // taken and the balance may drop below zero.
        Assert.Equal(10 - game.Data._fishLoadDataList[1].goldCost, game.Player.gold);
        Assert.Equal(OvenItmeMN.OvenState.fishGrilledFront, oven._ovenState);
    }

    [Fact]
    public void FishReady_AutomaticFishMode_OnlyStoresTheSlotsFishType()
    {
        using var game = new TestGame();
        game.Data._collectionMN._fishStoreMode = CollectionMN.FishStoreMode.mecroFishSelect;
        game.Player._fishDataList[3] = game.Player._fishDataList[3] with { level = 1 };
        // FishReady takes no slot as an argument, so the target is named beforehand through the
        // shared game data.
        game.Data._emptyOvenMN = game.Slot(0);
        game.Data._currentSelectOven = 0;
        var gold = game.Player.gold;
        game.Data._collectionMN.NewRecipe(3).FishReady();
        Assert.Equal(gold, game.Player.gold);
        Assert.Equal(3, game.Slot(0).currentMecroFishType);
        // The type must reach the player's saved slot data as well as the slot in the scene.
        Assert.Equal(3, game.Player._ovenSpaceDataDic[0].currentMecroFishType);
        Assert.False(game.Slot(0)._ovenItem!.IsBusy);
    }

    [Theory]
    [InlineData(0, 0, false)]  // nobody wants fish
    [InlineData(1, 1, false)]  // as many on the ovens as wanted
    [InlineData(2, 1, false)]  // more on the ovens than wanted
    [InlineData(0, 1, true)]
    [InlineData(1, 2, true)]
    public void AutoFishReady_ClientWaiting_LaysOnOnlyWhileFewerOnOvensThanWanted(int onOvens, int wanted, bool laid)
    {
        using var game = new TestGame();
        game.ArrivedClients(1, pieces: 2);
        // Set after the client has arrived and with no step before the call, since a step would
        // replace the wanted count with the queue's own.
        game.Data._nowGrilledCount = onOvens;
        game.Data._totalNeedFishCount = wanted;
        game.Data._collectionMN.NewRecipe(1).AutoFishReady(true, 0);
        Assert.Equal(laid, game.Slot(0)._ovenItem!.IsBusy);
        // Laying a fish raises the count on the ovens at once, so the next call already compares
        // against it.
        Assert.Equal(laid ? onOvens + 1 : onOvens, game.Data._nowGrilledCount);
    }

    [Fact]
    public void FishStillWantedCount_FollowsTheQueueInPlay_SoAutomaticLayingCanLay()
    {
        using var game = new TestGame();
        var clients = game.ArrivedClients(2);
        // The expected count is the sum of what the waiting clients still want, taken before the
        // step that refreshes the game's own figure.
        var wanted = clients.Sum(c => c.purhcaseCount);
        Assert.True(wanted > 0);
        game.Step(1f);
        Assert.Equal(wanted, game.Data._totalNeedFishCount);

        game.Data._collectionMN.NewRecipe(1).AutoFishReady(true, 0);
        Assert.True(game.Slot(0)._ovenItem!.IsBusy);

        // The first client is paid in full and leaves: the count drops to what the other one still wants.
        clients[0].GetReward(game.StockFish(1, 0, 5));
        game.Step(1f);
        Assert.Equal(clients[1].purhcaseCount, game.Data._totalNeedFishCount);
    }

    [Fact]
    public void AutoFishReady_EmptyQueue_DoesNothingWhateverTheCounters()
    {
        using var game = new TestGame();
        // With 5 wanted and the queue empty, the counters alone would allow laying, so the empty
        // queue has to be checked for itself.
        game.Data._orderMN._currentOrderList.Clear();
        game.Data._totalNeedFishCount = 5;
        game.Data._collectionMN.NewRecipe(1).AutoFishReady(true, 0);
        Assert.False(game.Slot(0)._ovenItem!.IsBusy);
    }

    [Fact]
    public void GrilledFin_NobodyInTheQueue_DiscardsTheFish()
    {
        using var game = new TestGame();
        var oven = game.GrillOnSlot0();
        game.Data._orderMN._currentOrderList.Clear();
        game.Data._totalNeedFishCount = 5;   // a stale counter must not make anyone want fish
        // Forces the finished state, so a single tick runs the hand-over without grilling the fish
        // first.
        oven._ovenState = OvenItmeMN.OvenState.fishFin;
        // Held before the tick, because the oven may let go of its fish during it.
        var fish = oven._cachingFish!;
        KitchenFixture.Tick(oven);
        Assert.False(fish.Root.Active);
        Assert.Empty(game.Kitchen()._grilledFishStack);
    }
}
