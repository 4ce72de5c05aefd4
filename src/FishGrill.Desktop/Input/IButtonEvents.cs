namespace FishGrill.Desktop.Input;

/// <summary>
/// The left button's presses and releases as the system reports them, one by one. The window layer keeps only the
/// button's state at each frame, so a press and release between two frames (a quick click, a touchpad tap) would
/// leave no trace there.
/// </summary>
internal interface IButtonEvents : IDisposable
{
    /// <summary>Appends the left button's changes since the last call, true for a press.</summary>
    void Drain(List<bool> edges);
}
