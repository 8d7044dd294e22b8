using static Darovi.Art.Figure;

namespace Darovi.Art.Snake;

/// <summary>The zoz as a snake: its own head and tail, and between them a bead in the colour of each fruit that it has eaten.</summary>
public static class SnakePieces
{
    const float HeadScale = 0.2f, Radius = 12.5f;

    static readonly Colour Outline = DeepFur.Darker(0.42f);

    /// <summary>The heads going right, left, up and down: plain, and with the mouth open for a food ahead.</summary>
    public static readonly IReadOnlyList<Drawing> Heads = Looking(FlatMood.Smiling), OpenHeads = Looking(FlatMood.Happy);

    /// <summary>The head when it eats, takes fright, is dazed and blinks.</summary>
    public static readonly Drawing
        Munching = Head(FlatMood.Cheering), Startled = Head(FlatMood.Surprised), Dizzy = Head(FlatMood.Dizzy), Blinking = Head(FlatMood.Blinking);

    /// <summary>One bead for each fruit, heading right.</summary>
    public static readonly IReadOnlyList<Drawing> Beads = [.. Fruits.Colours.Select(Bead)];

    /// <summary>The fur between two beads; it follows the straights and fills the corners.</summary>
    public static readonly Drawing Joint = new(28, 28, p => p.Rimmed(Circle(0, 0, 10), Brush.Down(Fur, DeepFur), Outline, 1.2f));

    /// <summary>The tail end, with the body to its right.</summary>
    public static readonly Drawing Tail = new(44, 30, p =>
    {
        p.Rimmed("M12 -9 Q0 -8 -8 -3 V3 Q0 8 12 9 Q19 0 12 -9Z", Brush.Down(Fur.Lighter(0.2f), Fur, DeepFur), Outline, 1.2f);
        p.Toy(Circle(-9, 0, 8), DeepFur, 1.2f);
    });

    /// <summary>Every piece, to be loaded before the game starts.</summary>
    public static IEnumerable<Drawing> All => [.. Heads, .. OpenHeads, Munching, Startled, Dizzy, Blinking, .. Beads, Joint, Tail];

    static Drawing Bead(Colour colour) => new(34, 38, p =>
    {
        p.Fill(Circle(0, 3, Radius), Brush.Soft(Ink.Alpha(0.25f), 1.5f));
        p.Rimmed(Oval(5.5f, 12.5f, 3.8f, 3).Mirrored(), Cream, Outline, 0.9f);
        p.Toy(Circle(0, 0, Radius), colour, 1.2f, 0.7f);
    });

    static Drawing[] Looking(FlatMood mood) => [.. ((Vector2[])[new(1, 0), new(-1, 0), new(0, -1), new(0, 1)]).Select(way => Head(mood, way * 1.3f))];

    static Drawing Head(FlatMood mood, Vector2 glance = default) => new(60, 66, p =>
    {
        p.Fill(Oval(0, 5, 19, 15), Brush.Soft(Ink.Alpha(0.3f), 2));
        using var small = p.At(0, 0, HeadScale);
        p.Fill(Oval(0, -2, 99, 87), Outline);
        FlatZoz.PaintHead(p, mood, glance);
    });
}
