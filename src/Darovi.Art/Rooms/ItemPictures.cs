namespace Darovi.Art;

/// <summary>Small square pictures of the things that slots show.</summary>
public static class ItemPictures
{
    /// <summary>The side of each picture, in dots.</summary>
    public const float Side = 168;

    /// <summary>A picture of whatever <see cref="Slot.ArtOf"/> gives; a wrapped gift for a thing that has none of its own.</summary>
    public static Picture Of(object? art) => art switch
    {
        Func<Node> build => Studio.Portrait(build, Side),
        Mesh mesh => Studio.Portrait(() => mesh.ToNode(), Side),
        Lamp(var stand, var shade) => Studio.Portrait(() => new() { new Model(stand), new Model(shade) }, Side),
        Mirror(var frame, var upper, var lower) => Studio.Portrait(() => new() { new Model(frame), Glass(upper), Glass(lower) }, Side),
        BedroomWindow(var frame, var view) => Studio.Portrait(() => frame.ToNode(new() { Picture = view }), Side),
        Setting(VectorPicture mural, _) => Swatch(p => p.Place(mural, scale: Side / mural.Size.X)),
        _ => Emblems.Gift,
    };

    /// <summary>A wall with a row of the fabrics and floors that go with it.</summary>
    public static Picture OfSet(IReadOnlyList<Pattern> patterns) => Swatch(p =>
    {
        Patch(p, patterns[0], 0, 0, Side, Side);
        float width = Side / (patterns.Count - 1);
        for (int i = 1; i < patterns.Count; i++) Patch(p, patterns[i], (i - 0.5f) * width - Side / 2, Side * 0.32f, width, Side * 0.36f);
    });

    static Model Glass(Mesh pane) => new(pane, new() { Lit = false, Tint = Sky.Lighter(0.6f) });

    static Drawing Swatch(Action<Painter> paint) => new(Side, Side, p =>
    {
        var frame = Figure.Rect(0, 0, Side - 18, Side - 18, 20);
        p.Shadow(frame, 3, 3);
        using (p.Clip(frame)) paint(p);
        p.Stroke(frame, White, 6);
    });

    static void Patch(Painter p, Pattern pattern, float x, float y, float width, float height)
    {
        const float Tile = Side / 2;
        var patch = Figure.Rect(x, y, width, height);
        using (p.Clip(patch))
            for (int i = 0; i < 4; i++) p.Place(pattern, (i % 2 - 0.5f) * Tile, (i / 2 - 0.5f) * Tile, (Tile + 1) / pattern.Size.X);
        p.Stroke(patch, White, 4);
    }
}
