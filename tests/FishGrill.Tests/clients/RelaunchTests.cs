using FishGrill.Game.Clients;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

/// <summary>Quitting and launching again on the same data folder.</summary>
public class RelaunchTests
{
    [Fact]
    public void Relaunch_WithClientsWaiting_BringsThemBack_AndAPaidClientNeverPaysTwice()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-relaunch-").FullName;
        try
        {
            int[] waitingTypes;
            long goldAfterQuit;
            using (var first = new TestGame(dataFolder: folder))
            {
                first.CloseStartNotices();
                var clients = first.ArrivedClients(3, pieces: 1, patience: 8f);
                var paid = clients[0];
                paid.GetReward(first.StockFish(1, 0, 5));
                Assert.NotEmpty(first.Spawner()._resultObjs); // the coin is still on the counter
                waitingTypes = [clients[1].type, clients[2].type];
                // About to leave when the game closes.
                while (clients[1].remainTime > 0.5f && clients[2].remainTime > 0.5f) first.Frame();
                Assert.All(clients.Skip(1), c => Assert.False(c._leaveClient));
                first.Scene.Quit();
                goldAfterQuit = first.Player.gold;
            }

            using var second = new TestGame(dataFolder: folder);
            second.Data._currentClientComeDelay = 1e6f;
            second.Step(4f);
            var queue = second.Spawner()._currentOrderList;
            Assert.Equal(waitingTypes, queue.Select(c => c.type));
            Assert.All(queue, c => Assert.False(c._specicalGuest));
            // Back with their whole patience, less what the walk to the counter and a moment of waiting took.
            Assert.All(queue, c => Assert.InRange(c.remainTime, c.waitingTime - 4f, c.waitingTime));
            Assert.Empty(second.Spawner()._resultObjs);
            Assert.Equal(goldAfterQuit, second.Player.gold);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
