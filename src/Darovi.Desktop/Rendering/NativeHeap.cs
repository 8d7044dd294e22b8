using System.Runtime.InteropServices;

namespace Darovi.Desktop;

/// <summary>
/// Software OpenGL allocates and frees megabytes for every frame. Left to itself the C library hands them back
/// to the system each time and has them faulted in again, which takes as long as half the drawing.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1, TopPadding = -2;

    public static void KeepFrameMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _)) return;
        SetOption(TrimThreshold, 40 << 20);
        SetOption(TopPadding, 4 << 20);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
