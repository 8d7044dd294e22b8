namespace Darovi.Art;

/// <summary>What the zoz wears on its body: meshes tailored on its <see cref="Anatomy"/> and bent by its skeleton.</summary>
public static partial class Outfits
{
    /// <summary>Every outfit, with its name; each is built on the given skeleton.</summary>
    public static IReadOnlyList<Item<Func<Skeleton, Node>>> All { get; } =
    [
        Sewn("Neckerchief", Neckerchief), Sewn("Striped T-shirt", StripedTShirt), Sewn("Dungarees", Dungarees), Sewn("Spotty dress", SpottyDress),
        Sewn("Santa suit", SantaSuit), Sewn("Football kit", FootballKit), Sewn("Pyjamas", Pyjamas), Sewn("Raincoat", Raincoat),
        Sewn("Ballet tutu", BalletTutu), Sewn("Sailor suit", SailorSuit), Sewn("Chef's apron", ChefsApron), Sewn("Hula skirt", HulaSkirt),
        Sewn("Hoodie", Hoodie), Sewn("Karate suit", KarateSuit), Sewn("Doctor's coat", DoctorsCoat), Sewn("Bumblebee", Bumblebee),
        Sewn("Sheriff", Sheriff), Sewn("Firefighter", Firefighter), Sewn("Clown", Clown), Sewn("Kimono", Kimono), Sewn("Pirate coat", PirateCoat),
        Sewn("Tuxedo", Tuxedo), Sewn("Fairy dress", FairyDress), WithCape("Superhero", Superhero), Sewn("Wizard robe", WizardRobe),
        Sewn("Knight's armour", KnightsArmour), Sewn("Mermaid", Mermaid), Sewn("Spacesuit", Spacesuit), WithCape("Royal robe", RoyalRobe),
        Sewn("Swim ring", SwimRing), Sewn("Ladybird", Ladybird), Sewn("Pumpkin", Pumpkin), Sewn("Robot suit", RobotSuit),
        Sewn("Cupcake dress", CupcakeDress), Sewn("Woolly jumper", WoollyJumper), Sewn("Skeleton", Bones), Sewn("Rock star", RockStar),
        Sewn("Dragon", Dragon), Sewn("Ball gown", BallGown),
    ];

    static Item<Func<Skeleton, Node>> Sewn(string name, Func<Garment> design)
    {
        var garment = new Lazy<Garment>(design);
        var mesh = new Mesh(() => Shape.Of(garment.Value.Printed, garment.Value.Plain.Plain()).Shaded(UnderTheChin).Build());
        var cloth = new Drawing(Cloth.Dots.X, Cloth.Dots.Y, p => Cloth.Paint(p, garment.Value.Ground, garment.Value.Print));
        return new(name, skeleton => new() { new Model(mesh, new() { Picture = cloth, TwoSided = true }) { Skeleton = skeleton } });
    }

    static Item<Func<Skeleton, Node>> WithCape(string name, Func<Garment> design)
    {
        var outfit = Sewn(name, design);
        return new(name, skeleton => outfit.Art(skeleton).With(new Caped()));
    }

    static float UnderTheChin(Vector3 place) => 1 - 0.4f * Maths.Progress(place.Y, 0.32f, 0.42f) * Maths.Progress(Math.Abs(place.X), 0.17f, 0.1f);

    /// <summary>The pieces that are cut from a <see cref="Cloth"/> with this ground and print, and those that keep their own colours.</summary>
    sealed record Garment(Colour Ground, Shape Printed, Shape Plain, Action<Painter>? Print = null);
}
