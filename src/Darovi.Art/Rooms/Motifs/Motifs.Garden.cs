using static Darovi.Art.Figure;

namespace Darovi.Art;

// Little pictures of plants, garden creatures and things to eat.
public static partial class Motifs
{
    /// <summary>A four-leaf clover.</summary>
    public static readonly Drawing Clover = Motif(p =>
    {
        p.Stroke("M0 0 Q14 26 32 38", 0x2F9E5A, 5);
        p.Around(4, _ => p.Toy(Heart(0, -19, 21), 0x43BD66, 1.5f));
    });

    /// <summary>A fern frond.</summary>
    public static readonly Drawing Frond = Motif(p =>
    {
        for (int i = 0; i < 6; i++)
            p.Mirrored(() => p.Fill(Oval(0, -20, 6, 20).At(0, 36 - i * 11, 1.15f - i * 0.08f, 62 - i * 10), i % 2 == 0 ? 0x2F9E6A : Leaf));
        p.Stroke("M0 48 V-30", 0x237A58, 3);
    });

    /// <summary>A cactus in its pot.</summary>
    public static readonly Drawing Cactus = Motif(p =>
    {
        p.Toy(((Figure)"M0 20 V-28").Thick(22) + ((Figure)"M0 6 Q-26 8 -26 -12 M0 -2 Q26 0 26 -22").Thick(13), 0x3FB77C);
        p.Toy("M-20 22 H20 L15 46 H-15Z", Orange);
        p.Fill(Flower(4, -39, 9), Berry);
        p.Smiley(0, -12, 0.45f);
    });
}
