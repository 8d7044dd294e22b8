namespace Darovi.Game.Monkeys;

/// <summary>What the launcher can be loaded with.</summary>
public enum Projectile { Banana, ShrinkBall, Bomb }

/// <summary>A projectile in flight. It ends at the first monkey or border that it touches.</summary>
public sealed class KretanjeBanana : GameBehaviour
{
    /// <summary>How fast a projectile flies, and how big it is.</summary>
    public const float Speed = 8, Radius = 0.22f;

    /// <inheritdoc/>
    protected override void OnOverlap(Collider other)
    {
        var monkey = other.Node.Get<kretanjeMajmuna>();
        if (monkey is null && !other.Node.Name.Contains("Granica")) return;
        Node.On = false;
        Node.Destroy();
        One<kontrolaMajmuni>().Resolve(monkey, Node.WorldPosition);
    }
}
