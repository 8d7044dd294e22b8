namespace Darovi.Game;

/// <summary>Trails another node smoothly along x, keeping <paramref name="pomeraj"/> to its left.</summary>
public sealed class SmoothFollowCTaraba(Node targetTransform, float smoothTime = 0.3f, float pomeraj = 2) : Behaviour
{
    float velocity;

    /// <summary>Eases towards the target's x.</summary>
    protected override void OnFrame() =>
        Node.X = Maths.Damp(Node.X, Node.Parent!.ToLocal(targetTransform.WorldPosition).X - pomeraj, ref velocity, smoothTime, Time.Delta);
}
