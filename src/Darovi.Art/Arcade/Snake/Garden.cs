using static Darovi.Art.Figure;

namespace Darovi.Art.Snake;

/// <summary>Snake's world: a mown lawn with open, glowing edges, and a picnic blanket in front of it.</summary>
public static class Garden
{
    /// <summary>The lawn's size in cells.</summary>
    public const int Columns = 20, Rows = 22;

    /// <summary>In dots: the side of a cell, and how far below the middle of the screen the lawn and the blanket lie.</summary>
    public const float Cell = 26, LawnY = -100, BlanketY = 352;

    const float Width = Columns * Cell, Height = Rows * Cell, Beam = 20;

    /// <summary>The colours of the two pairs of edges that lead into each other: left and right, top and bottom.</summary>
    public static readonly Colour Across = Sky, UpAndDown = Berry;

    static readonly Drawing Backdrop = new(564, 1000, p =>
    {
        PaintSky(p);
        p.Fill(Rect(0, 50, 564, 900), Brush.Down(0x58BE6C, 0x62C873, 0x7FD67F));
        for (int i = 0; i < 70; i++) p.Stroke(((Figure)"M-5 -6 L-2 0 M0 -9 V0 M5 -6 L2 0").At(p.Chance.Spread(280), p.Chance.Between(215f, 500)), 0x4FB566, 2);
        using (p.At(0, LawnY)) PaintLawn(p);
        using (p.At(0, BlanketY, 1, -3)) PaintBlanket(p);
        PaintBorders(p);
    });

    /// <summary>The wooden sign on which a special food counts down.</summary>
    public static readonly Drawing Sign = new(104, 150, p =>
    {
        p.Shadow(Oval(0, 60, 24, 6));
        p.Toy(Rect(0, 40, 14, 56, 5), Cocoa, gloss: 0);
        p.Toy(Rect(0, -14, 90, 112, 18), Wood, gloss: 0.25f);
        p.Rimmed(Circle(0, -32, 29), Cream, Cocoa.Alpha(0.5f), 2);
    });

    static readonly Drawing Butterfly = new(44, 36, p =>
    {
        p.Mirrored(() =>
        {
            p.Toy(Oval(0, 0, 7, 6).At(7, 7, 1, 30), Pink, 1);
            p.Toy(Oval(0, 0, 10, 8).At(10, -5, 1, -30), Sun, 1);
            p.Fill(Circle(12, -6, 3), White);
            p.Stroke("M0 -7 Q1 -14 4 -15", Ink, 1.2f);
        });
        p.Stroke(Line(0, -6, 0, 9), Ink, 4);
    });

    /// <summary>The whole screen, with flowers that sway and a butterfly that visits them.</summary>
    public static Node Build() => new("Garden")
    {
        new Sprite(Backdrop),
        Party.Swaying(Flower(Sun, 112).ToNode(), 4).At(2.5f, -4.9f),
        Party.Swaying(Flower(Pink, 58).ToNode(), 5, 0.3f).At(2.12f, -4.95f),
        Butterfly.ToNode().With(new Motion((node, t) =>
            node.At(2.25f + 0.3f * Maths.Wave(t, 0.17f), -3.6f + 0.25f * Maths.Wave(t, 0.29f)).Scaled(0.7f + 0.3f * Maths.Wave(t, 4), 1))),
    };

    /// <summary>
    /// The lawn's edges, which are ways through: what leaves by one comes back by the one across from it. Each pair glows in a colour of its own,
    /// with arrows pointing out, and lies over the snake where it slips from one side to the other.
    /// </summary>
    public static LawnEdges Edges()
    {
        var edges = new LawnEdges(Width, Height, Beam);
        edges.Node.At(0, -LawnY / Picture.DotsPerUnit);
        return edges;
    }

    // Its root is at the centre, so that it can sway about it.
    static Drawing Flower(Colour petals, float height) => new(76, height * 2 + 64, p =>
    {
        p.Stroke($"M0 0 Q-6 {-height / 2} 0 {-height}", 0x2F9657, 5);
        p.Toy(((Figure)"M0 0 Q4 -24 28 -24 Q26 -2 0 0Z").At(-2, -height * 0.2f), 0x3FB060, 1.2f, 0.2f);
        p.Toy(Figure.Flower(0, -height, 27, 7), petals, 1.4f, 0.25f);
        p.Toy(Circle(0, -height, 10), petals == Sun ? Cocoa : Sun, 1.2f);
    });

    static void PaintSky(Painter p)
    {
        p.Fill(Rect(0, -440, 564, 120), Brush.Down(0x7FCBFF, 0xD6F1FF));
        p.Fill(Cloud(-130, -478, 44) + Cloud(140, -470, 36), White.Alpha(0.85f));
        for (float x = -270; x < 290; x += 54) p.Fill(Circle(x, -404 + p.Chance.Spread(9), 40), Brush.Down(0x7BD68A, 0x3FA864));
    }

    static void PaintLawn(Painter p)
    {
        p.Shadow(Rect(0, 0, Width + 2 * Beam, Height + 2 * Beam, 14), 9, 6);
        p.Fill(Rect(0, 0, Width + Beam, Height + Beam), 0xCDF0A4);
        for (int row = 0; row < Rows; row++)
            for (int column = row % 2; column < Columns; column += 2)
                p.Fill(Rect((column + 0.5f) * Cell - Width / 2, (row + 0.5f) * Cell - Height / 2, Cell, Cell, 5), 0xBDE895);
        for (int i = 0; i < 26; i++)
            p.Stroke(((Figure)"M-4 -4 L-2 0 M0 -6 V0 M4 -4 L2 0").At(p.Chance.Spread(Width / 2 - 9), p.Chance.Spread(Height / 2 - 9)), 0xA4D984, 1.6f);
    }

    static void PaintBlanket(Painter p)
    {
        var blanket = Rect(0, 0, 336, 256, 26);
        p.Shadow(blanket);
        p.Rimmed(blanket, Cream, White, 4);
        using var inside = p.Clip(blanket);
        for (float at = -168; at <= 168; at += 56)
        {
            p.Fill(Rect(at, 0, 28, 256), Coral.Alpha(0.3f));
            p.Fill(Rect(0, at, 336, 28), Coral.Alpha(0.3f));
        }
    }

    static void PaintBorders(Painter p)
    {
        foreach (var (x, y, scale) in ((float, float, float)[])[(-238, 478, 1), (-200, 490, 0.62f)])
            using (p.At(x, y, scale))
            {
                p.Shadow(Oval(0, -4, 26, 6));
                p.Toy(Rect(0, -16, 22, 34, 10), Cream, 1.5f, 0);
                p.Toy("M-34 -30 C-34 -72 34 -72 34 -30 Q0 -20 -34 -30Z", Cherry, 1.5f);
                p.Fill(Circle(-15, -43, 6) + Circle(7, -51, 5) + Circle(19, -37, 4.5f), White);
            }
        foreach (var (x, y) in ((float, float)[])[(-256, 236), (-196, 396), (256, 232), (196, 250), (-262, 392), (192, 484)])
        {
            p.Fill(Figure.Flower(x, y, 10), White);
            p.Fill(Circle(x, y, 3.6f), Sun);
        }
    }
}
