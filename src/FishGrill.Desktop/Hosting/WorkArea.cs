using System.Runtime.InteropServices;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// The part of a monitor that windows may cover: without the panels, docks and taskbar. The window library only tells
/// the monitor's whole size, so this asks the system: the desktop's work area on X11, the monitor's on Windows.
/// </summary>
internal static unsafe class WorkArea
{
    /// <summary>Share of the monitor's height held back for a dock or panel where the system does not say.</summary>
    private const float UnknownPanels = 0.06f;

    public static ScreenRect Of(ScreenRect monitor)
    {
        var told = OperatingSystem.IsWindows() ? FromWindows(monitor) : OperatingSystem.IsLinux() ? FromX11() : null;
        if (told is { } area && Intersect(area, monitor) is { } onMonitor) return onMonitor;
        var held = (int)(monitor.Height * UnknownPanels);
        return new ScreenRect(monitor.X, monitor.Y + held / 2, monitor.Width, monitor.Height - held);
    }

    private static ScreenRect? Intersect(ScreenRect a, ScreenRect b)
    {
        var left = Math.Max(a.X, b.X);
        var top = Math.Max(a.Y, b.Y);
        var right = Math.Min(a.X + a.Width, b.X + b.Width);
        var bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return right - left >= WindowMemory.MinWidth && bottom - top >= WindowMemory.MinHeight ? new ScreenRect(left, top, right - left, bottom - top) : null;
    }

    /// <summary>The first desktop's _NET_WORKAREA, which spans every monitor; null without a window manager that sets it.</summary>
    private static ScreenRect? FromX11()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out _)) return null;
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        try
        {
            var atom = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: true);
            if (atom == 0) return null;
            const nuint Cardinal = 6;
            if (XGetWindowProperty(display, XDefaultRootWindow(display), atom, 0, 4, false, Cardinal, out _, out var format, out var count, out _, out var data) != 0 || data == IntPtr.Zero) return null;
            try
            {
                // Format 32 comes as an array of C longs.
                if (format != 32 || count < 4) return null;
                var v = (nint*)data;
                return new ScreenRect((int)v[0], (int)v[1], (int)v[2], (int)v[3]);
            }
            finally
            {
                XFree(data);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private static ScreenRect? FromWindows(ScreenRect monitor)
    {
        const uint DefaultToNearest = 2;
        var handle = MonitorFromPoint(new Point { X = monitor.X + monitor.Width / 2, Y = monitor.Y + monitor.Height / 2 }, DefaultToNearest);
        var info = new MonitorInfo { Size = sizeof(MonitorInfo) };
        if (handle == IntPtr.Zero || !GetMonitorInfoW(handle, &info)) return null;
        var work = info.Work;
        return new ScreenRect(work.Left, work.Top, work.Right - work.Left, work.Bottom - work.Top);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Point
    {
        public int X, Y;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Rect
    {
        public int Left, Top, Right, Bottom;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MonitorInfo
    {
        public int Size;
        public Rect Monitor;
        public Rect Work;
        public uint Flags;
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern nuint XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] private static extern nuint XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport("libX11.so.6")] private static extern int XFree(IntPtr data);
    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(IntPtr display, nuint window, nuint property, nint offset, nint length, bool delete, nuint type,
        out nuint actualType, out int actualFormat, out nuint count, out nuint bytesAfter, out IntPtr data);
    [DllImport("user32.dll")] private static extern IntPtr MonitorFromPoint(Point point, uint flags);
    [DllImport("user32.dll")] private static extern bool GetMonitorInfoW(IntPtr monitor, MonitorInfo* info);
}
