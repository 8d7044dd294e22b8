namespace Darovi.Game;

/// <summary>The tap-to-continue title that covers the house once in each run.</summary>
public static class TitleScreen
{
    public const string Button = "TapToContinueReklame";

    public static Node Build() => Picture().Named("lazniLoader").OnLayer(Layers.Loading).With(new LoaderCeoLazni());

    public static Node Picture() => Splash.Title(Button, Splash.Logo(LoadingScreen.GameName), Words.Label(UiText.TapToContinue, Ui.Letters(30, 480)));
}

/// <summary>Takes the title away when it is tapped.</summary>
public sealed class LoaderCeoLazni : TouchPanel
{
    protected override void OnClick(string name)
    {
        if (name != TitleScreen.Button) return;
        Play(Sfx.Pop);
        Node.On = false;
    }
}
