using System.Runtime.InteropServices;

namespace FishGrill.Desktop.Input;

/// <summary>
/// The left button's presses and releases in the order the X server saw them, read from the X Input
/// extension's raw events on a connection of our own. Null where there is no X server with the extension.
/// </summary>
internal sealed unsafe class X11ButtonEvents : IButtonEvents
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XiRawButtonPress = 15;
    private const int XiRawButtonRelease = 16;
    private const int XiAllMasterDevices = 1;
    private const int LeftButton = 1;
    /// <summary>Size of the X event union: 24 longs.</summary>
    private const int EventSize = 24 * 8;
    /// <summary>Offset of the button number ("detail") in the raw event.</summary>
    private const int RawDetailOffset = 56;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private readonly IntPtr _event = Marshal.AllocHGlobal(EventSize);

    private X11ButtonEvents(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>Opens the listener, or null when the X server or its input extension (version 2) is not there.</summary>
    public static X11ButtonEvents? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11, out _) || !NativeLibrary.TryLoad(Xi, out _)) return null;
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        // From version 2.1 raw events also arrive while the window holds the pointer, between a press and its release.
        var major = 2;
        var minor = 2;
        if (!XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
        {
            XCloseDisplay(display);
            return null;
        }
        var mask = stackalloc byte[3];
        mask[XiRawButtonPress >> 3] |= 1 << (XiRawButtonPress & 7);
        mask[XiRawButtonRelease >> 3] |= 1 << (XiRawButtonRelease & 7);
        var selection = new XIEventMask { deviceid = XiAllMasterDevices, mask_len = 3, mask = mask };
        XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
        XFlush(display);
        return new X11ButtonEvents(display, opcode);
    }

    /// <summary>Appends the left button's changes since the last call; the other events are read and dropped.</summary>
    public void Drain(List<bool> edges)
    {
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, _event);
            var cookie = (XGenericEventCookie*)_event;
            if (cookie->type != GenericEvent || cookie->extension != _opcode || !XGetEventData(_display, cookie)) continue;
            var button = *(int*)((byte*)cookie->data + RawDetailOffset);
            if (button == LeftButton && cookie->evtype is XiRawButtonPress or XiRawButtonRelease) edges.Add(cookie->evtype == XiRawButtonPress);
            XFreeEventData(_display, cookie);
        }
    }

    public void Dispose()
    {
        XCloseDisplay(_display);
        Marshal.FreeHGlobal(_event);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int type;
        public nuint serial;
        public int send_event;
        public IntPtr display;
        public int extension;
        public int evtype;
        public uint cookie;
        public void* data;
    }

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern nuint XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(X11)] private static extern int XPending(IntPtr display);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr display, IntPtr eventReturn);
    [DllImport(X11)] private static extern bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport(X11)] private static extern bool XGetEventData(IntPtr display, XGenericEventCookie* cookie);
    [DllImport(X11)] private static extern void XFreeEventData(IntPtr display, XGenericEventCookie* cookie);
    [DllImport(Xi)] private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] private static extern int XISelectEvents(IntPtr display, nuint window, XIEventMask* masks, int count);
}
