namespace Darovi.Art;

/// <summary>What the zoz wears on its nose, built around the middle of the head.</summary>
public static class Glasses
{
    public static IReadOnlyList<Item<Func<Node>>> All { get; } = [];
}
