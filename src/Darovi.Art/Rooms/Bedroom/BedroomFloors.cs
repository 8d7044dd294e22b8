/*
 * Lists the named floor patterns, each a ground colour with a delegate that paints one tile of 100
 * by 100, or a call to Tossed. Pattern.Grid runs its delegate for each cell with the cell's middle
 * as the origin, while Strew scatters its drawings. Later paint covers earlier paint, so the order
 * of the calls matters, and gaps left between shapes let the ground show as joints. Timber shades
 * boards and stones by their number.
 */
using static Darovi.Art.Figure;
using static Darovi.Art.Motifs;
using static Darovi.Art.Prints;

namespace Darovi.Art;

/// <summary>The patterns of the bedroom's floor.</summary>
public static class BedroomFloors
{
    /// <summary>
    /// Knobs at 30 and holes at -20 are 50 apart, the size of a cell, so each knob fills its
    /// neighbour's hole.
    /// </summary>
    static readonly Figure PuzzlePiece = Rect(0, 0, 50, 50) + Circle(30, 0, 8) + Circle(0, 30, 8) - Circle(-20, 0, 8) - Circle(0, -20, 8);

    /// <summary>Every floor, with its name.</summary>
    public static IReadOnlyList<Item<Pattern>> All { get; } =
    [
        new("Honey Planks", new(0xC98B55, p => Pattern.Grid(p, 3, 1, (x, _) =>
        {
            // Shifts the three planks by -37, 0 and 37, so that their ends do not line up.
            using var board = p.At(0, x * 37 - 37);
            p.Fill(Rect(0, 0, 32.2f, 99, 1), Timber(0xF0BC82, x));
            p.Stroke("M-8 -38 q3 20 0 44 M7 -6 q-3 20 0 42", Cocoa.Alpha(0.13f), 1.2f);
        }))),
        new("Basket Parquet", new(Cocoa, p => Pattern.Grid(p, 2, 2, (x, y) =>
        {
            // Cells with an odd x + y turn a quarter, which makes the weave.
            using var block = p.At(0, 0, turn: (x + y) % 2 * 90);
            for (int i = 0; i < 3; i++) p.Fill(Rect((i - 1) * 16.6f, 0, 15.6f, 49, 1), Timber(x == y ? Wood : 0xD48F58, i));
        }))),
        new("Arrow Boards", new(0xC9A98F, p => Pattern.Grid(p, 1, 4, (_, y) => p.Mirrored(() =>
            p.Fill("M0.5 -27 L49.5 3 V27 L0.5 -3Z", Timber(y % 2 == 0 ? 0xFFF0DC : 0xEBCFB2, y)))))),
        new("Jigsaw Mats", new(White, p => Pattern.Grid(p, 2, 2, (x, y) => p.Glaze(PuzzlePiece, Rainbow[1 + x + y * 2].Lighter(0.2f))))),
        new("Log Slices", new(0x8F5F48, p => Pattern.Grid(p, 2, 2, (_, _) =>
        {
            p.Rimmed(Circle(0, 0, 21), 0xF7D3A0, 0xB9794C, 3);
            // Draws rings of 3, 9 and 15, all inside the bark at 21.
            for (int ring = 3; ring < 20; ring += 6) p.Stroke(Circle(1, 0, ring), Wood, 1.6f);
        }, 0.5f))),
        new("Tumbling Blocks", new(Fur, p => Pattern.Grid(p, 2, 2, (_, _) =>
        {
            p.Fill(Diamond(50, 33.4f).At(0, -16.7f), 0xF0E6FF);
            // Only the top and the right side are painted; the ground serves as the left side of
            // each block.
            p.Fill("M0 0 L25 -16.7 V16.7 L0 33.4Z", DeepFur);
        }, 0.5f))),
        new("Meadow", new(0x86D97A, p => p.Strew(4, i =>
        {
            // Every third spot gets a daisy, the others grass.
            if (i % 3 == 0) p.Place(Daisy, scale: 0.2f);
            else p.Stroke("M-2 5 L-6 -4 M0 5 V-7 M2 5 L6 -4", 0x4DB562, 2);
        }, 15))),
        new("Sandy Beach", Tossed(0xFFE3A8, Motif(p => p.Place(Shell, scale: 0.6f)), Star(0, 0, 10, 5, 0.4f), Coral,
            p => p.Waves(3, 0xF2CB88, 0xF2CB88, 0xF2CB88))),
        new("Chocolate Bar", new(0x6B3F35, p => Pattern.Grid(p, 3, 2, (_, _) =>
        {
            p.Glaze(Rect(0, 0, 30, 46, 3), 0x8F5840);
            p.Glaze(Rect(0, 0, 20, 35, 2), 0xA5694A);
        }))),
        new("Toy Bricks", new(Slate, p => Pattern.Grid(p, 2, 4, (x, y) =>
        {
            // Row 0 takes colours 0 and 2, row 1 takes 3 and 0, so bricks side by side differ.
            var colour = Rainbow[(x * 2 + y * 3 + y / 2) % 5];
            p.Glaze(Rect(0, 0, 49, 24, 2), colour);
            p.Mirrored(() => p.Toy(Circle(12.5f, 0, 7), colour, 0.7f));
        }, 0.5f))),
        new("Toy Town Roads", new(0x9BE08A, p =>
        {
            // The two roads are joined before they are rimmed, so no line crosses the junction.
            p.Rimmed(Rect(50, 50, 104, 22) + Rect(50, 50, 22, 104), 0x8580AD, Cream, 2);
            p.Fill(Rect(0, 50, 10, 22) + Rect(50, 0, 22, 10), 0x8580AD);
            // The last dash ends at 96 and the next tile's first starts at 4, which keeps the gap
            // of 8 across the join.
            p.Stroke("M4 50 h8 M20 50 h8 M72 50 h8 M88 50 h8 M50 4 v8 M50 20 v8 M50 72 v8 M50 88 v8", White, 2);
            p.Rimmed(Circle(50, 50, 6), Leaf, White, 2);
            p.Rimmed(Oval(0, 0, 20, 16), Sky, Cream, 2);
            p.Place(Car, 80, 46, 0.2f);
            p.Place(Duck, 0, 0, 0.18f);
            foreach (float x in (float[])[26, 74]) p.Toy(Flower(x, 26, 8, 7) + Flower(x, 76, 8, 7), 0x3FAE62, 0.6f);
        }, 512)),
        new("Cobblestones", new(0x8C86B0, p => Pattern.Grid(p, 3, 4, (x, y) =>
            p.Toy(Rect(0, 0, 30, 22, 9).At(0, 0, 1, p.Chance.Spread(6)), Timber(0xCFCBE6, x + y), 0, 0.25f), 0.5f))),
        new("Waffle and Berries", new(0xFFD488, p =>
        {
            Pattern.Grid(p, 3, 3, (_, _) => p.Fill(Rect(0, 0, 23, 23, 4), Brush.Down(0xCF8A3C, 0xF0B05C)));
            p.Place(Strawberry, 50, 50, 0.42f, 20);
        })),
        new("Piano Keys", new(Steel, p =>
        {
            Pattern.Grid(p, 7, 1, (_, _) => p.Fill(Rect(0, 0, 13.2f, 98, 2), White));
            // Black keys sit on the joints between white ones; 0 and 3 are left out, as on a real
            // keyboard.
            foreach (int gap in (int[])[1, 2, 4, 5, 6]) p.Glaze(Rect(gap * 100 / 7f, 30, 9, 58, 2), Ink);
        })),
        new("Ice Floes", new(0x4FB4EB, p => Pattern.Grid(p, 2, 2, (x, y) =>
        {
            var floe = ((Figure)"M-22 -10 L-4 -23 L20 -17 L23 9 L4 23 L-19 16Z").Rounded(5).At(0, 0, 1, x * 70 + y * 130);
            // The same shape, 3 lower and painted first, shows as an icy edge beneath the floe.
            p.Fill(floe.At(0, 3), 0xA8E0FA);
            p.Glaze(floe, 0xF0FAFF);
        }, 0.5f))),
        new("Autumn Leaves", new(0xFFE0A8, p => p.Strew(3, i =>
        {
            p.Toy("M0 -20 Q22 0 0 16 Q-22 0 0 -20Z", Rainbow[i % 3], 0.6f, 0.2f);
            p.Stroke("M0 -11 V21 M-6 -3 L0 4 L6 -3", Cocoa, 1.4f);
        }))),
        new("Disco Lights", new(Night, p => Pattern.Grid(p, 3, 3, (x, y) =>
            p.Fill(Rect(0, 0, 30, 30, 4), Brush.Radial(Rainbow[(x * 2 + y * 3 + y / 2) % 6].Lighter(0.75f), Rainbow[(x * 2 + y * 3 + y / 2) % 6]))))),
        new("Moon Craters", new(0xD5D2EB, p => p.Strew(3, i =>
            p.Rimmed(Circle(0, 0, 4 + i * 5 % 10), Brush.Down(0x8C86B8, 0xC2BEDF), 0xEFEDFA, 2.5f), 0))),
        new("Cloud Walk", Tossed(0x8FCBFF, SleepyCloud, Twinkle, 0xFFF0A8, p => p.Waves(16, 0xB5DDFF, 0xFFD0E6))),
        new("Galaxy", new(0x30266E, p =>
        {
            p.Fill(Oval(30, 35, 28, 18), Brush.Soft(Berry.Alpha(0.6f), 10));
            p.Fill(Oval(75, 80, 26, 18), Brush.Soft(Sky.Alpha(0.55f), 10));
            p.Stardust();
            // The shift to the pink cloud's middle ends with this statement, so the planet is
            // placed from the tile's corner again.
            using (p.At(30, 35)) p.Around(3, _ => p.Stroke("M0 0 C8 -8 20 0 16 16", 0xFFE6F5, 3));
            p.Place(Planet, 75, 80, 0.3f, -20);
        })),
        new("Dragon's Gold", new(0xC9802A, p =>
        {
            p.Strew(4, _ =>
            {
                p.Toy(Circle(0, 0, 15), Sun, 0.8f);
                p.Fill(Star(0, 0, 9), 0xF0A020);
            });
            // The jewels come after the coins so that they lie on top.
            p.Place(Jewel(Cherry), 28, 34, 0.34f, -20);
            p.Place(Jewel(Sky), 74, 70, 0.34f, 25);
        })),
    ];

    /// <summary>No two neighbouring boards are quite the same shade.</summary>
    static Colour Timber(Colour colour, int board) => colour.Darker(board % 3 * 0.04f);
}
