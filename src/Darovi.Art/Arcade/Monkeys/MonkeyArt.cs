using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The pieces of one monkey, upright, with its basket held over its head.</summary>
public sealed class MonkeyArt(Colour fur, Colour ribbon)
{
    static readonly Colour Skin = 0xFFDDB5;

    /// <summary>The monkey above the launcher and the one below it.</summary>
    public static readonly MonkeyArt Upper = new(0xE08A45, Sky), Lower = new(0x9A6444, Cherry);

    /// <summary>The trunk, and the arms that reach up to the basket.</summary>
    public Drawing Body { get; } = new(170, 190, p =>
    {
        p.Mirrored(() => p.Toy(((Figure)"M16 30 Q68 14 60 -56").Thick(15), fur, 1.8f, 0));
        p.Toy(Oval(0, 42, 29, 30), fur);
        p.Fill(Oval(0, 47, 18, 19), Skin);
        p.Toy(((Figure)"M-22 20 H22 L0 44Z").Rounded(4), ribbon, 1.2f);
    });

    /// <summary>Hinged at its centre.</summary>
    public Drawing Leg { get; } = new(60, 64, p =>
    {
        p.Toy(Rect(0, 9, 15, 26, 7), fur, 1.6f, 0);
        p.Toy(Oval(4, 21, 14, 7), Skin, 1.4f);
    });

    /// <summary>Hinged at its centre.</summary>
    public Drawing Tail { get; } = new(160, 110, p => p.Toy(((Figure)"M0 0 C40 20 76 0 68 -26 C62 -44 40 -36 48 -22").Thick(9), fur, 1.6f, 0));

    /// <summary>The basket that shots must land in.</summary>
    public Drawing Basket { get; } = new(180, 70, p =>
    {
        Figure bowl = "M-78 -10 H78 Q70 20 44 20 H-44 Q-70 20 -78 -10Z";
        p.Toy(bowl, Wood, 2, 0.1f);
        using (p.Clip(bowl))
            for (int x = -90; x < 90; x += 14) p.Stroke($"M{x} -10 l22 32 M{x + 22} -10 l-22 32", Cocoa.Alpha(0.4f), 2);
        p.Toy(Rect(0, -11, 164, 14, 7), ribbon);
        p.Mirrored(() => p.Toy(Oval(59, 17, 11, 9), Skin, 1.4f));
    });

    /// <summary>The head while it waits for a shot.</summary>
    public Drawing Waiting { get; } = Head(fur, CritterMood.Glad);

    /// <summary>The head just after a catch.</summary>
    public Drawing Fed { get; } = Head(fur, CritterMood.Delighted);

    /// <summary>The head when the run is lost.</summary>
    public Drawing Dismayed { get; } = Head(fur, CritterMood.Startled);

    /// <summary>The head, blackened, after a bomb.</summary>
    public Drawing Sooty { get; } = Head(fur.Darker(0.6f), CritterMood.Dizzy);

    static Drawing Head(Colour fur, CritterMood mood) => new(120, 96, p =>
    {
        p.Mirrored(() =>
        {
            p.Toy(Circle(40, 0, 14), fur, 1.8f);
            p.Fill(Circle(42, 0, 8), Pink);
        });
        p.Toy(Oval(0, 0, 39, 35) + ((Figure)"M-10 -30 L-8 -44 L0 -35 L8 -45 L10 -30Z").Rounded(3), fur);
        p.Fill(Circle(13, -6, 17).Mirrored() + Oval(0, 14, 29, 18), Brush.Down(Cream, Skin));
        p.Critter(0, -4, 0.95f, mood);
        p.Mirrored(() => p.Fill(Circle(2.6f, 5, 1.4f), Cocoa));
    });
}
