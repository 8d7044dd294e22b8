/*
 * Checks Smash from the first tap on StartDugme to the payment at home. SmashBot plays where skill
 * is needed, and where a run has to be lost the test just lets the jellies land. Drop places a
 * chosen member of the pool on the screen, so that one kind can be tested without waiting for its
 * turn.
 */
using Darovi.Game.Smash;

namespace Darovi.Tests;

public class SmashTests
{
    [Fact]
    public void One_pointer_clears_the_first_lap_and_five_misses_end_the_run()
    {
        using var game = Begin();
        var (arcade, control, balance) = (game.One<Arcade>(), game.One<glavnaKontrola>(), game.App.Coins.brojKoina);
        new SmashBot(game).Play(() => game.One<PustajZombije>().Lap == 2);
        Assert.InRange(control.brojaPromasaja, 0, 2);

        // The bot has stopped by now, so the misses mount up until the lives are used up.
        game.Until(() => control.brojaPromasaja >= glavnaKontrola.Lives).Until("KrajEkran", 1);
        var (coins, score) = (arcade.Coins, arcade.Score);
        game.QuitToList();
        Assert.True(coins > 0);
        Assert.Equal((balance + coins, score), (game.App.Coins.brojKoina, game.Prefs.GetInt("Score")));
    }

    [Fact]
    public void A_coin_tapped_just_before_the_end_is_paid()
    {
        using var game = Begin();
        var (bot, balance) = (new SmashBot(game), game.App.Coins.brojKoina);
        game.Until(() => game.One<glavnaKontrola>().brojaPromasaja >= glavnaKontrola.Lives).Wait(0.6f);
        // The run was lost 0.6 seconds ago and no other jelly has been tapped, so the 3 coins
        // below can only come from this one.
        bot.Tap(Drop(game, "ZombiObican80"));
        game.QuitToList();
        Assert.Equal(balance + 3, game.App.Coins.brojKoina);
    }

    [Fact]
    public void A_helmet_takes_two_taps_and_a_thorn_ends_the_run()
    {
        using var game = Begin();
        var (bot, tough) = (new SmashBot(game), Drop(game, "ZombiDuploJ27"));
        bot.Tap(tough).Wait(0.2f);
        Assert.True(tough.Node.On);
        bot.Tap(tough).Wait(0.2f);
        Assert.False(tough.Node.On);

        bot.Tap(Drop(game, "ZombiPropus29"));
        bot.Tap(Drop(game, "ZombiObican60")).Until("KrajEkran", 0.7f);
        Assert.Equal(3, game.Prefs.GetInt("Score"));
        Assert.True(game.Wait(0.4f).Tap("RestartDugme").IsShown("KrajEkran"), "The buttons ignore the first second's taps.");
    }

    [Fact]
    public void With_no_free_jelly_nothing_drops_but_the_ticks_go_on()
    {
        using var game = Begin();
        var first = game.Find("holderZombija")!.Children.Take(15).ToList();
        // Switched on, all fifteen count as in use. They are parked at 20, and being still above
        // 10 two seconds later is taken as proof that none was dropped anew.
        foreach (var jelly in first) jelly.At(0, 20).On = true;
        game.Wait(2);
        Assert.All(first, jelly => Assert.True(jelly.Y > 10));

        // With one jelly free again, a drop within a second shows that the ticks kept coming while
        // there was nothing to drop.
        first[0].On = false;
        game.Until(() => first[0].On, 1);
    }

    static GameDriver Begin() => GameDriver.AtHome().Launch(2).Tap("StartDugme");

    /// <summary>Puts a member of the pool in the middle of the screen, in front of any other.</summary>
    static kretanjeZombija Drop(GameDriver game, string name) => game.App.Stage.Scene.Find(name)!.At(0, -4).OnLayer(2).ShownIf(true).Get<kretanjeZombija>()!;
}
