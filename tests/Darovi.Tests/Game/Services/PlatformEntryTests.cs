/*
 * Plays a whole game through the moments when it turns to the platform, and checks what the player
 * would meet: pages opened, marks stored, dialogs shown and scenes loaded. Every test builds a
 * game of its own, in most cases through ServiceDriving.AtHome with a settings text that holds the
 * addresses. It then calls a component fetched with One, and lets frames pass before it looks at
 * the outcome. The steps within a test share that one game, so their order matters.
 */
namespace Darovi.Tests;

/// <summary>What only a platform asks for: a review, the sibling apps, and the sign-in ahead of the intro.</summary>
public sealed class PlatformEntryTests
{
    [Fact]
    public void A_review_that_shows_nothing_opens_the_store_page_once()
    {
        using var game = ServiceDriving.AtHome("""{ "storeLink": "https://example.org/darovi" }""");
        game.One<GPlayAppReview>().CallAppRate(calledFromSettings: true);
        Assert.Equal([new("https://example.org/darovi")], game.Wait(2).Opened);
    }

    [Fact]
    public void Installed_apps_are_marked_for_good_and_the_offer_opens_the_wanted_one()
    {
        using var game = ServiceDriving.AtHome("""{ "siblingApps": { "13": "https://example.org/gremp" } }""");
        foreach (string report in (string[])["nin", "i", "nnnnnnii"]) game.One<KontrolaInstaliranih>().ProveriDobitak(report);
        // The first report marks app 1 and the second app 0. The third has "n" in both places and
        // takes neither mark back, and its "i" in places 6 and 7 marks nothing.
        Assert.Equal([0, 1], Enumerable.Range(0, 8).Where(app => game.Prefs.GetText($"InstaliranaIgrica{app}") == "i"));

        game.One<InstallAppToUnlockDijalog>().indexAppToUnlock = 3;
        game.One<KontrolaProtokaKrozEkrane>().Open(DialogId.InstallApp);
        Assert.Equal(["Gremp"], InstallAppToUnlockDijalog.AppNames.Where(game.Wait(0.5f).IsShown));
        Assert.Equal([new("https://example.org/gremp")], game.Tap("OkDugme").Opened);
        Assert.Contains("Install_Gremp_to_unlock_item", game.Events());

        game.One<KontrolaProtokaKrozEkrane>().Open(DialogId.InstallApp);
        Assert.False(game.Wait(0.5f).Away(5).App.Flow.aktivanDijalog);
    }

    [Fact]
    public void The_explainer_that_asks_for_nothing_goes_on_to_the_intro_at_any_tap()
    {
        using var game = new GameDriver().Returning().Store(prefs => prefs.Delete("permission:" + IPermissions.Microphone)).Start().Until("MikrofonEkran");
        (game.Find("MikrofonEkran")!.On, game.One<MikrofonPrvaScena>().Node.On) = (false, true);
        game.Wait(0.5f).Tap("0.05,0.95").Until(SceneId.Intro, 1);
    }

    [Fact]
    public void The_sign_in_dialog_steps_aside_at_first_and_later_leads_to_a_saved_game()
    {
        using var game = ServiceDriving.AtHome();
        game.App.Coins.Add(77);
        game.One<GPlaySkripta>().LogujSe(save: false);
        // The autosave has to fall between the sign-in and the sign-out, and before the 1000 coins
        // are added, so that the saved game holds 77 coins over the starting sum.
        game.One<GPlaySkripta>().AutoSave();
        game.One<GPlaySkripta>().IzlogujSe();
        game.App.Coins.Add(1000);
        game.App.Scenes.Load(SceneId.Intro);
        Assert.Equal((false, true), (game.Frames(3).IsShown("LoginDijalog"), game.IsShown("Show")));

        game.Find("Show")!.On = false;
        game.One<LoginDijalogGoogleGameServices>().Node.On = true;
        Assert.False(game.Wait(0.5f).Tap("SignInDugme").IsShown("LoginDijalog"));
        game.One<DoYouWishToLoadDijalog>().Node.On = true;
        game.Wait(0.5f).Tap("LoadDugme").Tap("SavedGameDugme1").Home();
        // A new game starts with 500 coins, so 577 is the sum at the autosave. The 1000 added
        // later are gone, which proves that the saved game replaced the running one.
        Assert.Equal((577, true), (game.App.Coins.brojKoina, game.App.mozeDisable));
    }
}
