namespace Darovi.Engine;

/// <summary>
/// A folder of the player's files. Each file is replaced whole, only regular files are read and never beyond their limit,
/// nothing is written outside the folder whatever links stand in it, and trouble with the disk is an answer, not an exception.
/// </summary>
public class DataFolder(string root)
{
    const string DraftEnding = ".new";

    /// <summary>The folder's full path.</summary>
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The full path of a file, given its name within the folder; a leading slash is allowed.</summary>
    public string PathOf(string name) => Path.Join(Root, name.TrimStart('/'));

    /// <summary>Whether a file of that name is there.</summary>
    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The path that keeps this from being a folder, if one does: the folder's own, or one on the way to it that is a file.</summary>
    public string? NotAFolder()
    {
        for (string? path = Root; path is not null; path = Path.GetDirectoryName(path))
            if (Path.Exists(path)) return Directory.Exists(path) ? null : path;
        return null;
    }

    /// <summary>A file's bytes; null if it is missing, is no regular file, can't be read or holds more than <paramref name="longest"/> bytes.</summary>
    public byte[]? Read(string name, int longest = 1 << 20)
    {
        byte[]? bytes = null;
        Try(() =>
        {
            using var stream = RegularFiles.OpenToRead(PathOf(name));
            bytes = ReadAtMost(stream, longest);
        });
        return bytes;
    }

    /// <summary>The names of the files in one of its folders that fit a pattern such as <c>*.png</c>; none if it can't be read.</summary>
    public string[] Names(string folder, string pattern)
    {
        string[] names = [];
        Try(() => names = [.. new DirectoryInfo(PathOf(folder)).EnumerateFiles(pattern).Select(file => file.Name)]);
        return names;
    }

    /// <summary>Writes a new draft beside the file, flushes and renames. On false the old file is as it was.</summary>
    public bool Replace(string name, byte[] content)
    {
        string draft = name + DraftEnding;
        bool replaced = CreateFolder(FolderOf(name)) && Delete(draft) && Try(() =>
        {
            using var stream = Create(PathOf(draft));
            Write(stream, content);
            Flush(stream);
        }) && Rename(draft, name);
        if (!replaced) Delete(draft);
        return replaced;
    }

    /// <summary>Adds lines, each ended by a line break, to a log. One that would grow beyond <paramref name="longest"/> bytes first loses its older half.</summary>
    public bool AppendLines(string name, byte[] lines, int longest) => !LeadsOut(FolderOf(name)) && Try(() =>
    {
        if (new FileInfo(PathOf(name)) is { Exists: true } file && file.Length + lines.Length >= longest)
        {
            byte[] newer = [.. (Read(name, longest) ?? []).TakeLast(longest / 2)];
            Replace(name, newer[(Array.IndexOf(newer, (byte)'\n') + 1)..]);
        }
        using var log = RegularFiles.OpenToAppend(PathOf(name));
        log.Write(lines);
    });

    /// <summary>Gives a file another name, replacing any file of that name; false if the disk refuses.</summary>
    public bool Rename(string name, string newName) => !LeadsOut(FolderOf(name)) && !LeadsOut(FolderOf(newName)) && Try(() => Move(PathOf(name), PathOf(newName)));

    /// <summary>When a file was last written; null if it is missing or can't be reached.</summary>
    public DateTimeOffset? WrittenAt(string name)
    {
        DateTimeOffset? written = null;
        if (Exists(name)) Try(() => written = File.GetLastWriteTimeUtc(PathOf(name)));
        return written;
    }

    /// <summary>Keeps a damaged file's bytes under the first free name such as <c>prefs.broken-1.json</c>, and gives that name; null if the disk refuses.</summary>
    public string? KeepAside(string name, byte[] content) => AsideName(name) is { } aside && Replace(aside, content) ? aside : null;

    /// <summary>Renames a damaged file to the first free name such as <c>prefs.broken-1.json</c>, and gives that name; null if the disk refuses.</summary>
    public string? SetAside(string name) => AsideName(name) is { } aside && Rename(name, aside) ? aside : null;

    /// <summary>Removes a file, or a link that stands in its place; true if it is gone, or was never there.</summary>
    public bool Delete(string name) => !LeadsOut(FolderOf(name)) && (!Path.Exists(PathOf(name)) || Try(() => File.Delete(PathOf(name))));

    /// <summary>Makes a folder and any that lead to it; true if it is there.</summary>
    public bool CreateFolder(string name) => !LeadsOut(name) && Try(() => Directory.CreateDirectory(PathOf(name)));

    /// <summary>Takes a lock file for as long as the handle is kept; null while another process has it.</summary>
    /// <exception cref="IOException">Something other than a regular file stands at the name, or it can't be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    public IDisposable? Hold(string name) => RegularFiles.Hold(PathOf(name));

    /// <summary>Makes a new file to write. It fails if anything, a link too, has come to stand at the path since the draft was removed.</summary>
    protected virtual FileStream Create(string path) => new(path, FileMode.CreateNew, FileAccess.Write);

    /// <summary>Writes the bytes to an open file.</summary>
    protected virtual void Write(FileStream stream, byte[] content) => stream.Write(content);

    /// <summary>Has a written file on the disk itself, not only in its caches.</summary>
    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    /// <summary>Moves a file by full paths, over any that is there; a link in the way is replaced, not followed.</summary>
    protected virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    // Kept copies are numbered and never replaced, so that a second damage can't take the first one's place.
    string? AsideName(string name)
    {
        string stem = Path.ChangeExtension(name, null), extension = Path.GetExtension(name);
        return Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{stem}.broken-{n}{extension}")
            .FirstOrDefault(aside => !Path.Exists(PathOf(aside)));
    }

    static string FolderOf(string name) => Path.GetDirectoryName(name.TrimStart('/')) ?? "";

    /// <summary>Whether a link stands at a folder within this one, or at one on the way to it, so that writing there could land outside.</summary>
    bool LeadsOut(string? folder)
    {
        for (folder = folder?.Trim('/'); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
            if (new DirectoryInfo(PathOf(folder)).LinkTarget is not null) return true;
        return false;
    }

    /// <summary>What the file system says of a length is only a hint: a device has none and a file may grow, so the reading stops at the limit.</summary>
    static byte[]? ReadAtMost(FileStream stream, int longest)
    {
        var bytes = new byte[Math.Clamp(stream.Length, 0, longest) + 1];
        for (int count = 0; ;)
        {
            int read = stream.Read(bytes, count, bytes.Length - count);
            if (read == 0) return bytes[..count];
            if ((count += read) > longest) return null;
            if (count == bytes.Length) Array.Resize(ref bytes, (int)Math.Min(2L * count, longest + 1L));
        }
    }

    static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
