namespace Darovi.Game;

/// <summary>The list of games: a short tap on a card starts its game, unless the pet is too tired.</summary>
public sealed class MiniGamesEkran : TouchPanel
{
    const float LongestTap = 0.14f;

    /// <summary>Starts an entry without asking whether the pet is tired: it has just drunk a potion.</summary>
    public void UpaliIzTooTired(int number)
    {
        Hub.LoadInterstitialMiniGames();
        Launch(number);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Presses.TimeLimit = LongestTap;
        One<GPlaySkripta>().SignInOnce();
        Prefs.SetText(GPlaySkripta.AskedOnceKey, "sss");
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Mixer.Play(UiSounds.Click);
        if (name.StartsWith(LauncherEntry.ButtonStem)) UpaliIgru(int.Parse(name.AsSpan(LauncherEntry.ButtonStem.Length)));
        else if (name == "CoinsHolderDugme") Flow.UpaliShopZaCoins();
        else if (name == "xMiniDugme") OnBack();
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        if (App.Flow.miniGamesIzShopa) Flow.UpaliShopZaCoins();
        else Flow.UpaliPrethodnuSobu();
        App.Flow.miniGamesIzShopa = false;
    }

    /// <summary>A card was tapped.</summary>
    void UpaliIgru(int number)
    {
        Hub.LoadInterstitialMiniGames();
        Log.LogDebug("redni broj igre: {Number}", number);
        if (number > LauncherEntry.Games.Length)
        {
            OtvoriExternuIgru($"{number}");
        }
        else if (App.Needs.umoranJe)
        {
            (App.Flow.brojIgrice, App.Flow.zaMiniGames, App.Flow.upaliMiniGames) = (number, true, true);
            Flow.UpaliToTiredDijalog();
        }
        else
        {
            Launch(number);
        }
    }

    void Launch(int number)
    {
        if (LauncherEntry.Games.ElementAtOrDefault(number - 1) is not { } entry) return;
        Log.LogDebug("upali mini igricu {Number}", number);
        // Rock-paper-scissors is a room of the house: only a game with a scene of its own comes back through the main scene's start.
        App.Flow.izMiniIgrica = entry.Scene is not null;
        Hub.LogujFlurryDogadjaj($"MiniIgrice:Ulaz {entry.Name}");
        if (Find<AchCounter>(AchCounter.NodeName) is { } counter) entry.Achievement?.Invoke(counter);
        if (entry.Scene is { } scene) App.Scenes.Load(scene);
        else Flow.UpaliPKMSobu();
    }

    /// <summary>Opens a sibling app.</summary>
    void OtvoriExternuIgru(string code)
    {
        Log.LogDebug("upali externu igricu {Code}", code);
        Hub.LogujFlurryDogadjaj($"MiniIgrice:Otvori Externu Igru : {Array.Find(LauncherEntry.Siblings, app => app.Code == code).Name}");
        Hub.OtvoriIgricu(code);
    }
}
