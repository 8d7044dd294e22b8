namespace Darovi.Engine;

/// <summary>A still picture of a little scene, such as a model for an icon. The renderer shoots it once, on a clear ground.</summary>
/// <param name="scene">Builds a tree with a <see cref="Camera"/> in it. It joins no stage, so its behaviours never run.</param>
public sealed class Portrait(float width, float height, Func<Node> scene) : Picture(new(width, height))
{
    /// <summary>Builds the scene and lists what its camera sees, ready for the renderer.</summary>
    public DrawList Compose()
    {
        var list = new DrawList(Size.X / Size.Y);
        list.Add(scene(), Colour.White);
        return list;
    }
}
