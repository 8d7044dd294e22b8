/*
 * Draws everyone who stands beside the scoreboard, in each temper. Tempers turns a paint method
 * into a list with one drawing for each Temper, so a list is indexed by the temper's number, and
 * Robots is indexed first by level. PaintZoz serves both the zoz and its friend, while PaintRobot
 * builds a body and leaves the head to PaintHead, which Portraits uses too. Acting and Builds hold
 * what differs between tempers and between robots.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art.TicTacToe;

/// <summary>How a player feels about the game.</summary>
public enum Temper
{
    /// <summary>Waiting for the other player.</summary>
    Waiting,
    /// <summary>Thinking about its move.</summary>
    Thinking,
    /// <summary>It has won the round.</summary>
    Won,
    /// <summary>It has lost the round.</summary>
    Lost,
}

/// <summary>Who stands beside the scoreboard: the zoz, its friend in a sun hat, and four robots, each cleverer than the last. One drawing a temper.</summary>
public static class Players
{
    /// <summary>How far below the centre of a drawing its feet are, in dots.</summary>
    public const float Feet = 98;

    const float Width = 180, Height = 236, ZozScale = 0.5f;

    /// <summary>
    /// Indexed by the number of a Temper, so the entries must keep the order of the enum, and a new
    /// temper needs one here.
    /// </summary>
    static readonly (FlatPose Pose, FlatMood Mood)[] Acting =
    [
        (FlatPose.Standing, FlatMood.Smiling), (FlatPose.Waving, FlatMood.Happy), (FlatPose.Cheering, FlatMood.Cheering),
        (new(14, 14, Ears: 26, HeadTilt: 6), FlatMood.Sad),
    ];

    /// <summary>
    /// The index is the robot's level, from easiest to hardest, and BeachSounds.Greetings follows
    /// the same order. Keep this above Robots and Portraits, which read its length as they are set.
    /// </summary>
    static readonly (Colour Paint, Figure Head, Action<Painter> Crest)[] Builds =
    [
        (Leaf.Lighter(0.15f), Oval(0, -22, 56, 48), Sprout),
        (Sky, Rect(0, -22, 116, 88, 24), Aerials),
        (Orange, Through([new(-42, -68), new(42, -68), new(66, -22), new(46, 22), new(-46, 22), new(-66, -22)]).Rounded(14), Siren),
        (0xE0568F, "M-60 8 V-24 C-60 -86 60 -86 60 -24 V8 Q60 22 44 22 H-44 Q-60 22 -60 8Z", Crown),
    ];

    /// <summary>The zoz in each temper.</summary>
    public static readonly IReadOnlyList<Drawing> Zoz = Tempers((p, temper) => PaintZoz(p, temper, hatted: false));

    /// <summary>Its friend, a zoz in a hat facing the other way, in each temper.</summary>
    public static readonly IReadOnlyList<Drawing> Friend = Tempers((p, temper) =>
    {
        // A negative width mirrors everything painted inside, hat and stripes included, so the
        // friend faces left without drawings of its own.
        using (p.Stretch(-1, 1)) PaintZoz(p, temper, hatted: true);
    });

    /// <summary>The robots, from the easiest to the hardest, each in every temper.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Drawing>> Robots =
        [.. Enumerable.Range(0, Builds.Length).Select(level => Tempers((p, temper) => PaintRobot(p, level, temper)))];

    /// <summary>Each robot's head, for a button.</summary>
    public static readonly IReadOnlyList<Drawing> Portraits = [.. Enumerable.Range(0, Builds.Length).Select(level => new Drawing(80, 80, p =>
    {
        // At half size the crests reach up to about -34 and the chins down to about 32, so every
        // head fits the 80 dots.
        using (p.At(0, 21, 0.5f)) PaintHead(p, level, Temper.Waiting);
    }))];

    /// <summary>The shadow under a player.</summary>
    public static readonly Drawing Shadow = new(130, 40, p => p.Shadow(Oval(0, 0, 50, 9), 0));

    /// <summary>
    /// GetValues returns the tempers sorted by their numbers, which is what lets callers use a
    /// temper as an index.
    /// </summary>
    static Drawing[] Tempers(Action<Painter, Temper> paint) =>
        [.. Enum.GetValues<Temper>().Select(temper => new Drawing(Width, Height, p => paint(p, temper)))];

    static void PaintZoz(Painter p, Temper temper, bool hatted)
    {
        var (pose, mood) = Acting[(int)temper];
        // Lasts to the end of the method, so the clothes below are also given in the zoz's
        // full-size dots: 132 here comes out at 66.
        using var small = p.At(0, 0, ZozScale);
        FlatZoz.Paint(p, pose, mood, new(0.7f, temper == Temper.Waiting ? 0 : 0.8f));
        if (!hatted) return;
        p.Toy(Rect(0, 132, 176, 46, 23), 0x45A8FA, 2.4f);
        p.Fill(Rect(44, 132, 26, 46).Mirrored(), White.Alpha(0.88f));
        // The hat turns with the head about the height of the face, so it stays on when the losing
        // pose tilts by 6.
        using var head = p.At(0, FlatZoz.FaceY, 1, pose.HeadTilt);
        p.Toy(Oval(0, -72, 104, 19), Sun, 2.4f, 0.2f);
        p.Toy("M-54 -78 C-54 -146 54 -146 54 -78 Q0 -62 -54 -78Z", Sun, 2.4f);
        p.Stroke("M-47 -85 Q0 -72 47 -85", 0x45A8FA, 13);
    }

    static void PaintRobot(Painter p, int level, Temper temper)
    {
        var colour = Builds[level].Paint;
        p.Mirrored(() =>
        {
            p.Rimmed(Line(17, 66, 19, 88).Thick(10), Steel, Slate, 1.4f);
            // The flat sole lies at 98, the value of Feet; change both together.
            p.Toy("M4 98 C4 78 38 78 38 98Z", colour.Darker(0.15f), 1.4f);
            // The arm is drawn hanging straight down and turned at the shoulder. At -34 the hand
            // hangs a little outwards, and at -112 it rises above the shoulder. Mirroring gives
            // the other arm the same gesture.
            using var shoulder = p.At(32, 38, 1, temper switch { Temper.Won => -112, Temper.Thinking => -62, Temper.Lost => -14, _ => -34 });
            p.Rimmed(Line(0, 0, 0, 28).Thick(9), Steel, Slate, 1.4f);
            p.Toy(Circle(0, 35, 11) - Rect(0, 43, 7, 14, 3), colour, 1.4f);
        });
        // Painted after the limbs, to cover their inner ends.
        p.Toy(Rect(0, 50, 70, 52, 17), colour, 1.6f, 0.2f);
        p.Place(Marks.O, 0, 52, 0.3f);
        using (p.At(0, temper == Temper.Lost ? 4 : 0, 1, temper switch { Temper.Thinking => 6, Temper.Lost => -7, _ => 0 })) PaintHead(p, level, temper);
    }

    static void PaintHead(Painter p, int level, Temper temper)
    {
        var (colour, head, crest) = Builds[level];
        // The crest goes first so that the head hides its foot, and the ears are tucked behind the
        // head in the same way.
        crest(p);
        p.Toy(Rect(60, -20, 20, 30, 8).Mirrored(), Steel, 1.4f, 0);
        p.Toy(head, colour, 1.8f);
        p.Rimmed(Rect(0, -19, 84, 56, 22), Brush.Down(Night, Ink), Cream, 2.2f);
        // The tiny h0.1 strokes of the thinking face show as dots because the line is so much
        // thicker than they are long.
        Figure face = temper switch
        {
            Temper.Thinking => "M-22 -32 v8 M14 -32 v8 M-10 -6 h0.1 M0 -6 h0.1 M10 -6 h0.1",
            Temper.Won => "M-27 -25 q8 -14 16 0 M11 -25 q8 -14 16 0 M-12 -12 q12 20 24 0Z",
            Temper.Lost => "M-25 -33 l12 12 m0 -12 l-12 12 M13 -33 l12 12 m0 -12 l-12 12 M-9 -3 q9 -9 18 0",
            _ => "M-18 -30 v9 M18 -30 v9 M-9 -9 q9 9 18 0",
        };
        // The soft, wider stroke must lie under the bright one to look like a glow around it.
        p.Stroke(face, Brush.Soft(Mint, 4), 7);
        p.Stroke(face, 0xB8FFF0, 6);
        p.Fill(Oval(31, -9, 5.5f, 3.5f).Mirrored(), Pink.Alpha(0.8f));
    }

    static void Sprout(Painter p)
    {
        p.Stroke("M0 -66 V-86", Slate, 5);
        p.Mirrored(() => p.Toy("M0 -86 Q4 -108 30 -102 Q26 -82 0 -86Z", Leaf, 1.4f));
    }

    static void Aerials(Painter p) => p.Mirrored(() =>
    {
        p.Stroke("M8 -64 L28 -94", Slate, 4);
        p.Toy(Circle(29, -96, 9), Sun, 1.4f);
    });

    /// <summary>
    /// The steel base is painted over the lamp, and PaintHead then covers the lower part of both.
    /// </summary>
    static void Siren(Painter p)
    {
        p.Stroke("M-28 -90 l-9 -5 M28 -90 l9 -5 M-17 -104 l-4 -6 M17 -104 l4 -6", Sun, 4);
        p.Toy(Rect(0, -76, 38, 46, 18), Cherry, 1.6f, 0.8f);
        p.Toy(Rect(0, -70, 52, 12, 5), Steel, 1.4f);
    }

    /// <summary>
    /// The base at -60 lies below the top of the head, near -70, so the crown seems to sit around
    /// it.
    /// </summary>
    static void Crown(Painter p)
    {
        p.Toy(((Figure)"M-32 -60 L-40 -102 L-18 -86 L0 -110 L18 -86 L40 -102 L32 -60Z").Rounded(5), Sun, 1.6f);
        p.Toy(Circle(0, -83, 6), Sky, 1);
    }
}
