namespace Darovi.Art;

/// <summary>A coin with the balance beside it. The node's place is the coin's, and the pill grows to the right.</summary>
public sealed class CoinPill
{
    static readonly float[] Widths = [92, 106, 122, 148, 178];
    static readonly Drawing[] Pills = Array.ConvertAll(Widths, width => Ui.Lozenge(DeepFur, width, 36));

    readonly Sprite pill = new();
    readonly Node body = new(), text;

    /// <summary>A pill that shows the balance; with <paramref name="opensShop"/> it has a plus, for a button that opens the coin shop.</summary>
    public CoinPill(string name = "CoinsHolderDugme", bool opensShop = true)
    {
        text = Ui.Text(Number);
        var plus = Ui.Disc(Leaf, 9, Icons.Plus).ToNode().At(0.2f, -0.2f).ShownIf(opensShop);
        Node = Ui.Pressable(name, new BoxCollider(1.7f, 0.64f) { Centre = new(0.55f, 0, 0) }, body.With(pill), text, Emblems.Coin.ToNode().Scaled(0.58f), plus);
        Size = 1;
    }

    /// <summary>The button itself.</summary>
    public Node Node { get; }

    /// <summary>The balance, as it is shown.</summary>
    public Label Number { get; } = new("", Ui.Letters(22, 60));

    /// <summary>Which of its widths it has, from 0.</summary>
    public int Size
    {
        set
        {
            (pill.Picture, body.X, text.X) = (Pills[value], Widths[value] / 200, (Widths[value] + 24) / 200);
            Number.Lettering = Number.Lettering with { Width = Widths[value] - 42 };
        }
    }
}
