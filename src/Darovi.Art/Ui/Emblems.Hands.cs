using static Darovi.Art.Figure;

namespace Darovi.Art;

// The glove that shows where to tap, and the zoz's paws, which point up.
public static partial class Emblems
{
    /// <summary>240 dots square, with the finger's tip at the centre and the glove below it, to the right.</summary>
    public static readonly Drawing PointingHand = new(240, 240, p =>
    {
        Figure glove = Finger("M0 11 V60", 22) + Finger("M19 48 V64", 20) + Finger("M36 53 V68", 19) + Finger("M51 60 V72", 17)
            + Finger("M-24 58 L-4 80", 20) + Rect(23, 76, 72, 44, 22);
        Figure cuff = Rect(24, 101, 58, 17, 8.5f);
        using var leaning = p.At(0, 0, 0.98f, -24);
        p.Shadow(glove + cuff, 5, 3);
        p.Stroke(glove + cuff, Ink, 6);
        p.Solid(glove, White, () => p.Stroke("M10.5 44 V60 M28 48 V62 M44 55 V66 M-11 56 V66 M13 76 L15 86 M25 76 V86 M37 76 L35 86", 0xA594CC, 2.4f));
        p.Solid(cuff, Sky);
    });

    /// <summary>A fist, for rock.</summary>
    public static readonly Drawing Rock = Emblem(p =>
    {
        Paw(p, Rect(0, 0, 80, 68, 28));
        for (int i = 0; i < 4; i++) p.Tube(Line(28.5f - i * 19, i is 0 or 3 ? -24 : -30, 28.5f - i * 19, -8), Cream, 20);
        p.Tube("M-34 8 Q-22 16 -2 11", Cream, 20);
    });

    /// <summary>An open hand, for paper.</summary>
    public static readonly Drawing Paper = Emblem(p =>
    {
        Paw(p, Oval(0, 8, 35, 30) + Finger("M-20 14 L-45 3", 20) + Finger("M-14 -2 L-27 -36", 20) + Finger("M0 -4 L-2 -46", 20)
            + Finger("M12 -2 L23 -40", 20) + Finger("M20 8 L43 -20", 19));
        p.Solid(Figure.Heart(0, 0, 17).At(1, 7, 1, 180), Pink);
        foreach (var (x, y) in new[] { (-26, -33), (-2, -43), (22, -37), (41, -18) }) p.Solid(Circle(x, y, 5), Pink);
    });

    /// <summary>Two fingers, for scissors.</summary>
    public static readonly Drawing Scissors = Emblem(p =>
    {
        Paw(p, Rect(0, 9, 68, 54, 25) + Finger("M-14 0 L-29 -43", 21) + Finger("M0 0 L10 -46", 21));
        foreach (var (x, y) in new[] { (-28, -40), (9, -43) }) p.Solid(Circle(x, y, 5), Pink);
        p.Tube("M29 -4 L26 10", Cream, 17);
        p.Tube("M14 -9 L11 8", Cream, 18);
        p.Tube("M-28 12 Q-16 20 0 16", Cream, 18);
    });

    static Figure Finger(Figure line, float width) => line.Thick(width);

    static void Paw(Painter p, Figure hand)
    {
        p.Solid(Rect(0, 38, 50, 38, 14), Fur);
        p.Solid(hand, Cream);
    }
}
