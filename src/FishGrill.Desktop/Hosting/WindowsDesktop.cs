using System.Runtime.InteropServices;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// Whether Windows can give the game a window at all: without a desktop (a service, Wine without a display) the window
/// library's start-up fails half way and the next call into it crashes, so a hidden window is tried first.
/// </summary>
internal static class WindowsDesktop
{
    public static bool CanOpenWindow()
    {
        var probe = CreateWindowExW(0, "STATIC", "", 0, 0, 0, 1, 1, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
        if (probe == IntPtr.Zero) return false;
        DestroyWindow(probe);
        return true;
    }

    [DllImport("user32.dll", CharSet = CharSet.Unicode)]
    private static extern IntPtr CreateWindowExW(uint exStyle, string className, string windowName, uint style, int x, int y, int width, int height,
        IntPtr parent, IntPtr menu, IntPtr instance, IntPtr param);

    [DllImport("user32.dll")] private static extern bool DestroyWindow(IntPtr window);
}
