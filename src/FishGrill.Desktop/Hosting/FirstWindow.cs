namespace FishGrill.Desktop.Hosting;

/// <summary>
/// Where the window opens on a first launch: as large as the work area of its monitor allows (the part the panels and
/// the taskbar leave free, with room for the title bar) in the canvas's own shape, centred in it.
/// </summary>
public static class FirstWindow
{
    /// <summary>Room left above the window for the system's title bar, in unscaled pixels.</summary>
    public const int TitleBar = 40;
    /// <summary>Share of the free height the window takes, so it reads as a window and not as full screen.</summary>
    private const float Share = 0.92f;
    private const int CanvasWidth = 720, CanvasHeight = 1280;

    /// <summary>The window's inner rectangle (what the game draws on) for a work area and the monitor's scale.</summary>
    public static ScreenRect Place(ScreenRect workArea, float scale)
    {
        var titleBar = (int)MathF.Ceiling(TitleBar * scale);
        var freeHeight = workArea.Height - titleBar;
        // Beyond the canvas's own size at the monitor's scale a larger window only blurs it.
        var height = Math.Min(freeHeight * Share, CanvasHeight * scale);
        var width = height * CanvasWidth / CanvasHeight;
        if (width > workArea.Width * Share)
        {
            width = workArea.Width * Share;
            height = width * CanvasHeight / CanvasWidth;
        }
        var (w, h) = ((int)width, (int)height);
        if (w < WindowMemory.MinWidth || h < WindowMemory.MinHeight) (w, h) = (WindowMemory.MinWidth, WindowMemory.MinHeight);
        var x = workArea.X + (workArea.Width - w) / 2;
        var y = workArea.Y + titleBar + Math.Max(0, (freeHeight - h) / 2);
        return new ScreenRect(x, y, w, h);
    }
}
