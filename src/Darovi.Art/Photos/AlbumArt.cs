using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The flash of a photo, the white print on which it is mounted, and the gallery's bunting.</summary>
public static class AlbumArt
{
    /// <summary>The height of a print's window, in dots; its width follows the screen's shape.</summary>
    public const float WindowHeight = 600;

    /// <summary>The window of a <see cref="Print"/>, in dots.</summary>
    public static readonly Vector2 Window = new(WindowHeight * Screen.Aspect, WindowHeight);

    /// <summary>Lies behind the photo, whose centre is its own.</summary>
    public static readonly Drawing Print = new(420, 740, p =>
    {
        var card = Rect(0, 16, Window.X + 32, Window.Y + 64, 14);
        p.Shadow(card, 9, 8, 0.4f);
        p.Fill(card, Brush.Down(White, 0xFFF6EC));
        p.Fill(Rect(0, 0, Window.X, Window.Y), Fur.Lighter(0.5f));
        foreach (var (i, colour) in Rainbow.Index()) p.Fill(Heart(i * 30 - 75, 324, 9), colour.Lighter(0.2f));
    });

    /// <summary>Lies over the photo's bare edges, which would be jagged when it is turned.</summary>
    public static readonly Drawing Border = new(Window.X + 16, Window.Y + 16, p => p.Stroke(Rect(0, 0, Window.X, Window.Y, 5), 0xFFFBF6, 7));

    /// <summary>Holds a corner of the print to the page.</summary>
    public static readonly Drawing Tape = new(120, 50, p =>
    {
        Figure strip = "M-52 -16 H52 l-5 5.3 l5 5.3 l-5 5.4 l5 5.3 l-5 5.3 l5 5.4 H-52 l5 -5.4 l-5 -5.3 l5 -5.3 l-5 -5.4 l5 -5.3Z";
        p.Shadow(strip, 2, 2, 0.25f);
        p.Fill(strip, Brush.Down(Mint.Lighter(), Mint));
        using var inside = p.Clip(strip);
        for (int x = -60; x < 60; x += 20) p.Stroke(Line(x, 20, x + 18, -20), White.Alpha(0.55f), 6);
    });

    /// <summary>A string of flags across the top of the gallery.</summary>
    public static readonly Drawing Bunting = new(564, 150, p =>
    {
        const int Flags = 9;
        static Vector2 Hanging(float share) => new(float.Lerp(-300, 300, share), -62 + 62 * Ease.Hop(share));
        for (int i = 0; i < Flags; i++)
        {
            float share = (i + 0.5f) / Flags;
            var flag = Through([new(-27, 0), new(27, 0), new(0, 54)]).Rounded(6).At(Hanging(share).X, Hanging(share).Y, 1, (0.5f - share) * 45);
            p.Shadow(flag, 4, 3, 0.2f);
            p.Solid(flag, Rainbow[i % Rainbow.Count].Lighter(0.2f));
        }
        p.Stroke(Through(Enumerable.Range(0, 31).Select(i => Hanging(i / 30f)), closed: false), White, 5);
    });

    /// <summary>Whitens the whole HUD each time that it is shown, and fades.</summary>
    public static Node Flash() => new("Flash")
    {
        new Sprite { Size = new Vector2(Ui.Edge, Ui.Top) * 2 },
        new Motion((node, t) => node.Tint = White.Alpha(0.9f * (1 - Ease.Smooth(t / 0.3f)))),
    };
}
