/*
 * Builds the WatchOut scene as one tree of nodes and wires its behaviours together. The same
 * Jiggle, herald and CameraShake objects go both into the tree and to the behaviours that drive
 * them. The control node starts hidden, and ObjasnjenjeWatch switches it on once the last page is
 * tapped away. Figures, portraits and pages are picked by child index, so their order matters.
 */
namespace Darovi.Game.WatchOut;

/// <summary>Where everything is in WatchOut.</summary>
static class WatchOutLayout
{
    const float PadX = 1.35f, PadY = -4.05f, HeraldX = 2.15f, HeraldY = Circus.Floor + 1.25f, CardY = 1.3f;

    public static Node Build()
    {
        var (circus, shake) = (new Circus(), new CameraShake());
        var (leftPad, rightPad) = (new Jiggle(), new Jiggle());
        var (leftHerald, rightHerald) = (Herald(1), Herald(-1));
        var (levo, desno) = (new Walker(1, leftHerald, leftPad), new Walker(-1, rightHerald, rightPad));
        var kontrola = new Node("Kontrola")
        {
            new KontrolaWatchOut(levo, desno, circus),
            new Node("PustiEfekat") { new PustiEfekat(shake) }.OnLayer(20),
            Side("Levo", levo, 1),
            Side("Desno", desno, -1),
            leftHerald,
            rightHerald,
        };

        // The Tap page must stay last, because a player who has seen the instructions starts at
        // Children.Count - 1.
        return new("WatchOut")
        {
            new Node { circus }.Scaled(1.025f, 1),
            CircusArt.Pad.ToNode("LeftPad").With(leftPad).At(-PadX, PadY),
            CircusArt.Pad.ToNode("RightPad").With(rightPad).At(PadX, PadY),
            kontrola.Hidden(),
            new Node("Objasnjenje")
            {
                new ObjasnjenjeWatch(kontrola),
                Page("Sredina", ArcadeText.WatchOutGoal, 1, new(0, Circus.Floor)),
                Page("DesnoStrana", ArcadeText.WatchOutRight, -1, new(PadX, PadY + 0.3f)),
                Page("LevoStrana", ArcadeText.WatchOutLeft, 1, new(-PadX, PadY + 0.3f)),
                Page("Tap", ArcadeText.WatchOutTap, 1, new(0, Circus.Floor)),
            }.OnLayer(10),
            new Node { shake, Ui.Camera(Night).With(ArcadeLayout.Build(MiniGame.WatchOut, howTo: () => Demonstration(1).Scaled(1.2f))) },
        };
    }

    /// <summary>
    /// Walker.Enter takes Children[0] as the big figure and Children[1] as the small one, so Veliki
    /// must come before Mali.
    /// </summary>
    static Node Side(string name, Walker walker, int direction)
    {
        var small = Figure("Mali", elephant: false);
        small.With(new TriggerMali(small.Get<Performer>()!), new SkriptaOpet(walker));
        return new Node(name) { walker, Figure("Veliki", elephant: true), small }.At(0, Circus.Floor).Scaled(direction, 1);
    }

    static Node Figure(string name, bool elephant)
    {
        var look = new PerformerLook(elephant);
        // The shadow lies outside the look's node, the one that Performer lifts, so it stays on
        // the ground during a jump.
        return new Node(name) { new Performer(elephant, look), new Sprite(CircusArt.Shadow) { Size = new(elephant ? 1.7f : 0.9f, 0.36f) }, new Node { look } }
            .OnLayer(elephant ? 1 : 2).Hidden();
    }

    /// <summary>
    /// The motion sets this node's scale as it runs, so the mirroring sits on the inner node, where
    /// it isn't overwritten. Walker.Enter expects that node as Children[0], with the elephant
    /// first.
    /// </summary>
    static Node Herald(int direction) => new Node
    {
        new Motion((node, t) => node.Scaled(Ease.Pop(0.1f + 5 * t))),
        new Sprite(CircusArt.Herald),
        new Node { PerformerLook.Portrait(elephant: true), PerformerLook.Portrait(elephant: false) }.At(0, 0.06f).Scaled(direction, 1),
    }.At(-direction * HeraldX, HeraldY).OnLayer(3);

    static Node Page(string name, ArcadeText text, int zozDirection, Vector2 hand) => new Node(name)
    {
        HowTo.Card(text, Demonstration(zozDirection)).At(0, CardY),
        Pointing.Tap().At(hand.X, hand.Y),
    }.Hidden();

    /// <summary>The zoz runs onto the mat and leaps the elephant, over and over.</summary>
    static Node Demonstration(int zozDirection)
    {
        const float Seconds = 2.2f, Reach = 2.2f, TakeOff = 0.25f, Landing = 0.75f, LeapHeight = 1.65f;
        var (zoz, elephant) = (new PerformerLook(elephant: false) { Unscaled = true }, new PerformerLook(elephant: true) { Unscaled = true });
        var motion = new Motion((cast, seconds) =>
        {
            // The leap lasts from 0.55 to 1.65 seconds of each round. At 1.1 seconds share and
            // leap are both 0.5, and the zoz is at x = 0, as is the elephant.
            float share = seconds / Seconds % 1, leap = Maths.Progress(share, TakeOff, Landing);
            zoz.Node.At(Reach * (2 * share - 1), LeapHeight * Ease.Hop(leap));
            zoz.Skok = leap is > 0 and < 1 ? leap : null;
            elephant.Node.X = -0.8f * zoz.Node.X;
            // Fades the cast at both ends of the round, which hides the zoz's return from x = 2.2
            // to -2.2.
            cast.Tint = White.Alpha(Math.Min(1, 4 * Ease.Hop(share)));
        })
        { Unscaled = true };
        var stage = new Node { CircusArt.Mat.ToNode(), new Node { motion, new Node { elephant }.Scaled(-1, 1), new Node { zoz } } };
        return new() { stage.At(0, -0.9f).Scaled(0.66f * zozDirection, 0.66f) };
    }
}
