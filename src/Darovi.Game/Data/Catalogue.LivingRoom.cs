/*
 * Fills the living room editor's five tabs with items. Floors and carpets are had for coins alone,
 * so all their levels are 1 and Category.NewItems never reports one of them; the consoles unlock
 * by level alone, and the walls mix both ways. No tab here sets a PurchaseStem, so it stays null
 * for this room. Saves refer to items by index, so the order of the entries must stay.
 */
namespace Darovi.Game;

// How the living room can be furnished.
public static partial class Catalogue
{
    /// <summary>
    /// Shared by floors and carpets, with one price for each of their 11 coin items: item 0 costs
    /// nothing and item 10 costs 80. Its length must match the ForCoins(11) of both tabs.
    /// </summary>
    static int[] LivingFloorPrices => [0, 20, 30, 30, 40, 50, 50, 50, 50, 50, 80];

    /// <summary>The living room's walls.</summary>
    public static readonly Category LivingWalls = new(Editor.LivingRoom, 0, "ZidDuggme", Ikonica.DnevnaPozadina)
    {
        SelectionKey = "SelektovanZidDnevna",
        OwnedKey = "kupljeneDnevneSobeDnevna",
        SeenStem = "ZidoviDnevnaNew",
        Levels = [1, 1, 11, 22, 35, 50, 61, 70, 83, 89, 96],
        Prices = [0, 500, .. Free(9)],
        Included = [0, 1],
    };

    /// <summary>The living room's floors.</summary>
    public static readonly Category LivingFloors = new(Editor.LivingRoom, 1, "PodDuggme", Ikonica.Pod)
    {
        SelectionKey = "SelektovanPodDnevna",
        OwnedKey = "kupljeniPodoviDnevna",
        SeenStem = "PodoviDnevnaNew",
        Levels = ForCoins(11),
        Prices = LivingFloorPrices,
    };

    /// <summary>The living room's carpets.</summary>
    public static readonly Category LivingCarpets = new(Editor.LivingRoom, 2, "TepihDuggme", Ikonica.Tepih)
    {
        SelectionKey = "SelektovanTepihDnevna",
        OwnedKey = "kupljeniTepisiDnevna",
        SeenStem = "TepisiDnevnaNew",
        Levels = ForCoins(11),
        Prices = LivingFloorPrices,
    };

    /// <summary>The consoles that lead to the mini-games.</summary>
    public static readonly Category ToyConsoles = new(Editor.LivingRoom, 3, "IgrackaKonzolaDuggme", Ikonica.IgrackeKonzole)
    {
        SelectionKey = "SelektovanaIgrackaKonzolaDnevna",
        OwnedKey = "kupljeneIgrackeKonzoleDnevna",
        SeenStem = "IgrackaKonzolaDnevnaNew",
        Levels = [1, 4, 19, 33, 51, 71, 85],
    };

    /// <summary>The consoles that lead to the music.</summary>
    public static readonly Category MusicConsoles = new(Editor.LivingRoom, 4, "MuzickaKonzolaDuggme", Ikonica.MuzickeKonzole)
    {
        SelectionKey = "SelektovanaMuzickaKonzolaDnevna",
        OwnedKey = "kupljeniMuzickeKonzoleDnevna",
        SeenStem = "MuzickaKonzolaDnevnaNew",
        Levels = [1, 4, 19, 34, 51, 72, 86],
    };
}
