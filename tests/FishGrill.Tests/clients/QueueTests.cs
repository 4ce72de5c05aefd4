/*
 * Checks how waiting guests are saved, restored, moved up and released. Each test builds its own
 * TestGame, sets player or client state, and mostly drives it on with Step or Frame, because
 * restoring a queue and leaving it take game time. Two views of the queue are compared: the
 * player's _clientDataList, keyed by queue position, and the spawner's _currentOrderList of live
 * clients. Assertions made straight after a call, with no Step between, cover what that call must
 * finish by itself.
 */
using FishGrill.Game.Clients;
using FishGrill.Game.Core;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

public class QueueTests
{
    /// <summary>
    /// The single order line repeats count, so the pieces still to buy and the line's own pieces
    /// agree; passing 0 for wait or count gives a record that restoring drops.
    /// </summary>
    private static ClientData Record(int type, float wait, float remain, int count) => new()
    {
        type = type,
        waitingTime = wait,
        remainWatingTime = remain,
        purhcaseCount = count,
        orderTypeCount = 1,
        orderType_0 = 0,
        orderCount_0 = count,
    };

    [Fact]
    public void InitClient_SavedQueueWithGapsAndBadRecords_RestoresInOrderWithEntryDelays()
    {
        using var game = new TestGame();
        var saved = game.Player._clientDataList;
        // Key 1 is left empty, so the guests saved at 0 and 2 must close up to listOrder 0 and 1.
        saved[0] = Record(3, 40f, 12f, 2);
        saved[2] = Record(5, 35f, 30f, 1);
        saved[3] = Record(6, 0f, 0f, 1);   // no patience: dropped
        saved[4] = Record(7, 30f, 10f, 0); // no pieces: dropped
        var spawner = game.Spawner();
        game.Engine.Routines.Start(spawner.InitClient());
        game.Step(2.5f);
        var queue = spawner._currentOrderList;
        Assert.Equal([3, 5], queue.Select(c => c.type));
        Assert.Equal([0, 1], queue.Select(c => c.listOrder));
        // A relaunch costs no fame: restored guests wait afresh from their whole patience, less what they waited since.
        Assert.Equal(40f, queue[0].waitingTime);
        // The saved remainder of 12 is ignored; the lower bound allows for the 2.5 s just stepped,
        // so the value lies between 37.5 and 40.
        Assert.InRange(queue[0].remainTime, 40f - 2.5f, 40f);
        Assert.InRange(queue[1].remainTime, 35f - 2.5f, 35f);
        // Refused records must leave the save too, or the next launch would read them again.
        Assert.False(saved.ContainsKey(3));
        Assert.False(saved.ContainsKey(4));
        Assert.Same(queue[0], spawner._currentOrderObj);
    }

    [Fact]
    public void InitClient_EntryDelay_IsHalfASecondPerSavedPosition()
    {
        using var game = new TestGame();
        game.Player._clientDataList[2] = Record(1, 40f, 40f, 1);
        game.Engine.Clock.TimeScale = 0f; // as during start-up
        game.Engine.Routines.Start(game.Spawner().InitClient());
        game.Step(0.7f); // three steps of 0.2 s reach key 2
        // Compared to one decimal: saved position 2 times 0.5 s gives 1.0, even though this guest
        // now stands first.
        Assert.Equal(1.0f, game.Spawner()._currentOrderList[0]._firstDelayTime, 1);
    }

    [Fact]
    public void SaveOrderData_WritesOrdinaryClientsByQueuePosition_AndAPaidClientGoesAtOnce()
    {
        using var game = new TestGame();
        var clients = game.ArrivedClients(3);
        Assert.Equal([0, 1, 2], game.Player._clientDataList.Keys.Order());
        // No step follows, so the paid client's record must go and the others move down one key
        // within the call.
        clients[0].GetReward(game.StockFish(1, 0, 5));
        Assert.Equal(2, game.Player._clientDataList.Count);
        Assert.Equal(clients[1].type, game.Player._clientDataList[0].type);
    }

    [Fact]
    public void Selection_AfterTimedOutLeave_StaysOnThePlaceAndCostsTenFame()
    {
        using var game = new TestGame();
        var clients = game.ArrivedClients(3);
        game.Player.totalFameExp = 50;
        clients[1].SelectCurrentClient();
        clients[1].TimerZero();
        // Outlasts the second that a timed-out leave waits; only then are the 10 fame taken, 50 to
        // 40.
        game.Step(1.2f);
        Assert.Equal(40, game.Player.totalFameExp);
        Assert.Equal(1, game.Spawner()._currentSelectClientOrder);
        Assert.Same(clients[2], game.Spawner()._currentOrderObj);
        Assert.Equal(1, clients[2].listOrder);
    }

    [Fact]
    public void Selection_AfterPaidLeave_JumpsToTheFirstClient()
    {
        using var game = new TestGame();
        var clients = game.ArrivedClients(3);
        // The selected guest is not the one who pays, yet the selection still jumps to place 0.
        clients[2].SelectCurrentClient();
        clients[1].GetReward(game.StockFish(1, 0, 5));
        Assert.Equal(0, game.Spawner()._currentSelectClientOrder);
        Assert.Same(clients[0], game.Spawner()._currentOrderObj);
        Assert.Equal(1, clients[2].listOrder);
    }

    [Fact]
    public void ExitClientNotPenelty_SentAway_CostsNoFameAndReturnsToThePool()
    {
        using var game = new TestGame();
        // Keeps its own references, since the queue is empty once everyone has left.
        var clients = game.ArrivedClients(2);
        game.Player.totalFameExp = 50;
        game.Spawner().AllClientExit();
        game.Step(3f);
        Assert.Equal(50, game.Player.totalFameExp);
        Assert.Empty(game.Spawner()._currentOrderList);
        Assert.All(clients, c => Assert.True(c._infoReset));
        Assert.Empty(game.Player._clientDataList);
    }

    [Fact]
    public void ResetClient_WithPendingRoutines_StopsThem()
    {
        using var game = new TestGame();
        var client = game.ArrivedClients(1)[0];
        game.Player.totalFameExp = 50;
        client.TimerZero();
        game.Frame(); // the timed-out leave starts and waits a second
        client.ResetClient();
        // A routine still alive would have taken its fame by now.
        game.Step(2f);
        Assert.Equal(50, game.Player.totalFameExp);
    }
}
