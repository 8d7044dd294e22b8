using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The eyes that the zoz can have: round pictures 128 dots across, clear at their edges. The face adds the glints.</summary>
public static class Irises
{
    public static IReadOnlyList<Item<Drawing>> All { get; } =
    [
        new("Lagoon eyes", new(128, 128, p =>
        {
            p.Rimmed(Circle(0, 0, 55), Brush.Down(0x136A8C, 0x22B5C4, 0x8CF2DC), 0x14506B, 5);
            p.Fill(Circle(0, -3, 38), 0x1D1638);
        })),
    ];
}
