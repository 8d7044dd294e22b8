/*
 * Lists the colourings and paints their markings. AllOver and Striped wrap a motif into painters
 * and hand them to Marked, which copies the Skin with one Drawing for the head and one for the
 * body; InCm sets up the centimetre scale for both. Rows supplies the staggered grid behind
 * AllOver, Quilt and Scales. In these painters y grows downwards, so heights above the floor are
 * negative, and whatever is painted later covers what came before.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The colourings that the zoz can have. Markings are painted in centimetres: from the middle of the head, and from the floor.</summary>
public static class Skins
{
    /// <summary>
    /// These must stay above All: static initialisers run in the order they are written, and All
    /// reads both colours while it is being built.
    /// </summary>
    static readonly Colour Soot = 0x3F3860, Snow = 0xFBF8FF;

    /// <summary>A stripe that tapers from the origin to the left.</summary>
    static readonly Figure Claw = "M0 -2 Q-6 -2.2 -12 0.6 Q-6 1 0 2Z";

    /// <summary>Every colouring, with its name.</summary>
    public static IReadOnlyList<Item<Skin>> All { get; } =
    [
        new("Lavender", new(Fur, DeepFur, Cream, Pink)),
        new("Puppy", Marked(new(0xF2C48D, Cocoa, Cream, Pink) { MarkedAllOver = true }, p =>
        {
            // Left outside Mirrored on purpose of effect: the patch falls on one side of the face
            // only, while the freckles go on both.
            p.Fill(Oval(0, 0, 9, 10.5f).At(11.5f, -3.5f, 1, 20), 0xC98B58);
            p.Fill(Oval(-15, -17, 7, 5), Cocoa);
            p.Mirrored(() => Freckles(p, Cocoa));
        }, p => p.Fill(Circle(15, -27, 6.5f) + Circle(-14, -15, 6) + Circle(-20, -38, 4), Cocoa))),
        new("Sweetheart", AllOver(new(0xFFB3CC, Berry, Snow, 0xFFD9E4), 8.5f, (p, i) => p.Fill(Heart(0, 0, 2.6f), i % 3 == 0 ? White : Cherry))),
        new("Fox", Marked(new(0xFF9248, 0xE8702E, Snow, Cream), p => p.Mirrored(() =>
        {
            p.Fill("M14 -2 Q24 -2 34 2 V22 H10Z", Snow);
            p.Fill(Circle(31, -36, 12), Brush.Soft(Soot, 1));
        }), p =>
        {
            p.Fill("M-10 -44 L-9 -34 L-6 -35 L-4 -29 H4 L6 -35 L9 -34 L10 -44Z", Snow);
            // Mirrored binds to the second Rect alone; the first is already centred and spans both
            // sides.
            p.Fill(Rect(0, -5, 36, 13) + Rect(28, -36, 16, 16).Mirrored(), Brush.Soft(Soot, 0.8f));
            p.Fill(Circle(-27, -16, 7), Snow);
        })),
        new("Dalmatian", AllOver(new(Snow, Soot, White, Pink), 7.5f, (p, i) => p.Fill(Oval(0, 0, 1.5f + i % 3 * 0.6f, 1.4f + i % 4 * 0.4f), Soot))),
        new("Tiger", Striped(new(0xFFA53D, 0xE07A26, Cream, Pink), Soot, 1)),
        new("Panda", Marked(new(Snow, Soot, White, Slate) { MarkedAllOver = true },
            p => p.Mirrored(() => p.Fill(Oval(0, 0, 7.8f, 9.4f).At(10.8f, -1, 1, -24), 0x57507C)),
            p => p.Fill(Rect(0, -38, 72, 13) + Oval(11, -4, 10, 11).Mirrored(), Soot))),
        new("Zebra", Striped(new(Snow, Soot, 0xEFE8F7, Pink), Soot, 1.45f)),
        new("Giraffe", AllOver(new(0xFFDD85, 0xC9823F, Cream, Pink), 7.5f, (p, _) =>
            p.Fill(Through([.. Enumerable.Range(0, 5).Select(corner => Towards(corner * 72) * p.Chance.Between(3, 3.9f))]).Rounded(1), 0xC9773A), 0.4f)),
        new("Watermelon", Marked(new(0x8EDB6E, 0x35A055, 0xFFB0B4, Coral) { MarkedAllOver = true }, p =>
        {
            // The oval is cut out of the clip so that the stripes stay off the face.
            Rind(p, -30, Rect(0, 0, 90, 90) - Oval(0, 5, 22.5f, 18));
            p.Mirrored(() => Freckles(p, Soot));
        }, p =>
        {
            Rind(p, -48, Rect(0, -30, 90, 46));
            p.Rimmed(Oval(0, -23, 9.4f, 10.6f), 0xFF7684, Cream, 1.2f);
            // The seeds are strewn within 7 by 8, inside the flesh of 9.4 by 10.6, which keeps
            // their middles off the rim.
            p.Sprinkle(0, -23, 7, 8, 9, _ => p.Fill(Drop(0, 0, 1.3f), Soot));
        })),
        new("Leopard", AllOver(new(0xF5BE62, 0xB9793C, Cream, Pink), 7, (p, _) =>
        {
            p.Fill(Circle(0, 0, 1.9f), 0xDB8A3A);
            // Three arcs of 62 degrees start 120 apart, leaving openings of 58 between them, so
            // the spot has a broken ring.
            for (int i = 0; i < 3; i++) p.Stroke(Arc(0, 0, 2, i * 120, 62), Soot, 1.1f);
        })),
        new("Patchwork", Marked(new(Mint, Coral, Cream, Sun), Quilt, Quilt)),
        new("Frost", AllOver(new(0x8CCBFA, 0x5A94E8, White, 0xDDF2FF), 9, (p, i) =>
        {
            for (int arm = 0; arm < 6; arm++) p.Stroke(((Figure)"M0 0 V-3 M-0.9 -2.6 L0 -1.7 L0.9 -2.6").At(0, 0, i % 2 == 0 ? 1.15f : 0.7f, arm * 60), White,
                0.5f);
        })),
        new("Dragon scales", Marked(new(Teal, Plum, 0xFFF0B8, Sun), Scales, Scales)),
        new("Rainbow", Marked(new(Pink, DeepFur, White, Pink), p =>
        {
            // The largest circle must come first: each next one is 3.6 smaller and leaves a ring
            // of the last, down to 20.4.
            for (int i = 0; i < 12; i++) p.Fill(Circle(0, 14, 60 - i * 3.6f), Rainbow[i % 6].Lighter(0.2f));
        }, p =>
        {
            // Each sheet starts 5 lower than the last and covers the rest of it, so bands 5 high
            // remain, the first from -42.
            for (int i = 0; i < 8; i++) p.Fill(Rect(0, -20 + i * 5, 72, 44), Rainbow[i % 6].Lighter(0.2f));
        })),
        new("Galaxy", Marked(new(0x3D3290, 0x4B3AA8, 0xE9E0FF, Berry), p => Sky(p, new(0, -17)), p => Sky(p, new(13, -17)))),
    ];

    /// <summary>
    /// A property, not a field, because All reads it during its own initialisation; a static field
    /// written down here would still hold its default then.
    /// </summary>
    static Colour Plum => Trimmings.Plum;

    /// <summary>
    /// At ten units to the centimetre the head gets 90 cm and the body 70 cm. The body's origin is
    /// moved by 350, half its side, to the bottom edge, which puts y = 0 on the floor.
    /// </summary>
    static Skin Marked(Skin skin, Action<Painter> head, Action<Painter> body) =>
        skin with { HeadMarkings = InCm(900, 0, head), BodyMarkings = InCm(700, 350, body) };

    static Drawing InCm(float side, float origin, Action<Painter> paint) => new(side, side, p =>
    {
        using (p.At(0, origin, 10)) paint(p);
    });

    /// <summary>One motif strewn over head and body, so far apart.</summary>
    static Skin AllOver(Skin skin, float step, Action<Painter, int> motif, float stray = 1.2f)
    {
        // A row step of 0.87, close to half the root of 3, makes neighbours in the next row about
        // as far off as those beside them. Head and body share this painter, and each motif draws
        // round its own origin.
        void Strew(Painter p) => Rows(step, step * 0.87f, (x, y, i) =>
        {
            using (p.At(x + p.Chance.Spread(stray), y + p.Chance.Spread(stray), 1, p.Chance.Spread(35))) motif(p, i);
        });
        return Marked(skin, Strew, Strew);
    }

    /// <summary>Visits staggered rows of places, from the bottom up, over all of the head or the body.</summary>
    static void Rows(float step, float rowStep, Action<float, float, int> visit)
    {
        // The extra column on each side covers the half-step shift of odd rows. A step of 8.5
        // gives a reach of 5, so 11 columns. That number is always odd, so i % 2 alternates along
        // a row and from one row to the next.
        int reach = (int)(38 / step) + 1, count = 0;
        for (int row = 0; row * rowStep < 70; row++)
            for (int column = -reach; column <= reach; column++) visit((column + row % 2 * 0.5f) * step, 24 - row * rowStep, count++);
    }

    static Skin Striped(Skin skin, Colour ink, float weight) => Marked(skin, p => p.Mirrored(() =>
    {
        var stripe = Claw.Stretched(1, weight);
        for (int i = 0; i < 4; i++) p.Fill(stripe.At(29 - i * i * 0.7f, 7 - i * 6.4f, 1, -i * 11), ink);
        // These start at x = 0, so with their mirror images they form single stripes across the
        // middle, tapering to both sides and shrinking from 0.75 to 0.41.
        for (int i = 0; i < 3; i++) p.Fill(stripe.At(0, -21 + i * 3.6f, 0.75f - i * 0.17f), ink);
        for (int i = 0; i < 3; i++) p.Fill(stripe.At(28 + i * 3.4f, -17 - i * 5.6f, 1.7f, 35), ink);
    }), p => p.Mirrored(() =>
    {
        var stripe = Claw.Stretched(1, weight);
        // Whole-number division makes i / 4 * 4 zero until the last stripe, which alone moves in
        // from 18 to 14.
        for (int i = 0; i < 5; i++) p.Fill(stripe.At(18 - i / 4 * 4, -10 - i * 5.4f, 1, -8), ink);
        for (int i = 0; i < 3; i++) p.Fill(stripe.At(14 + i * 4.4f, -42, 0.9f, -90), ink);
    }));

    /// <summary>
    /// Marks one cheek only; callers wrap it in Mirrored to get both.
    /// </summary>
    static void Freckles(Painter p, Colour colour) => p.Sprinkle(15, 11, 4, 2.6f, 4, _ => p.Fill(Drop(0, 0, 0.8f), colour));

    static void Rind(Painter p, float top, Figure within)
    {
        // The clip lasts until the method returns, so it holds for all nine lines.
        using var inside = p.Clip(within);
        for (int i = -4; i <= 4; i++)
            p.Stroke(Through([.. Enumerable.Range(0, 18).Select(j => new Vector2(i * 7 + j % 2 * 1.4f, top + j * 3))], false), 0x35A055, 2.8f);
    }

    static void Quilt(Painter p) => Rows(13, 11, (x, y, i) =>
    {
        using var placed = p.At(x, y);
        // Patches are 0.1 larger than their 13 by 11 grid, so no ground shows at the seams. As i
        // grows, i * 5 % 6 runs 0, 5, 4, 3, 2, 1, which stays within the six colours and differs
        // between neighbours.
        p.Fill(Rect(0, 0, 13.1f, 11.1f), Rainbow[i * 5 % 6].Lighter(0.35f));
        if (i % 2 == 0) p.Sprinkle(0, 0, 4.6f, 3.8f, 6, _ => p.Fill(Circle(0, 0, 0.7f), White));
        p.Stitches(Rect(0, 0, 11.4f, 9.4f), Ink.Alpha(0.7f), 0.35f);
    });

    /// <summary>
    /// The step equals the scale's width (6.8) and the row step its depth (4.4), so scales join
    /// side by side and each tip meets the joint between two in the row below. Change the path and
    /// the steps together.
    /// </summary>
    static void Scales(Painter p) =>
        Rows(6.8f, 4.4f, (x, y, i) => p.Stroke(((Figure)"M-3.4 0 Q-3 3 0 4.4 Q3 3 3.4 0").At(x, y), i % 7 == 0 ? Sun : Teal.Darker(0.3f), 0.7f));

    static void Sky(Painter p, Vector2 planet)
    {
        // Clouds go first, then the specks, so that the stars are not veiled; the planet and its
        // ring cover both.
        p.Sprinkle(0, -14, 34, 30, 14, i => p.Fill(Oval(0, 0, 14, 8), Brush.Radial((i % 2 == 0 ? Berry : Ocean).Alpha(0.8f), Plum.Alpha(0))));
        p.Sprinkle(0, -12, 42, 38, 260, i => p.Fill(i % 5 == 0 ? Star(0, 0, 1.6f, 4, 0.35f) : Circle(0, 0, 0.3f), i % 3 == 0 ? Sun : White));
        using var placed = p.At(planet.X, planet.Y, 1, -18);
        p.Fill(Circle(0, 0, 2.6f), Orange);
        p.Stroke(Oval(0, 0, 4.6f, 1.1f), Cream, 0.5f);
    }
}
