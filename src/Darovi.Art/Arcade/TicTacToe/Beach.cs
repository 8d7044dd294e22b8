/*
 * Paints the beach and puts it together as one node. Backdrop holds all that stands still, with
 * the grid and the finds painted by their own methods, while surf, boat and crab are separate
 * drawings so that Build can give each a Motion. Drawings count in dots with y growing downwards;
 * Build counts in units of a hundred dots with y growing upwards, so the surf at 2.22 lies 222
 * dots above the middle. Cell also sets the length of the strokes in Marks.
 */
using static Darovi.Art.Figure;

namespace Darovi.Art.TicTacToe;

/// <summary>Tic-tac-toe's world: a grid dug into the sand of a beach.</summary>
public static class Beach
{
    /// <summary>In dots: the side of a cell, and how far below the middle of the screen the grid lies.</summary>
    public const float Cell = 146, GridY = 104;

    /// <summary>
    /// The sky is filled down to -340, two dots past this line, and the sea is painted over it, so
    /// no gap can show between them.
    /// </summary>
    const float Horizon = -342;

    static readonly Colour Sand = 0xFFE7B3, WetSand = 0xEFC488, Shallows = 0x9BEBE3;

    /// <summary>
    /// Each layer hides the edge of the one before, so the order matters: sky, sea, sand, then grid
    /// and finds.
    /// </summary>
    static readonly Drawing Backdrop = new(564, 1000, p =>
    {
        p.Fill(Rect(0, -420, 564, 160), Brush.Down(0x62BCFF, 0xD3F0FF));
        p.Fill(Cloud(-150, -385, 52) + Cloud(215, -392, 40) + Cloud(40, -480, 46), White.Alpha(0.85f));
        p.Fill(Rect(0, Horizon + 70, 564, 140), Brush.Down(0x3FA9F0, 0x5FD8E0, 0xA8F0E4));
        for (int i = 0; i < 18; i++) p.Stroke($"M{p.Chance.Between(-280, 260)} {p.Chance.Between(-332, -260)} q6 4 12 0 q6 4 12 0", White.Alpha(0.55f), 2);
        // The sea ends in a straight line at -202, which the sand hides because its wavy edge
        // stays above -220. Repeating Sand holds the middle to one colour and keeps the blends at
        // both ends short.
        p.Fill(Shore(-228) & Rect(0, 130, 564, 740), Brush.Down(WetSand, Sand, Sand, Sand, Sand, Sand, Sand, Sand, Sand, 0xFFDDA6));
        for (int i = 0; i < 260; i++) p.Fill(Circle(p.Chance.Spread(282), p.Chance.Between(-200f, 500), p.Chance.Between(0.8f, 2)), WetSand.Alpha(0.8f));
        using (p.At(0, GridY)) PaintGrid(p);
        PaintFinds(p);
    });

    /// <summary>The edge of the sea, wider than the screen so that it can drift.</summary>
    static readonly Drawing Surf = new(640, 60, p =>
    {
        // Subtracting a lower shore from a higher one leaves a wavy band, here 34 dots deep. Its
        // top is transparent, so it melts into the sea, and it covers the still edge of the sand
        // at -228 wherever the surf drifts.
        p.Fill(Shore(-26) - Shore(8), Brush.Down(Shallows.Alpha(0), Shallows, Shallows, 0xBFF5EA));
        p.Fill(Shore(6) - Shore(13), White);
    });

    /// <summary>
    /// Build wraps its x from 3.2 back to -3.2. The screen ends at 2.82 and the scaled boat reaches
    /// about 0.26 to each side, so the jump happens out of sight.
    /// </summary>
    static readonly Drawing Boat = new(64, 70, p =>
    {
        p.Rimmed("M2 -30 Q22 -10 24 12 H2Z", White, Steel, 1);
        p.Toy("M-3 -22 Q-16 -4 -20 12 H-3Z", Sun, 1, 0);
        p.Toy("M-26 16 H28 Q22 30 12 30 H-12 Q-22 30 -26 16Z", Cherry, 1);
    });

    static readonly Drawing Crab = new(76, 56, p =>
    {
        p.Shadow(Oval(0, 16, 24, 5), 3, 2);
        // Only the right half is described. The body comes afterwards because it must cover the
        // inner ends of the legs and eye stalks.
        p.Mirrored(() =>
        {
            p.Stroke("M14 10 L24 14 L26 21 M10 13 L17 17 L18 22 M16 4 Q26 2 27 -6 M6 -4 V-12", Cherry.Darker(), 3);
            p.Toy(Circle(28, -11, 8) - "M28 -10 L24 -24 H34Z", Coral, 1.2f);
            p.Rimmed(Circle(6.5f, -14, 5), White, Ink, 1);
            p.Fill(Circle(6, -13.5f, 2.4f), Ink);
        });
        p.Toy(Oval(0, 5, 19, 13), Coral, 1.2f);
        p.Stroke("M-5 6 Q0 11 5 6", Ink, 1.6f);
    });

    /// <summary>The board on which the score is kept, with a column each for X, draws and O.</summary>
    public static readonly Drawing Scoreboard = new(230, 170, p =>
    {
        p.Mirrored(() =>
        {
            p.Shadow(Oval(62, 68, 18, 5));
            p.Toy(Rect(62, 48, 14, 50, 5), Cocoa, 1.5f, 0);
        });
        p.Toy(Rect(0, -14, 212, 116, 20), Wood, 2, 0.2f);
        p.Rimmed(Rect(0, -14, 192, 96, 13), Brush.Down(White, Cream), Cocoa.Alpha(0.5f), 1.5f);
        // The lines at -32 and 32 cut the panel, 192 wide, into three columns of 64, with the
        // marks close to their centres.
        p.Stroke("M-32 -52 V24 M32 -52 V24", Wood.Alpha(0.5f), 2);
        p.Place(Marks.X, -63, -37, 0.3f);
        p.Place(Marks.Draw, 0, -37, 0.3f);
        p.Place(Marks.O, 63, -37, 0.3f);
    });

    /// <summary>The whole screen, with the surf coming and going, a boat on the horizon and a crab below the grid.</summary>
    public static Node Build() => new("Beach")
    {
        new Sprite(Backdrop),
        Surf.ToNode().With(new Motion((node, t) => node.At(0.12f * Maths.Wave(t, 0.11f), 2.22f + 0.05f * Maths.Wave(t, 0.23f)))),
        Boat.ToNode().Scaled(0.8f).With(new Motion((node, t) => node.At((0.12f * t + 2.8f) % 6.4f - 3.2f, 3.56f).Roll = 5 * Maths.Wave(t, 0.4f))),
        Crab.ToNode().Scaled(0.7f).With(new Motion((node, t) => node.At(2.3f * Maths.Wave(t, 0.04f, 0.1f), -3.56f).Roll = 5 * Maths.Wave(t, 3))),
    };

    /// <summary>
    /// Each repeat is 80 wide and ends at the height where it began, so eight of them run from -320
    /// to 320. The figure then closes far below, which makes it a solid area that can be cut or
    /// clipped.
    /// </summary>
    static Figure Shore(float y) => $"M-320 {y} {string.Concat(Enumerable.Repeat("q20 12 40 4 t40 -4 ", 8))} V600 H-320Z";

    static void PaintGrid(Painter p)
    {
        var pit = Rect(0, 0, 3 * Cell + 22, 3 * Cell + 22, 44);
        p.Shadow(pit, 7, 6, 0.22f);
        p.Rimmed(pit, Brush.Down(0xF0C283, 0xE8B474), 0xFFF3D4, 6);
        for (int cell = 0; cell < 9; cell++)
        {
            // Cells count from the top left, row by row: cell 5 has column 1 and row 0, so its
            // centre is at 146, -2.
            var pat = Rect((cell % 3 - 1) * Cell, (cell / 3 - 1) * Cell - 2, Cell - 14, Cell - 18, 30);
            p.Fill(pat.At(0, 6), 0xD9A062);
            p.Fill(pat, Brush.Down(0xFFF8E2, 0xFFEBBE));
        }
    }

    static void PaintFinds(Painter p)
    {
        foreach (var (x, y, turn, colour) in ((float, float, float, Colour)[])[(-258, -70, 12, Orange), (258, 236, -20, Berry)])
        {
            p.Toy(Star(0, 0, 21, 5, 0.48f).At(x, y, 1, turn), colour, 1.2f);
            // Turning one dot by 72 degrees a step puts one on each arm, and adding the star's own
            // turn keeps them aligned with it.
            for (int arm = 0; arm < 5; arm++) p.Fill(Circle(0, -8, 1.6f).At(x, y, 1, turn + arm * 72), Cream);
        }
        foreach (var (x, y, turn, colour) in ((float, float, float, Colour)[])[(259, 10, 20, Pink), (-259, 190, -25, Mint), (-254, 342, 15, Fur)])
            using (p.At(x, y, 1, turn))
            {
                p.Toy("M-5 14 L-4 9 C-26 -2 -14 -15 0 -15 C14 -15 26 -2 4 9 L5 14Z", colour, 1.2f);
                p.Stroke("M0 8 V-12 M-2 8 L-9 -9 M2 8 L9 -9", colour.Darker(0.25f), 1.2f);
            }
    }
}
