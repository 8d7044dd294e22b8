namespace Darovi.Engine;

/// <summary>Moves its node in the plane. The colliders on and below the node are its shape.</summary>
public sealed class Body : Behaviour
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How hard it is to push: an impulse moves it less the more it has.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>How much of the stage's gravity pulls it; 0 lets it float.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Held: it stays where it is put, and still reports overlaps.</summary>
    public bool Kinematic { get; set; }

    /// <summary>The pairs of colliders that overlapped in the last step, its own first.</summary>
    internal List<(Collider Own, Collider Other)> Touching { get; } = [];

    /// <summary>A push: changes its velocity by the impulse over its mass.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Joins the stage's moving bodies.</summary>
    protected override void OnSwitchOn() => Stage.Physics.Bodies.Add(this);

    /// <summary>Leaves the stage's moving bodies and forgets what it touched.</summary>
    protected override void OnSwitchOff()
    {
        Stage.Physics.Bodies.Remove(this);
        Touching.Clear();
    }
}
