namespace Darovi.Game;

/// <summary>The look of rock-paper-scissors: three hands to choose from, which give way to the two that were picked.</summary>
public sealed class HandGameLayout
{
    const float Row = -3.95f;

    /// <summary>When the pet has counted to three and its paw comes out.</summary>
    const float RevealSeconds = 1.5f;

    /// <summary>In the order of <see cref="HandSign"/>.</summary>
    static readonly (string Button, Drawing Hand, Colour Colour, float X)[] Signs =
        [("PapirDugme", Emblems.Paper, Ocean, 0), ("KamenDugme", Emblems.Rock, Orange, -1.75f), ("MakazeDugme", Emblems.Scissors, Berry, 1.75f)];

    readonly Node PKMDugmici = new Node("PKMDugmici").With(Signs.Select((sign, i) =>
        new Node { Ui.PopIn(0.06f * i, Ui.Pressable(sign.Button, new BallCollider(0.76f), Plate(i))) }.At(sign.X, Row)));

    readonly Node IgracIkonice = Picks("IgracIkonice", 0), TrombelIkonice = Picks("TrombelIkonice", RevealSeconds);
    readonly Node playersTrophy = Trophy(), petsTrophy = Trophy();
    readonly Node picks;

    HandGameLayout() => picks = new Node("Picks")
    {
        Side(-1, IgracIkonice, Ui.Disc(Teal, 26, Icons.Person).ToNode(), playersTrophy),
        Side(1, TrombelIkonice, FlatZoz.Head(FlatMood.Happy).ToNode().Scaled(0.3f), petsTrophy),
    }.Hidden();

    /// <summary>The hint that shows how the game is played.</summary>
    public Node pkmTutorijal { get; } = new Node("pkmTutorijal") { Ui.PopIn(0.2f, Help()) }.At(0, 2.55f);

    /// <summary>The coin that a win pays.</summary>
    public CoinGift Prize { get; } = new(Sfx.CoinWon, interval: null);

    /// <summary>Builds the table and the HUD of the game.</summary>
    public static (Node Set, Node Hud) Build()
    {
        var layout = new HandGameLayout();
        return (new ContestSet().Node, new("11PapirKamenMakaze")
        {
            new PapirKamenMakazeSoba(layout),
            layout.PKMDugmici,
            layout.picks,
            layout.pkmTutorijal,
            Ui.CloseButton("ClosePKMDugme").At(2.36f, 4.5f),
            layout.Prize.WithCounter(),
        });
    }

    /// <summary>Offers the three hands again.</summary>
    public void ShowChoices() => (PKMDugmici.On, picks.On) = (true, false);

    /// <summary>Shows the hands that the player and the pet picked.</summary>
    public void ShowPicks(HandSign players, HandSign pets)
    {
        IgracIkonice.ShowOnly((int)players);
        TrombelIkonice.ShowOnly((int)pets);
        Crown(player: false, pet: false);
        (PKMDugmici.On, picks.On, pkmTutorijal.On) = (false, true, false);
    }

    /// <summary>Gives the winner's hand a trophy.</summary>
    public void Crown(bool player, bool pet) => (playersTrophy.On, petsTrophy.On) = (player, pet);

    static Node Plate(int sign) => new() { Ui.Disc(Signs[sign].Colour, 70).ToNode(), Signs[sign].Hand.ToNode() };

    static Node Picks(string name, float delay) => new Node(name).With(Signs.Select((_, i) => Ui.PopIn(delay, Plate(i))));

    static Node Trophy() => Ui.PopIn(0, Ui.Bobbing(Emblems.Trophy.ToNode().Scaled(0.8f)));

    static Node Side(int side, Node hands, Node owner, Node trophy) => new Node
    {
        Ui.Disc(DeepFur, 62, Icons.Question).ToNode(),
        hands,
        owner.At(side * 0.85f, -0.42f),
        new Node { trophy }.At(side * 0.72f, 0.62f),
    }.At(side * 1.2f, Row);

    /// <summary>A card on which each hand points at the one that it beats.</summary>
    static Node Help()
    {
        HandSign[] chain = [HandSign.Rock, HandSign.Scissors, HandSign.Paper, HandSign.Rock];
        return Ui.Pressable("TutorialPKMDugme", 500, 250,
        [
            Ui.Panel(490, 230, Orange).ToNode(),
            Words.Title(UiText.HandGameTitle, Orange, 380).At(0, 1.15f),
            .. chain.Select((hand, i) => Plate((int)hand).At((i - 1.5f) * 1.15f, 0.22f).Scaled(0.56f)),
            .. chain.Skip(1).Select((_, i) => Ui.Icon(Icons.Right, 13, Leaf).ToNode().At((i - 1) * 1.15f, 0.22f)),
            Words.Label(UiText.HandGameHelp, Ui.Print(22, 400, 66)).At(0, -0.58f),
            Ui.Disc(Leaf, 25, Icons.Check).ToNode().At(2.2f, -1.05f),
        ]);
    }
}
