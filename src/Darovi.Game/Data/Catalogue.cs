namespace Darovi.Game;

/// <summary>Everything that can be bought or unlocked, category by category.</summary>
public static partial class Catalogue
{
    /// <summary>Every category, by editor and then by tab.</summary>
    public static IReadOnlyList<Category> All => Listing.Categories;

    static int[] WallPrices => [0, 20, 20, 20, 20, 20, 40, 40, 50, 50, 50, 50, .. Free(10)];

    static int[] FabricPrices => [0, 20, 20, 20, 20, 20, 40, 40, 50, 50, 50, .. Free(10)];

    /// <summary>The tabs of one editor, in order.</summary>
    public static IEnumerable<Category> Of(Editor editor) => All.Where(category => category.Editor == editor);

    static int[] ForCoins(int count) => [.. Enumerable.Repeat(1, count)];

    static int[] Free(int count) => new int[count];

    // A class of its own, so that it is filled after the categories in the other files.
    static class Listing
    {
        public static readonly Category[] Categories =
        [
            Hats, Eyes, Glasses, Outfits, Skins,
            LivingWalls, LivingFloors, LivingCarpets, ToyConsoles, MusicConsoles,
            KitchenWalls, Tablecloths, Fridges, KitchenWindows, KitchenUnits,
            BathroomWalls, BathroomFloors, BathroomCarpets, Curtains, Mirrors, Sinks, Toilets,
            BedroomWalls, Bedding, Lamps, Beds, BedroomWindows, BedroomFloors, BedroomCarpets,
        ];
    }
}
