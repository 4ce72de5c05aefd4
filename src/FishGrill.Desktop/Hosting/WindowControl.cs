using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// The window as the player arranges it: full screen is borderless, at the desktop's own resolution, and the
/// windowed place and the full-screen state are remembered for the next launch.
/// </summary>
public sealed class WindowControl
{
    /// <summary>A place must hold still this long before it is written: dragging a window moves it every frame.</summary>
    private const double SettleSeconds = 1.0;

    private readonly SettingsStore _settings;
    private readonly ILogger _log;
    private WindowPlacement _saved;
    private ScreenRect _windowed;
    private WindowPlacement _pending;
    private double _changedAt = double.NaN;

    public WindowControl(SettingsStore settings, ILogger log)
    {
        _settings = settings;
        _log = log;
    }

    /// <summary>Puts the remembered place back on an open window; a first launch fits the work area of its monitor.</summary>
    public void Restore()
    {
        if (WindowMemory.Load(_settings) is { } remembered)
        {
            var (width, height, position) = WindowMemory.Fit(remembered.Window, Monitors());
            Raylib.SetWindowSize(width, height);
            if (position is var (x, y)) Raylib.SetWindowPosition(x, y);
            _windowed = CurrentWindowed();
            if (remembered.Fullscreen) ToggleFullscreen();
        }
        else
        {
            PlaceFirst();
            _windowed = CurrentWindowed();
        }
        _saved = Current();
        _pending = _saved;
    }

    private void PlaceFirst()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var at = Raylib.GetMonitorPosition(monitor);
        var screen = new ScreenRect((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Width <= 0 || screen.Height <= 0) return;
        var work = WorkArea.Of(screen);
        var place = FirstWindow.Place(work, Raylib.GetWindowScaleDPI().Y);
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
        _log.LogInformation("First window {Width}x{Height} at {X},{Y} in the work area {Work} of a {Screen} monitor", place.Width, place.Height, place.X, place.Y, work, screen);
    }

    public static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Once a frame: follows the window's place and writes it once it has settled.</summary>
    public void Update()
    {
        if (!IsFullscreen && !Raylib.IsWindowMinimized()) _windowed = CurrentWindowed();
        var now = Current();
        if (now != _pending)
        {
            _pending = now;
            _changedAt = Raylib.GetTime();
        }
        if (_pending != _saved && Raylib.GetTime() - _changedAt >= SettleSeconds) Save();
    }

    /// <summary>Writes the place as it stands (on closing the window).</summary>
    public void Save()
    {
        _pending = Current();
        if (_pending == _saved) return;
        WindowMemory.Save(_settings, _pending);
        _saved = _pending;
    }

    public void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        _log.LogInformation("Full screen {State}", IsFullscreen ? "on" : "off");
    }

    private WindowPlacement Current() => new(_windowed, IsFullscreen);

    private static ScreenRect CurrentWindowed()
    {
        var position = Raylib.GetWindowPosition();
        return new ScreenRect((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static List<ScreenRect> Monitors()
    {
        var monitors = new List<ScreenRect>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new ScreenRect((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }
}
