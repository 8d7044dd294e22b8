namespace Darovi.Game;

/// <summary>Puts what the player has chosen on a zoz, in any scene.</summary>
public static class PetLook
{
    /// <summary>The key of the pet's size.</summary>
    public const string StageKey = "trenutnaVelicina";

    /// <summary>The stored size stage; one that doesn't exist reads as a baby.</summary>
    public static int StageIn(Preferences prefs) => prefs.GetInt(StageKey) is var stage && stage >= 0 && stage < Build.Stages.Count ? stage : 0;

    /// <summary>Stands it upright at a place in a room, where a height of 0 is the floor.</summary>
    public static void StandAt(this Zoz zoz, Vector3 position) => zoz.Node.At(position + Vector3.UnitY * RoomSet.FloorY).Turned(0, 0, 0).Scaled(1);

    /// <summary>The slot that shows a wardrobe category.</summary>
    public static Slot SlotOf(this Zoz zoz, Category category) => category.Tab switch
    {
        0 => zoz.Hats,
        1 => zoz.Eyes,
        2 => zoz.Glasses,
        3 => zoz.Outfits,
        _ => zoz.Skins,
    };

    /// <summary>Shows the chosen item of each category of the wardrobe.</summary>
    public static Zoz Dress(this Zoz zoz, Preferences prefs)
    {
        foreach (var category in Catalogue.Of(Editor.Wardrobe)) zoz.SlotOf(category).Show(category.Selected(prefs));
        return zoz;
    }
}
