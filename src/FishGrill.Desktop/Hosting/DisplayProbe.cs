using System.Runtime.InteropServices;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// Opens and closes a connection to the X display before the window library does: that library crashes the
/// process when the display named by DISPLAY cannot be reached, instead of reporting it.
/// </summary>
public static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>Why the X display <paramref name="display"/> cannot be opened, or null when it can.</summary>
    public static string? CannotOpen(string display)
    {
        if (!NativeLibrary.TryLoad(X11, out var library))
            return $"The X11 client library ({X11}) is missing, so the game's window cannot open on display {display}. Install libx11-6.";
        try
        {
            var connection = XOpenDisplay(null);
            if (connection == IntPtr.Zero)
                return $"The display {display} named by DISPLAY cannot be reached (no screen there, or access is refused). Start Fish Grill from your desktop.";
            XCloseDisplay(connection);
            return null;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
