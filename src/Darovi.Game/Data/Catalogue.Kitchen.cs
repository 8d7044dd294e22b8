/*
 * Fills the kitchen editor's five tabs with items, in the same form as the other rooms. Walls and
 * tablecloths put their coin items first and the shared set levels after them, whereas the fridges
 * end with their three coin items, so Prices there opens with 11 zeros and charges 150, 200 and
 * 300 for items 11 to 13. Saves refer to items by index, so the order of the entries must stay.
 */
namespace Darovi.Game;

// How the kitchen can be furnished.
public static partial class Catalogue
{
    /// <summary>
    /// Levels that unlock a wall and its matching tablecloth together. Level 11 is item 12 of the
    /// walls and item 11 of the tablecloths, since the walls have one coin item more. Adding a
    /// level here also needs one more entry in the prices of both.
    /// </summary>
    static int[] KitchenSets => [11, 16, 37, 46, 54, 62, 74, 83, 93, 98];

    /// <summary>The kitchen's walls, which come with the room's set.</summary>
    public static readonly Category KitchenWalls = new(Editor.Kitchen, 0, "ZidDuggme", Ikonica.KuhinjaSet)
    {
        SelectionKey = "SelektovanZidKuhinja",
        OwnedKey = "kupljeniZidoviKuhinja",
        SeenStem = "ZidoviKuhinjaNew",
        PurchaseStem = "ZidoviKuhinja",
        Levels = [.. ForCoins(12), .. KitchenSets],
        Prices = WallPrices,
    };

    /// <summary>The kitchen table's cloths.</summary>
    public static readonly Category Tablecloths = new(Editor.Kitchen, 1, "StoDuggme", Ikonica.KuhinjaSet)
    {
        SelectionKey = "SelektovanStoKuhinja",
        OwnedKey = "kupljeniStoloviKuhinja",
        SeenStem = "StoloviKuhinjaNew",
        PurchaseStem = "StoloviKuhinja",
        Levels = [.. ForCoins(11), .. KitchenSets],
        Prices = FabricPrices,
    };

    /// <summary>The fridges.</summary>
    public static readonly Category Fridges = new(Editor.Kitchen, 2, "FriziderDuggme", Ikonica.Frizider)
    {
        SelectionKey = "SelektovanFriziderKuhinja",
        OwnedKey = "kupljeniFrizideriKuhinja",
        SeenStem = "FrizideriKuhinjaNew",
        PurchaseStem = "FrizideriKuhinja",
        Levels = [1, 9, 15, 31, 46, 54, 62, 74, 86, 95, 98, .. ForCoins(3)],
        Prices = [.. Free(11), 150, 200, 300],
    };

    /// <summary>The kitchen's windows.</summary>
    public static readonly Category KitchenWindows = new(Editor.Kitchen, 3, "ProzorDuggme", Ikonica.ProzorKuhinja)
    {
        SelectionKey = "SelektovanProzorKuhinja",
        OwnedKey = "kupljeniProzoriKuhinja",
        SeenStem = "ProzoriKuhinjaNew",
        PurchaseStem = "ProzoriKuhinja",
        Levels = [1, 1, 8, 16, 37, 48, 68, 87, 97],
        Prices = [0, 150, .. Free(7)],
        OwnedLength = 8,
    };

    /// <summary>The kitchen's units.</summary>
    public static readonly Category KitchenUnits = new(Editor.Kitchen, 4, "KuhinjskiElementDuggme", Ikonica.Sto)
    {
        SelectionKey = "SelektovanKuhinjskiElement",
        OwnedKey = "kupljeniKuhElementiKuhinja",
        SeenStem = "KuhinjskiElementiNew",
        PurchaseStem = "KuhinjskiElementi",
        Levels = [1, 7, 15, 36, 47, 67, 87, 97],
    };
}
