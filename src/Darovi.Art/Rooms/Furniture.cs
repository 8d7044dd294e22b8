namespace Darovi.Art;

/// <summary>Makes catalogue items of shapes. Each is one mesh, built when it is first shown.</summary>
static class Furniture
{
    /// <summary>A piece that stands on its origin, over a soft shadow.</summary>
    public static Item<Func<Node>> Standing(string name, Shape shape) => Grounded(name, shape, null);

    /// <summary>A standing piece with a face that shows a picture.</summary>
    public static Item<Func<Node>> Standing(string name, Shape shape, Picture picture, Shape face) => Grounded(name, [shape.Plain(), face], picture);

    static Item<Func<Node>> Grounded(string name, Shape shape, Picture? picture)
    {
        var mesh = shape.Shaded(place => 0.72f + place.Y * 1.2f).ToMesh();
        return new(name, () => new() { mesh.ToNode(new() { Picture = picture }), Props.Shadow(0.44f, 0.46f, 0.5f) });
    }
}
