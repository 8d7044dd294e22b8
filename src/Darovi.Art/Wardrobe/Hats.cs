namespace Darovi.Art;

/// <summary>What the zoz wears on its head, built around the middle of the head.</summary>
public static class Hats
{
    public static IReadOnlyList<Item<Func<Node>>> All { get; } = [];
}
