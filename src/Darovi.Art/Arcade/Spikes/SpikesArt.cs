using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The cast of Spikes: the zoz in its fish-shaped submarine, facing right, and the spikes, which are pale so that they can be tinted.</summary>
public static class SpikesArt
{
    static readonly Colour Hull = 0xFF8F3D;

    /// <summary>The submarine as it swims, kicks, cheers a coin and is wrecked.</summary>
    public static readonly Drawing
        Swimming = Submarine(FlatMood.Happy), Kicking = Submarine(FlatMood.Determined),
        Delighted = Submarine(FlatMood.Cheering), Dazed = Submarine(FlatMood.Dizzy);

    /// <summary>The tail fin, which wags about the centre of its drawing.</summary>
    public static readonly Drawing Tail = new(76, 60, p =>
    {
        p.Toy("M4 0 C-6 -10 -16 -25 -31 -23 Q-34 -10 -25 0 Q-34 10 -31 23 C-16 25 -6 10 4 0Z", Sun, 1.8f);
        p.Stroke("M-8 -3 L-24 -14 M-8 3 L-24 14", Orange, 2);
    });

    /// <summary>One spike pointing up, its foot on the drawing's lower edge.</summary>
    public static readonly Drawing Spike = new(68, 56, p => PaintSpike(p));

    /// <summary>A row of spikes as wide as the screen, pointing up.</summary>
    public static readonly Drawing SpikeRow = new(570, 56, p =>
    {
        for (int i = -4; i <= 4; i++)
            using (p.At(i * 60, 0)) PaintSpike(p);
    });

    /// <summary>One of the bubbles from its tail.</summary>
    public static readonly Drawing Bubble = new(32, 32, p =>
    {
        p.Fill(Circle(0, 0, 14), Brush.Radial(White.Alpha(0.05f), White.Alpha(0.15f), White.Alpha(0.5f)));
        p.Stroke(Circle(0, 0, 14), White.Alpha(0.85f), 1.6f);
        p.Stroke(Arc(0, 0, 9, 200, 55), White, 2.6f);
    });

    static void PaintSpike(Painter p)
    {
        Figure spike = "M-30 30 Q-13 8 -3 -22 Q0 -28 3 -22 Q13 8 30 30Z";
        p.Rimmed(spike, Brush.Down(White, 0xE9E4F2), 0x54467E, 2.4f);
        p.Fill(spike & "M0 -30 L6 30 H40 V-30Z", Slate.Alpha(0.28f));
    }

    static Drawing Submarine(FlatMood mood) => new(116, 140, p =>
    {
        var dome = Circle(-3, -23, 34);
        p.Fill(dome, ((Colour)0xDFF8FF).Alpha(0.55f));
        using (p.At(-3, -22, 0.235f)) FlatZoz.PaintHead(p, mood, new(0.8f, 0), -8);
        p.Stroke(dome, White.Alpha(0.9f), 2);
        p.Stroke(Arc(-3, -23, 29, 195, 30), White, 3);

        Figure hull = "M-42 12 C-36 -4 -20 -4 0 -4 C26 -8 46 -4 48 14 C46 34 22 40 0 39 C-22 38 -36 28 -42 12Z";
        p.Toy(hull, Hull);
        using (p.Clip(hull))
        {
            p.Rimmed("M4 -10 Q-4 16 6 44 H16 Q7 16 15 -10Z", White, Ink.Alpha(0.55f), 1.2f);
            p.Rimmed("M-28 -10 Q-33 14 -26 44 H-18 Q-25 14 -19 -10Z", White, Ink.Alpha(0.55f), 1.2f);
        }
        p.Toy(Rect(-4, -3, 56, 7, 3.5f), Sun, 1.2f);
        p.Toy("M-2 20 Q-10 14 -19 22 Q-16 34 -6 31 Q0 27 -2 20Z", Sun, 1.2f);
        p.Rimmed(Circle(31, 11, 8), White, Hull.Darker(0.4f), 1);
        if (mood == FlatMood.Dizzy) p.Stroke("M27 7 L35 11 L27 15", Ink, 2.2f);
        else p.Fill(Circle(33, 11, 4.8f) - Circle(31.5f, 9, 1.7f), Ink);
        p.Stroke("M31 25 Q38 29 43 23", Ink, 2);
    });
}
