using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Darovi.Desktop;

/// <summary>
/// Keeps the Linux sound library from printing its complaints on the terminal when it finds no device.
/// The game says so once in its own log, and runs silent.
/// </summary>
static unsafe class AlsaChatter
{
    public static void Quiet()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler also takes the arguments of a format, which are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
