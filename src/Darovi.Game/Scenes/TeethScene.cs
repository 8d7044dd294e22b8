/*
 * Builds the tooth-brushing scene from one TeethLayout, whose pet, set and screen must stay
 * together.
 */
namespace Darovi.Game;

/// <summary>Scene 14: the pet has its teeth brushed.</summary>
static class TeethScene
{
    public static Node Build()
    {
        var layout = new TeethLayout();
        // The brush controller and the HUD share this loader, so the one it is given is the one in
        // the tree.
        var loader = LoadingScreen.For<LoaderGlavna>();
        return new("Teeth")
        {
            new Node("PodesiPranje") { new PodesiPranje(layout.Pet.Zoz) },
            CoinsKontroler.Build(),
            layout.Set,
            new Node("Hud")
            {
                Ui.Camera(),
                layout.Screen.With(new KontrolaCetkice(layout, loader)),
                TouchSparks.Build().OnLayer(Layers.SharedHud),
                loader,
            }.At(House.HudX, 0),
        };
    }
}
