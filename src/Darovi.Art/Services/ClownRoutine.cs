/*
 * Builds three short acts, each a clip of poses, a function that makes fresh props, and a sound.
 * The three parts don't signal to one another: they stay in step because they are worked out from
 * the same times, counted from the start of the act. A clip is laid out as key poses, over which
 * further functions add wobbles and turns for a span of time. Props are placed by functions of
 * time alone, and Band puts an act's noises over a shared march and closing chord.
 */
using static Darovi.Art.Instrument;
using static Darovi.Art.Pose;
using static Darovi.Engine.Maths;

namespace Darovi.Art;

/// <summary>Five seconds of clowning: the zoz's moves, the things that it plays with, and the band. Each ends in a ta-da.</summary>
public sealed record ClownRoutine(Clip Moves, Func<Node> Props, Sound Music)
{
    /// <summary>How long every routine lasts.</summary>
    public const float Seconds = 5;

    /// <summary>When the last pose is struck.</summary>
    public const float Finale = 4.1f;

    /// <summary>
    /// These are seconds, but for HeadTop and BallRadius, which are lengths. Poses, props and
    /// sounds share them, so a change here moves all three together; the bare times among the key
    /// poses must then be checked by hand.
    /// </summary>
    const float Throws = 0.3f, LastThrow = 2.1f, FirstBonk = 2.9f, BonkEvery = 0.22f, HeadTop = 0.78f;
    const float BallRadius = 0.13f, TakeOff = 2.8f, Landing = 3.7f, FaceEvery = 1.05f;

    /// <summary>
    /// These poses and the meshes below must stand before All, whose initialiser calls the three
    /// acts and reads the poses at once.
    /// </summary>
    static readonly Pose
        Beaming = Rest with { Open = 0.6f, Brows = 0.5f, Wag = 0.7f },
        TaDa = Beaming with { Paws = Reach.Up, Squint = 1, Open = 1, Blush = 0.7f, Stretch = 0.04f, HeadTurn = new(6, 0, 6), RightToes = 35 };

    static readonly Mesh[] JugglingBalls = [.. new[] { Cherry, Sun, Sky }.Select(colour => Shape.Ball(0.05f).Paint(colour).Shiny().ToMesh())];

    static readonly Mesh BigBall = Shape.Of(
        Shape.Ball(BallRadius).Paint(Sky),
        Shape.Torus(BallRadius - 0.012f, 0.02f).Paint(White).Turned(90, 0, 0).At(0, 0, -0.03f),
        Shape.Extrude(Figure.Star(0, 0, 7), 0.04f).Paint(Sun).At(0, 0, 0.012f - BallRadius)).Shiny().ToMesh();

    /// <summary>The routines: juggling, balancing a ball and pulling faces.</summary>
    public static IReadOnlyList<ClownRoutine> All { get; } = [Juggling(), Balancing(), PullingFaces()];

    /// <summary>Three balls go round, then up, then down on its head.</summary>
    static ClownRoutine Juggling()
    {
        var busy = Beaming with { Paws = new(0.24f, 0.3f, -0.2f), Gaze = new(0, 0.9f), HeadTurn = new(9, 0, 0), Open = 0.3f, Tongue = 0.6f };
        var puzzled = Rest with { Paws = Reach.Out, Gaze = new(0, 1), HeadTurn = new(14, 0, 0), Pucker = 1, Open = 0.4f, Wide = 0.8f, Brows = 1, Smile = 0 };
        var bonked = Rest with { Paws = Reach.Ear, Lids = 1, Grin = 1, Smile = -0.4f, Ears = new(50, 0), Stretch = -0.07f };
        var reeling = Rest with { Paws = Reach.Out, Dizzy = 1, Tongue = 1, Open = 0.4f, Ears = new(35, 0) };
        // A pose is held by giving it twice, at the start and end of its stay. The change to
        // bonked straddles the first hit, from 2.85 to 2.95. Tossing waves at 0.5 / 0.3 a second,
        // one cycle in 0.6 seconds or two throws, so the paws take turns; the squash waves once
        // per bonk.
        var moves = new Clip
            {
                { 0, busy }, { LastThrow, busy }, { 2.4f, puzzled }, { FirstBonk - 0.05f, puzzled }, { FirstBonk + 0.05f, bonked },
                { 3.4f, bonked }, { 3.55f, reeling }, { 3.95f, reeling }, { Finale + 0.2f, TaDa, Ease.Pop },
            }
            .With((pose, t) => Tossing(pose, Wave(t, 0.5f / Throws)), to: LastThrow + 0.2f)
            .With((pose, t) => pose with { Stretch = -0.07f + 0.05f * Wave(t - FirstBonk, 1 / BonkEvery, 0.6f) }, FirstBonk - 0.1f, 3.55f)
            .With((pose, t) => pose with { SpineTurn = new(7 * Wave(t, 2.2f, 0.25f), 0, 9 * Wave(t, 2.2f)) }, 3.4f, Finale);
        return new(
            moves,
            () => new Node().With(JugglingBalls.Select((ball, i) => ball.ToNode().Moving((node, t) => node.Position = JuggledBall(i, t)))),
            Band(tape => tape.Whoosh(LastThrow).Say(2.35f, 0.4f, "oo", [480, 640])
                .Repeat(FirstBonk, 3, BonkEvery, (at, i) => tape.Knock(at, 500 + 130 * i).Thud(at)).Tweet(3.55f)));
    }

    /// <summary>It teeters on a ball, is thrown off, and turns that into a somersault.</summary>
    static ClownRoutine Balancing()
    {
        // The top of the ball, less a little so that the feet press into it.
        Vector3 aloft = new(0, 2 * BallRadius - 0.015f, 0);
        var proud = Beaming with { Move = aloft, Paws = Reach.Out, Feet = new(-0.03f, 0, 0) };
        var scared = proud with { Wide = 1, Worry = 1, Smile = -0.5f, Open = 0.8f, Gaze = new(0, -0.7f) };
        var tucked = Beaming with { Move = aloft, Paws = Reach.Chest, Feet = new(0, 0.06f, -0.04f), Squint = 1 };
        var landed = Rest with { Paws = Reach.Out, Hips = new(0, -0.05f, 0), Stretch = -0.12f, Wide = 1, Pucker = 1 };
        // The order of the added functions matters: the teeter overwrites the sideways move, and
        // the somersault then adds its own to the result. The tucked pose falls from the ball's
        // height to 0 by Landing.
        var moves = new Clip
            {
                { 0, proud }, { 1.2f, proud }, { 1.8f, scared }, { TakeOff, scared }, { 3, tucked },
                { Landing, tucked with { Move = default }, Ease.In }, { Landing + 0.1f, landed }, { 3.95f, landed }, { Finale + 0.2f, TaDa, Ease.Pop },
            }
            .With((pose, t) => pose with
            {
                Move = pose.Move with { X = Teeter(t) },
                SpineTurn = new(0, 0, 170 * Teeter(t)),
                LeftPaw = pose.LeftPaw.Nudged(0, 0.9f * Teeter(t) + 0.012f * t * Wave(t, 5)),
                RightPaw = pose.RightPaw.Nudged(0, -0.9f * Teeter(t) + 0.012f * t * Wave(t, 5)),
            }, to: TakeOff + 0.1f)
            .With((pose, t) => Somersault(pose, Progress(t, TakeOff, Landing)));
        return new(
            moves,
            () => new Node { Art.Props.Shadow(0.34f, 0.3f), BigBall.ToNode().At(0, BallRadius) }.Moving((ball, t) =>
            {
                // Until TakeOff the ball follows the same sway as the zoz. Then Math.Min freezes
                // the sway, and the ball rolls off at 1.3 a second from where it was.
                float x = Teeter(Math.Min(t, TakeOff)) + 1.3f * Math.Max(0, t - TakeOff);
                // Distance over radius gives the angle of a ball that rolls without slipping: 0.13
                // along is one radian, about 57 degrees. Child 0 is the shadow, which must not
                // roll, so keep the order of the two.
                ball.At(x, 0, -0.03f).Children[1].Roll = -float.RadiansToDegrees(x / BallRadius);
            }),
            Band(tape => tape.Say(1.6f, 1.1f, "uoouoouaa", [480, 620, 500, 700, 820], vibrato: 0.6f).Boing(TakeOff, 0.5f).Whoosh(3.1f, 0.5f).Thud(Landing)));
    }

    /// <summary>Peekaboo, with a sillier face each time.</summary>
    static ClownRoutine PullingFaces()
    {
        var hiding = Rest with { Paws = Reach.Eye with { Swell = 0.5f }, Lids = 1, Stretch = -0.06f, HeadTurn = new(-8, 0, 0), Ears = new(30, 10) };
        Pose[] faces =
        [
            Rest with { Paws = Reach.Cheek, Wide = 1, Pucker = 1, Open = 1, Brows = 1, Stretch = 0.09f, Ears = new(-12, 0) },
            Rest with { Paws = Reach.Hip, Grin = 1, Open = 0.3f, Doubt = 1, LeftLid = 1, HeadTurn = new(0, 12, -14), LeftEar = new(60, 0) },
            Rest with { Paws = Reach.Ear, Tongue = 1, Open = 0.7f, Dizzy = 1, HeadTurn = new(0, 0, 14), RightFoot = new(0.07f, 0.08f, 0) },
        ];
        var moves = new Clip { { 0, Beaming } };
        foreach (var (i, face) in faces.Index())
        {
            // The second face, for instance, starts at 1.05: hiding from 1.3 to 1.5, the face at
            // 1.65, held until 2.1. The third ends at 3.15, just before the pose at 3.4, so a
            // fourth would not fit.
            float at = i * FaceEvery;
            moves.Add(at + 0.25f, hiding);
            moves.Add(at + 0.45f, hiding);
            moves.Add(at + 0.6f, face, Ease.Pop);
            moves.Add(at + FaceEvery, face);
        }
        moves.Add(3.4f, Beaming with { Paws = Reach.Out, Squint = 1 });
        moves.Add(Finale, Beaming with { Paws = Reach.Out, Squint = 1 });
        moves.Add(Finale + 0.2f, TaDa, Ease.Pop);
        // Two whole turns, which end at angle 0 on the finale, so the last pose faces forwards.
        moves.With((pose, t) => pose with { Turn = new(0, 720 * Ease.Smooth(Progress(t, 3.25f, Finale)) % 360, 0) });
        // One noise per face; the count of 3 below must match both lists. The pops come at 0.5
        // into each round, between hiding and showing.
        string[] noises = ["buu", "hii", "blla"];
        return new(moves, () => new(), Band(tape => tape
            .Repeat(0.5f, 3, FaceEvery, (at, i) => tape.Pop(at).Say(at + 0.04f, 0.45f, noises[i], [520 + 70 * i, 720, 480 + 90 * i])).Whoosh(3.3f, 0.7f)));
    }

    static Sound Band(Action<Tape> antics) => Synth.Effect(Seconds, tape =>
    {
        var march = new Passage("C | G7 | F G7").Melody(Accordion, "G5 F#5 G5 E5 C5 E5 G5 C6 | B5 A#5 B5 G5 D5 F5 G5 B5 | A5 C6 A5 F5 G5 A5 B5 D6", 0.45f)
            .Chords(Banjo, ". x . x", 0.4f).Bass(Tuba, "1 . 5 .", 0.6f).Drums("k w k w", 0.4f);
        // Three bars of four beats are squeezed into 4.1 seconds, about 176 beats a minute, so
        // that the march stops just as the closing chord starts.
        antics(tape.Play(0, new Metre(3 * 4 * 60 / Finale), march));
        tape.Notes(Finale, Brass, "G4+C5+E5 C5+E5+G5 - - -", 0.14f, 0.6f).Hit(Finale + 0.14f, Drum.Cymbal)
            .Say(Finale, 0.14f, "ta", 520).Say(Finale + 0.16f, 0.55f, "daaa", [660, 790, 780]).Room();
    });

    static Pose Tossing(Pose pose, float beat) =>
        pose with { LeftPaw = pose.LeftPaw.Nudged(0, 0.05f * beat), RightPaw = pose.RightPaw.Nudged(0, -0.05f * beat), Gaze = new(0.5f * beat, 0.9f) };

    static Vector3 JuggledBall(int ball, float t)
    {
        // A flight lasts three throws, 0.9 seconds, so with three balls one leaves a paw every
        // 0.3.
        const float Flight = 3 * Throws, Paw = 0.24f, PawHeight = 0.36f, Ceiling = 1.9f;
        // Time since this ball's own bonk, negative beforehand; the bonks come at 2.9, 3.12 and
        // 3.34. The checks below run from the latest phase back to the earliest.
        float bonk = FirstBonk + ball * BonkEvery, after = t - bonk;
        // Starts at the top of the head, where the fall ends, and flies off in an arc: ball 0 to
        // one side, the others to the other side.
        if (after > 0) return new(after * (ball - 0.8f) * 1.1f, HeadTop + 1.6f * after - 3 * after * after, -0.16f + 0.2f * after);
        // The fall fills the last 0.4 seconds before the bonk. The jump from over a paw to over
        // the head goes unseen, because Ceiling is above the camera's view.
        if (t > LastThrow + 0.4f) return new(0, float.Lerp(Ceiling, HeadTop, Ease.In(1 + after / 0.4f)), -0.16f);

        // Ball 1 at 0.9 seconds has made 1.33 flights, so share is 0.33 and side is -1. Side flips
        // with each flight, so a ball sets off from the paw where it last landed. Time stops at
        // LastThrow to freeze the place from which the ball then rises.
        float flights = (Math.Min(t, LastThrow) + ball * Throws) / Flight, share = flights % 1, side = ((int)flights + ball) % 2 * 2 - 1;
        var juggled = new Vector3(side * Paw * (1 - 2 * share), PawHeight + 0.78f * Ease.Hop(share), -0.3f);
        return Vector3.Lerp(juggled, juggled with { Y = Ceiling }, Progress(t, LastThrow, LastThrow + 0.4f));
    }

    /// <summary>
    /// The sway widens from 0.02 at the start to 0.104 at TakeOff. Body, paws and ball all use it,
    /// which keeps them together.
    /// </summary>
    static float Teeter(float t) => (0.02f + 0.03f * t) * Wave(t, 1.1f);

    /// <summary>One turn about the belly, in the air.</summary>
    static Pose Somersault(Pose pose, float share)
    {
        const float Belly = 0.42f, Height = 0.22f;
        // The remainder brings a finished turn back to 0, the angle at which it began.
        float degrees = 360 * Ease.Smooth(share) % 360;
        var (sin, cos) = float.SinCosPi(degrees / 180);
        // The pose turns about its origin at the feet, so the move puts the belly back where the
        // turn took it from: upside down, at 180 degrees, that is a lift of 0.84. The hop comes on
        // top.
        return pose with { Turn = new(0, 0, degrees), Move = pose.Move + new Vector3(Belly * sin, Belly * (1 - cos) + Height * Ease.Hop(share), 0) };
    }
}
