/*
 * Plays WatchOut, entry 7, with WatchOutBot, which times each jump by the seconds left until the
 * figures meet. Pass returns only after the jumps have been judged, so the score can be read right
 * after it.
 */
namespace Darovi.Tests;

public class WatchOutTests
{
    [Fact]
    public void Every_pass_can_be_won_early_or_late_pays_once_and_the_tints_go_round()
    {
        using var game = Begin();
        var (bot, balance) = (new WatchOutBot(game), game.App.Coins.brojKoina);
        List<Colour> tints = [game.One<Circus>().Tint];
        for (int pass = 1; pass <= 40; pass++)
        {
            // Every third pass the elephant hops too: a pass pays once, however many jumps it holds.
            bot.Pass(lead: pass % 2 == 0 ? 0.48f : 0.26f, elephant: pass % 3 == 0);
            Assert.Equal(2 * pass, game.One<Arcade>().Score);
            if (pass % 5 == 0) tints.Add(game.One<Circus>().Tint);
        }

        // Nine tints were noted, one at the start and one after each fifth of the 40 passes. They
        // match the full list followed by its first two, so the list starts over after seven.
        Assert.Equal([.. CircusArt.Tints, .. CircusArt.Tints.Take(2)], tints);
        game.QuitToList();
        Assert.Equal((balance + 80, 80), (game.App.Coins.brojKoina, game.Prefs.GetInt("HighScoreWatch")));
    }

    /// <summary>
    /// Jumping 0.65 seconds ahead is too early to score but does no harm, while 1.2 seconds ahead
    /// ends the run. In the last case only the elephant jumps, which does not save the zoz.
    /// </summary>
    [Theory]
    [InlineData(0.65f, true, true)]
    [InlineData(1.2f, true, false)]
    [InlineData(0.4f, false, false)]
    public void A_jump_too_early_or_by_the_elephant_scores_nothing(float lead, bool zoz, bool survives)
    {
        using var game = Begin();
        new WatchOutBot(game).Pass(lead, zoz, elephant: !zoz);
        game.Wait(1);
        Assert.Equal((survives, 0), (game.One<Arcade>().InPlay, game.One<Arcade>().Score));
    }

    [Fact]
    public void The_how_to_has_four_pages_the_first_time()
    {
        // Without the stored tutWatch the game takes this for the first time; the key is written
        // again by the end of the last page.
        using var game = GameDriver.AtHome().Store(prefs => prefs.Delete("tutWatch")).Launch(7);
        foreach (string page in (string[])["Sredina", "DesnoStrana", "LevoStrana", "Tap"])
        {
            Assert.True(game.IsShown(page) && !game.IsShown("Kontrola"));
            game.Tap("0.5,0.5");
        }

        Assert.Equal("aa", game.Prefs.GetText("tutWatch"));
        Assert.True(game.IsShown("Kontrola"));
    }

    static GameDriver Begin() => GameDriver.AtHome().Launch(7).Click(Screen.Size / 2);
}
