namespace Darovi.Engine;

/// <summary>Under a flat camera, whatever lies below this node is seen and touched only inside this rectangle.</summary>
public sealed class Window(float width, float height) : Component
{
    /// <summary>The rectangle in the world's plane, as its node lies now.</summary>
    public Area Area => Area.Covering(new(width, height), Node.World);
}
