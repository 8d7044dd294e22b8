using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The ways in which a <see cref="Pattern"/>'s tile is laid out, shared by wallpapers, floors and fabrics.</summary>
public static partial class Prints
{
    /// <summary>Upright bands that cover the given share of the tile.</summary>
    public static void Stripes(this Painter p, int count, Colour colour, float share = 0.5f)
    {
        for (int i = 0; i < count; i++) p.Fill(Rect((i + 0.5f) * 100 / count, 50, share * 100 / count, 100), colour);
    }

    /// <summary>Level bands that cover the given share of the tile.</summary>
    public static void Bands(this Painter p, int count, Colour colour, float share = 0.5f)
    {
        for (int i = 0; i < count; i++) p.Fill(Rect(50, (i + 0.5f) * 100 / count, 100, share * 100 / count), colour);
    }

    /// <summary>Bands both ways: gingham if the colour is see-through, a grid if the share is small.</summary>
    public static void Checks(this Painter p, int count, Colour colour, float share = 0.5f)
    {
        p.Stripes(count, colour, share);
        p.Bands(count, colour, share);
    }

    /// <summary>A wavy line across the tile.</summary>
    public static void Wave(this Painter p, float y, int crests, float height, Colour colour, float width) =>
        p.Stroke(Through(Enumerable.Range(0, 61).Select(i => new Vector2(i * 100f / 60, y + height * float.SinPi(i * crests / 30f))), false), colour, width);

    /// <summary>A zigzag line across the tile.</summary>
    public static void Zigzag(this Painter p, float y, int teeth, float height, Colour colour, float width) =>
        p.Stroke(Through(Enumerable.Range(0, teeth * 2 + 1).Select(i => new Vector2(i * 50f / teeth, y + (i % 2 == 0 ? height : -height))), false), colour,
            width);

    /// <summary>Two motifs on one diagonal of the tile, leaning opposite ways; <paramref name="size"/> is a share of the tile.</summary>
    public static void Toss(this Painter p, Drawing first, Drawing second, float size = 0.42f, float lean = 14)
    {
        p.Place(first, 25, 25, size, -lean);
        p.Place(second, 75, 75, size, lean);
    }

    /// <summary>A small figure in each of the two gaps that <see cref="Toss"/> leaves.</summary>
    public static void Between(this Painter p, Figure figure, Colour colour)
    {
        p.Fill(figure.At(75, 25), colour);
        p.Fill(figure.At(25, 75), colour);
    }

    /// <summary>A figure strewn evenly over the tile, one to each cell of a grid, turned and sized by chance.</summary>
    public static void Strew(this Painter p, int across, Figure figure, params Colour[] colours) => Pattern.Grid(p, across, across, (_, _) =>
        p.Fill(figure.At(p.Chance.Spread(26f / across), p.Chance.Spread(26f / across), p.Chance.Between(0.7f, 1.1f), p.Chance.Spread(180)),
            p.Chance.Pick(colours)),
        0.5f);

    /// <summary>Rows of overlapping scales, coloured row by row.</summary>
    public static void Scales(this Painter p, int across, Colour rim, params Colour[] rows)
    {
        float radius = 50f / across;
        var scale = Circle(0, 0, radius) - Circle(radius, -radius, radius).Mirrored();
        Pattern.Grid(p, across, across * 2, (_, row) => p.Fill(scale, Brush.Down(rows[row % rows.Length].Darker(0.08f), rows[row % rows.Length].Lighter())),
            0.5f);
        Pattern.Grid(p, across, across * 2, (_, _) => p.Stroke(Arc(0, 0, radius, 0, 180), rim, radius / 9), 0.5f);
    }
}
