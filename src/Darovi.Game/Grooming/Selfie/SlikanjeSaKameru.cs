/*
 * Turns the selfie screen's clicks into calls on its neighbours: CameraPicture runs the webcam,
 * KontrolaModelaSlikanje poses the pet and ScreenShotKontroler takes the photo. Its own state is
 * only which nodes are on, namely the help and one of the two pause buttons. The back key closes
 * an open help first and leaves the screen only when pressed again.
 */
namespace Darovi.Game;

/// <summary>The selfie screen's buttons and its help.</summary>
public sealed class SlikanjeSaKameru(Node Tutorijal, Node PauseDugme, Node UnpauseDugme) : TouchPanel
{
    const string HelpSeenKey = "TutSlikanjeKamerom";

    CameraPicture Picture => One<CameraPicture>();

    KontrolaModelaSlikanje kontrolaModela => One<KontrolaModelaSlikanje>();

    /// <summary>Lights the scene and shows the camera live.</summary>
    protected override void OnSwitchOn()
    {
        Hub.LogujFlurryDogadjaj("SelfieEkran");
        Stage.Ambient = Colour.White;
        ShowFrozen(false);
        Tutorijal.On = !Prefs.Has(HelpSeenKey);
        // Only the key's presence is ever checked here, so the text itself carries no meaning.
        if (Tutorijal.On) Prefs.SetText(HelpSeenKey, "sss");
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        if (Tutorijal.On) Tutorijal.On = false;
        else Leave();
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        // The photo button gets no click, because Slikaj plays the shutter sound.
        if (name != "DonePhotoDugme") Play(Sfx.Click);
        switch (name)
        {
            case "DonePhotoDugme":
                Find<AchCounter>(AchCounter.NodeName)?.SelfieAch();
                One<ScreenShotKontroler>().Slikaj();
                break;
            case "Tutorijal":
                Tutorijal.On = false;
                // Closing the help gives a camera that failed or never opened another try, while a
                // running one is left alone.
                if (!Picture.KameraAktivna) Picture.Start();
                break;
            case "PauseDugme":
                ShowFrozen(true);
                kontrolaModela.ZakociModel();
                break;
            case "UnpauseDugme":
                ShowFrozen(false);
                kontrolaModela.OtkociModel();
                break;
            case "SwitchCameraDugme": Picture.Switch(); break;
            case "HelpDugme": Tutorijal.On = true; break;
            case "ResetDugme": kontrolaModela.ResetujModel(); break;
            case "BackDugme": Leave(); break;
        }
    }

    void ShowFrozen(bool frozen) => (PauseDugme.On, UnpauseDugme.On) = (!frozen, frozen);

    void Leave()
    {
        Picture.Stop();
        Flow.UpaliPrethodnuSobu();
    }
}
