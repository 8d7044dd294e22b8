namespace Darovi.Game;

/// <summary>The tap-to-continue title that covers the house once in each run.</summary>
public static class TitleScreen
{
    /// <summary>The name of the tap-to-continue button.</summary>
    public const string Button = "TapToContinueReklame";

    /// <summary>Notices lie in the sky above the logo.</summary>
    const float NoticeY = 4.42f;

    /// <summary>The title that covers the house until the player taps.</summary>
    public static Node Build() => Picture().Named("lazniLoader").OnLayer(Layers.Loading).With(new LoaderCeoLazni());

    /// <summary>The title's picture: the logo and the invitation to tap.</summary>
    public static Node Picture() =>
        Splash.Title(Button, Splash.Logo(LoadingScreen.GameName), Words.Label(UiText.TapToContinue, Ui.Letters(30, 480))).With(new NoticeBand(NoticeY));
}

/// <summary>Takes the title away when it is tapped.</summary>
public sealed class LoaderCeoLazni : TouchPanel
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name != TitleScreen.Button) return;
        Play(Sfx.Pop);
        Node.On = false;
    }
}
