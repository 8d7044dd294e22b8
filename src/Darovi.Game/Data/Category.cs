namespace Darovi.Game;

/// <summary>Where the player chooses among the items of a category.</summary>
public enum Editor { Wardrobe, LivingRoom, Kitchen, Bathroom, Bedroom }

/// <summary>One tab of an editor: what its items cost, when they unlock, and under which keys the player's choices are stored.</summary>
/// <param name="Tab">Its code within the editor.</param>
/// <param name="Button">The name of its tab button.</param>
/// <param name="Kind">What the level screens announce when one of its items unlocks.</param>
public sealed record Category(Editor Editor, int Tab, string Button, Ikonica Kind)
{
    /// <summary>The index that stands for wearing nothing.</summary>
    public const int NoItem = -1;

    /// <summary>Holds the index of the applied item.</summary>
    public required string SelectionKey { get; init; }

    /// <summary>Holds a flag for each item that was bought.</summary>
    public required string OwnedKey { get; init; }

    /// <summary>With an index after it, marks an unlocked item as seen.</summary>
    public required string SeenStem { get; init; }

    /// <summary>With an index after it, marks a purchase; not every category keeps such marks.</summary>
    public string? PurchaseStem { get; init; }

    /// <summary>For each item: 1 if it is had for coins, else the level from which it is free.</summary>
    public required IReadOnlyList<int> Levels { get; init; }

    /// <summary>Charged only for items of level 1.</summary>
    public IReadOnlyList<int> Prices { get => field ?? new int[Count]; init; }

    /// <summary>The items that count as owned without being bought.</summary>
    public IReadOnlyList<int> Included { get; init; } = [];

    /// <summary>Each item's entry in the table of item names. Decor has none: it is named by the level that unlocks it.</summary>
    public IReadOnlyList<int> Names { get; init; } = [];

    /// <summary>Whether <see cref="NoItem"/> is among the choices. Otherwise item 0 is always owned.</summary>
    public bool Optional { get; init; }

    /// <summary>How many flags are stored under <see cref="OwnedKey"/>. Saved games rely on the few that differ from <see cref="Count"/>.</summary>
    public int OwnedLength { get => field > 0 ? field : Count; init; }

    /// <summary>How many items it has.</summary>
    public int Count => Levels.Count;

    /// <summary>The item that is applied until the player chooses another.</summary>
    public int Usual => Optional ? NoItem : 0;

    /// <summary>The applied item; a stored index that names no item reads as <see cref="Usual"/>.</summary>
    public int Selected(Preferences prefs) => prefs.GetInt(SelectionKey, Usual) is var index && index >= Usual && index < Count ? index : Usual;

    /// <summary>The items that a player's level has unlocked, and that they haven't looked at yet.</summary>
    public IEnumerable<int> NewItems(Preferences prefs, int level) =>
        Enumerable.Range(0, Count).Where(item => Levels[item] > 1 && Levels[item] <= level && !prefs.Has(SeenStem + item));
}
