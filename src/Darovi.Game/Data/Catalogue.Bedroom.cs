/*
 * Fills the bedroom editor's seven tabs with items, each tab a Category that Catalogue.All lists
 * and Catalogue.Of picks out by editor. Levels and Prices run in parallel, so both must have the
 * same length: the walls have 12 coin items and 10 set items against the 22 entries of WallPrices,
 * while floors and carpets have 11 and 10 against the 21 of FabricPrices. Lamps, beds and windows
 * give no Prices and get zeros from Category. An item is known only by its index, which is also
 * what the saved keys hold, so inserting or reordering entries would change what existing saves
 * mean.
 */
namespace Darovi.Game;

// How the bedroom can be furnished.
public static partial class Catalogue
{
    /// <summary>
    /// Levels at which a whole set unlocks, shared by walls, bedding, floors and carpets so that
    /// its parts arrive together. The indices differ: level 12 is item 12 of the walls but item 11
    /// of the others. Being a property, it gives the right array whichever static field is
    /// initialised first.
    /// </summary>
    static int[] BedroomSets => [12, 18, 28, 44, 56, 64, 73, 76, 82, 92];

    /// <summary>The bedroom's walls, which come with the room's set.</summary>
    public static readonly Category BedroomWalls = new(Editor.Bedroom, 0, "ZidDuggme", Ikonica.SpavacaSet)
    {
        SelectionKey = "SelektovanZidSpavaca",
        OwnedKey = "kupljeniZidoviSpavaca",
        SeenStem = "ZidoviSpavacaNew",
        PurchaseStem = "ZidoviSpavaca",
        Levels = [.. ForCoins(12), .. BedroomSets],
        Prices = WallPrices,
    };

    /// <summary>The bed's bedding.</summary>
    public static readonly Category Bedding = new(Editor.Bedroom, 1, "PosteljinaDuggme", Ikonica.SpavacaSet)
    {
        SelectionKey = "SelektovanaPosteljina",
        OwnedKey = "kupljenePosteljineSpavaca",
        SeenStem = "PosteljinaSpavacaNew",
        PurchaseStem = "PosteljinaSpavaca",
        Levels = [.. ForCoins(11), .. BedroomSets],
        Prices = WallPrices[..^1],
        OwnedLength = 20,
    };

    /// <summary>The bedside lamps.</summary>
    public static readonly Category Lamps = new(Editor.Bedroom, 2, "LampaDuggme", Ikonica.Lampa)
    {
        SelectionKey = "SelektovanaLampa",
        OwnedKey = "kupljeneLampeSpavaca",
        SeenStem = "LampeSpavacaNew",
        PurchaseStem = "LampeSpavaca",
        Levels = [1, 5, 17, 27, 43, 55, 63, 73, 81, 91, 95, 101],
    };

    /// <summary>The beds.</summary>
    public static readonly Category Beds = new(Editor.Bedroom, 3, "KrevetDuggme", Ikonica.Krevet)
    {
        SelectionKey = "SelektovanKrevet",
        OwnedKey = "kupljeniKrevetiSpavaca",
        SeenStem = "KrevetSpavacaNew",
        PurchaseStem = "KrevetSpavaca",
        Levels = [1, 5, 17, 27, 43, 55, 63, 72, 81, 91, 101],
    };

    /// <summary>The bedroom's windows.</summary>
    public static readonly Category BedroomWindows = new(Editor.Bedroom, 4, "ProzorDuggme", Ikonica.Prozor)
    {
        SelectionKey = "SelektovanProzorSpavaca",
        OwnedKey = "kupljeniProzoriSpavaca",
        SeenStem = "ProzoriSpavacaNew",
        PurchaseStem = "ProzoriSpavaca",
        Levels = [1, 9, 18, 31, 56, 80, 92],
    };

    /// <summary>The bedroom's floors.</summary>
    public static readonly Category BedroomFloors = new(Editor.Bedroom, 5, "PodDuggme", Ikonica.SpavacaSet)
    {
        SelectionKey = "SelektovanPodSpavaca",
        OwnedKey = "kupljeniPodoviSpavaca",
        SeenStem = "PodSpavacaNew",
        PurchaseStem = "PodSpavaca",
        Levels = [.. ForCoins(11), .. BedroomSets],
        Prices = FabricPrices,
    };

    /// <summary>The bedroom's carpets.</summary>
    public static readonly Category BedroomCarpets = new(Editor.Bedroom, 6, "TepihDuggme", Ikonica.SpavacaSet)
    {
        SelectionKey = "SelektovanTepihSpavaca",
        OwnedKey = "kupljeniTepisiSpavaca",
        SeenStem = "TepihSpavacaNew",
        PurchaseStem = "TepihSpavaca",
        Levels = [.. ForCoins(11), .. BedroomSets],
        Prices = FabricPrices,
    };
}
