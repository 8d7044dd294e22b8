/*
 * Plays the coin shop and the potion fridge as a player would, then reads the purse, the
 * preferences and what is on the screen. Calls on the driver are chained, so their order is the
 * order of play, and the waits between them leave time for clips and screen changes. The later
 * tests follow the ways back from the shop and the fridge, which depend on where each was opened.
 */
namespace Darovi.Tests;

public class ShopTests
{
    [Fact]
    public void A_video_pays_and_sharing_pays_once()
    {
        using var game = ServiceDriving.AtHome().Tap("CoinsHolderDugme").Tap(ShopZaCoinsEkran.Video).Wait(6).Tap("OKDugme").Wait(1);
        Assert.Equal(700, game.App.Coins.brojKoina);

        // Sharing adds 100 to the 700. The card is then gone, so it can't pay again, and no
        // PoceoObicanShare preference is left behind.
        game.Tap(ShopZaCoinsEkran.Share).Key(Key.Escape).Wait(1).Away(5).Wait(1);
        Assert.Equal((800, false, false), (game.App.Coins.brojKoina, game.IsShown(ShopZaCoinsEkran.Share), game.Prefs.Has("PoceoObicanShare")));
        Assert.True(game.Tap(ShopZaCoinsEkran.Games).Tap("xMiniDugme").IsShown("6ShopZaCoinsEkran"));
    }

    [Theory]
    [InlineData("""{ "remoteConfiguration": { "values": { "isDefaultLocation": false } } }""", 30, ShopZaCoinsEkran.Share)]
    [InlineData("{}", 7, ShopZaCoinsEkran.Video)]
    public void Only_what_can_be_used_is_offered(string settings, int age, string offer)
    {
        using var game = ServiceDriving.AtHome(settings, age).Tap("CoinsHolderDugme");
        // The whole list is compared in order, so one offer too many fails just like a missing
        // one.
        Assert.Equal([offer, ShopZaCoinsEkran.Games], game.Tappable().Select(button => button.Name).Where(name => name.StartsWith("item")));
    }

    [Fact]
    public void The_shop_goes_back_to_rock_paper_scissors_only_from_there()
    {
        using var game = EditorDriving.AtHome(coins: 0, level: 50).Tap(LivingLayout.RockPaperScissors).Wait(1).Tap(CoinGift.Counter).Tap("xDugme");
        Assert.True(game.IsShown("ClosePKMDugme"));
        // The second visit starts from the room, so Escape must not follow the earlier way back to
        // the game.
        Assert.True(game.Tap("ClosePKMDugme").Tap("xMiniDugme").Tap("CoinsHolderDugme").Key(Key.Escape).Wait(0.5f).IsShown("DecorDugme"));
    }

    [Fact]
    public void Potions_land_in_the_basket_which_holds_fifty_until_the_next_visit()
    {
        using var game = EditorDriving.AtHome(coins: 9000).Open(ScreenId.Fridge);
        var (basket, before) = (game.Find("HolderKorpa")!, game.App.Potions[Potion.Sleep]);
        for (int i = 0; i < 50; i++) game.Press("Hrana0").Frames(1).Release().Frames(1);
        // This is potion fifty-one: the basket stays at 50, yet the stock read at the end counts
        // this one too.
        game.Tap("Hrana3").Wait(1);

        Assert.Equal(50, basket.Children.Count);
        Assert.All(basket.Children, bottle => Assert.True(Math.Abs(bottle.X) <= 1 && bottle.Y is >= -3.65f and <= -3.54f, $"{bottle.XY}"));
        Assert.Empty(game.Tap("xDugme").Open(ScreenId.Fridge).Find("HolderKorpa")!.Children);

        // Kill comes one frame after the release, so the purchase has to be stored by then.
        game.Press("Hrana1").Frames(1).Release().Frames(1).Kill().Home();
        Assert.Equal([before + 50, 1, 0, 1], game.Prefs.GetInts(PotionStock.Key, 4));
        Assert.Equal(800, game.App.Coins.brojKoina);
    }

    [Fact]
    public void Short_of_coins_the_fridge_leads_to_the_shop_and_each_goes_back_where_it_came_from()
    {
        using var game = EditorDriving.AtHome(coins: 2999).Open(ScreenId.Fridge);
        // With this flag up, leaving the fridge leads to the mini games, whose cross is tapped
        // below.
        game.App.Flow.upaliMiniGames = true;
        game.Tap("Hrana3").Tap("GoDugme").Tap("xDugme");
        Assert.Equal((true, 2999), (game.IsShown("Hrana3"), game.App.Coins.brojKoina));

        game.Key(Key.Escape).Tap("xMiniDugme").Wait(0.5f).Tap("CoinsHolderDugme").Tap("xDugme");
        Assert.True(game.IsShown("DecorDugme"));
    }
}
