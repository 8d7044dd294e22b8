namespace Darovi.Art;

/// <summary>The launcher of Monkeys: the zoz peers out of the hub while the barrel goes round it.</summary>
public sealed class LauncherLook : Animator
{
    const float HeadSize = 0.42f, CheerSeconds = 0.45f;

    readonly Sprite loaded = new(LauncherArt.Banana), face = new() { Size = new Vector2(2.8f, 3.1f) * HeadSize };
    readonly Jiggle nod = new(0.02f);
    readonly Node wheel = new() { new Sprite(LauncherArt.Wheel) }, shell, aim = LauncherArt.Aim.ToNode().At(2.1f, 0).OnLayer(-4);
    float firedAt = -1, loadedAt = -1, cheeredAt = -1;

    /// <summary>The launcher, empty and at rest.</summary>
    public LauncherLook()
    {
        shell = new() { loaded };
        Sfera = new("sfera") { aim, wheel, shell };
    }

    /// <summary>The part that turns; the barrel lies along its x axis.</summary>
    public Node Sfera { get; }

    /// <summary>The run is lost.</summary>
    public bool Dismayed { get; set; }

    /// <summary>Puts a shot into the barrel.</summary>
    public void Load(Drawing projectile) => (loaded.Picture, loadedAt) = (projectile, Clock);

    /// <summary>Empties the barrel with a nod.</summary>
    public void Fire()
    {
        (loaded.Picture, firedAt) = (null, Clock);
        nod.Poke(0.2f);
    }

    /// <summary>The zoz cheers a catch.</summary>
    public void Cheer() => cheeredAt = Clock;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Node.With(Sfera, new Node { nod, face }.At(0, 0.02f));
        Node.Add(new Preload().Also(LauncherArt.Bomb, LauncherArt.ShrinkBall).Also(Enum.GetValues<FlatMood>().Select(FlatZoz.Head)));
    }

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        wheel.X = -0.14f * (1 - Ease.Pop((Clock - firedAt) * 4));
        shell.On = aim.On = loaded.Picture is not null && !Dismayed;
        shell.At(1.25f, 0).Scaled(Ease.Pop(0.2f + (Clock - loadedAt) * 5)).Roll = -Sfera.Roll;
        face.Picture = FlatZoz.Head(
            Dismayed ? FlatMood.Sad
            : loaded.Picture == LauncherArt.Bomb ? FlatMood.Surprised
            : Clock - cheeredAt < CheerSeconds ? FlatMood.Cheering : FlatMood.Determined);
    }
}
