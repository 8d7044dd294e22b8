namespace Darovi.Engine;

/// <summary>A folder of the player's files. Each file is replaced whole, and trouble with the disk is an answer, not an exception.</summary>
public class DataFolder(string root)
{
    /// <summary>The folder's full path.</summary>
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The full path of a file, given its name within the folder; a leading slash is allowed.</summary>
    public string PathOf(string name) => Path.Join(Root, name.TrimStart('/'));

    /// <summary>Whether a file of that name is there.</summary>
    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>A file's bytes; null if it is missing, can't be read or is longer than <paramref name="longest"/>.</summary>
    public byte[]? Read(string name, long longest = 64 << 20)
    {
        byte[]? bytes = null;
        if (Exists(name)) Try(() => bytes = new FileInfo(PathOf(name)).Length <= longest ? File.ReadAllBytes(PathOf(name)) : null);
        return bytes;
    }

    /// <summary>The names of the files in one of its folders that fit a pattern such as <c>*.png</c>; none if it can't be read.</summary>
    public string[] Names(string folder, string pattern)
    {
        string[] names = [];
        Try(() => names = [.. new DirectoryInfo(PathOf(folder)).EnumerateFiles(pattern).Select(file => file.Name)]);
        return names;
    }

    /// <summary>Writes beside the file, flushes and renames. On false the old file is as it was.</summary>
    public bool Replace(string name, byte[] content)
    {
        string draft = name + ".new";
        bool replaced = CreateFolder(Path.GetDirectoryName(name) ?? "") && Try(() =>
        {
            using var stream = Create(PathOf(draft));
            Write(stream, content);
            Flush(stream);
        }) && Rename(draft, name);
        if (!replaced) Delete(draft);
        return replaced;
    }

    /// <summary>Adds lines, each ended by a line break, to a log. One that would grow beyond <paramref name="longest"/> bytes first loses its older half.</summary>
    public bool AppendLines(string name, byte[] lines, int longest) => Try(() =>
    {
        if (new FileInfo(PathOf(name)) is { Exists: true } file && file.Length + lines.Length >= longest)
        {
            byte[] newer = [.. (Read(name) ?? []).TakeLast(longest / 2)];
            Replace(name, newer[(Array.IndexOf(newer, (byte)'\n') + 1)..]);
        }
        File.AppendAllBytes(PathOf(name), lines);
    });

    /// <summary>Gives a file another name, replacing any file of that name; false if the disk refuses.</summary>
    public bool Rename(string name, string newName) => Try(() => Move(PathOf(name), PathOf(newName)));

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

    /// <summary>Removes a file; true if it is gone, or was never there.</summary>
    public bool Delete(string name) => !Exists(name) || Try(() => File.Delete(PathOf(name)));

    /// <summary>Makes a folder and any that lead to it; true if it is there.</summary>
    public bool CreateFolder(string name) => Try(() => Directory.CreateDirectory(PathOf(name)));

    /// <summary>Opens a new file to write, replacing any of that name.</summary>
    protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write);

    /// <summary>Writes the bytes to an open file.</summary>
    protected virtual void Write(FileStream stream, byte[] content) => stream.Write(content);

    /// <summary>Has a written file on the disk itself, not only in its caches.</summary>
    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    /// <summary>Moves a file by full paths, over any that is there.</summary>
    protected virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    // Kept copies are numbered and never replaced, so that a second damage can't take the first one's place.
    string? AsideName(string name)
    {
        string stem = Path.ChangeExtension(name, null), extension = Path.GetExtension(name);
        return Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{stem}.broken-{n}{extension}")
            .FirstOrDefault(aside => !Path.Exists(PathOf(aside)));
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
