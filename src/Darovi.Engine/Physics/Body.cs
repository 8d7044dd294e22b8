namespace Darovi.Engine;

/// <summary>Moves its node in the plane. The colliders on and below the node are its shape.</summary>
public sealed class Body : Behaviour
{
    public Vector2 Velocity { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Held: it stays where it is put, and still reports overlaps.</summary>
    public bool Kinematic { get; set; }

    /// <summary>The pairs of colliders that overlapped in the last step, its own first.</summary>
    internal List<(Collider Own, Collider Other)> Touching { get; } = [];

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void OnSwitchOn() => Stage.Physics.Bodies.Add(this);

    protected override void OnSwitchOff()
    {
        Stage.Physics.Bodies.Remove(this);
        Touching.Clear();
    }
}
