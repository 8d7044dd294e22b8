namespace Darovi.Game;

// What the pet can wear.
public static partial class Catalogue
{
    /// <summary>The entry in the table of item names for wearing no hat or no glasses.</summary>
    public const int NoItemName = 229;

    /// <summary>The entry that names outfit 0 once the pet is big.</summary>
    public const int GrownUpFirstOutfitName = 230;

    /// <summary>The hats; wearing none is a choice.</summary>
    public static readonly Category Hats = new(Editor.Wardrobe, 0, "KapeDuggme", Ikonica.Kape)
    {
        SelectionKey = "SelektovanaKapa",
        OwnedKey = "kupljeneKape",
        SeenStem = "KapeNove",
        Levels = [1, 3, 10, 14, 23, 24, 30, 35, 36, 42, 45, 49, 59, 65, 69, 79, 84, 94, .. ForCoins(15)],
        Prices = [100, .. Free(17), 150, 200, 200, 150, 300, 250, 350, 200, 150, 200, 200, 250, 150, 300, 150],
        Included = [0],
        Names =
        [
            14, 15, 32, 46, 54, 72, 74, 85, 95, 97, 110, 116, 124, 144, 156, 164, 184, 194,
            231, 238, 232, 244, 237, 233, 240, 235, 234, 241, 236, 242, 245, 239, 243,
        ],
        Optional = true,
    };

    /// <summary>The eyes.</summary>
    public static readonly Category Eyes = new(Editor.Wardrobe, 1, "OciDuggme", Ikonica.Oci)
    {
        SelectionKey = "SelektovaneOci",
        OwnedKey = "kupljeneOci",
        SeenStem = "OciNove",
        Levels = [.. ForCoins(5), 8, 14, 22, 29, 41, 50, 58, 60, 66, 69],
        Prices = [0, 20, 50, 50, 70, .. Free(10)],
        Names = [7, 8, 9, 10, 11, 41, 53, 69, 84, 108, 125, 142, 146, 158, 163],
    };

    /// <summary>The glasses; wearing none is a choice.</summary>
    public static readonly Category Glasses = new(Editor.Wardrobe, 2, "NaocareDuggme", Ikonica.Naocare)
    {
        SelectionKey = "SelektovaneNaocare",
        OwnedKey = "kupljeneNaocare",
        SeenStem = "NaocareNove",
        Levels = [1, 1, 2, 13, 20, 23, 32, 42, 47, 59, 68, 75, 85, 88],
        Prices = [100, 200, .. Free(12)],
        Included = [0, 1],
        Names = [12, 13, 30, 52, 66, 71, 90, 109, 119, 143, 161, 176, 195, 202],
        Optional = true,
    };

    /// <summary>The outfits.</summary>
    public static readonly Category Outfits = new(Editor.Wardrobe, 3, "OutfitDuggme", Ikonica.Outfit)
    {
        SelectionKey = "SelektovanOutfit",
        OwnedKey = "kupljeniOutfiti",
        SeenStem = "OutfitiNovi",
        Levels = [1, 1, 1, 2, 1, 13, 20, 21, 24, 28, 33, 34, 39, 40, 40, 45, 48, 49, 52, 57, 61, 65, 71, 75, 80, 84, 88, 94, 100, .. ForCoins(10)],
        Prices = [0, 100, 150, 0, 200, .. Free(24), 200, 200, 300, 600, 300, 200, 250, 400, 1000, 800],
        Included = [1, 2],
        Names =
        [
            3, 4, 5, 6, 29, 51, 65, 68, 73, 81, 91, 93, 103, 105, 106, 115, 121, 123, 129, 140, 147, 155, 167, 175, 185, 193, 201, 213, 225,
            249, 252, 255, 246, 250, 251, 253, 254, 247, 248,
        ],
        OwnedLength = 40,
    };

    /// <summary>The fur's markings.</summary>
    public static readonly Category Skins = new(Editor.Wardrobe, 4, "OdecaDuggme", Ikonica.Skin)
    {
        SelectionKey = "SelektovanSkin",
        OwnedKey = "kupljeniSkinovi",
        SeenStem = "SkinoviNovi",
        Levels = [1, 1, 1, 3, 10, 21, 29, 32, 41, 57, 58, 60, 66, 70, 78, 79],
        Prices = [0, 100, 150, .. Free(13)],
        Included = [1, 2],
        Names = [0, 1, 2, 31, 45, 67, 83, 89, 107, 139, 141, 145, 157, 165, 181, 183],
    };
}
