namespace Darovi.Art;

/// <summary>Makes its node squash and spring back whenever it is poked, on top of a gentle breathing.</summary>
public sealed class Jiggle(float breath = 0, float breathsPerSecond = 1) : Animator
{
    Spring squash = new(4.5f, 0.22f);

    /// <summary>Flattens it by a share of its height; a negative share stretches it.</summary>
    public void Poke(float share = 0.3f) => (squash.Value, squash.Velocity) = (share, 0);

    /// <summary>Comes to rest at once when its node is hidden.</summary>
    protected override void OnSwitchOff() => Poke(0);

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        float flat = squash.Chase(0, seconds) + breath * Maths.Wave(Clock, breathsPerSecond);
        Node.Scaled(1 + flat * 0.7f, 1 - flat);
    }
}
