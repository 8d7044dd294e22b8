using System.Globalization;
using System.Text.Json;

namespace Darovi.Engine;

/// <summary>What reading the store found wrong.</summary>
public enum StoreDamage
{
    /// <summary>It was read whole.</summary>
    None,

    /// <summary>Some values couldn't be read, and read as missing.</summary>
    ValuesLost,

    /// <summary>The file couldn't be read or was missing, and the store comes from the last good copy.</summary>
    LastGoodCopyRead,

    /// <summary>Neither the file nor its last good copy could be read, and the store starts empty.</summary>
    NoCopyRead,
}

/// <summary>
/// Keeps a <see cref="Preferences"/> store on disk: written whole, off the main thread, with a last good copy beside it.
/// Whatever damage is found, the damaged file is kept as it was, under a number of its own.
/// </summary>
public sealed class PreferenceFile
{
    /// <summary>The file that holds the store, and its last good copy.</summary>
    public const string Name = "prefs.json", LastGoodName = "prefs.last-good.json";

    /// <summary>The longest file that is read as a store. The game's own stays well under 100 kB, with every list and text at its longest.</summary>
    public const int LongestFile = 1 << 20;

    const int FramesBetweenWrites = GameTime.FramesPerSecond / 2;

    readonly DataFolder folder;
    readonly List<string> keptAside = [];
    readonly Reading source;
    Task writing = Task.CompletedTask;
    KeyValuePair<string, object>[]? waiting;
    long savedVersion;
    int framesSinceWrite, forgottenSeen;
    bool sourceKept;
    volatile bool lastWriteFailed;

    /// <summary>Reads the store from a folder: from the file, else from its last good copy, else empty.</summary>
    public PreferenceFile(DataFolder folder)
    {
        this.folder = folder;
        source = Read(Name);

        // The file is missing beside a last good copy only if it was renamed aside and the game stopped before writing it again.
        if (source.Store is null && (folder.Exists(Name) || folder.Exists(LastGoodName)))
        {
            if (folder.Exists(Name)) KeepAside(source);
            var lastGood = Read(LastGoodName);
            if (lastGood.Store is null && folder.Exists(LastGoodName)) KeepAside(lastGood);
            (source, Damage) = (lastGood, lastGood.Store is null ? StoreDamage.NoCopyRead : StoreDamage.LastGoodCopyRead);
        }
        if (source.Lost.Count > 0) KeepSource();
        Store = source.Store ?? new();
        savedVersion = Damage is StoreDamage.None ? Store.Version : -1;
    }

    /// <summary>What it keeps; changes to it are written a little later.</summary>
    public Preferences Store { get; }

    /// <summary>The worst that reading the store has found, at the start or in a damaged value since.</summary>
    public StoreDamage Damage { get; private set; }

    /// <summary>The names under which damaged files are kept, in the order kept.</summary>
    public IReadOnlyList<string> KeptAside => keptAside;

    /// <summary>The values that couldn't be read, at the start or since.</summary>
    public IEnumerable<string> LostValues => source.Lost.Concat(Store.Forgotten);

    /// <summary>The disk refused the latest write. It is tried again until it works.</summary>
    public bool CannotWrite => lastWriteFailed;

    bool HasNews => Store.Version != savedVersion || lastWriteFailed;

    /// <summary>Call between frames, so that a write holds all changes of a frame or none.</summary>
    public void EndFrame()
    {
        if (Store.Forgotten.Count > forgottenSeen) FoundForgotten();
        bool due = ++framesSinceWrite >= FramesBetweenWrites || Store.UrgentVersion > savedVersion;
        if (due && HasNews) BeginWrite();
    }

    /// <summary>Returns when everything is on the disk, or the disk has refused it.</summary>
    public void Flush()
    {
        Settle();
        if (HasNews) BeginWrite();
        Settle();
    }

    /// <summary>Waits for the writes that are under way, and starts no other.</summary>
    public void Settle() => writing.Wait();

    void BeginWrite()
    {
        (savedVersion, framesSinceWrite) = (Store.Version, 0);
        // If the disk is still busy, the newest snapshot takes the place of one that is waiting.
        if (Interlocked.Exchange(ref waiting, Store.All.ToArray()) is null) writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    void WriteWaiting()
    {
        var bytes = Format(Interlocked.Exchange(ref waiting, null)!);
        lastWriteFailed = !folder.Replace(Name, bytes);
        if (!lastWriteFailed) folder.Replace(LastGoodName, bytes);
    }

    // A value that turns out damaged when it is read is gone from the store, but the file that it came from is kept as it was.
    void FoundForgotten()
    {
        forgottenSeen = Store.Forgotten.Count;
        KeepSource();
    }

    void KeepSource()
    {
        if (sourceKept || source.Store is null) return;
        sourceKept = true;
        KeepAside(source);
        Damage = Damage is StoreDamage.None ? StoreDamage.ValuesLost : Damage;
    }

    // A file that can be read is copied, so that the store is never without a file; one that can't is renamed.
    void KeepAside(Reading reading)
    {
        if ((reading.Bytes is null ? folder.SetAside(reading.Name) : folder.KeepAside(reading.Name, reading.Bytes)) is { } aside) keptAside.Add(aside);
    }

    Reading Read(string name)
    {
        var bytes = folder.Read(name, LongestFile);
        var lost = new List<string>();
        return Parse(bytes, lost) is { } store ? new(name, bytes, store, lost) : new(name, bytes, null, []);
    }

    static byte[] Format(KeyValuePair<string, object>[] values)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new() { Indented = true }))
        {
            void Section<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                    if (value is T typed) write(key, typed);
                json.WriteEndObject();
            }
            json.WriteStartObject();
            Section<int>("integers", json.WriteNumber);
            Section<float>("floats", json.WriteNumber);
            Section<string>("texts", json.WriteString);
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>
    /// The store in a file; null if the file as a whole is no store. What means one value unambiguously is read as it
    /// (12.0 or "12" as an integer); anything else is left out and named in <paramref name="lost"/>, as is a value that a later one of the same key replaced.
    /// </summary>
    static Preferences? Parse(byte[]? bytes, List<string> lost)
    {
        if (bytes is null) return null;
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            int sections = 0;
            foreach (var section in json.RootElement.EnumerateObject())
            {
                Func<JsonElement, object?>? read = section.Name switch { "integers" => Integer, "floats" => Float, "texts" => Text, _ => null };
                if (read is null || section.Value.ValueKind != JsonValueKind.Object)
                {
                    lost.Add(section.Name);
                    continue;
                }
                sections++;
                foreach (var entry in section.Value.EnumerateObject())
                {
                    var value = read(entry.Value);
                    if (value is null || values.TryGetValue(entry.Name, out var earlier) && !earlier.Equals(value)) lost.Add(entry.Name);
                    if (value is not null) values[entry.Name] = value;
                }
            }
            if (sections == 0) return null;
            var store = new Preferences();
            foreach (var (key, value) in values)
            {
                if (value is int number) store.SetInt(key, number);
                else if (value is float fraction) store.SetFloat(key, fraction);
                else store.SetText(key, (string)value);
            }
            return store;
        }
        catch (Exception garbled) when (garbled is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static object? Integer(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out int number) => number,
        JsonValueKind.Number when value.TryGetDouble(out double number) => Whole(number),
        JsonValueKind.String when double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) => Whole(number),
        _ => null,
    };

    static object? Float(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out float number) && float.IsFinite(number) => number,
        JsonValueKind.String when float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) => number,
        _ => null,
    };

    static object? Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    static object? Whole(double number) => double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : null;

    /// <summary>A file as it was read: its bytes if it could be, the store in them, and what they lost.</summary>
    readonly record struct Reading(string Name, byte[]? Bytes, Preferences? Store, List<string> Lost);
}
