/*
 * Pairs each furnishing or clothing category with the icon drawn on its tab and with a camera
 * direction. Of is the way in, a plain lookup in a table filled once when the class is first used.
 * EditorPanel reads the icon from it for each tab while the panel is being built, so a category
 * without a row stops its whole editor from opening.
 */
namespace Darovi.Game;

/// <summary>Which way the room camera looks and how much it sees, in degrees.</summary>
public readonly record struct Gaze(float Down, float Right = 0, float FieldOfView = 40);

/// <summary>Each tab's icon, and where the camera looks so that its item stands clear of the controls.</summary>
public static class TabLooks
{
    /// <summary>
    /// Aside is a turn to the right, negated for the left; Close and Near are fields of view. The
    /// fridge's row thus gives 8 down, 3.92 to the left and 30 wide.
    /// </summary>
    const float Aside = 4.9f, Close = 26, Near = 30;

    /// <summary>
    /// Must stay above Table: static fields are set in the order they are written, and the table
    /// copies these values.
    /// </summary>
    static readonly Gaze Walls = new(8.3f), Ground = new(13);

    /// <summary>
    /// A category added to an editor needs a row here, as the indexer in Of throws
    /// KeyNotFoundException for an unknown key.
    /// </summary>
    static readonly Dictionary<Category, (Figure, Gaze)> Table = new()
    {
        [Catalogue.Hats] = (Icons.Hat, Walls),
        [Catalogue.Eyes] = (Icons.Eye, Walls),
        [Catalogue.Glasses] = (Icons.Glasses, Walls),
        [Catalogue.Outfits] = (Icons.Shirt, Walls),
        [Catalogue.Skins] = (Icons.Paw, Walls),

        [Catalogue.LivingWalls] = (Icons.Wall, Walls),
        [Catalogue.LivingFloors] = (Icons.Floor, Ground),
        [Catalogue.LivingCarpets] = (Icons.Carpet, Ground),
        [Catalogue.ToyConsoles] = (Icons.Gamepad, new(10.5f, Aside, Close)),
        [Catalogue.MusicConsoles] = (Icons.Radio, new(10.5f, -Aside, Close)),

        [Catalogue.KitchenWalls] = (Icons.Wall, Walls),
        [Catalogue.Tablecloths] = (Icons.Table, Ground),
        [Catalogue.Fridges] = (Icons.Fridge, new(8, -Aside * 0.8f, Near)),
        [Catalogue.KitchenWindows] = (Icons.Window, new(1, 0, Close)),
        [Catalogue.KitchenUnits] = (Icons.Stove, new(8, Aside * 0.8f, Near)),

        [Catalogue.BathroomWalls] = (Icons.Wall, Walls),
        [Catalogue.BathroomFloors] = (Icons.Floor, Ground),
        [Catalogue.BathroomCarpets] = (Icons.Carpet, Ground),
        [Catalogue.Curtains] = (Icons.Curtain, Walls),
        [Catalogue.Mirrors] = (Icons.Mirror, new(1.5f, -Aside, Close)),
        [Catalogue.Sinks] = (Icons.Sink, new(9.5f, -Aside, Close)),
        [Catalogue.Toilets] = (Icons.Toilet, new(10.5f, Aside, Close)),

        [Catalogue.BedroomWalls] = (Icons.Wall, Walls),
        [Catalogue.Bedding] = (Icons.Pillow, new(11, -1.5f, Near)),
        [Catalogue.Lamps] = (Icons.Lamp, new(6, Aside, Close)),
        [Catalogue.Beds] = (Icons.Bed, new(10, -1, 37)),
        [Catalogue.BedroomWindows] = (Icons.Window, new(1.5f, Aside, Close)),
        [Catalogue.BedroomFloors] = (Icons.Floor, Ground),
        [Catalogue.BedroomCarpets] = (Icons.Carpet, Ground),
    };

    /// <summary>A tab's icon, and where the pet looks while it is selected.</summary>
    public static (Figure Icon, Gaze Gaze) Of(Category category) => Table[category];
}
