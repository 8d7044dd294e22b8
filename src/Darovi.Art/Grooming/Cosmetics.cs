using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>What one brush puts on the face: a colour, or a picture in colours of its own.</summary>
public sealed record Cosmetic(Colour Colour, bool Glitters = false, Drawing? Decal = null);

/// <summary>The makeup on the table, and the stamps and stencils by which it gets on the face. Those are drawn in thousandths of the head's units.</summary>
public static class Cosmetics
{
    /// <summary>The side of the face's projection, in the dots of stamps and stencils.</summary>
    public const float FaceDots = 1000 * Anatomy.FaceSide;

    /// <summary>How far below the middle of the face the lower lip is painted.</summary>
    public const float LowerLipY = 100;

    /// <summary>Thirteen colours, then five decals.</summary>
    public static readonly IReadOnlyList<Cosmetic> EyeShadows =
    [
        new(0x35A4FF), new(0xFF4FA7, true), new(0x3CC85A), new(0xFFBE1F, true), new(0x8A3FE8), new(0x17CDC0, true), new(0xFF7F2A),
        new(0x2C46D8, true), new(0xF03650), new(0xA5E02C, true), new(0x8C5534), new(0xD438E8, true), new(0x3A3350),
        new(Sky, true, Motifs.Butterfly), new(Pink, false, Motifs.Arch), new(Sun, true, Motifs.Lightning), new(Leaf, false, Motifs.Ladybird),
        new(Berry, true, new(100, 100, p =>
        {
            p.Toy(Heart(0, 0, 30).At(-14, 12, 1, -14), 0xF5386E, 1.5f);
            p.Toy(Heart(0, 0, 18).At(27, -24, 1, 16), 0xB24BF0, 1.5f);
            p.Toy(Heart(0, 0, 11).At(33, 22, 1, 24), 0xFF9226, 1.5f);
        })),
    ];

    /// <summary>The shades of blush that can be chosen.</summary>
    public static readonly IReadOnlyList<Cosmetic> Blushes =
        [new(0xFF6FA5), new(0xFF8F55), new(0xF5505F), new(0xC06CF0), new(0xFFC83D), new(0x5CB8FF), new(0x58D68D)];

    /// <summary>The shades of lipstick that can be chosen.</summary>
    public static readonly IReadOnlyList<Cosmetic> Lipsticks =
    [
        new(0xE81E3F), new(0xFF4C9A), new(0xFF6A2A), new(0xF0245E, true), new(0x8A3FE8),
        new(0x2E8BFF, true), new(0x8E1F4B), new(0xFFB81F, true), new(0x19BFA8), new(0xE23BE0, true),
    ];

    /// <summary>One touch of each brush. The fainter it is, the more strokes the colour takes to build up.</summary>
    public static readonly Drawing ShadowDab = Dab(40, 0.55f), BlushDab = Dab(48, 0.16f), LipstickDab = Dab(30, 1), RemoverDab = Dab(36, 1);

    /// <summary>Where each kind of makeup may go: black holes in white. The lips are those of a shut, level mouth.</summary>
    public static readonly Drawing
        LidStencil = Stencil(((Figure)"M42 -6 C20 -60 52 -122 104 -122 C140 -122 160 -96 192 -84 C180 -56 170 -30 152 -14 Q100 30 42 -6Z").Mirrored(), 5),
        CheekStencil = Stencil(Oval(158, 78, 58, 46).Mirrored(), 12),
        LipStencil = Stencil("M-55 88 C-40 80 -26 66 -12 67 Q-5 68 0 73 Q5 68 12 67 C26 66 40 80 55 88 C42 105 22 114 0 114 C-22 114 -42 105 -55 88Z", 0.9f),
        FaceStencil = Stencil(Oval(0, 0, 285, 225) - Oval(0, 90, 68, 36), 1.5f);

    static Drawing Dab(float radius, float flow) => new(2 * radius, 2 * radius, p =>
        p.Fill(Circle(0, 0, radius), Brush.Radial(White.Alpha(flow), White.Alpha(flow), White.Alpha(flow * 0.4f), White.Alpha(0))));

    static Drawing Stencil(Figure holes, float softness) => new(FaceDots, FaceDots, p =>
    {
        p.Fill(Rect(0, 0, FaceDots + 2, FaceDots + 2), White);
        p.Fill(holes, Brush.Soft(Colour.Black, softness));
    });
}
