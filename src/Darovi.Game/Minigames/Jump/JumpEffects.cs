namespace Darovi.Game.Jump;

/// <summary>The emitters that everything in Jump shares.</summary>
public sealed class JumpEffects : Behaviour
{
    public Particles Stars { get; } = Bursts.Stars();

    public Particles Sparkles { get; } = Bursts.Sparkles();

    public Particles Dust { get; } = Bursts.Puffs(White, 0.24f);

    public Particles Smoke { get; } = Bursts.Puffs(Fur, 0.5f);

    public Particles Crumbs { get; } = Bursts.Droplets(Cocoa, Wood);

    public Particles Shards { get; } = Bursts.Droplets(White, Sky);

    protected override void OnCreate() => Node.With(Dust, Smoke, Crumbs, Shards, Stars, Sparkles).Add(new Preload().Want(Node));
}
