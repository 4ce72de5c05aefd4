namespace FishGrill.Game.Kitchen;

public sealed partial class KitchenMN
{
    /// <summary>The waiting clients; until the clients are wired nobody waits and every fish is refused.</summary>
    public IFishOrders Orders { get; private set; } = NoOrders.Instance;

    public void UseOrders(IFishOrders orders) => Orders = orders;

    /// <summary>Pieces still wanted by the clients in the queue at this moment.</summary>
    public int FishStillWanted() => Orders.FishStillWanted();

    private sealed class NoOrders : IFishOrders
    {
        public static readonly NoOrders Instance = new();
        public bool AnyWaiting => false;
        public bool ChallengeRunning => false;
        public int FishStillWanted() => 0;
        public int OrdinaryPiecesDue() => 0;
        public bool OfferFish(Fish fish, int ovenOrder) => false;
    }
}
