namespace Darovi.Game;

/// <summary>A flying star: it heads for a point of the world, and is gone after a while.</summary>
public sealed class KretanjeZvezdica(Vector3 target, float speed, float unistisepoosle = 0.8f) : Behaviour
{
    /// <summary>Lets the star live for its time.</summary>
    protected override void OnSwitchOn() => After(unistisepoosle, Node.Destroy);

    /// <summary>Flies the star towards its target.</summary>
    protected override void OnFrame() => Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, target, speed * Time.Delta);
}
