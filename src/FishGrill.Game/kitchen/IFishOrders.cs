namespace FishGrill.Game.Kitchen;

/// <summary>
/// The waiting clients as the kitchen and its staff see them. The clients implement it and the composition hands it
/// in, so the kitchen offers a finished fish and asks what is wanted without reading a client.
/// </summary>
public interface IFishOrders
{
    /// <summary>At least one client stands in the queue.</summary>
    bool AnyWaiting { get; }

    /// <summary>A special guest's challenge runs: the kitchen grills for the guest alone.</summary>
    bool ChallengeRunning { get; }

    /// <summary>Pieces still wanted by the clients in the queue (a leaving client wants none).</summary>
    int FishStillWanted();

    /// <summary>Pieces the waiting ordinary clients have still to be served; special guests bring their own challenge.</summary>
    int OrdinaryPiecesDue();

    /// <summary>Offers a finished fish from oven slot <paramref name="ovenOrder"/>; false when no client takes it.</summary>
    bool OfferFish(Fish fish, int ovenOrder);
}
