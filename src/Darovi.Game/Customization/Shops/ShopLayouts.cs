/*
 * Builds the node trees of the coin shop and the fridge and hands their behaviours the nodes that
 * they steer. Clicks are told apart by node name, so the names given here must match those that
 * OnClick compares or parses. Prices and rewards are written into labels once, at building.
 */
namespace Darovi.Game;

/// <summary>The coin shop and the fridge.</summary>
public static class ShopLayouts
{
    const float OfferWidth = 470, OfferHeight = 190;

    /// <summary>The coin shop: a video, sharing the game, the newsletter, and the mini-games.</summary>
    public static Node CoinShop()
    {
        var video = Offer(ShopZaCoinsEkran.Video, Berry, Emblems.Clapperboard.ToNode(), UiText.VideoWatch, Reward(Komunikacija.dobitakVideo));
        // The label and the payment in PayForSharing use one constant, so the sum shown is the sum
        // paid.
        var share = Offer(ShopZaCoinsEkran.Share, Teal, Emblems.Envelope.ToNode(), UiText.ShareGame, Reward(ShopZaCoinsEkran.CoinsForSharing));
        var newsletter = Offer(ShopZaCoinsEkran.Newsletter, DeepFur, Emblems.Mailbox.ToNode(), NewsletterText.Offer, Reward(EmailSubscription.Reward));
        var games = Offer(ShopZaCoinsEkran.Games, Ocean, ConsoleIcon.Of(new PodesiIkonicuZaKonzolu(), 1.2f), ArcadeText.Play, CoinShopArt.Heap());
        // The screen gets the same three nodes that stand in the list, and switches them on and
        // off in PodesiDugmice. All are plain nodes, so the compiler won't notice a swapped order.
        // The games offer isn't passed, because it stays on.
        return ScreenFrame.Build("6ShopZaCoinsEkran", new ShopZaCoinsEkran(video, share, newsletter), UiText.CoinShopTitle, Sun, ShopZaCoinsEkran.Close,
            CoinShopArt.Treasure().At(0, -4.05f),
            CoinsHolderDugme.On(new("Balance", opensShop: false)).At(-0.65f, 3.42f).Scaled(1.25f),
            new Node("Dugmici") { new Lineup(0, -2.08f) { Fits = 3 }, video, share, newsletter, games }.At(0, -0.2f));
    }

    /// <summary>The fridge, with a shelf of potions and the basket.</summary>
    public static Node Fridge()
    {
        // A bottle's index is its potion's number, which holds while the enum runs from 0 without
        // gaps. The behaviour gets these same nodes, to start a bought potion's flight from its
        // place on the shelf.
        Node[] bottles = [.. Enum.GetValues<Potion>().Select(potion => Foods.Potions[(int)potion].ToNode().Scaled(FridgeArt.ShelfScale))];
        // Bought bottles become children of this behaviour's node, layered between the basket's
        // back and front. That node is left unshifted, since PadajPotion aims at BasketY in its
        // coordinates.
        var basket = new HolderKorpa();
        return new("9Frizider7Potions")
        {
            new Frizider7Potions(bottles, basket),
            FridgeArt.Inside(),
            bottles.Select((bottle, i) => OnShelf((Potion)i, bottle)),
            FridgeArt.BasketBack.ToNode().At(0, PadajPotion.BasketY),
            new Node("HolderKorpa") { basket }.OnLayer(1),
            FridgeArt.BasketFront.ToNode().At(0, PadajPotion.BasketY).OnLayer(2),
            FridgeArt.Door().OnLayer(3),
            CoinsHolderDugme.Build().At(-2.36f, 4.5f).OnLayer(4),
            Ui.CloseButton("xDugme").At(2.36f, 4.5f).OnLayer(4),
        };
    }

    static Node Offer(string name, Colour colour, Node picture, TextKey words, Node reward) => Ui.Pressable(name, OfferWidth, OfferHeight,
        Ui.Lozenge(colour, OfferWidth, OfferHeight - 8, round: 38).ToNode(),
        new Node { Ui.Disc(Cream, 68).ToNode(), Ui.Bobbing(picture) }.At(-1.42f, 0),
        Words.Label(words, Ui.Letters(31, 260, 66)).At(0.8f, 0.46f),
        reward.At(0.8f, -0.32f)).InReadingOrder();

    /// <summary>
    /// Only pictures the sum, 100 as "+100"; the coins are added elsewhere.
    /// </summary>
    static Node Reward(int coins) => new()
    {
        Ui.Well(220, 70).ToNode(),
        Emblems.Coin.ToNode().Scaled(0.56f).At(-0.7f, 0),
        Ui.Text(new($"+{coins}", Ui.Print(40, 130))).At(0.33f, 0),
    };

    /// <summary>A potion with how many the player has, and with its price on the shelf's edge.</summary>
    static Node OnShelf(Potion potion, Node bottle)
    {
        int i = (int)potion;
        var count = new Label("", Ui.Letters(14, 26));
        var price = Ui.Text(new($"{Frizider7Potions.ceneHranePotions[i]}", Ui.Letters(30, 96)));
        // Two potions share a shelf, even numbers left and odd ones right: potion 3 is named
        // "Hrana3", stands at 1.18 and takes Shelves[1]. OnClick parses the number back out of the
        // name.
        return Ui.Pressable(Frizider7Potions.ButtonStem + i, new BoxCollider(2.2f, 2.5f) { Centre = new(0, 0.6f, 0) },
            FridgeArt.Spot(i),
            bottle.At(0, FridgeArt.ShelfScale * Foods.BaseLine / Picture.DotsPerUnit),
            Ui.Badge(count).At(0.66f, 1.48f).Scaled(1.6f),
            Ui.Lozenge(Orange, 160, 48).ToNode().With(Emblems.Coin.ToNode().Scaled(0.42f).At(-0.54f, 0), price.At(0.22f, 0)).At(0, -0.42f))
            .With(new PotionButton(potion, count)).At(i % 2 == 0 ? -1.18f : 1.18f, FridgeArt.Shelves[i / 2]);
    }
}
