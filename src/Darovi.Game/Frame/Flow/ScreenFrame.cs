namespace Darovi.Game;

/// <summary>The one frame of the full-screen screens: a page, a title and a close button. Content has from y = 3.7 down to the bottom.</summary>
public static class ScreenFrame
{
    /// <summary>A full-screen screen: its rules, a page of the colour, a title, the content and a cross.</summary>
    public static Node Build(string name, Behaviour rules, TextKey title, Colour colour, string closeButton, params Node[] content) => new(name)
    {
        rules,
        Ui.Page(colour),
        content,
        Words.Title(title, DeepFur, 310).At(0, 4.4f).OnLayer(1),
        Ui.CloseButton(closeButton).At(2.36f, 4.45f).OnLayer(1),
    };
}
