namespace Darovi.Game;

/// <summary>The how-to that a game opens with. Its button or the back key starts the game, and a restart skips it.</summary>
/// <param name="game">Kept disabled until the player is ready.</param>
public class StartScreen(string button, Behaviour game) : ArcadeScreen
{
    /// <summary>A panel over the waiting game.</summary>
    public Node Build(string name, ArcadeText title, Node rules)
    {
        game.Enabled = false;
        return new DialogFrame(title)
        {
            Extra = rules,
            ExtraHeight = HowTo.CardHeight + 0.4f,
            Buttons = [Words.Button(button, Icons.Play, ArcadeText.Play, Leaf, 230, 76)],
        }.Build(name, this).ShownIf(true);
    }

    /// <summary>Rules one below another, each a picture beside a line of text.</summary>
    public static Node Rules(params (ArcadeText Text, Node Picture)[] rows)
    {
        float pitch = HowTo.CardHeight / rows.Length;
        return new Node().With(rows.Select((row, i) => new Node
        {
            new Sprite(Ui.Well(396, pitch * Picture.DotsPerUnit - 12)),
            new Node { row.Picture }.At(-1.05f, 0),
            Words.Label(row.Text, Ui.Print(25, 200, 90)).At(0.9f, 0),
        }.At(0, ((rows.Length - 1) / 2f - i) * pitch)));
    }

    /// <inheritdoc/>
    protected override Action? ActionOf(string name) => name == button ? UpaliGamePlay : null;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Arcade.MayPause = false;
        if (Arcade.Restarted) UpaliGamePlay();
    }

    /// <inheritdoc/>
    protected override void OnBack() => UpaliGamePlay();

    /// <summary>Makes way for the game.</summary>
    void UpaliGamePlay() => (Node.On, Arcade.MayPause, game.Enabled) = (false, true, true);
}
