namespace Darovi.Game;

/// <summary>What can be done with an item. Each state has a button of its own, in this order.</summary>
public enum ItemState { Applied, Available, Buyable, Locked }

/// <summary>One category as an editor leafs through it. Only the preview is kept here: all else is read from the store and written straight back.</summary>
public sealed class Rack(Category category, Slot slot, App app)
{
    const string Mark = "aaa";

    /// <summary>The category that it leafs through.</summary>
    public Category Category => category;

    /// <summary>Where the category's items are shown on the pet or in the room.</summary>
    public Slot Slot => slot;

    /// <summary>The item that is being tried, on the pet or in the room.</summary>
    public int Previewed { get; set => slot.Show(field = value); }

    /// <summary>An item that stepping passes over.</summary>
    public int? Skipped { get; set; }

    /// <summary>The previewed item's unlock level; wearing nothing has none.</summary>
    public int? Level => LevelOf(Previewed);

    /// <summary>The previewed item's price; wearing nothing has none.</summary>
    public int? Price => PriceOf(Previewed);

    /// <summary>An item's unlock level; wearing nothing has none.</summary>
    public int? LevelOf(int item) => item == Category.NoItem ? null : category.Levels[item];

    /// <summary>An item's price; wearing nothing has none.</summary>
    public int? PriceOf(int item) => item == Category.NoItem ? null : category.Prices[item];

    /// <summary>What can be done with the previewed item.</summary>
    public ItemState State => Level switch
    {
        _ when Previewed == category.Selected(Prefs) => ItemState.Applied,
        1 when !Owned.ElementAtOrDefault(Previewed) && !category.Included.Contains(Previewed) => ItemState.Buyable,
        { } level when level > app.Level => ItemState.Locked,
        _ => ItemState.Available,
    };

    /// <summary>The items that are unlocked and haven't been looked at, lowest first.</summary>
    public IEnumerable<int> NewItems => category.NewItems(Prefs, app.Level);

    Preferences Prefs => app.Prefs;

    bool[] Owned
    {
        get
        {
            var flags = Prefs.GetBools(category.OwnedKey, category.OwnedLength);
            flags[0] |= !category.Optional;
            return flags;
        }
    }

    /// <summary>The item that an arrow leads to: the first new one while there is one, and else the neighbour to the left (-1) or right (1).</summary>
    public int Next(int side) => NewItems.DefaultIfEmpty(Beside(Previewed, side)).First();

    /// <summary>Jumps to the first new item, which makes it seen, and says whether there was one.</summary>
    public bool IspitajSledeciElement() => NewItems.Any() && MarkSeen(Previewed = NewItems.First());

    /// <summary>Notes that an item has been looked at, and says whether this was the first time.</summary>
    public bool MarkSeen(int item) => MarkOnce(category.SeenStem + item);

    /// <summary>Stores a marker, and says whether it was absent.</summary>
    public bool MarkOnce(string key)
    {
        bool absent = !Prefs.Has(key);
        if (absent) Prefs.SetText(key, Mark);
        return absent;
    }

    /// <summary>Makes the previewed item the chosen one.</summary>
    public void Apply() => Prefs.SetInt(category.SelectionKey, Previewed);

    /// <summary>Makes the previewed item the player's own.</summary>
    public void Own()
    {
        var flags = Owned;
        flags[Previewed] = true;
        Prefs.SetBools(category.OwnedKey, flags);
        if (category.PurchaseStem is { } stem) MarkOnce(stem + Previewed);
    }

    /// <summary>Shows the chosen item again.</summary>
    public void PutBack()
    {
        Previewed = category.Selected(Prefs);
        Apply();
    }

    /// <summary>Writes the owned flags out in full, even if nothing was ever bought.</summary>
    public void StoreOwned() => Prefs.SetBools(category.OwnedKey, Owned);

    int Beside(int item, int side)
    {
        int first = category.Usual, next = first + Maths.Wrap(item + side - first, category.Count - first);
        return next == Skipped ? Beside(next, side) : next;
    }
}
