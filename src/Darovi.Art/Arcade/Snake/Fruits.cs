/*
 * Paints each food around the centre of a small square drawing. One table pairs a colour with the
 * method that paints a fruit in it; Ordinary goes through the table, lays down a soft glow and
 * calls that method, while Special sends its painters through InBubble, which puts a glow and a
 * bubble behind them. SnakePieces makes its beads from Colours, so a fruit and its bead share an
 * index.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art.Snake;

/// <summary>What the snake eats: ten fruits, each of its own colour, and five special things in bubbles.</summary>
public static class Fruits
{
    const float Rim = 1.3f;

    /// <summary>
    /// Colours and Ordinary are built from this array as the class is initialised, which goes in
    /// the order of the text, so it must stay above them; below, they would be handed null. Moving
    /// a row moves the fruit, its colour and its bead together: index 3 is the pear in each list.
    /// </summary>
    static readonly (Colour Colour, Action<Painter, Colour> Paint)[] Table =
    [
        (Cherry, Strawberry), (Orange, Carrot), (0xFFDD45, Banana), (0x7BCF3E, Pear), (Teal, Melon),
        (Ocean, Blueberries), (0x9B5DE5, Grapes), (Pink, Peach), (0xD63C8E, Cherries), (0xB9794B, Acorn),
    ];

    /// <summary>The colour of each fruit, in the order of the table.</summary>
    public static readonly IReadOnlyList<Colour> Colours = [.. Table.Select(fruit => fruit.Colour)];

    /// <summary>The ten ordinary fruits.</summary>
    public static readonly IReadOnlyList<Drawing> Ordinary = [.. Table.Select(fruit => new Drawing(48, 48, p =>
    {
        p.Fill(Circle(0, 0, 17), Brush.Soft(White.Alpha(0.85f), 3));
        fruit.Paint(p, fruit.Colour);
    }))];

    /// <summary>A bolt (faster), a snail (slower), a long loaf (longer), a parcel (a surprise) and scissors (shorter).</summary>
    public static readonly IReadOnlyList<Drawing> Special = [InBubble(Bolt), InBubble(Snail), InBubble(Loaf), InBubble(Parcel), InBubble(Scissors)];

    /// <summary>
    /// The height y is where the stalk meets the fruit; it rises 6 from there, with the leaf
    /// starting 1 above its foot.
    /// </summary>
    static void Stalk(Painter p, float y)
    {
        p.Stroke($"M0 {y} q0 -4 -2 -6", Cocoa, 2.2f);
        p.Toy(((Figure)"M0 0 Q2 -8 11 -6 Q8 2 0 0Z").At(0, y - 1), Leaf, 0.8f, 0);
    }

    static void Strawberry(Painter p, Colour colour)
    {
        p.Toy("M0 15 C-7 14 -14 3 -13 -4 C-12 -13 12 -13 13 -4 C14 3 7 14 0 15Z", colour, Rim);
        foreach (var (x, y) in ((int, int)[])[(-7, -1), (0, 0), (7, -1), (-4, 5), (4, 5), (0, 10)]) p.Fill(Oval(x, y, 0.9f, 1.4f), Cream);
        // Flattened to 0.6 of its height, the leafy cap spans about -16 to -4 and so stays clear
        // of the top seeds at -1.
        p.Toy(Star(0, 0, 10, 6, 0.45f).Stretched(1, 0.6f).At(0, -10), Leaf, 0.8f, 0);
    }

    static void Carrot(Painter p, Colour colour)
    {
        using var leaning = p.At(0, 0, 1, 35);
        p.Toy(Oval(0, -13, 3, 7) + Oval(0, 0, 3, 6).At(5, -12, 1, 35).Mirrored(), Leaf, 0.8f, 0);
        p.Toy("M-2 17 Q-9 2 -8 -5 C-7 -12 7 -12 8 -5 Q9 2 2 17 Q0 19 -2 17Z", colour, Rim);
        p.Stroke("M-7 -1 h5 M2 4 h4 M-4 9 h3", colour.Darker(0.3f), 1.2f);
    }

    static void Banana(Painter p, Colour colour)
    {
        p.Toy("M8 -14 L12 -13 C20 8 2 20 -15 10 L-15 6 C-2 6 8 0 8 -14Z", colour, Rim);
        p.Stroke("M11 -5 Q8 11 -9 10", colour.Darker(0.2f), 1);
        p.Stroke("M9 -14 h3 M-15 7 v2", Cocoa, 2.6f);
    }

    static void Pear(Painter p, Colour colour)
    {
        p.Toy("M0 -11 C8 -11 6 -3 10 1 C16 10 8 16 0 16 C-8 16 -16 10 -10 1 C-6 -3 -8 -11 0 -11Z", colour, Rim);
        Stalk(p, -10);
    }

    static void Melon(Painter p, Colour colour)
    {
        using var leaning = p.At(0, -4, 1, -18);
        p.Toy("M-16 0 A16 16 0 0 0 16 0Z", colour, Rim, 0);
        // The flesh has a radius of 11.5 inside a half disc of 16, so the fruit's own colour shows
        // just as a rind 4.5 thick.
        p.Rimmed("M-11.5 0 A11.5 11.5 0 0 0 11.5 0Z", Coral, Cream, 1);
        p.Fill(Oval(5.5f, 4, 1, 1.5f).Mirrored() + Oval(0, 7, 1, 1.5f), Ink);
    }

    static void Blueberries(Painter p, Colour colour)
    {
        // Painted first, so that the top berry, which reaches up to -11.5, covers the stalk's foot
        // at -10.
        Stalk(p, -10);
        foreach (var (x, y) in ((int, int)[])[(0, -4), (-7, 6), (7, 7)])
        {
            p.Toy(Circle(x, y, 7.5f), colour, Rim);
            p.Fill(Star(x + 1, y, 3), Night.Alpha(0.7f));
        }
    }

    static void Grapes(Painter p, Colour colour)
    {
        Stalk(p, -10);
        // From the bottom of the bunch upwards, so that each row overlaps the one below it.
        foreach (var (x, y) in ((int, int)[])[(0, 11), (-5, 3), (5, 3), (-9, -5), (9, -5), (0, -5)]) p.Toy(Circle(x, y, 5), colour, 1);
    }

    static void Peach(Painter p, Colour colour)
    {
        p.Toy("M0 -8 C16 -17 20 10 0 15 C-20 10 -16 -17 0 -8Z", colour, Rim);
        p.Stroke("M0 -8 Q5 2 1 12", Berry, 1.3f);
        Stalk(p, -8);
    }

    static void Cherries(Painter p, Colour colour)
    {
        // Both stems meet at (2, -13), and their lower ends lie inside the two cherries, which are
        // painted later and hide them.
        p.Stroke("M-7 3 Q-5 -8 2 -13 Q3 -4 8 4", 0x2F9657, 2);
        p.Toy("M2 -13 Q8 -18 14 -12 Q8 -8 2 -13Z", Leaf, 0.8f, 0);
        p.Toy(Circle(-7, 6, 7.5f), colour, Rim, 0.8f);
        p.Toy(Circle(7, 8, 7.5f), colour, Rim, 0.8f);
    }

    static void Acorn(Painter p, Colour colour)
    {
        p.Toy("M-10 -3 C-11 9 -5 13 0 16 C5 13 11 9 10 -3Z", colour.Lighter(0.2f), Rim);
        p.Stroke("M0 -11 q0 -3 3 -5", Cocoa.Darker(), 3);
        // The cup comes last, to hide the flat top of the nut at -3 and the foot of the stem at
        // -11.
        p.Toy("M-13 -2 C-13 -15 13 -15 13 -2 Q0 1 -13 -2Z", Cocoa, Rim, 0.3f);
    }

    static Drawing InBubble(Action<Painter> paint) => new(60, 60, p =>
    {
        p.Fill(Circle(0, 0, 22), Brush.Soft(Sun, 3));
        p.Rimmed(Circle(0, 0, 18.5f), Brush.Down(White, 0xE4F5FF), Orange, 1.8f);
        paint(p);
    });

    static void Bolt(Painter p) => p.Toy(Icons.Bolt.At(0, 0, 0.58f), Sun, Rim);

    static void Snail(Painter p)
    {
        p.Stroke("M9 -3 L7 -10 M11 -3 L13 -9", Ink, 1.2f);
        p.Toy(((Figure)"M-12 8 H5 Q10 8 10 -1").Thick(6.5f), Leaf, 1, 0);
        p.Toy(Circle(-3, -1, 9), Coral, 1);
        p.Stroke("M-3 -1 a2 2 0 0 1 3 1 a4 4 0 0 1 -8 -1 a5 5 0 0 1 8 -4", Cream, 1.4f);
        p.Fill(Circle(11, -1, 1.1f), Ink);
    }

    static void Loaf(Painter p)
    {
        using var leaning = p.At(0, 0, 1, -38);
        p.Toy(Rect(0, 0, 36, 12, 6), Wood, Rim);
        p.Stroke("M-11 2 l3 -5 M-4 2 l3 -5 M3 2 l3 -5 M10 2 l2 -4", Cream, 2);
    }

    static void Parcel(Painter p)
    {
        p.Toy(Rect(0, 0, 25, 25, 6), Berry, Rim);
        p.Fill(Icons.Question.At(0, 0, 0.38f), White);
    }

    /// <summary>
    /// Just one blade and one ring are described, and mirroring supplies the other half. The pin is
    /// painted last, so that the blades do not cover it.
    /// </summary>
    static void Scissors(Painter p) => p.Mirrored(() =>
    {
        p.Rimmed("M-3 3 Q0 -10 8 -14 Q8 -4 1 4Z", Steel, Slate, 0.9f);
        p.Stroke(Circle(6, 8, 4.2f), Ocean, 3);
        p.Fill(Circle(0, 0, 1.4f), Ink);
    });
}
