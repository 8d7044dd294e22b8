using System.Runtime.InteropServices;

namespace Darovi.Desktop;

/// <summary>
/// Software OpenGL allocates and frees megabytes for every frame. Left to itself the C library hands them back
/// to the system each time and has them faulted in again, which takes as long as half the drawing.
/// A program calls <see cref="KeepFrameMemory"/> first thing, before other threads allocate; the renderer calls it too.
/// </summary>
public static partial class NativeHeap
{
    const int TrimThreshold = -1, TopPadding = -2, MostArenas = -8;

    // The C library gives each thread that allocates a heap of its own, up to eight for each core. Art is made on
    // whichever worker is free, so in an hour of play every worker's heap comes to keep what it once held, and with
    // the threshold above none of them gives it back: the game grew by a hundred megabytes of free memory.
    // Two heaps are shared by all, and what one frame or one picture frees is there for the next.
    const int Arenas = 2;

    /// <summary>Tunes the C library's heap for software drawing. Calling it again changes nothing.</summary>
    public static void KeepFrameMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _)) return;
        SetOption(MostArenas, Arenas);
        SetOption(TrimThreshold, 40 << 20);
        SetOption(TopPadding, 4 << 20);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
