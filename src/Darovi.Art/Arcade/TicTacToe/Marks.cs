using static Darovi.Art.Figure;

namespace Darovi.Art.TicTacToe;

/// <summary>The pieces, which are beach toys, and the stroke through three in a row.</summary>
public static class Marks
{
    const float Side = 130;

    /// <summary>The cross.</summary>
    public static readonly Drawing X = new(Side, Side, p =>
    {
        var cross = Line(-32, -32, 32, 32).Thick(32).Mirrored();
        p.Shadow(cross, 6, 3);
        p.Toy(cross, 0xFF6B7D, 2.5f, 0);
        p.Stroke("M-38 -35 L-20 -17 M29 -39 L15 -25", White.Alpha(0.55f), 6);
    });

    /// <summary>The nought.</summary>
    public static readonly Drawing O = new(Side, Side, p =>
    {
        var ring = Circle(0, 0, 50) - Circle(0, 0, 22);
        p.Shadow(ring, 6, 3);
        p.Toy(ring, 0x45A8FA, 2.5f, 0);
        using (p.Clip(ring))
            for (int band = 0; band < 4; band++) p.Fill(((Figure)"M0 0 L-14 -60 H14Z").At(0, 0, 1, 45 + band * 90), White.Alpha(0.88f));
        p.Stroke(Arc(0, 0, 40, 246, 44), White.Alpha(0.55f), 6);
    });

    /// <summary>An equals sign, for a game that nobody won.</summary>
    public static readonly Drawing Draw = new(Side, Side, p =>
    {
        p.Toy(Rect(0, -22, 92, 28, 14), Sun, 2.5f);
        p.Toy(Rect(0, 22, 92, 28, 14), Sun, 2.5f);
    });

    /// <summary>The stroke through a row or a column, and the longer one through a diagonal.</summary>
    public static readonly Drawing Stroke = StrokeOf(2 * Beach.Cell + 90), LongStroke = StrokeOf(2.83f * Beach.Cell + 100);

    static Drawing StrokeOf(float length) => new(length + 40, 56, p =>
    {
        var bar = Rect(0, 0, length, 15, 7.5f);
        p.Fill(Rect(0, 0, length + 8, 26, 13), Brush.Soft(Sun, 6));
        p.Rimmed(bar, Brush.Down(0xFFF2A8, Sun), White, 3);
    });
}
