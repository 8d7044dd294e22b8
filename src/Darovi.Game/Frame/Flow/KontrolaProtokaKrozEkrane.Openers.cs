namespace Darovi.Game;

// Every room, screen and dialog by name. "Upali" is "switch on".
public sealed partial class KontrolaProtokaKrozEkrane
{
    /// <summary>Opens the living room.</summary>
    public void UpaliSobuDnevnu() => Open(RoomCode.Living);
    /// <summary>Opens the kitchen.</summary>
    public void UpaliSobuKuhinju() => Open(RoomCode.Kitchen);
    /// <summary>Opens the bathroom.</summary>
    public void UpaliSobuKupatilo() => Open(RoomCode.Bathroom);
    /// <summary>Opens the bedroom.</summary>
    public void UpaliSobuSpavacu() => Open(RoomCode.Bedroom);
    /// <summary>Opens the living room's decor editor.</summary>
    public void UpaliDecorSobuDnevnu() => Open(RoomCode.LivingDecor);
    /// <summary>Opens the kitchen's decor editor.</summary>
    public void UpaliDecorSobuKuhinju() => Open(RoomCode.KitchenDecor);
    /// <summary>Opens the bathroom's decor editor.</summary>
    public void UpaliDecorSobuKupatilo() => Open(RoomCode.BathroomDecor);
    /// <summary>Opens the bedroom's decor editor.</summary>
    public void UpaliDecorSobuSpavacu() => Open(RoomCode.BedroomDecor);
    /// <summary>Opens the wardrobe.</summary>
    public void UpaliDressUpSobu() => Open(RoomCode.DressUp);
    /// <summary>Opens the music listening room.</summary>
    public void UpaliSlushanjeMuzikeSobu() => Open(RoomCode.Music);
    /// <summary>Opens the piano.</summary>
    public void UpaliSviranjeKlaviraSobu() => Open(RoomCode.Piano);
    /// <summary>Opens rock-paper-scissors.</summary>
    public void UpaliPKMSobu() => Open(RoomCode.RockPaperScissors);
    /// <summary>Opens the selfie camera.</summary>
    public void UpaliSlikanjeKameromSobu() => Open(RoomCode.Selfie);

    /// <summary>Opens the settings.</summary>
    public void UpaliSettings() => Open(ScreenId.Settings);
    /// <summary>Opens how to play.</summary>
    public void UpaliHowToPlay() => Open(ScreenId.HowTo);
    /// <summary>Opens the level-up screen.</summary>
    public void UpaliLevelUp() => Open(ScreenId.LevelUp);
    /// <summary>Opens the screen about the pet and the player's level.</summary>
    public void UpaliLevelInfo() => Open(ScreenId.LevelInfo);
    /// <summary>Opens the list of mini-games.</summary>
    public void UpaliMiniGames() => Open(ScreenId.MiniGames);
    /// <summary>Opens contact, privacy, consent and credits.</summary>
    public void UpaliLeagalandSupport() => Open(ScreenId.Legal);
    /// <summary>Opens the coin shop.</summary>
    public void UpaliShopZaCoins()
    {
        // The wardrobe is played over a room, so the shop can't find its way back there through the current room.
        // Back from the games that the shop led to, it still goes where it was first opened from.
        State.shopIzDressUp = hudEkrani.Current is { } room ? room == RoomCode.DressUp : State.shopIzDressUp && State.miniGamesIzShopa;
        Open(ScreenId.CoinShop);
    }
    /// <summary>Opens the share screen.</summary>
    public void UpaliShare() => Open(ScreenId.Share);
    /// <summary>Opens the choice of language.</summary>
    public void UpaliOdabirJezika() => Open(ScreenId.Language);
    /// <summary>Opens the fridge.</summary>
    public void UpaliFrizider() => Open(ScreenId.Fridge);
    /// <summary>Opens the privacy screen.</summary>
    public void UpaliPrivacy() => Open(ScreenId.Privacy);
    /// <summary>Opens the credits.</summary>
    public void UpaliCredits() => Open(ScreenId.Credits);
    /// <summary>Opens the level-up screen for a level past the last.</summary>
    public void UpaliLevelUpNovi() => Open(ScreenId.LevelUpPastMaximum);
    /// <summary>Opens the list of saved games to load.</summary>
    public void UpaliLoadGameEkran() => Open(ScreenId.LoadGame);
    /// <summary>Opens the list of slots to save in.</summary>
    public void UpaliSaveGameEkran() => Open(ScreenId.SaveGame);
    /// <summary>Opens the level-up screen on which the pet grows.</summary>
    public void UpaliLevelUpRaste() => Open(ScreenId.LevelUpGrowing);
    /// <summary>Opens the newsletter form.</summary>
    public void UpaliSubscribeEkran() => Open(ScreenId.Newsletter);

    /// <summary>Asks the player whether they like the game.</summary>
    public void UpaliRate1Dijalog() => Open(DialogId.Rate1);
    /// <summary>Asks the player to rate the game in the store.</summary>
    public void UpaliRate2Dijalog() => Open(DialogId.Rate2);
    /// <summary>Says that the pet is too tired, and offers an energy potion.</summary>
    public void UpaliToTiredDijalog() => Open(DialogId.TooTired);
    /// <summary>Says that the coins don't suffice.</summary>
    public void UpaliNotEnoughCoinsDijalog() => Open(DialogId.NotEnoughCoins);
    /// <summary>Says from which level a thing is unlocked.</summary>
    public void UpaliLockedUntilLevelDijalog() => Open(DialogId.LockedUntil);
    /// <summary>Offers coins for watching a video.</summary>
    public void UpaliWatchVideoDijalog() => Open(DialogId.WatchVideo);
    /// <summary>Gives the coins of a watched video.</summary>
    public void UpaliRewardDijalog() => Open(DialogId.Reward);
    /// <summary>Asks the player to turn the volume up.</summary>
    public void UpaliVolumeDijalog() => Open(DialogId.Volume);
    /// <summary>Explains why the pet needs the microphone.</summary>
    public void UpaliMikrofonEkranIOS() => Open(DialogId.Microphone);
    /// <summary>Suggests things to do.</summary>
    public void UpaliTryThese() => Open(DialogId.TryThese);
    /// <summary>Gives the coins that a mini-game earned.</summary>
    public void UpaliRewardDijalogGames() => Open(DialogId.GamesReward);
    /// <summary>Says that saving to the player's profile failed.</summary>
    public void GreskaUSnimanjuNaClaud() => Open(DialogId.SaveFailed);
    /// <summary>Asks the player to check their connection or their profile.</summary>
    public void ProveriNetIliClaud() => Open(DialogId.CheckConnection);
    /// <summary>Says that the game was saved to the player's profile.</summary>
    public void UspesnoSnimljenoNaClaud() => Open(DialogId.Saved);
    /// <summary>Says that the pet is sick, and offers a potion.</summary>
    public void UpaliBolestanDijalog() => Open(DialogId.Sick);
    /// <summary>Introduces the magic carrot.</summary>
    public void UpaliSargarepaDijalog() => Open(DialogId.Carrot);
    /// <summary>Thanks the player for signing up to the newsletter.</summary>
    public void UpaliSubscribeDijalog() => Open(DialogId.Subscribed);
    /// <summary>Asks the player to install the app that unlocks a game.</summary>
    public void UpaliInstallAppDijalog() => Open(DialogId.InstallApp);

    /// <summary>Asks whether the player wants to leave the game.</summary>
    public void UpaliExitDijalog()
    {
        tranzicijaGame.On = false;
        Open(DialogId.Exit);
    }

    /// <summary>Explains reminders a second from now, unless the player has agreed to them before.</summary>
    public void UpaliPermisujuNotifikacijeDijalog()
    {
        if (!Prefs.Has(notifPermisijaDijalog.ConfirmedKey)) After(1, UpaliDijalog);
    }

    void UpaliDijalog() => Open(DialogId.NotificationPermission);
}
