/*
 * Draws Jump's platforms and the wings and drag arrows that go with them. Most platforms go
 * through Platform, which fixes the canvas and lays a soft shadow before the caller paints; Lawn
 * adds soil and grass on top of that for the Turf variants. Biscuit makes the two halves of the
 * breaking platform on the same canvas but without a shadow. A new shape should keep its tread 10
 * dots above the centre, as the class promises.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Jump's platforms. Each has its own shape, so that its habit can be told before landing on it. The tread is 10 dots above the centre.</summary>
public static class JumpPlatformArt
{
    /// <summary>
    /// The canvas shared by Platform and Biscuit, so that their drawings can replace one another at
    /// the same position.
    /// </summary>
    const float Width = 112, Height = 68;

    /// <summary>
    /// Crack is the area left of a zigzag. Keeping it gives BiscuitLeft and subtracting it gives
    /// BiscuitRight, shifted 2 dots each way, so a gap of 4 runs between them. Static fields
    /// initialise in textual order, so it must stay above the biscuits.
    /// </summary>
    static readonly Figure Slab = Rect(0, 1, 88, 23, 11), Crack = "M3 -30 L3 -11 L-4 -4 L5 2 L-3 8 L2 14 L2 30 L-60 30 L-60 -30Z";

    /// <summary>The ordinary platform: always green on top, on whatever each stretch of the sky is made of.</summary>
    public static readonly IReadOnlyList<Drawing> Turf = [Lawn(Cocoa, White), Lawn(Wood, Sun), Lawn(Berry, Cream), Lawn(Slate, Sky), Lawn(Steel, Pink)];

    /// <summary>The platforms with a habit of their own: moving, breaking, melting, bouncy and the rest.</summary>
    public static readonly Drawing
        Glider = Platform(p =>
        {
            p.Toy(Slab, Ocean);
            p.Mirrored(() => p.Stroke("M22 -4 L29 1 L22 6 M10 -4 L17 1 L10 6", White, 3));
        }),
        Racer = Platform(p =>
        {
            p.Toy("M-46 0 Q-44 -10 -30 -10 H30 Q44 -10 46 0 Q40 14 22 14 H-22 Q-40 14 -46 0Z", Orange);
            for (int i = -2; i <= 2; i++) p.Rimmed(Circle(i * 15, 2, 3.6f), Cream, Orange.Darker(0.3f), 1);
        }),
        Lift = Platform(p =>
        {
            p.Mirrored(() => p.Toy(Oval(26, 17, 11, 12), Pink, 1.5f));
            // The wide stroke goes under the slab, which covers its inner half and leaves a white
            // rim of 3.5 dots.
            p.Stroke(Slab, White, 7);
            p.Toy(Slab, DeepFur, 0);
            // One chevron points up and the other down, for the lift's two directions.
            p.Stroke("M-17 5 L-11 -3 L-5 5 M5 -3 L11 5 L17 -3", White, 3);
        }),
        BiscuitLeft = Biscuit(Rect(0, 1, 86, 20, 5) & Crack.At(-2, 0)),
        BiscuitRight = Biscuit(Rect(0, 1, 86, 20, 5) - Crack.At(2, 0)),
        Puff = Platform(p =>
        {
            var cloud = Circle(-32, 4, 13) + Circle(-13, 0, 15) + Circle(11, 0, 16) + Circle(32, 4, 13) + Rect(0, 9, 66, 18, 9);
            p.Rimmed(cloud, Brush.Down(White, White, 0xD9D2FA), 0x9D8FD8, 1.8f);
            p.Critter(0, 1, 0.5f, CritterMood.Sleepy);
        }),
        Ice = Platform(p =>
        {
            // The icicles start at y = 8, inside the slab that ends at 10, so the union fuses them
            // into one outline.
            p.Toy(Rect(0, 0, 86, 20, 5) + ((Figure)"M-36 8 l7 16 l7 -16 M-10 8 l8 22 l8 -22 M20 8 l6 14 l6 -14").Rounded(3), 0xA8E8FA, 1.6f, 0.8f);
            p.Stroke("M-20 -7 l6 7 l-4 6 M18 -8 l-5 6 l7 6", White, 1.8f);
        }),
        Switch = Platform(p =>
        {
            p.Toy(Rect(0, -10, 34, 14, 6), Cherry, 1.5f);
            p.Toy(Rect(0, 3, 88, 20, 6), Sun);
            // The slanting stripes run from y = 14 to -8, a dot past the body at either end, and
            // need this clip to finish flush with it.
            using var inside = p.Clip(Rect(0, 3, 88, 20, 6));
            for (int i = -2; i <= 2; i++) p.Stroke(Line(i * 20 - 6, 14, i * 20 + 6, -8), Ink.Alpha(0.55f), 7);
        }),
        Cushion = Platform(p =>
        {
            p.Mirrored(() => p.Toy(Circle(44, 2, 6), Sun, 1.2f));
            p.Toy("M-42 -10 Q0 -15 42 -10 Q38 2 42 14 Q0 19 -42 14 Q-38 2 -42 -10Z", Berry);
            for (int i = -1; i <= 1; i++) p.Fill(Heart(i * 22, 2, 6), Cream);
        }),
        Rainbow = Platform(p =>
        {
            p.Rimmed(Slab, Brush.Across([.. Palette.Rainbow.Select(hue => hue.Lighter(0.2f))]), White, 2.5f);
            for (int i = -1; i <= 1; i++) p.Fill(Star(i * 26, 1, 7), White);
        });

    /// <summary>Flaps at either end of a platform that moves by itself; it is hinged at its centre.</summary>
    public static readonly Drawing Wing = new(64, 48, p =>
        p.Rimmed("M0 2 C4 -14 18 -20 28 -18 C30 -12 26 -9 23 -8 C26 -3 21 1 16 0 C16 6 6 8 0 2Z", Brush.Down(White, 0xE2DCFA), 0x9D8FD8, 1.4f));

    /// <summary>Shown around a platform that can be dragged.</summary>
    public static readonly Drawing DragArrows = new(160, 100, p =>
    {
        // Points upwards; the turns of 180, 90 and -90 aim its copies down, right and left. They
        // are centred on y = 2, not 0.
        var tip = ((Figure)"M-11 6 L0 -8 L11 6Z").Rounded(3);
        foreach (var arrow in new[] { tip.At(0, -32), tip.At(0, 36, 1, 180), tip.At(66, 2, 1, 90), tip.At(-66, 2, 1, -90) }) p.Rimmed(arrow, White, Berry, 2);
    });

    static Drawing Platform(Action<Painter> paint) => new(Width, Height, p =>
    {
        p.Shadow(Rect(0, 4, 78, 16, 8), 8, 4, 0.2f);
        paint(p);
    });

    static Drawing Lawn(Colour soil, Colour bloom) => Platform(p =>
    {
        p.Toy("M-41 -2 H41 Q40 14 24 17 Q12 25 -2 21 Q-16 24 -26 16 Q-40 13 -41 -2Z", soil, 1.6f, 0);
        foreach (var (x, y) in new[] { (-22, 11), (2, 15), (21, 11) }) p.Fill(Oval(x, y, 3.6f, 2.4f), soil.Lighter(0.4f));
        // Five tufts, at x = -32 to 32 in steps of 16, are united with the turf strip before
        // painting, so one outline follows the whole fringe. It covers the soil's top edge.
        p.Toy(Enumerable.Range(-2, 5).Aggregate(Rect(0, -3, 88, 15, 7.5f), (grass, i) => grass + Oval(i * 16, 3, 8.5f, 5.5f)), Leaf, 1.6f);
        p.Fill(Flower(-28, -10, 6), bloom);
        p.Fill(Circle(-28, -10, 2), Orange);
    });

    /// <summary>
    /// Both halves keep their place on the full canvas, so drawing them at one position shows a
    /// whole, cracked biscuit.
    /// </summary>
    static Drawing Biscuit(Figure half) => new(Width, Height, p =>
    {
        p.Toy(half, 0xC98F5A, 1.6f, 0.2f);
        using var inside = p.Clip(half);
        // Both halves lay out the same eight chips in two staggered rows, and the clip keeps each
        // half's share, so a chip on the crack is split between them.
        for (int i = 0; i < 8; i++) p.Fill(Circle(i * 10.5f - 37, i % 2 * 8 - 3, 2.2f), Cocoa.Darker(0.3f));
    });
}
