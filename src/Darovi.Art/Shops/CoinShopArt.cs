namespace Darovi.Art;

/// <summary>The coin shop's gold.</summary>
public static class CoinShopArt
{
    /// <summary>Coins beyond counting.</summary>
    public static Node Heap() => new()
    {
        Ui.Well(220, 70).ToNode(),
        Enumerable.Range(-1, 3).Select(i => Emblems.CoinPile.ToNode().Scaled(0.58f).At(i * 0.66f, 0.02f)),
    };

    /// <summary>An open chest among bags and piles, twinkling.</summary>
    public static Node Treasure() => new()
    {
        ((int[])[-1, 1]).Select(side => new Node
        {
            Emblems.CoinPile.ToNode().Scaled(0.85f).At(side * 2.2f, -0.42f),
            Emblems.CoinBag.ToNode().Scaled(1.05f).At(side * 1.3f, -0.28f),
        }),
        Party.Swaying(Emblems.ChestOpen.ToNode().Scaled(1.4f), 2).At(0, -0.06f),
        new Node { new Particles(Specks.Sparkle) { Rate = 5, Speed = (0.1f, 0.4f), Size = (0.2f, 0.42f), Source = new(5, 1, 0), Spin = 90 } },
    };
}
