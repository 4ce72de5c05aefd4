/*
 * Opens its own connection to the X server, maps a 64 by 64 window and asks for the keyboard focus
 * on it. Open does the whole sequence and returns null where there is no Linux, no display or no
 * libX11, so callers must handle null. The instance owns both the connection and the window, and
 * Dispose gives them back.
 */
using System.Runtime.InteropServices;

namespace FishGrill.Bench;

/// <summary>A second, small X window that takes the keyboard focus, as a player switching to another program does.</summary>
internal sealed partial class FocusThief : IDisposable
{
    private const string X11 = "libX11.so.6";
    private readonly IntPtr _display;
    private readonly IntPtr _window;

    private FocusThief(IntPtr display, IntPtr window)
    {
        _display = display;
        _window = window;
    }

    public static FocusThief? Open()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            // A null name makes Xlib read the DISPLAY variable.
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return null;
            var root = XDefaultRootWindow(display);
            var window = XCreateSimpleWindow(display, root, 0, 0, 64, 64, 0, 0, 0);
            XMapRaised(display, window);
            // XSync waits until the server has processed the map request, because X rejects focus
            // on a window that is not viewable.
            XSync(display, false);
            // RevertToParent = 2, CurrentTime = 0.
            XSetInputFocus(display, window, 2, 0);
            XSync(display, false);
            return new FocusThief(display, window);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The window goes first, as destroying it needs the open connection.
    /// </summary>
    public void Dispose()
    {
        XDestroyWindow(_display, _window);
        XCloseDisplay(_display);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    /// <summary>
    /// The colours are C unsigned long, 64 bits wide on 64-bit Linux, hence ulong.
    /// </summary>
    [LibraryImport(X11)]
    private static partial IntPtr XCreateSimpleWindow(IntPtr display, IntPtr parent, int x, int y, uint width, uint height, uint border, ulong borderColour, ulong background);

    [LibraryImport(X11)]
    private static partial int XMapRaised(IntPtr display, IntPtr window);

    [LibraryImport(X11)]
    private static partial int XSetInputFocus(IntPtr display, IntPtr window, int revertTo, ulong time);

    [LibraryImport(X11)]
    private static partial int XSync(IntPtr display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(IntPtr display, IntPtr window);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
