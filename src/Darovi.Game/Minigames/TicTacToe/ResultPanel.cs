namespace Darovi.Game.TicTacToe;

/// <summary>Says who has won and what it paid. It lies below the grid, so that the winning line stays in view.</summary>
public sealed class ResultPanel
{
    const float Width = 536, Height = 132;

    readonly Sprite badge = new();
    readonly Label porukaCoins = new("", Ui.Letters(30, 60) with { Fill = Sun });
    readonly Node captions, wonCoins;

    /// <summary>Builds the panel, hidden.</summary>
    public ResultPanel()
    {
        captions = new()
        {
            Words.Label(ArcadeText.Wins, Ui.Print(36, 160, 90)).Named("PobedioText").At(-0.62f, 0),
            Words.Label(ArcadeText.Draw, Ui.Print(32, 240, 90)).Named("NereshenoText").At(-0.18f, 0),
        };
        wonCoins = Ui.PopIn(0.2f, Emblems.Coin.ToNode().Scaled(0.56f).At(0, 0.13f), Ui.Text(porukaCoins).At(0, -0.24f)).Named("WonCoins").At(0.62f, 0);
        Node = Ui.PopIn(0,
            Ui.Panel(Width, Height).ToNode().With(new BoxCollider(Width / Picture.DotsPerUnit, Height / Picture.DotsPerUnit)),
            Party.Swaying(new Node { badge }.Scaled(0.72f), 8).At(-1.95f, 0),
            captions,
            wonCoins,
            Words.Button("OkDugme", Icons.Check, ArcadeText.Ok, Leaf, 132, 66).At(1.76f, 0)).Named("Poruka").Hidden();
    }

    /// <summary>The panel's node.</summary>
    public Node Node { get; }

    /// <summary>Where the coins that were won set out from.</summary>
    public Vector3 CoinsPlace => Node.Position + wonCoins.Position;

    /// <summary>Shows the winner, or a draw.</summary>
    public void Show(Mark winner)
    {
        badge.Picture = Polje.PictureOf(winner);
        captions.ShowOnly(winner == Mark.Empty ? 1 : 0);
        (wonCoins.On, Node.On) = (false, true);
    }

    /// <summary>Shows the coins won.</summary>
    public void ShowCoins(int coins) => (porukaCoins.Text, wonCoins.On) = ($"+{coins}", true);
}
