namespace Darovi.Game;

/// <summary>Scene 10: the pet at the makeup table.</summary>
static class MakeupScene
{
    public static Node Build()
    {
        var pet = GroomedZoz.ForMakeup();
        var loader = LoadingScreen.For<LoaderGlavna>();
        var screen = MakeupLayout.Screen(pet, loader).With(MakeupHints.Build().OnLayer(Layers.Dialog)).Hidden();
        var set = MakeupLayout.Set(pet);
        // The gallery covers the whole screen, so while it is up neither the table nor the pet is drawn.
        Node[] covered = [screen, set.Find(MakeupLayout.CameraName)!];
        var gallery = PhotoLayouts.Gallery("ShareSlikeEkranSminkanje", new ShareSlikeEkranSminkanje(covered));
        return new("Makeup")
        {
            new Node("PocetakSminkanjePranje") { new PocetakSminkanjePranje(pet.Zoz, screen), new SrediTekstureSminkanje() },
            AchCounter.Build(),
            set,
            new Node("Hud")
            {
                Ui.Camera(),
                PhotoLayouts.Taker("ScreenShotKontrolerSminkanje", new ScreenShotKontrolerSminkanje(gallery, covered)),
                screen,
                gallery.OnLayer(Layers.Screen).Hidden(),
                TouchSparks.Build().OnLayer(Layers.SharedHud),
                loader,
            }.At(House.HudX, 0),
        };
    }
}
