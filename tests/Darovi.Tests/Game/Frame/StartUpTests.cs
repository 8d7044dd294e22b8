/*
 * Drives the whole game from launch to the house and checks what start-up stores, which scene or
 * room comes up, and which presses count. Tests prepare stored preferences first, through scripts
 * or driver calls, because the launch reads them. From then on they act by taps, keys and waits,
 * and read the result from the running game or its preferences.
 */
namespace Darovi.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_launch_stores_the_defaults_and_later_ones_only_count()
    {
        using var game = new GameDriver { LanguageCode = "de" }.Store(Permissions.GrantAll).Run("set userAgePrefsKey 30\nstart\nuntil scene 12");
        Assert.Equal((500, 1, "Nemacki", "ne"),
            (game.App.Coins.brojKoina, game.App.Potions[Potion.Sleep], game.App.Texts.Language, game.Prefs.GetText("OstavljenDaSpava")));

        // Changed values must outlive four restarts: coins stay at 7 rather than returning to 500,
        // the sleep potion isn't granted again, and the stored language wins over the device's
        // German.
        game.Run("set jezik \"Ruski\"\nset brojKoina 7\nset MuzikaOn 2");
        // ToArray makes the four restarts happen here, before the state is compared below. The
        // stored count passes over 4.
        var counts = Enumerable.Range(0, 4).Select(_ => game.Quit().Home().Prefs.GetInt("Sesija")).ToArray();
        Assert.Equal([2, 3, 5, 6], counts);
        Assert.Equal((7, 1, "Ruski", 0f), (game.App.Coins.brojKoina, game.App.Potions[Potion.Sleep], game.App.Texts.Language, game.App.Stage.Mixer.Volume));
    }

    /// <summary>
    /// Sleep takes precedence over grooming: with both set the bedroom opens and the grooming mark
    /// stays at 1. Only when the bathroom opens because of the mark is it cleared.
    /// </summary>
    [Theory]
    [InlineData("ne", 0, RoomCode.Living, 0)]
    [InlineData("da", 1, RoomCode.Bedroom, 1)]
    [InlineData("ne", 1, RoomCode.Bathroom, 0)]
    public void The_house_opens_where_the_pet_was_left(string asleep, int grooming, RoomCode room, int groomingAfter)
    {
        using var game = new GameDriver().Run($"set OstavljenDaSpava \"{asleep}\"\nset ScenaSminkanjeAktivna {grooming}\nreturning\nhome");
        Assert.Equal((room, groomingAfter), (game.One<KontrolaEkranaHUD>().Current, game.Prefs.GetInt("ScenaSminkanjeAktivna")));
    }

    [Fact]
    public void The_title_goes_only_for_a_whole_tap_and_comes_only_once()
    {
        using var game = new GameDriver().Returning().Start().Until(TitleScreen.Button);
        // The pointer leaves the button before the release, so the title stays, and the back key
        // opens no dialog over it.
        game.Frames(1).Press(TitleScreen.Button).Move(new Vector2(-50, 0), 0.1f).Release().Key(Key.Escape);
        Assert.Equal((true, false), (game.IsShown(TitleScreen.Button), game.App.Flow.aktivanDijalog));
        game.Home().App.Scenes.Load(SceneId.Main);
        Assert.False(game.Wait(1).IsShown(TitleScreen.Button));
    }

    /// <summary>
    /// A tap at 11 s does nothing; a click one second later brings the tutorial within a second.
    /// </summary>
    [Fact]
    public void The_intro_lets_the_player_on_after_twelve_seconds()
    {
        using var game = GameDriver.AtHome();
        game.App.Scenes.Load(SceneId.Intro);
        Assert.Equal(SceneId.Intro, game.Wait(11).Tap("0.5,0.5").App.Scenes.Current);
        game.Wait(1).Click(Screen.Size / 2).Until(SceneId.Tutorial, 1);
    }

    [Fact]
    public void Of_two_quick_room_switches_only_the_second_shows_and_a_press_that_slides_off_is_no_click()
    {
        using var game = GameDriver.AtHome();
        // The second press comes before the first switch has shown, so the living room is still
        // current after 8 frames and the kitchen is dropped in favour of the bathroom.
        game.Click(GameDriver.ScreenPoint(game.Find("KuhinjaSobaDugme")!)).Press("KupatiloSobaDugme").Release().Frames(8);
        Assert.Equal(RoomCode.Living, game.One<KontrolaEkranaHUD>().Current);
        game.Wait(1).Drag("KuhinjaSobaDugme", "SpavacaSobaDugme", 0.2f);
        Assert.Equal(RoomCode.Bathroom, game.One<KontrolaEkranaHUD>().Current);
    }

    [Fact]
    public void The_back_key_asks_before_leaving_and_the_dialog_masks_the_room()
    {
        // The first Escape opens the dialog and the second closes it; the third opens it again, so
        // that Yes can end the game.
        using var game = GameDriver.AtHome().Key(Key.Escape);
        Assert.Contains("covered by", Assert.Throws<DriveException>(() => game.Run("shown YesDugme\ntap KuhinjaSobaDugme")).Message);
        Assert.False(game.Key(Key.Escape).App.Flow.aktivanDijalog);
        Assert.False(game.Key(Key.Escape).Tap("YesDugme").IsRunning);
    }
}
