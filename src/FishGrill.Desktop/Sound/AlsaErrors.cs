using System.Runtime.InteropServices;

namespace FishGrill.Desktop.Sound;

/// <summary>
/// Keeps the Linux sound library's own error lines off the terminal: on a machine without a sound card it prints
/// dozens of them while the audio device is looked for, before the game says in one line that it plays silently.
/// </summary>
internal static unsafe class AlsaErrors
{
    private const string Alsa = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Alsa, out var library)) return;
        // The same library the audio layer opens later, so the handler set here is the one it reports to.
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    // The handler is variadic in C; the fixed arguments are all this one looks at (none), which every Linux ABI allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
