namespace Darovi.Art;

/// <summary>A place that shows one item of a list at a time: the carpet of a room, the hat on the pet. Only the shown item is ever built.</summary>
public abstract class Slot
{
    /// <summary>The shown item; -1 for none.</summary>
    public int Current { get; private set; } = -1;

    /// <summary>How many items the list holds.</summary>
    public abstract int Count { get; }

    /// <summary>A slot for models, which appear as the only child of <paramref name="holder"/>.</summary>
    public static Slot Of(IReadOnlyList<Item<Func<Node>>> items, Node holder) => Of(items, (build, _) => Fill(holder, build()), () => Fill(holder, null));

    /// <summary>A slot for anything, usually pictures: <paramref name="show"/> gets the item's art and its index.</summary>
    public static Slot Of<T>(IReadOnlyList<Item<T>> items, Action<T, int> show, Action? clear = null) => new Listed<T>(items, show, clear);

    /// <summary>Puts a node, or nothing, in place of whatever a holder holds.</summary>
    public static void Fill(Node holder, Node? content)
    {
        foreach (var old in holder.Children.ToArray()) old.Hidden().Destroy();
        if (content is not null) holder.Add(content);
    }

    /// <summary>Shows an item; an index outside the list shows none.</summary>
    public void Show(int index)
    {
        if (index != Current) Apply(Current = index >= 0 && index < Count ? index : -1);
    }

    /// <summary>An item's English name.</summary>
    public abstract string NameOf(int index);

    /// <summary>An item's art: a picture, a function that builds its node, or whatever else the list holds.</summary>
    public abstract object? ArtOf(int index);

    /// <summary>Shows the item at an index, or none for -1.</summary>
    protected abstract void Apply(int index);

    sealed class Listed<T>(IReadOnlyList<Item<T>> items, Action<T, int> show, Action? clear) : Slot
    {
        public override int Count => items.Count;

        public override string NameOf(int index) => items[index].Name;

        public override object? ArtOf(int index) => items.ElementAtOrDefault(index) is { } item ? item.Art : null;

        protected override void Apply(int index)
        {
            if (index >= 0) show(items[index].Art, index);
            else clear?.Invoke();
        }
    }
}
