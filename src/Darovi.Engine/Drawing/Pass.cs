namespace Darovi.Engine;

/// <summary>What one camera sees, in the order in which it is to be drawn.</summary>
public sealed class Pass(DrawList list)
{
    // A mesh's size isn't known until it is made, so a flat camera takes any whose node is this near its view.
    const float MeshReach = 12;

    Area view, clip;
    Colour tint;
    int layer;
    bool lively;

    /// <summary>The camera that sees it.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>From the world to the camera's clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Where the camera stands in the world.</summary>
    public Vector3 Eye { get; private set; }

    /// <summary>What to draw, in the order in which it is drawn.</summary>
    public List<Draw> Draws { get; } = [];

    /// <summary>Adds a picture on the unit square around the origin of <paramref name="place"/>.</summary>
    public void AddPicture(Picture? picture, in Matrix4x4 place, Colour colour, Area part, bool glows = false)
    {
        if (colour.A > 0 && Sees(place, Vector2.One)) Add(new() { Picture = picture, Place = place, Tint = colour, Part = part, Glows = glows });
    }

    /// <summary>Adds a mesh, unless its node lies beyond what the camera sees.</summary>
    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 place, Skeleton? skeleton = null)
    {
        if (Sees(Matrix4x4.CreateTranslation(place.Translation), new(MeshReach)))
            Add(new() { Mesh = mesh, Material = material, Place = place, Pose = skeleton?.Pose(), Tint = material.Tint });
    }

    internal void Wish(List<object> recipes, bool urgent) => list.Wish(recipes, urgent);

    internal void Fill(Camera camera, float aspect, Node root, Colour ambient)
    {
        (Camera, ViewProjection, Eye, view) = (camera, camera.ViewProjection(aspect), camera.Node.WorldPosition, camera.ViewAt(aspect));
        (tint, layer, clip, lively) = (ambient, 0, Area.Everywhere, false);
        Visit(root);
        Draws.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order - b.Order);
    }

    bool Sees(in Matrix4x4 place, Vector2 size) =>
        Camera.IsFlat ? Area.Covering(size, place).Overlaps(view.Within(clip)) : Vector3.Distance(place.Translation, Eye) < Camera.Range;

    void Add(Draw draw)
    {
        (draw.Tint, draw.Clip, draw.Layer, draw.Order, draw.Depth, draw.Lively) = (draw.Tint * tint, clip, layer, Draws.Count, draw.Place.Translation.Z, lively);
        // In depth, solid things go first and from near to far, so that hidden pixels are never shaded.
        if (!Camera.IsFlat && draw.Material is { SeeThrough: false })
            (draw.Layer, draw.Depth) = (draw.Material.Lit ? int.MinValue : int.MinValue + 1, -draw.Depth);
        Draws.Add(draw);
    }

    void Visit(Node node)
    {
        if (!node.On || node.Tint.A <= 0) return;
        var outer = (tint, layer, clip, lively);
        (tint, layer, lively) = (tint * node.Tint, layer + node.Layer, lively || node.Lively);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IView seen and Component { Enabled: true }) seen.Draw(this);
            else if (node.Components[i] is Window window) clip = clip.Within(window.Area);
        }
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i]);
        (tint, layer, clip, lively) = outer;
    }
}
