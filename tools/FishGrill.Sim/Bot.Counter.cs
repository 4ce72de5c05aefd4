using FishGrill.Engine.Nodes;
using FishGrill.Game.Clients;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>Taps every coin that has landed on the counter.</summary>
    private void CollectCoins()
    {
        foreach (var result in Data._orderMN._resultObjs.ToList())
        {
            if (result is { _objType: ResultObjMN.ObjType.gold, _landed: true, move: false, Credited: false })
                _hands.Click(result.Root as Button);
        }
    }

    /// <summary>Selects the waiting ordinary client with the least patience left, so the next fish goes there.</summary>
    private void SelectUrgentClient()
    {
        OrderObj? urgent = null;
        foreach (var client in Data._orderMN._currentOrderList)
        {
            if (!Waiting(client)) continue;
            if (urgent == null || client.remainTime < urgent.remainTime) urgent = client;
        }
        if (urgent == null || urgent.listOrder == Data._orderMN._currentSelectClientOrder) return;
        _hands.Tap(urgent.View.Tap);
    }

    private static bool Waiting(OrderObj client) =>
        client is { _specicalGuest: false, _leaveClient: false, _dontBuy: true, _arrivedChk: true } && client.orderCount.Any(c => c > 0);
}
