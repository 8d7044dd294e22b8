using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The things that the player picks up. Each stands upright, is held at its origin and works with its top.</summary>
public static class BrushArt
{
    /// <summary>How far above its origin a brush's tip is, in world units.</summary>
    public const float TipHeight = 0.68f;

    const float Tip = -TipHeight * Picture.DotsPerUnit;

    static readonly Colour Gold = 0xFFD05A;

    /// <summary>The powder puff as an icon for a button.</summary>
    public static readonly Figure PuffIcon = (Flower(0, -7, 18, 9) + Circle(0, -7, 13) + Rect(0, 19, 7, 13, 3.5f)).At(0, 0, 1, 25);

    /// <summary>The powder puff that lays on eye shadow.</summary>
    public static readonly Drawing PowderPuff = Tool(p =>
    {
        var fluff = Enumerable.Range(0, 11).Select(i => Towards(i * 360f / 11) * 42)
            .Aggregate(Circle(0, 0, 44), (ball, at) => ball + Circle(at.X, at.Y, 15)).At(0, -56);
        Handle(p, Gold, 30, -8);
        p.Solid(fluff, 0xFFA9B8, () => p.Fill(Circle(-4, -62, 30), Brush.Soft(0xFFF0EE, 9)));
        p.Sprinkle(0, -56, 36, 36, 12, _ => p.Stroke(Arc(0, 0, 6, 200, 130), White.Alpha(0.8f), 2));
        p.Place(Motifs.Bow, 0, 10, 0.62f);
    });

    /// <summary>A faint ring around the tip of a brush.</summary>
    public static readonly Drawing Cursor = new(64, 64, p => p.Fill(Circle(0, 0, 29) - Circle(0, 0, 25.5f), White.Alpha(0.75f)));

    /// <summary>The cotton pad that wipes makeup off.</summary>
    public static readonly Drawing Remover = Tool(p =>
    {
        Handle(p, Teal, 26, -26);
        p.Solid(Flower(0, Tip + 8, 46, 14) + Circle(0, Tip + 8, 40), 0xF6FCFF);
        p.Stitches(Circle(0, Tip + 8, 32), Sky.Alpha(0.6f), 2);
        p.Solid(Drop(0, Tip + 7, 22), Sky);
        p.Glint(-5, Tip + 11, 4);
    });

    /// <summary>The toothbrush, bristles up.</summary>
    public static readonly Drawing Toothbrush = new(110, 400, p =>
    {
        var stick = Rect(-14, -40, 17, 130, 8) + Rect(-13, Tip, 22, 78, 11)
            + (Figure)"M-22 0 C-22 30 -35 40 -35 80 L-33 160 A19 19 0 0 0 5 160 L7 80 C7 40 -6 30 -6 0Z";
        p.Shadow(stick, 0, 4);
        for (int tuft = 0; tuft < 5; tuft++) p.Solid(Rect(10, Tip + 13 * (tuft - 2), 38, 13, 5), tuft % 2 == 0 ? White : Sky.Lighter(0.35f));
        p.Solid(stick, Orange, 36, () =>
        {
            for (int y = 96; y < 170; y += 24) p.Stroke(Line(-40, y, 12, y - 12), Sun, 10);
        });
        p.Solid(Star(-14, 62, 15), White);
        p.Streak(Line(-27, 84, -26, 150));
        p.Tube($"M36 {Tip + 24:0} C44 {Tip + 8:0} 28 {Tip - 6:0} 36 {Tip - 20:0} Q40 {Tip - 28:0} 44 {Tip - 29:0}", Mint, 16);
    });

    /// <summary>The brush for an eye shadow; for a decal, a wand that carries it at the size that it will have on the face.</summary>
    public static Drawing EyeBrush(Cosmetic shadow) => Tool(p =>
    {
        Handle(p, shadow.Colour, 26, -24);
        if (shadow.Decal is { } decal)
        {
            p.Rimmed(Circle(0, Tip, 46), White.Alpha(0.7f), White, 1.5f);
            p.Place(decal, 0, Tip, 0.82f);
        }
        else
        {
            p.Solid("M-13 -34 C-32 -56 -20 -84 0 -94 C20 -84 32 -56 13 -34Z", shadow.Colour, () => p.Fill(Rect(0, -34, 60, 26), Brush.Soft(Cream, 5)));
            Band(p, -26, 30, 24);
        }
        Glitter(p, shadow);
    });

    /// <summary>A blush brush dipped in the given blush.</summary>
    public static Drawing BlushBrush(Cosmetic blush) => Tool(p =>
    {
        Handle(p, blush.Colour, 34, -6);
        p.Solid("M-17 -18 C-30 -36 -46 -52 -44 -72 C-40 -102 40 -102 44 -72 C46 -52 30 -36 17 -18Z", blush.Colour.Lighter(0.12f), () =>
        {
            p.Fill(Rect(0, -20, 90, 44), Brush.Soft(Cream, 8));
            for (int hair = -2; hair <= 2; hair++) p.Stroke(Line(hair * 6, -22, hair * 14, -66), White.Alpha(0.4f), 2.2f);
        });
        Band(p, -10, 42, 24);
    });

    /// <summary>A lipstick of the given shade.</summary>
    public static Drawing Lipstick(Cosmetic lipstick) => Tool(p =>
    {
        Figure bullet = "M-19 -14 V-56 C-19 -68 4 -88 13 -88 Q19 -88 19 -78 V-14Z", tube = Rect(0, 50, 60, 84, 12);
        p.Shadow(tube, 2);
        p.Solid(bullet, lipstick.Colour);
        p.Fill(Oval(0, 0, 20, 8).At(1, -70, 1, -42), lipstick.Colour.Lighter(0.35f));
        p.Streak(Line(-11, -50, -11, -28));
        Band(p, -4, 48, 36);
        p.Solid(tube, lipstick.Colour.Lighter(0.25f));
        p.Fill(Heart(0, 40, 13), White.Alpha(0.9f));
        p.Streak(Line(-21, 20, -21, 62));
        Glitter(p, lipstick);
    });

    static Drawing Tool(Action<Painter> paint) => new(124, 240, paint);

    static void Handle(Painter p, Colour colour, float width, float top)
    {
        float end = width * 0.4f, belly = width * 0.6f;
        var handle = Through([new(-end, top), new(end, top), new(belly, 40), new(end, 98), new(-end, 98), new(-belly, 40)]).Rounded(width * 0.5f);
        p.Shadow(handle, 2);
        p.Solid(handle, colour);
        p.Streak(Line(-width * 0.2f, top + 26, -width * 0.28f, 52));
    }

    static void Band(Painter p, float y, float width, float height)
    {
        p.Solid(Rect(0, y, width, height, 5), Gold);
        p.Streak(Line(-width * 0.26f, y - height * 0.22f, -width * 0.26f, y + height * 0.22f));
    }

    static void Glitter(Painter p, Cosmetic cosmetic)
    {
        if (!cosmetic.Glitters) return;
        p.Twinkle(20, -82, 14);
        p.Twinkle(-17, -58, 10);
        p.Twinkle(7, -50, 7);
    }
}
