/*
 * Builds Jump's node tree and wires its behaviours together through their constructors. Parts that
 * others need are made first, such as the zoz's body, the pools and the view; the same instances
 * are then handed on and hung in the tree. What has to stay on screen hangs inside the view, while
 * the rest stands at fixed heights of the world.
 */
namespace Darovi.Game.Jump;

/// <summary>Where everything is in Jump.</summary>
static class JumpLayout
{
    /// <summary>
    /// The view's centre starts 4.4 above the ground's origin, and the zoz 0.6 above it, at -4.9.
    /// </summary>
    const float GroundY = -5.5f, FirstViewY = -1.1f, MagnetReach = 2.8f, SightSpacing = 2.5f;

    public static Node Build()
    {
        var (body, look, shake) = (new Body { Kinematic = true }, new JumperLook(), new CameraShake());
        // Has a body and a collider of its own, so that its reach of 2.8 stays apart from the
        // zoz's small shape. It starts hidden, and PowerUps holds it.
        var magnet = new Node("MagnetColl") { new MagnetColl(), new Body { Kinematic = true }, new BallCollider(MagnetReach) { Pickable = false } }.Hidden();
        var powers = new PowerUps(body, look, magnet, shake);
        var zoz = new Node("SkakacGlavni") { new Skakac(body, look, powers), powers, body, JumpThings.Shape(0.3f, 0.9f, -0.05f), new Node { look }, magnet };

        var tapMove = new Node("TapMove") { new UgasiCaleta(), DragHint() }.OnLayer(4).Hidden();
        // Each member of the enum gets a pool, so a new kind needs no change here, but
        // JumpThings.PoolOf has to cope with it.
        var platformPools = Enum.GetValues<PlatformKind>().ToDictionary(kind => kind, kind => JumpThings.PoolOf(kind, tapMove));
        var pickupPools = Enum.GetValues<PickupKind>().ToDictionary(kind => kind, JumpThings.PoolOf);
        var pickups = new GenerishiPomociIMonstere(pickupPools);
        var tutorijal = FirstHints().Hidden();
        var paralax = Scenery();

        var arcade = ArcadeLayout.Build(MiniGame.Jump, howTo: SteeringHint);
        arcade.Add(TapToPlay());
        // CameraShake overwrites its node's position on every frame, so it has a node of its own
        // between the view and the camera; on the view itself it would wipe out the height set
        // here.
        var view = new Node("View")
        {
            new Prati(zoz, paralax),
            new Node { new JumpSky(), paralax.OnLayer(1) }.OnLayer(-10),
            new Node { shake, Ui.Camera().With(arcade) },
        }.At(0, FirstViewY);

        // The preload picks the first children of each pool, so the pools must be filled by now:
        // an empty one would add nothing to it.
        return new("Jump")
        {
            // A spring lies on its platform and must be met first, so the pickups come first in the tree.
            new Node { pickups, new Trails(pickups), pickupPools.Values.Select(pool => pool.Node) }.OnLayer(2),
            new Node { new KontrolaPlatformi(platformPools, pickups, tutorijal), platformPools.Values.Select(pool => pool.Node) },
            new Node("KliktanjeNaPlatforme") { new KliktanjeNaPlatforme() },
            new Preload().Want(platformPools.Values.Concat(pickupPools.Values).SelectMany(pool => pool.Node.Children.Take(JumpPickupArt.Monsters.Count)))
                .Also([.. JumpPlatformArt.Turf, .. JumpSceneryArt.Zones.SelectMany(zone => zone.Sights).Distinct(), JumpSceneryArt.Stars]),
            Ground(),
            tutorijal,
            tapMove,
            zoz.At(0, GroundY + 0.6f).OnLayer(5),
            new Node { new JumpEffects() }.OnLayer(6),
            view,
            new Node("KrajIgre") { new PratiKameruEnd(view), JumpThings.Shape(8, 1, -0.4f) },
        };
    }

    static Node Ground() => new Node("Ground")
    {
        JumpSceneryArt.Ground.ToNode().At(0, -0.4f).Scaled(1.04f, 1),
        new Ledge(),
        JumpThings.Shape(7, JumpThings.TreadDepth, JumpThings.TreadY),
    }.At(0, GroundY).OnLayer(-1);

    static Node Scenery() => new("Paralax")
    {
        Enumerable.Range(0, (int)(Oblak.Leap / SightSpacing)).Select(Sight),
        JumpSceneryArt.SunFace.ToNode().With(new Motion((sun, t) => sun.Roll = 6 * Maths.Wave(t, 0.2f))).At(-1.7f, 2.9f),
        JumpSceneryArt.Meadow.ToNode().At(0, -3.35f).Scaled(1.04f),
    };

    static Node Sight(int index)
    {
        // Neighbours stand on opposite sides, even ones at -1 and odd ones at 1, and the phase
        // keeps them from drifting in step.
        float phase = index * 0.37f, side = index % 2 * 2 - 1;
        var sprite = new Sprite();
        // The drift sets the position of this inner node, so the sight's own place belongs on the
        // outer one. Oblak shares the sprite.
        var drifting = new Node { sprite, new Motion((node, t) => node.At(0.3f * Maths.Wave(t, 0.06f, phase), 0.06f * Maths.Wave(t, 0.3f, phase))) };
        return new Node { new Oblak(index, sprite), drifting }.At(side * (1.3f + 0.5f * Maths.Wave(phase)), -0.4f + index * SightSpacing).Scaled(0.85f);
    }

    /// <summary>
    /// HudSkripta switches off its own node, so the card, the caption and the touch area all go
    /// together when the run starts.
    /// </summary>
    static Node TapToPlay() => new("TapToPlay")
    {
        new HudSkripta(),
        Ui.WholeScreen(),
        HowTo.Card(ArcadeText.JumpSteer, SteeringHint()).At(0, 1.2f),
        Ui.Bobbing(HowTo.Caption(ArcadeText.TapToPlay).At(0, -1.2f)),
    };

    /// <summary>The zoz hops from side to side, the key of that side goes down, and a held pointer goes along under it.</summary>
    static Node SteeringHint()
    {
        const float RoundsPerSecond = 0.45f;
        static Motion Swinging(Action<Node, float> place, float phase) =>
            new((node, t) => place(node, Maths.Wave(t, RoundsPerSecond, phase))) { Unscaled = true };
        // A negative side mirrors the drawing too: the left key rests at (-0.95, 0.95) and shrinks
        // to (-0.8, 0.8) while the wave is negative.
        static Node Key(int side) => JumpSceneryArt.ArrowKey.ToNode().At(side * 1.45f, 0)
            .With(Swinging((key, way) => key.Scaled(side * (way * side > 0 ? 0.8f : 0.95f), way * side > 0 ? 0.8f : 0.95f), 0.25f));

        // The zoz's height follows an arc: 0.47 in the middle, where way is 0, and -0.18 over
        // either turf, where it is 1 or -1. Beyond that range the root would be NaN.
        return new()
        {
            Key(-1),
            Key(1),
            JumpPlatformArt.Turf[0].ToNode().At(-0.52f, -0.8f),
            JumpPlatformArt.Turf[0].ToNode().At(0.52f, -0.8f),
            FlatZoz.Cheering.ToNode().Scaled(0.27f).With(Swinging((zoz, way) => zoz.At(0.52f * way, 0.65f * MathF.Sqrt(1 - way * way) - 0.18f), 0)),
            Emblems.PointingHand.ToNode().Scaled(0.45f).With(Swinging((hand, way) => hand.At(0.52f * way + 0.1f, -0.45f), 0)),
        };
    }

    /// <summary>
    /// The remainder restarts the drag every 1.67 seconds. The factor 1.4 brings the ease's
    /// argument to 1 after about 1.19 of them.
    /// </summary>
    static Node DragHint() => new() { Pointing.Tap(), new Motion((node, t) => node.XY = new Vector2(-2, 1) * (1 - Ease.Smooth(t * 0.6f % 1 * 1.4f))) };

    static Node FirstHints() => new Node("Tutorijal")
    {
        HowTo.Caption(ArcadeText.JumpClimb).At(0, 6.3f),
        HowTo.Caption(ArcadeText.JumpCollect).At(0, 14.5f),
        HowTo.Caption(ArcadeText.JumpAvoid).At(0, 34.3f),
    }.OnLayer(3);
}
