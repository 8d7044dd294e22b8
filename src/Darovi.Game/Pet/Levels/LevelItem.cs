namespace Darovi.Game;

/// <summary>An item that a level unlocks, with its entry in the table of item names. A room's set is stood for by its wall.</summary>
public sealed record Unlock(Category Category, int Index, int NameEntry)
{
    /// <summary>The kind of thing that it is.</summary>
    public Ikonica Kind => Category.Kind;
}

/// <summary>The two things that a level unlocks, as the catalogue has them.</summary>
public sealed record LevelItem(int Level, Unlock First, Unlock Second)
{
    const int FirstWithUnlocks = 2;

    static readonly Dictionary<int, (int, int)> IrregularNames = new()
    {
        [2] = (6, 30), [3] = (31, 15), [10] = (45, 32), [14] = (53, 46), [23] = (71, 54), [24] = (73, 72),
        [30] = (74, 86), [35] = (85, 96), [36] = (95, 98), [42] = (109, 97), [45] = (115, 110), [49] = (123, 116),
        [59] = (143, 124), [65] = (155, 144), [69] = (163, 156), [79] = (183, 164), [84] = (193, 184), [94] = (213, 194),
    };

    /// <summary>The records of all the levels that unlock something.</summary>
    public static IEnumerable<LevelItem> All => Enumerable.Range(FirstWithUnlocks, LevelTable.maksimalniLevel - 1).Select(Derive);

    /// <summary>A level's record; the first level and those past the highest have none.</summary>
    public static LevelItem? Of(int level) => level is >= FirstWithUnlocks and <= LevelTable.maksimalniLevel ? Derive(level) : null;

    static LevelItem Derive(int level)
    {
        var (first, second) = IrregularNames.GetValueOrDefault(level, (2 * level + 25, 2 * level + 26));

        // Clothes know their own names, which settles their places. Decor takes the names that are left, in the order of its kinds.
        var items = Catalogue.All.DistinctBy(category => category.Kind)
            .SelectMany(category => Enumerable.Range(0, category.Count).Select(index => new Unlock(category, index, category.Names.ElementAtOrDefault(index))))
            .Where(item => item.Category.Levels[item.Index] == level)
            .OrderBy(item => item.NameEntry == first ? 0 : item.NameEntry == second ? 2 : 1).ThenBy(item => item.Kind);
        return items.ToArray() is [var one, var other]
            ? new(level, one with { NameEntry = first }, other with { NameEntry = second })
            : throw new InvalidOperationException($"Level {level} must unlock exactly two things.");
    }
}
