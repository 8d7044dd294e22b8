/*
 * Builds the start scene around the app's own hub, which is given the nodes made here and then
 * placed in the tree as a component.
 */
namespace Darovi.Game;

/// <summary>Scene 0: the hub wakes, passes the microphone gate and loads the game.</summary>
static class StartScene
{
    public static Node Build(App app)
    {
        var hub = app.Hub;
        // Set before the two microphone screens, because both are built with the hub's loader.
        hub.loader = LoadingScreen.For<Loader>();
        hub.mikrofonEkranAndroid = ExplainerLayouts.FirstRequest(hub.loader);
        hub.mikrofonEkranAndroid2 = ExplainerLayouts.AfterRefusal(hub.loader);
        var toIntro = LoadingScreen.For<LoaderIntro>();
        hub.xmlObjekat = new Node("xmlObjekat")
        {
            new xmlParserPrvaScena(), hub.mikrofonEkranAndroid, hub.mikrofonEkranAndroid2, ExplainerLayouts.BeforeIntro(toIntro),
        }.Hidden();
        return new("Start")
        {
            Ui.Camera(),
            LoadingScreen.Still(),
            hub.loader,
            hub.xmlObjekat,
            toIntro,
            new Node("Komunikacija") { hub, ServiceNodes.Build() },
        };
    }
}
