/*
 * Builds Snake's node tree. One run is made first and handed both to the show that displays it and
 * to the controller, which the hand controls and the screen flow then share. The pad's buttons,
 * the swipe hint's arrows and its moving hand all follow the one Pad table.
 */
using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>Where everything is in Snake.</summary>
static class SnakeLayout
{
    const float BlanketY = -Garden.BlanketY / Picture.DotsPerUnit, SwipeSeconds = 0.9f;

    static readonly Vector2 PadReach = new(1.02f, 0.64f);

    static readonly (SmerKretanja Direction, Figure Icon, Colour Colour)[] Pad =
    [
        (SmerKretanja.Gore, Icons.Up, Sky), (SmerKretanja.Desno, Icons.Right, Leaf),
        (SmerKretanja.Dole, Icons.Down, Orange), (SmerKretanja.Levo, Icons.Left, Berry),
    ];

    public static Node Build(App app)
    {
        var run = new SnakeRun(Garden.Columns, Garden.Rows, app.Stage.Chance);
        var show = new SnakeShow(run);
        var game = new KontrolaMatriceExpert(run, show);
        // The children stand in the order of ControlScheme (buttons, swipes, taps), because the
        // chosen scheme's number picks the child to show.
        var schemes = new Node("Schemes") { Ui.PopIn(0, [.. Pad.Select(Button)]), SwipeHint(), TapHint() }.At(0, BlanketY);
        var instructions = new Node("objasnjenjePocetak")
        {
            HowTo.Card(ArcadeText.SnakeSteer, SnakeCues.Lesson()),
            Party.Swaying(HowTo.Caption(ArcadeText.TapToPlay), 2).At(0, -2.4f),
        }.At(0, 1.4f);

        var controls = new Node("Kontrole")
        {
            new Upravljanjekontrola(game, schemes, instructions),
            schemes,
            Ui.Button(Upravljanjekontrola.SchemeButton, Icons.Gamepad, DeepFur, 27).At(2.32f, -2.72f),
        };
        return new("Snake")
        {
            Garden.Build(),
            show.Node.With(game),
            controls,
            new Node(nameof(KontrolaProtokaKrozEkraneZmija)) { new KontrolaProtokaKrozEkraneZmija(game, controls) },
            new Node(nameof(KomunikacijaZmija)) { new KomunikacijaZmija() },
            new Node(nameof(Muzika)) { new Muzika(ZvuciSveZmija.Tunes[0], ZvuciSveZmija.Tunes[1]) },
            instructions,
            Ui.Camera().With(ArcadeLayout.Build(MiniGame.Snake, howTo: SnakeCues.Lesson)),
        };
    }

    static Vector2 Way(SmerKretanja direction) => new(direction.Offset().X, direction.Offset().Y);

    /// <summary>
    /// The button is named after its direction, and Upravljanjekontrola parses that name back when
    /// the button is touched.
    /// </summary>
    static Node Button((SmerKretanja Direction, Figure Icon, Colour Colour) key) =>
        Ui.Button(key.Direction.ToString(), key.Icon, key.Colour, 52).At(new(Way(key.Direction) * PadReach, 0));

    /// <summary>
    /// Up, (0, 1), gives a turn of 0 degrees and right, (1, 0), gives -90, so the drawing has to
    /// point up when unturned.
    /// </summary>
    static Node Arrow(Vector2 way, float reach) =>
        ArcadeArt.Arrow.ToNode().Scaled(0.7f).At(new(way * reach, 0)).Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));

    /// <summary>
    /// Each direction has 0.9 seconds. At t = 1.0 the quotient is 1.11, so the hand follows entry
    /// 1, right, and is 0.11 into its slot. The factor 1.5 brings the ease's input to 1 after 0.6
    /// seconds.
    /// </summary>
    static Node SwipeHint() => Ui.PopIn(0,
    [
        .. Pad.Select(key => Arrow(Way(key.Direction), 0.85f)),
        Emblems.PointingHand.ToNode().Scaled(0.7f).With(new Motion((hand, t) =>
            hand.XY = Way(Pad[(int)(t / SwipeSeconds) % Pad.Length].Direction) * 0.7f * Ease.Smooth(t / SwipeSeconds % 1 * 1.5f))),
    ]);

    static Node TapHint() => Ui.PopIn(0,
        SnakePieces.Beads[5].ToNode().Scaled(1.5f).At(-1.16f, 0),
        SnakePieces.Beads[1].ToNode().Scaled(1.5f).At(-0.83f, 0),
        SnakePieces.Heads[0].ToNode().Scaled(1.5f).At(-0.4f, 0),
        Arrow(Vector2.UnitY, 0.78f),
        Arrow(-Vector2.UnitY, 0.78f),
        Pointing.Tap().Scaled(0.7f).With(new Motion((hand, t) => hand.At(0.62f, t / SwipeSeconds % 2 < 1 ? 0.8f : -0.45f))));
}
