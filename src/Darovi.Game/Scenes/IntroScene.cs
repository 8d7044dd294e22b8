namespace Darovi.Game;

/// <summary>Scene 11: the zoz asleep on its meadow, until it wakes and invites the player in.</summary>
static class IntroScene
{
    public static Node Build()
    {
        Speaker intro = new(UiSounds.IntroJingle), baby = new(ZozVoice.BabyGiggle);
        Node loader = LoadingScreen.For<LoaderTut>(), awake = TitleScreen.Picture().Hidden();
        var show = new Node("Show") { intro, baby, new KontrolaIntro(intro, baby, loader, awake), Splash.Dozing(), awake }.Hidden();
        return new("Intro")
        {
            Ui.Camera(),
            show,
            ServiceDialogs.SignIn(show).ShownIf(true),
            ServiceDialogs.OfferToLoad(show),
            ServiceDialogs.LoadFailed(loader),
            loader,
        };
    }
}
