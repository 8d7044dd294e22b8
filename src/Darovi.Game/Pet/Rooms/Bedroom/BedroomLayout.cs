/*
 * Builds the bedroom's HUD tree, making the lamp and the video button first because SpavacaSoba
 * takes both in its constructor.
 */
namespace Darovi.Game;

/// <summary>The bedroom's HUD set.</summary>
static class BedroomLayout
{
    public static Node Build(House house)
    {
        var lampSwitch = BedsideLamp.Build(house.Bedroom, house.Zoz, out var lamp);
        // Starts hidden; SpavacaSoba shows it when the sleep potions run out.
        var video = EmblemButtons.Round(SpavacaSoba.VideoButton, Emblems.Clapperboard, Leaf).At(RoomHud.Place(1, 1)).Hidden();
        return new(SpavacaSoba.NodeName)
        {
            new TuckingIn(house.Bedroom, house.Zoz),
            new SpavacaSoba(lamp, video),
            lampSwitch,
            PotionButton.Build(SpavacaSoba.EnergyPotion, Potion.Sleep).At(RoomHud.Place(1, 0)),
            video,
        };
    }
}
