namespace Darovi.Art;

/// <summary>A place that the living room can turn into: what is painted on its wall, and the things that stand before it.</summary>
public sealed record Setting(Drawing Backdrop, Func<Node> Extras);

/// <summary>The living room's walls.</summary>
public static class LivingWalls
{
    public static IReadOnlyList<Item<Setting>> All { get; } =
    [
        new("Cosy Home", new(IndoorMurals.Home, IndoorExtras.Home)),
    ];
}
