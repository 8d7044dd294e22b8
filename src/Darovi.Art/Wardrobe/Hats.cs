namespace Darovi.Art;

/// <summary>What the zoz wears on its head, built around the middle of the head.</summary>
public static partial class Hats
{
    /// <summary>Every hat, with its name.</summary>
    public static IReadOnlyList<Item<Func<Node>>> All { get; } =
    [
        Made("Party hat", PartyHat), Made("Baseball cap", BaseballCap), Made("Bobble hat", BobbleHat), Made("Big bow", BigBow),
        Made("Sun hat", SunHat), Made("Chef's hat", ChefsHat), Made("Flower crown", FlowerCrown), Made("Sailor cap", SailorCap),
        Made("Cowboy hat", CowboyHat), Made("Propeller cap", PropellerCap), Made("Fire helmet", FireHelmet), Made("Top hat", TopHat),
        Made("Pirate hat", PirateHat), Made("Viking helmet", VikingHelmet), Made("Wizard hat", WizardHat), Made("Jester hat", JesterHat),
        Made("Knight's helmet", KnightsHelmet), Made("Royal crown", RoyalCrown), Made("Beret", Beret), Made("Frog hat", FrogHat),
        Made("Toadstool hat", ToadstoolHat), Made("Headphones", Headphones), Made("Unicorn horn", UnicornHorn), Made("Birthday cake", BirthdayCake),
        Made("Flying saucer", FlyingSaucer), Made("Antlers", Antlers), Made("Bee feelers", BeeFeelers), Made("Graduation cap", GraduationCap),
        Made("Ice cream hat", IceCreamHat), Made("Fruit hat", FruitHat), Made("Nightcap", Nightcap), Made("Tiara", Tiara),
        Made("Bird's nest", BirdsNest),
    ];

    /// <summary>Stands between the ears; its shape is built around the middle of the head.</summary>
    static Hat Perched(params Shape[] parts) => new(Shape.Of(parts), EarsAside: 20);

    /// <summary>Leaves the ears and the tuft as they are.</summary>
    static Hat Pinned(params Shape[] parts) => new(Shape.Of(parts), HidesTuft: false);

    /// <summary>Pulled down to the brows, with the ears drooping under it; its shape stands on its rim, whose radius is about 21.</summary>
    static Hat Snug(params Shape[] parts) => new(Fitted(parts), EarsAside: 78, Ears: 0.82f);

    /// <summary>Like <see cref="Snug"/>, with the ears hanging clear of a wide brim.</summary>
    static Hat Brimmed(params Shape[] parts) => Snug(parts) with { EarsAside = 98 };

    /// <summary>Like <see cref="Snug"/>, with the ears tucked inside.</summary>
    static Hat Covering(params Shape[] parts) => new(Fitted(parts), Ears: 0.05f);

    static Shape Fitted(Shape[] parts) => Shape.Of(parts).Scaled(1, 1, 0.88f).To(0, 13.5f).Turned(11, 0, 0);

    static Shape Dome(Colour colour) => Trimmings.Spun("M0 0 H21.5 C22 -9 13 -16 0 -16", colour);

    /// <summary>A flat ring, with rows enough to be bent.</summary>
    static Shape Brim(float radius, Colour colour, Func<Vector3, float> lift)
    {
        Vector3 At(float u, float v)
        {
            var flat = new Vector3(float.SinPi(2 * u), 0, -float.CosPi(2 * u)) * float.Lerp(radius, 15, v);
            return (flat with { Y = lift(flat) }) * Trimmings.Cm;
        }
        return Shape.Of(Shape.Sheet(40, 5, At), Shape.Tube(t => At(t, 0), _ => 0.009f, 48)).Paint(colour);
    }

    static Item<Func<Node>> Made(string name, Func<Hat> design)
    {
        var hat = new Lazy<Hat>(design);
        var mesh = new Mesh(() => hat.Value.Shape.Build());
        return new(name, () => mesh.ToNode(new() { TwoSided = true })
            .With(new HatFit { HidesTuft = hat.Value.HidesTuft, EarsAside = hat.Value.EarsAside, Ears = hat.Value.Ears }));
    }

    sealed record Hat(Shape Shape, bool HidesTuft = true, float EarsAside = 0, float Ears = 1);
}
