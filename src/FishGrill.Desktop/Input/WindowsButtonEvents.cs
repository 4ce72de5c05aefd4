using System.Runtime.InteropServices;
using Raylib_cs;

namespace FishGrill.Desktop.Input;

/// <summary>
/// The left button's presses and releases from the game window's own messages on Windows: the window procedure is
/// wrapped so that each button message is noted before the window library handles it as before.
/// </summary>
internal sealed unsafe class WindowsButtonEvents : IButtonEvents
{
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;

    // One game window: the procedure below is a plain function and finds its state here.
    private static IntPtr _original;
    private static readonly List<bool> Seen = new();

    private readonly IntPtr _window;

    private WindowsButtonEvents(IntPtr window)
    {
        _window = window;
    }

    /// <summary>Starts noting the messages of the open window; null off Windows or without a window.</summary>
    public static WindowsButtonEvents? TryOpen()
    {
        if (!OperatingSystem.IsWindows() || _original != IntPtr.Zero) return null;
        var window = (IntPtr)Raylib.GetWindowHandle();
        if (window == IntPtr.Zero) return null;
        delegate* unmanaged<IntPtr, uint, nuint, nint, nint> procedure = &Procedure;
        _original = SetWindowLongPtrW(window, WindowProcedure, (IntPtr)procedure);
        return _original == IntPtr.Zero ? null : new WindowsButtonEvents(window);
    }

    public void Drain(List<bool> edges)
    {
        edges.AddRange(Seen);
        Seen.Clear();
    }

    public void Dispose()
    {
        if (_original == IntPtr.Zero) return;
        SetWindowLongPtrW(_window, WindowProcedure, _original);
        _original = IntPtr.Zero;
        Seen.Clear();
    }

    // Messages arrive on the game's thread, while the window library polls its events between two frames.
    [UnmanagedCallersOnly]
    private static nint Procedure(IntPtr window, uint message, nuint wParam, nint lParam)
    {
        if (message == LeftButtonDown) Seen.Add(true);
        else if (message == LeftButtonUp) Seen.Add(false);
        return CallWindowProcW(_original, window, message, wParam, lParam);
    }

    [DllImport("user32.dll")] private static extern IntPtr SetWindowLongPtrW(IntPtr window, int index, IntPtr value);
    [DllImport("user32.dll")] private static extern nint CallWindowProcW(IntPtr previous, IntPtr window, uint message, nuint wParam, nint lParam);
}
