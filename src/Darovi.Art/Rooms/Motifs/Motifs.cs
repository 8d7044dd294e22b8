/*
 * Paints food, plants, animals, vehicles and sky pictures from simple figures, within about 50
 * dots of an origin in the middle, with y growing downwards. Each Drawing hands its painter calls
 * to Motif, and what is painted later covers what came before, which is often used to hide the
 * ends of stems, strings and limbs. Figures are combined before painting: plus joins them, minus
 * cuts one out of another and the ampersand keeps what they share. Blade is the leaf shared by the
 * plants and fruit, and it stands first because static fields are set in the order of the text.
 * Paw and Notes carry no colour and are built anew at each read.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Little flat pictures, each 100 dots across, from which wallpapers, fabrics and murals are put together.</summary>
public static partial class Motifs
{
    /// <summary>A leaf that grows from the origin straight up to y = -100.</summary>
    public static readonly Figure Blade = "M0 0 C-38 -24 -32 -70 0 -100 C32 -70 38 -24 0 0Z";

    /// <summary>A strawberry.</summary>
    public static readonly Drawing Strawberry = Motif(p =>
    {
        p.Toy("M0 46 C-24 36 -40 4 -36 -14 C-32 -36 32 -36 36 -14 C40 4 24 36 0 46Z", Cherry, 0, 0.3f);
        foreach (var (x, y) in new[] { (-20, -6), (0, -4), (20, -6), (-11, 12), (11, 12), (0, 28) }) p.Fill(Oval(x, y, 2.4f, 3.6f), Cream);
        // Blade is 100 dots long, so the upright leaf at 0.22 ends at y = -48. At 0.28, like the
        // others, it would reach -54 and leave the picture.
        foreach (int turn in new[] { -105, -50, 0, 50, 105 }) p.Fill(Blade.At(0, -26, turn == 0 ? 0.22f : 0.28f, turn), Leaf);
    });

    /// <summary>A pair of cherries.</summary>
    public static readonly Drawing Cherries = Motif(p =>
    {
        // Both stalks end inside the cherries, which are painted later and hide the ends.
        p.Stroke("M-22 14 Q-14 -20 8 -38 Q22 -10 22 20", Leaf.Darker(), 4);
        p.Fill(Blade.At(8, -38, 0.36f, 95), Leaf);
        p.Toy(Circle(-22, 20, 20), Cherry, 0);
        p.Toy(Circle(22, 26, 20), Cherry, 0);
    });

    /// <summary>A slice of lemon.</summary>
    public static readonly Drawing Lemon = Motif(p =>
    {
        p.Rimmed(Circle(0, 0, 38), Cream, Sun, 7);
        // Eight segments at 45 degrees make the full turn. Each is about 40 degrees wide, so a
        // strip of the cream below shows between neighbours.
        for (int i = 0; i < 8; i++) p.Fill(((Figure)"M0 -4 L-12 -33 L0 -36 L12 -33Z").Rounded(4).At(0, 0, 1, i * 45), Sun.Lighter(0.15f));
    });

    /// <summary>A slice of melon.</summary>
    public static readonly Drawing Melon = Motif(p =>
    {
        Figure half = "M-48 -20 A48 48 0 0 0 48 -20Z";
        p.Fill(half, Leaf);
        // Scaling alone would lower the cut edge from y = -20, so each smaller copy is also moved
        // up: -20 * 0.86 - 3 and -20 * 0.78 - 4.6 both give -20.2. The rind then shows only along
        // the curve.
        p.Fill(half.At(0, -3, 0.86f), Cream);
        p.Fill(half.At(0, -4.6f, 0.78f), Cherry.Lighter(0.15f));
        foreach (var (x, y) in new[] { (-20, -9), (0, -9), (20, -9), (-10, 4), (10, 4) }) p.Fill(Drop(x, y, 4.5f), Ink);
    });

    /// <summary>An apple.</summary>
    public static readonly Drawing Apple = Motif(p =>
    {
        p.Stroke("M0 -20 Q0 -36 -6 -42", Cocoa, 5);
        p.Fill(Blade.At(1, -28, 0.32f, 60), Leaf);
        p.Toy("M0 -22 C-46 -44 -52 20 -20 42 Q-10 47 0 42 Q10 47 20 42 C52 20 46 -44 0 -22Z", Cherry, 0);
    });

    /// <summary>A carrot.</summary>
    public static readonly Drawing Carrot = Motif(p =>
    {
        foreach (int turn in new[] { -35, 0, 35 }) p.Fill(Blade.At(0, -18, 0.3f, turn), Leaf);
        p.Toy("M-17 -12 C-17 -28 17 -28 17 -12 Q12 24 3 46 Q0 50 -3 46 Q-12 24 -17 -12Z", Orange, 0, 0.2f);
        p.Stroke("M-13 -4 h10 M11 8 h-9 M-7 22 h7", Orange.Darker(), 2.5f);
    });

    /// <summary>A pineapple.</summary>
    public static readonly Drawing Pineapple = Motif(p =>
    {
        // The outer leaves come first so that the middle one ends up in front. They also shrink
        // and darken with the turn: at 50 degrees the scale is about 0.30 and the darkening 0.2,
        // at 0 they are 0.38 and none.
        foreach (int turn in new[] { -50, 50, -22, 22, 0 }) p.Fill(Blade.At(0, -10, 0.38f - Math.Abs(turn) / 600f, turn), Leaf.Darker(Math.Abs(turn) / 250f));
        p.Toy(Oval(0, 16, 26, 32), Sun, 0, 0.2f);
        // The clip lasts until the end of the lambda, so anything added after the loop would be
        // cut to the fruit as well.
        using var skin = p.Clip(Oval(0, 16, 26, 32));
        // Each line falls 80 dots over 80, and its reflection crosses it to make the lattice. For
        // i = 0 it runs from (-40, -24) to (40, 56), through the fruit's centre at (0, 16).
        for (int i = -3; i <= 3; i++) p.Mirrored(() => p.Stroke(Line(-40, i * 17 - 24, 40, i * 17 + 56), Orange, 2.5f));
    });

    /// <summary>A cupcake.</summary>
    public static readonly Drawing Cupcake = Motif(p =>
    {
        p.Fill(((Figure)"M-32 4 H32 L23 46 H-23Z").Rounded(6), Sky);
        p.Stroke("M-16 10 L-12 42 M0 10 V42 M16 10 L12 42", White.Alpha(0.5f), 3);
        // The three tiers are joined into one figure and overlap, so the icing is painted as a
        // single piece. The lowest reaches y = 13 and covers the top of the case at y = 4.
        p.Toy(Rect(0, 2, 76, 22, 11) + Rect(0, -13, 56, 22, 11) + Oval(0, -24, 17, 11), Pink, 0);
        p.Toy(Circle(0, -38, 8), Cherry, 0);
    });

    /// <summary>An ice-cream cone.</summary>
    public static readonly Drawing IceCream = Motif(p =>
    {
        p.Fill(((Figure)"M-21 0 H21 L0 52Z").Rounded(6), Wood);
        p.Stroke("M-12 8 L6 30 M2 8 L11 19 M12 8 L-6 30 M-2 8 L-11 19", Cocoa.Alpha(0.5f), 2);
        p.Toy(Circle(0, -28, 19), Mint.Darker(0.05f), 0);
        p.Toy(Oval(0, -8, 24, 17) + Rect(0, 2, 54, 13, 6.5f), Pink, 0);
    });

    /// <summary>A doughnut.</summary>
    public static readonly Drawing Doughnut = Motif(p =>
    {
        p.Fill(Circle(0, 0, 44) - Circle(0, 0, 12), Wood);
        // Plus and minus work from left to right, so the hole is cut from the flower and the
        // circle together. Its radius of 17 against 12 in the dough leaves a bare ring of 5 dots.
        p.Fill(Flower(0, 0, 45, 8) + Circle(0, 0, 34) - Circle(0, 0, 17), Berry.Lighter(0.2f));
        // The sprinkles sit every 36 degrees on a circle of radius 28. Each is turned about its
        // own middle by i * 83 instead, so neighbours point different ways: i = 2 lies at 72
        // degrees but is turned by 166.
        for (int i = 0; i < 10; i++) p.Fill(Rect(0, 0, 9, 3.5f, 2).At(Towards(i * 36).X * 28, Towards(i * 36).Y * 28, 1, i * 83), i % 2 == 0 ? White : Sun);
    });

    /// <summary>A wrapped sweet.</summary>
    public static readonly Drawing Sweet = Motif(p =>
    {
        p.Fill(((Figure)"M14 0 L48 -20 L43 0 L48 20Z").Rounded(5).Mirrored(), Sun);
        p.Toy(Oval(0, 0, 27, 21), Berry, 0);
        p.Stroke("M-12 -16 Q-2 0 -12 16 M6 -18 Q16 0 6 18", White, 5);
    });

    /// <summary>A slice of pizza.</summary>
    public static readonly Drawing Pizza = Motif(p =>
    {
        p.Fill("M-34 -30 Q0 -46 34 -30 L0 48Z", Sun);
        p.Stroke("M-33 -31 Q0 -47 33 -31", Wood.Darker(0.1f), 12);
        foreach (var (x, y) in new[] { (-11, -17), (12, -11), (-2, 12) }) p.Fill(Circle(x, y, 8), Cherry);
    });

    /// <summary>A teapot.</summary>
    public static readonly Drawing Teapot = Motif(p =>
    {
        // The handle and spout start inside the body, which is painted later and covers their
        // ends.
        p.Stroke("M26 -6 C54 -16 52 24 24 22 M-24 18 Q-40 14 -43 -10", Ocean, 8);
        p.Fill(Oval(0, -20, 17, 9) + Circle(0, -32, 6), Ocean);
        p.Toy(Oval(0, 9, 33, 28), Sky, 0);
        p.Fill(Heart(0, 11, 13), White);
    });

    /// <summary>A fried egg.</summary>
    public static readonly Drawing FriedEgg = Motif(p =>
    {
        p.Fill("M-42 0 C-50 -34 -16 -34 0 -40 C30 -50 36 -20 44 -4 C52 26 22 30 8 40 C-24 52 -34 20 -42 0Z", White);
        p.Toy(Circle(2, -2, 18), Sun, 0);
    });

    /// <summary>A daisy.</summary>
    public static readonly Drawing Daisy = Motif(p =>
    {
        // The petal is drawn away from the origin, so turning it carries it round the centre; nine
        // steps of 40 degrees close the ring. The yellow disc of radius 14 then hides the inner
        // ends, which stop at 9.
        for (int i = 0; i < 9; i++) p.Fill(Oval(0, -28, 9.5f, 19).At(0, 0, 1, i * 40), White);
        p.Toy(Circle(0, 0, 14), Sun, 0);
    });

    /// <summary>A tulip.</summary>
    public static readonly Drawing Tulip = Motif(p =>
    {
        p.Stroke(Line(0, 0, 0, 46), Leaf.Darker(0.1f), 5);
        p.Mirrored(() => p.Fill(Blade.At(0, 46, 0.42f, 42), Leaf));
        p.Toy("M-23 -42 L-10 -29 L0 -46 L10 -29 L23 -42 C34 18 -34 18 -23 -42Z", Coral, 0, 0.2f);
    });

    /// <summary>A sprig of leaves.</summary>
    public static readonly Drawing Sprig = Motif(p =>
    {
        p.Stroke(Line(0, -20, 0, 46), Leaf.Darker(), 3);
        p.Fill(Blade.At(0, -16, 0.32f), Leaf);
        // The pairs sit at y = -6, 14 and 34, growing and darkening downwards. The lambda shares
        // the one loop variable, so it depends on Mirrored running it before i moves on.
        for (int i = 0; i < 3; i++) p.Mirrored(() => p.Fill(Blade.At(0, i * 20 - 6, 0.3f + i * 0.03f, 55), Leaf.Darker(i * 0.06f)));
    });

    /// <summary>A toadstool.</summary>
    public static readonly Drawing Toadstool = Motif(p =>
    {
        // The darker colour is at the top, where the stalk goes under the cap, and the rest stays
        // cream.
        p.Fill(Rect(0, 20, 28, 46, 12), Brush.Down(Wood, Cream, Cream));
        p.Toy("M-44 2 C-44 -56 44 -56 44 2 Q44 10 0 10 Q-44 10 -44 2Z", Cherry, 0, 0.2f);
        p.Fill(Circle(-23, -9, 7) + Circle(2, -25, 8) + Circle(23, -6, 6), White);
    });

    /// <summary>A butterfly.</summary>
    public static readonly Drawing Butterfly = Motif(p =>
    {
        p.Mirrored(() =>
        {
            p.Fill(Oval(0, 0, 15, 20).At(18, 20, 1, -35), Sun);
            p.Fill(Oval(0, 0, 19, 27).At(24, -13, 1, 38), Berry.Lighter(0.15f));
            p.Fill(Circle(28, -17, 8) + Circle(20, 22, 5), White);
            p.Stroke("M0 -18 Q3 -34 10 -38", Ink, 2.5f);
        });
        // The body lies on the axis, so it needs no reflection, and it comes last to cover the
        // line where the wings meet.
        p.Fill(Rect(0, 3, 9, 48, 4.5f), Ink);
    });

    /// <summary>A bee.</summary>
    public static readonly Drawing Bee = Motif(p =>
    {
        p.Rimmed(Oval(0, 0, 11, 19).At(-12, -25, 1, -22) + Oval(0, 0, 11, 19).At(8, -26, 1, 18), White, Sky.Lighter(), 1.5f);
        p.Fill("M-30 2 L-46 10 L-30 16Z", Ink);
        p.Fill(Oval(0, 9, 36, 25), Sun);
        // The bars are taller than the body and are trimmed by the same oval that painted it, so
        // both ovals must be changed together.
        p.Fill(Oval(0, 9, 36, 25) & (Rect(-17, 9, 10, 60) + Rect(3, 9, 10, 60)), Ink);
        p.Fill(Circle(23, 4, 3.5f), Ink);
    });

    /// <summary>A ladybird.</summary>
    public static readonly Drawing Ladybird = Motif(p =>
    {
        p.Fill(Circle(0, -26, 17), Ink);
        p.Toy(Circle(0, 8, 35), Cherry, 0, 0.3f);
        p.Stroke("M0 -26 V42 M-6 -38 l-8 -8 M6 -38 l8 -8", Ink, 3);
        p.Fill((Circle(16, -6, 6.5f) + Circle(22, 13, 5) + Circle(11, 27, 5.5f)).Mirrored(), Ink);
    });

    /// <summary>A duck.</summary>
    public static readonly Drawing Duck = Motif(p =>
    {
        p.Fill(Oval(37, -14, 12, 6), Orange);
        p.Toy((Figure)"M-44 -6 Q-24 10 0 2 H22 C46 20 30 42 0 42 C-32 42 -46 22 -44 -6Z" + Circle(13, -18, 21), Sun, 0, 0.3f);
        p.Stroke("M-20 18 Q-4 34 10 18", Orange, 3.5f);
        p.Fill(Circle(20, -23, 3.5f), Ink);
    });

    /// <summary>A fish.</summary>
    public static readonly Drawing Fish = Motif(p =>
    {
        p.Fill(((Figure)"M-16 0 L-48 -24 L-42 0 L-48 24Z M-6 -18 L4 -38 L24 -18Z").Rounded(6), Coral);
        p.Toy(Oval(10, 0, 36, 25), Orange, 0, 0.3f);
        // Thick turns the open lines into figures with an area, which can then be cut to the
        // body's outline. They run from y = -30 to 30, past the body's 25, so the stripes reach
        // its edge.
        p.Fill(Oval(10, 0, 36, 25) & ((Figure)"M-12 -30 Q-2 0 -12 30 M10 -30 Q20 0 10 30").Thick(8), White);
        p.Fill(Circle(31, -5, 4), Ink);
    });

    /// <summary>A whale.</summary>
    public static readonly Drawing Whale = Motif(p =>
    {
        Figure body = "M46 12 C46 -26 -6 -28 -16 4 Q-26 14 -30 -4 Q-16 -10 -18 -22 Q-30 -22 -34 -14 Q-40 -22 -49 -18 Q-49 -8 -41 -3 C-40 50 46 48 46 12Z";
        p.Stroke("M16 -20 Q15 -42 3 -36 M16 -20 Q18 -44 30 -37", Sky, 4);
        p.Fill(body, Ocean);
        p.Fill(body & Oval(20, 40, 40, 17), White.Alpha(0.8f));
        p.Fill(Circle(27, 7, 3.5f), Ink);
    });

    /// <summary>A seashell.</summary>
    public static readonly Drawing Shell = Motif(p =>
    {
        p.Fill(Rect(0, 32, 34, 16, 6), Coral);
        // The rib's foot is at the origin, so turning fans the ribs out from one point. Counting
        // down paints the outermost, at 51 degrees and 0.79 of full size, first and the upright
        // one last, on top.
        for (int i = 3; i >= 0; i--) p.Mirrored(() => p.Rimmed(Oval(0, -34, 11, 34).At(0, 32, 1 - i * 0.07f, i * 17), Pink.Lighter(0.35f), Coral, 1.2f));
    });

    /// <summary>A starfish.</summary>
    public static readonly Drawing Starfish = Motif(p =>
    {
        p.Toy(Star(0, 3, 52, 5, 0.42f), Coral, 0, 0.2f);
        for (int i = 0; i < 5; i++) p.Fill((Circle(0, -12, 3) + Circle(0, -25, 2.2f)).At(0, 3, 1, i * 72), Cream);
    });

    /// <summary>A sailing boat.</summary>
    public static readonly Drawing Boat = Motif(p =>
    {
        p.Fill(((Figure)"M4 -48 L40 14 H4Z").Rounded(5), White);
        p.Fill(((Figure)"M-3 -34 V14 H-34Z").Rounded(5), Sun);
        p.Fill(((Figure)"M-46 19 H46 L30 42 H-30Z").Rounded(7), Cherry);
    });

    /// <summary>A little red car.</summary>
    public static readonly Drawing Car = Motif(p =>
    {
        p.Toy(Rect(0, 10, 92, 28, 12) + Rect(-4, -8, 56, 44, 18), Cherry, 0, 0.2f);
        p.Fill(Rect(-4, -12, 42, 22, 9) - Rect(-4, -12, 5, 30), Sky.Lighter(0.6f));
        p.Fill(Circle(41, 6, 4), Sun);
        p.Mirrored(() => p.Rimmed(Circle(24, 25, 5), White, Ink, 7));
    });

    /// <summary>A rocket.</summary>
    public static readonly Drawing Rocket = Motif(p =>
    {
        Figure hull = "M0 -50 C24 -30 22 6 13 26 H-13 C-22 6 -24 -30 0 -50Z";
        p.Fill(Drop(0, 0, 16).At(0, 34, 1, 180), Sun);
        // The fins are rooted inside the hull, so they must be painted before it.
        p.Fill(((Figure)"M12 -2 L30 16 V36 L10 22Z").Rounded(4).Mirrored(), Cherry);
        p.Fill(hull, Brush.Across(White, White, Steel));
        // Sharing the hull's outline gives the nose its curved sides, and the rectangle's lower
        // edge cuts it level at y = -29.
        p.Fill(hull & Rect(0, -42, 60, 26), Cherry);
        p.Rimmed(Circle(0, -8, 7), Sky, Ocean, 3);
    });

    /// <summary>A ringed planet.</summary>
    public static readonly Drawing Planet = Motif(p =>
    {
        // The tilt holds until the lambda ends, so the ring and the globe lean together.
        using var tilt = p.At(0, 0, 1, -20);
        p.Stroke(Oval(0, 0, 45, 12), Sun, 6);
        p.Toy(Circle(0, 0, 28), Coral, 0, 0.3f);
        // The globe has covered the middle of the ring, so the lower half is drawn once more to
        // pass in front while the upper half stays behind.
        p.Stroke("M-45 0 A45 12 0 0 0 45 0", Sun, 6);
    });

    /// <summary>A crescent moon with a face.</summary>
    public static readonly Drawing Moon = Motif(p =>
    {
        p.Fill(Circle(0, 0, 42) - Circle(22, -12, 35), Sun.Lighter(0.25f));
        p.Stroke(Arc(-25, 2, 6, 20, 140), Cocoa, 2.5f);
        p.Fill(Circle(-20, 18, 5), Coral.Alpha(0.6f));
    });

    /// <summary>A smiling sun.</summary>
    public static readonly Drawing Sunshine = Motif(p =>
    {
        p.Fill(Star(0, 0, 50, 12, 0.7f), Orange.Lighter(0.2f));
        p.Fill(Circle(0, 0, 30), Brush.Down(Sun.Lighter(0.4f), Sun));
        p.Fill(Circle(10, -5, 3.2f).Mirrored(), Ink);
        p.Fill(Circle(18, 5, 5).Mirrored(), Coral.Alpha(0.6f));
        // Angles grow from the right by way of the bottom, so 25 to 155 degrees is centred
        // straight below and makes a smile.
        p.Stroke(Arc(0, 3, 10, 25, 130), Ink, 2.6f);
    });

    /// <summary>A rainbow between two clouds.</summary>
    public static readonly Drawing Arch = Motif(p =>
    {
        Colour[] bands = [Coral, Sun, Leaf.Lighter(0.2f), Sky];
        // The radii step down by 7, from 38 to 17, while each band is 7.4 wide; the small overlap
        // leaves no gaps. Starting at 180 degrees gives the upper half of the circle.
        for (int i = 0; i < bands.Length; i++) p.Stroke(Arc(0, 16, 38 - i * 7, 180, 180), bands[i], 7.4f);
        p.Mirrored(() => p.Fill(Cloud(28, 18, 23), White));
    });

    /// <summary>A balloon on its string.</summary>
    public static readonly Drawing Balloon = Motif(p =>
    {
        Figure bag = "M-10 22 C-62 -22 -28 -49 0 -49 C28 -49 62 -22 10 22Z";
        p.Stroke("M-9 22 L-7 36 M9 22 L7 36", Cocoa, 2);
        p.Fill(Rect(0, 41, 19, 14, 4), Wood.Darker(0.1f));
        p.Fill(bag, Coral);
        // Narrowing the same outline about x = 0 keeps its top and bottom in place, so the copies
        // become curved panels. The widest must be painted first.
        p.Fill(bag.Stretched(0.64f, 1), Cream);
        p.Fill(bag.Stretched(0.24f, 1), Teal);
    });

    /// <summary>A snowflake.</summary>
    public static readonly Drawing Snowflake = Motif(p =>
    {
        for (int i = 0; i < 6; i++) p.Stroke(((Figure)"M0 0 V-44 M-11 -36 L0 -25 L11 -36").At(0, 0, 1, i * 60), White, 6);
    });

    /// <summary>A crown.</summary>
    public static readonly Drawing Crown = Motif(p =>
    {
        p.Toy(((Figure)"M-34 30 L-42 -20 L-19 2 L0 -32 L19 2 L42 -20 L34 30Z").Rounded(4), Sun, 0, 0.2f);
        p.Fill(Circle(41, -22, 6).Mirrored() + Circle(0, -34, 7) + Rect(0, 30, 72, 11, 5), Sun.Mix(Orange, 0.5f));
        p.Fill(Star(0, 10, 12, 4, 0.7f), Berry);
    });

    /// <summary>A cut gem.</summary>
    public static readonly Drawing Gem = Motif(p =>
    {
        p.Fill("M-24 -32 H24 L44 -8 L0 42 L-44 -8Z", Sky);
        p.Fill("M-18 -8 H18 L0 42Z M-24 -32 L-18 -8 H-44Z M0 -32 L18 -8 H-18Z", White.Alpha(0.5f));
        p.Fill("M18 -8 H44 L0 42Z", Ocean);
    });

    /// <summary>A dinosaur.</summary>
    public static readonly Drawing Dinosaur = Motif(p =>
    {
        foreach (var (x, y) in new[] { (-26, 6), (-13, -3), (2, -3) }) p.Fill(Star(x, y, 12, 3, 0.55f), Orange);
        p.Fill("M-49 8 Q-38 20 -26 6 Q-8 -8 12 2 V-30 C12 -50 48 -48 48 -30 Q48 -20 30 -20 C32 10 30 22 22 28 V44 H8 V33 H-8 V44 H-22 V30 Q-46 30 -49 8Z",
            Leaf);
        p.Fill(Circle(-10, 12, 4) + Circle(4, 17, 3) + Circle(-19, 20, 2.5f), White.Alpha(0.5f));
        p.Fill(Circle(30, -34, 3), Ink);
    });

    /// <summary>A kitten's head.</summary>
    public static readonly Drawing Kitten = Motif(p =>
    {
        p.Fill(((Figure)"M6 -24 L38 -46 L39 -2Z").Rounded(6).Mirrored() + Oval(0, 6, 42, 34), Orange.Lighter(0.2f));
        p.Fill(((Figure)"M20 -24 L33 -34 L33 -15Z").Mirrored(), Pink);
        p.Fill(Oval(0, 20, 19, 14), Cream);
        p.Fill(Oval(17, 2, 4, 5).Mirrored() + Heart(0, 14, 5), Ink);
        // The mouth starts on the axis at x = 0, so the two mirrored halves join under the nose.
        p.Mirrored(() => p.Stroke("M0 17 Q5 26 11 20 M28 14 L47 10 M28 21 L46 24", Ink, 2));
    });

    /// <summary>A unicorn's head.</summary>
    public static readonly Drawing Unicorn = Motif(p =>
    {
        // The squared terms bend the mane: the curls go from (-6, -25) by way of (-21.2, -1) to
        // (-30.8, 35). Rainbow must hold at least five colours.
        for (int i = 0; i < 5; i++) p.Fill(Circle(-6 - i * 9 + i * i * 0.7f, -25 + i * 9 + i * i * 1.5f, 14), Rainbow[i].Lighter(0.3f));
        p.Fill(((Figure)"M6 -22 L30 -52 L20 -16Z").Rounded(2), Sun);
        p.Fill((Figure)"M-24 46 C-26 10 -20 -14 -8 -22 L-8 -40 L4 -26 C22 -26 28 -10 42 2 C52 16 34 28 22 20 L10 16 Q8 32 16 46Z", White);
        p.Stroke(Arc(11, -8, 5, 20, 140), Ink, 2.5f);
        p.Fill(Circle(10, 6, 5) + Circle(37, 9, 2), Pink);
    });

    /// <summary>A pad with four toes, 100 dots across.</summary>
    public static Figure Paw => "M0 -4 C18 -4 36 24 24 36 C16 42 8 35 0 35 C-8 35 -16 42 -24 36 C-36 24 -18 -4 0 -4Z"
        + (Oval(0, 0, 10, 14).At(14, -26, 1, 12) + Oval(0, 0, 9, 12).At(35, -5, 1, 30)).Mirrored();

    /// <summary>Two quavers on one beam, 100 dots across.</summary>
    public static Figure Notes => (Figure)"M-16 28 V-30 L36 -42 V18 H29 V-24 L-9 -15 V28Z" + Oval(-23, 29, 14, 11) + Oval(22, 19, 14, 11);
}
