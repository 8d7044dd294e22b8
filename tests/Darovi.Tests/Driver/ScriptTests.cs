/*
 * Tests the script language of GameDriver and the sound and pictures that a driven game gives
 * back. Run takes commands line by line and throws a DriveException at the first that fails, so a
 * script's own stored, shown and hidden lines act as assertions. Other tests call the driver's
 * methods directly and measure the recorded samples or the pixels of a shot.
 */
namespace Darovi.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_sets_checks_and_prints()
    {
        using var output = new StringWriter();
        using var game = new GameDriver { Output = output }.Run("""
            set brojKoina 321  # an integer
            set ratio 1.5
            set name "two words"
            returning
            home
            stored brojKoina = 321
            stored ratio > 1
            stored name = "two words"
            hidden YesDugme
            print name
            texts
            list
            """);
        // Splitting at white space turns the printed name into two and words; the output may hold
        // more than these four entries.
        Assert.Superset(new HashSet<string> { "two", "321", "StomakKol", "SettingsDugme" }, output.ToString().Split().ToHashSet());
    }

    [Theory]
    [InlineData("wait 1", "line 1: wait 1: The game isn't running.")]
    [InlineData("returning\n\nhome\ntap Nothing", "line 4: tap Nothing: Nothing is not shown.")]
    [InlineData("set a 1\nstored a > 1", "line 2: stored a > 1: It is 1.")]
    [InlineData("start\nuntil Never 1", "line 2: until Never 1: Waited 1 s in vain for Never.")]
    public void The_first_line_that_fails_is_named(string script, string message)
    {
        using var game = new GameDriver();
        Assert.Equal(message, Assert.Throws<DriveException>(() => game.Run(script)).Message);
    }

    /// <summary>
    /// There is no assertion in C# here, because a check that fails in the script makes Run throw.
    /// </summary>
    [Fact]
    public void Home_taps_away_a_level_up_that_was_due_when_the_game_closed()
    {
        // The sleep potion's points reach level 2 just as the window closes, so the next start opens with the level-up.
        using var game = new GameDriver().Run("""
            returning
            home
            tap SleepDnevnaSobaPotionsDugme
            quit
            home
            stored TrenutniLevel = 2
            shown SettingsDugme
            """);
    }

    [Fact]
    public void What_a_script_says_into_the_microphone_it_records_coming_back_higher()
    {
        using var game = new GameDriver();
        string said = Path.Join(game.Folder.Root, "said.wav"), heard = Path.Join(game.Folder.Root, "heard.wav");
        Wav.Write(said, Speech.Tone(300, 2.5f));
        game.Run($"""
            returning
            home
            until ListeningSign
            say {said}
            wait 3
            record {heard} 4
            """);
        // The voice comes back 1.4 times as high, so 300 Hz has to be heard at 420, give or take
        // 2.
        Assert.InRange(Speech.Hertz(Wav.Read(heard)), 418, 422);
    }

    [Fact]
    public void A_shot_as_soon_as_a_scene_arrives_shows_it_laid_out_as_the_window_would()
    {
        using var game = new GameDriver().Returning().Start().Until(SceneId.Main);
        Assert.True(game.IsShown(TitleScreen.Button));
        // A blank or barely drawn picture would have few colours, so more than 100 show that the
        // scene is really there.
        Assert.True(game.Shot().Pixels.Distinct().Count() > 100);
    }

    [Fact]
    public void A_wide_window_shows_the_game_between_bars_and_a_click_can_be_heard()
    {
        using var game = GameDriver.AtHome();
        game.Window = new(640, 360);
        var shot = game.Shot();
        // At 9 to 16 the game fills about 202 of the 640 pixels, from 219 to 421, so x = 10 lies
        // in the left bar and x = 320 in the game.
        Assert.Equal((640, Darovi.Desktop.Letterbox.Bars.Packed), (shot.Width, shot[10, 180].Packed));
        Assert.NotEqual(shot[10, 180], shot[320, 180]);

        game.One<KontrolaZvuka>().ZaustaviSveZvuke();
        Assert.InRange(game.Press("SettingsDugme").Release().Record(0.2f).Max(), 0.05f, 1);
    }
}
