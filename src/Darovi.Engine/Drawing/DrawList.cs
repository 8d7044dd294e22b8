namespace Darovi.Engine;

/// <summary>A component that can be seen.</summary>
public interface IView
{
    /// <summary>Adds what it shows to the pass of a camera that sees it.</summary>
    void Draw(Pass pass);
}

/// <summary>One thing to draw: a mesh with its material, or else a picture on the unit square around the origin of <see cref="Place"/>.</summary>
public struct Draw
{
    /// <summary>From the unit square, or the mesh's own space, to the world.</summary>
    public Matrix4x4 Place;
    /// <summary>Multiplies the colours, with the tints of the node and its parents already in it.</summary>
    public Colour Tint;
    /// <summary>What to draw; null for a picture.</summary>
    public Mesh? Mesh;
    /// <summary>How the mesh is painted.</summary>
    public Material? Material;

    /// <summary>For a skinned mesh: from its rest shape to the world, for each bone.</summary>
    public Matrix4x4[]? Pose;

    /// <summary>Null is plain white.</summary>
    public Picture? Picture;

    /// <summary>The part of the picture that is shown, from its bottom left.</summary>
    public Area Part;

    /// <summary>The picture adds light instead of covering what lies behind it.</summary>
    public bool Glows;

    /// <summary>The part of the world's plane outside which nothing is drawn.</summary>
    public Area Clip;

    /// <summary>See <see cref="Node.Lively"/>.</summary>
    public bool Lively;

    internal int Layer, Order;
    internal float Depth;
}

/// <summary>All that one frame shows, camera by camera. It is filled again for every frame and allocates nothing once it has grown.</summary>
public sealed class DrawList(float aspect = Screen.Aspect)
{
    readonly List<Pass> passes = [];
    readonly List<Camera> cameras = [];

    /// <summary>How many of the passes are filled in this frame.</summary>
    public int Count { get; private set; }

    /// <summary>Recipes that will be wanted soon; see <see cref="Preload"/>.</summary>
    public List<object> Wishes { get; } = [];

    /// <summary>How many of the <see cref="Wishes"/>, from the first, are urgent.</summary>
    public int UrgentWishes { get; private set; }

    /// <summary>Adds wishes, the urgent ones after the earlier urgent ones and before all others.</summary>
    internal void Wish(List<object> recipes, bool urgent)
    {
        if (!urgent)
        {
            Wishes.AddRange(recipes);
            return;
        }
        Wishes.InsertRange(UrgentWishes, recipes);
        UrgentWishes += recipes.Count;
    }

    /// <summary>A filled pass, in the order that the cameras draw.</summary>
    public Pass this[int index] => passes[index];

    /// <summary>Empties it for the next frame, keeping the passes that it has grown.</summary>
    public void Clear()
    {
        foreach (var pass in passes) pass.Draws.Clear();
        Wishes.Clear();
        UrgentWishes = 0;
        Count = 0;
    }

    /// <summary>Adds what every camera of a stage sees.</summary>
    public void Add(Stage stage) => Add(stage.Root, stage.Ambient);

    /// <summary>Adds what each camera in a tree sees of that tree.</summary>
    public void Add(Node root, Colour ambient)
    {
        cameras.Clear();
        FindCameras(root);
        foreach (var camera in cameras)
        {
            if (Count == passes.Count) passes.Add(new(this));
            passes[Count++].Fill(camera, aspect, root, camera.IsFlat ? Colour.White : ambient);
        }
    }

    void FindCameras(Node node)
    {
        if (!node.On) return;
        if (node.Get<Camera>() is { Enabled: true } camera)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order) place--;
            cameras.Insert(place, camera);
        }
        for (int i = 0; i < node.Children.Count; i++) FindCameras(node.Children[i]);
    }
}
