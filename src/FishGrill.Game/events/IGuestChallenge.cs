using System.Numerics;

namespace FishGrill.Game.Events;

/// <summary>
/// What the special guest's challenge and fever time ask of the clients. The client spawner answers it; the events sit
/// below the clients, so they know it only by this.
/// </summary>
public interface IGuestChallenge
{
    /// <summary>The challenge runs: the kitchen serves the special guest alone.</summary>
    bool ChallengeRunning { get; }

    /// <summary>Where the special guest waits, when one is in the queue.</summary>
    Vector2? GuestPosition { get; }

    void ChallengeModeStart();
    void EndChallengeMode();

    /// <summary>Every waiting client but the special guest leaves without a penalty.</summary>
    void AllClientExit();

    /// <summary>The guest's verdict is shown: its new trust and the fame it brought or cost.</summary>
    void SpecialGuestResult(int index, bool pass, int trust, long fameChange);

    void SpecialGuestEnd();
}
