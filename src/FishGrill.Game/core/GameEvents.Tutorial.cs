namespace FishGrill.Game.Core;

/// <summary>The start-up moments the tutorial follows: it lies above every part, so they tell it rather than call it.</summary>
public sealed partial class GameEvents
{
    /// <summary>The start-up sequence has opened the tutorial's restaurant; the game is paused.</summary>
    public event Action? TutorialRestaurantOpened;

    /// <summary>The sequence runs again for the real game, in the same process, after the tutorial.</summary>
    public event Action? RealGameReloading;

    public void RaiseTutorialRestaurantOpened() => TutorialRestaurantOpened?.Invoke();

    public void RaiseRealGameReloading() => RealGameReloading?.Invoke();
}
