namespace Darovi.Engine;

/// <summary>While its node is shown, has meshes and pictures made in the background and kept, so that they appear without a pause.</summary>
public sealed class Preload : Component, IView
{
    readonly List<object> recipes = [];

    /// <summary>What the very next touch may show: wished for before any other preload's art.</summary>
    public bool Urgent { get; init; }

    /// <summary>Wishes for the art of these branches as they would look if switched on now, instead of any earlier wish.</summary>
    public Preload Want(params IEnumerable<Node> branches)
    {
        recipes.Clear();
        return Also(branches);
    }

    /// <summary>Also wishes for these meshes, pictures and branches.</summary>
    public Preload Also(params IEnumerable<object?> art)
    {
        foreach (object? each in art)
        {
            if (each is Node branch) Gather(branch);
            else if (each is not null) recipes.Add(each);
        }
        return this;
    }

    /// <summary>Hands its wishes to the draw list; it shows nothing.</summary>
    public void Draw(Pass pass) => pass.Wish(recipes, Urgent);

    void Gather(Node node)
    {
        foreach (var component in node.Components)
        {
            Also(component switch
            {
                Model model => [model.Mesh, .. model.Material.Layers],
                Sprite sprite => [sprite.Picture],
                Label { Text: not "" } label => [label.Picture],
                Particles particles => [particles.Picture],
                _ => [],
            });
        }
        foreach (var child in node.Children.Where(child => child.On)) Gather(child);
    }
}

/// <summary>A wish for a picture as sharp as it needs to be when drawn so many times larger than usual.</summary>
public sealed record Magnified(Picture Picture, float Zoom)
{
    /// <summary>How many times more pixels a picture so magnified is given, in steps, so that one that grows isn't rasterised again and again.</summary>
    public static float Sharpness(float zoom) => zoom > 1.3f ? Math.Min(4, MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(zoom / 1.1f, 1.5f)))) : 1;
}
