using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The pictures that the games list and the screens of every game share.</summary>
public static class ArcadeArt
{
    /// <summary>A fairground booth at dusk, behind the list.</summary>
    public static readonly Drawing Booth = new(564, 1000, p =>
    {
        p.Fill(Rect(0, 0, 564, 1000), Brush.Down(0x5B43B0, 0x8A63DB, 0xD98AD0, 0xFFB3B8));
        for (int i = 0; i < 70; i++) p.Fill(Star(p.Chance.Spread(280), p.Chance.Spread(495), p.Chance.Between(3f, 9), 4, 0.4f), White.Alpha(0.4f));
        p.Fill(Enumerable.Range(0, 7).Aggregate(Rect(0, 500, 564, 40), (bank, i) => bank + Circle(i * 94 - 282, 500, 56 + i % 2 * 14)), White.Alpha(0.35f));
    });

    /// <summary>The booth's striped awning, under which the cards scroll.</summary>
    public static readonly Drawing Awning = new(564, 170, p =>
    {
        for (int pass = 0; pass < 2; pass++)
            for (int i = -4; i <= 4; i++)
            {
                var flap = Rect(i * 63, -40, 63.5f, 190, 31);
                if (pass == 0) p.Shadow(flap, 8, 6, 0.5f);
                else p.Fill(flap, i % 2 == 0 ? Brush.Down(Cherry, Coral, Coral.Lighter(0.15f)) : Brush.Down(0xEBD5D8, Cream, White));
            }
        p.Fill(Rect(0, 24, 564, 5), Sun);
        for (int i = -4; i <= 4; i++) p.Ball(i * 63, 25, 7, 0xFFF08A);
    });

    /// <summary>Rays that turn behind the zoz at the end of a run.</summary>
    public static readonly Drawing Rays = new(440, 440, p =>
    {
        var fan = Enumerable.Range(1, 11).Aggregate(Ray(0), (all, i) => all + Ray(i * 30));
        p.Fill(fan & Circle(0, 0, 218), Brush.Radial(Sun.Lighter(0.6f), Sun.Lighter(0.4f).Alpha(0.7f), Sun.Alpha(0)));
    });

    /// <summary>A fat arrow pointing up.</summary>
    public static readonly Drawing Arrow = new(80, 90, p =>
        p.Rimmed(((Figure)"M0 -38 L32 0 H14 V34 H-14 V0 H-32Z").Rounded(6), Brush.Down(0xFFE985, Sun), White, 4));

    /// <summary>The zoz asleep, for the pause screen.</summary>
    public static Node Dozing() => FlatZoz.Head(FlatMood.Asleep).ToNode().Scaled(0.66f).At(0, -0.2f).With(new Node
    {
        new Particles(Specks.Zed)
        {
            Rate = 1.1f, Direction = -35, Spread = 8, Life = (1.6f, 1.6f), Speed = (0.7f, 0.8f), EndSize = 2.4f, Colours = [Sky], Unscaled = true,
        },
    }.At(1.3f, 0.1f));

    static Figure Ray(float turn) => ((Figure)"M0 0 L-30 -230 H30Z").At(0, 0, 1, turn);
}
