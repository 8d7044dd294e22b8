/*
 * Plays Monkeys with MonkeysBot and checks scoring, pay, the monkeys' walk, pausing and the bomb's
 * rumble. Begin closes the how-to screen, after which a click fires. The bot waits for a suitable
 * aim and returns when shooting is allowed again, so score and coins can be compared from one shot
 * to the next.
 */
using Darovi.Game.Monkeys;

namespace Darovi.Tests;

public class MonkeysTests
{
    [Fact]
    public void A_run_with_every_projectile_and_a_revive_is_paid_once()
    {
        using var game = Begin();
        var (bot, arcade, control, balance) = (new MonkeysBot(game), game.One<Arcade>(), game.One<kontrolaMajmuni>(), game.App.Coins.brojKoina);
        HashSet<Projectile> fired = [];
        while (arcade.Score < 16 || fired.Count < 3)
        {
            // These are read before the shot, since another projectile may be loaded by the time
            // it returns.
            var (projectile, coins, small) = (control.Loaded, arcade.Coins, bot.SmallMonkeys);
            // The lower monkey stands still in the middle until the score reaches 10.
            Assert.Equal(arcade.Score < 10, game.One<kretanjeMajmunaDole>().Node.X == 0);
            fired.Add(projectile);
            bot.Shoot();
            Assert.True(arcade.InPlay);
            // A bomb pays two coins, and so does a shot that leaves fewer small monkeys than
            // before; any other good shot pays one.
            Assert.Equal(projectile == Projectile.Bomb || bot.SmallMonkeys < small ? 2 : 1, arcade.Coins - coins);
        }

        bot.Shoot(well: false);
        var (score, won) = (arcade.Score, arcade.Coins);
        game.Click(Screen.Size / 4).Until("YesDugme").Wait(0.4f).Tap("YesDugme").Until(() => arcade.InPlay);
        bot.Shoot(well: false);
        game.QuitToList();
        // The fatal shot after the revive still adds a point but no coin, hence score + 1 beside
        // an unchanged sum.
        Assert.Equal((balance + won, score + 1), (game.App.Coins.brojKoina, game.Prefs.GetInt("ScoreMajmuni")));
    }

    [Fact]
    public void The_quicker_monkey_waits_at_the_wall_for_the_other()
    {
        using var game = Begin();
        var (bot, upper, lower) = (new MonkeysBot(game), game.One<kretanjeMajmunaGore>(), game.One<kretanjeMajmunaDole>());
        // Moved aside, the upper monkey reaches its wall later than the lower one. Ten good shots
        // then bring the score to the point where the lower one walks too.
        upper.Node.X = -0.8f;
        for (int shot = 0; shot < 10; shot++) bot.Shoot();

        game.Until(() => lower.Velocity == 0);
        float wall = lower.Node.X;
        game.Until(() => upper.Node.X > 1.7f);
        // The lower monkey has not left its wall while the upper one was still on its way; only
        // then do both turn back.
        Assert.Equal(wall, lower.Node.X);
        game.Wait(0.3f);
        Assert.True(lower.Velocity > 0 && upper.Velocity < 0);
    }

    [Fact]
    public void The_monkeys_walk_off_after_a_declined_offer_too()
    {
        using var game = Begin();
        new MonkeysBot(game).Shoot(well: false);
        game.Until("NoDugme").Wait(0.4f).Tap("NoDugme").Wait(1.2f);
        Assert.Equal((true, false), (game.IsShown("HUD"), game.IsShown("KrajEkran")));
        // At a score of 1 the lower monkey would still stand at 0, so any other place means that
        // it is walking off.
        Assert.NotEqual(0, game.One<kretanjeMajmunaDole>().Node.X);
        Assert.Contains("1PT", game.Until("KrajEkran", 0.5f).Texts());
    }

    [Fact]
    public void The_pause_button_fires_nothing_and_a_restart_skips_the_how_to()
    {
        using var game = Begin().Tap("PauzaDugme");
        // Firing scores, so a score of 0 shows that the tap on the button did not also shoot.
        Assert.Equal((true, 0), (game.One<Arcade>().IsPaused, game.One<Arcade>().Score));
        game.Tap("RestartDugme").Click(Screen.Size / 2);
        Assert.Equal(1, game.One<Arcade>().Score);
    }

    [Fact]
    public void A_loaded_bomb_shakes_the_screen_until_it_is_fired()
    {
        using var game = Begin();
        var (bot, control, shake) = (new MonkeysBot(game), game.One<kontrolaMajmuni>(), game.One<CameraShake>());
        while (!control.aktivnaBomba) bot.Shoot();
        game.Frames(2);
        Assert.NotEqual(0, shake.Rumble);
        game.Click(Screen.Size / 2).Frames(1);
        // Shooting is still blocked because the bomb is in flight, so the rumble ends with the
        // firing and not with the landing.
        Assert.Equal((true, 0f), (control.blokirajPucanje, shake.Rumble));
    }

    static GameDriver Begin() => GameDriver.AtHome().Wait(2).Launch(3).Tap("xDugmeTutEkran");
}
