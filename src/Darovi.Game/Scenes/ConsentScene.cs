namespace Darovi.Game;

/// <summary>The scene ahead of all others.</summary>
static class ConsentScene
{
    public static Node Build(App app)
    {
        app.Stage.Post(() => app.Scenes.Load(SceneId.Start));
        return new("Consent") { Ui.Camera(Palette.Sky) };
    }
}
