namespace Darovi.Game;

/// <summary>The bathroom's toothbrush button, which blinks while the teeth are dirty.</summary>
public sealed class PranjeZubaDugmeSkripta : Component
{
    bool treperi { set => Node.Get<Animator>()!.Set(ButtonAnimator.Blinking, value); }

    /// <summary>Starts the blinking. It goes on when the button is hidden and shown again.</summary>
    public void Blinkaj() => treperi = true;

    /// <summary>Stops the blinking.</summary>
    public void PrestaniDaBlinkas() => treperi = false;
}
