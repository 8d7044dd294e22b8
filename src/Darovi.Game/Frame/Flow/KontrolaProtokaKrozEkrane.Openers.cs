namespace Darovi.Game;

// Every room, screen and dialog by name. "Upali" is "switch on".
public sealed partial class KontrolaProtokaKrozEkrane
{
    public void UpaliSobuDnevnu() => Open(RoomCode.Living);
    public void UpaliSobuKuhinju() => Open(RoomCode.Kitchen);
    public void UpaliSobuKupatilo() => Open(RoomCode.Bathroom);
    public void UpaliSobuSpavacu() => Open(RoomCode.Bedroom);
    public void UpaliDecorSobuDnevnu() => Open(RoomCode.LivingDecor);
    public void UpaliDecorSobuKuhinju() => Open(RoomCode.KitchenDecor);
    public void UpaliDecorSobuKupatilo() => Open(RoomCode.BathroomDecor);
    public void UpaliDecorSobuSpavacu() => Open(RoomCode.BedroomDecor);
    public void UpaliDressUpSobu() => Open(RoomCode.DressUp);
    public void UpaliSlushanjeMuzikeSobu() => Open(RoomCode.Music);
    public void UpaliSviranjeKlaviraSobu() => Open(RoomCode.Piano);
    public void UpaliPKMSobu() => Open(RoomCode.RockPaperScissors);
    public void UpaliSlikanjeKameromSobu() => Open(RoomCode.Selfie);

    public void UpaliSettings() => Open(ScreenId.Settings);
    public void UpaliHowToPlay() => Open(ScreenId.HowTo);
    public void UpaliLevelUp() => Open(ScreenId.LevelUp);
    public void UpaliLevelInfo() => Open(ScreenId.LevelInfo);
    public void UpaliMiniGames() => Open(ScreenId.MiniGames);
    public void UpaliLeagalandSupport() => Open(ScreenId.Legal);
    public void UpaliShopZaCoins() => Open(ScreenId.CoinShop);
    public void UpaliShare() => Open(ScreenId.Share);
    public void UpaliOdabirJezika() => Open(ScreenId.Language);
    public void UpaliFrizider() => Open(ScreenId.Fridge);
    public void UpaliPrivacy() => Open(ScreenId.Privacy);
    public void UpaliCredits() => Open(ScreenId.Credits);
    public void UpaliLevelUpNovi() => Open(ScreenId.LevelUpPastMaximum);
    public void UpaliLoadGameEkran() => Open(ScreenId.LoadGame);
    public void UpaliSaveGameEkran() => Open(ScreenId.SaveGame);
    public void UpaliLevelUpRaste() => Open(ScreenId.LevelUpGrowing);
    public void UpaliSubscribeEkran() => Open(ScreenId.Newsletter);

    public void UpaliRate1Dijalog() => Open(DialogId.Rate1);
    public void UpaliRate2Dijalog() => Open(DialogId.Rate2);
    public void UpaliToTiredDijalog() => Open(DialogId.TooTired);
    public void UpaliNotEnoughCoinsDijalog() => Open(DialogId.NotEnoughCoins);
    public void UpaliLockedUntilLevelDijalog() => Open(DialogId.LockedUntil);
    public void UpaliWatchVideoDijalog() => Open(DialogId.WatchVideo);
    public void UpaliRewardDijalog() => Open(DialogId.Reward);
    public void UpaliVolumeDijalog() => Open(DialogId.Volume);
    public void UpaliMikrofonEkranIOS() => Open(DialogId.Microphone);
    public void UpaliTryThese() => Open(DialogId.TryThese);
    public void UpaliRewardDijalogGames() => Open(DialogId.GamesReward);
    public void GreskaUSnimanjuNaClaud() => Open(DialogId.SaveFailed);
    public void ProveriNetIliClaud() => Open(DialogId.CheckConnection);
    public void UspesnoSnimljenoNaClaud() => Open(DialogId.Saved);
    public void UpaliBolestanDijalog() => Open(DialogId.Sick);
    public void UpaliSargarepaDijalog() => Open(DialogId.Carrot);
    public void UpaliSubscribeDijalog() => Open(DialogId.Subscribed);
    public void UpaliInstallAppDijalog() => Open(DialogId.InstallApp);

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
