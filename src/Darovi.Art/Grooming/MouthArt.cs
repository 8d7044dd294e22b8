using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The pieces of the wide-open mouth, drawn around its middle.</summary>
static class MouthArt
{
    public const float Width = 340, Height = 230;

    static readonly Colour LipLine = 0x6B3366, Gum = 0xFF8FA8, Plaque = 0xE6BE3A;

    static readonly Figure Opening =
        "M0 -80 C50 -80 84 -94 122 -92 C160 -90 158 -40 144 -2 C124 56 72 94 0 94 C-72 94 -124 56 -144 -2 C-158 -40 -160 -90 -122 -92 C-84 -94 -50 -80 0 -80Z";

    // The right half of each jaw from the middle outwards; a zone has one of the front teeth from each half, or the two side teeth of one.
    static readonly Figure[][] Jaws =
    [
        [Tooth(24, -52, 46, 70, 0), Tooth(69, -60, 42, 62, 3), Tooth(110, -66, 38, 56, 6)],
        [Tooth(21, 64, 40, 62, -2), Tooth(61, 55, 39, 58, -14), Tooth(97, 36, 36, 54, -30)],
    ];

    public static readonly Drawing Lips = Piece(p => p.Stroke(Opening, White, 27));

    public static readonly Drawing Cavity = Piece(p =>
    {
        p.Rimmed(Opening, Brush.Down(0x5E1638, 0x9E2E54), LipLine, 4);
        using var inside = p.Clip(Opening);
        p.Fill(Oval(0, -10, 62, 44), Brush.Soft(0x45102E, 10));
        p.Solid(Oval(-30, 52, 58, 48) + Oval(30, 52, 58, 48), 0xFF7F9C);
        p.Stroke(Line(0, 14, 0, 34), 0xE6617F, 3.5f);
    });

    public static readonly Drawing Teeth = Piece(p =>
    {
        using var inside = p.Clip(Opening);
        p.Mirrored(() =>
        {
            foreach (var tooth in Jaws.SelectMany(jaw => jaw.Reverse())) p.Rimmed(tooth, Brush.Across(White, White, 0xE9E4F6), 0xB5A2CC, 1.3f);
        });
    });

    /// <summary>The gums and the line of the lips, which lie over the roots.</summary>
    public static readonly Drawing Gums = Piece(p =>
    {
        using (p.Clip(Opening)) p.Stroke(Opening, Gum.Darker(0.12f), 23);
        using (p.Clip(Opening)) p.Stroke(Opening, Gum, 18);
        p.Stroke(Opening, LipLine, 6);
    });

    /// <summary>The plaque of each zone: left, middle and right of the upper jaw, then of the lower.</summary>
    public static readonly Drawing[] Stains = [.. Enumerable.Range(0, BigMouth.Zones).Select(Stain)];

    /// <summary>Where each zone's germ sits.</summary>
    public static readonly Vector2[] Perches = [new(-90, -44), new(0, -42), new(90, -44), new(-78, 40), new(0, 58), new(78, 40)];

    public static readonly Drawing[] Germs = Array.ConvertAll<Colour, Drawing>([0x8FD14A, 0xB879F0, 0x4FD0B4], colour => new(64, 64, p =>
    {
        p.Solid(Star(0, 0, 28, 9, 0.7f) + Circle(0, 0, 20), colour);
        p.Critter(0, -1, 0.42f, CritterMood.Cross);
    }));

    /// <summary>Bits of food, and where they are stuck.</summary>
    public static readonly (Drawing Art, Vector2 Place)[] Scraps =
    [
        (Scrap(Motifs.Blade.At(-6, 9, 0.22f, 35), Leaf), new(-47, -36)), (Scrap(Flower(0, 0, 8), Cocoa), new(47, -40)),
        (Scrap(Rect(0, 0, 13, 11, 4), Orange), new(-41, 52)), (Scrap(Motifs.Blade.At(6, 9, 0.2f, -35), Leaf), new(42, 50)),
    ];

    public static readonly Drawing Foam = new(70, 70, p =>
    {
        foreach (var (x, y, radius) in new[] { (-13, 6, 16), (12, 9, 14), (2, -11, 17), (23, -13, 7), (-22, -16, 6) })
        {
            p.Rimmed(Circle(x, y, radius), Brush.Down(White, 0xDDF3FF), Sky.Alpha(0.4f), 1);
            p.Glint(x - radius * 0.3f, y - radius * 0.4f, radius * 0.3f);
        }
    });

    static Drawing Piece(Action<Painter> paint) => new(Width, Height, paint);

    static Figure Tooth(float x, float y, float width, float height, float lean) => Rect(0, 0, width, height, 15).At(x, y, 1, lean);

    static Drawing Scrap(Figure figure, Colour colour) => new(32, 32, p => p.Solid(figure, colour));

    static Drawing Stain(int zone) => Piece(p =>
    {
        var (jaw, side) = (Jaws[zone / 3], zone % 3 - 1);
        using var inside = p.Clip((side == 0 ? jaw[0].Mirrored() : (jaw[1] + jaw[2]).Stretched(side, 1)) & Opening);
        var perch = Perches[zone];
        p.Fill(Oval(perch.X, perch.Y * 1.68f, 54, 22), Brush.Soft(Plaque, 5));
        p.Sprinkle(perch.X, perch.Y, 46, 24, 9, i => p.Fill(Flower(0, 0, 3 + i % 3 * 1.8f), Plaque));
    });
}
