/*
 * Plays one long session through a GameDriver, from home through kitchen, bathroom and bedroom to
 * an absence of 25 hours, and checks needs, level and coins along the way. The steps share one
 * running game, so the expected numbers rest on what earlier steps left behind.
 */
namespace Darovi.Tests;

public class DayTests
{
    [Fact]
    public void A_player_lives_a_day_through_the_pointer_alone()
    {
        using var game = GameDriver.AtHome(prefs =>
        {
            prefs.SetInt(LevelKontroler.LevelKey, 4);
            prefs.SetInt(Vitals.KeyOf(Need.Bladder), 20);
            prefs.SetInt(Vitals.KeyOf(Need.Sleep), 60);
        });

        game.Hold(Zoz.BellyCollider, 7);
        Assert.InRange(game.Level(Need.Fun), 38, 46);

        game.Tap("KuhinjaSobaDugme").Wait(1);
        // The food closest to the middle of the screen is looked up by position, because the drag
        // needs a name and the plates decide which food stands there.
        string food = game.Tappable().Where(thing => thing.Name.StartsWith("Hrana")).MinBy(thing => Math.Abs(thing.Point.X - Screen.Width / 2)).Name;
        game.Drag(food, "Mouth", 0.5f).Wait(2);
        // A meal takes 3 from the bladder, so the stored 20 becomes 17.
        Assert.Equal((55, 17), (game.Level(Need.Food), game.Level(Need.Bladder)));

        game.Tap("KupatiloSobaDugme").Wait(9).Soap().Rinse();
        Assert.Equal((50, 25), (game.Level(Need.Bladder), game.Level(Need.Cleanliness)));

        // Sleep earns the last points of the level, and goes on after the celebration.
        game.Tap("SpavacaSobaDugme").Tap(BedsideLamp.Button).Until("2LevelUpEkran", 400).Wait(5).Tap("0.03,0.97").Wait(1);
        Assert.Equal((5, true), (game.App.Level, game.App.Needs.spavaAvatar));
        game.Until(() => !game.App.Needs.spavaAvatar, 400).Tap(BedsideLamp.Button);
        Assert.Equal(100, game.Level(Need.Sleep));

        game.Quit().Away(TimeSpan.FromHours(25).TotalSeconds).Home();
        Assert.True(game.App.Needs is { bolestanJe: true, gladanJe: true, prljavJe: true });

        game.Tap(LivingLayout.HealthPotion).Quit().Home();
        Assert.Equal((false, 0, 5, 535), (game.App.Needs.bolestanJe, game.App.Potions[Potion.Health], game.App.Level, game.Prefs.GetInt("brojKoina")));
    }
}
