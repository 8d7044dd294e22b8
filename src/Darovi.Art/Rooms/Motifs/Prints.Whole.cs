using static Darovi.Art.Figure;

namespace Darovi.Art;

// Whole patterns in one call, for the long lists of tiles and fabrics.
public static partial class Prints
{
    /// <summary>Small fillers for the gaps between motifs.</summary>
    public static readonly Figure Spot = Circle(0, 0, 3.5f), Twinkle = Star(0, 0, 8, 4, 0.4f), Ring = Circle(0, 0, 4).Thick(1.8f),
        Ripple = ((Figure)"M-10 0 q5 5 10 0 q5 5 10 0").Thick(2.4f), LittleHeart = Heart(0, 0, 6), Droplet = Drop(0, 0, 6);

    /// <summary>A motif tipped left and right by turns, with a small filler in the gaps.</summary>
    public static Pattern Tossed(Colour ground, Drawing motif, Figure filler, Colour tint, Action<Painter>? under = null) => new(ground, p =>
    {
        under?.Invoke(p);
        p.Toss(motif, motif, 0.54f, 10);
        p.Between(filler, tint);
    });

    /// <summary>One large motif with a smaller companion at the corners, for patterns that repeat often.</summary>
    public static Pattern Paired(Colour ground, Drawing motif, Drawing companion, Action<Painter>? under = null) => new(ground, p =>
    {
        under?.Invoke(p);
        p.Place(motif, 50, 50, 0.78f);
        p.Place(companion, 0, 0, 0.32f, 12);
    });

    /// <summary>Four glazed tiles in two colours, with a motif on the first pair.</summary>
    public static Pattern Tiled(Colour grout, Colour first, Colour second, Drawing? motif = null, Drawing? other = null) =>
        new(grout, p => Pattern.Grid(p, 2, 2, (x, y) =>
        {
            bool even = (x + y) % 2 == 0;
            p.Glaze(Rect(0, 0, 47.5f, 47.5f, 5), even ? first : second);
            if ((even ? motif : other) is { } shown) p.Place(shown, scale: even ? 0.46f : 0.3f);
        }));

    /// <summary>Rows of scales with an ornament on each.</summary>
    public static Pattern Spangled(Colour rim, Colour[] rows, Action<Painter> ornament) => new(rim, p =>
    {
        p.Scales(2, rim, rows);
        Pattern.Grid(p, 2, 4, (_, _) => ornament(p), 0.5f);
    });

    /// <summary>Fills a shape as a tile: lighter at the top, with a bright upper edge.</summary>
    public static void Glaze(this Painter p, Figure tile, Colour colour)
    {
        p.Fill(tile, Brush.Down(colour.Lighter(0.2f), colour));
        p.Fill(tile - tile.At(1.2f, 1.8f), White.Alpha(0.4f));
        p.Fill(tile - tile.At(-1, -1.5f), colour.Darker(0.14f));
    }

    /// <summary>Rows of wavy lines down the tile, one in each colour.</summary>
    public static void Waves(this Painter p, float width, params Colour[] rows)
    {
        for (int i = 0; i < rows.Length; i++) p.Wave((i + 0.5f) * 100 / rows.Length, 2, 5.5f, rows[i], width);
    }

    /// <summary>Scatters a motif loosely over a staggered grid, each turned its own way.</summary>
    public static void Strew(this Painter p, int across, Action<int> motif, float turn = 180) => Pattern.Grid(p, across, across, (x, y) =>
    {
        float slack = 14f / across;
        using (p.At(p.Chance.Spread(slack), p.Chance.Spread(slack), p.Chance.Between(0.8f, 1.1f), p.Chance.Spread(turn))) motif(x + y * (across + 1));
    }, 0.5f);

    /// <summary>A scatter of little white stars and specks.</summary>
    public static void Stardust(this Painter p) => p.Strew(5, i => p.Fill(i % 4 == 0 ? Twinkle.At(0, 0, 0.45f) : Circle(0, 0, 0.9f), White.Alpha(0.8f)));

    /// <summary>A diamond of the given width and height around the origin.</summary>
    public static Figure Diamond(float width, float height) => Through([new(0, -height / 2), new(width / 2, 0), new(0, height / 2), new(-width / 2, 0)]);
}
