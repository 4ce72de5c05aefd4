/*
 * Checks who receives a finished fish when the kitchen offers it. The selected client comes first
 * if it can take the fish; otherwise the first ordinary client does. A guest takes only its own
 * kinds, and only during its challenge.
 */
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

/// <summary>Who takes a finished fish the kitchen offers.</summary>
public class OfferTests
{
    /// <summary>
    /// Position in the clients list: the guest is added after the two ordinary clients at 0 and 1.
    /// The taker column uses the same positions.
    /// </summary>
    private const int Guest = 2;

    [Theory]
    [InlineData("the selected ordinary client waits", 1, false, false, true, 1)]
    [InlineData("the selected client has run out of patience", 1, true, false, true, 0)]
    [InlineData("a selected guest takes nothing outside its challenge", Guest, false, false, true, 0)]
    [InlineData("a selected guest takes its own kind during its challenge", Guest, false, true, true, Guest)]
    [InlineData("a selected guest leaves other kinds to the ordinary clients", Guest, false, true, false, 0)]
    public void OfferFish_GoesToTheSelectedClientOrTheFirstOrdinaryTaker(string why, int selected, bool timedOut, bool challenge, bool guestsKind, int taker)
    {
        using var game = new TestGame();
        game.Player._specialGuestExplain = true;
        var clients = game.ArrivedClients(2);
        var guest = game.SpecialGuest(1);
        game.Step(3f);
        Assert.True(guest._arrivedChk, why);
        clients.Add(guest);
        clients[selected].SelectCurrentClient();
        if (timedOut)
        {
            clients[selected].TimerZero();
            game.Frame();
        }
        game.Spawner()._nowChallengeMode = challenge;
        // For a foreign kind, picks the lowest of 1 to 16 that the guest did not order.
        var kind = guestsKind ? guest.orderTypeCount[0] : Enumerable.Range(1, 16).First(t => !guest.orderTypeCount.Contains(t));

        var fish = game.StockFish(kind);
        Assert.True(game.Data._kitchenMN.Orders.OfferFish(fish, 0), why);

        Assert.Equal(taker, clients.FindIndex(c => c._grilledFishObj.Contains(fish)));
    }
}
