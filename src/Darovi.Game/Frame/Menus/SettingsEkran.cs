namespace Darovi.Game;

/// <summary>The settings: sound, reminders, saved games, and the way to the other menus.</summary>
public sealed class SettingsEkran() : Menu("xSettingsDugme"), ISignInListener
{
    /// <summary>The name of the screen's node, and the keys of the sound and reminder switches.</summary>
    public const string NodeName = "0SettingsEkran", SoundKey = "MuzikaOn", RemindersKey = "NotificationOn";

    const int On = 1, Off = 2;
    const float LongestClick = 0.2f;

    bool prijavljen;

    /// <summary>The switches in their "on" state.</summary>
    public required Node checkMuzika, checkNotif;

    /// <summary>One flag for each language.</summary>
    public required Node zastaveDrzava;

    /// <summary>The current language's name.</summary>
    public required Label imeJezika;

    /// <summary>Restores a game from the games service.</summary>
    public required Node loadDugme;

    GPlaySkripta? GooglePlay => Find<GPlaySkripta>("GooglePlay");

    /// <summary>The games service says whether the player is signed in.</summary>
    public void ProverioGoogle(string pom)
    {
        Log.LogDebug("proverio google: {Answer}", pom);
        prijavljen = pom == "logovan";
    }

    /// <summary>The games service says whether it has a game to restore.</summary>
    public void ImaSaveove(bool ima) => loadDugme.On = ima;

    /// <summary>Shows the switches, the sign-in and the language as they stand.</summary>
    protected override void OnSwitchOn()
    {
        Presses.TimeLimit = LongestClick;
        GooglePlay?.ProveriSignIn();
        ApplySwitches();
        if (!Hub.notifDozvojene) Hub.OtkaziNotifikacije();

        int language = Language.IndexOf(Texts.Language);
        zastaveDrzava.ShowOnly(language);
        imeJezika.Text = Language.All[Math.Max(0, language)].DisplayName;
        // A name in Latin letters still sits under its caption in a row laid out from the right.
        imeJezika.Lettering = imeJezika.Lettering with { Align = Texts.RightToLeft == imeJezika.Picture.RunsRightToLeft() ? Align.Start : Align.End };
    }

    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliPrethodnuSobu();

    /// <inheritdoc/>
    protected override void OnButton(string name)
    {
        if (!name.EndsWith("Dugme", StringComparison.Ordinal)) return;
        Play(Sfx.Click);
        switch (name)
        {
            case "ZvuciDugme": Toggle(SoundKey); break;
            case "NotifikacijeDugme": Toggle(RemindersKey); break;
            case "JezikDugme": Flow.UpaliOdabirJezika(); break;
            case "LegalAndSupportDugme": Flow.UpaliLeagalandSupport(); break;
            case "HowToDugme": Flow.UpaliHowToPlay(); break;
            case "SlotSaveDugme": Flow.UpaliSaveGameEkran(); break;
            case "SlotLoadDugme": Flow.UpaliLoadGameEkran(); break;
            case "SaveDugme" when prijavljen: GooglePlay?._SaveToCloud(); break;
            case "SaveDugme": GooglePlay?.LogujSe(save: true); break;
            case "LoadDugme": GooglePlay?._LoadFromCloud(); break;
        }
    }

    bool IsOn(string key) => Prefs.GetInt(key, On) == On;

    void Toggle(string key)
    {
        Prefs.SetInt(key, IsOn(key) ? Off : On);
        ApplySwitches();
    }

    void ApplySwitches()
    {
        Hub.ProveraDozvola();
        (checkMuzika.On, checkNotif.On) = (IsOn(SoundKey), IsOn(RemindersKey));
    }
}
