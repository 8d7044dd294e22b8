using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The pictures of the level screens.</summary>
public static class PartyArt
{
    const int RayCount = 14;

    /// <summary>Soft white rays all round, to be turned slowly behind something shining.</summary>
    public static readonly Drawing Rays = new(400, 400, p =>
    {
        for (int i = 0; i < RayCount; i++)
            using (p.At(0, 0, 1, 360f * i / RayCount)) p.Fill("M0 0 L-22 -198 H22Z", Brush.Down(White.Alpha(0), White.Alpha(0.2f), White.Alpha(0.42f)));
    });

    /// <summary>A string of flags across the top of the screen.</summary>
    public static readonly Drawing Bunting = new(580, 110, p => p.Mirrored(() =>
    {
        static float Sag(float x) => -48 + 44 * Ease.Hop(x / 290);
        for (int i = 0; i < 5; i++)
        {
            float x = 33 + i * 56;
            using var hung = p.At(x, Sag(x), 1, (145 - x) * 0.22f);
            p.Solid(((Figure)"M-25 0 H25 L0 54Z").Rounded(5), Rainbow[i], () => p.Fill(i % 2 == 0 ? Star(0, 17, 9) : Heart(0, 17, 8), White.Alpha(0.85f)));
        }
        p.Stroke(Through(Enumerable.Range(0, 30).Select(i => new Vector2(i * 10, Sag(i * 10))), closed: false), Cream, 4);
    }));

    /// <summary>White, to be tinted.</summary>
    public static readonly Drawing Balloon = new(90, 220, p =>
    {
        p.Stroke("M0 0 C-12 30 14 60 -2 104", White.Alpha(0.8f), 2);
        p.Solid("M0 -12 L8 3 H-8Z", White);
        p.Solid("M0 -104 C52 -104 50 -28 0 -6 C-50 -28 -52 -104 0 -104Z", 0xF4F0FA);
        p.Glint(-15, -78, 11);
    });

    /// <summary>The level ring of the HUD as a golden rosette, with room for a number 130 dots wide.</summary>
    public static readonly Drawing Medal = new(280, 280, p =>
    {
        var rosette = Star(0, 0, 130, tips: 12, waist: 0.8f);
        p.Shadow(rosette, 7, 5);
        p.Stroke(rosette, White, 11);
        p.Solid(rosette, Sun, 110);
        p.Rimmed(Circle(0, 0, 82), White, Sun.Deeper(), 3);
        p.Toy(Circle(0, 0, 75), Ocean.Mix(Sky, 0.5f), rim: 0);
        p.Twinkle(-72, -72, 20);
        p.Twinkle(86, 52, 13);
    });

    /// <summary>Holds a picture 170 dots wide around y = -32, and a name around y = 92.</summary>
    public static readonly Drawing Card = new(270, 300, p =>
    {
        Figure card = Rect(0, 0, 236, 266, 34), niche = Rect(0, -32, 212, 178, 24);
        p.Shadow(card, 8, 6, 0.4f);
        p.Rimmed(card, Brush.Down(White, Cream), White, 4);
        p.Fill(niche, Brush.Radial(0xFFFBE8, 0xFFF0C0, 0xFFD98A));
        using var inside = p.Clip(niche);
        p.Place(Rays, 0, -32, 0.9f);
        p.Stroke(niche.At(0, 2), Brush.Soft(Orange.Alpha(0.4f), 3), 5);
    });

    /// <summary>A drum for the pet to stand on; the middle of its top is 22 dots above its centre.</summary>
    public static readonly Drawing Podium = new(380, 140, p =>
    {
        var side = Rect(0, 0, 320, 44) + Oval(0, 22, 160, 30);
        p.Shadow(Oval(0, 24, 170, 30), 6, 6, 0.4f);
        p.Solid(side, Berry, () =>
        {
            for (int i = -3; i <= 3; i++) p.Fill(Star(145 * float.SinPi(i / 8f), 30 * float.CosPi(i / 8f) + 1, 13), Sun);
        });
        p.Rimmed(Oval(0, -22, 158, 29), Brush.Radial(0xE6CFE8, Cream, White), Sun, 4);
    });

    /// <summary>A measuring stick with a star for each of the six sizes, 56 dots apart.</summary>
    public static readonly Drawing Ruler = new(90, 390, p =>
    {
        var stick = Rect(0, 0, 58, 356, 20);
        p.Shadow(stick);
        p.Solid(stick, Cream, () =>
        {
            for (int i = -10; i <= 10; i++) p.Stroke(Line(-29, i * 14, i % 4 is 2 or -2 ? -14 : -21, i * 14), Slate.Alpha(0.6f), 2.5f);
        });
        for (int stage = 0; stage < 6; stage++) p.Solid(Star(7, 140 - stage * 56, 12 + stage * 1.4f), Rainbow[stage]);
    });

    /// <summary>Small, since it is only colour: stretch it over the screen.</summary>
    public static Drawing Glow(Colour middle, Colour between, Colour edge) => new(90, 160, p =>
    {
        p.Fill(Rect(0, 0, 90, 160), edge);
        p.Fill(Oval(0, -28, 95, 125), Brush.Radial(middle, between, edge));
    });
}
