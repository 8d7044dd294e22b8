namespace Darovi.Art;

/// <summary>A place that the living room can turn into: what is painted on its wall, and the things that stand before it.</summary>
public sealed record Setting(Drawing Backdrop, Func<Node> Extras);

/// <summary>The living room's walls.</summary>
public static class LivingWalls
{
    /// <summary>Every wall, with its name.</summary>
    public static IReadOnlyList<Item<Setting>> All { get; } =
    [
        new("Cosy Home", new(IndoorMurals.Home, IndoorExtras.Home)),
        new("Sunny Beach", new(OutdoorMurals.Beach, OutdoorExtras.Beach)),
        new("Jungle", new(OutdoorMurals.Jungle, OutdoorExtras.Jungle)),
        new("Outer Space", new(WonderMurals.Space, WonderExtras.Space)),
        new("Rustic Backyard", new(OutdoorMurals.Backyard, OutdoorExtras.Backyard)),
        new("Under the Sea", new(WonderMurals.Sea, WonderExtras.Sea)),
        new("Snowy Winter", new(OutdoorMurals.Winter, OutdoorExtras.Winter)),
        new("Courtroom", new(IndoorMurals.Courtroom, IndoorExtras.Courtroom)),
        new("Candy Land", new(WonderMurals.Candy, WonderExtras.Candy)),
        new("Circus", new(IndoorMurals.Circus, IndoorExtras.Circus)),
        new("Fairy-Tale Castle", new(WonderMurals.Castle, WonderExtras.Castle)),
    ];
}
