/*
 * Builds the node tree of Smash and picks the look of each jelly. Build makes the shared objects
 * first, then hands the same pool to the spawner and to glavnaKontrola, and the same sounds to
 * glavnaKontrola and Splatter. The pool gets one hidden node for each member of JellyPool, which
 * is reused whenever the spawner switches it on. Splatter also calls LookOf, so that droplets
 * match the picture.
 */
namespace Darovi.Game.Smash;

/// <summary>Where everything is in Smash.</summary>
static class SmashLayout
{
    const float DropHeight = 4.9f, HeartsY = 3.92f, HeartPitch = 0.48f;

    // A jelly is easier to hit than it looks and a thorn harder, and where they overlap the jelly is in front.
    const float JellyRadius = 0.62f, ThornRadius = 0.42f;

    public static Node Build()
    {
        var (picnic, sounds, shake, camera) = (new Picnic(), new KontrolaZvukaSmash(), new CameraShake(), Ui.Camera(Pink));
        // The children must keep the order of JellyPool, because spawn windows choose by position:
        // one with a Max of 25 draws only on the first 25.
        var pool = new Node("holderZombija") { JellyPool.All.Select(member => Jelly(member.Index, member.Kind)) }.At(0, DropHeight);
        // Runs from right to left, x 0.96 to -0.96; misses take hearts from index 0, so the
        // rightmost goes first.
        Node[] srca = [.. Enumerable.Range(0, glavnaKontrola.Lives).Select(i => PicnicArt.Life.ToNode("srca").At((2 - i) * HeartPitch, HeartsY))];
        var sockets = new Node { srca.Select(heart => PicnicArt.LostLife.ToNode().At(heart.Position)) };
        var spawner = new PustajZombije(pool);
        var arcade = ArcadeLayout.Build(MiniGame.Smash, SmashSounds.Theme, Rules, [sockets, .. srca]);
        arcade.Add(new StartScreen("StartDugme", spawner).Build("pocetniEkran", ArcadeText.Smash, Rules()));

        return new("Smash")
        {
            new Node { picnic }.Scaled(1.02f),
            pool,
            new Node("GlavnaKontrola") { new glavnaKontrola(pool, srca, sounds), spawner, new Preload().Want(pool.Children) },
            new Node { sounds, new Splatter(picnic, sounds, shake) },
            new Node { shake, camera.With(arcade) },
        };
    }

    /// <summary>
    /// Coins are tested first, so a carrier is golden whatever its kind: member 16 zig-zags, yet
    /// looks golden.
    /// </summary>
    public static (Drawing Picture, Colour Colour) LookOf(JellyKind kind, int coins) => kind switch
    {
        _ when coins > 0 => (JellyArt.Golden, JellyArt.Honey),
        JellyKind.Plain or JellyKind.ObicniBrzi => (JellyArt.Plain, JellyArt.Lime),
        JellyKind.DuploJaci => (JellyArt.Tough, JellyArt.Blueberry),
        JellyKind.UbrazavaOdPola => (JellyArt.Diver, JellyArt.Raspberry),
        JellyKind.Propusti => (JellyArt.Forbidden, JellyArt.Thorn),
        _ => (JellyArt.ZigZag, JellyArt.Tangerine),
    };

    static Node Jelly(int index, JellyKind kind)
    {
        int coins = JellyPool.Coins(index);
        var body = new Node { new Jiggle(0.06f, 1.8f + index % 5 * 0.15f), LookOf(kind, coins).Picture.ToNode() };
        // Must come second in the body: kretanjeZombija shows child 0 for a whole jelly and child
        // 1 after the first tap.
        if (kind == JellyKind.DuploJaci) body.Add(JellyArt.Dazed.ToNode());
        bool thorn = kind == JellyKind.Propusti;
        return new Node(JellyPool.Name(index, kind)) { new kretanjeZombija(kind, coins), new BallCollider(thorn ? ThornRadius : JellyRadius), body }
            .OnLayer(thorn ? 0 : 1).Hidden();
    }

    /// <summary>
    /// Each call makes new nodes, as the start screen and the arcade each need their own.
    /// </summary>
    static Node Rules() => StartScreen.Rules(
        (ArcadeText.SmashTap, new()
        {
            JellyArt.Tough.ToNode().At(-0.42f, 0.28f).Scaled(0.7f),
            JellyArt.ZigZag.ToNode().At(0.45f, 0.3f).Scaled(0.7f),
            JellyArt.Plain.ToNode().At(-0.05f, -0.22f).Scaled(0.85f),
            Pointing.Tap().At(0.25f, -0.15f).Scaled(0.5f),
        }),
        (ArcadeText.SmashAvoid, Ui.Bobbing(JellyArt.Forbidden.ToNode())));
}
