/*
 * Lists what the bathroom can be furnished with, one category for each kind of thing, with the
 * keys its state is saved under. An item is just its position: Rack looks up Levels and Prices
 * with the same number, so the two lists must stay in step. That number is also stored as the
 * selection, indexes the owned flags and ends the seen and purchase markers. Reordering items, or
 * inserting one before others, would therefore give players different things from those they chose
 * or bought; so would lengthening the coin items that come before the sets.
 */
namespace Darovi.Game;

// How the bathroom can be furnished.
public static partial class Catalogue
{
    /// <summary>
    /// Walls, floors, carpets and curtains all end with these ten levels, so the matching pieces of
    /// a set unlock together: the first is locked at level 11 and available at 12. Being a
    /// property, it makes a fresh array at each use and doesn't depend on the order in which the
    /// static fields are set.
    /// </summary>
    static int[] BathroomSets => [12, 26, 30, 44, 64, 67, 76, 82, 93, 100];

    /// <summary>The bathroom's walls, which come with the room's set.</summary>
    public static readonly Category BathroomWalls = new(Editor.Bathroom, 0, "ZidDuggme", Ikonica.KupatiloSet)
    {
        SelectionKey = "SelektovanZidKupatilo",
        OwnedKey = "kupljeniZidoviKupatilo",
        SeenStem = "ZidoviKupatiloNew",
        PurchaseStem = "ZidoviKupatilo",
        Levels = [.. ForCoins(12), .. BathroomSets],
        Prices = WallPrices,
    };

    /// <summary>The bathroom's floors.</summary>
    public static readonly Category BathroomFloors = new(Editor.Bathroom, 1, "PodDuggme", Ikonica.KupatiloSet)
    {
        SelectionKey = "SelektovanPodKupatilo",
        OwnedKey = "kupljeniPodoviKupatilo",
        SeenStem = "PodoviKupatiloNew",
        PurchaseStem = "PodoviKupatilo",
        Levels = [.. ForCoins(11), .. BathroomSets],
        Prices = FabricPrices,
    };

    /// <summary>The bathroom's carpets.</summary>
    public static readonly Category BathroomCarpets = new(Editor.Bathroom, 2, "TepihDuggme", Ikonica.KupatiloSet)
    {
        SelectionKey = "SelektovanTepihKupatilo",
        OwnedKey = "kupljeniTepisiKupatilo",
        SeenStem = "TepisiKupatiloNew",
        PurchaseStem = "TepisiKupatilo",
        Levels = [.. ForCoins(11), .. BathroomSets],
        Prices = FabricPrices,
    };

    /// <summary>The shower's curtains.</summary>
    public static readonly Category Curtains = new(Editor.Bathroom, 3, "ZavesaDuggme", Ikonica.KupatiloSet)
    {
        SelectionKey = "SelektovanaZavesaKupatilo",
        OwnedKey = "kupljeneZaveseKupatilo",
        SeenStem = "ZavesaKupatiloNew",
        PurchaseStem = "ZavesaKupatilo",
        Levels = [.. ForCoins(11), .. BathroomSets],
        Prices = FabricPrices,
    };

    /// <summary>The bathroom's mirrors.</summary>
    public static readonly Category Mirrors = new(Editor.Bathroom, 4, "OgledaloDuggme", Ikonica.Ogledalo)
    {
        SelectionKey = "SelektovanOgledaloKupatilo",
        OwnedKey = "kupljenaOgledalaKupatilo",
        SeenStem = "OgledalaKupatiloNew",
        PurchaseStem = "OgledaloKupatilo",
        Levels = [1, 6, 25, 38, 53, 77, 90, 99],
    };

    /// <summary>The sinks.</summary>
    public static readonly Category Sinks = new(Editor.Bathroom, 6, "LavaboOblikDuggme", Ikonica.Lavabo)
    {
        SelectionKey = "SelektovanLavaboKupatilo",
        OwnedKey = "kupljeniLavaboiKupatilo",
        SeenStem = "LavaboiKupatiloNew",
        PurchaseStem = "LavaboKupatilo",
        Levels = [1, 6, 26, 39, 53, 78, 90, 99],
    };

    /// <summary>The toilets.</summary>
    public static readonly Category Toilets = new(Editor.Bathroom, 7, "SoljeOblikDuggme", Ikonica.Solja)
    {
        SelectionKey = "SelektovanaSoljaKupatilo",
        OwnedKey = "kupljeneSoljeKupatilo",
        SeenStem = "SoljeKupatiloNew",
        PurchaseStem = "SoljeKupatilo",
        Levels = [1, 7, 25, 38, 52, 77, 89, 96, .. ForCoins(3)],
        Prices = [.. Free(8), 100, 200, 300],
    };
}
