/*
 * Paints the still pictures of the jungle: the whole backdrop as one drawing, with the fronds and
 * the butterfly kept apart so that Jungle can move them. Coordinates start at the middle of a
 * picture and y points down. Later calls cover earlier ones, so the backdrop goes from sky through
 * distant trees, water and light to the trunks, then the rope and bridge, with the leaf border
 * last.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The jungle clearing of Monkeys, from the back to the front.</summary>
public static class JungleArt
{
    static readonly Colour Deep = 0x1F8F72, Fresh = 0x4CC46E, Lime = 0x9BDD62;

    /// <summary>The clearing behind everything: sky, trees and undergrowth.</summary>
    public static readonly Drawing Clearing = new(564, 1000, p =>
    {
        // Slightly larger than the 564 by 1000 canvas, so that no bare edge is left.
        p.Fill(Rect(0, 0, 570, 1004), Brush.Down(0x5CC7AE, 0xB6EFC8, 0xF6F7C4, 0xA8E6C4, 0x4FB9A8));
        p.Fill("M-290 130 L-170 -30 Q-150 -50 -130 -30 L-30 90 L90 -90 Q115 -118 140 -90 L290 110 V500 H-290Z", Brush.Down(0x9EDDC4, 0xB8EBCB, 0xB8EBCB));
        p.Fill("M96 -70 Q115 -82 134 -70 L150 330 H84Z", Brush.Down(White.Alpha(0.75f), 0xBFEFF7));
        p.Stroke("M106 -30 V60 M124 20 V130 M104 120 V220 M132 180 V260", White.Alpha(0.7f), 4);
        for (int i = 0; i < 8; i++) p.Fill(Circle(i * 84 - 290, 290 + i % 3 * 18, 74), Brush.Down(0x8ADBA8, 0x62C49C));
        p.Fill(Rect(0, 420, 570, 170), Brush.Down(0x7EDCE6, 0x3FA8D8));
        for (int i = 0; i < 14; i++) p.Fill(Rect(p.Chance.Spread(270), p.Chance.Between(350f, 490), 46, 4, 2), White.Alpha(0.45f));
        foreach (int x in new[] { -170, -40, 110 }) p.Fill($"M{x} -500 h60 l150 800 h-130Z", Brush.Down(White.Alpha(0.3f), White.Alpha(0)));
        p.Mirrored(() =>
        {
            Palm(p, 200, 250);
            p.Stroke("M228 -500 Q214 -300 236 -170 M196 -500 Q204 -380 190 -290", Deep.Alpha(0.35f), 4);
            for (int i = 0; i < 6; i++) p.Fill(Drop(0, -11, 12).At(222 + i * i * 0.5f, -350 + i * 34, 1, i % 2 == 0 ? 120 : -120), Fresh.Alpha(0.6f));
            p.Toy("M262 -510 Q276 0 250 430 Q240 470 220 510 H310 V-510Z", Cocoa, 2, 0);
            for (int y = -380; y < 420; y += 84) p.Stroke($"M268 {y} q10 10 22 4", Cocoa.Darker(0.35f), 3);
        });
        // Rope and bridge follow the mirrored trunks so that they pass in front of them. Their
        // heights belong with Jungle.Footing, which places the monkeys' feet, so move them
        // together.
        Rope(p, -392);
        Bridge(p, 396);
        for (int i = 0; i < 9; i++) p.Toy(Flower(i * 72 - 288, -498 + i % 2 * 18, 70, 8), i % 2 == 0 ? Fresh : Deep, 0, 0.1f);
    });

    /// <summary>A fan of leaves that grows upwards from its centre, for the edges of the screen.</summary>
    public static readonly Drawing Fronds = new(260, 290, p =>
    {
        foreach (var (turn, size, colour) in new[] { (-58, 0.85f, Deep), (52, 0.9f, Deep), (-26, 1f, Fresh), (22, 1.05f, Lime) })
        {
            // Released at the end of each pass, so a leaf turns from upright and not from the leaf
            // before it.
            using var at = p.At(0, 0, size, turn);
            p.Toy("M0 0 C-42 -40 -30 -100 0 -134 C30 -100 42 -40 0 0Z", colour, 1.5f, 0.15f);
            p.Stroke("M0 -6 V-116 M0 -34 l-17 -18 M0 -34 l17 -18 M0 -66 l-15 -18 M0 -66 l15 -18", colour.Darker(0.25f), 2.2f);
        }

        // Covers the point where the four leaves meet.
        p.Toy(Flower(0, -22, 27), Berry, 1.5f);
        p.Toy(Circle(0, -22, 8), Sun, 1);
    });

    /// <summary>A butterfly that wanders over the clearing.</summary>
    public static readonly Drawing Butterfly = new(44, 40, p =>
    {
        p.Mirrored(() => p.Toy(Oval(10, -6, 9, 10) + Oval(8, 8, 7, 7), Orange, 1));
        p.Stroke(Line(0, -8, 0, 10), Ink, 3.5f);
    });

    static void Palm(Painter p, float x, float y)
    {
        using var at = p.At(x, y);
        p.Stroke("M20 70 Q22 -20 -6 -100", 0x8CC49C, 11);
        // The turns run from 25 down to -205 degrees in steps of 46, evenly about straight up,
        // which leaves a gap below for the trunk.
        for (int i = 0; i < 6; i++) p.Fill(((Figure)"M0 0 Q40 -32 84 0 Q40 12 0 0Z").At(-6, -100, 0.9f, 25 - i * 46), 0x6CC896);
    }

    static void Rope(Painter p, float y)
    {
        p.Toy(Rect(0, y, 580, 13, 6), Deep, 1.5f, 0.2f);
        for (int x = -270; x < 280; x += 22) p.Stroke(Line(x, y + 5, x + 9, y - 5), Lime.Alpha(0.7f), 2.5f);
    }

    static void Bridge(Painter p, float y)
    {
        p.Shadow(Rect(0, y + 22, 580, 30), 16, 8, 0.25f);
        for (int i = -7; i <= 7; i++)
        {
            // Fifteen logs, 38 wide and 39 apart, reach from -292 to 292 and so run off both sides
            // of the canvas.
            p.Toy(Circle(i * 39, y + 16, 19), Cocoa, 1.5f, 0);
            p.Fill(Circle(i * 39, y + 16, 14), Wood);
            p.Stroke(Arc(i * 39, y + 16, 7, i * 50, 280), Cocoa.Alpha(0.6f), 2);
        }
    }
}
