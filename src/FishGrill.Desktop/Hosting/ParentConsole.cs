using System.Runtime.InteropServices;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// The Windows release is a GUI program and starts without a console. Started from a terminal, it joins that
/// terminal's console, so --help, --version and the messages before the window still reach the player.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;

    public static void Join()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
