/*
 * Checks how needs fall, recover and survive closing, minimising and crashing. Tests store
 * starting levels, move time with Wait, Away or the clock, and compare the levels through Listed.
 * Wait lets the game run; Away passes time while it is in the background or closed; Clock.Advance
 * moves the clock without running a frame. Quit saves on the way out, unless mozeDisable is false,
 * while Kill leaves only what was stored before.
 */
namespace Darovi.Tests;

public class NeedsTests
{
    const int Hour = 3600;

    [Fact]
    public void Needs_fall_by_the_clock_and_the_meters_follow()
    {
        using var game = AtHome((Need.Fun, 10), (Need.Food, 20), (Need.Bladder, 10), (Need.Cleanliness, 5), (Need.Sleep, 10));
        var feels = game.App.Needs;
        // These levels lie just on the contented side: fun at 10 is still fine, but at 8 the pet
        // is bored.
        Assert.False(feels.smorenJe || feels.gladanJe || feels.pishkiMuSe || feels.prljavJe || feels.umoranJe);

        // Fun and food lose a point about every 3 minutes, the other falling needs about every 6,
        // so 365 seconds cost 2 and 1.
        game.Wait(365);

        Assert.Equal("8 18 9 4 9 25 25", Listed(game));
        Assert.True(feels.smorenJe && feels.gladanJe && feels.pishkiMuSe && feels.prljavJe && feels.umoranJe);
        // The third meter covers several needs: 38 fits bladder 9 plus cleanliness 4 plus one of
        // the needs standing at 25.
        Assert.Equal(["8%", "18%", "38%", "9%"], game.Texts().Where(text => text.EndsWith('%')));
        Assert.True(game.IsShown("Flies"));
    }

    [Fact]
    public void Care_earns_points()
    {
        using var game = AtHome((Need.Fun, 98), (Need.Food, 95), (Need.Bladder, 2), (Need.Cleanliness, 20), (Need.Teeth, 10));
        var (pet, levels) = (game.One<KontrolaEnergija>(), game.One<LevelKontroler>());
        // Returns the points gained by one act of care, including those that arrive during the
        // given seconds.
        int PointsFor(Action care, float seconds = 0)
        {
            int before = levels.Poeni;
            care();
            game.Wait(seconds);
            return levels.Poeni - before;
        }

        // The meal pays its full 10 points although food can only rise from 95 to 100.
        Assert.Equal(10, PointsFor(() => pet.DodajEnergijuKuhinja(10)));
        // Bladder goes from 2 to 50, and each point of relief earns one point: 48.
        Assert.Equal(48, PointsFor(pet.Pishkio, seconds: 6.5f));
        // The first wash lifts cleanliness from 20 to its full 25 and pays 5; the second finds
        // nothing to add and pays 0.
        Assert.Equal([5, 0], [PointsFor(pet.Opran), PointsFor(pet.Opran)]);
        Assert.Equal(3, PointsFor(() => game.App.Needs.mazisGa = true, seconds: 5));
        Assert.Equal("100 100 50 25 90 9 25", Listed(game));
        Assert.True(game.App.Needs.prljaviZubi);
        Assert.Equal([2, 2, 0, 2], game.Prefs.GetInts("progresiAchievementa", 50)[36..40]);
    }

    [Fact]
    public void Only_the_first_sickness_brings_a_free_potion_and_a_crash_loses_no_cure()
    {
        using var game = AtHome().Quit().Away(25 * Hour).Home();
        Assert.Equal((true, 1), (game.App.Needs.bolestanJe, game.App.Potions[Potion.Health]));

        game.App.Potions.Take(Potion.Health);
        game.One<KontrolaEnergija>().PopioPotionHealth();
        // Kill skips the saving on the way out, so the cure has to be stored by then.
        game.Wait(3).Kill().Home();
        Assert.False(game.App.Needs.bolestanJe);

        // The second sickness comes without a gift: the only potion was used above.
        game.Away(25 * Hour).Wait(1);
        Assert.Equal((true, 0), (game.App.Needs.bolestanJe, game.App.Potions[Potion.Health]));
    }

    [Fact]
    public void A_crash_loses_no_meal_and_does_not_turn_play_into_time_away()
    {
        using var game = AtHome((Need.Food, 50)).Quit().Home();
        // The clock jumps an hour while the game is open. If the crash made that hour count as
        // time away, food would lose 20 points; instead it is 50 + 10 = 60. The meal also costs
        // the teeth a point, 25 to 24.
        game.Clock.Advance(TimeSpan.FromHours(1));

        game.One<KontrolaEnergija>().DodajEnergijuKuhinja(10);

        Assert.Equal("30 60 43 20 90 24 25", Listed(game.Wait(1).Kill().Home()));
    }

    [Fact]
    public void Time_away_counts_once_even_if_the_game_is_closed_while_minimised()
    {
        using var game = AtHome((Need.Food, 100));

        // The hour in the background costs 20 food once. Closing and opening afterwards must not
        // charge it again.
        game.Away(Hour).Wait(1).Quit().Home();
        Assert.Equal(80, game.Level(Need.Food));

        // Here the game is closed while still paused, so the second hour is also charged exactly
        // once, 80 to 60.
        game.App.Stage.Pause();
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Quit().Home();
        Assert.Equal(60, game.Level(Need.Food));
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    [InlineData("-8000000000000000000")]
    public void An_unreadable_or_future_exit_time_is_no_time_away(string stored)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetText("StaroVremeIzlaz", stored));

        // These are the starting levels, so no stored time has cost the pet anything.
        Assert.Equal("30 45 43 20 90 25 25", Listed(game));
    }

    [Fact]
    public void A_restored_game_is_not_overwritten_on_the_way_out()
    {
        using var game = AtHome();
        // With mozeDisable false, closing does not write the levels in memory over the stored 77.
        game.App.mozeDisable = false;
        game.Prefs.SetInt("EnergijaKuhinja", 77);

        Assert.Equal(77, game.Quit().Prefs.GetInt("EnergijaKuhinja"));
    }

    [Fact]
    public void One_bubble_shows_at_a_time_and_leads_to_its_room()
    {
        using var game = AtHome();
        var bubbles = game.One<BubblesKontrola>();

        bubbles.UkljucenBubble(Wish.Toilet);
        game.Wait(1);
        // A new wish replaces the bubble on show instead of joining it.
        bubbles.UkljucenBubble(Wish.Food);
        Assert.False(game.Wait(1).IsShown("IcoKupatiloBubble"));
        Assert.True(game.Tap("IcoKuhinjaBubble").IsShown("1SobaKuhinjaa"));
        Assert.Null(bubbles.Shown);

        bubbles.UkljucenBubble(Wish.Play);
        Assert.False(game.Wait(5).IsShown("IcoSmorenBubble"));
    }

    static GameDriver AtHome(params (Need, int)[] needs) => HouseDriving.AtHome(null, needs);

    /// <summary>
    /// Joins the levels in the order of Vitals.All: fun, food, bladder, cleanliness, sleep, teeth,
    /// health.
    /// </summary>
    static string Listed(GameDriver game) => string.Join(' ', Vitals.All.Select(need => game.Level(need)));
}
