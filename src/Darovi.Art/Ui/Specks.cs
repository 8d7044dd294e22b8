/*
 * Paints the small pale pictures that particle effects, such as a meter's bubbles or a potion's
 * sparkles, scatter and tint. Each one passes its painting steps to one helper, which fixes the
 * canvas, so coordinates run from -24 to 24 around the centre. Static fields initialise from top
 * to bottom, so the shared brush stands above the drawings that paint with it, and the glow above
 * the sparkle that places it.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Pictures for particles: white, so that they take any tint, and 48 dots square.</summary>
public static class Specks
{
    /// <summary>
    /// The first two of three stops are white, so only the lower half darkens.
    /// </summary>
    static readonly Brush Shaded = Brush.Down(White, White, 0xDCD6EC);

    /// <summary>The shapes of particles: dots, glows, sparkles, stars, hearts, rings, bubbles, drops, puffs, confetti, notes and z's.</summary>
    public static readonly Drawing
        Dot = Speck(p => p.Fill(Circle(0, 0, 21), White)),
        Glow = Speck(p => p.Fill(Circle(0, 0, 24), Brush.Radial(White, White.Alpha(0.62f), White.Alpha(0.2f), White.Alpha(0)))),
        Sparkle = Speck(p =>
        {
            // At 0.7 the glow's radius of 24 becomes 16.8, so the twinkle's points reach beyond
            // it.
            p.Place(Glow, scale: 0.7f);
            p.Twinkle(0, 0, 23);
        }),
        Star = Speck(p => p.Fill(Figure.Star(0, 1, 25), Shaded)),
        Heart = Speck(p => p.Fill(Figure.Heart(0, 0, 22), Shaded)),
        Ring = Speck(p => p.Stroke(Circle(0, 0, 20), White, 4.5f)),
        Bubble = Speck(p =>
        {
            // Opacity grows from 0.1 at the centre to 0.65 at the rim, which keeps the middle
            // see-through.
            p.Fill(Circle(0, 0, 22), Brush.Radial(White.Alpha(0.1f), White.Alpha(0.12f), White.Alpha(0.2f), White.Alpha(0.65f)));
            p.Stroke(Circle(0, 0, 22), White.Alpha(0.9f), 1.5f);
            p.Stroke(Arc(0, 0, 16, 15, 55), White.Alpha(0.7f), 2.2f);
            p.Glint(-8, -10, 6.5f);
        }),
        Drop = Speck(p => p.Fill(Figure.Drop(0, 0, 22), Shaded)),
        Puff = Speck(p =>
        {
            p.Fill(Flower(0, 0, 22, 6), Shaded);
            // Smaller and shifted up and left, so the shaded edge stays visible mostly at the
            // lower right.
            p.Fill(Flower(-2, -3, 14), Brush.Soft(White, 2));
        }),
        Confetti = Speck(p => p.Fill("M-18 -12 Q-2 -4 14 -13 L18 10 Q2 19 -14 11Z", Shaded)),
        Note = Speck(p => p.Fill(Oval(-7, 13, 10, 8) + ((Figure)"M0.5 12 V-19 C3 -10 17 -11 13 1").Thick(5), Shaded)),
        Zed = Speck(p => p.Stroke("M-13 -15 H13 L-13 15 H13", Shaded, 9));

    /// <summary>Every speck with its name, for contact sheets.</summary>
    public static IReadOnlyList<(string Name, Drawing Art)> All =>
    [
        ("Dot", Dot), ("Glow", Glow), ("Sparkle", Sparkle), ("Star", Star), ("Heart", Heart), ("Ring", Ring),
        ("Bubble", Bubble), ("Drop", Drop), ("Puff", Puff), ("Confetti", Confetti), ("Note", Note), ("Zed", Zed),
    ];

    static Drawing Speck(Action<Painter> paint) => new(48, 48, paint);
}
