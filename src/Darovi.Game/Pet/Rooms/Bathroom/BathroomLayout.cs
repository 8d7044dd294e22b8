namespace Darovi.Game;

/// <summary>The bathroom's HUD set. Its buttons stand above the sponge's stool, and leave the toilet's side free.</summary>
static class BathroomLayout
{
    public static Node Build(House house)
    {
        Bath bath = new(house.Bathroom, house.Zoz);
        Stroking tickle = new();
        house.Bathroom.Cup.Add(new Jiggle());
        return new("2SobaKupatilo2d")
        {
            new KupatiloSoba(bath, tickle),
            bath.Node,
            new Node("Tickle") { tickle },
            PotionButton.Pair(KupatiloSoba.SleepPotion, KupatiloSoba.HealthPotion).At(RoomHud.Place(-1, 2)),
            Ui.Button(KupatiloSoba.TeethButton, Icons.Toothbrush, Sky, RoomHud.SmallButton).At(RoomHud.Place(-1, 3)).With(new PranjeZubaDugmeSkripta()),
            Ui.Button(KupatiloSoba.MakeupButton, Icons.Lipstick, Berry, RoomHud.SmallButton).At(RoomHud.Place(-1, 4)),
        };
    }
}
