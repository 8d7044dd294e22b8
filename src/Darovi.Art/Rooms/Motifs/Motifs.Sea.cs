/*
 * Draws small pictures of water creatures and seaside things, each a static Drawing made by Motif
 * on a square of 100 dots with the origin in its middle. Figures are joined with +, cut with - and
 * intersected with &, then painted from back to front, so parts that should tuck under others come
 * first. Symmetrical parts are written for the right side only and mirrored. Faces and repeated
 * parts come from the shared helpers Eye, Smiley, Spots and Around.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

// Little pictures of things that swim and float.
public static partial class Motifs
{
    /// <summary>An octopus.</summary>
    public static readonly Drawing Octopus = Motif(p =>
    {
        // Mirrored applies to the two thickened legs alone. Joining them to the head before
        // painting makes one toy without seams.
        p.Toy(((Figure)"M8 8 Q6 40 20 36 M18 4 Q30 30 42 16").Thick(12).Mirrored() + Oval(0, -12, 29, 29), Berry);
        // After the radius come pairs of x and y, so the count of these numbers must be even.
        p.Spots(Pink, 3.5f, -10, -30, 4, -33, 14, -26);
        p.Smiley(0, -8);
    });

    /// <summary>A crab.</summary>
    public static readonly Drawing Crab = Motif(p =>
    {
        // Legs and claws go first because their inner ends lie within the shell that is painted
        // over them.
        p.Mirrored(() =>
        {
            p.Stroke("M20 4 Q36 0 34 -14 M22 16 Q38 14 42 24 M18 24 Q30 26 32 36", Cherry.Darker(), 5);
            // The notch starts near the claw's centre and ends at y = -44, beyond the rim at -37,
            // so it cuts the claw open.
            p.Toy(Circle(33, -24, 13) - "M33 -22 L22 -44 L40 -44Z", Cherry);
        });
        p.Toy(Oval(0, 12, 29, 21), Cherry);
        p.Smiley(0, 8, 0.9f);
    });

    /// <summary>An anchor.</summary>
    public static readonly Drawing Anchor = Motif(p =>
        p.Stroke(Circle(0, -33, 8).Thick(0.1f) + ((Figure)"M0 -24 V38 M-17 -12 H17 M-32 12 Q-26 38 0 38 Q26 38 32 12").Thick(0.1f)
            + ((Figure)"M24 18 L32 9 L38 20").Thick(0.1f).Mirrored(), White, 8));

    /// <summary>A turtle.</summary>
    public static readonly Drawing Turtle = Motif(p =>
    {
        // The head sits on the axis and is added after the mirroring. The shell then hides the
        // inner ends of the flippers.
        p.Toy((Oval(0, 0, 17, 8).At(28, -12, 1, -25) + Oval(0, 0, 12, 7).At(21, 30, 1, 45)).Mirrored() + Circle(0, -31, 14), 0xA9E58A);
        p.Toy(Oval(0, 8, 26, 30), 0x35AE72);
        // A hexagon, then one line from each of its corners that stops just short of the shell's
        // rim.
        p.Stroke("M0 -6 L11 1 V15 L0 22 L-11 15 V1Z M0 -6 V-19 M11 1 L22 -4 M11 15 L21 22 M0 22 V35 M-11 15 L-21 22 M-11 1 L-22 -4", 0xD6F5A8, 3);
        p.Mirrored(() => p.Eye(6, -34, 3));
    });

    /// <summary>A jellyfish.</summary>
    public static readonly Drawing Jellyfish = Motif(p =>
    {
        for (int i = 0; i < 4; i++) p.Stroke(((Figure)"M0 0 q-7 11 0 21 t0 21").At(i * 14 - 21, 2), i % 2 == 0 ? Pink : White, 5);
        // The four scallops of the hem step by -18 in x and by 2, 0, 0 and -2 in y, which brings
        // the path back to its starting height.
        p.Toy("M-36 0 C-38 -54 38 -54 36 0 q-9 12 -18 2 q-9 10 -18 0 q-9 10 -18 0 q-9 10 -18 -2Z", 0xFFB8E0);
        p.Smiley(0, -16, 0.9f);
    });

    /// <summary>A yellow submarine.</summary>
    public static readonly Drawing Submarine = Motif(p =>
    {
        // Periscope, tower and propeller come before the hull, which covers the places where they
        // join it.
        p.Stroke("M4 -20 V-38 H15", Steel, 6);
        p.Toy(Oval(-42, 0, 5, 10) + Oval(-42, 16, 5, 10) + Rect(2, -16, 26, 20, 6), Cherry);
        p.Toy(Oval(4, 8, 42, 23), Sun);
        for (int i = -1; i <= 1; i++) p.Rimmed(Circle(5 + i * 21, 7, 6), Sky, White, 2.5f);
    });

    /// <summary>A frog.</summary>
    public static readonly Drawing Frog = Motif(p =>
    {
        p.Toy(Oval(0, 8, 42, 28) + Circle(21, -18, 16).Mirrored(), Leaf);
        p.Mirrored(() =>
        {
            // The white must come before the pupil, which lies within it.
            p.Spots(White, 10, 21, -18);
            p.Eye(20, -17, 6);
            p.Spots(Pink, 6, 29, 12);
        });
        p.Stroke("M-17 10 Q0 28 17 10", Ink, 3.5f);
    });

    /// <summary>A penguin.</summary>
    public static readonly Drawing Penguin = Motif(p =>
    {
        p.Toy(Oval(13, 41, 11, 5).Mirrored(), Orange);
        // The wings are one turned oval, mirrored and joined to the body, so they share its colour
        // and outline.
        p.Toy(Oval(0, -1, 30, 41) + Oval(0, 0, 8, 20).At(31, 8, 1, -28).Mirrored(), 0x50468C);
        p.Fill(Oval(0, 14, 22, 24) + Circle(10, -16, 13).Mirrored(), White);
        p.Mirrored(() => p.Eye(10, -17));
        p.Fill("M-7 -10 H7 L0 -1Z", Orange);
    });

    /// <summary>A flamingo.</summary>
    public static readonly Drawing Flamingo = Motif(p =>
    {
        p.Stroke("M-6 14 V47 H2 M-12 14 L-22 32 L-2 30", Berry, 3.5f);
        // Since one side is a Figure, + joins shapes here and the string is read as a path.
        // Between two plain strings it would only join the text.
        p.Toy("M-40 -4 C-20 -16 18 -18 18 4 C14 24 -28 24 -40 -4Z" + ((Figure)"M12 4 C34 -6 2 -22 12 -36").Thick(9) + Circle(18, -37, 10), 0xFF7FAE);
        p.Fill("M26 -42 Q40 -38 35 -25 L26 -33Z", Ink);
        p.Fill("M-26 0 Q-4 -12 6 2 Q-6 16 -26 0Z", 0xFFC2D6);
        p.Eye(19, -39, 2.5f);
    });

    /// <summary>A swan.</summary>
    public static readonly Drawing Swan = Motif(p =>
    {
        // The beak comes before the head, whose circle covers the beak's blunt end.
        p.Toy("M30 -27 L46 -18 L28 -16Z", Orange);
        p.Toy("M-46 0 Q-20 14 16 10 C44 14 36 40 0 40 C-28 40 -42 26 -46 0Z" + ((Figure)"M20 22 C34 4 0 -6 16 -24").Thick(13) + Circle(22, -23, 11), White);
        p.Toy("M8 24 C0 -4 -20 2 -34 -10 C-36 20 -16 36 8 24Z", 0xFFE3F0, 1.2f);
        p.Fill("M13 -33 L11 -46 L18 -40 L22 -48 L26 -40 L33 -45 L30 -32Z", Sun);
        p.Eye(24, -24, 2.6f);
    });

    /// <summary>A red and white lifebuoy.</summary>
    public static readonly Drawing Lifebuoy = Motif(p =>
    {
        p.Toy(Circle(0, 0, 40) - Circle(0, 0, 19), White);
        // The wedge covers about 47 of each 90 degrees. The red ring runs from 18 to 41 where the
        // white one runs from 19 to 40, so no white edge shows beside the red.
        p.Around(4, _ => p.Fill((Circle(0, 0, 41) - Circle(0, 0, 18)) & "M0 0 L-22 -50 H22Z", Cherry));
    });

    /// <summary>A lighthouse.</summary>
    public static readonly Drawing Lighthouse = Motif(p =>
    {
        Figure tower = "M-11 -18 H11 L19 44 H-19Z";
        p.Mirrored(() => p.Fill("M0 -27 L48 -42 V-14Z", Sun.Alpha(0.7f)));
        p.Toy(Rect(0, -25, 16, 16, 2), Sun);
        p.Toy(tower, White);
        // The bands are 60 wide, more than the tower, and the intersection trims them to its
        // sloping sides.
        p.Fill(tower & (Rect(0, -2, 60, 12) + Rect(0, 24, 60, 13)), Cherry);
        p.Toy("M-14 -33 L0 -47 L14 -33Z" + Rect(0, -17, 32, 6, 3), Cherry);
    });

    /// <summary>A clear soap bubble with a glint.</summary>
    public static readonly Drawing Bubble = Motif(p =>
    {
        // The film grows denser from the middle, 0.1, to the rim, 0.65, so what lies behind it
        // stays visible.
        p.Fill(Circle(0, 0, 40), Brush.Radial(White.Alpha(0.1f), White.Alpha(0.2f), White.Alpha(0.65f)));
        p.Stroke(Circle(0, 0, 40), White, 3);
        // Angles run clockwise from the right, so 200 to 255 degrees puts this glint at the upper
        // left, and the pink one falls opposite.
        p.Stroke(Arc(0, 0, 28, 200, 55), White, 7);
        p.Stroke(Arc(0, 0, 31, 10, 70), Pink.Alpha(0.8f), 5);
    });

    /// <summary>A water lily.</summary>
    public static readonly Drawing WaterLily = Motif(p =>
    {
        // The wedge's far side lies outside the leaf's radius of 44, so the notch is open at the
        // rim.
        p.Toy(Circle(0, 0, 44) - "M0 0 L50 14 L34 42Z", Leaf);
        // Each petal overlaps the one before, and the yellow middle painted last hides where they
        // meet.
        p.Around(8, i => p.Rimmed(Oval(0, -15, 7, 14), i % 2 == 0 ? Pink : 0xFFD3E0, Berry, 0.8f));
        p.Toy(Circle(0, 0, 8), Sun, 0);
    });

    /// <summary>A red umbrella.</summary>
    public static readonly Drawing Umbrella = Motif(p =>
    {
        Figure canopy = "M-44 2 C-40 -48 40 -48 44 2 Q29 -10 15 2 Q0 -10 -15 2 Q-29 -10 -44 2Z";
        // The stick starts above the canopy, which is painted over it, so only a short tip shows
        // on top. The arc bends the lower end into a hook to the left.
        p.Stroke("M0 -42 V32 a8 8 0 0 1 -16 0", Ink, 5);
        p.Toy(canopy, Cherry);
        // The oval is 15 to each side, as wide as the middle scallop, and the intersection keeps
        // the white panel inside the canopy.
        p.Fill(canopy & Oval(0, 4, 15, 41), White);
    });
}
