using static Darovi.Art.Pose;

namespace Darovi.Driver;

public static partial class SheetSets
{
    /// <summary>How much of the face a close-up of the lips shows, in the head's units, and around what point.</summary>
    const float LipsSeen = 0.22f, LipsCentreY = -0.125f;

    /// <summary>The shapes that the zoz's mouth takes, from a smile to the "o" of surprise.</summary>
    public static IReadOnlyDictionary<string, Pose> MouthShapes { get; } = new Dictionary<string, Pose>
    {
        ["smile"] = Rest,
        ["level"] = Rest with { Smile = 0 },
        ["sad"] = Rest with { Smile = -1 },
        ["talking"] = Rest with { Open = 0.5f },
        ["laughing"] = Rest with { Open = 0.9f, Squint = 1 },
        ["wide open"] = Rest with { Open = 1.2f },
        ["o"] = Rest with { Smile = 0, Pucker = 0.9f, Open = 0.6f, Wide = 1 },
        ["kiss"] = Rest with { Pucker = 1, Open = 0.2f },
        ["pout"] = Rest with { Pucker = 1, Smile = 0 },
        ["chewing"] = Rest with { Open = 0.3f, Pucker = 0.5f, Smile = 0.6f },
        ["yawning"] = Rest with { Open = 0.8f, Pucker = 0.5f, Lids = 1 },
        ["grin"] = Rest with { Grin = 1 },
        ["tongue out"] = Rest with { Tongue = 1, Open = 0.3f },
        ["sad, open"] = Rest with { Smile = -0.9f, Open = 0.5f },
    };

    /// <summary>A picture of the lips of a grown zoz in a pose, with the first lipstick over the whole of them, or bare.</summary>
    /// <param name="dots">The picture's side.</param>
    public static Portrait Lips(Pose pose, bool madeUp, float dots = 400) => new(dots, dots, () =>
    {
        var zoz = new Zoz();
        if (madeUp) zoz.Coat.MakeUp(Lipstick.Value, null);
        zoz.Strike(pose);
        var (centre, side) = (zoz.Face.ToWorld(new(0, LipsCentreY, 0)), zoz.Face.ToWorld(new(LipsSeen, LipsCentreY, 0)));
        return Studio.Framed(zoz.Node, centre.AsVector2(), Vector3.Distance(centre, side));
    });

    /// <summary>The first lipstick painted over the whole of the lips, as the makeup table's stencil lets it.</summary>
    static readonly Lazy<Bitmap> Lipstick = new(() =>
    {
        var (holes, colour) = (Cosmetics.LipStencil.Rasterise(Stamp.Density), Cosmetics.Lipsticks[0].Colour);
        var layer = new Bitmap(holes.Width, holes.Height);
        for (int i = 0; i < layer.Pixels.Length; i++) layer.Pixels[i] = Colour.White.Mix(colour, 1 - holes[i % holes.Width, i / holes.Width].R).Packed;
        return layer;
    });

    /// <summary>The made-up zoz's lips in each shape of its mouth.</summary>
    static IEnumerable<Card> MadeUp() => MouthShapes.Select(shape => new Card(shape.Key, Lips(shape.Value, madeUp: true, 300)));
}
