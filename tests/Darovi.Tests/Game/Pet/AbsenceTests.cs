/*
 * Checks what time away does to the needs, and how stored needs are read. The first test writes
 * the needs, the moment of leaving and the games played, and only then puts a new KontrolaEnergija
 * on the stage, which works out the absence as it starts. The second loads Vitals straight from
 * Preferences.
 */
namespace Darovi.Tests;

public class AbsenceTests
{
    const long Hour = 3600;

    // Needs in the order fun, food, bladder, cleanliness, sleep, teeth, health; they start as 60 50 40 20 80 20 25.
    [Theory]
    [InlineData(2 * Hour, false, 1, "70 0 0 0 0 0 25", 10)]
    [InlineData(39, false, null, "59 49 39 19 79 20 25", 0)]
    [InlineData(40, false, null, "58 48 38 17 78 19 25", 0)]
    [InlineData(40, false, 0, "60 48 38 17 78 19 25", 0)]
    [InlineData(0, false, 5, "100 35 40 20 65 20 25", 50)]
    [InlineData(8 * Hour, true, null, "0 0 0 0 100 0 25", 100)]
    [InlineData(24 * Hour - 60, false, null, "0 0 0 0 0 0 25", 0)]
    [InlineData(24 * Hour, false, null, "0 0 0 0 0 0 0", 0)]
    [InlineData(-30 * Hour, false, null, "60 50 40 20 80 20 25", 0)]
    [InlineData(-30 * Hour, true, null, "60 50 40 20 80 20 25", 0)]
    [InlineData(2000 * 365 * 24 * Hour, true, null, "0 0 0 0 100 0 0", 100)]
    public void Time_away_wears_the_needs_down(long seconds, bool asleep, int? games, string expected, int points)
    {
        var needs = new Vitals { [Need.Fun] = 60, [Need.Food] = 50, [Need.Bladder] = 40, [Need.Cleanliness] = 20, [Need.Sleep] = 80, [Need.Teeth] = 20 };
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("TrenutniLevel", 90));
        needs.Store(game.Prefs);
        // Counted back from the game's own clock; negative seconds put the leaving in the future,
        // and then nothing may wear down.
        game.Prefs.SetMoment("StaroVremeIzlaz", game.Clock.GetUtcNow().AddSeconds(-seconds));
        game.Prefs.SetText(LeftAsleep.Key, asleep ? "da" : "ne");
        (game.App.Needs.odigraoMiniIgricu, game.App.Needs.brojacPartijaMiniGames) = (games is not null, games ?? 0);
        var (pet, levels) = (new KontrolaEnergija(new()), game.One<LevelKontroler>());
        // Levels are compared by difference, as the player may already have points.
        int before = levels.Poeni;

        game.App.Stage.Root.Add(new Node { pet });
        game.Wait(0.1f);

        // Five games and no time away: fun 60 + 50 stops at 100, food and sleep lose 3 a game (50
        // to 35, 80 to 65), and each game brings 10 points.
        Assert.Equal((expected, points), (string.Join(' ', Vitals.All.Select(need => pet[need])), levels.Poeni - before));
    }

    [Fact]
    public void Stored_needs_are_read_into_their_ranges()
    {
        var (prefs, needs) = (new Preferences(), new Vitals());
        prefs.SetInt("EnergijaSobaIgra", int.MaxValue);
        prefs.SetInt("EnergijaKupatilo", -7);
        prefs.SetText("EnergijaKuhinja", "lots");

        needs.Load(prefs);

        // Too large a number becomes 100 and a negative one 0. Text that is no number gives food
        // its starting 45, and the needs that were not stored get their starting values too.
        Assert.Equal("100 45 0 20 90 25 25", Listed(needs));
    }

    static string Listed(Vitals needs) => string.Join(' ', Vitals.All.Select(need => needs[need]));
}
