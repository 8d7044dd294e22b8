namespace Darovi.Game;

/// <summary>A screen of the arcade frame. Each of its buttons clicks.</summary>
public abstract class ArcadeScreen : TouchPanel
{
    protected Arcade Arcade => One<Arcade>();

    /// <summary>What the button of that name does; null if it is no button.</summary>
    protected abstract Action? ActionOf(string button);

    protected sealed override void OnClick(string name)
    {
        if (ActionOf(name) is not { } action) return;
        Mixer.Play(UiSounds.Click);
        action();
    }
}

/// <summary>The pause screen, and the how-to page behind it.</summary>
public sealed class PauseScript(Node? howTo = null) : ArcadeScreen
{
    protected override Action? ActionOf(string button) => button switch
    {
        "ResumeDugme" or "ResumeDugme1" => Arcade.Resume,
        "RestartDugme" => Arcade.Restart,
        "ExitDugme" => Arcade.Leave,
        "HowToDugme" => () => Arcade.Show(howTo),
        _ => null,
    };

    protected override void OnBack() => Arcade.Resume();
}

/// <summary>The revive offer. It stays up until a clip has been watched to its end, or the player declines.</summary>
public sealed class ReviveEkran : ArcadeScreen
{
    protected override Action? ActionOf(string button) => button switch
    {
        "YesDugme" => () => Answer("YES", Hub.PustiVideoReklame),
        "NoDugme" => () => Answer("NO", OnBack),
        _ => null,
    };

    protected override void OnBack() => Arcade.Finish();

    void Answer(string answer, Action then)
    {
        Hub.LogujFlurryDogadjaj($"MiniIgrice: Revive : {Arcade.Terms.Name} : {answer}");
        then();
    }
}

/// <summary>The end screen.</summary>
public sealed class KrajIgrice(Node buttons, float buttonDelay) : ArcadeScreen
{
    protected override Action? ActionOf(string button) => button switch
    {
        "LeaderboardDugme" => () => One<GPlaySkripta>().ShowLeaderBoard((int)Arcade.Game),
        "RestartDugme" => () => PustiReklame(Arcade.Restart),
        "QuitDugme" => () => PustiReklame(Arcade.Leave),
        _ => null,
    };

    protected override void OnSwitchOn()
    {
        buttons.Find("LeaderboardDugme")!.On = !Prefs.IsUserUnderAge();
        buttons.On = buttonDelay == 0;
        After(buttonDelay, () => buttons.On = true);
    }

    protected override void OnBack() => Arcade.Leave();

    /// <summary>Asks for an interstitial on the way out.</summary>
    void PustiReklame(Action wayOut)
    {
        Hub.Reklame(Arcade.Terms.AdvertOrigin);
        wayOut();
    }
}
