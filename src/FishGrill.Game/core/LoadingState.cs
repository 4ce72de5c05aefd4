namespace FishGrill.Game.Core;

/// <summary>The registry's <c>_gameLoadingState</c>: where the start-up sequence stands.</summary>
public enum LoadingState
{
    Loading = 0,
    WaitingForStart = 2,
    StartPressed = 3,
    Running = 4,
}
