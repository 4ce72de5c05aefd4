using FishGrill.Game.Clients;
using FishGrill.Game.Kitchen;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

/// <summary>Helpers that put clients at the counter without waiting for the arrival timer.</summary>
internal static class ClientsFixture
{
    public static OrderMN Spawner(this TestGame game) => game.Data._orderMN;

    /// <summary>Adds ordinary clients and walks them to their places.</summary>
    public static List<OrderObj> ArrivedClients(this TestGame game, int count)
    {
        var spawner = game.Spawner();
        spawner.SpecialGuestTest = false;
        var clients = Enumerable.Range(0, count).Select(_ => spawner.AddOrderObj()!).ToList();
        game.Data._currentClientComeDelay = 1e6f;
        game.Step(3f);
        Assert.All(clients, c => Assert.True(c._arrivedChk));
        return clients;
    }

    public static OrderObj SpecialGuest(this TestGame game, int lines)
    {
        var spawner = game.Spawner();
        game.Data._collectionMN._fishIndexList.Clear();
        game.Data._collectionMN._fishIndexList.AddRange(Enumerable.Range(1, 16));
        game.Player.playerFameLevel = lines >= 3 ? 15 : 5;
        spawner.SpecialGuestTest = true;
        var guest = spawner.AddOrderObj()!;
        spawner.SpecialGuestTest = false;
        return guest;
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
