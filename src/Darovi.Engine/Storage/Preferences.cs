using System.Globalization;

namespace Darovi.Engine;

/// <summary>
/// The key-value store that holds the whole game. A key holds one integer, float or text; reading it as
/// another type gives the default. A text that can't be read as the array or moment asked for is damage: it is forgotten
/// and listed in <see cref="Forgotten"/>. <see cref="PreferenceFile"/> keeps it on disk.
/// </summary>
public sealed class Preferences
{
    const long LocalTimeMark = long.MinValue, TickBits = (1L << 62) - 1;

    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    readonly List<string> forgotten = [];

    /// <summary>Rises with every real change.</summary>
    public long Version { get; private set; }

    /// <summary>The latest <see cref="Version"/> that must not wait for its turn to be written.</summary>
    public long UrgentVersion { get; private set; }

    /// <summary>Every key with its int, float or string.</summary>
    public IReadOnlyDictionary<string, object> All => values;

    /// <summary>The keys whose text was found damaged when read, and forgotten, in the order found.</summary>
    public IReadOnlyList<string> Forgotten => forgotten;

    /// <summary>Has all changes so far written at the end of this frame: for what the player would hate to lose.</summary>
    public void SaveAtOnce() => UrgentVersion = Version;

    /// <summary>Whether anything is stored under the key.</summary>
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The integer under the key, or <paramref name="usual"/> if there is none.</summary>
    public int GetInt(string key, int usual = 0) => values.GetValueOrDefault(key) is int value ? value : usual;

    /// <summary>The float under the key, or <paramref name="usual"/> if there is none.</summary>
    public float GetFloat(string key, float usual = 0) => values.GetValueOrDefault(key) is float value ? value : usual;

    /// <summary>The text under the key, or <paramref name="usual"/> if there is none.</summary>
    public string GetText(string key, string usual = "") => values.GetValueOrDefault(key) as string ?? usual;

    /// <summary>Stores an integer.</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a float; one that isn't finite is stored as 0.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    /// <summary>Stores a text.</summary>
    public void SetText(string key, string value) => Set(key, value);

    /// <summary>Forgets a key and what it held.</summary>
    public void Delete(string key)
    {
        if (values.Remove(key)) Version++;
    }

    /// <summary>A stored array, padded with <paramref name="usual"/> to at least <paramref name="length"/>. A damaged one reads as missing.</summary>
    public int[] GetInts(string key, int length, int usual = 0) => Padded(Unpacked(key, PackedArrays.UnpackInts), length, usual);

    /// <inheritdoc cref="GetInts"/>
    public bool[] GetBools(string key, int length, bool usual = false) => Padded(Unpacked(key, PackedArrays.UnpackBools), length, usual);

    /// <summary>Stores an array of integers, packed into a text.</summary>
    public void SetInts(string key, ReadOnlySpan<int> array) => SetText(key, PackedArrays.Pack(array));

    /// <summary>Stores an array of switches, packed into a text.</summary>
    public void SetBools(string key, ReadOnlySpan<bool> array) => SetText(key, PackedArrays.Pack(array));

    /// <summary>A stored moment, or null if it is missing or damaged.</summary>
    public DateTimeOffset? GetMoment(string key)
    {
        if (values.GetValueOrDefault(key) is not string text) return null;
        if (long.TryParse(text, CultureInfo.InvariantCulture, out long binary) && (binary & TickBits) <= DateTime.MaxValue.Ticks)
            return new DateTimeOffset(binary & TickBits, TimeSpan.Zero);
        Forget(key);
        return null;
    }

    /// <summary>Stores a moment as <see cref="MomentText"/> writes it.</summary>
    public void SetMoment(string key, DateTimeOffset moment) => SetText(key, MomentText(moment));

    /// <summary>A moment as it is stored: the decimal text of its UTC ticks with the top bit set.</summary>
    public static string MomentText(DateTimeOffset moment) => (moment.UtcTicks | LocalTimeMark).ToString(CultureInfo.InvariantCulture);

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        Version++;
    }

    // An array of the other kind is no damage, only a different question.
    T[] Unpacked<T>(string key, Func<string, T[]?> unpack)
    {
        if (values.GetValueOrDefault(key) is not string text) return [];
        if (unpack(text) is { } array) return array;
        if (!PackedArrays.IsPacked(text)) Forget(key);
        return [];
    }

    void Forget(string key)
    {
        Delete(key);
        forgotten.Add(key);
    }

    static T[] Padded<T>(T[] stored, int length, T usual) =>
        stored.Length >= length ? stored : [.. stored, .. Enumerable.Repeat(usual, length - stored.Length)];
}
