namespace Darovi.Engine;

/// <summary>A component that can be seen.</summary>
public interface IView
{
    void Draw(Pass pass);
}

/// <summary>One thing to draw: a mesh with its material, or else a picture on the unit square around the origin of <see cref="Place"/>.</summary>
public struct Draw
{
    public Matrix4x4 Place;
    public Colour Tint;
    public Mesh? Mesh;
    public Material? Material;

    /// <summary>For a skinned mesh: from its rest shape to the world, for each bone.</summary>
    public Matrix4x4[]? Pose;

    /// <summary>Null is plain white.</summary>
    public Picture? Picture;

    /// <summary>The part of the picture that is shown, from its bottom left.</summary>
    public Area Part;

    public bool Glows;

    /// <summary>The part of the world's plane outside which nothing is drawn.</summary>
    public Area Clip;

    internal int Layer, Order;
    internal float Depth;
}

/// <summary>All that one frame shows, camera by camera. It is filled again for every frame and allocates nothing once it has grown.</summary>
public sealed class DrawList(float aspect = Screen.Aspect)
{
    readonly List<Pass> passes = [];
    readonly List<Camera> cameras = [];

    public int Count { get; private set; }

    /// <summary>Recipes that will be wanted soon; see <see cref="Preload"/>.</summary>
    public List<object> Wishes { get; } = [];

    int urgentWishes;

    /// <summary>Adds wishes, the urgent ones after the earlier urgent ones and before all others.</summary>
    internal void Wish(List<object> recipes, bool urgent)
    {
        if (!urgent)
        {
            Wishes.AddRange(recipes);
            return;
        }
        Wishes.InsertRange(urgentWishes, recipes);
        urgentWishes += recipes.Count;
    }

    public Pass this[int index] => passes[index];

    public void Clear()
    {
        foreach (var pass in passes) pass.Draws.Clear();
        Wishes.Clear();
        urgentWishes = 0;
        Count = 0;
    }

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
