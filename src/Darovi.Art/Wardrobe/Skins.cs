namespace Darovi.Art;

/// <summary>The colourings that the zoz can have.</summary>
public static class Skins
{
    public static IReadOnlyList<Item<Skin>> All { get; } = [new("Lavender", new(Fur, DeepFur, Cream, Pink))];
}
