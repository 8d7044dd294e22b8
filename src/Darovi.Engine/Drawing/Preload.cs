namespace Darovi.Engine;

/// <summary>While its node is shown, has meshes and pictures made in the background and kept, so that they appear without a pause.</summary>
public sealed class Preload : Component, IView
{
    readonly List<object> recipes = [];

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

    public void Draw(Pass pass) => pass.Wish(recipes);

    void Gather(Node node)
    {
        foreach (var component in node.Components)
        {
            Also(component switch
            {
                Model model => [model.Mesh, .. model.Material.Layers],
                Sprite sprite => [sprite.Picture],
                Particles particles => [particles.Picture],
                _ => [],
            });
        }
        foreach (var child in node.Children.Where(child => child.On)) Gather(child);
    }
}
