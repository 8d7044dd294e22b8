namespace Darovi.Game.Jump;

/// <summary>The emitters that everything in Jump shares.</summary>
public sealed class JumpEffects : Behaviour
{
    public Particles Stars { get; } = ArcadeEffects.Stars();

    public Particles Sparkles { get; } = ArcadeEffects.Sparkles();

    public Particles Dust { get; } = ArcadeEffects.Puffs(White, 0.24f);

    public Particles Smoke { get; } = ArcadeEffects.Puffs(Fur, 0.5f);

    public Particles Crumbs { get; } = ArcadeEffects.Droplets(Cocoa, Wood);

    public Particles Shards { get; } = ArcadeEffects.Droplets(White, Sky);

    protected override void OnCreate() => Node.With(Dust, Smoke, Crumbs, Shards, Stars, Sparkles).Add(new Preload().Want(Node));
}
