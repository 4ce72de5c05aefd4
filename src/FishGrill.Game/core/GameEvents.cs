namespace FishGrill.Game.Core;

/// <summary>
/// The one surface of happenings that listeners all over the game care about (achievements, analytics, the tutorial,
/// the save). A part raises its own events here, in the partial file named after its folder, and never learns who
/// listens; a listener subscribes in its feature's wiring step.
/// </summary>
public sealed partial class GameEvents;
