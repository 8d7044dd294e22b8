/*
 * Follows a new or returning player through the first screens and checks which answers are stored
 * and what they allow later. WithAnAddress builds a game that has not started and whose settings
 * name a local server, so a test can still set the player's past or the network before starting.
 * Quitting and starting the same game again shows which choices outlast a run.
 */
using System.Text;

namespace Darovi.Tests;

/// <summary>The age screen, consent, permissions and the connection check.</summary>
public sealed class FirstRunTests : IDisposable
{
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The blank sits between 2007 and 2008, and the ring joins 2026 to 1900. Step 19 is 2026, so
    /// step 20 is 1900; backwards, step -108 is 1900 and -109 is 2026. The age leaves out this
    /// year's birthday: 2026 - 2008 - 1 = 17, which makes 2026 itself -1.
    /// </summary>
    [Theory]
    [InlineData(0, "----", null)]
    [InlineData(1, "2008", 17)]
    [InlineData(-1, "2007", 18)]
    [InlineData(6, "2013", 12)]
    [InlineData(20, "1900", 125)]
    [InlineData(-109, "2026", -1)]
    public void The_wheel_is_a_ring_of_years_around_a_blank(int steps, string text, int? age)
    {
        var years = new BirthYears(2026);
        Assert.Equal((text, age), (years.TextAt(years.initialIndex + steps), years.AgeAt(years.initialIndex + steps)));
    }

    /// <summary>
    /// Polish stands for a language without its own text and gets the English question.
    /// </summary>
    [Theory]
    [InlineData("nb_NO", "Hvilket år ble du født?")]
    [InlineData("ar", "في أي سنة ولدت؟")]
    [InlineData("pl_PL", "In what year were you born?")]
    public void The_age_screen_speaks_the_devices_language_or_else_English(string device, string question)
    {
        using var game = new GameDriver { LanguageCode = device }.Start().Wait(1);
        Assert.Contains(question, game.Texts());
    }

    [Fact]
    public void A_twelve_year_old_who_refuses_the_microphone_gets_home_and_stays_offline()
    {
        // Enter on the blank must do nothing: the confirm button stays hidden and no age is
        // stored.
        using var game = WithAnAddress().Start().Key(Key.Enter);
        Assert.False(game.IsShown("ConfirmDugme") || game.Prefs.Has(PlayerAge.Key));
        // The wheel's 4 steps and two taps make 6, as Up and Down cancel out. Six steps from the
        // blank is 2013, which gives the age of 12.
        game.Wheel(4).Key(Key.Up).Key(Key.Down).Tap("UpDugme").Tap("UpDugme").Key(Key.Enter);
        game.Until("MikrofonEkran").Wait(0.5f).Tap("xDugme").Tap("NeverDugme").Home();
        Assert.Equal((12, false, false), (game.Prefs.UserAge(), game.App.Hub.CheckMicPermission(), game.App.Services.Consent.IsGiven));
        Assert.False(game.Folder.Exists(AnalyticsFile.FileName));

        // Later starts ask with a second microphone screen. Closing it leads on into the game, and
        // the next start asks again, so the refusal can still be changed.
        game.Quit().Start().Until("MikrofonEkran2").Wait(0.5f).Tap("xDugme").Until(SceneId.Main);
        game.Quit().Start().Until("MikrofonEkran2").Wait(0.5f).Tap("OkDugme").Tap("AllowDugme").Home();
        Assert.True(game.App.Hub.CheckMicPermission());
    }

    [Fact]
    public void A_refusal_of_consent_is_kept_and_can_be_taken_back_on_the_legal_screen()
    {
        // Returning has the consent already answered, so the key is deleted to bring the question
        // back.
        using var game = WithAnAddress().Returning().Store(prefs => prefs.Delete("consent:online")).Start().Until("ConsentSheet").Wait(6);
        game.Tap("RefuseDugme").Home().Quit().Start().Until(SceneId.Main).Home();
        // The post must be finished at once with false, which shows that it was turned down
        // without waiting for the server.
        Assert.True(game.App.Services.Forms.Post(server.Address, [], []) is { IsCompleted: true, Result: false });

        game.Open(ScreenId.Legal).Tap("ManageDugme").Tap("AgreeDugme");
        Assert.Equal((true, true), (game.App.Services.Consent.IsGiven, game.IsShown("ManageDugme")));
    }

    [Fact]
    public void A_player_who_chose_can_change_it_though_the_configuration_cant_be_fetched()
    {
        // The server never answers, so the fetch fails once its time is up; the values in the settings hold.
        using var game = WithAnAddress().Returning();
        game.Home().Wait((float)Web.TimeLimit.TotalSeconds + 1);
        Assert.True(game.Open(ScreenId.Legal).IsShown("ManageDugme"));

        // Offline, the fetch waits for a network that never comes.
        game.Quit().IsOnline = false;
        game.Start().Until("DialogSheet").Wait(0.5f).Tap("NotNowDugme").Home();
        Assert.True(game.Open(ScreenId.Legal).IsShown("ManageDugme"));
    }

    [Fact]
    public void Without_a_network_only_what_needs_one_waits()
    {
        using var game = WithAnAddress().Returning();
        game.IsOnline = false;
        game.Start().Until("DialogSheet").Wait(0.5f).Tap("NotNowDugme").Home().Wait(1.5f);
        // Being offline doesn't hold back the clip, which is on offer although the online sign is
        // missing.
        Assert.Equal((false, true), (game.IsShown("Online"), game.App.Hub.imaVideoReklame));

        game.Quit().Start().Until("DialogSheet").IsOnline = true;
        // The dialog goes away by itself soon after the network returns, with no tap needed.
        Assert.Equal((false, true), (game.Wait(1.1f).IsShown("DialogSheet"), game.IsShown("Online")));

        game.Quit().IsOnline = false;
        // Declining, unlike "not now", closes the game.
        Assert.False(game.Start().Until("DialogSheet").Wait(0.5f).Tap("DialogDeclineDugme").IsRunning);
    }

    [Fact]
    public void A_switch_that_arrives_after_the_first_clip_takes_it_off_offer()
    {
        using var game = WithAnAddress().Returning();
        game.IsOnline = false;
        game.Start().Until("DialogSheet").Wait(0.5f).Tap("NotNowDugme").Home().Until(() => game.App.Hub.imaVideoReklame);
        // The switch is turned off once a clip is already on offer, so the hub has to check it
        // again when the clip is asked for.
        game.One<AdsManager>().isDefaultLocation = false;
        game.App.Hub.PustiVideoReklame();
        Assert.False(game.Wait(1).IsShown("ClipSheet") || game.App.Hub.imaVideoReklame || game.App.Hub.blokirajSlusanjeZbogVidea);
    }

    [Theory]
    [InlineData("xDugmeNotifPerm", false)]
    [InlineData("OKDugme", true)]
    public void The_reminder_explainer_leads_to_the_request_and_only_its_OK_keeps_it_away(string button, bool confirmed)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt(Vitals.KeyOf(Need.Sleep), 30));
        // Both keys are removed so that neither an earlier confirmation nor a stored permission
        // suppresses the explainer.
        game.Prefs.Delete(notifPermisijaDijalog.ConfirmedKey);
        game.Prefs.Delete("permission:" + IPermissions.Notifications);
        game.Tap("SpavacaSobaDugme").Wait(5).Tap(BedsideLamp.Button).Wait(1.5f).Tap(button).Tap("AllowDugme");
        // Both buttons lead on to the system's request and leave the pet asleep with no dialog
        // open; the stored confirmation is the one difference.
        Assert.Equal((confirmed, true, false), (game.Prefs.Has(notifPermisijaDijalog.ConfirmedKey), game.App.Needs.spavaAvatar, game.App.Flow.aktivanDijalog));
    }

    GameDriver WithAnAddress()
    {
        var game = new GameDriver();
        // The settings file is written before any start, because the game reads the address and
        // the consent value from it.
        game.Folder.Replace(Settings.FileName, Encoding.UTF8.GetBytes(
            $$"""{ "remoteConfiguration": { "address": "{{server.Address}}", "values": { "revoke_consent_settings_required": true } } }"""));
        return game;
    }
}
