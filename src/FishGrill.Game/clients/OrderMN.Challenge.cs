using System.Numerics;
using FishGrill.Game.Events;

namespace FishGrill.Game.Clients;

// The clients' side of the special guest's challenge and of fever time, as the timed events see it.
public sealed partial class OrderMN : IGuestChallenge
{
    bool IGuestChallenge.ChallengeRunning => _nowChallengeMode;

    Vector2? IGuestChallenge.GuestPosition => _currentOrderList.FirstOrDefault(c => c._specicalGuest)?.Root.WorldPosition;
}
