using System.Text.Json;

namespace Darovi.Engine;

/// <summary>Keeps a <see cref="Preferences"/> store on disk: written whole, off the main thread, with a last good copy beside it.</summary>
public sealed class PreferenceFile
{
    /// <summary>The file that holds the store, and its last good copy.</summary>
    public const string Name = "prefs.json", LastGoodName = "prefs.last-good.json";

    /// <summary>The longest file that is read as a store. The game's own stays well under 100 kB, with every list and text at its longest.</summary>
    public const int LongestFile = 1 << 20;

    const int FramesBetweenWrites = GameTime.FramesPerSecond / 2;

    readonly DataFolder folder;
    Task writing = Task.CompletedTask;
    KeyValuePair<string, object>[]? waiting;
    long savedVersion;
    int framesSinceWrite;
    volatile bool lastWriteFailed;

    /// <summary>Reads the store from a folder; a broken file is set aside and the last good copy read instead.</summary>
    public PreferenceFile(DataFolder folder)
    {
        this.folder = folder;
        var stored = Parse(folder.Read(Name, LongestFile));
        if (stored is null && folder.Exists(Name)) SetAsideAs = SetAside();
        Store = stored ?? (SetAsideAs is null ? null : Parse(folder.Read(LastGoodName, LongestFile))) ?? new();
        savedVersion = SetAsideAs is null ? Store.Version : -1;
    }

    /// <summary>What it keeps; changes to it are written a little later.</summary>
    public Preferences Store { get; }

    /// <summary>If the file was broken, the name under which it is kept; the store then comes from the last good copy.</summary>
    public string? SetAsideAs { get; }

    /// <summary>The disk refused the latest write. It is tried again until it works.</summary>
    public bool CannotWrite => lastWriteFailed;

    bool HasNews => Store.Version != savedVersion || lastWriteFailed;

    /// <summary>Call between frames, so that a write holds all changes of a frame or none.</summary>
    public void EndFrame()
    {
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

    string SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"prefs.broken-{n}.json").First(name => !folder.Exists(name));
        folder.Rename(Name, aside);
        return aside;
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

    /// <summary>Null if the file as a whole is no store; a single value of the wrong type is only left out.</summary>
    static Preferences? Parse(byte[]? bytes)
    {
        if (bytes is null) return null;
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var store = new Preferences();
            int sections = 0;
            IEnumerable<JsonProperty> Section(string name, JsonValueKind kind)
            {
                if (!json.RootElement.TryGetProperty(name, out var section)) return [];
                sections++;
                return section.EnumerateObject().Where(entry => entry.Value.ValueKind == kind);
            }
            foreach (var entry in Section("integers", JsonValueKind.Number))
                if (entry.Value.TryGetInt32(out int number)) store.SetInt(entry.Name, number);
            foreach (var entry in Section("floats", JsonValueKind.Number)) store.SetFloat(entry.Name, entry.Value.GetSingle());
            foreach (var entry in Section("texts", JsonValueKind.String)) store.SetText(entry.Name, entry.Value.GetString()!);
            return sections > 0 ? store : null;
        }
        catch (Exception garbled) when (garbled is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
