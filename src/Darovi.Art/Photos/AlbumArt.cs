using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The gallery's scrapbook page, and the white print on which a photo is mounted.</summary>
public static class AlbumArt
{
    /// <summary>The window of a <see cref="Print"/>, in dots.</summary>
    public static readonly Vector2 Window = new(600 * Screen.Aspect, 600);

    public static readonly Drawing Page = new(564, 1000, p =>
    {
        p.Fill(Rect(0, 0, 570, 1010), Brush.Down(0xFFC4D6, 0xE3C2F5, 0xB99BF0));
        p.Fill(Oval(0, -20, 420, 560), Brush.Radial(Cream.Alpha(0.75f), Cream.Alpha(0)));
        Figure[] doodles = [Icons.Camera, Icons.Heart, Icons.Star, Icons.Paw];
        for (int row = 0; row < 12; row++)
        {
            for (int column = 0; column < 6; column++)
                p.Fill(doodles[(row * 3 + column) % doodles.Length].At(column * 110 - 300 + row % 2 * 55, row * 92 - 500, 0.7f, p.Chance.Spread(25)), White.Alpha(0.3f));
        }
        Bunting(p);
    });

    /// <summary>Lies behind the photo, whose centre is its own.</summary>
    public static readonly Drawing Print = new(420, 740, p =>
    {
        var card = Rect(0, 16, Window.X + 32, Window.Y + 64, 14);
        p.Shadow(card, 9, 8, 0.4f);
        p.Fill(card, Brush.Down(White, 0xFFF6EC));
        p.Fill(Rect(0, 0, Window.X + 3, Window.Y + 3, 2), Fur.Lighter(0.5f));
        foreach (var (i, colour) in Rainbow.Index()) p.Fill(Heart(i * 30 - 75, 324, 9), colour.Lighter(0.2f));
    });

    /// <summary>Holds a corner of the print to the page.</summary>
    public static readonly Drawing Tape = new(120, 50, p =>
    {
        Figure strip = "M-52 -16 H52 l-5 5.3 l5 5.3 l-5 5.4 l5 5.3 l-5 5.3 l5 5.4 H-52 l5 -5.4 l-5 -5.3 l5 -5.3 l-5 -5.4 l5 -5.3Z";
        p.Shadow(strip, 2, 2, 0.25f);
        p.Fill(strip, Brush.Down(Mint.Lighter(), Mint));
        using var inside = p.Clip(strip);
        for (int x = -60; x < 60; x += 20) p.Stroke(Line(x, 20, x + 18, -20), White.Alpha(0.55f), 6);
    });

    static void Bunting(Painter p)
    {
        const int Flags = 9;
        static Vector2 Hanging(float share) => new(float.Lerp(-300, 300, share), -492 + 62 * Ease.Hop(share));
        for (int i = 0; i < Flags; i++)
        {
            float share = (i + 0.5f) / Flags;
            var flag = Through([new(-27, 0), new(27, 0), new(0, 54)]).Rounded(6).At(Hanging(share).X, Hanging(share).Y, 1, (0.5f - share) * 45);
            p.Shadow(flag, 4, 3, 0.2f);
            p.Solid(flag, Rainbow[i % Rainbow.Count].Lighter(0.2f));
        }
        p.Stroke(Through(Enumerable.Range(0, 31).Select(i => Hanging(i / 30f)), closed: false), White, 5);
    }
}
