namespace FishGrill.Desktop.Hosting;

/// <summary>
/// Whether the game stands still because the player left the window: minimized, or another window took the focus.
/// Focus counts as lost only after the window once had it, so a display without a window manager (which never
/// gives focus) does not pause a game nobody left.
/// </summary>
public sealed class FocusPause
{
    private bool _hadFocus;

    public bool Paused { get; private set; }

    /// <summary>Once a frame, with the window's state and the player's setting; returns whether the game is paused.</summary>
    public bool Update(bool focused, bool minimized, bool enabled)
    {
        if (focused) _hadFocus = true;
        Paused = enabled && (minimized || (_hadFocus && !focused));
        return Paused;
    }
}
