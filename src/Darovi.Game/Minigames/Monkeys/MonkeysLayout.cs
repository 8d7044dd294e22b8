/*
 * Assembles the scene of Monkeys and the projectiles fired in it. Build makes the shared
 * behaviours first, hands them to one another through their constructors, and then places them in
 * one tree, with the launcher in the middle, a monkey above and below, and four borders around.
 * Shot makes a projectile that flies until KretanjeBanana meets a monkey or a border.
 */
namespace Darovi.Game.Monkeys;

/// <summary>Where everything is in Monkeys.</summary>
static class MonkeysLayout
{
    /// <summary>
    /// The borders' distances from the centre are to their near edges, not their middles.
    /// </summary>
    const float SideBorder = 2.9f, EndBorder = 4.6f, SpinPerSecond = -600;

    public static Node Build()
    {
        // These are made once and shared: the same troop, for instance, reaches both monkeys, the
        // control and the screens.
        var (troop, launcher, shake, sounds) = (new Troop(), new LauncherLook(), new CameraShake(), new kontrolaZvukaMajmuni());
        var (upper, lower) = (new kretanjeMajmunaGore(troop, new(MonkeyArt.Upper)), new kretanjeMajmunaDole(troop, new(MonkeyArt.Lower)));
        var counter = new Label("0", Ui.Letters(20, 54));
        var control = new kontrolaMajmuni(launcher, counter, troop);
        var arcade = ArcadeLayout.Build(MiniGame.Monkeys, MonkeySounds.Theme, Rules);
        arcade.Add(new TutorijalEkran(control).Build("TutorijalEkran", ArcadeText.Monkeys, Rules()));

        // The borders' names must contain "Granica", as a projectile knows a border by that and
        // would otherwise fly on through it.
        return new("Majmuni")
        {
            Jungle.Build(),
            new Node("MajmunGore") { upper, new Node { upper.Look } }.At(0, Jungle.Footing).Turned(0, 0, 180),
            new Node("MajmunDole") { lower, new Node { lower.Look } }.At(0, -Jungle.Footing),
            new Node { launcher, LauncherArt.Plate.ToNode().With(counter).At(0, -0.56f).OnLayer(1) }.OnLayer(3),
            Border("GranicaLevo", new(-SideBorder, 0)),
            Border("GranicaDesno", new(SideBorder, 0)),
            Border("GranicaGore", new(0, EndBorder)),
            Border("GranicaDole", new(0, -EndBorder)),
            new Node("GamePlay") { control, sounds, new Impacts(sounds, shake) },
            new Node("Ekrani") { new kontrolaEkrana([upper, lower], launcher, troop) },
            new Node { shake, Ui.Camera(Teal).With(arcade) },
        };
    }

    public static Drawing PictureOf(Projectile projectile) => projectile switch
    {
        Projectile.Bomb => LauncherArt.Bomb,
        Projectile.ShrinkBall => LauncherArt.ShrinkBall,
        _ => LauncherArt.Banana,
    };

    /// <summary>A projectile as it leaves the muzzle.</summary>
    public static Node Shot(Projectile projectile, Vector2 direction) => new Node(projectile.ToString())
    {
        new KretanjeBanana(),
        new Body { GravityScale = 0, Velocity = direction * KretanjeBanana.Speed },
        new BallCollider(KretanjeBanana.Radius) { Pickable = false },
        PictureOf(projectile).ToNode().With(new Motion((node, t) => node.Roll = SpinPerSecond * t)),
    }.At(new(direction * kontrolaMajmuni.pozNisana, 0)).OnLayer(2);

    /// <summary>A wide slab whose near edge lies at the given place.</summary>
    static Node Border(string name, Vector2 edge)
    {
        // Reaching 6 to either side of its middle, a slab overlaps its neighbours at the corners,
        // which lie at 2.9 and 4.6, and leaves no gap.
        const float Size = 12;
        // Moves the middle outwards by half the size: an edge at 2.9 puts it at 8.9. The edge
        // can't be the origin, which has no direction.
        return new Node(name) { new BoxCollider(Size, Size) { Pickable = false } }.At(new(edge + Vector2.Normalize(edge) * Size / 2, 0));
    }

    /// <summary>
    /// Makes new nodes on each call, so the arcade and the tutorial screen don't share them.
    /// </summary>
    static Node Rules() => StartScreen.Rules(
        (ArcadeText.MonkeysThrow, new() { LauncherArt.Wheel.ToNode().At(-0.25f, 0).Scaled(0.55f), Pointing.Tap().At(0.5f, 0.2f).Scaled(0.45f) }),
        (ArcadeText.MonkeysAim, Meeting(LauncherArt.Banana, MonkeyArt.Upper.Fed)),
        (ArcadeText.MonkeysAvoid, Meeting(LauncherArt.Bomb, MonkeyArt.Lower.Dismayed).With(Ui.Disc(Cherry, 13, Icons.Close).ToNode().At(-0.08f, -0.24f))));

    static Node Meeting(Drawing projectile, Drawing monkey) =>
        new() { Ui.Bobbing(projectile.ToNode().At(-0.48f, 0).Scaled(0.85f)), monkey.ToNode().At(0.36f, 0).Scaled(0.8f) };
}
