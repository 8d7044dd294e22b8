/*
 * Paints one still picture from back to front: sky, sun, rainbow and clouds, then two hills, the
 * trees, and the near slope with its grass and flowers. The origin is the picture's centre and y
 * grows downwards. The helpers keep no state and draw through the painter they are handed, so the
 * order of the calls decides what covers what.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Where the zoz poses when there is no camera: a flowery hilltop under a rainbow.</summary>
public static class SelfieBackdrop
{
    /// <summary>A sunny meadow behind the zoz.</summary>
    public static readonly Drawing Meadow = new(564, 1000, p =>
    {
        p.Fill(Rect(0, -150, 570, 710), Brush.Down(0x5DB9FF, 0xA9E0FF, 0xFFF0E4));
        p.Fill(Circle(120, -375, 210), Brush.Radial(White.Alpha(0.7f), White.Alpha(0)));
        p.Place(Motifs.Sunshine, 120, -375, 1.35f, 10);
        // Radii shrink by 19 but strokes are 20 wide, so neighbouring bands overlap by 1 and no
        // sky shows between them. The feet stop at y = 90, where the hill painted later hides
        // them.
        foreach (var (band, colour) in Rainbow.Index()) p.Stroke(Arc(0, 90, 345 - band * 19, 180, 180), colour.Lighter(0.35f), 20);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-150, -360, 78), (215, -310, 48), (255, -170, 62), (-255, -20, 100), (250, 10, 90)])
            Puff(p, Cloud(x, y, size));
        p.Place(Motifs.Balloon, -246, -150, 0.7f, -10);

        p.Fill("M-290 90 Q-170 20 -20 100 Q140 10 290 80 V300 H-290Z", Brush.Down(0xA5E6CF, 0x7FD6B4));
        p.Fill("M-290 130 Q-120 90 60 160 Q190 100 290 125 V300 H-290Z", Brush.Down(0x93DE8F, 0x62C677));
        Tree(p, -222, 150, 1, Pink);
        Tree(p, 232, 150, 0.8f, Leaf);
        p.Fill("M-290 225 Q0 135 290 225 V510 H-290Z", Brush.Down(0xB6EC86, 0x7FD772, 0x55C26E));
        p.Fill(Oval(0, 270, 230, 70), Brush.Radial(White.Alpha(0.3f), White.Alpha(0)));
        Grass(p);
        Flowers(p);
        p.Place(Motifs.Butterfly, 212, -75, 0.55f, 20);
    });

    static void Puff(Painter p, Figure cloud)
    {
        p.Fill(cloud, Brush.Down(White, White, 0xDDE3FF));
        // Raised by 5, the line falls inside the cloud at its base but mostly outside at its top,
        // so the clip leaves shade along the underside.
        using (p.Clip(cloud)) p.Stroke(cloud.At(0, -5), Brush.Soft(Fur.Alpha(0.12f), 5), 8);
    }

    static void Tree(Painter p, float x, float y, float scale, Colour crown)
    {
        using var placed = p.At(x, y, scale);
        p.Fill(Oval(0, 2, 46, 9), Brush.Soft(Teal.Alpha(0.5f), 4));
        p.Tube(Line(0, -4, 0, -70), Wood, 16);
        p.Solid(Flower(0, -100, 60, 7), crown, () => p.Sprinkle(0, -100, 48, 48, 9, _ => p.Fill(Flower(0, 0, 6), Cream)));
    }

    static void Grass(Painter p)
    {
        Figure tuft = "M-7 0 Q-8 -7 -12 -11 M0 0 V-15 M7 0 Q8 -7 12 -11";
        for (int i = 0; i < 34; i++)
        {
            float y = p.Chance.Between(235f, 495);
            // Lower tufts look nearer: y = 235 gives a scale of 0.56, and 495 gives 1.18.
            using (p.At(p.Chance.Spread(275), y, y / 420)) p.Stroke(tuft, Teal.Mix(Leaf, 0.6f).Alpha(0.6f), 3.5f);
        }
    }

    static void Flowers(Painter p)
    {
        Drawing[] kinds = [Motifs.Daisy, Motifs.Tulip, Motifs.Daisy, Motifs.Toadstool, Motifs.Tulip];
        // Runs roughly from far to near, because later flowers cover earlier ones, and stays at
        // least 95 dots off the middle.
        Vector2[] places =
            [new(-190, 235), new(185, 232), new(250, 268), new(-245, 285), new(205, 335), new(-170, 350),
            new(255, 420), new(-245, 430), new(140, 455), new(-95, 470)];
        foreach (var (i, place) in places.Index())
        {
            using var placed = p.At(place.X, place.Y, place.Y / 620);
            p.Fill(Oval(0, 42, 38, 9), Brush.Soft(Teal.Darker().Alpha(0.35f), 5));
            // Only the flower is turned; its shadow stays level.
            p.Place(kinds[i % kinds.Length], turn: p.Chance.Spread(12));
        }
    }
}
