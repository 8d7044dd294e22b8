namespace Darovi.Shell;

/// <summary>Another game is running on the data folder.</summary>
public sealed class FolderInUseException(string folder) : Exception($"Darovi is already running on {folder}.");

/// <summary>Keeps a second game off a data folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    const string Name = "darovi.lock";

    readonly FileStream? held;

    /// <summary>Takes the folder, making it if need be.</summary>
    public FolderLock(DataFolder folder)
    {
        folder.CreateFolder("");
        bool existed = folder.Exists(Name);
        try
        {
            held = new(folder.PathOf(Name), existed ? FileMode.Open : FileMode.Create, existed ? FileAccess.Read : FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (existed)
        {
            throw new FolderInUseException(folder.Root);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // Nobody can write to this folder, so there is nothing to guard.
        }
    }

    /// <summary>Lets go of the folder.</summary>
    public void Dispose() => held?.Dispose();
}
