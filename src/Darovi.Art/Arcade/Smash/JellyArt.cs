/*
 * Paints the falling jellies, the thorny thing and the splat. Each jelly hands its shape and
 * colour to Wobbly, which lays down the shadow, white rim, body and gloss, and then adds its own
 * hat, goggles or crown and its face on top. Forbidden skips Wobbly and builds its own spiky body
 * over a red glow. Jelly gives them a common canvas, while Splat has a larger one and is shaped by
 * chance.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The jellies that rain on the picnic in Smash, and the one prickly thing among them that must be left alone.</summary>
public static class JellyArt
{
    /// <summary>The colours of the jellies, and of the thorny thing.</summary>
    public static readonly Colour Lime = 0x6FD861, Tangerine = Orange, Blueberry = 0x55A8FF, Raspberry = 0xFF6FA8, Honey = Sun, Thorn = 0x352A5C;

    /// <summary>
    /// Static fields are set from top to bottom, so these shapes stand above the drawings that use
    /// them. Mould joins three ovals at x -28, 0 and 28 to the flat foot of the dome, which gives
    /// it a scalloped hem.
    /// </summary>
    static readonly Figure
        Mould = Enumerable.Range(-1, 3).Aggregate((Figure)"M-44 28 C-44 -16 -32 -38 0 -38 C32 -38 44 -16 44 28Z", (body, i) => body + Oval(i * 28, 28, 17, 13)),
        Cube = Rect(0, 4, 88, 80, 20);

    /// <summary>The kinds of jelly, white to be tinted, and the thorny thing that must be left alone.</summary>
    public static readonly Drawing
        Plain = Jelly(p =>
        {
            Wobbly(p, Mould, Lime);
            p.Toy(Oval(0, -38, 17, 8) + Circle(0, -45, 8), Cream, 1.2f);
            p.Critter(0, 0);
        }),
        ZigZag = Jelly(p =>
        {
            // Joining the star to its own thick outline makes it about 4 larger all round; the
            // scale of 0.92 then brings it back to size.
            var star = Star(0, 4, 58, 5, 0.64f).Thick(8) + Star(0, 4, 58, 5, 0.64f);
            Wobbly(p, star.At(0, 0, 0.92f), Tangerine);
            p.Stroke("M-16 -20 l8 -7 l8 7 l8 -7 l8 7", Cream, 3.5f);
            p.Critter(0, 0, 0.95f, CritterMood.Delighted);
        }),
        Tough = Jelly(p =>
        {
            Wobbly(p, Cube, Blueberry);
            p.Toy("M-46 -20 C-44 -62 44 -62 46 -20Z", Steel);
            p.Toy(Rect(0, -20, 104, 11, 5), Steel.Lighter(0.2f), 1.6f);
            p.Fill(Star(0, -38, 9), Sun);
            p.Critter(0, 6);
        }),
        Dazed = Jelly(p =>
        {
            // The same block and colour as Tough, without the helmet, so that the two read as one
            // jelly.
            Wobbly(p, Cube, Blueberry);
            for (int i = -1; i <= 1; i++) p.Toy(Star(i * 28, -50 + i * i * 6, 9), Sun, 1);
            p.Critter(0, 2, 1, CritterMood.Dizzy);
        }),
        Diver = Jelly(p =>
        {
            p.Mirrored(() => p.Stroke("M26 -34 V-54 M40 -14 V-38", White, 4));
            Wobbly(p, Drop(0, -6, 56), Raspberry);
            // The strap goes first so that the goggles cover its middle, and the face comes last
            // to show over the lenses.
            p.Stroke(Line(-36, 8, 36, 8), Ink, 7);
            p.Mirrored(() => p.Rimmed(Circle(14, 8, 13), Sky, Sun, 3));
            p.Critter(0, 8);
        }),
        Golden = Jelly(p =>
        {
            p.Fill(Circle(0, 0, 52), Brush.Soft(White.Alpha(0.9f), 5));
            Wobbly(p, Mould, Honey);
            p.Toy(((Figure)"M-22 -32 L-27 -58 L-11 -47 L0 -63 L11 -47 L27 -58 L22 -32Z").Rounded(3), Orange, 1.5f);
            p.Critter(0, -2, 1, CritterMood.Delighted);
            p.Fill(Star(-46, -26, 10, 4, 0.35f) + Star(48, -12, 8, 4, 0.35f), White);
        }),
        Forbidden = Jelly(p =>
        {
            p.Fill(Circle(0, 0, 52), Brush.Soft(Cherry.Alpha(0.85f), 5));
            p.Rimmed(Star(0, 0, 60, 12, 0.58f), Brush.Radial(Thorn, Thorn, Cherry), Night, 1.5f);
            p.Toy(Circle(0, 0, 36), Thorn, 0, 0.25f);
            p.Mirrored(() => p.Stroke(Line(5, -10, 24, -20), Cherry, 9));
            p.Critter(0, -3, 0.95f, CritterMood.Cross);
            p.Rimmed(Circle(36, 36, 16), Cherry, White, 2.5f);
            p.Stroke("M30 30 l12 12 M42 30 l-12 12", White, 4.5f);
        });

    /// <summary>White, to be tinted with the jelly's colour.</summary>
    public static readonly Drawing Splat = new(170, 170, p =>
    {
        var blot = Circle(0, 0, 36);
        for (int i = 0; i < 9; i++)
        {
            // Nine arms, 40 degrees apart, go once round, each up to 10 degrees off. The longest
            // reach of 60 plus the largest tip of 12 makes 72, well within the half width of 85.
            float reach = p.Chance.Between(38f, 60), turn = i * 40 + p.Chance.Spread(10);
            blot += (Line(0, 0, 0, -reach).Thick(13) + Circle(0, -reach, p.Chance.Between(7f, 12))).At(0, 0, 1, turn);
            // The extra 20 degrees put the loose drop about halfway to the next arm.
            p.Fill(Circle(0, -72, p.Chance.Between(2f, 6)).At(0, 0, 1, turn + 20), White);
        }

        p.Fill(blot, Brush.Down(White, 0xE0DAF0));
    });

    /// <summary>
    /// One canvas size keeps the jellies on the same centre and scale when one picture replaces
    /// another.
    /// </summary>
    static Drawing Jelly(Action<Painter> paint) => new(136, 136, paint);

    static void Wobbly(Painter p, Figure body, Colour colour)
    {
        p.Shadow(body, 6, 4, 0.22f);
        // The stroke straddles the outline and the body then covers its inner half, so the white
        // rim shows on the outside.
        p.Stroke(body, White, 9);
        p.Toy(body, colour, 2, 0.6f);
        // Keeps the gloss and bubbles inside the body. The clip ends when the method returns, so
        // callers can still paint hats and crowns that stick out.
        using var inside = p.Clip(body);
        p.Fill(Oval(0, 30, 30, 12), Brush.Soft(colour.Lighter(0.6f).Alpha(0.7f), 6));
        p.Fill(Circle(30, 24, 3) + Circle(-31, 27, 2.2f) + Circle(23, 32, 1.8f), White.Alpha(0.7f));
    }
}
