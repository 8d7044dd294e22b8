namespace Darovi.Art;

/// <summary>What the zoz wears on its body: meshes tailored on its <see cref="Anatomy"/> and bent by its skeleton.</summary>
public static class Outfits
{
    public static IReadOnlyList<Item<Func<Skeleton, Node>>> All { get; } = [];
}
