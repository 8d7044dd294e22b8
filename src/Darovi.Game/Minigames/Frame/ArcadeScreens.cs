namespace Darovi.Game;

/// <summary>A screen of the arcade frame. Each of its buttons clicks.</summary>
public abstract class ArcadeScreen : TouchPanel
{
    protected Arcade Arcade => One<Arcade>();

    /// <summary>What the button of that name does; null if it is no button.</summary>
    protected abstract Action? ActionOf(string button);

    /// <summary>Asks for an interstitial on the way out.</summary>
    protected void PustiReklame(Action wayOut)
    {
        Hub.Reklame(Arcade.Terms.AdvertOrigin);
        wayOut();
    }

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
        "ResumeDugme" or "ResumeDugme1" or "Resume2Dugme" => Arcade.Resume,
        "RestartDugme" => WayOut(Arcade.Restart),
        "ExitDugme" or "QuitDugme" => WayOut(Arcade.Leave),
        "HowToDugme" => () => Arcade.Show(howTo),
        _ => null,
    };

    protected override void OnBack() => Arcade.Resume();

    Action WayOut(Action way) => Arcade.Terms.AdvertsFromPause ? () => PustiReklame(way) : way;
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
public sealed class KrajIgrice : ArcadeScreen
{
    const float BlockedOpacity = 0.45f;

    Routine blokirajKlik;

    protected override Action? ActionOf(string button) => button switch
    {
        _ when blokirajKlik.IsRunning && Arcade.Terms.Blocked.Buttons.Contains(button) => null,
        "LeaderboardDugme" => () => One<GPlaySkripta>().ShowLeaderBoard((int)Arcade.Game),
        "RestartDugme" => () => PustiReklame(Arcade.Restart),
        "QuitDugme" => () => PustiReklame(Arcade.Leave),
        _ => null,
    };

    protected override void OnSwitchOn()
    {
        blokirajKlik = Run(Block(Arcade.Terms.Blocked.Buttons, Arcade.Terms.Blocked.Seconds));
    }

    protected override void OnBack() => Arcade.Leave();

    IEnumerable<Wait> Block(string[] buttons, float seconds)
    {
        foreach (string button in buttons) Node.Find(button)!.Tint = Colour.White.Alpha(BlockedOpacity);
        yield return Wait.Seconds(seconds);
        foreach (string button in buttons) Node.Find(button)!.Tint = Colour.White;
    }
}
