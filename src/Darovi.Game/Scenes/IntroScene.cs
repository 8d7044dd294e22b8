namespace Darovi.Game;

/// <summary>Scene 11: the zoz asleep on its meadow, until it wakes and invites the player in.</summary>
static class IntroScene
{
    public static Node Build()
    {
        Speaker intro = new(UiSounds.IntroJingle), baby = new(ZozVoice.BabyGiggle);
        Node loader = LoadingScreen.For<LoaderTut>(), awake = TitleScreen.Picture().Hidden();
        return new("Intro")
        {
            intro,
            baby,
            new KontrolaIntro(intro, baby, loader, awake),
            Ui.Camera(),
            Splash.Dozing(),
            awake,
            loader,
        };
    }
}
