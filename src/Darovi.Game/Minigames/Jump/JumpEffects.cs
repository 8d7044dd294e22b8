namespace Darovi.Game.Jump;

/// <summary>The emitters that everything in Jump shares.</summary>
public sealed class JumpEffects : Behaviour
{
    /// <summary>The stars that the zoz sees as it is knocked out.</summary>
    public Particles Stars { get; } = Bursts.Stars();

    /// <summary>The sparkles of a pickup, or of a platform that appears.</summary>
    public Particles Sparkles { get; } = Bursts.Sparkles();

    /// <summary>The dust of a bounce.</summary>
    public Particles Dust { get; } = Bursts.Puffs(White, 0.24f);

    /// <summary>The smoke of a monster that is stomped.</summary>
    public Particles Smoke { get; } = Bursts.Puffs(Fur, 0.5f);

    /// <summary>The crumbs of a biscuit that snaps.</summary>
    public Particles Crumbs { get; } = Bursts.Droplets(Cocoa, Wood);

    /// <summary>The shards of ice that breaks.</summary>
    public Particles Shards { get; } = Bursts.Droplets(White, Sky);

    /// <inheritdoc/>
    protected override void OnCreate() => Node.With(Dust, Smoke, Crumbs, Shards, Stars, Sparkles).Add(new Preload().Want(Node));
}
