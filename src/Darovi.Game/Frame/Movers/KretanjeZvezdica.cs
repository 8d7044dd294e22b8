namespace Darovi.Game;

/// <summary>A flying star: it heads for a point of the world, and is gone after a while.</summary>
public sealed class KretanjeZvezdica(Vector3 target, float speed, float unistisepoosle = 0.8f) : Behaviour
{
    protected override void OnSwitchOn() => After(unistisepoosle, Node.Destroy);

    protected override void OnFrame() => Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, target, speed * Time.Delta);
}
