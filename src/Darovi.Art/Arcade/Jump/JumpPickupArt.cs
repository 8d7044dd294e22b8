/*
 * Builds Jump's pickups, worn gear, power-ups and monsters as static drawings, composed from
 * figures that are united with +, cut with - and confined with &. Shield, Magnet, Double and Grow
 * hand an emblem to Orb, which supplies the shared glowing disc. The monsters hand a body and a
 * one-sided trimming to Grump, which adds feet and a cross face. Parts that move separately, such
 * as Cap and Blades, are separate drawings, so that a node can animate one without the other.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>What lies on Jump's platforms or floats between them, and what the zoz wears once it has picked it up.</summary>
public static class JumpPickupArt
{
    /// <summary>The pickups, the gear that the zoz wears, and the power-ups in their orbs.</summary>
    public static readonly Drawing
        Spring = new(48, 48, p =>
        {
            const string Coil = "M-10 10 L10 6 L-10 1 L10 -3 L-10 -8";
            // The same line is stroked twice: the narrower light stroke leaves 1.5 dots of the
            // dark one showing on either side as an outline.
            p.Stroke(Coil, Slate, 6);
            p.Stroke(Coil, Steel.Lighter(0.5f), 3);
            p.Toy(Rect(0, -13, 36, 10, 5), Cherry, 1.5f);
        }),
        Trampoline = new(80, 44, p =>
        {
            p.Mirrored(() => p.Stroke("M24 -4 L28 9 M8 0 L9 10", Slate, 4));
            p.Toy(Oval(0, -7, 34, 10), Sky, 1.6f);
            p.Fill(Oval(0, -8, 26, 6), Brush.Down(Night, Slate));
            // Flattened about its own centre before it is moved, so that the stretch leaves the
            // offset of -8 alone. It ends up 12 by 4.5 dots from centre to edge, inside the mat.
            p.Fill(Star(0, 0, 10).Stretched(1.2f, 0.45f).At(0, -8), Sun);
        }),
        Cap = new(56, 56, p =>
        {
            Figure dome = "M-21 14 A21 22 0 0 1 21 14 Q0 19 -21 14Z";
            p.Stroke(Line(0, -6, 0, -17), Slate, 3.5f);
            p.Toy(dome, Sun, 1.6f);
            // Subtraction binds tighter than &, so this is the dome without its middle panel, kept
            // only from x = 0 to 30. Mirroring adds the left panel, and the yellow dome shows
            // between them.
            p.Mirrored(() => p.Fill(dome - Oval(0, 16, 10, 26) & Rect(15, 0, 30, 60), Brush.Down(Coral, Cherry)));
            p.Toy(Rect(0, 16, 48, 7, 3.5f), Ocean, 1.2f);
        }),
        Blades = new(72, 20, p =>
        {
            // The blades balance about x = 0, so narrowing the drawing's width, as JumpPickupLooks
            // does, looks like a turn about the hub.
            p.Toy(Oval(-17, 0, 16, 5), Sky, 1.2f);
            p.Toy(Oval(17, 0, 16, 5), Cherry, 1.2f);
            p.Toy(Circle(0, 0, 4), Sun, 1);
        }),
        Rocket = new(112, 148, p =>
        {
            Figure hull = "M0 -68 C30 -42 34 10 20 50 H-20 C-34 10 -30 -42 0 -68Z";
            // Fins and nozzle come before the hull, which hides their inner ends.
            p.Mirrored(() => p.Toy("M22 8 Q50 24 48 62 Q34 46 16 46Z", Cherry, 2.5f));
            p.Toy(Rect(0, 54, 30, 14, 5), Slate);
            p.Toy(hull, Cream, 2.5f);
            // Intersecting with the hull keeps the nose colour and the stripe below within its
            // outline, although both shapes are wider than the hull there.
            p.Fill(hull & Oval(0, -66, 50, 32), Brush.Down(Coral, Cherry));
            p.Fill(hull & Rect(0, 32, 80, 9), Sun);
            p.Rimmed(Circle(0, -6, 13), Brush.Down(Sky.Lighter(0.5f), Ocean), Steel, 4);
        }),
        Flame = new(48, 140, p =>
        {
            p.Fill(Drop(0, 0, 32).At(0, 30, 1, 180), Brush.Down(Sun, Orange, Cherry.Alpha(0.7f)));
            p.Fill(Drop(0, 0, 19).At(0, 19, 1, 180), Brush.Down(White, Sun));
        }),
        Bone = new(52, 44, p =>
        {
            using var tilted = p.At(0, 0, 1, -25);
            // Knobs and shaft become one figure before painting, so that the outline runs round
            // the whole bone and not across its joints.
            p.Toy((Rect(0, 0, 30, 9) + Circle(15, -5, 6.5f) + Circle(15, 5, 6.5f)).Mirrored(), Cream, 1.6f);
        }),
        Shield = Orb(Sky, p =>
        {
            p.Toy("M0 -17 Q8 -12 15 -12 Q16 10 0 18 Q-16 10 -15 -12 Q-8 -12 0 -17Z", Ocean, 1.4f);
            p.Fill(Star(0, 0, 8), White);
        }),
        Magnet = Orb(Coral, p =>
        {
            // The rectangle cuts the thickened line off flat at y = -15. The steel tips then take
            // what lies above y = -8.
            var horseshoe = ((Figure)"M-10 -18 V2 A10 10 0 0 0 10 2 V-18").Thick(10) & Rect(0, 5, 50, 40);
            p.Toy(horseshoe, Cherry, 1.4f);
            p.Fill(horseshoe & Rect(0, -12, 50, 8), Steel.Lighter(0.5f));
        }),
        Double = Orb(Sun, p =>
        {
            p.Toy(Star(-7, -4, 13), Orange, 1.4f);
            p.Toy(Star(7, 5, 14), Sun, 1.4f);
        }),
        Grow = Orb(Leaf, p =>
        {
            p.Stroke(Line(0, 16, 0, -2), Leaf.Darker(0.3f), 4);
            p.Mirrored(() => p.Toy("M0 2 Q0 -16 17 -14 Q18 2 0 2Z", Leaf, 1.4f));
        }),
        Bubble = new(150, 150, p =>
        {
            p.Fill(Circle(0, 0, 68), Brush.Radial(Sky.Alpha(0), Sky.Alpha(0.08f), Sky.Alpha(0.5f)));
            p.Stroke(Circle(0, 0, 68), White.Alpha(0.9f), 3);
            p.Stroke(Arc(0, 0, 56, 200, 45), White, 6);
        }),
        MagnetField = new(190, 190, p =>
        {
            // Six arcs of 38 degrees start 60 degrees apart, leaving gaps of 22. Even ones are red
            // at radius 86, odd ones white at 74.
            for (int i = 0; i < 6; i++) p.Stroke(Arc(0, 0, i % 2 == 0 ? 86 : 74, i * 60, 38), (i % 2 == 0 ? Cherry : White).Alpha(0.75f), 5);
        }),
        Balloons = new(130, 170, p =>
        {
            foreach (var (x, y, colour) in new[] { (-32, -30, Coral), (32, -30, Sky), (0, -50, Sun) })
            {
                // The string starts 2 dots inside the balloon's lower edge, so the balloon painted
                // next covers its end.
                p.Stroke(Line(x, y + 28, 0, 80), White, 2);
                p.Toy(Oval(x, y, 26, 30), colour);
            }
        });

    /// <summary>The grumps that sit on platforms: a horned fuzzball, a bat and a prickly pear.</summary>
    public static readonly IReadOnlyList<Drawing> Monsters =
    [
        Grump(Cherry, Star(0, 4, 42, 14, 0.8f), p => p.Toy("M14 -26 Q30 -30 30 -48 Q42 -28 28 -14Z", Cream, 1.5f)),
        Grump(Slate, Oval(0, 6, 32, 34) + ((Figure)"M8 -22 L26 -44 L29 -8Z").Rounded(4).Mirrored(),
            p => p.Toy("M26 0 Q40 -26 58 -16 Q54 -6 57 8 Q48 2 44 14 Q36 8 28 18Z", Berry, 1.5f)),
        Grump(Teal, Rect(0, 4, 62, 72, 30), p =>
        {
            // Turns of 0 to 112 degrees cover the right side only. Grump mirrors them, and the
            // upright one falls on itself, which makes nine spikes with the underside left bare.
            for (int i = 0; i < 5; i++) p.Toy(((Figure)"M-7 -28 L0 -48 L7 -28Z").At(0, 4, 1, i * 28), Sun, 1.2f);
        }),
    ];

    /// <summary>
    /// The emblem is painted last and is not clipped, so it has to fit the disc's radius of 26 by
    /// itself.
    /// </summary>
    static Drawing Orb(Colour colour, Action<Painter> emblem) => new(76, 76, p =>
    {
        p.Fill(Circle(0, 0, 30), Brush.Soft(colour, 3));
        p.Rimmed(Circle(0, 0, 26), Brush.Down(White, colour.Lighter(0.55f)), White, 2);
        emblem(p);
    });

    /// <summary>
    /// The trimming describes the right-hand side and is mirrored here. It is painted before the
    /// body, which covers its roots, and the face goes on top.
    /// </summary>
    static Drawing Grump(Colour colour, Figure body, Action<Painter> trimming) => new(124, 108, p =>
    {
        p.Mirrored(() => trimming(p));
        p.Mirrored(() => p.Toy(Oval(16, 41, 12, 6), colour.Darker(0.25f), 1.4f));
        p.Toy(body, colour);
        p.Critter(0, 0, 0.95f, CritterMood.Cross);
    });
}
