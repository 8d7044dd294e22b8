/*
 * Paints the pictures for the games list as static drawings. The game cards pass a band colour, a
 * background and a scene callback to Card, which paints the frame, clips to it, runs the scene and
 * lays the name band over the bottom. Scenes borrow art from the games' own classes and paint back
 * to front, so the order of calls decides what covers what. Sibling builds its smaller card
 * directly, with neither clip nor band.
 */
using Darovi.Art.Snake;
using Darovi.Art.TicTacToe;
using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The cards of the games list: a scene from each game, over a band for its name.</summary>
public static class GameTiles
{
    /// <summary>A card's size, and how far below its centre the name goes, in dots.</summary>
    public const float Width = 162, Height = 236, NameY = 95;

    /// <summary>Tic-tac-toe on the beach.</summary>
    public static readonly Drawing TicTacToe = Card(Orange, Brush.Down(0x8FD8FF, 0xFFE9B5, 0xFFE0A0, 0xF7CE8A), p =>
    {
        p.Stroke("M-24 -68 V68 M24 -68 V68 M-68 -24 H68 M-68 24 H68", Wood.Darker(0.08f), 6);
        // The O's take top right, middle left and bottom middle, which leaves the falling diagonal
        // free for the three X's of the next line. Cells are 48 dots apart, to match grid lines at
        // 24 either side of the centre.
        foreach (var (x, y) in ((int, int)[])[(1, -1), (-1, 0), (0, 1)]) p.Place(Marks.O, x * 48, y * 48, 0.38f);
        for (int i = -1; i <= 1; i++) p.Place(Marks.X, i * 48, i * 48, 0.42f);
        p.Twinkle(22, -20, 11);
    });

    /// <summary>Smash, the jellies on the picnic.</summary>
    public static readonly Drawing Smash = Card(Berry, Brush.Down(0xFFC7DC, 0xFFF1DE), p =>
    {
        p.Place(PicnicArt.Blanket, 0, 72, 0.36f);
        p.Place(JellyArt.ZigZag, -42, -54, 0.52f, -14);
        p.Place(JellyArt.Diver, 46, -48, 0.52f, 10);
        p.Place(JellyArt.Plain, 0, 26, 0.92f);
    });

    /// <summary>Monkeys, with the launcher in the jungle.</summary>
    public static readonly Drawing Monkeys = Card(Teal, Brush.Down(0xD6F7C4, 0x6FD6A8), p =>
    {
        p.Mirrored(() => p.Place(JungleArt.Fronds, 62, 108, 0.6f, -20));
        p.Place(LauncherArt.Banana, 6, -56, 0.95f, -12);
        // Holds until the scene ends, so the parts below are placed in the monkey's own
        // coordinates and scale together.
        using var monkey = p.At(0, 34, 0.86f);
        p.Place(MonkeyArt.Upper.Tail, 14, 50);
        p.Place(MonkeyArt.Upper.Body);
        p.Place(MonkeyArt.Upper.Fed, 0, -4);
        p.Place(MonkeyArt.Upper.Basket, 0, -70);
    });

    /// <summary>Jump, up through the sky.</summary>
    public static readonly Drawing Jump = Card(Ocean, Brush.Down(0x57B8FF, 0xDDF5FF), p =>
    {
        p.Fill(Cloud(-54, -48, 34) + Cloud(60, 24, 28), White);
        p.Place(JumpPlatformArt.Turf[0], -6, 78, 1.05f);
        p.Stroke("M-22 60 V48 M-4 62 V54 M14 60 V50", White, 3.5f);
        p.Place(FlatZoz.Cheering, 2, -22, 0.35f, 7);
    });

    /// <summary>Spikes, the submarine in the reef.</summary>
    public static readonly Drawing Spikes = Card(DeepFur, Brush.Down(0x62E0F5, 0x3F8CF0), p =>
    {
        p.Place(Reef.Kelp, -56, 110, 0.7f);
        foreach (float y in (float[])[-66, 66]) p.Place(SpikesArt.Spike, 62, y, 0.8f, -90);
        p.Place(SpikesArt.Bubble, -56, -36, 0.7f);
        p.Place(SpikesArt.Bubble, -44, -68);
        using var fish = p.At(10, 12, 1.2f, -8);
        p.Place(SpikesArt.Tail, -38, 12);
        p.Place(SpikesArt.Swimming);
    });

    /// <summary>Flappy, the chick among the candy poles.</summary>
    public static readonly Drawing Flappy = Card(Cherry, Brush.Down(0x7FCBFF, 0xFFE3E6), p =>
    {
        p.Fill(Cloud(-44, 74, 44), White);
        // The poles sit at 216 and -230, both 223 dots from y = -7, and the second is upside down,
        // so the gap between them is centred on that height.
        p.Place(FlappyArt.Poles[0], 56, 216, 0.52f);
        p.Place(FlappyArt.Poles[0], 56, -230, 0.52f, 180);
        using var bird = p.At(-8, 16, 0.98f, -10);
        p.Place(FlappyArt.Gliding);
        p.Place(FlappyArt.Wing, -2, 18, 1, 14);
    });

    /// <summary>Watch out, in the circus ring.</summary>
    public static readonly Drawing WatchOut = Card(0xE0609E, Brush.Down(0xFFD76E, 0xFFE9B5), p =>
    {
        // Five beams fan out from one point at -28, -14, 0, 14 and 28 degrees. That point lies
        // above the card's top edge, so the clip in Card hides where they meet.
        for (int i = -2; i <= 2; i++) p.Fill(((Figure)"M0 0 L-18 300 H18Z").At(0, -170, 1, i * 14), White.Alpha(0.45f));
        p.Fill(Oval(0, 96, 130, 30), Coral);
        // Closed before the last line, so that the falling zoz is placed in the scene's
        // coordinates and not the elephant's.
        using (p.At(-12, 36, 0.6f))
        {
            p.Place(CircusArt.Elephant);
            p.Place(CircusArt.Ear, 16, -24);
        }
        p.Place(FlatZoz.Falling, 38, -48, 0.215f, -20);
    });

    /// <summary>Snake, on the garden lawn.</summary>
    public static readonly Drawing Snake = Card(0x3FAF5C, Brush.Down(0xC3EE8E, 0x9BDD72), p =>
    {
        // Counts squares along rows of seven. Because seven is odd, stepping by two gives a
        // chessboard: 0, 2, 4 and 6 fall in the first row, then 8 is column 1 of row 1, at (-64,
        // -48).
        for (int i = 0; i < 42; i += 2) p.Fill(Rect(i % 7 * 32 - 96, i / 7 * 32 - 80, 32, 32), White.Alpha(0.18f));
        p.Place(SnakePieces.Tail, -52, 68, 1.2f);
        (float X, float Y)[] coils = [(-20, 68), (10, 68), (39, 60), (48, 33), (24, 16), (-6, 18), (-34, 10)];
        // Runs from the tail towards the head, so later beads overlap earlier ones. Beads needs an
        // entry for each coil.
        for (int i = 0; i < coils.Length; i++) p.Place(SnakePieces.Beads[i], coils[i].X, coils[i].Y, 1.3f);
        p.Place(SnakePieces.OpenHeads[0], -26, -30, 1.85f, 6);
        p.Place(Fruits.Ordinary[0], 50, -46, 1.3f, 10);
    });

    /// <summary>Rock, paper, scissors.</summary>
    public static readonly Drawing RockPaperScissors = Card(Slate, Brush.Down(0xD9C2FF, 0xFFD9EA), p =>
    {
        p.Fill(Star(0, 4, 120, 12, 0.4f), White.Alpha(0.4f));
        p.Place(Emblems.Paper, 0, -44, 0.74f);
        p.Place(Emblems.Rock, -38, 40, 0.66f, -14);
        p.Place(Emblems.Scissors, 38, 38, 0.72f, 14);
    });

    /// <summary>A slim card for another app.</summary>
    public static readonly Drawing Sibling = new(Width + 28, 128, p =>
    {
        p.Shadow(Rect(0, 0, Width, 100, 24));
        p.Rimmed(Rect(0, 0, Width - 8, 92, 22), Brush.Down(Fur, DeepFur), White, 4);
        p.Place(Emblems.Gamepad, 0, -15, 0.5f);
    });

    static Drawing Card(Colour band, Brush ground, Action<Painter> scene) => new(Width + 28, Height + 30, p =>
    {
        var card = Rect(0, 0, Width - 8, Height - 8, 24);
        p.Shadow(Rect(0, 0, Width, Height, 28), 6, 4, 0.45f);
        p.Rimmed(card, ground, White, 4.5f);
        using var inside = p.Clip(card);
        // Raises the scene's origin to about the middle of what stays visible, between the card's
        // top at -114 and the band's edge near 71. The shift ends before the band is painted.
        using (p.At(0, -21)) scene(p);
        // Wider and deeper than the card, so the clip trims its sides and bottom and only the
        // curved top shows its rim.
        p.Rimmed("M-90 76 Q0 66 90 76 V130 H-90Z", Brush.Down(band.Lighter(0.15f), band.Darker(0.15f)), White, 3);
    });
}
