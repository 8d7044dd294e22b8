namespace Darovi.Art;

/// <summary>The moving pieces of a celebration.</summary>
public static class Party
{
    /// <summary>A screen's whole ground: a glow with slowly turning rays around a height, under a string of flags. It takes every touch.</summary>
    public static Node Backdrop(Colour middle, Colour between, Colour edge, float raysY) => new("Backdrop")
    {
        new Sprite(PartyArt.Glow(middle, between, edge)) { Size = new Vector2(Ui.Edge, Ui.Top) * 2 },
        Ui.WholeScreen(),
        Rays(9).At(0, raysY).Scaled(3),
        PartyArt.Bunting.ToNode().At(0, 4.5f),
    };

    /// <summary>Rays that turn clockwise.</summary>
    public static Node Rays(float degreesPerSecond) => PartyArt.Rays.ToNode().Moving((node, t) => node.Roll = -degreesPerSecond * t);

    /// <summary>Balloons that drift up both sides of the screen for ever.</summary>
    public static Node Balloons() => new Node("Balloons").With(Enumerable.Range(0, 6).Select(i => new Node
    {
        new Sprite(PartyArt.Balloon) { Tint = Rainbow[i].Lighter(0.15f) },
        new Motion((node, t) =>
        {
            float height = (t * (0.9f + i % 3 * 0.15f) + i * 2.1f) % 13 - 6.5f;
            node.XY = new((i % 2 * 2 - 1) * (2.05f + i % 3 * 0.2f) + 0.12f * Maths.Wave(t, 0.3f, i * 0.3f), height);
            node.Roll = 6 * Maths.Wave(t, 0.3f, i * 0.3f - 0.25f);
        }),
    }));

    /// <summary>Two crackers that go off from the lower corners, then a steady fall from above.</summary>
    public static Node Confetti() => new("Confetti")
    {
        Cracker(side: -1),
        Cracker(side: 1),
        new Node
        {
            new Particles(Specks.Confetti)
            {
                Rate = 9, Life = (5, 7), Speed = (1.1f, 1.9f), Size = (0.16f, 0.26f), EndSize = 1,
                Direction = 180, Spread = 20, Source = new(5.6f, 0, 0), Spin = 260, Colours = [.. Rainbow, White],
            },
        }.At(0, 5.2f),
    };

    /// <summary>Rocks and swells gently.</summary>
    public static Node Swaying(Node content, float degrees = 3, float phase = 0) => new()
    {
        content,
        new Motion((node, t) => node.Scaled(1 + 0.02f * Maths.Wave(t, 0.8f, phase)).Roll = degrees * Maths.Wave(t, 0.4f, phase)),
    };

    static Node Cracker(int side) => new Node
    {
        new Particles(Specks.Confetti)
        {
            Burst = 45, Life = (1.8f, 3), Speed = (7, 19), Size = (0.18f, 0.3f), EndSize = 1,
            Direction = side * 20, Spread = 18, Gravity = 5, Drag = 1.7f, Spin = 420, Colours = [.. Rainbow, White],
        },
    }.At(side * 2.8f, -4);
}
