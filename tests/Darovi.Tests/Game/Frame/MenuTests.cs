/*
 * Walks through the settings and the menus behind them, and checks that choices are stored and
 * that each cross and the Escape key lead back to the right place. Most tests start at home and
 * open the settings by a tap. Those that need developer keys or a settings file of their own build
 * the driver by hand, because both must be in place before the game starts. Choices are checked on
 * the screen and in the preferences, where a restart would look for them.
 */
namespace Darovi.Tests;

public class MenuTests
{
    [Fact]
    public void The_switches_act_at_once_and_outlive_a_restart()
    {
        // Holding the switch for 0.3 leaves the volume at 1, so it is the tap below that silences
        // the game.
        using var game = GameDriver.AtHome().Tap("SettingsDugme").Hold("ZvuciDugme", 0.3f);
        Assert.Equal(1, game.App.Stage.Mixer.Volume);

        game.Tap("ZvuciDugme").Tap("NotifikacijeDugme");
        Assert.Equal((0f, false), (game.App.Stage.Mixer.Volume, game.App.Hub.notifDozvojene));

        game.Quit().Home().Tap("SettingsDugme");
        Assert.False(game.IsShown("checkMuzika") || game.IsShown("checkNotif"));
        game.Tap("ZvuciDugme");
        // Only the sound was switched back on after the restart, so MuzikaOn reads 1 while
        // NotificationOn, still off, reads 2.
        Assert.Equal((1f, 1, 2), (game.App.Stage.Mixer.Volume, game.Prefs.GetInt("MuzikaOn"), game.Prefs.GetInt("NotificationOn")));
    }

    /// <summary>
    /// The path lists the buttons to tap after the settings have opened, parted by spaces. An empty
    /// path stays in the settings, whose cross leads to the room, with no screen left open.
    /// </summary>
    [Theory]
    [InlineData("JezikDugme", "xDugme", ScreenId.Settings)]
    [InlineData("HowToDugme", "xDugmeHowToPlay", ScreenId.Settings)]
    [InlineData("LegalAndSupportDugme", "xDugmeLegalAndSupport", ScreenId.Settings)]
    [InlineData("LegalAndSupportDugme CreditsDugme", "xDugmeCredits", ScreenId.Legal)]
    [InlineData("LegalAndSupportDugme PrivacyScreenDugme", "xDugmePrivacy", ScreenId.Legal)]
    [InlineData("", "xSettingsDugme", null)]
    public void Each_menu_leads_back_to_the_one_that_opened_it(string path, string cross, ScreenId? back)
    {
        using var game = GameDriver.AtHome().Tap("KuhinjaSobaDugme");
        // Both ways out are tried in the same game, so each pass has to end in the room, where
        // SettingsDugme can be tapped again.
        foreach (bool byKey in new[] { true, false })
        {
            game.Tap("SettingsDugme");
            foreach (string button in path.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Tap(button);

            if (byKey) game.Key(Key.Escape);
            else game.Tap(cross);

            Assert.Equal(back, game.Wait(1).One<KontrolaFullScreenEkrana>().Current);
            // With no screen left, the kitchen must be showing, the room the settings were opened
            // from. Otherwise the open menu is left for the room, ready for the next pass.
            if (back is null) Assert.True(game.InRoom && game.IsShown("1SobaKuhinjaa"));
            else game.One<KontrolaProtokaKrozEkrane>().UpaliPrethodnuSobu();
            game.Wait(1);
        }
    }

    [Fact]
    public void No_localizer_undoes_the_chosen_language()
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetText("language", Language.English));

        game.Tap("SettingsDugme").Tap("JezikDugme").Tap("JezikDugme20").Key(Key.Escape);
        // The localizer arrives after Farsi was chosen, while "language" was first stored as
        // English. It must show Farsi, and both preferences must agree.
        game.Find("Hud")!.Add(LocalizeAllow.Build(Ui.Print(20, 300)));

        Assert.Contains("Farsi", game.Wait(1).Texts());
        Assert.Equal(("Farsi", "Farsi"), (game.Prefs.GetText("jezik"), game.Prefs.GetText("language")));
    }

    [Fact]
    public void An_unknown_language_reads_as_English_with_no_flag()
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetText("jezik", "Grcki")).Tap("SettingsDugme");

        Assert.Superset(new HashSet<string> { "English", "Settings" }, game.Texts().ToHashSet());
        // The game falls back to English texts, but no flag and no marker in the list may claim
        // that English was chosen.
        Assert.DoesNotContain(game.Find("zastaveDrzava")!.Children, flag => flag.On);
        Assert.False(game.Tap("JezikDugme").IsShown("Obelezivac"));
    }

    [Theory]
    [InlineData(true, "Farsi")]
    [InlineData(false, Language.English)]
    public void Only_developers_cycle_the_languages(bool debugKeys, string language)
    {
        using var game = new GameDriver { DebugKeys = debugKeys }.Returning().Home();

        Assert.Equal(language, game.Key(Key.J).Key(Key.K).Key(Key.K).Prefs.GetText("jezik"));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void Developer_keys_hand_out_nothing_to_players_nor_to_a_name_being_typed(bool debugKeys, bool typing, bool acts)
    {
        using var game = new GameDriver { DebugKeys = debugKeys }.Returning().Home().Tap("LevelDugme");
        // With the name field open, the same keys belong to the name being typed.
        if (typing) game.Tap("IzaberiImeDugme");
        var before = (game.App.Coins.brojKoina, game.App.Level, game.Prefs.GetText("jezik"));

        foreach (var key in new[] { Key.J, Key.Y, Key.N }) game.Key(key);

        var after = (game.App.Coins.brojKoina, game.App.Level, game.Prefs.GetText("jezik"));
        // Where the keys act, coins, level and language must all change. Where they don't, one
        // change alone would slip past this check, so the next one demands that nothing has
        // changed.
        Assert.Equal(acts, after.brojKoina > before.brojKoina && after.Level > before.Level && after.Item3 != before.Item3);
        Assert.Equal(!acts, after == before);
    }

    /// <summary>
    /// The two ages stand on either side of the limit: at 12 only the slots are offered, at 13 the
    /// profile as well.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void Each_pair_of_save_buttons_sits_under_where_it_keeps_the_game_and_children_get_only_the_slots(int age, bool offered)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt(PlayerAge.Key, age)).Tap("SettingsDugme");

        Assert.Equal((true, offered, false), (game.CanTap("SlotSaveDugme"), game.CanTap("SaveDugme"), game.CanTap("LoadDugme")));
        Assert.Equal(offered, game.Texts().Contains(game.App.Texts[UiText.InMyProfile]));

        // A larger Y is higher on the screen, so a heading above its buttons has the greater
        // value.
        float Height(Node node) => GameDriver.ScreenPoint(node).Y;
        float Heading(UiText place) => Height(game.Labels().Single(label => label.Text == game.App.Texts[place]).Node);
        float computer = Heading(UiText.OnThisComputer), slots = Height(game.Find("SlotSaveDugme")!);
        Assert.True(computer > slots && slots == Height(game.Find("SlotLoadDugme")!), $"{computer} {slots}");
        if (offered) Assert.True(slots > Heading(UiText.InMyProfile) && Heading(UiText.InMyProfile) > Height(game.Find("SaveDugme")!));
    }

    [Fact]
    public void Only_links_with_an_address_are_offered()
    {
        // The game isn't started yet, so the settings file written below is there when Home starts
        // it.
        using var game = new GameDriver().Returning();
        game.Folder.Replace(Settings.FileName,
            """{ "links": { "PrivacyDugme": "https://example.org/privacy", "AdMob": "https://example.org/adverts" } }"""u8.ToArray());

        game.Home().Tap("SettingsDugme").Tap("LegalAndSupportDugme");
        Assert.False(game.IsShown("ContactDugme") || game.IsShown("ManageDugme"));
        // The drag scrolls the privacy screen until the AdMob link can be reached.
        game.Hold("PrivacyDugme", 0.3f).Tap("PrivacyScreenDugme").Drag("0.5,0.8", "0.5,0.3", 0.4f).Hold("AdMob", 0.3f).Tap("AdMob");

        Assert.False(game.IsShown("Flurry") || game.IsShown("MailUs"));
        // Each address may be opened only once, though AdMob is both held and tapped.
        Assert.Equal(["/privacy", "/adverts"], game.Opened.Select(address => address.AbsolutePath));
    }

    [Fact]
    public void The_tutorial_can_be_seen_again()
    {
        using var game = GameDriver.AtHome();

        game.Tap("SettingsDugme").Tap("HowToDugme").Press("TutorijalDugme").Release();

        // There is no assert of its own here: the test rests on Until failing when the tutorial
        // isn't reached within a second.
        game.Until(SceneId.Tutorial, seconds: 1);
    }

    [Fact]
    public void The_update_notice_slides_in_when_asked_and_out_again()
    {
        using var game = GameDriver.AtHome();
        Assert.False(game.IsShown("UpdateNotice"));

        game.One<SoftwareCheck>().ImaUpdate();

        // The wait lets the notice slide in, so that its cross can be tapped.
        Assert.False(game.Wait(1).Tap("xDugmeUpdate").IsShown("UpdateNotice"));
    }
}
