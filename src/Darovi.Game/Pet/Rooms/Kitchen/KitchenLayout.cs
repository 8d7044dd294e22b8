namespace Darovi.Game;

/// <summary>The kitchen's HUD: the plates between their arrows, and the way to the potions on the fridge's door.</summary>
public static class KitchenLayout
{
    /// <summary>The names of the two arrows and of the fridge.</summary>
    public const string LeftArrow = "StrelicaLevoDugme", RightArrow = "StrelicaDesnoDugme", Fridge = "PotionsDugme";

    const float ArrowX = 2.45f, ArrowY = -2.6f, ArrowRadius = 26;

    // The table hides the pet from this height of its own downwards, and a small pet sits closer.
    const float BellyAtTheTable = 0.23f, SmallRigScale = 1.1f;

    /// <summary>Builds the kitchen: the plates, the food to drag, the arrows and the fridge.</summary>
    public static Node Build(Zoz zoz)
    {
        var (plates, follow) = (new Plates(), new HeadFollow(zoz));
        var (stock, drag) = (new KontrolaHraneNova(plates), new FoodDrag(zoz, follow));
        return new(KuhinjaSoba.NodeName)
        {
            new KuhinjaSoba(plates, stock, drag),
            stock,
            follow,
            drag,
            plates.Node,
            Ui.Button(LeftArrow, Icons.Left, Teal, ArrowRadius).At(-ArrowX, ArrowY),
            Ui.Button(RightArrow, Icons.Right, Teal, ArrowRadius).At(ArrowX, ArrowY),
            Ui.Button(Fridge, Icons.Potion, DeepFur, RoomHud.SmallButton).At(RoomHud.Place(-1, 2)),
        };
    }

    /// <summary>Seats the pet so that, at any size, its paws and its mouth are above the table.</summary>
    public static void Seat(Zoz zoz)
    {
        float scale = zoz.Stage < Art.Build.SmallStages ? SmallRigScale : 1;
        var feet = PozicijeRuzodPoSobama.PozKuhinja + Vector3.UnitY * (RoomSet.FloorY - BellyAtTheTable * zoz.Rig.Build.Body * scale);
        zoz.Node.At(feet).Turned(0, 0, 0).Scaled(scale);
    }
}
