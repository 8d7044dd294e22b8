/*
 * Checks that the alarm on a room's button shows while its need is nearly spent, and goes out
 * after a refill.
 */
namespace Darovi.Tests;

public class HudTests
{
    [Fact]
    public void A_meter_that_has_all_but_run_out_glows_red_until_the_need_is_met()
    {
        // The meters start full and sink to the needs.
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("EnergijaKuhinja", 2)).Wait(3);
        var alarm = game.Find("KuhinjaSobaDugme")!.Find("Alarm")!;
        Assert.True(alarm.Shown);
        Assert.Contains("2%", game.Texts());
        Assert.False(game.Find("DnevnaSobaDugme")!.Find("Alarm")!.Shown);

        // Adding 60 to 2 gives 62, which the meter reaches gradually, hence the polling before the
        // alarm is checked.
        game.One<KontrolaEnergija>().DodajEnergijuKuhinja(60);
        game.Until(() => game.Texts().Contains("62%"), seconds: 10);
        game.Wait(3.2f);
        Assert.False(alarm.Shown);
    }
}
