using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The big top where WatchOut is played, its audience, and the elephant that never looks where it skates.</summary>
public static class CircusArt
{
    static readonly Colour Hide = 0x9DB8E8;

    static readonly Colour[] Spectators = [Pink, Sky, Cream, Coral, Mint];

    /// <summary>The colours that the tent takes, one after another.</summary>
    public static readonly IReadOnlyList<Colour> Tints = [0xFFA3A8, 0x8FDDD6, 0xFFD76E, 0x8CCBFF, 0xFFB070, 0xA5E58F, 0xD0B0FF];

    /// <summary>Nearly white, to be tinted.</summary>
    public static readonly Drawing Tent = new(564, 640, p =>
    {
        p.Fill(Rect(0, 0, 570, 644), White);
        for (int i = -6; i <= 6; i += 2)
            p.Fill($"M{i * 14 - 7} -330 h14 Q{i * 50 + 25} -200 {i * 56 + 28} -60 V330 h-56 V-60 Q{i * 50 - 25} -200 {i * 14 - 7} -330Z", 0xF0DCE8);
        p.Fill(Rect(0, 0, 570, 644), Brush.Down(DeepFur.Alpha(0.4f), DeepFur.Alpha(0), DeepFur.Alpha(0), DeepFur.Alpha(0.5f)));
    });

    /// <summary>The curtains that frame the ring at the top.</summary>
    public static readonly Drawing Drapes = new(564, 400, p =>
    {
        for (int i = -5; i <= 5; i++) p.Toy(((Figure)"M-20 0 H20 L0 44Z").Rounded(4).At(i * 48, -14 - i * i * 2.4f, 1, -i * 5), Rainbow[(i + 6) % 6], 1.2f);
        p.Stroke("M-288 -101 Q0 73 288 -101", Cream, 3.5f);
        p.Mirrored(() =>
        {
            p.Toy("M170 -210 Q200 20 268 90 Q250 140 262 196 H300 V-210Z", Cherry, 2, 0);
            p.Stroke("M214 -200 Q226 -20 274 76 M254 -200 Q256 -40 282 60", Cherry.Darker(0.25f), 4);
            p.Toy(Rect(278, 92, 36, 13, 6), Sun, 1.4f);
        });
        for (int i = -3; i <= 3; i++)
        {
            p.Rimmed(Oval(i * 94, -170, 50, 62), Brush.Down(DeepFur.Darker(0.3f), DeepFur), Sun, 3.5f);
            p.Toy(Circle(i * 94 + 47, -128, 6), Cream, 1);
        }
    });

    /// <summary>Rows of spectators; they bob at different times.</summary>
    public static readonly IReadOnlyList<Drawing> Crowd = [Row(0, 0.6f), Row(1, 0.45f)];

    /// <summary>The barrier and the sawdust; the performers' feet are 130 dots above the centre.</summary>
    public static readonly Drawing Ring = new(564, 520, p =>
    {
        p.Fill(Rect(0, 30, 570, 464), Brush.Down(0xE8B070, 0xFFDFA0, 0xF7C987, 0xE3A466));
        p.Fill(Oval(0, -120, 290, 70), Brush.Radial(Cream.Alpha(0.9f), Cream.Alpha(0)));
        for (int i = 0; i < 90; i++) p.Fill(Oval(p.Chance.Spread(280), p.Chance.Between(-190f, -30), 3, 1.5f), Cocoa.Alpha(0.2f));
        Barrier(p, -228, 52);
        p.Fill(Rect(0, 130, 570, 264), Brush.Down(Slate, Night));
        Barrier(p, -8, 62);
    });

    /// <summary>The stretch of the ring from which a jump scores; a unit wide, to be stretched.</summary>
    public static readonly Drawing Mat = new(300, 80, p =>
    {
        p.Rimmed(Oval(0, 0, 144, 32), Brush.Down(Teal, Mint), White, 3);
        p.Stroke(Oval(0, 0, 122, 23), White.Alpha(0.6f), 2);
        p.Fill(Star(0, 0, 44).Stretched(1, 0.42f), Sun);
    });

    /// <summary>A beam that hangs from its centre.</summary>
    public static readonly Drawing Spotlight = new(60, 160, p =>
        p.Fill("M-2 -80 H2 L28 80 H-28Z", Brush.Down(Cream.Alpha(0.32f), Cream.Alpha(0.1f), Cream.Alpha(0))));

    /// <summary>One lies under each half of the ring, to show where to press.</summary>
    public static readonly Drawing Pad = new(240, 170, p =>
    {
        p.Shadow(Rect(0, 0, 216, 140, 44), 7);
        p.Stroke(Rect(0, 0, 216, 140, 44), White, 9);
        p.Toy(Rect(0, 0, 216, 140, 44), Sky, 0, 0.3f);
        p.Rimmed(((Figure)"M0 -48 L46 2 H20 V44 H-20 V2 H-46Z").Rounded(8), White, Ocean, 2.5f);
    });

    /// <summary>Shows at the edge of the ring who is about to come in.</summary>
    public static readonly Drawing Herald = new(130, 130, p =>
    {
        var bubble = Circle(0, -6, 50) + ((Figure)"M-16 36 L0 62 L16 36Z").Rounded(4);
        p.Shadow(bubble, 3, 3);
        p.Rimmed(bubble, Brush.Down(White, Cream), Sun, 3);
    });

    /// <summary>The shadow under a performer.</summary>
    public static readonly Drawing Shadow = new(120, 36, p => p.Fill(Oval(0, 0, 50, 10), Brush.Soft(Ink.Alpha(0.35f), 3)));

    /// <summary>It faces right, and its wheels are 78 dots below the centre.</summary>
    public static readonly Drawing Elephant = Skater(CritterMood.Delighted), StartledElephant = Skater(CritterMood.Startled);

    /// <summary>Hinged at its centre.</summary>
    public static readonly Drawing Ear = new(120, 100, p =>
    {
        p.Toy("M0 -18 C-24 -50 -58 -30 -52 2 C-48 34 -14 44 0 16Z", Hide);
        p.Fill("M-8 -12 C-24 -34 -46 -20 -42 2 C-39 22 -18 30 -8 12Z", Pink);
    });

    static Drawing Skater(CritterMood mood) => new(210, 200, p =>
    {
        p.Stroke("M-64 6 Q-84 4 -84 -12", Hide.Darker(0.2f), 5);
        foreach (int x in new[] { -36, 20 })
        {
            p.Toy(Rect(x, 42, 32, 40, 12), Hide, 2, 0);
            p.Toy(Rect(x + 2, 61, 44, 14, 7), Cherry, 1.5f);
            for (int side = -1; side <= 1; side += 2) p.Toy(Circle(x + 2 + side * 12, 72, 7), Sun, 1.4f);
        }

        p.Toy(Oval(-10, 4, 60, 48), Hide);
        p.Rimmed(Oval(-10, 4, 60, 48) & Oval(-28, -34, 32, 52), Berry, Sun, 2);
        p.Fill(Star(-30, -4, 11), Sun);
        p.Toy(Circle(34, -22, 41) + ((Figure)"M56 -8 C84 8 96 -14 88 -40").Thick(20), Hide);
        p.Critter(40, -27, 0.85f, mood);
        p.Toy(((Figure)"M14 -58 L26 -94 L48 -60Z").Rounded(4), Sun, 1.5f);
        p.Toy(Circle(26, -91, 6), Cherry, 1);
    });

    static Drawing Row(int row, float shade) => new(620, 130, p =>
    {
        for (int i = 0; i < 9; i++)
        {
            using var seat = p.At(i * 68 - 290 + row * 34, (i + row) % 3 * 4);
            var fur = Spectators[(i + row * 2) % Spectators.Length].Lighter(0.25f).Mix(0x7A55C8, shade);
            Figure ear = ((i + row) % 3) switch { 0 => Circle(19, -30, 10), 1 => Oval(12, -42, 7, 19), _ => ((Figure)"M6 -30 L25 -46 L25 -14Z").Rounded(4) };
            p.Toy(Oval(0, 42, 28, 34), fur.Darker(0.12f), 0, 0);
            p.Toy(Circle(0, -8, 26) + ear.Mirrored(), fur, 0, 0.2f);
            using (p.Faded(0.7f)) p.Critter(0, -10, 0.62f, (i + row) % 2 == 0 ? CritterMood.Glad : CritterMood.Delighted);
        }
    });

    static void Barrier(Painter p, float y, float height)
    {
        p.Shadow(Rect(0, y, 580, height), 8, 6, 0.3f);
        p.Fill(Rect(0, y, 580, height), Brush.Down(White, Cream));
        for (int i = -4; i <= 4; i++) p.Fill($"M{i * 72 - 36} {y + height / 2} l36 {-height} l36 {height}Z", Brush.Down(Coral, Cherry));
        p.Toy(Rect(0, y - height / 2, 600, 12), Sun, 1.2f);
        p.Toy(Rect(0, y + height / 2, 600, 7), Sun, 1.2f);
    }
}
