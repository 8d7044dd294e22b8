using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Darovi.Engine;

/// <summary>
/// Opens the data folder's files so that nothing planted at a name can lead the game astray: only regular files are opened,
/// a pipe is never waited on, and a link at a name that is written to is never followed. On Linux the system is asked
/// directly; elsewhere .NET's own opening comes as close as it can.
/// </summary>
static partial class RegularFiles
{
    // Linux's flags on the processors that .NET runs on, which differ only in O_NOFOLLOW; its locks and errors.
    const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, Append = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000, CreatedMode = 0b110_110_110;
    const int Exclusive = 2, NoWaiting = 4, Unlock = 8, Missing = 2, WouldBlock = 11, IsAFolder = 21, TooManyLinks = 40;

    // What statx is asked for, where in its answer the kind of file is, and the kinds.
    const int EmptyPath = 0x1000, WantType = 1, StatusLength = 256, ModeAt = 28, TypeBits = 0xF000;
    const int RegularType = 0x8000, FolderType = 0x4000, PipeType = 0x1000, CharacterDevice = 0x2000, BlockDevice = 0x6000, SocketType = 0xC000;

    static readonly Dictionary<int, string> Kinds = new()
    {
        [FolderType] = "a folder", [PipeType] = "a pipe", [CharacterDevice] = "a device", [BlockDevice] = "a device", [SocketType] = "a socket",
    };

    static readonly int NoFollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    /// <summary>A regular file opened to be read; a link is followed to it.</summary>
    /// <exception cref="IOException">Nothing is there, or something other than a regular file, or it can't be opened.</exception>
    public static FileStream OpenToRead(string path)
    {
        if (OperatingSystem.IsLinux()) return new(Open(path, ReadOnly), FileAccess.Read, bufferSize: 0);
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        if (stream.CanSeek) return stream;
        stream.Dispose();
        throw new IOException($"{path} is not a regular file");
    }

    /// <summary>A regular file opened at its end, and made if it is missing; never one that a link at the path leads to.</summary>
    /// <exception cref="IOException">A link or something other than a regular file is there, or it can't be opened.</exception>
    public static FileStream OpenToAppend(string path)
    {
        if (!OperatingSystem.IsLinux() && new FileInfo(path).LinkTarget is not null) throw new IOException($"{path} is a link");
        var stream = OperatingSystem.IsLinux()
            ? new FileStream(Open(path, WriteOnly | Append | Create | NoFollow), FileAccess.Write, bufferSize: 0)
            : new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>A regular file, made if it is missing, that this process alone holds until it lets go; null while another process holds it.</summary>
    /// <exception cref="IOException">A link or something other than a regular file is there, or it can't be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    public static IDisposable? Hold(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            try
            {
                return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                return null;
            }
        }
        var handle = Open(path, ReadOnly | Create | NoFollow);
        if (flock(Number(handle), Exclusive | NoWaiting) == 0) return new Held(handle);
        int reason = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return reason == WouldBlock ? null : throw Trouble(path, reason);
    }

    /// <summary>Opens without waiting for the other end of a pipe, and keeps the file only if it is a regular one.</summary>
    static SafeFileHandle Open(string path, int flags)
    {
        var handle = new SafeFileHandle(open(path, flags | NonBlocking | CloseOnExec, CreatedMode), ownsHandle: true);
        if (handle.IsInvalid) throw Trouble(path, Marshal.GetLastPInvokeError());
        int type = TypeOf(handle, path);
        if (type == RegularType) return handle;
        handle.Dispose();
        throw new IOException($"{path} is {Kinds.GetValueOrDefault(type, "not a regular file")}");
    }

    static unsafe int TypeOf(SafeFileHandle handle, string path)
    {
        byte* status = stackalloc byte[StatusLength];
        if (statx(Number(handle), "", EmptyPath, WantType, status) != 0) throw Trouble(path, Marshal.GetLastPInvokeError());
        return *(ushort*)(status + ModeAt) & TypeBits;
    }

    static int Number(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

    static IOException Trouble(string path, int reason) => reason switch
    {
        Missing => new FileNotFoundException($"{path} is missing", path),
        IsAFolder => new($"{path} is {Kinds[FolderType]}"),
        TooManyLinks => new($"{path} is a link"),
        _ => new($"{path} can't be opened: {Marshal.GetPInvokeErrorMessage(reason)}"),
    };

    /// <summary>A lock that is let go of before its file is closed: a process being started may share the open file for a moment, and with it the lock.</summary>
    sealed class Held(SafeFileHandle handle) : IDisposable
    {
        /// <summary>Unlocks the file, and closes it.</summary>
        public void Dispose()
        {
            if (handle.IsClosed) return;
            flock(Number(handle), Unlock);
            handle.Dispose();
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int directory, string path, int flags, int mask, byte* status);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int flock(int file, int operation);
}
