/*
 * Checks when clients arrive, what they order and how they get to the counter. The spawner's
 * timer, scaled by day and fever time, decides when the next one comes, and AddOrderObj puts an
 * ordinary client or a special guest in the queue. Most tests call the spawner directly and set
 * fame, fever or timer state first; the last class lets game time run and looks at what is on
 * screen.
 */
using FishGrill.Game.Clients;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

public class ArrivalTests
{
    /// <summary>
    /// Day and fever act as factors on the base delay of 10: 10 × 0.8 = 8 by day, and 10 × 0.1 = 1
    /// in fever time.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 10f)]   // night
    [InlineData(true, 1f, 8f)]     // day: 0.8 of the night interval
    [InlineData(false, 0.1f, 1f)]  // fever time: a tenth
    public void Update_ArrivalInterval_FollowsDayAndFever(bool day, float fever, float expected)
    {
        using var game = new TestGame();
        game.Data._currentClientComeDelay = 10f;
        game.GM._dailyChk = day;
        game.Data._feverTimer = fever;
        game.Spawner()._timer = 0f;
        game.Frame();
        Assert.Equal(expected, game.Spawner().ArrivalInterval(), 3);
    }

    [Fact]
    public void Update_FullQueue_StandsStill()
    {
        using var game = new TestGame();
        game.ArrivedClients(10);
        var spawner = game.Spawner();
        spawner._timer = 2f;
        // Set after ArrivedClients, which raises the delay to keep others away. With a delay this
        // short a running timer would bring clients within the second, so an unchanged 2 shows
        // that a queue of ten stops it.
        game.Data._currentClientComeDelay = 0.01f;
        game.Step(1f);
        Assert.Equal(2f, spawner._timer);
        Assert.Equal(10, spawner._currentOrderList.Count);
    }

    [Theory]
    [InlineData(true, false)]  // fever time
    [InlineData(false, true)]  // a guest already queued
    public void AddOrderObj_WhenGuestsAreBarred_SendsOrdinaryClients(bool fever, bool guestQueued)
    {
        using var game = new TestGame();
        var spawner = game.Spawner();
        if (guestQueued) game.SpecialGuest(2);
        game.GM._feverStartChk = fever;
        // Must follow SpecialGuest, which sets the fame level itself. Even with typeOrderRate at
        // 1, each client must have a single line of kind 0, meaning any fish.
        game.Player.playerFameLevel = 40;
        game.Data._fameDataDic[40] = game.Data._fameDataDic[40] with { typeOrderRate = 1f };
        for (var i = 0; i < 5; i++)
        {
            var c = spawner.AddOrderObj()!;
            Assert.False(c._specicalGuest);
            Assert.Equal([0], c.orderTypeCount);
        }
    }

    [Fact]
    public void AddOrderObj_OrdinaryClient_OrdersUpToMaxOrderAndWaitsFiveSecondsMorePerFish()
    {
        // The fixed seed makes the forty draws repeatable, so that the counts 1, 2 and 3 can all
        // be expected to turn up.
        using var game = new TestGame(seed: 7);
        game.Player.playerFameLevel = 3; // maxOrder 3
        game.Data._fameDataDic[3] = game.Data._fameDataDic[3] with { typeOrderRate = 0f };
        var seen = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            var c = game.Spawner().AddOrderObj()!;
            var n = c.orderCount[0];
            seen.Add(n);
            // One fish gives 28.5 to 33.5 seconds and three give 38.5 to 43.5.
            Assert.InRange(c.waitingTime, 25f - 1.5f + 5 * n, 30f - 1.5f + 5 * n);
            c.ResetClient();
        }
        Assert.Equal([1, 2, 3], seen.Order());
    }

    [Fact]
    public void AddOrderObj_SpecialGuest_HasItsGuestPictureAndDistinctFishLines()
    {
        using var game = new TestGame();
        var guest = game.SpecialGuest(3);
        var spawner = game.Spawner();
        Assert.True(guest._specicalGuest);
        // The two lists run in parallel: the position of the guest's index in one gives its
        // picture in the other.
        Assert.Equal(spawner.Values._sClassDesigonIndex[spawner.Values._sClassIndex.IndexOf(guest._guestIndex)], guest.type);
        Assert.Equal(3, guest.orderTypeCount.Distinct().Count());
        Assert.DoesNotContain(0, guest.orderTypeCount);
        Assert.Empty(game.Player._clientDataList); // guests are never saved
    }

    [Fact]
    public void OrderTexture_NeverGivesAGuestPicture()
    {
        using var game = new TestGame();
        var spawner = game.Spawner();
        for (var i = 0; i < 200; i++) Assert.DoesNotContain(spawner.OrderTexture(), spawner.Values._sClassDesigonIndex);
    }

    [Fact]
    public void OrderListChk_EveryPooledClientBusy_GrowsThePoolInsteadOfTakingOneOver()
    {
        using var game = new TestGame();
        var spawner = game.Spawner();
        // ToList takes a snapshot; the live pool would also contain the client added by the
        // growth, and the last check would fail.
        var busy = spawner._clientWaitingPool.ToList();
        foreach (var c in busy) c._infoReset = false;
        var fresh = spawner.OrderListChk();
        Assert.NotNull(fresh);
        Assert.DoesNotContain(fresh, busy);
    }
}

public class ArrivalOnScreenTests
{
    [Fact]
    public void FirstMinute_ClientsArriveWalkToTheirPlacesAndShowTheirOrder()
    {
        using var game = new TestGame();
        game.Step(20f);
        var queue = game.Spawner()._currentOrderList;
        Assert.NotEmpty(queue);
        var first = queue[0];
        Assert.True(first.Root.ActiveInTree);
        // Twenty seconds must suffice for the first client to arrive and finish its walk, since
        // its position is compared with the first waiting point exactly.
        Assert.Equal(game.Spawner().WaitingPoint(0), first.Root.WorldPosition);
        Assert.True(first.View.Info.ActiveInTree);
        Assert.InRange(first.View.Gauge.FillAmount, 0.01f, 1f);
    }
}
