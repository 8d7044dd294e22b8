namespace Darovi.Game;

/// <summary>What the arcade frame looks like.</summary>
public static class ArcadeLayout
{
    /// <summary>The whole frame, to hang under the scene's <see cref="Ui.Camera"/>.</summary>
    /// <param name="music">Loops while the game is played.</param>
    /// <param name="howTo">Builds what the pause screen's question mark shows: pictures on 4 by 3 units around their origin.</param>
    /// <param name="hudExtras">Shown and hidden with the HUD.</param>
    public static Node Build(MiniGame game, Sound? music = null, Func<Node>? howTo = null, params Node[] hudExtras)
    {
        var hud = ArcadeHud.Build(hudExtras);
        var speaker = new Speaker(music) { Loops = true, PlaysAtOnce = true };
        var howToPage = howTo is null ? null : HowToPage(howTo());
        var pause = Pause(howToPage);
        var loader = LoadingScreen.For<LoaderGlavna>();
        return new Node("Arcade")
        {
            speaker,
            new Arcade(game, hud, speaker, pause, loader),
            new Preload().Want(pause),
            hud.Node,
            pause,
            howToPage ?? [],
            loader,
        }.At(0, 0, 10).OnLayer(Layers.Screen);
    }

    internal static Node ReviveOffer() => new DialogFrame(ArcadeText.ReviveTitle)
    {
        Colour = Berry,
        Picture = new()
        {
            FlatZoz.Head(FlatMood.Dizzy).ToNode().Scaled(0.62f).At(-0.85f, -0.2f),
            new Node { new Sprite(Emblems.Heart), new Motion((heart, t) => heart.Scaled(1.15f + 0.15f * Math.Abs(Maths.Wave(t, 0.8f)))) }.At(1, -0.05f),
        },
        Message = ArcadeText.ReviveOffer,
        Buttons = [Words.Button("NoDugme", Icons.Close, ArcadeText.No, Coral), Words.Button("YesDugme", Icons.Video, ArcadeText.Yes, Leaf)],
    }.Build("ReviveEkran", new ReviveEkran());

    internal static Node End(RunResult result, float buttonDelay)
    {
        var buttons = Ui.PopIn(0,
            Ui.Button("QuitDugme", Icons.Home, Coral, 38).At(-1.4f, 0),
            Ui.Button("RestartDugme", Icons.Replay, Leaf, 52),
            Ui.Button("LeaderboardDugme", Icons.Podium, Sky, 38).At(1.4f, 0));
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
                Words.Label(ArcadeText.Score, Ui.Print(22, 300)).At(0, 1.68f),
                Ui.Text(new($"{result.Score}", Ui.Letters(72, 380) with { Fill = Sun })).Named("FinalScore").At(0, 1.05f),
                Figure(Emblems.Trophy, Words.Label(ArcadeText.Best, Ui.Print(17, 108)).At(0.32f, 0.22f), Number($"{result.Best}").At(0.32f, -0.12f))
                    .At(-1.02f, 0),
                Figure(Emblems.CoinPile, Number($"+{result.Coins}").At(0.32f, 0)).At(1.02f, 0),
                new Node { buttons }.At(0, -1.25f),
            },
            ExtraHeight = 3.9f,
        }.Build("KrajEkran", new KrajIgrice(buttons, buttonDelay));
        return result.IsNewBest ? screen.With(Party.Confetti()) : screen;
    }

    static Node Figure(Drawing emblem, params Node[] lines) => new() { new Sprite(Ui.Well(192, 88)), emblem.ToNode().Scaled(0.58f).At(-0.58f, 0), lines };

    static Node Number(string text) => Ui.Text(new(text, Ui.Print(32, 112)));

    static Node Pause(Node? howToPage) => new DialogFrame(ArcadeText.Paused)
    {
        Close = "ResumeDugme1",
        Picture = FlatZoz.Head(FlatMood.Asleep).ToNode().Scaled(0.66f).At(0, -0.2f).With(new Node
        {
            new Particles(Specks.Zed)
            {
                Rate = 1.1f, Direction = -35, Spread = 8, Life = (1.6f, 1.6f), Speed = (0.7f, 0.8f), EndSize = 2.4f, Colours = [Sky], Unscaled = true,
            },
        }.At(1.3f, 0.1f)),
        Extra = Ui.Button("ResumeDugme", Icons.Play, Leaf, 56),
        ExtraHeight = 1.5f,
        Buttons =
        [
            Ui.Button("ExitDugme", Icons.Home, Coral, 38),
            Ui.Button("RestartDugme", Icons.Replay, Orange, 38),
            .. howToPage is null ? [] : new[] { Ui.Button("HowToDugme", Icons.Question, Sky, 38) },
        ],
    }.Build("PauzaEkran", new PauseScript(howToPage));

    static Node HowToPage(Node pictures) => new DialogFrame(ArcadeText.Paused)
    {
        Extra = pictures,
        ExtraHeight = HowTo.CardHeight,
        Buttons = [Ui.Button("ResumeDugme", Icons.Play, Leaf, 40)],
    }.Build("sveMasterTut", new PauseScript());
}
