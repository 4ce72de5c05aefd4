using FishGrill.Game.Clients;
using FishGrill.Game.Kitchen;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

/// <summary>Helpers that put clients at the counter without waiting for the arrival timer.</summary>
internal static class ClientsFixture
{
    public static OrderMN Spawner(this TestGame game) => game.Data._orderMN;

    /// <summary>
    /// Adds ordinary clients and walks them to their places. With <paramref name="pieces"/> each orders that many of any
    /// fish; with <paramref name="patience"/> each waits that long.
    /// </summary>
    public static List<OrderObj> ArrivedClients(this TestGame game, int count, int? pieces = null, float? patience = null)
    {
        var spawner = game.Spawner();
        spawner.SpecialGuestTest = false;
        var clients = Enumerable.Range(0, count).Select(_ => spawner.AddOrderObj()!).ToList();
        foreach (var client in clients) client.Reorder(pieces is { } n ? [n] : null, patience);
        spawner.SaveOrderData();
        game.Data._currentClientComeDelay = 1e6f;
        game.Step(3f);
        Assert.All(clients, c => Assert.True(c._arrivedChk));
        return clients;
    }

    /// <summary>A special guest just joining the queue; with <paramref name="pieces"/> it wants that many of each kind.</summary>
    public static OrderObj SpecialGuest(this TestGame game, int lines, int? pieces = null, float? patience = null)
    {
        var spawner = game.Spawner();
        game.Data._collectionMN._fishIndexList.Clear();
        game.Data._collectionMN._fishIndexList.AddRange(Enumerable.Range(1, 16));
        game.Player.playerFameLevel = lines >= 3 ? 15 : 5;
        spawner.SpecialGuestTest = true;
        var guest = spawner.AddOrderObj()!;
        spawner.SpecialGuestTest = false;
        guest.Reorder(pieces is { } n ? guest.orderTypeCount.Select(_ => n).ToList() : null, patience);
        return guest;
    }

    /// <summary>
    /// Gives a client that has just joined the queue, still at the entrance, another count per line (any fish for an
    /// ordinary client) or patience, through the order the spawner gives it.
    /// </summary>
    private static void Reorder(this OrderObj client, List<int>? counts, float? patience)
    {
        if (counts == null && patience == null) return;
        var types = counts == null || client._specicalGuest ? client.orderTypeCount.ToList() : [0];
        var wait = patience ?? client.waitingTime;
        client.GetInfo(client.type, wait, client.taste, client.gold, types, counts ?? client.orderCount.ToList(), wait, client.clientTitle);
    }

    /// <summary>A finished fish in the stock, as an oven leaves it for the hand-over (taste rate 1, no oven bonus).</summary>
    public static Fish StockFish(this TestGame game, int type, int grilledState = 0, int taste = 1, int front = 0, int back = 0)
    {
        var kitchen = game.Data._kitchenMN;
        var fish = kitchen.FishPool();
        fish.SettingGrilledFish(type, grilledState, 0, 1f, 0f, taste);
        fish._frontGrilledState = front;
        fish._backGrilledState = back;
        kitchen.GrilledFishAdd(fish);
        return fish;
    }
}
