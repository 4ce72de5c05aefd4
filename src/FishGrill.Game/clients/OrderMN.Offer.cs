using FishGrill.Game.Kitchen;

namespace FishGrill.Game.Clients;

// Who takes a finished fish, and how much fish the queue still wants: the kitchen asks, the clients decide.
public sealed partial class OrderMN : IFishOrders
{
    public bool AnyWaiting => _currentOrderList.Count > 0;

    public bool ChallengeRunning => _nowChallengeMode;

    public int FishStillWanted()
    {
        var wanted = 0;
        foreach (var client in _currentOrderList)
        {
            if (!client._leaveClient) wanted += client.PiecesWanted;
        }
        return wanted;
    }

    public int OrdinaryPiecesDue()
    {
        var due = 0;
        foreach (var client in _currentOrderList)
        {
            if (!client._specicalGuest) due += client.purhcaseCount;
        }
        return due;
    }

    public bool OfferFish(Fish fish, int ovenOrder)
    {
        var client = ChooseClient(fish);
        client?.GetFishWait(fish, ovenOrder);
        return client != null;
    }

    /// <summary>The selected client if it can take the fish, else the first ordinary client who can.</summary>
    private OrderObj? ChooseClient(Fish fish)
    {
        var queue = _currentOrderList;
        if (queue.Count == 0) return null;
        if (_currentSelectClientOrder >= queue.Count) _currentSelectClientOrder = 0;
        var selected = queue[_currentSelectClientOrder];
        if (!selected._specicalGuest)
        {
            return selected.WantsFish && selected.remainTime > 0.1f && selected._dontBuy ? selected : FirstOrdinaryTaker();
        }
        // A special guest takes only the kinds it asked for, and only while its challenge runs.
        if (selected.RemainOrderFish(fish._type) && _nowChallengeMode)
        {
            return selected.remainTime > 0.1f && selected._dontBuy ? selected : null;
        }
        return FirstOrdinaryTaker();
    }

    private OrderObj? FirstOrdinaryTaker() =>
        _currentOrderList.FirstOrDefault(c => c.WantsFish && c._dontBuy && c.remainTime > 0.2f && c._arrivedChk && !c._specicalGuest);
}
