namespace Darovi.Game;

/// <summary>The screen flow: the only class that switches rooms, screens and dialogs. Everybody else asks it.</summary>
/// <param name="ZajednickoZaSobe">The HUD that the four rooms share.</param>
/// <param name="tranzicijaGame">The room transition, which switches itself off.</param>
/// <param name="lazniLoader">The tap-to-continue title.</param>
public sealed partial class KontrolaProtokaKrozEkrane(Node ZajednickoZaSobe, Node tranzicijaGame, Node lazniLoader) : HouseBehaviour
{
    /// <summary>Holds the room to open on coming back from the makeup table or the toothbrush; 0 for none.</summary>
    public const string WayBackKey = "ScenaSminkanjeAktivna";

    /// <summary>The values of <see cref="WayBackKey"/>: back to the bathroom, or back to the wardrobe.</summary>
    public const int BackToBathroom = 1, BackToWardrobe = 2;

    const string MicrophoneDialogShownKey = "PrikazaoMikrofonDijalog";
    const float SecondsUntilSwitch = 0.2f, SecondsUntilBack = 0.02f;

    Routine switching, goingBack;

    /// <summary>Whether the tap-to-continue title covers the house.</summary>
    public bool TitleIsUp => lazniLoader.On;

    FlowState State => App.Flow;

    KontrolaEkrana3D ekrani3d => One<KontrolaEkrana3D>();

    KontrolaEkranaHUD hudEkrani => One<KontrolaEkranaHUD>();

    KontrolaFullScreenEkrana fullscreenEkrani => One<KontrolaFullScreenEkrana>();

    /// <summary>Shows a room, an editor or an activity, in place of whatever was up.</summary>
    public void Open(RoomCode room)
    {
        bool isHome = room <= RoomCode.Bedroom;
        Reactions.UgasiSveBubbles();
        if (isHome) Looks.UpalioSobu(room);
        else QuietenPet();
        UpaliTranziciju();
        if (room is <= RoomCode.LivingDecor or RoomCode.DressUp or RoomCode.RockPaperScissors) fullscreenEkrani.UgasiSveEkrane();
        ZajednickoZaSobe.On = isHome;

        // These three are played over the current room, so "back" returns to it.
        if (room is not (RoomCode.DressUp or RoomCode.RockPaperScissors or RoomCode.Selfie)) (State.prethodnaSoba, State.kojaSoba) = (State.kojaSoba, room);
        goingBack.Stop();
        Restart(ref switching, UpaliSobuSaKanjnjenjem(room));
    }

    /// <summary>Shows a full-screen screen over the house, with the rooms switched off.</summary>
    public void Open(ScreenId screen)
    {
        UgasiSobe();
        fullscreenEkrani.UkljuciEkran(screen);
    }

    /// <summary>Shows a dialog.</summary>
    public void Open(DialogId dialog) => Dialogs.PrikaziDijalog(dialog);

    /// <summary>Back: opens the current room again.</summary>
    public void UpaliPrethodnuSobu() => Restart(ref goingBack, PrethodnaSaKasnjenjem(State.kojaSoba));

    /// <summary>Switches every room and HUD set off.</summary>
    public void UgasiSobe()
    {
        switching.Stop();
        goingBack.Stop();
        QuietenPet();
        ZajednickoZaSobe.On = false;
        ekrani3d.UgasiSve();
        hudEkrani.UgasiSveSobe();
    }

    /// <summary>Plays the room transition.</summary>
    public void UpaliTranziciju() => tranzicijaGame.Replay();

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Time.Scale = 1;
        if (State.izMiniIgrica)
        {
            State.izMiniIgrica = false;
            UpaliMiniGames();
            return;
        }

        if (!State.lazniPrikazan) State.lazniPrikazan = lazniLoader.On = true;
        if (Prefs.WasLeftAsleep()) UpaliSobuSpavacu();
        else if (Prefs.GetInt(WayBackKey) is var asked and (BackToBathroom or BackToWardrobe))
        {
            Prefs.SetInt(WayBackKey, 0);
            Open(asked == BackToBathroom ? RoomCode.Bathroom : RoomCode.DressUp);
        }
        else
        {
            UpaliSobuDnevnu();
            ShowLaunchDialog();
        }
    }

    void ShowLaunchDialog()
    {
        if (Prefs.GetInt(Komunikacija.LaunchesKey) == Komunikacija.QuietLaunch) Prefs.SetInt(Komunikacija.LaunchesKey, Komunikacija.QuietLaunch + 1);
        else if (Hub.upaliVolumeEkran) UpaliVolumeDijalog();
        else if (Hub.upaliMikrofonGlavnaScena && !Prefs.Has(MicrophoneDialogShownKey))
        {
            Prefs.SetText(MicrophoneDialogShownKey, "ssss");
            UpaliMikrofonEkranIOS();
        }
    }

    void QuietenPet()
    {
        Reactions.UgasiSlushanje();
        Reactions.ZaustaviCekanje(1);
    }

    IEnumerable<Wait> UpaliSobuSaKanjnjenjem(RoomCode soba)
    {
        Reactions.UgasiSveBubbles();
        if (State.prethodnaSoba == RoomCode.Bedroom) Reactions.PustiObicanIdle();
        yield return Wait.Seconds(SecondsUntilSwitch);
        ekrani3d.PromeniSobu(soba);
        hudEkrani.PromeniSobu(soba);
    }

    IEnumerable<Wait> PrethodnaSaKasnjenjem(RoomCode sobica)
    {
        UpaliTranziciju();
        yield return Wait.Seconds(SecondsUntilBack);
        if (sobica <= RoomCode.Bedroom)
        {
            Looks.UpalioSobu(State.kojaSoba);
            ZajednickoZaSobe.On = true;
        }
        fullscreenEkrani.UgasiSveEkrane();
        Restart(ref switching, UpaliSobuSaKanjnjenjem(sobica));
    }
}
