using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Foam, soap bubbles and running water.</summary>
public static class BathArt
{
    /// <summary>How many drops the shower sends out each second.</summary>
    public const float DropsPerSecond = 170;

    /// <summary>The width of a piece of foam at its own scale.</summary>
    public const float FoamSide = 0.075f;

    const float HeapSize = 96, Cell = 104;

    static readonly Colour FoamShade = 0xC9DDFB;

    // Each piece is a heap of balls: x, y and radius.
    static readonly (float X, float Y, float Radius)[][] Heaps =
    [
        [(-20, 4, 21), (4, -14, 24), (22, 10, 19), (-2, 18, 21)],
        [(-14, -14, 19), (16, -10, 22), (-24, 12, 16), (4, 16, 24), (30, 18, 10)],
        [(-26, 6, 16), (26, 2, 17), (0, 0, 26), (14, -28, 9)],
        [(10, -8, 22), (-14, 10, 20), (18, 24, 11), (-24, -20, 9)],
    ];

    // All four heaps share one picture, two by two with a clear margin round each, so that a whole coat of foam is one draw.
    static readonly Drawing Foams = new(2 * Cell, 2 * Cell, p =>
    {
        foreach (var (shape, heap) in Heaps.Index())
        {
            var (column, row) = CellOf(shape);
            using var placed = p.At((column - 0.5f) * Cell, (0.5f - row) * Cell);
            Heap(p, heap);
        }
    });

    static readonly Drawing Streak = new(16, 56, p => p.Rimmed("M0 -25 C2 -8 6 10 6 19 A6 6 0 0 1 -6 19 C-6 10 -2 -8 0 -25Z", White, White.Alpha(0.5f), 1.2f));

    /// <summary>One of four shapes, with a collider that only water meets.</summary>
    public static Node FoamPiece(int shape)
    {
        var (column, row) = CellOf(shape);
        var heap = new Sprite(Foams) { Size = new(FoamSide * Cell / HeapSize), Tiling = new(0.5f), Offset = new(column * 0.5f, row * 0.5f) };
        return new("Pena") { heap, new BallCollider(FoamSide * 0.4f) { Pickable = false } };
    }

    /// <summary>Where a heap lies in the shared picture, counted from its bottom left.</summary>
    static (int Column, int Row) CellOf(int shape) => (shape % 2, shape / 2);

    /// <summary>Soap bubbles that float up from the foam.</summary>
    public static Particles Bubbles() => new(Specks.Bubble)
    {
        Source = new(0.08f, 0.08f, 0),
        Spread = 80,
        Speed = (0.08f, 0.3f),
        Gravity = -0.15f,
        Life = (0.8f, 1.5f),
        Size = (0.02f, 0.055f),
        EndSize = 1.3f,
        Colours = [White, Sky.Lighter(0.5f), Pink.Lighter(0.4f)],
    };

    /// <summary>The streaks of water from the shower head.</summary>
    public static Particles Water() => new(Streak)
    {
        Source = new(0.07f, 0.02f, 0),
        Direction = 180,
        Spread = 10,
        Speed = (0.8f, 1.1f),
        Gravity = 1.6f,
        Life = (0.6f, 0.72f),
        Size = (0.01f, 0.016f),
        EndSize = 1.2f,
        Colours = [Sky, Sky.Lighter(0.35f), Sky.Lighter(0.7f)],
    };

    /// <summary>The drops that splash up where the shower's water lands.</summary>
    public static Particles Splash() => new(Specks.Dot)
    {
        Source = new(0.06f, 0.04f, 0),
        Spread = 75,
        Speed = (0.25f, 0.55f),
        Gravity = 2.2f,
        Life = (0.25f, 0.45f),
        Size = (0.01f, 0.026f),
        Colours = [White, White, Sky.Lighter(0.5f)],
    };

    static void Heap(Painter p, (float X, float Y, float Radius)[] balls)
    {
        foreach (var (x, y, radius) in balls) p.Fill(Circle(x, y + 1, radius + 1.5f), Brush.Soft(FoamShade.Darker(0.15f).Alpha(0.6f), 1.5f));
        foreach (var (x, y, radius) in balls) p.Fill(Circle(x, y, radius), Brush.Down(White, White, FoamShade));
        p.Place(Specks.Bubble, balls[1].X + 8, balls[1].Y + 8, 0.4f);
    }
}
