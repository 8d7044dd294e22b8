using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The furniture of the two grooming scenes: what stands behind the pet, and the table in front of it.</summary>
public static class GroomingSets
{
    /// <summary>A powder room, with a mirror in a ring of bulbs.</summary>
    public static readonly Drawing Boudoir = Backdrop(0xFFC4D8, 0xFFE0E4, p =>
    {
        for (int x = -280; x <= 280; x += 70) p.Fill(Rect(x, 0, 30, 1000), White.Alpha(0.22f));
        p.Fill(Rect(0, 420, 570, 170), Brush.Down(Wood.Darker(0.12f), Wood.Lighter(0.2f)));
        p.Fill(Rect(0, 328, 570, 20), Cream);
        Figure frame = Oval(0, -105, 272, 345), glass = Oval(0, -105, 232, 305);
        p.Shadow(frame, 10, 10);
        p.Solid(frame, Berry.Lighter(0.15f), 60);
        p.Rimmed(glass, Brush.Down(0xA8E0FF, 0xE4F6FF, 0xC4ECF4), White, 3);
        using (p.Clip(glass))
        {
            p.Stroke(Line(-260, -180, 40, -440), White.Alpha(0.45f), 46);
            p.Stroke(Line(-40, 240, 280, -40), White.Alpha(0.45f), 30);
        }
        for (int bulb = 0; bulb < 22; bulb++)
        {
            var at = Towards(360f * bulb / 22) * new Vector2(252, 325) + new Vector2(0, -105);
            p.Fill(Circle(at.X, at.Y, 36), Brush.Radial(0xFFF6C0, ((Colour)0xFFF6C0).Alpha(0)));
            p.Ball(at.X, at.Y, 13, 0xFFF4B8);
        }
        p.Rimmed(Oval(0, 408, 190, 50), Mint, White, 5);
        p.Stitches(Oval(0, 408, 168, 38), White, 3);
    });

    /// <summary>A tiled wall, with bubbles.</summary>
    public static readonly Drawing Tiles = Backdrop(0xD8F6F2, White, p =>
    {
        for (int row = -6; row <= 6; row++)
            for (int column = -3; column <= 3; column++) p.Toy(Rect(column * 88, row * 88, 82, 82, 14), (row + column) % 2 == 0 ? Mint : 0xA9DFF8, 0, 0.3f);
        foreach (var (x, y, size) in new[] { (-150, -440, 1.1f), (-80, -405, 0.6f), (130, -455, 0.8f), (-235, 220, 1.3f), (230, 250, 1), (250, 170, 0.6f) })
            p.Place(Specks.Bubble, x, y, size);
    });

    /// <summary>The dressing table, whose skirt hangs behind the tabs.</summary>
    public static readonly Drawing Table = new(570, 250, p =>
    {
        p.Shadow(Rect(0, 10, 600, 220, 30), -8, 8);
        p.Fill(Rect(0, 70, 580, 120), Brush.Down(DeepFur, Fur));
        for (int x = -270; x <= 270; x += 60) p.Fill(Rect(x, 70, 26, 120), White.Alpha(0.12f));
        for (int x = -280; x <= 280; x += 40) p.Rimmed(Circle(x, 16, 19), Pink, White, 2);
        p.Rimmed(Rect(0, -44, 600, 122, 24), Brush.Down(0xFFE2CC, Cream, 0xFFFAF0), White, 4);
    });

    /// <summary>The cushioned rack that the brushes stand in; it covers their ends.</summary>
    public static readonly Drawing Rack = new(420, 80, p =>
    {
        p.Shadow(Rect(0, 0, 384, 46, 20));
        p.Solid(Rect(0, 0, 384, 46, 20), Mint);
        p.Stitches(Rect(0, 0, 366, 30, 13), White, 2.4f);
        for (int x = -1; x <= 1; x++) p.Fill(Heart(x * 119, 0, 8), White);
    });

    /// <summary>A round box of powder.</summary>
    public static readonly Drawing PowderBox = new(130, 110, p =>
    {
        p.Solid("M-42 -4 Q0 -52 42 -4Z", 0xFFD9CC);
        p.Solid(Rect(0, 18, 104, 50, 16), Berry, () => p.Sprinkle(0, 22, 46, 16, 8, _ => p.Fill(Heart(0, 0, 5), White.Alpha(0.8f))));
        p.Solid(Rect(0, -4, 112, 14, 7), Sun);
    });

    /// <summary>The little pot that the remover stands in.</summary>
    public static readonly Drawing Pot = new(110, 110, p =>
    {
        var pot = Through([new(-37, -34), new(37, -34), new(30, 38), new(-30, 38)]).Rounded(12);
        p.Shadow(pot);
        p.Solid(pot, Sky, () => p.Sprinkle(0, 6, 32, 30, 9, _ => p.Fill(Circle(0, 0, 4.5f), White.Alpha(0.8f))));
        p.Solid(Rect(0, -32, 82, 15, 7), White);
    });

    /// <summary>The rim of the basin, with a duck and the toothpaste.</summary>
    public static readonly Drawing Basin = new(570, 300, p =>
    {
        var top = Rect(0, 100, 620, 210, 70);
        p.Shadow(top, -8, 8);
        p.Solid(top, 0xFFF4F8, 90);
        p.Rimmed(Oval(0, 158, 215, 52), Brush.Down(0x8FD2F8, 0xD0F0FF), 0xD9DCF0, 6);
        p.Fill(Oval(-226, 62, 44, 10), Brush.Soft(Ink.Alpha(0.25f), 4));
        p.Place(Motifs.Duck, -226, 22, 1.05f);
        p.Fill(Oval(228, 62, 40, 10), Brush.Soft(Ink.Alpha(0.25f), 4));
        p.Solid(Through([new(202, -52), new(254, -52), new(244, 44), new(212, 44)]).Rounded(6), Sky, () => p.Stroke(Line(190, 36, 270, 22), White, 9));
        p.Solid(Rect(228, 52, 38, 22, 5), Cherry);
        p.Place(Emblems.Tooth, 228, -14, 0.36f);
    });

    /// <summary>The cloud that rises from the powder puff.</summary>
    public static Particles Powder() => new(Specks.Puff)
    {
        Colours = [White.Alpha(0.8f), ((Colour)0xFFDCD4).Alpha(0.8f)],
        Speed = (0.8f, 2.2f),
        Size = (0.25f, 0.5f),
        EndSize = 1.7f,
        Drag = 3,
        Gravity = 0.6f,
        Spin = 90,
    };

    /// <summary>A long lens, so that the close-up face keeps its shape, with a backdrop that fills its view.</summary>
    /// <param name="height">How much it sees at that distance, from top to bottom.</param>
    public static Node Camera(float distance, float height, Drawing backdrop)
    {
        const float Behind = 1.25f;
        var lens = new Camera { FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(height / 2 / distance)), Background = Night };
        return new("MainCamera") { lens, backdrop.ToNode().At(0, 0, distance * Behind).Scaled(height * Behind / (2 * Ui.Top)).OnLayer(-1) };
    }

    static Drawing Backdrop(Colour top, Colour bottom, Action<Painter> paint) => new(566, 1004, p =>
    {
        p.Fill(Rect(0, 0, 570, 1010), Brush.Down(top, bottom));
        paint(p);
    });
}
