/*
 * Builds a scene of five drawings in which the sky stays still and the other four slide sideways
 * at their own rates. Clouds, peaks and hills go through Strip, which paints each motif three
 * times so that it wraps at the edges, while the cake's pattern is spaced by hand to meet itself.
 * Build puts each strip into Sliding, which lays two sprites end to end and has a Motion fold
 * their position back within one period. The wrap depends on Period being both the width of each
 * strip and the distance after which its position starts again.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Flappy's world, as strips that repeat sideways: ice-cream peaks, lollipop hills and a layer cake for the ground.</summary>
public static class Candyland
{
    /// <summary>The dots after which every strip repeats.</summary>
    public const float Period = 720;

    static readonly Figure Gumdrop = "M-11 0 C-11 -24 11 -24 11 0 Q0 4 -11 0Z";

    /// <summary>The sky from top to bottom, behind every strip.</summary>
    static readonly Drawing Heaven = new(570, 1000, p =>
    {
        p.Fill(Rect(0, 0, 570, 1000), Brush.Down(0x4FB0FF, 0x8FD3FF, 0xD9F0FF, 0xFFE3E6, 0xFFD9C2));
        p.Fill(Circle(150, -250, 150), Brush.Radial(((Colour)0xFFF6C0).Alpha(0.95f), ((Colour)0xFFF6C0).Alpha(0)));
        // Each arc's radius is 15 dots less than the last, the same as the pen, so the translucent
        // bands touch without overlapping into darker lines.
        for (int band = 0; band < Rainbow.Count; band++) p.Stroke(Arc(-60, 250, 330 - band * 15, 180, 180), Rainbow[band].Lighter(0.3f).Alpha(0.3f), 15);
        // This moves the origin for the rest of the painting, so anything placed in sky
        // coordinates must come before it.
        using var sun = p.At(150, -250);
        p.Fill(Star(0, 0, 78, 12, 0.76f), 0xFFEE9C);
        p.Toy(Circle(0, 0, 50), 0xFFDE5C, 0);
        p.Stroke("M-26 -4 Q-18 -15 -10 -4 M26 -4 Q18 -15 10 -4 M-11 13 Q0 25 11 13", 0xD98A2B, 3.6f);
        p.Fill(Oval(30, 11, 9, 6).Mirrored(), Brush.Soft(Coral.Alpha(0.7f), 2));
    });

    /// <summary>Candyfloss clouds, far off.</summary>
    static readonly Drawing Clouds = Strip(260, p =>
    {
        foreach (var (x, y, size) in ((float, float, float)[])[(-70, -60, 78), (110, 80, 48), (-280, 20, 66)])
            p.Fill(Cloud(x, y, size), Brush.Down(White, White, 0xE3E6FF));
    });

    /// <summary>The ice-cream peaks on the horizon.</summary>
    static readonly Drawing Peaks = Strip(290, p =>
    {
        foreach (var (x, top, flavour) in ((float, float, int)[])[(-130, -60, 0xD7C3F7), (250, -85, 0xC5D4FA), (60, -120, 0xF7BBD6), (-290, -110, 0xCDB6F5)])
        {
            using var place = p.At(x, top);
            Figure peak = "M-190 280 C-110 170 -70 0 0 0 C70 0 110 170 190 280Z";
            p.Fill(peak, Brush.Down(flavour, ((Colour)flavour).Mix(0xFFE3E6, 0.7f)));
            // The ragged icing is drawn wider than the summit and cut to the peak's outline, so
            // only its lower edge needs a shape of its own.
            p.Fill(peak & "M-99 -9 H99 V70 Q66 104 52 76 Q42 58 32 84 Q18 122 4 84 Q-6 58 -18 76 Q-34 102 -48 72 Q-60 60 -99 90Z",
                Brush.Across(White, 0xFFF7F4, 0xF1E4F7));
            p.Toy(Circle(0, -8, 13), Coral, 0);
        }
    });

    /// <summary>The lollipop hills in front of the peaks.</summary>
    static readonly Drawing Hills = Strip(230, p =>
    {
        (float, float, float, Colour)[] trees = [(-280, -50, 1, Berry), (-205, -8, 0.66f, Sun), (40, -20, 0.8f, Sky), (290, -24, 0.72f, Orange)];
        foreach (var (x, y, size, colour) in trees)
            using (p.At(x, y, size)) Lollipop(p, colour.Lighter(0.28f));
        using (p.At(170, 6)) Cottage(p);
        // Painted after the lollipops and the cottage to cover their feet: the cottage wall ends
        // at 38, and this crest passes 28 at the same x of 170. Both hill outlines start and end
        // at equal heights, or a step would show where strips meet.
        p.Fill("M-360 40 C-270 -6 -190 30 -110 44 C0 62 60 20 170 28 C260 34 300 70 360 40 V120 H-360Z", Brush.Down(0xB9F0C8, 0x8FDDB6));
        p.Fill("M-360 84 C-260 104 -190 50 -70 62 C40 72 90 104 200 78 C270 62 310 74 360 84 V120 H-360Z", Brush.Down(0x8FE0A4, 0x63C993));
        // Nine sweets 80 dots apart fill 720 exactly, so the gap across the seam, from 310 to 390,
        // is 80 too.
        for (int i = 0; i < 9; i++) p.Toy(Gumdrop.At(-330 + i * 80, 98 + i % 3 * 5), Rainbow[i % 6].Lighter(0.35f), 0);
    });

    /// <summary>The ground; its surface is ten dots below the strip's top.</summary>
    public static readonly Drawing Cake = new(Period, 150, p =>
    {
        // The bands are two dots wider than the strip, so each reaches a dot past either edge and
        // leaves no gap at the join.
        p.Fill(Rect(0, 15, Period + 2, 130), Brush.Down(0xF7C98B, 0xE9A96B));
        p.Fill(Rect(0, 16, Period + 2, 16), Cream);
        p.Fill(Rect(0, 27, Period + 2, 9), Berry);
        p.Fill(Rect(0, 66, Period + 2, 20), Cocoa);
        // Every drip starts at -64, just inside the band's top at -65, and ends at -24, -12 or 0
        // in turn. Thirteen drips put equal halves at the two edges, since 0 and 12 have the same
        // remainder by 3. The band runs 60 dots past each edge, which keeps the rim of its ends
        // out of the join.
        var icing = Enumerable.Range(0, 13).Aggregate(Rect(0, -50, Period + 120, 30),
            (all, i) => all + Rect(i * 60 - 360, -44 + i % 3 * 6, 38, 40 + i % 3 * 12, 19));
        p.Shadow(icing, 4, 2);
        p.Rimmed(icing, Brush.Down(0xFFC9DA, Pink), Berry.Darker(0.15f), 2);
        p.Fill(Rect(0, -59, Period + 2, 4), White.Alpha(0.6f));
        for (int i = 0; i < 24; i++) p.Stroke(Line(-4, 0, 4, 0).At(i * 30 - 345, -50 + i * 7 % 10, 1, i * 53), i % 4 == 0 ? White : Rainbow[i % 6], 4);
    });

    /// <summary>All the layers, to hang under the camera. Each slides by its share of the camera's travel, and the clouds also drift.</summary>
    public static Node Build() => new("Pozadina")
    {
        Heaven.ToNode().OnLayer(-10),
        Sliding(Clouds, y: 2.4f, share: 0.1f, drift: 0.12f).OnLayer(-9),
        Sliding(Peaks, y: -1.9f, share: 0.18f).OnLayer(-8),
        Sliding(Hills, y: -2.5f, share: 0.45f).OnLayer(-7),
        Sliding(Cake, y: -4.25f, share: 1).OnLayer(5),
    };

    /// <summary>
    /// The remainder keeps X between -Width and 0, where the two sprites together cover a full
    /// Width around the parent. Adding Width first holds the sum at or above zero until the parent
    /// goes further left than -Width. With a share of 1 the strip stands still in the world, as the
    /// ground must; smaller shares lag and look farther away. The node needs a parent before its
    /// Motion runs.
    /// </summary>
    static Node Sliding(Drawing strip, float y, float share, float drift = 0)
    {
        const float Width = Period / Picture.DotsPerUnit;
        return new Node
        {
            new Sprite(strip),
            new Node { new Sprite(strip) }.At(Width, 0),
            new Motion((node, seconds) => node.X = -((node.Parent!.WorldPosition.X + Width) * share + seconds * drift) % Width),
        }.At(0, y);
    }

    /// <summary>
    /// The copies to left and right bring whatever overhangs one edge in at the other: the peak at
    /// -290 reaches -480, and its copy at 430 shows from 240 onwards.
    /// </summary>
    static Drawing Strip(float height, Action<Painter> paint) => new(Period, height, p =>
    {
        for (int copy = -1; copy <= 1; copy++)
            using (p.At(copy * Period, 0)) paint(p);
    });

    static void Lollipop(Painter p, Colour colour)
    {
        p.Stroke(Line(0, 0, 0, 110), 0xFFF8F0, 9);
        p.Toy(Circle(0, 0, 42), colour, 0);
        // The spiral turns 15 degrees and grows 0.62 dots a step, ending about 34 dots out, so
        // even with its pen's width it stays inside the disc of 42.
        p.Stroke(Through(Enumerable.Range(0, 56).Select(i => Towards(i * 15) * i * 0.62f), closed: false), White.Alpha(0.8f), 7);
    }

    static void Cottage(Painter p)
    {
        p.Fill(Rect(0, 4, 70, 56, 5) + "M-35 -20 L0 -52 L35 -20Z", 0xE6B384);
        p.Stroke("M-44 -16 L0 -56 L44 -16", White, 13);
        p.Fill(Rect(0, 16, 20, 36, 10), Coral);
        p.Fill(Heart(0, -22, 8), Cream);
        p.Fill(Circle(23, 2, 6).Mirrored(), 0xFFF3B0);
    }
}
