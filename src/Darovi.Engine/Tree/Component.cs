namespace Darovi.Engine;

/// <summary>Something that a node carries: a picture, a collider, a behaviour.</summary>
public abstract class Component
{
    /// <summary>The node that carries it.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A switch of its own, besides its node's.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) (this as Behaviour)?.FollowNode();
        }
    } = true;
}
