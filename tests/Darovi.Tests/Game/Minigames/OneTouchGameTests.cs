/*
 * Plays the two one-touch games, entries 5 and 6, from the home screen and checks what a run
 * leaves behind as well as how it plays. GameDriver does the tapping and waiting, while Arcade
 * tells the coins, the score and whether the run is in play. The theory sends both entries through
 * one scenario, with PlayTo choosing FlyTo or SwimTo. The other tests each pin a rule of a single
 * game: pausing, the poles, or the order of the spikes.
 */
using Darovi.Game.Flappy;
using Darovi.Game.Spikes;

namespace Darovi.Tests;

public class OneTouchGameTests
{
    const int Spikes = 5, Flappy = 6;

    [Theory]
    [InlineData(Flappy, "HighScoreFlappy", 0)]
    [InlineData(Spikes, "score", 2)]
    public void A_run_with_a_revive_pays_once_and_comes_home(int entry, string bestKey, int achievement)
    {
        using var game = GameDriver.AtHome(prefs =>
        {
            foreach (string need in (string[])["EnergijaSobaIgra", "EnergijaKuhinja", "EnergijaSpavacaSoba"]) prefs.SetInt(need, 50);
        });
        void PlayTo(int score) => _ = entry == Flappy ? game.FlyTo(score) : game.SwimTo(score);
        var arcade = game.Wait(2).Launch(entry).One<Arcade>();
        // Read before any play, so that the later checks can tell a payment at the revive from the
        // one on the way home.
        int balance = game.App.Coins.brojKoina;

        PlayTo(1);
        // The bot doesn't go after coins, so the first one is laid in its way.
        if (entry == Spikes) game.Frames(22).Find("Pomoc")!.XY = game.Find("SveRibe")!.XY;
        PlayTo(6);
        game.Key(Key.Escape).Wait(3);
        Assert.True(arcade.IsPaused);
        // Nobody plays after the resume, so the run is lost by itself and brings up YesDugme;
        // tapping that puts the same run back in play.
        game.Tap("ResumeDugme").Until("YesDugme").Wait(0.4f).Tap("YesDugme").Until(() => arcade.InPlay).Wait(1);
        Assert.True(game.IsShown("Objashnjenje"));
        Assert.Equal(balance, game.App.Coins.brojKoina);

        PlayTo(entry == Flappy ? 14 : 9);
        game.Until("KrajEkran");
        int coins = arcade.Coins, score = arcade.Score;
        Assert.Contains($"+{coins}", game.Texts());
        Assert.InRange(coins, 1, score);

        var needs = game.QuitToList().One<KontrolaEnergija>();
        Assert.Equal((balance + coins, score), (game.App.Coins.brojKoina, game.Prefs.GetInt(bestKey)));
        Assert.Equal(1, game.Prefs.GetInts("progresiAchievementa", 50)[achievement]);
        // One game gives ten points of fun, and the revive must not make it count as two: 50 + 10
        // = 60, less at most one point of wear.
        Assert.InRange(needs[Need.Fun], 59, 60);
        Assert.InRange(needs[Need.Food], 45, 47);
        Assert.InRange(needs[Need.Sleep], 45, 47);
    }

    [Fact]
    public void Flappy_stays_paused_after_the_background()
    {
        using var game = GameDriver.AtHome().Launch(Flappy).FlyTo(1).Away(5);
        var bird = game.Find("Ptica")!;
        var place = bird.Position;
        game.Wait(2).Click(OneTouchBots.Anywhere);
        Assert.True(game.IsShown("PauzaEkran"));
        Assert.Equal(place, bird.Position);
    }

    [Fact]
    public void Flappy_cannot_be_flown_over_the_poles()
    {
        using var game = GameDriver.AtHome().Launch(Flappy);
        var arcade = game.One<Arcade>();
        while (arcade.InPlay && game.Find("Ptica")!.X < 3 * Pole.Spacing) game.Click(OneTouchBots.Anywhere);
        // The loop also stops once the bird is three pole spacings along, so InPlay must be false
        // to show that a crash ended it.
        Assert.Equal((false, 0), (arcade.InPlay, arcade.Score));
    }

    [Fact]
    public void Spikes_come_out_of_the_wall_ahead_only()
    {
        using var game = GameDriver.AtHome().Launch(Spikes);
        var spikes = game.Find("Prepreke")!.Children.Where(node => node.Name == KontrolaRibe.WallSpike).ToArray();

        // At the left wall the score is looked up before its point, so 6 still brings two spikes and 7 three.
        foreach (var (score, left, right) in ((int, int, int)[])[(1, 1, 0), (2, 0, 1), (3, 2, 0), (6, 0, 2), (7, 3, 0)])
        {
            game.SwimTo(score).Frames(25);
            // Exact positions are compared, so a spike still on its way counts for neither wall;
            // the 25 frames let them arrive.
            Assert.Equal((left, right), (spikes.Count(spike => spike.X == -PreprekeLevoDesno.Out), spikes.Count(spike => spike.X == PreprekeLevoDesno.Out)));
        }
    }
}
