/*
 * Checks what adverts pay, when they may appear, and which earnings and visit figures the game
 * keeps about its player. Clips are asked for through the hub, and the outcome is read from the
 * coins, the clip sheet and the hub's flags. Time is moved on with Wait and Away, so the pauses
 * between adverts and visits take part in the results.
 */
namespace Darovi.Tests;

public class AdvertTests
{
    [Fact]
    public void A_watched_clip_pays_once_and_a_closed_one_nothing()
    {
        using var game = ServiceDriving.AtHome();
        var hub = game.App.Hub;
        hub.PustiVideoReklame();
        Assert.True(game.Wait(4).App.Hub.blokirajSlusanjeZbogVidea);
        game.Tap("CloseClipDugme").Wait(3);
        Assert.Equal((500, false, true), (game.App.Coins.brojKoina, hub.blokirajSlusanjeZbogVidea, hub.imaVideoReklame));

        hub.PustiVideoReklame();
        // The second request comes while the first is under way and must not add a reward: 500
        // becomes 700, not 900.
        hub.PustiVideoReklame();
        game.Wait(6).Tap("OKDugme").Wait(8);
        Assert.Equal((700, false, true), (game.App.Coins.brojKoina, hub.blokirajSlusanjeZbogVidea, hub.imaVideoReklame));
    }

    [Fact]
    public void With_adverts_switched_off_no_clip_shows_and_the_pet_may_listen()
    {
        using var game = ServiceDriving.AtHome("""{ "remoteConfiguration": { "values": { "isDefaultLocation": false } } }""");
        game.App.Hub.PustiVideoReklame();
        Assert.False(game.Wait(1).IsShown("ClipSheet") || game.App.Hub.imaVideoReklame || game.App.Hub.blokirajSlusanjeZbogVidea);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Interstitials_need_the_setting_and_keep_a_minute_apart(bool wanted)
    {
        using var game = ServiceDriving.AtHome($$"""{ "interstitials": {{(wanted ? "true" : "false")}} }""");
        // Asks for an interstitial after the given pause, notes whether it appears, and lets it
        // finish before the next call. The calls build on each other, so their order matters.
        bool ShowsAfter(int seconds)
        {
            game.Away(seconds).App.Hub.Reklame("LevelUp");
            bool shown = game.Frames(2).IsShown("ClipSheet");
            game.Until(() => !game.IsShown("ClipSheet")).Frames(2);
            return shown;
        }
        // The pauses add up. Nothing shows at 12 seconds, but 8 more are enough; after that clip
        // 30 seconds are too few, while 30 + 31 pass the minute, so a refused request doesn't
        // restart the wait.
        Assert.Equal([false, wanted, false, wanted], new[] { 12, 8, 30, 31 }.Select(ShowsAfter));
        Assert.Equal(500, game.App.Coins.brojKoina);
    }

    [Fact]
    public void Each_revenue_floor_is_reported_once()
    {
        using var game = ServiceDriving.AtHome();
        var earnings = game.One<UserEarningsController>();
        foreach (float dollars in new[] { 0.125f, 0.375f }) earnings.AddNewUserEarningsHandler(dollars, isAd: true);
        Assert.Equal(["ltv_0005", "ltv_0010"], game.Events().Where(name => name.StartsWith("ltv")));
        earnings.AddNewUserEarningsHandler(0.25f, isAd: true);
        // Skip(2) passes over the two events seen above, so a floor reported a second time would
        // turn up here.
        Assert.Equal(["ltv_0050", "ltv_total", "ltv_adrevenue"], game.Away(1).Events().Where(name => name.StartsWith("ltv")).Skip(2));
    }

    [Fact]
    public void A_quick_restart_goes_on_with_the_visit_and_its_time()
    {
        using var game = ServiceDriving.AtHome();
        (int, double) Visits() => (game.Prefs.GetInt("SessionsCount"), double.Parse(game.Prefs.GetText("TimeSpentInApplication")));
        game.Wait(10).Quit().Away(3600).Start().Wait(10).Quit();
        var (visits, seconds) = Visits();
        Assert.Equal(2, visits);

        game.Away(20).Start().Wait(10).Quit();
        Assert.Equal(2, Visits().Item1);
        // The 20 seconds away count along with the 10 of play, because the short break belongs to
        // the same visit.
        Assert.Equal(seconds + 30, Visits().Item2, tolerance: 0.5);
    }
}
