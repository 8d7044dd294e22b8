using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The world of Spikes: a shaft in a coral reef, whose water changes colour as the run goes on.</summary>
public static class Reef
{
    /// <summary>The tints of the water, in the order in which they come.</summary>
    public static IReadOnlyList<Colour> Waters { get; } =
    [
        0x62D0F5, 0x58C8FF, 0x4FE0C8, 0x9C9BFF, 0xFF9FCB, 0xFFC27A, 0x7FE08F, 0x4F9BF5, 0xC48CF5, 0xFF9A94, 0x3FC4C9, 0xE3D86B, 0x7A7BE8,
        0xF58AD9, 0x5FD6A8, 0x4F78D9, 0xFFAE6B, 0xA370E0, 0x45B6E8, 0xF07FA0, 0xA5DB6B, 0x6560C4, 0x38ADA5, 0xD98AF0, 0x7FB8FF,
    ];

    /// <summary>The tint of the spikes that stands out against each of the <see cref="Waters"/>.</summary>
    public static IReadOnlyList<Colour> SpikeTints { get; } =
        [.. Waters.Select(water => water.R > 0.85f ? (Colour)0x5CF2D6 : water.G > 0.72f ? 0xFF5C8A : 0xFFD84A)];

    /// <summary>Sunbeams and distant rocks in pale shades, to be tinted.</summary>
    public static readonly Drawing Water = new(570, 1000, p =>
    {
        p.Fill(Rect(0, 0, 570, 1000), Brush.Down(White, 0xE6EAF7, 0xBFC6E8, 0x939CD4));
        foreach (var (x, width) in ((float, float)[])[(-190, 50), (-70, 80), (70, 36), (160, 70)])
            p.Fill(Through([new(x, -500), new(x + width, -500), new(x + width * 2 - 130, 330), new(x - 150, 330)]),
                Brush.Down(White.Alpha(0.9f), White.Alpha(0.3f), White.Alpha(0)));
        p.Fill("M-290 150 C-230 90 -190 130 -160 200 C-110 170 -60 220 -40 270 C20 230 90 250 120 200 C150 90 230 60 290 110 V500 H-290Z",
            ((Colour)0x7F8ACB).Alpha(0.35f));
        using (p.At(20, 262, 1, -9))
        {
            var hulk = "M-110 -20 H60 L70 -44 H122 Q116 40 60 60 H-60 Q-100 30 -110 -20Z" + Rect(-6, -90, 9, 150) + Rect(-6, -128, 84, 6, 3)
                + "M-42 -122 H32 Q44 -84 30 -50 L10 -62 L-6 -48 L-24 -64 L-40 -52 Q-30 -84 -42 -122Z";
            p.Fill(hulk - Circle(-50, 6, 9) - Circle(-10, 6, 9) - Circle(30, 6, 9), 0x8892CE);
        }
        p.Fill("M-290 290 C-200 250 -150 330 -60 316 C40 296 130 340 290 270 V500 H-290Z", 0x7882C4);
    });

    /// <summary>The left wall, from the top of the screen to the bottom.</summary>
    public static readonly Drawing Wall = new(60, 1000, p =>
    {
        p.Fill(Rect(-6, 0, 50, 1000), Slate.Darker(0.3f));
        for (int i = 0; i < 15; i++)
        {
            p.Toy(Rect(-8, i * 70 - 490, 66, 68, 17), Slate.Mix(DeepFur, i * 7 % 4 * 0.14f), 1.6f, 0.25f);
            if (i % 3 == 1) p.Toy(Circle(12, i * 70 - 480, 5) + Circle(7, i * 70 - 468, 3), i % 2 == 0 ? Mint : Pink, 0);
        }
    });

    /// <summary>The rock over the top of the shaft.</summary>
    static readonly Drawing Roof = new(570, 100, p =>
    {
        p.Fill(Rect(0, -6, 570, 90), Slate.Darker(0.3f));
        for (int i = 0; i < 15; i++)
            p.Toy(Rect(i % 8 * 82 - 287 + i / 8 * 41, 20 - i / 8 * 54, 80, 54, 18), Slate.Mix(DeepFur, i * 7 % 4 * 0.14f), 1.6f, 0.25f);
    });

    /// <summary>The sand and what lives on it; the sand begins ten dots below the top.</summary>
    public static readonly Drawing Bed = new(570, 140, p =>
    {
        p.Rimmed("M-295 -60 Q-220 -68 -150 -60 T0 -60 T150 -60 T295 -60 V80 H-295Z", Brush.Down(0xFFE9B5, 0xF2C58A, 0xDDA67E), 0xC98F66, 2);
        for (int i = 0; i < 46; i++) p.Fill(Oval(p.Chance.Spread(280), p.Chance.Between(-46f, 66), 3, 2), i % 2 == 0 ? White.Alpha(0.5f) : Cocoa.Alpha(0.22f));
        foreach (var (x, y, size, colour) in ((float, float, float, Colour)[])[(-238, 52, 1, Coral), (-186, 62, 0.66f, Teal), (244, 56, 0.95f, Berry)])
            p.Toy(((Figure)"M0 0 V-70 M0 -18 Q-26 -22 -26 -54 M0 -30 Q24 -34 24 -64 M-22 -34 L-40 -42").Thick(14).At(x, y, size), colour);
        p.Toy(Star(0, 0, 27).At(-104, 22, 1, 14), Orange);
        p.Fill(Circle(-110, 19, 2.4f) + Circle(-98, 22, 2.4f), Ink);
        p.Stroke("M-109 26 Q-105 31 -101 28", Ink, 1.6f);
        using var clam = p.At(160, 30);
        p.Toy((Flower(0, -8, 36, 9) & Rect(0, -26, 80, 52)), Pink);
        p.Toy("M-34 0 H34 Q30 22 0 22 Q-30 22 -34 0Z", Pink.Darker(0.1f));
        p.Toy(Circle(0, -5, 11), 0xF6F3FF, 1);
    });

    /// <summary>A crab that scuttles on the sand.</summary>
    public static readonly Drawing Crab = new(96, 64, p =>
    {
        p.Mirrored(() =>
        {
            p.Stroke("M16 14 L30 24 M20 9 L36 16 M18 2 L32 -8 M8 -6 V-16", Cherry.Darker(0.2f), 4);
            p.Toy(Circle(34, -14, 10) - "M34 -13 L30 -30 H44Z", Coral, 1.5f);
        });
        p.Toy(Oval(0, 7, 24, 16), Coral);
        p.Rimmed(Circle(8, -17, 6).Mirrored(), White, Cherry.Darker(0.4f), 1);
        p.Fill(Circle(8, -16, 3).Mirrored(), Ink);
        p.Stroke("M-6 8 Q0 15 6 8", Ink, 2);
    });

    /// <summary>A frond rooted at the centre of its drawing, about which it sways.</summary>
    public static readonly Drawing Kelp = new(70, 400, p =>
    {
        p.Stroke("M0 0 Q-10 -90 0 -180", 0x3FB58F, 5);
        for (int i = 0; i < 8; i++) p.Fill(Oval(0, -17, 8, 19).At(-3, -20 - i * 20, 1 - i * 0.03f, i % 2 == 0 ? 42 : -42), Brush.Down(0x7FE0A8, 0x3FB58F));
    });

    /// <summary>A little shoal of fish.</summary>
    static readonly Drawing Shoal = new(130, 70, p =>
    {
        foreach (var (x, y) in ((float, float)[])[(42, 0), (6, -20), (0, 20), (-36, -2)])
            p.Fill((Oval(0, 0, 14, 8) + "M-10 0 L-23 -8 V8Z" - Circle(7, -2, 1.8f)).At(x, y), White.Alpha(0.42f));
    });

    /// <summary>A jellyfish that floats up the shaft.</summary>
    public static readonly Drawing Jellyfish = new(64, 96, p =>
    {
        using var glassy = p.Faded(0.45f);
        for (int i = 0; i < 4; i++) p.Stroke(((Figure)"M0 0 Q-7 12 0 22 T0 44").At(i * 11 - 16, -4), White, 3);
        p.Fill((Figure)"M-27 -4 C-30 -50 30 -50 27 -4 Q0 6 -27 -4Z" - Circle(9, -16, 2.6f).Mirrored() - Arc(0, -13, 5, 20, 140).Thick(2), White);
    });

    /// <summary>The rock around the shaft and all that lives in it, around the middle of the screen. The water and the spikes are not part of it.</summary>
    public static Node Build() => new("Reef")
    {
        new Node("Life")
        {
            Swaying(-1.9f, 1.15f), Swaying(-1.45f, 0.75f), Swaying(1.75f, 0.95f),
            Crossing(Shoal, y: 1.9f, speed: 0.45f), Crossing(Shoal, y: -1.2f, speed: -0.3f),
            new Node { new Sprite(Jellyfish), new Motion(Pulse) },
            new Node
            {
                new Particles(SpikesArt.Bubble) { Rate = 2, Source = new(5, 0, 0), Spread = 8, Life = (5, 8), Speed = (0.6f, 1), Size = (0.1f, 0.24f) },
            }.At(0, -3.6f),
        }.OnLayer(-5),
        new Node("Rock")
        {
            Wall.ToNode().At(-2.8f, 0),
            Wall.ToNode().At(2.8f, 0).Turned(0, 0, 180),
            Roof.ToNode().At(0, 4.57f),
            Bed.ToNode().At(0, -4.3f),
            new Node { new Sprite(Crab), new Motion((node, t) => node.At(0.2f + 0.5f * Maths.Wave(t, 0.12f), -4.45f).Roll = 4 * Maths.Wave(t, 2.5f)) },
        }.OnLayer(3),
    };

    static void Pulse(Node jellyfish, float seconds)
    {
        float squeeze = 0.08f * Maths.Wave(seconds, 0.7f);
        jellyfish.At(1.2f * Maths.Wave(seconds, 0.03f, 0.6f), 0.4f + 1.6f * Maths.Wave(seconds, 0.05f)).Scaled(1 + squeeze, 1 - squeeze);
    }

    static Node Swaying(float x, float size) =>
        new Node { new Sprite(Kelp), new Motion((node, t) => node.Roll = 7 * Maths.Wave(t, 0.25f, x)) }.At(x, -3.7f).Scaled(size);

    static Node Crossing(Drawing swimmer, float y, float speed) => new Node
    {
        new Sprite(swimmer),
        new Motion((node, t) => node.At(Math.Sign(speed) * ((t * Math.Abs(speed) + 2) % 8 - 4), y + 0.15f * Maths.Wave(t, 0.3f))),
    }.Scaled(Math.Sign(speed), 1);
}
