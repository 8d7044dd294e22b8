using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Little scenes for dialogs and menus, about two units high around their origin.</summary>
public static class Vignettes
{
    const float FaceScale = 0.66f;

    static readonly Drawing Feverish = Dressed(FlatMood.Sad, p =>
    {
        p.Tube(Line(4, 50, 74, 70), White, 11, () => p.Stroke(Line(6, 51, 52, 64), Cherry, 4));
        p.Solid(Rect(0, 0, 96, 30, 13).At(0, -66, 1, -6), 0xD8F2FF);
        p.Solid(Drop(84, -34, 11), Sky);
    });

    static readonly Drawing Foamy = Dressed(FlatMood.Cheering, p =>
    {
        foreach (var (x, y, size) in new[] { (0, -84, 56), (-74, 66, 38), (70, 70, 42) }) p.Solid(Cloud(x, y, size), White);
        foreach (var (x, y, size) in new[] { (-118, 20, 11), (-100, -14, 7), (114, -8, 9) }) p.Ball(x, y, size, 0xC4EAFF);
    });

    static readonly Drawing MadeUp = Dressed(FlatMood.Smiling, p => p.Mirrored(() =>
    {
        p.Solid(Heart(62, 36, 17), Berry);
        p.Solid(Star(76, -44, 13).Rounded(2), Sun);
    }));

    static readonly Drawing Dapper = Dressed(FlatMood.Happy, p =>
    {
        var cone = Through([new(-40, -68), new(0, -146), new(40, -68)]).Rounded(9);
        p.Solid(cone, Sun, () => p.Stroke("M-40 -74 L40 -98 M-30 -104 L30 -122", Coral, 10));
        p.Ball(0, -140, 11, Berry);
        p.Mirrored(() => p.Solid(Through([new(0, 88), new(46, 66), new(46, 110)]).Rounded(8), Cherry));
        p.Ball(0, 88, 11, Cherry);
    });

    /// <summary>The zoz's face alone.</summary>
    public static Node Face(FlatMood mood) => FlatZoz.Head(mood).ToNode().At(0, -0.2f).Scaled(FaceScale);

    /// <summary>The zoz's face with a thing beside it.</summary>
    public static Node With(FlatMood mood, Drawing thing) => Pair(FlatZoz.Head(mood), thing);

    /// <summary>The zoz with a fever, a thermometer in its mouth and an ice pack on its head.</summary>
    public static Node Sick() => new() { Feverish.ToNode().At(0, -0.2f).Scaled(0.74f) };

    /// <summary>The zoz beaming between two hearts.</summary>
    public static Node Loving() => new() { Face(FlatMood.Cheering), Hearts(Berry).At(-1.15f, -0.6f), Hearts(Coral).At(1.15f, -0.6f) };

    /// <summary>The whole zoz, waving; it is twice as high as the others.</summary>
    public static Node Greeting() => new() { Rays(White).Scaled(1.6f), Ui.Bobbing(FlatZoz.Waving.ToNode()).Scaled(0.92f) };

    /// <summary>The zoz in bubbles, with a sponge.</summary>
    public static Node Washed() => Pair(Foamy, Emblems.Sponge);

    /// <summary>The zoz in a party hat and a bow tie, with the decorating roller.</summary>
    public static Node DressedUp() => Pair(Dapper, Ui.Disc(Teal, 40, Icons.Roller));

    /// <summary>The zoz made up, with a lipstick.</summary>
    public static Node Painted() => Pair(MadeUp, Ui.Disc(Berry, 40, Icons.Lipstick));

    /// <summary>The zoz made up, with a camera.</summary>
    public static Node Posing() => Pair(MadeUp, Ui.Disc(Berry, 40, Icons.Camera));

    /// <summary>A clip to watch, which gives coins.</summary>
    public static Node ClipForCoins() => new()
    {
        Emblems.Clapperboard.ToNode().At(-1.15f, -0.1f).Scaled(1.25f),
        Ui.Icon(Icons.Right, 24, Fur).ToNode().At(0, -0.1f),
        Emblems.CoinPile.ToNode().At(1.1f, 0.1f).Scaled(1.3f),
    };

    /// <summary>A prize in front of turning rays.</summary>
    public static Node Shining(Drawing prize) => new()
    {
        Rays(Orange).Scaled(0.85f),
        new Node { new Sprite(Specks.Glow) { Tint = Sun.Alpha(0.8f), Size = new(3) } },
        prize.ToNode().Scaled(1.55f),
        new Node
        {
            new Particles(Specks.Sparkle)
            {
                Rate = 6, Speed = (0.1f, 0.3f), Size = (0.2f, 0.4f), Source = new(2.8f, 1.6f, 0), Colours = [Sun, Orange], Unscaled = true,
            },
        },
    };

    static Node Rays(Colour colour) => new() { new Sprite(PartyArt.Rays) { Tint = colour }, new Motion((node, t) => node.Roll = -14 * t) { Unscaled = true } };

    static Node Pair(Drawing face, Drawing thing) => new() { face.ToNode().At(-0.42f, -0.2f).Scaled(FaceScale), thing.ToNode().At(0.86f, -0.3f) };

    static Drawing Dressed(FlatMood mood, Action<Painter> extras) => new(280, 310, p =>
    {
        FlatZoz.PaintHead(p, mood);
        extras(p);
    });

    static Node Hearts(Colour colour) => new()
    {
        new Particles(Specks.Heart)
        {
            Rate = 1.6f, Life = (1.3f, 1.6f), Speed = (0.45f, 0.6f), Size = (0.3f, 0.42f), Spread = 25, Colours = [colour], Unscaled = true,
        },
    };
}
