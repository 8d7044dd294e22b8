/*
 * Checks what surrounds the mini-games rather than their play: the list of cards, the too-tired
 * dialog, sibling apps, the sign-in, pausing, reviving and the way back to the house. OpenList and
 * Launch lead into a game, while FlyTo and SwimTo play it up to a score. Outcomes are read from
 * the stored preferences, the coin balance and the app's flow flags, which can still be read after
 * a game's scene has been left.
 */
namespace Darovi.Tests;

public class ArcadeFrameTests
{
    const int Spikes = 5, Flappy = 6;

    [Fact]
    public void All_nine_games_are_in_view_and_only_a_short_tap_starts_one()
    {
        using var game = GameDriver.AtHome().OpenList();
        Assert.All(Enumerable.Range(1, 9), entry => Assert.True(game.CanTap($"Igra{entry}")));
        Assert.False(game.IsShown("Igra10"));

        // A press of 0.3 seconds is too long for a tap, and a quick slide ends on another card, so
        // neither may leave the main scene.
        game.Hold("Igra6", 0.3f).Drag("Igra6", "Igra5", 0.05f);
        Assert.Equal(SceneId.Main, game.App.Scenes.Current);
        game.Key(Key.Escape).Until("0SobaDnevna2d");
    }

    [Fact]
    public void A_tired_pet_plays_nothing_but_a_sibling_app_still_opens()
    {
        using var game = new GameDriver().Returning().Store(prefs => prefs.SetInt("EnergijaSpavacaSoba", 5));
        // The settings are written before Home starts the game, so that the sibling's address is
        // there when the list is opened.
        game.Folder.Replace(Settings.FileName, """{ "siblingApps": { "11": "https://example.org/plimbo" } }"""u8.ToArray());
        game.Home().OpenList().Wheel(-5).Wait(1).Tap("Igra11");
        Assert.Equal([new Uri("https://example.org/plimbo")], game.Opened);

        game.Tap($"Igra{Flappy}");
        // The refused entry is remembered although the scene stays the same; it tells which game
        // was chosen when the dialog came up.
        Assert.Equal((SceneId.Main, DialogId.TooTired, Flappy), (game.App.Scenes.Current, game.One<KontrolaDijaloga>().Current, game.App.Flow.brojIgrice));
    }

    /// <summary>
    /// Flappy is a scene of its own, while entry 9 is a screen inside the house, so both ways of
    /// starting are covered.
    /// </summary>
    [Theory]
    [InlineData(Flappy, "Ptica")]
    [InlineData(9, "11PapirKamenMakaze")]
    public void A_potion_from_the_tired_dialog_starts_the_chosen_game(int entry, string sight)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("EnergijaSpavacaSoba", 5));
        int potions = game.App.Potions[Potion.Sleep];
        game.Launch(entry).Tap(PotionDialog.PotionButton).Until(sight, 2);
        Assert.Equal((potions - 1, false, false), (game.App.Potions[Potion.Sleep], game.App.Flow.zaMiniGames, game.App.Flow.aktivanDijalog));
        Assert.True(game.Prefs.GetInt("EnergijaSpavacaSoba") > 50);
    }

    [Theory]
    [InlineData("tutorial")]
    [InlineData("save")]
    public void Rock_paper_scissors_is_a_room_and_the_house_next_opens_on_one(string wayIn)
    {
        using var game = GameDriver.AtHome();
        // Slot 1 has to be filled now, as it is loaded further down.
        if (wayIn == "save") game.Tap("SettingsDugme").Tap("SlotSaveDugme").Tap("EmptyDugme1").Key(Key.Escape).Key(Key.Escape);
        game.Launch(9).Until("11PapirKamenMakaze").Tap("ClosePKMDugme").Until("4MiniGamesEkran").Wait(0.7f).Tap("xMiniDugme").Tap("SettingsDugme");

        // The main scene is already the current one, so waiting for its id alone would end at
        // once. The number of loaded scenes has to rise as well.
        int scenes = game.App.Stage.ScenesLoaded;
        _ = wayIn == "save"
            ? game.Tap("SlotLoadDugme").Tap("Dugme1").Tap("YesDugme")
            : game.Tap("HowToDugme").Tap("TutorijalDugme").Until(TourGuide.SkipButton).Wait(1).Tap(TourGuide.SkipButton);
        game.Until(() => game.App.Stage.ScenesLoaded > scenes && game.App.Scenes.Current == SceneId.Main).Wait(2);

        Assert.False(game.IsShown("4MiniGamesEkran"));
        Assert.True(game.InRoom);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(8, false)]
    public void The_list_offers_the_sign_in_once_and_never_to_a_child(int age, bool offered)
    {
        using var game = ServiceDriving.AtHome(age: age);
        var service = game.One<GPlaySkripta>();
        // Signing out and deleting the key give the state of a player who has not been asked yet.
        service.IzlogujSe();
        game.Prefs.Delete(GPlaySkripta.AskedOnceKey);
        // Tuple items are evaluated from left to right, so the list is open before the key is
        // read. The key is set for the child too, although no sign-in follows.
        Assert.Equal((offered, "sss"), (game.OpenList().App.Services.Games.IsSignedIn, game.Prefs.GetText(GPlaySkripta.AskedOnceKey)));

        // Signed out again but with the key in place, the player must not be signed in by another
        // visit to the list.
        service.IzlogujSe();
        game.Tap("Igra1").Key(Key.Escape).Until("4MiniGamesEkran").Wait(1);
        Assert.False(game.App.Services.Games.IsSignedIn);
    }

    [Fact]
    public void Leaving_from_the_pause_screen_pays_nothing()
    {
        using var game = GameDriver.AtHome().Launch(Flappy).FlyTo(2);
        game.Key(Key.Escape).Tap("HowToDugme").Key(Key.Escape);
        Assert.False(game.One<Arcade>().IsPaused);

        // The first run ends at its crash with a score of 2 and is settled there. The second is
        // left at 3 from the pause screen, so the high score below must still be 2.
        game.Until("NoDugme").Key(Key.Escape).Tap("RestartDugme").FlyTo(3).Key(Key.Escape);
        // Read only now, so that coins from the first run do not count against the one that is
        // left.
        int balance = game.App.Coins.brojKoina;
        game.Tap("ExitDugme").Until("4MiniGamesEkran");
        Assert.Equal((2, 1f), (game.Prefs.GetInt("HighScoreFlappy"), game.App.Stage.Time.Scale));
        Assert.Equal(balance, game.App.Coins.brojKoina);
    }

    [Fact]
    public void An_abandoned_clip_revives_nobody_and_a_poor_run_keeps_the_best()
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("score", 40)).Wait(2).Launch(Spikes).SwimTo(2);
        // Escape closes the clip before it has earned the revive, and the offer is still there to
        // be declined.
        game.Until("YesDugme").Wait(0.4f).Tap("YesDugme").Until("ClipSheet").Key(Key.Escape).Wait(1);
        game.Tap("NoDugme");
        // The best score stays at 40 while this run's own score is stored beside it, and the run
        // counts as one game.
        Assert.Equal((40, game.One<Arcade>().Score, 1), (game.Prefs.GetInt("score"), game.Prefs.GetInt("trenutniSkor"), game.App.Needs.brojacPartijaMiniGames));

        game.Until("KrajEkran").Wait(0.4f).Tap("LeaderboardDugme").Until("BoardSheet").Key(Key.Escape).Key(Key.Escape).Until("4MiniGamesEkran");
    }
}
