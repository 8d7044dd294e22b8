namespace Darovi.Engine;

/// <summary>While its node is shown, has meshes and pictures made in the background and kept, so that they appear without a pause.</summary>
public sealed class Preload : Component, IView
{
    readonly List<object> recipes = [];

    /// <summary>Wishes for the art of these branches as they would look if switched on now, instead of any earlier wish.</summary>
    public Preload Want(params IEnumerable<Node> branches)
    {
        recipes.Clear();
        foreach (var branch in branches) Gather(branch);
        return this;
    }

    /// <summary>Also wishes for these meshes and pictures.</summary>
    public Preload Also(params IEnumerable<object?> art)
    {
        recipes.AddRange(art.OfType<object>());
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
