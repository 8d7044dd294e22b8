using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The bamboo launcher of Monkeys and what it fires. It points to the right.</summary>
public static class LauncherArt
{
    static readonly Colour Bamboo = 0xA6D45A;

    /// <summary>The vines that hold the launcher between the trees.</summary>
    public static readonly Drawing Sling = new(564, 130, p => p.Mirrored(() =>
    {
        p.Stroke("M0 6 Q150 26 284 -44", ((Colour)0x3FAE82).Alpha(0.75f), 7);
        for (int i = 0; i < 4; i++) p.Fill(Drop(0, -12, 13).At(100 + i * 44, 10 - i * i * 3.6f, 1, i % 2 == 0 ? 30 : 150), 0x62C488);
    }));

    /// <summary>The wheel in which the zoz sits, with the bamboo barrel.</summary>
    public static readonly Drawing Wheel = new(250, 160, p =>
    {
        p.Toy(Rect(70, 0, 64, 42, 8), Bamboo);
        p.Toy(Rect(78, 0, 7, 46, 3), Bamboo.Darker(0.15f), 1.2f);
        p.Toy(Rect(102, 0, 14, 54, 6), Coral);
        p.Toy(Flower(0, 0, 74, 14) + Circle(0, 0, 62), Wood, 2, 0);
        p.Rimmed(Circle(0, 0, 52), Brush.Radial(Cream, 0xFFDFA8), Cocoa, 3);
        for (int i = 0; i < 10; i++) p.Fill(Circle(0, -60, 3).At(0, 0, 1, i * 36), Cocoa);
    });

    /// <summary>The plate under the shot counter.</summary>
    public static readonly Drawing Plate = new(76, 44, p => p.Rimmed(Rect(0, 0, 62, 30, 15), Brush.Down(DeepFur.Lighter(0.15f), DeepFur), White, 2.5f));

    /// <summary>A row of dots that shows where a shot would go.</summary>
    public static readonly Drawing Aim = new(130, 20, p =>
    {
        for (int i = 0; i < 5; i++) p.Rimmed(Circle(i * 26 - 52, 0, 6 - i * 0.6f), White, Ink.Alpha(0.35f), 1.4f);
    });

    /// <summary>A banana, which a monkey catches.</summary>
    public static readonly Drawing Banana = new(76, 68, p =>
    {
        p.Toy("M-28 -14 C-14 6 10 4 22 -18 L28 -16 C32 22 -22 34 -31 -10Z", 0xFFDA45);
        p.Stroke("M-24 -2 C-10 18 16 12 24 -8", Orange.Alpha(0.6f), 2);
        p.Stroke(Line(25, -17, 27, -24), Cocoa, 6);
    });

    /// <summary>A ball that shrinks the monkey who catches it.</summary>
    public static readonly Drawing ShrinkBall = new(68, 68, p =>
    {
        p.Fill(Circle(0, 0, 26), Brush.Soft(Sky, 3));
        p.Toy(Circle(0, 0, 23), Ocean);
        for (int i = 0; i < 4; i++) p.Fill(((Figure)"M-7 -16 L0 -4 L7 -16Z").Rounded(2).At(0, 0, 1, 45 + i * 90), White);
    });

    /// <summary>A bomb with a lit fuse, which monkeys must not catch.</summary>
    public static readonly Drawing Bomb = new(84, 92, p =>
    {
        p.Fill(Circle(0, 0, 31), Brush.Soft(Cherry, 4));
        p.Stroke("M10 -24 Q14 -36 24 -32", Cream, 3.5f);
        p.Toy(Rect(0, -25, 16, 10, 3).At(0, 0, 1, 22), Steel, 1.2f);
        p.Toy(Circle(0, 0, 26), Night.Lighter(0.1f));
        p.Critter(0, -1, 0.62f, CritterMood.Cross);
        p.Rimmed(Star(27, -33, 10, 6), Cream, Orange, 1.6f);
    });

    /// <summary>Left on a monkey that a bomb has hit.</summary>
    public static readonly Drawing Scorch = new(130, 70, p => p.Fill(Star(0, 0, 56, 9, 0.55f).Stretched(1, 0.45f), Brush.Soft(Night.Alpha(0.8f), 2)));
}
