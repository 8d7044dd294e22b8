namespace Darovi.Game;

/// <summary>Scene 13: nearly empty, so that one heavy scene is gone before the next comes.</summary>
static class IntermediateScene
{
    public static Node Build() => new("Intermediate") { new PomocnaScena(), Ui.Camera(), LoadingScreen.Still() };
}
