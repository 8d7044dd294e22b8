namespace Darovi.Game;

/// <summary>Scene 0: the hub wakes, passes the microphone gate and loads the game.</summary>
static class StartScene
{
    public static Node Build(App app)
    {
        var hub = app.Hub;
        hub.loader = LoadingScreen.For<Loader>();
        hub.mikrofonEkranAndroid = MikrofonEkranPrvaScenaAndroid.Build(hub.loader);
        hub.mikrofonEkranAndroid2 = MikrofonEkranPrvaScenaAndroid.Build(hub.loader);
        return new("Start")
        {
            Ui.Camera(),
            LoadingScreen.Still(),
            hub.loader,
            hub.mikrofonEkranAndroid,
            hub.mikrofonEkranAndroid2,
            new Node("Komunikacija") { hub, ServiceNodes.Build() },
        };
    }
}
