namespace FishGrill.Game.Kitchen;

/// <summary>What the kitchen asks of the clients waiting for fish; the clients answer it.</summary>
public interface IFishDemand
{
    /// <summary>Pieces still wanted by the clients in the queue at this moment (a leaving client wants none).</summary>
    int FishStillWanted();

    /// <summary>True while any client stands in the queue.</summary>
    bool AnyClientQueued { get; }

    /// <summary>Before the clients are wired in, nobody wants fish.</summary>
    static IFishDemand Nobody { get; } = new NoDemand();

    private sealed class NoDemand : IFishDemand
    {
        public int FishStillWanted() => 0;
        public bool AnyClientQueued => false;
    }
}
