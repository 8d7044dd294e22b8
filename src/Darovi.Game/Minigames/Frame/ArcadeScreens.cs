namespace Darovi.Game;

/// <summary>A screen of the arcade frame. Each of its buttons clicks.</summary>
public abstract class ArcadeScreen : TouchPanel
{
    /// <summary>The game that the screen belongs to.</summary>
    protected Arcade Arcade => One<Arcade>();

    /// <summary>What the button of that name does; null if it is no button.</summary>
    protected abstract Action? ActionOf(string button);

    /// <summary>Asks for an interstitial on the way out.</summary>
    protected void PustiReklame(Action wayOut)
    {
        Hub.Reklame(Arcade.Terms.reklameParametar);
        wayOut();
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (ActionOf(name) is not { } action) return;
        Mixer.Play(UiSounds.Click);
        action();
    }
}

/// <summary>The pause screen, and the how-to page behind it.</summary>
/// <param name="sveMasterTut">The how-to page.</param>
public sealed class PauseScript(Node? sveMasterTut = null) : ArcadeScreen
{
    /// <inheritdoc/>
    protected override Action? ActionOf(string button) => button switch
    {
        "ResumeDugme" or "ResumeDugme1" or "Resume2Dugme" => Arcade.UgasiPauzu,
        "RestartDugme" => WayOut(Arcade.Restartuj),
        "ExitDugme" or "QuitDugme" => WayOut(Arcade.Leave),
        "HowToDugme" => () => Arcade.UpaliEkran(sveMasterTut),
        _ => null,
    };

    /// <inheritdoc/>
    protected override void OnBack() => Arcade.UgasiPauzu();

    Action WayOut(Action way) => Arcade.Terms.AdvertsFromPause ? () => PustiReklame(way) : way;
}

/// <summary>The revive offer. It stays up until a clip has been watched to its end, or the player declines.</summary>
public sealed class ReviveEkran : ArcadeScreen
{
    /// <inheritdoc/>
    protected override Action? ActionOf(string button) => button switch
    {
        "YesDugme" => () => Answer("YES", Hub.PustiVideoReklame),
        "NoDugme" => () => Answer("NO", OnBack),
        _ => null,
    };

    /// <inheritdoc/>
    protected override void OnBack() => Arcade.Finish();

    void Answer(string answer, Action then)
    {
        Hub.LogujFlurryDogadjaj($"MiniIgrice: Revive : {Arcade.Terms.Name} : {answer}");
        then();
    }
}

/// <summary>The end screen.</summary>
public class KrajIgrice : ArcadeScreen
{
    /// <summary>Runs while some of the buttons are still blocked.</summary>
    Routine blokirajKLik;

    /// <inheritdoc/>
    protected override Action? ActionOf(string button) => button switch
    {
        "LeaderboardDugme" => () => One<GPlaySkripta>().ShowLeaderBoard((int)Arcade.KojaIgrica),
        "RestartDugme" => () => PustiReklame(Arcade.Restartuj),
        "QuitDugme" => () => PustiReklame(Arcade.Leave),
        _ => null,
    };

    /// <summary>Holds the game's blocked buttons back for a moment, so that a tap meant for the game doesn't leave it.</summary>
    protected override void OnSwitchOn() => blokirajKLik = Run(Block(Arcade.Terms.Blocked.Buttons, Arcade.Terms.Blocked.Seconds));

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (blokirajKLik.IsRunning && Arcade.Terms.Blocked.Buttons.Contains(name)) OnBlockedClick();
        else base.OnClick(name);
    }

    /// <summary>A blocked button was clicked too soon.</summary>
    protected virtual void OnBlockedClick() { }

    /// <inheritdoc/>
    protected override void OnBack() => Arcade.Leave();

    IEnumerable<Wait> Block(string[] buttons, float seconds)
    {
        foreach (string button in buttons) Node.Find(button)!.Tint = Ui.Unusable;
        yield return Wait.Seconds(seconds);
        foreach (string button in buttons) Node.Find(button)!.Tint = Colour.White;
    }
}
