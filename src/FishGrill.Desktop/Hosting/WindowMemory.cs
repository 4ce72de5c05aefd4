using FishGrill.Engine.Storage;

namespace FishGrill.Desktop.Hosting;

/// <summary>A screen rectangle in desktop pixels (a monitor, or a window's place).</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}

/// <summary>Where the window stood when the game last closed: its windowed place and whether it was full screen.</summary>
public readonly record struct WindowPlacement(ScreenRect Window, bool Fullscreen);

/// <summary>
/// Keeps the window's size, position and full-screen state in the settings, and puts a remembered place back only
/// where it can still be seen: a monitor unplugged since, or a smaller screen, must not leave the window out of reach.
/// </summary>
public static class WindowMemory
{
    public const string XKey = "WindowX", YKey = "WindowY", WidthKey = "WindowWidth", HeightKey = "WindowHeight", FullscreenKey = "WindowFullscreen";
    public const int MinWidth = 270, MinHeight = 480;
    /// <summary>How much of the window's top strip (where its title bar is) must lie on a monitor to be grabbed.</summary>
    private const int GrabStrip = 40;

    public static WindowPlacement? Load(SettingsStore settings)
    {
        if (!settings.HasKey(WidthKey) || !settings.HasKey(HeightKey)) return null;
        var window = new ScreenRect(settings.GetInt(XKey), settings.GetInt(YKey), settings.GetInt(WidthKey), settings.GetInt(HeightKey));
        return new WindowPlacement(window, settings.GetInt(FullscreenKey) == 1);
    }

    /// <summary>Stores only what changed, since every change of the settings is a durable write.</summary>
    public static void Save(SettingsStore settings, WindowPlacement placement)
    {
        SetIfChanged(settings, XKey, placement.Window.X);
        SetIfChanged(settings, YKey, placement.Window.Y);
        SetIfChanged(settings, WidthKey, placement.Window.Width);
        SetIfChanged(settings, HeightKey, placement.Window.Height);
        SetIfChanged(settings, FullscreenKey, placement.Fullscreen ? 1 : 0);
    }

    /// <summary>
    /// The remembered place made safe for today's monitors: the size shrunk to fit the monitor it opens on (and never
    /// below the smallest window), and the position dropped (null: centred by the system) when its top strip is on none.
    /// </summary>
    public static (int Width, int Height, (int X, int Y)? Position) Fit(ScreenRect remembered, IReadOnlyList<ScreenRect> monitors)
    {
        var home = monitors.FirstOrDefault(m => GrabbableOn(remembered, m));
        var onScreen = home != default;
        var bounds = onScreen ? home : monitors.Count > 0 ? monitors[0] : new ScreenRect(0, 0, int.MaxValue, int.MaxValue);
        var width = Math.Clamp(remembered.Width, MinWidth, Math.Max(MinWidth, bounds.Width));
        var height = Math.Clamp(remembered.Height, MinHeight, Math.Max(MinHeight, bounds.Height));
        return (width, height, onScreen ? (remembered.X, remembered.Y) : null);
    }

    private static bool GrabbableOn(ScreenRect window, ScreenRect monitor)
    {
        var left = Math.Max(window.X, monitor.X);
        var right = Math.Min(window.X + window.Width, monitor.X + monitor.Width);
        return right - left >= GrabStrip && monitor.Contains(Math.Clamp(window.X + window.Width / 2, left, right - 1), window.Y + GrabStrip / 2);
    }

    private static void SetIfChanged(SettingsStore settings, string key, int value)
    {
        if (!settings.HasKey(key) || settings.GetInt(key) != value) settings.SetInt(key, value);
    }
}
