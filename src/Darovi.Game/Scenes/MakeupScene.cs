namespace Darovi.Game;

/// <summary>Scene 10: the pet at the makeup table.</summary>
static class MakeupScene
{
    public static Node Build()
    {
        var pet = GroomedZoz.ForMakeup();
        var loader = LoadingScreen.For<LoaderGlavna>();
        var screen = MakeupLayout.Screen(pet, loader).With(MakeupHints.Build().OnLayer(Layers.Dialog)).Hidden();
        var gallery = PhotoLayouts.Gallery("ShareSlikeEkranSminkanje", new ShareSlikeEkranSminkanje(screen));
        return new("Makeup")
        {
            new Node("PocetakSminkanjePranje") { new PocetakSminkanjePranje(pet.Zoz, screen), new SrediTekstureSminkanje() },
            AchCounter.Build(),
            MakeupLayout.Set(pet),
            new Node("Hud")
            {
                Ui.Camera(),
                PhotoLayouts.Taker("ScreenShotKontrolerSminkanje", new ScreenShotKontrolerSminkanje(gallery, screen)),
                screen,
                gallery.OnLayer(Layers.Screen).Hidden(),
                TouchSparks.Build().OnLayer(Layers.SharedHud),
                loader,
            }.At(House.HudX, 0),
        };
    }
}
