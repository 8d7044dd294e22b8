namespace Darovi.Art;

/// <summary>Takes still pictures of models, for icons and contact sheets.</summary>
public static class Studio
{
    const float Distance = 12;

    /// <summary>A square picture that the model just fills, seen a little from above and from one side.</summary>
    public static Portrait Portrait(Func<Node> model, float dots = 160, float turn = 18, float tilt = 10) => new(dots, dots, () =>
    {
        var stand = new Node { new Node { model() }.Turned(0, turn, 0) }.Turned(-tilt, 0, 0);
        var corners = stand.Branch().Where(Visible).SelectMany(node => node.Components.OfType<Model>())
            .SelectMany(Corners).DefaultIfEmpty(Vector2.One).ToArray();
        var bounds = new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return Framed(stand, bounds.Centre, Math.Max(bounds.Size.X, bounds.Size.Y) * 1.08f);
    });

    /// <summary>A scene in which a flat camera sees so much height of a subject, around a point.</summary>
    public static Node Framed(Node subject, Vector2 centre, float height) =>
        new() { subject, new Node { new Camera { HalfHeight = height / 2 } }.At(new(centre, -Distance)) };

    static bool Visible(Node node) => node.On && (node.Parent is null || Visible(node.Parent));

    static IEnumerable<Vector2> Corners(Model model)
    {
        if (model.Mesh?.Realise() is not { } data) return [];
        if (model.Skeleton is null) return data.Vertices.Select(vertex => model.Node.ToWorld(vertex.Position).AsVector2());
        var posed = new Vertex[data.Vertices.Length];
        data.Pose(model.Skeleton.Pose(), posed);
        return posed.Select(vertex => vertex.Position.AsVector2());
    }
}
