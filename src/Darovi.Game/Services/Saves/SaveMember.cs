namespace Darovi.Game;

/// <summary>One member of the save record: how it is taken from the store, what it may hold, and how it is put back.</summary>
public abstract class SaveMember(string name)
{
    const string Marker = "aaa";
    const int Yes = 1, No = 2;

    // Far beyond anything that play can reach, and far enough from overflow.
    const int MostCounted = 1_000_000_000, LongestList = 255, LongestText = 255;

    /// <summary>The member's name in the save file.</summary>
    public string Name => name;

    /// <summary>Its value in a fresh record: an int, a float, a bool, a string, an int[] or a bool[].</summary>
    public abstract object Blank { get; }

    /// <summary>A value from a file as the game takes it: brought to the nearest one that it can go on with, or null unless it has the member's type.</summary>
    public abstract object? Loaded(object? value);

    /// <summary>The nearest value that it accepts, so that whatever is saved can be loaded.</summary>
    public abstract object Tamed(object value);

    /// <summary>Reads its value from the store.</summary>
    public abstract object Take(Preferences store);

    /// <summary>Writes a value back to the store.</summary>
    public abstract void Put(Preferences store, object value);

    /// <summary>A member that has no key in the store.</summary>
    internal static SaveMember Note(string name, string blank) => new Of<string>(name, blank, Shortened, _ => blank, (_, _) => { });

    /// <inheritdoc cref="Note(string, string)"/>
    internal static SaveMember Note(string name, int value) => new Of<int>(name, value, any => any, _ => value, (_, _) => { });

    internal static SaveMember Integer(string name, string key, int usual = 0, int least = 0, int most = MostCounted) =>
        new Of<int>(name, usual, value => Math.Clamp(value, least, most), store => store.GetInt(key, usual), (store, value) => store.SetInt(key, value));

    /// <summary>The index of a catalogue's chosen item; −1 is none.</summary>
    internal static SaveMember Selection(string name, string key, int usual = 0) => Integer(name, key, usual, least: -1, most: LongestList);

    internal static SaveMember Seconds(string name, string key) => new Of<float>(
        name, 0, value => value >= 0 ? Math.Min(value, MostCounted) : 0, store => store.GetFloat(key), (store, value) => store.SetFloat(key, value));

    internal static SaveMember Text(string name, string key, string usual) =>
        new Of<string>(name, usual, Shortened, store => store.GetText(key, usual), (store, value) => store.SetText(key, value));

    internal static SaveMember Switch(string name, string key, bool usuallyOn) =>
        new Of<bool>(name, usuallyOn, any => any, store => store.GetInt(key, usuallyOn ? Yes : No) == Yes, (store, on) => store.SetInt(key, on ? Yes : No));

    /// <summary>A key whose presence is all that counts.</summary>
    internal static SaveMember Flag(string name, string key, bool everCleared = true) => new Of<bool>(
        name, false, any => any, store => store.Has(key), (store, set) =>
        {
            if (set) store.SetText(key, Marker);
            else if (everCleared) store.Delete(key);
        });

    /// <summary>One marker key for each item that the player has looked at. A restore adds markers and removes none.</summary>
    internal static SaveMember Seen(string name, string stem, int length) => new Of<int[]>(
        name, new int[length], Shortened, store => [.. Enumerable.Range(0, length).Select(i => store.Has(stem + i) ? Yes : No)], (store, seen) =>
        {
            for (int i = 0; i < seen.Length; i++)
                if (seen[i] == Yes) store.SetText(stem + i, Marker);
        });

    /// <summary>Which items were bought. A stored list keeps its own length.</summary>
    internal static SaveMember Owned(string name, string key, int length) => new Of<bool[]>(
        name,
        new bool[length],
        Shortened,
        store => store.GetBools(key, 0) is [_, ..] stored ? stored : new bool[length],
        (store, owned) => store.SetBools(key, owned));

    internal static SaveMember Counts(string name, string key, int length) => new Of<int[]>(
        name,
        new int[length],
        counts => Shortened([.. counts.Select(count => Math.Clamp(count, 0, MostCounted))]),
        store => store.GetInts(key, length),
        (store, counts) => store.SetInts(key, counts));

    static string Shortened(string text) => text.Length <= LongestText ? text : text[..LongestText];

    static T[] Shortened<T>(T[] list) => list.Length <= LongestList ? list : list[..LongestList];

    sealed class Of<T>(string name, T blank, Func<T, T> tame, Func<Preferences, T> take, Action<Preferences, T> put) : SaveMember(name) where T : notnull
    {
        public override object Blank => blank;

        public override object? Loaded(object? value) => value is T typed ? tame(typed) : null;

        public override object Tamed(object value) => tame((T)value);

        public override object Take(Preferences store) => tame(take(store));

        public override void Put(Preferences store, object value) => put(store, (T)value);
    }
}
