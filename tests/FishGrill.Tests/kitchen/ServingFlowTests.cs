/*
 * Plays one order from an empty slot to the payment, using the same taps and buttons as a player.
 * The steps depend on each other: the oven must be bought before a fish can be laid, and both
 * sides grilled before the client is served. The helpers run frames until a condition changes and
 * fail the test when it takes too long.
 */
using FishGrill.Game.Kitchen;
using FishGrill.Tests.Clients;
using FishGrill.Tests.Support;
using static FishGrill.Game.Kitchen.OvenItmeMN;

namespace FishGrill.Tests.Kitchen;

/// <summary>The whole way of one fish, driven through the player's taps and buttons.</summary>
public class ServingFlowTests
{
    [Fact]
    public void NewOvenAndFish_TwoTapsInTheMediumWindow_ServeTheSelectedClientAndItsCoinCreditsGold()
    {
        using var game = new TestGame();
        // Patient enough for both sides, whatever the tuning.
        var client = game.ArrivedClients(1, pieces: 1, patience: 120f)[0];
        game.Player.gold = 10_000;

        var slot = game.Slot(1);
        game.TapAndSettle(slot._collider);
        game.Press(nameof(KitchenMN.Select_1));
        game.Press(nameof(KitchenMN.PurchaseOven));
        game.Step(0.5f);
        game.Press(nameof(EmptyOvenMN.NewOven));
        game.Step(0.5f);
        var oven = Assert.IsType<OvenItmeMN>(slot._ovenItem);

        game.TapAndSettle(oven._ovenCollider);
        game.Press(nameof(RecepiObj.PurchaseAndGrilled));
        Assert.True(oven.IsBusy);
        TapMidMedium(game, oven, OvenState.fishGrilledFront);
        Assert.Equal(Medium, oven._frontGrilledPoint);
        TapMidMedium(game, oven, OvenState.fishGrilledBack);
        Assert.Equal(Medium, oven._backGrilledPoint);
        // Kept now, while the oven still holds the fish, so that the same object can be recognised
        // at the client.
        var fish = oven._cachingFish!;

        StepWhile(game, () => oven.IsBusy, 2f);
        Assert.Contains(fish, client._grilledFishObj);
        Assert.Equal(0, client.purhcaseCount);
        Assert.DoesNotContain(client, game.Data._orderMN._currentOrderList);
        var payment = client.purchaseCost;
        Assert.True(payment > 0);
        Assert.Empty(game.Kitchen()._grilledFishStack);

        var gold = game.Player.gold;
        StepWhile(game, () => game.Player.gold == gold, 15f);
        Assert.Equal(gold + payment, game.Player.gold);
    }

    /// <summary>Waits for the side to grill into the middle of its medium window, then taps the oven.</summary>
    private static void TapMidMedium(TestGame game, OvenItmeMN oven, OvenState side)
    {
        // Recomputed on each call, so a change in the fever factor counts. With limits of 4 and 2
        // and a factor of 1, the tap comes at 5.
        var mid = () => oven._rareTimerLimit * game.Data._feverTimer + oven._mediumTimerLimit / 2;
        StepWhile(game, () => oven._ovenState != side || oven._tempTimer < mid(), 30f);
        game.Tap(oven._ovenCollider.WorldPosition);
    }

    private static void StepWhile(TestGame game, Func<bool> condition, float maxSeconds)
    {
        for (var t = 0f; condition() && t < maxSeconds; t += TestGame.FrameTime) game.Frame();
        // The loop also ends on timeout, so the condition is tested once more to tell the two
        // apart.
        Assert.False(condition(), $"still waiting after {maxSeconds} s");
    }
}
