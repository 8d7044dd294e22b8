namespace Darovi.Game;

/// <summary>What the main scene's dialogs look like.</summary>
static class DialogLayouts
{
    public static Node Exit() => new DialogFrame(UiText.ExitTitle)
    {
        Close = "xDugme",
        Picture = FlatZoz.Head(FlatMood.Surprised).ToNode().Scaled(0.66f),
        Message = UiText.ExitQuestion,
        Buttons = [Words.Button("YesDugme", Icons.Door, UiText.Yes, Coral), Words.Button("NoDugme", Icons.Play, UiText.No, Leaf)],
    }.Build("22ExitDijalog", new ExitDijalog());
}
