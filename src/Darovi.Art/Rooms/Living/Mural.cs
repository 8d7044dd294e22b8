using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>
/// What the living room's backdrops are painted with. The origin is the middle of the wall's foot, so heights are negative;
/// the camera sees 285 dots to each side and 615 up.
/// </summary>
static class Mural
{
    /// <summary>The side of the square that a backdrop fills; a margin of it falls outside the wall.</summary>
    public const float Dots = 700;

    const float OnTheWall = 660;

    public static Drawing Of(Action<Painter> paint) => new(OnTheWall, OnTheWall, p =>
    {
        using var foot = p.At(0, OnTheWall / 2);
        paint(p);
    });

    /// <summary>The wall's whole width between two heights.</summary>
    public static Figure Band(float top, float bottom = 0) => Rect(0, (top + bottom) / 2, Dots, bottom - top);

    /// <summary>Everything below a rolling line.</summary>
    public static Figure Hills(float y, float height, float length, float shift = 0) => Through(Enumerable.Range(-70, 141)
        .Select(i => new Vector2(i * 5, y - height * float.CosPi((i * 5 - shift) * 2 / length))).Append(new(Dots / 2, 0)).Append(new(-Dots / 2, 0)));

    public static void Backdrop(this Painter p, params Colour[] downwards) => p.Fill(Band(-Dots), Brush.Down(downwards));

    /// <summary>Paints at even steps across the wall, with the origin moved to each.</summary>
    public static void Row(this Painter p, float y, float step, Action<int> paint)
    {
        int reach = (int)(Dots / 2 / step) + 1;
        for (int i = -reach; i <= reach; i++)
            using (p.At(i * step, y)) paint(i + reach);
    }

    /// <summary>Strews a figure by chance between two heights.</summary>
    public static void Speckle(this Painter p, int count, float top, float bottom, Figure figure, params Colour[] colours)
    {
        for (int i = 0; i < count; i++)
            p.Fill(figure.At(((i + p.Chance.Fraction()) / count - 0.5f) * Dots, p.Chance.Between(top, bottom), p.Chance.Between(0.45f, 1)),
                p.Chance.Pick(colours));
    }

    public static void Glow(this Painter p, float x, float y, float radius, Colour colour) =>
        p.Fill(Circle(x, y, radius), Brush.Radial(colour, colour.Alpha(0)));

    public static void Puff(this Painter p, float x, float y, float radius) => p.Fill(Cloud(x, y, radius), Brush.Down(White, White, 0xE4F2FF));

    /// <summary>A string of pennants that sags across the wall.</summary>
    public static void Bunting(this Painter p, float y, float sag, params Colour[] colours)
    {
        p.Stroke(Through(Enumerable.Range(-35, 71).Select(i => new Vector2(i * 10, y + sag * (1 - i * i / 1225f))), false), White, 3);
        for (int i = -7; i <= 7; i++)
            p.Fill(((Figure)"M-19 0 H19 L0 40Z").Rounded(4).At(i * 46, y + sag * (1 - i * i / 57.9f), 1, -i * sag / 23), colours[(i + 7) % colours.Length]);
    }

    /// <summary>The shade where an indoor wall meets the floor.</summary>
    public static void Skirting(this Painter p, Colour colour)
    {
        p.Fill(Band(-18), Brush.Down(colour.Lighter(), colour, colour.Darker()));
        p.Fill(Band(-60), Brush.Down(Ink.Alpha(0), Ink.Alpha(0.14f)));
    }
}
