/*
 * Makes one Drawing per language, in an order that callers index, so an entry must not be moved or
 * dropped alone. Each design paints only its pattern, in cloth coordinates centred on the origin,
 * and Flag wraps it in the shadow, white border, shading and gloss that all flags share. Simple
 * flags are built in the list from Rows, Columns or Charged; the rest have a method that starts
 * with one of these and adds details on top. Designs may run past the cloth, because Flag clips
 * them.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>A glossy flag for each language, 120 by 84 dots.</summary>
public static class Flags
{
    /// <summary>
    /// The cloth covers x -54 to 54 and y -36 to 36, and the path texts below have these edges
    /// written into them. Changing either constant means redrawing those paths.
    /// </summary>
    const float Width = 108, Height = 72;

    /// <summary>
    /// Static initialisers run in text order, so these stand above All, whose designs read them.
    /// </summary>
    static readonly Colour Red = 0xE8323F, Navy = 0x24429A, Blue = 0x2A62CF, Green = 0x16A05A, Gold = 0xFFD23A, Black = 0x2A2438;

    /// <summary>In the order of the language list.</summary>
    public static IReadOnlyList<Drawing> All { get; } =
    [
        Flag(Britain),
        Flag(p => Columns(p, Blue, White, Red)), // France
        Flag(Spain),
        Flag(p => Rows(p, White, Blue, Red)), // Russia
        Flag(Portugal),
        Flag(p => Rows(p, Black, Red, Gold)), // Germany
        Flag(Emirates),
        Flag(p => Rows(p, 0xC9303C, White, Navy)), // the Netherlands
        Flag(p => Charged(p, Circle(-14, 0, 19) - Circle(-9, 0, 15.2f) + Pentagram(10).At(11, 0, 1, -90), White)), // Turkey
        Flag(p => Charged(p, NordicCross(11), White)), // Denmark
        Flag(p => Columns(p, Green, White, Red)), // Italy
        Flag(p => Charged(p, Pentagram(24).At(0, 2), Gold)), // Vietnam
        Flag(Malaysia),
        Flag(p => Rows(p, Red, White)), // Indonesia
        Flag(p => Rows(p, Red, White, Navy, Navy, White, Red)), // Thailand
        Flag(p => Rows(p, White, Red)), // Poland
        Flag(Serbia),
        Flag(Croatia),
        Flag(China),
        Flag(Norway),
        Flag(Iran),
    ];

    /// <summary>
    /// Paints the backing, then the design under a clip, then the light on top. The clip and the
    /// shift both last until the delegate ends and are undone in reverse order.
    /// </summary>
    static Drawing Flag(Action<Painter> design) => new(120, 84, p =>
    {
        var cloth = Rect(0, 0, Width, Height, 12);
        // Shrinking and raising everything leaves room for border and shadow: the border reaches
        // 58 dots from the centre, which becomes about 55 of the 60 available.
        using var lifted = p.At(0, -2, 0.95f);
        p.Shadow(Rect(0, 0, Width + 6, Height + 6, 15), 3, 1.8f);
        // Half of this 8-dot line falls inside the cloth and is painted over by the design,
        // leaving a white border of 4. It must come before the clip, which would cut that outer
        // half away.
        p.Stroke(cloth, White, 8);
        using var inside = p.Clip(cloth);
        design(p);
        p.Fill(cloth, Brush.Down(Ink.Alpha(0), Ink.Alpha(0.02f), Ink.Alpha(0.16f)));
        p.Fill(Rect(0, -21, Width - 8, 24, 9), Brush.Down(White.Alpha(0.36f), White.Alpha(0)));
        // Still under the clip, so only the inner half of the line shows, a dot wide.
        p.Stroke(cloth, Ink.Alpha(0.25f), 2);
    });

    // Each band runs on under the next, so no seam shows between them.
    static void Rows(Painter p, params Colour[] bands)
    {
        // Band i starts at -36 + 72 * i / count, so three bands start at -36, -12 and 12. Height
        // is a float, so nothing is rounded. Naming a colour twice in a row doubles its band.
        for (int i = 0; i < bands.Length; i++) p.Fill(Rect(0, Height * i / bands.Length, Width, Height), bands[i]);
    }

    static void Columns(Painter p, params Colour[] bands)
    {
        // The same scheme from left to right: three bands start at x -54, -18 and 18.
        for (int i = 0; i < bands.Length; i++) p.Fill(Rect(Width * i / bands.Length, 0, Width, Height), bands[i]);
    }

    /// <summary>One figure on a red field.</summary>
    static void Charged(Painter p, Figure charge, Colour colour)
    {
        Rows(p, Red);
        p.Fill(charge, colour);
    }

    static Figure Pentagram(float radius) => Figure.Star(0, 0, radius, waist: 0.4f);

    /// <summary>
    /// The upright stands 15 dots left of the centre, and both bars cross the full cloth.
    /// </summary>
    static Figure NordicCross(float width) => Rect(0, 0, Width, width) + Rect(-15, 0, width, Height);

    /// <summary>
    /// Drawn round its own origin, 20 wide, from y -12 to 13, then scaled and moved. The cast turns
    /// the text into a Figure, which has At.
    /// </summary>
    static Figure Shield(float x, float y, float scale) => ((Figure)"M-10 -12 H10 V3 A10 10 0 0 1 -10 3Z").At(x, y, scale);

    static Figure Crown(float x, float y, float scale) => ((Figure)"M-7 3 L-9 -4 L-4 -2 L0 -7 L4 -2 L9 -4 L7 3Z").At(x, y, scale);

    static void Britain(Painter p)
    {
        Figure saltire = "M-54 -36 L54 36 M54 -36 L-54 36", cross = "M-54 0 H54 M0 -36 V36";
        Rows(p, Navy);
        p.Stroke(saltire, White, 14);
        // Each red arm is shifted about 2.2 dots to one side of its diagonal, nearly half its own
        // width, so the white is broad on one side and thin on the other and the arms turn like a
        // pinwheel. Their inner ends are ragged, and the upright cross painted next covers them.
        p.Stroke("M-55 -34 L-1 2 M53 -38 L-1 -2 M55 34 L1 -2 M-53 38 L1 2", Red, 4.5f);
        p.Stroke(cross, White, 22);
        p.Stroke(cross, Red, 13);
    }

    static void Spain(Painter p)
    {
        Rows(p, Red, Gold, Gold, Red);
        p.Rimmed(Shield(-20, 3, 0.8f), White, 0xB9772A, 1);
        // The two rectangles meet at the shield's centre, -20 and 3, and cover its upper left and
        // lower right quarters. The intersection trims them to the shield's outline.
        p.Fill(Shield(-20, 3, 0.8f) & (Rect(-25, -3, 10, 12) + Rect(-15, 9, 10, 12)), Red);
        p.Fill(Circle(-20, 3, 2.4f), Blue);
        p.Fill(Crown(-20, -10.5f, 0.8f), Red);
        p.Rimmed(Rect(-34, 3, 3, 19, 1) + Rect(-6, 3, 3, 19, 1), White, 0xB9772A, 0.8f);
    }

    static void Portugal(Painter p)
    {
        // Two of five columns are green, so the seam falls at x -10.8, and the arms painted next
        // are centred on it at -11.
        Columns(p, Green, Green, Red, Red, Red);
        p.Stroke(Circle(-11, 0, 16), Gold, 3.5f);
        p.Stroke("M-26 -5 L4 5 M-26 5 L4 -5 M-11 -16 V16", Gold, 2.5f);
        p.Rimmed(Shield(-11, 0, 0.9f), Red, White, 1);
        p.Fill(Shield(-11, 0, 0.58f), White);
        p.Stroke("M-11 -4 V4 M-14.5 0 H-7.5", Navy, 2.2f);
    }

    static void Emirates(Painter p)
    {
        Rows(p, Green, White, Black);
        p.Fill(Rect(-40, 0, 30, Height), Red);
    }

    static void Malaysia(Painter p)
    {
        Rows(p, [.. Enumerable.Range(0, 14).Select(i => i % 2 == 0 ? Red : White)]);
        // The blue reaches down to y 5.1, the lower edge of the eighth of the 14 stripes, each
        // about 5.14 tall.
        p.Fill(Rect(-27, -15.5f, 54, 41.2f), Navy);
        // Operators of equal rank run from left to right, so the crescent is cut before the star
        // is added. Added earlier, the star would lose the part that lies within the cutting
        // circle.
        p.Fill(Circle(-33, -15, 14) - Circle(-29, -15, 12) + Figure.Star(-19, -15, 12.5f, 14, 0.45f), Gold);
    }

    static void Serbia(Painter p)
    {
        Rows(p, Red, Navy, White);
        p.Rimmed(Shield(-16, 3, 1.45f), Red, Gold, 0.8f);
        p.Fill(Crown(-16, -19.5f, 1.25f), Gold);
        // From here to the end the origin is the shield's centre, so the shapes below use small
        // local numbers, unlike the shield and crown above.
        using var arms = p.At(-16, 3);
        p.Fill(((Figure)"M0 -5 L2 -13 L8 -12 L4 -9 L5 -5 L12 -10 L11 6 L6 3 L9 12 L3 9 L0 16Z").Mirrored(), White);
        p.Fill(Shield(0, 1, 0.42f), Red);
        p.Stroke("M0 -4 V6 M-4 0 H4", White, 1.3f);
    }

    static void Croatia(Painter p)
    {
        Rows(p, Red, White, Navy);
        // Five little shields, upside down, fan out in a shallow arc: the outer ones sit 2.4 dots
        // lower and tilt by 16 degrees. In C# -1 % 2 is -1, not 0, so both odd places still get
        // the dark colour.
        for (int i = -2; i <= 2; i++) p.Rimmed(Shield(0, 0, 0.3f).At(i * 6.4f, -18 + i * i * 0.6f, 1, 180 + i * 8), i % 2 == 0 ? Sky : Navy, White, 0.6f);
        p.Rimmed(Shield(0, 5, 1.45f), White, Red, 0.8f);
        using var inside = p.Clip(Shield(0, 5, 1.45f));
        // A board of 5 columns and 6 rows, counted along the rows. As 5 is odd, every second cell
        // makes neighbouring rows alternate: 0, 2 and 4 fill the first row, 6 and 8 the second.
        // The division by 5 is a whole-number one and gives the row. Cells are 5.8 wide because
        // the shield is 29 across.
        for (int i = 0; i < 30; i += 2) p.Fill(Rect((i % 5 - 2) * 5.8f, -9.5f + i / 5 * 5.8f, 5.8f, 5.8f), Red);
    }

    static void China(Painter p)
    {
        Charged(p, Pentagram(12).At(-34, -15), Gold);
        // The last number turns each small star separately.
        foreach (var (x, y, turn) in new[] { (-17, -27, 23), (-10, -20, 46), (-10, -9, 0), (-17, -2, 20) }) p.Fill(Pentagram(4.4f).At(x, y, 1, turn), Gold);
    }

    static void Norway(Painter p)
    {
        Charged(p, NordicCross(18), White);
        // The blue bars are half as wide as the white ones beneath, which leaves a white edge of
        // 4.5 on either side.
        p.Fill(NordicCross(9), Navy);
    }

    static void Iran(Painter p)
    {
        Rows(p, Green, White, Red);
        p.Mirrored(() => p.Stroke("M0 -8 V9 M3 -6 Q8 2 0 7 M7 -6 Q13 2 5 7", Red, 1.9f));
        // Eleven pairs of dashes, 6 long with gaps of 4, lie 3 dots outside the white band's edges
        // at -12 and 12. The loop variable is whole, so no decimal mark of the current culture
        // gets into the path text.
        for (int x = -50; x <= 50; x += 10) p.Stroke($"M{x - 3} -15 h6 M{x - 3} 15 h6", White.Alpha(0.8f), 1.6f);
    }
}
