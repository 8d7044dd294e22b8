namespace Darovi.Shell;

/// <summary>The data folder can't be used: another game has it, or its lock can't be taken, or it is no folder. The message says why and where.</summary>
public sealed class DataFolderException(string reason) : Exception(reason);

/// <summary>Keeps a second game off a data folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    const string Name = "darovi.lock";

    readonly IDisposable? held;

    /// <summary>Takes the folder, making it if need be.</summary>
    /// <exception cref="DataFolderException">The folder is taken, or is no folder, or its lock is no lock.</exception>
    public FolderLock(DataFolder folder)
    {
        if (folder.NotAFolder() is { } path) throw new DataFolderException($"{path} is not a folder, so Darovi can't keep its games there.");
        folder.CreateFolder("");
        try
        {
            held = folder.Hold(Name) ?? throw new DataFolderException($"Darovi is already running on {folder.Root}.");
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no new file can't be written to at all, so there is nothing to guard.
            if (Path.Exists(folder.PathOf(Name))) throw new DataFolderException($"Darovi can't tell whether it is already running on {folder.Root}: {trouble.Message.TrimEnd('.')}.");
        }
    }

    /// <summary>Lets go of the folder.</summary>
    public void Dispose() => held?.Dispose();
}
