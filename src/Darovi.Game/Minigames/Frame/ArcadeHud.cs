namespace Darovi.Game;

/// <summary>The strip along the top of a game: the run's coins, its score and the pause button.</summary>
public sealed class ArcadeHud : ArcadeScreen
{
    const float Row = 4.52f, Side = 2.36f;

    readonly Counter score = new(Ui.Letters(56, 210)), coins = new(Ui.Letters(24, 56));

    ArcadeHud() { }

    /// <summary>The pause button.</summary>
    public Node PauseButton { get; } = Ui.Button("PauzaDugme", Icons.Pause, Orange, 29).At(Side, Row);

    /// <inheritdoc/>
    protected override bool TakesBack => false;

    /// <summary>The HUD: the score, the coins and the pause button, with anything that a game adds.</summary>
    public static ArcadeHud Build(params Node[] extras)
    {
        var hud = new ArcadeHud();
        _ = new Node("HUD")
        {
            hud,
            Ui.Lozenge(DeepFur, 100, 36).ToNode().At(0.5f - Side, Row),
            Emblems.Coin.ToNode().Scaled(0.56f).At(-Side, Row),
            hud.coins.Node.At(0.62f - Side, Row),
            hud.score.Node.Named("Score").At(0, Row),
            hud.PauseButton,
            extras,
        };
        return hud;
    }

    /// <summary>Shows the score.</summary>
    public void ShowScore(int points) => score.Show(points);

    /// <summary>Shows the coins won.</summary>
    public void ShowCoins(int count) => coins.Show(count);

    /// <inheritdoc/>
    protected override Action? ActionOf(string button) => button == PauseButton.Name ? Arcade.UpaliPauzu : null;
}
