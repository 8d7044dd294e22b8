namespace Darovi.Game;

/// <summary>Scene 12: the guided first visit.</summary>
static class TutorialScene
{
    public static Node Build() => new("Tutorial") { Ui.Camera(), LoadingScreen.For<LoaderGlavna>().ShownIf(true) };
}
