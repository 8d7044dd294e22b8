/*
 * Builds the HUD and the dialogs around a mini-game and joins them to the Arcade that runs them.
 * Build makes the HUD, the pause screen and the how-to page up front, together with the scene. The
 * revive offer and the end screen come later, when Arcade asks for them on a loss or at the
 * finish, since the end screen needs the settled result. GameTerms supplies the wording and the
 * button names that depend on the game.
 */
namespace Darovi.Game;

/// <summary>What the arcade frame looks like.</summary>
public static class ArcadeLayout
{
    /// <summary>Notices lie under the score, above the top of each game's first card.</summary>
    const float NoticeY = 3.63f;

    /// <summary>The whole frame, to hang under the scene's <see cref="Ui.Camera"/>.</summary>
    /// <param name="music">Loops while the game is played.</param>
    /// <param name="howTo">Builds what the pause screen's question mark shows: pictures on 4 by 3 units around their origin.</param>
    /// <param name="hudExtras">Shown and hidden with the HUD.</param>
    public static Node Build(MiniGame game, Sound? music = null, Func<Node>? howTo = null, params Node[] hudExtras)
    {
        var hud = ArcadeHud.Build(hudExtras);
        var speaker = new Speaker(music) { Loops = true, PlaysAtOnce = true };
        var terms = GameTerms.Of(game);
        // The how-to pictures are built here, once, and not each time the page opens. The page has
        // to exist before the pause screen, which takes it. Without a howTo it stays null, and an
        // empty node fills its place in the tree below.
        var howToPage = howTo is null ? null : HowToPage(howTo(), terms);
        var pause = Pause(howToPage, terms);
        var loader = LoadingScreen.For<LoaderGlavna>();
        // Arcade must hold the very speaker, pause screen and loader that hang in this tree,
        // because it pauses that music and switches those nodes on and off.
        return new Node("Arcade")
        {
            speaker,
            new NoticeBand(NoticeY),
            new Arcade(game, hud, speaker, pause, loader),
            new Preload().Want(pause),
            hud.Node,
            pause,
            howToPage ?? [],
            loader,
        }.At(0, 0, 10).OnLayer(Layers.Screen);
    }

    /// <summary>
    /// Arcade.Lose asks for this at most once a run, and adds it to the frame before the delay that
    /// precedes showing it. Math.Abs turns both halves of the wave into growth, so the heart swells
    /// from 1.15 and never shrinks below that.
    /// </summary>
    internal static Node ReviveOffer(GameTerms terms) => new DialogFrame(ArcadeText.ReviveTitle)
    {
        Colour = Berry,
        Picture = new()
        {
            FlatZoz.Head(FlatMood.Dizzy).ToNode().Scaled(0.62f).At(-0.85f, -0.2f),
            new Node { new Sprite(Emblems.Heart), new Motion((heart, t) => heart.Scaled(1.15f + 0.15f * Math.Abs(Maths.Wave(t, 0.8f)))) }.At(1, -0.05f),
        },
        Extra = new()
        {
            Words.Label(terms.Promise, Ui.Print(38, 390, 54) with { Fill = Berry }).At(0, 0.42f),
            Words.Label(ArcadeText.ReviveOffer, Ui.Print(25, 390, 76)).At(0, -0.25f),
        },
        ExtraHeight = 1.6f,
        Buttons = [Words.Button("NoDugme", Icons.Close, ArcadeText.No, Coral), Words.Button("YesDugme", Icons.Video, ArcadeText.Yes, Leaf)],
    }.Build("ReviveEkran", new ReviveEkran());

    /// <summary>
    /// Arcade calls this after settling the run, so the figures are final. It reads its EndScreen
    /// for the rules only once Finished has been raised, so a handler of that event can still swap
    /// them.
    /// </summary>
    internal static Node End(RunResult result, GameTerms terms, KrajIgrice rules)
    {
        var screen = new DialogFrame(result.IsNewBest ? ArcadeText.NewBest : ArcadeText.RunOver)
        {
            Colour = result.IsNewBest ? Orange : DeepFur,
            Picture = new()
            {
                new Node { new Sprite(ArcadeArt.Rays), new Motion((rays, t) => rays.Roll = -20 * t) }.Scaled(0.85f),
                (result.IsNewBest ? FlatZoz.Cheering : FlatZoz.Waving).ToNode().Scaled(0.51f),
            },
            Extra = new()
            {
                Words.Label(ArcadeText.Score, Ui.Print(22, 300)).At(0, 1.58f),
                Ui.Text(new($"{result.Score}{terms.Unit}", Ui.Letters(72, 380) with { Fill = Sun })).Named("FinalScore").At(0, 0.95f),
                new Node
                {
                    Tally(Emblems.Trophy,
                        Words.Label(ArcadeText.Best, Ui.Print(17, 108)).At(0.32f, 0.22f),
                        Number($"{result.Best}{terms.Unit}").At(0.32f, -0.12f)).At(-1.02f, 0),
                    Tally(Emblems.CoinPile, Number($"+{result.Coins}").At(0.32f, 0)).At(1.02f, 0),
                }.InReadingOrder().At(0, -0.1f),
                Ui.Button("QuitDugme", Icons.Home, Coral, 38).At(-1.4f, -1.35f).With(new MoveIfChild(-0.8f)),
                Ui.Button("RestartDugme", Icons.Replay, Leaf, 52).At(0, -1.35f).With(new MoveIfChild(0.65f)),
                Ui.Button("LeaderboardDugme", Icons.Podium, Sky, 38).At(1.4f, -1.35f).With(new DisableIfChild()),
            },
            ExtraHeight = 4.1f,
        }.Build("KrajEkran", rules);
        return result.IsNewBest ? screen.With(Party.Confetti()) : screen;
    }

    static Node Tally(Drawing emblem, params Node[] lines) =>
        new Node { new Sprite(Ui.Well(192, 88)), emblem.ToNode().Scaled(0.58f).At(-0.58f, 0), lines }.InReadingOrder();

    static Node Number(string text) => Ui.Text(new(text, Ui.Print(32, 112)));

    /// <summary>
    /// With a null howToPage the row holds two buttons, home and restart; otherwise a third, the
    /// question mark, joins them.
    /// </summary>
    static Node Pause(Node? howToPage, GameTerms terms) => new DialogFrame(ArcadeText.Paused)
    {
        Close = "ResumeDugme1",
        Picture = ArcadeArt.Dozing(),
        Extra = Ui.Button(terms.ResumeButton, Icons.Play, Leaf, 56),
        ExtraHeight = 1.5f,
        Buttons =
        [
            Ui.Button(terms.ExitButton, Icons.Home, Coral, 38),
            Ui.Button("RestartDugme", Icons.Replay, Orange, 38),
            .. howToPage is null ? [] : new[] { Ui.Button("HowToDugme", Icons.Question, Sky, 38) },
        ],
    }.Build("PauzaEkran", new PauseScript(howToPage));

    /// <summary>
    /// Its PauseScript gets no further page, and the resume button has the same name as on the
    /// pause screen.
    /// </summary>
    static Node HowToPage(Node pictures, GameTerms terms) => new DialogFrame(ArcadeText.Paused)
    {
        Extra = pictures,
        ExtraHeight = HowTo.CardHeight,
        Buttons = [Ui.Button(terms.ResumeButton, Icons.Play, Leaf, 40)],
    }.Build("sveMasterTut", new PauseScript());
}
