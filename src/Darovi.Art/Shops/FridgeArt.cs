using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The inside of the fridge, which fills the screen, and the shopping basket before it.</summary>
public static class FridgeArt
{
    /// <summary>How large a potion stands on its shelf.</summary>
    public const float ShelfScale = 1.3f;

    /// <summary>How many sparks fly when a bought thing lands in the basket.</summary>
    public const int LandingSparks = 7;

    const float DoorSeconds = 0.45f;

    static readonly Colour Shell = 0x7FD6CE, Frost = 0xEAF8FF, Wicker = 0xE8A55F;

    static readonly Drawing Cabinet = new(564, 1000, p =>
    {
        Figure opening = Rect(0, 12, 504, 826, 40), back = Rect(0, -6, 420, 720, 26);
        p.Fill(Rect(0, 0, 570, 1004), Brush.Across(Shell, Shell.Lighter(0.4f), Shell.Lighter(0.25f), Shell));
        p.Rimmed(opening, Brush.Down(0xC9E9FA, 0xA9D2F0), White, 10);
        using (p.Clip(opening))
        {
            p.Fill(back, Brush.Down(Frost, 0xD6EEFD, 0xC0E2F9));
            p.Fill(Oval(0, -380, 230, 190), Brush.Radial(0xFFF6C4, ((Colour)0xFFF6C4).Alpha(0)));
            foreach (var (x, y, size) in new[] { (0, -250, 0.5f), (4, 20, 0.45f), (-172, 240, 0.4f), (170, 226, 0.34f) })
                p.Place(Motifs.Snowflake, x, y, size, x);
            p.Solid(Rect(0, -398, 130, 44, 20), 0xFFF0A8);
            foreach (float height in Shelves) PaintShelf(p, -height * Picture.DotsPerUnit);
            p.Stroke(opening, Brush.Soft(Ink.Alpha(0.2f), 7), 16);
        }
        p.Fill(Rect(0, 478, 570, 50), Brush.Down(Wood.Darker(0.15f), Wood));
        p.Fill(Oval(0, 478, 200, 14), Brush.Soft(Ink.Alpha(0.4f), 7));
    });

    static readonly Drawing DoorFront = new(282, 500, p =>
    {
        p.Rimmed(Rect(0, 0, 272, 440, 24), Brush.Across(Shell.Lighter(0.35f), Shell), White, 3);
        p.Solid(Rect(-106, -20, 13, 120, 6), White);
        p.Place(Motifs.Snowflake, 10, -90, 0.9f);
    });

    static readonly Drawing Halo = new(200, 230, p =>
    {
        p.Fill(Circle(0, -10, 100), Brush.Radial(White.Alpha(0.55f), White.Alpha(0.3f), White.Alpha(0)));
        p.Fill(Oval(0, 78, 58, 9), Brush.Soft(White.Alpha(0.7f), 4));
    });

    /// <summary>The basket's handle and hollow. Like its front, it is drawn around the middle of the bottles in it.</summary>
    public static readonly Drawing BasketBack = new(400, 300, p =>
    {
        p.Tube("M-158 20 C-150 -150 150 -150 158 20", Wicker, 17, () =>
        {
            for (int x = -170; x < 170; x += 17) p.Stroke(Line(x - 30, -140, x + 30, 30), Cocoa.Alpha(0.3f), 2.5f);
        });
        p.Rimmed(Oval(0, 12, 164, 26), Brush.Down(Cocoa.Darker(0.3f), Cocoa), Wicker, 9);
    });

    /// <summary>The front of the basket, which hides the bottoms of the bottles in it.</summary>
    public static readonly Drawing BasketFront = new(400, 250, p =>
    {
        p.Solid("M-168 16 Q0 50 168 16 L146 92 Q140 110 118 112 H-118 Q-140 110 -146 92Z", Wicker, () =>
        {
            for (int row = 0; row < 5; row++)
                for (int x = -176 + row % 2 * 22; x < 180; x += 44) p.Toy(Rect(x, 46 + row * 17 - x * x / 2400f, 39, 14, 7), Wicker.Lighter(0.12f), 1, 0.25f);
        });
        p.Tube("M-168 14 Q0 50 168 14", Coral, 20, () =>
        {
            for (int x = -160; x <= 160; x += 32) p.Fill(Circle(x, 32 - x * x / 1570f, 4), White);
        });
    });

    /// <summary>The heights of the two shelves.</summary>
    public static IReadOnlyList<float> Shelves => [1.75f, -1.15f];

    /// <summary>The whole backdrop, with cold air sinking through it. It takes every touch.</summary>
    public static Node Inside() => new("Inside")
    {
        new Sprite(Cabinet),
        Ui.WholeScreen(),
        new Node
        {
            new Particles(Specks.Sparkle) { Rate = 4, Life = (1.5f, 2.5f), Speed = (0.1f, 0.4f), Direction = 180, Spread = 30, Source = new(4.6f, 7, 0) },
        },
    };

    /// <summary>Swings out of the way each time that it is shown.</summary>
    public static Node Door()
    {
        var door = new Sprite(DoorFront) { Size = new(2 * Ui.Edge, 2 * Ui.Top), Pivot = new(1, 0.5f) };
        return new Node { door }.At(Ui.Edge, -0.1f).Moving((node, t) =>
        {
            float open = Ease.In(t / DoorSeconds);
            door.Enabled = open < 1;
            node.Scaled(1.001f - open, 1 + 0.2f * open);
        });
    }

    /// <summary>The coloured light and shadow in which a potion stands, on its origin.</summary>
    public static Node Spot(int potion) => Halo.ToNode().Tinted(PotionArt.Brews[potion]).At(0, 0.78f);

    /// <summary>A potion on its way to the basket.</summary>
    public static Node Bottle(int potion) => Foods.Potions[potion].ToNode("Bottle").Scaled(0.95f)
        .With(new Particles(Specks.Sparkle) { Speed = (1.5f, 3), Spread = 70, Drag = 2, Life = (0.4f, 0.7f), Colours = [White, Sun] });

    static void PaintShelf(Painter p, float y)
    {
        p.Fill(Rect(0, y + 44, 520, 30), Brush.Soft(Ocean.Alpha(0.2f), 10));
        p.Fill(Through([new(-210, y - 26), new(210, y - 26), new(256, y + 18), new(-256, y + 18)]), Brush.Down(0xB5E2F7, 0xDDF4FF));
        p.Rimmed(Rect(0, y + 25, 520, 16, 6), Brush.Down(White, 0xD6E6F7), Sky.Alpha(0.4f), 1.5f);
    }
}
