/*
 * Plays the game from the first oven to the collected coin, mostly through taps and button
 * presses. One test follows a single order and accounts for the gold spent and earned; the other
 * lets CarefulPlayer act before each frame for ten minutes and checks that gold and fame grow.
 * Both depend on oven states and timers: a fish is tapped once per side, and a tap counts as
 * medium only after the rare window has passed. StepUntil advances frames until a state is
 * reached, so the tests need no fixed waiting times.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.Clients;
using FishGrill.Game.Kitchen;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

/// <summary>The whole loop through the player's own taps: an oven, a fish, two taps, a client served and paid.</summary>
public class CoreLoopTests
{
    [Fact]
    public void NewPlayer_BuysOvenAndFish_TapsTwiceInTheMediumWindow_ClientPaysGoldAndFame()
    {
        using var game = new TestGame();
        var kitchen = game.Data._kitchenMN;
        var slot = kitchen._ovenSpace[1];
        game.Step(5f); // the main screen fades in after loading; taps land once it shows
        var goldAtStart = game.Player.gold;

        game.Tap(slot._collider.WorldPosition);
        game.Press(nameof(KitchenMN.Select_1));
        game.Press(nameof(KitchenMN.PurchaseOven));
        game.Press(nameof(EmptyOvenMN.NewOven));
        var oven = Assert.IsType<OvenItmeMN>(slot._ovenItem);
        // Prices are measured as differences in gold, so the test holds when the price tables
        // change.
        var ovenPrice = goldAtStart - game.Player.gold;
        Assert.True(ovenPrice > 0);

        var client = WaitForClient(game);
        game.Data._currentClientComeDelay = 1e6f; // nobody else comes while this order is served

        game.Tap(oven._ovenCollider.WorldPosition);
        // The buttons of all recipe entries share one handler name, so the target's type picks out
        // fish 1.
        var recipe = game.Buttons(nameof(RecepiObj.PurchaseAndGrilled)).First(b => b.Target is RecepiObj { _recepiType: 1 });
        Assert.True(recipe.Click());
        var fishPrice = goldAtStart - ovenPrice - game.Player.gold;
        Assert.True(fishPrice > 0);

        StepUntil(game, () => oven._ovenState == OvenItmeMN.OvenState.fishGrilledFront);
        TapInMediumWindow(game, oven);
        StepUntil(game, () => oven._ovenState == OvenItmeMN.OvenState.fishGrilledBack);
        TapInMediumWindow(game, oven);
        // A medium tap on both sides leaves the two points adding up to zero.
        Assert.Equal(0, oven._frontGrilledPoint + oven._backGrilledPoint);

        var pieces = client._totalOrderCount;
        // Counting starts at 1 because the first fish is already grilled; an order of three passes
        // through here twice. The oven must be back to normal before the tap, or it could not take
        // another fish.
        for (var served = 1; served < pieces; served++)
        {
            StepUntil(game, () => oven._ovenState == OvenItmeMN.OvenState.normal);
            game.Tap(oven._ovenCollider.WorldPosition);
            Assert.True(game.Buttons(nameof(RecepiObj.PurchaseAndGrilled)).First(b => b.Target is RecepiObj { _recepiType: 1 }).Click());
            StepUntil(game, () => oven._ovenState == OvenItmeMN.OvenState.fishGrilledFront);
            TapInMediumWindow(game, oven);
            StepUntil(game, () => oven._ovenState == OvenItmeMN.OvenState.fishGrilledBack);
            TapInMediumWindow(game, oven);
        }

        StepUntil(game, () => client._leaveClient);
        // An empty stack shows that no more fish were grilled than the client took.
        Assert.Empty(kitchen._grilledFishStack);
        var spawner = game.Data._orderMN;
        // Single fails if there are two results of a kind, so it relies on no other client having
        // paid. This is why arrivals were held back above.
        var token = spawner._resultObjs.Single(r => r._objType == ResultObjMN.ObjType.raputation);
        var coin = spawner._resultObjs.Single(r => r._objType == ResultObjMN.ObjType.gold);
        // Fame is credited without a tap, whereas the coin below has to land and be tapped.
        StepUntil(game, () => token.Credited);
        Assert.Equal(token._sendValue, game.Player.totalFameExp);
        Assert.True(token._sendValue > 0);

        var paid = coin._sendValue;
        Assert.Equal(pieces * game.Data._currentSellCount, paid);
        StepUntil(game, () => coin._landed);
        // Gold is read only once the coin has landed, so the difference is what the tap itself
        // brings.
        var goldBefore = game.Player.gold;
        game.Tap(coin.Root.WorldPosition);
        StepUntil(game, () => coin.Credited);
        Assert.Equal(goldBefore + paid, game.Player.gold);
        // Balances the whole run: the price measured for the first fish must hold for the rest,
        // and nothing else may have cost or earned gold.
        Assert.Equal(goldAtStart - ovenPrice - pieces * fishPrice + paid, game.Player.gold);
    }

    [Fact]
    public void TenMinutesOfPlay_WithTheTwoFirstOvens_RaiseGoldFameAndFameLevel()
    {
        using var game = new TestGame();
        game.Step(5f);
        // Gold is read before the oven is bought, so ten minutes of sales must also earn back its
        // price.
        var goldAtStart = game.Player.gold;
        var slot = game.Data._kitchenMN._ovenSpace[1];
        game.Tap(slot._collider.WorldPosition);
        game.Press(nameof(KitchenMN.Select_1));
        game.Press(nameof(KitchenMN.PurchaseOven));
        game.Press(nameof(EmptyOvenMN.NewOven));
        var player = new CarefulPlayer(game);
        const float dt = 1f / 30f;
        for (var t = 0f; t < 600f; t += dt)
        {
            // The player acts before the frame, so its taps are there for that frame to handle;
            // about 18000 frames make up the ten minutes.
            player.Act();
            game.Frame(dt);
        }
        Assert.True(game.Player.gold > goldAtStart, $"gold {game.Player.gold} after ten minutes, {goldAtStart} at the start");
        Assert.True(game.Player.playerFameLevel >= 1, $"fame {game.Player.totalFameExp}, level {game.Player.playerFameLevel}");
    }

    /// <summary>Keeps every oven busy while fish are wanted, taps in the medium window, collects coins, closes the level popup.</summary>
    private sealed class CarefulPlayer(TestGame game)
    {
        public void Act()
        {
            // The level popup stops game time while it is open, so it is closed before anything
            // else. TryPress is used because it is often not there.
            game.TryPress(nameof(FishGrill.Game.Progression.FamousMN.CloseLevelPopup));
            // A special guest's first visit is explained step by step; the careful player reads it through.
            game.TryPress(nameof(OrderMN.SpecialGuestBtn));
            var kitchen = game.Data._kitchenMN;
            foreach (var oven in kitchen._ovenSpace.Select(s => s._ovenItem).OfType<OvenItmeMN>().Where(o => !o.IsAirCleaner))
            {
                // Counted afresh for each oven, since the one before may just have received a
                // fish. With two fish wanted and one oven busy, one more is laid and the next oven
                // stays empty.
                var busy = kitchen._ovenSpace.Count(s => s._ovenItem is { IsBusy: true });
                if (oven._ovenState == OvenItmeMN.OvenState.normal && kitchen.FishStillWanted() > busy) LayFishOn(oven);
                var grilling = oven._ovenState is OvenItmeMN.OvenState.fishGrilledFront or OvenItmeMN.OvenState.fishGrilledBack;
                // The tap comes halfway through the medium window: limits of 2 and 4 seconds, for
                // instance, would put it just after 2 + 0.5 * 4 = 4.
                if (grilling && oven._tempTimer > oven._rareTimerLimit + 0.5f * oven._mediumTimerLimit) game.Engine.Input.Tap(oven._ovenCollider.WorldPosition);
            }
            // The list is copied because a tap may change it during the loop; coins already moving
            // are left alone.
            foreach (var coin in game.Data._orderMN._resultObjs.Where(r => r._landed && !r.move).ToList()) game.Engine.Input.Tap(coin.Root.WorldPosition);
        }

        private void LayFishOn(OvenItmeMN oven)
        {
            game.Engine.Input.Tap(oven._ovenCollider.WorldPosition);
            game.Buttons(nameof(RecepiObj.PurchaseAndGrilled)).FirstOrDefault(b => b.Target is RecepiObj { _recepiType: 1 })?.Click();
        }
    }

    private static OrderObj WaitForClient(TestGame game)
    {
        var queue = game.Data._orderMN._currentOrderList;
        // The count is tested first so that an empty queue is never indexed. The limit is 60
        // seconds instead of 30 because the wait includes the client's arrival.
        StepUntil(game, () => queue.Count > 0 && queue[0]._dontBuy, seconds: 60f);
        queue[0].SelectCurrentClient();
        return queue[0];
    }

    /// <summary>Waits past the rare window into the middle of the medium one, then taps the oven.</summary>
    private static void TapInMediumWindow(TestGame game, OvenItmeMN oven)
    {
        StepUntil(game, () => oven._tempTimer > oven._rareTimerLimit + 0.5f * oven._mediumTimerLimit);
        game.Tap(oven._ovenCollider.WorldPosition);
    }

    private static void StepUntil(TestGame game, Func<bool> done, float seconds = 30f)
    {
        // The condition is tested before each frame, so one that already holds costs no time. It
        // is evaluated once more afterwards, so it must have no side effects.
        for (var t = 0f; t < seconds && !done(); t += TestGame.FrameTime) game.Frame();
        Assert.True(done(), "timed out");
    }
}
