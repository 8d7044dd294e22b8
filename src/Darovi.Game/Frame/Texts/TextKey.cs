namespace Darovi.Game;

/// <summary>An entry of a text table. Each table has an enum of its entries, and any of those is a key.</summary>
public readonly record struct TextKey(string Folder, int Index)
{
    /// <summary>An entry of the interface table.</summary>
    public static implicit operator TextKey(UiText entry) => new("Interfejs", (int)entry);

    /// <summary>An entry of the mini-games' table.</summary>
    public static implicit operator TextKey(ArcadeText entry) => new("MiniIgrice", (int)entry);

    /// <summary>An entry of the newsletter's table.</summary>
    public static implicit operator TextKey(NewsletterText entry) => new("Subscription", (int)entry);

    /// <summary>An entry of the consent table.</summary>
    public static implicit operator TextKey(ConsentText entry) => new(TextTables.ConsentFolder, (int)entry);

    /// <summary>The name of a wardrobe or decor item.</summary>
    public static TextKey Item(int index) => new("ImenaItema", index);
}
