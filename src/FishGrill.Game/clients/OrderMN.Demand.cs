using FishGrill.Game.Kitchen;

namespace FishGrill.Game.Clients;

/// <summary>The queue answers the kitchen's questions about the fish it still wants.</summary>
public sealed partial class OrderMN : IFishDemand
{
    public int FishStillWanted()
    {
        var wanted = 0;
        foreach (var client in _currentOrderList)
        {
            if (client._leaveClient) continue;
            foreach (var count in client.orderCount) wanted += Math.Max(0, count);
        }
        return wanted;
    }

    public bool AnyClientQueued => _currentOrderList.Count > 0;
}
