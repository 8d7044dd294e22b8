namespace Darovi.Game.Jump;

/// <summary>The emitters that everything in Jump shares.</summary>
public sealed class JumpEffects : Behaviour
{
    public Particles Stars { get; } = Bursts.Stars();

    public Particles Dust { get; } = Bursts.Puffs(Palette.White, 0.24f);

    public Particles Smoke { get; } = Bursts.Puffs(Palette.Fur, 0.5f);

    public Particles Crumbs { get; } = Bursts.Droplets(Palette.Cocoa, Palette.Wood);

    public Particles Shards { get; } = Bursts.Droplets(Palette.White, Palette.Sky);

    protected override void OnCreate() => Node.With(Dust, Smoke, Crumbs, Shards, Stars);
}
