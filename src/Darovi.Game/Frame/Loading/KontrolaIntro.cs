namespace Darovi.Game;

/// <summary>The intro: a tune, and after a while a tap leads on.</summary>
public sealed class KontrolaIntro(Speaker introSound, Speaker bebaSound, Node loader, Node invitation) : GameBehaviour
{
    const float SecondsBeforeTap = 12, SecondsBeforeGiggle = 19;

    bool mozeDalje;

    /// <summary>Plays the tune.</summary>
    public void PustiIntroZvuk() => introSound.Play();

    /// <summary>Plays the baby's giggle.</summary>
    public void PustiBebaZvuk() => bebaSound.Play();

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        PustiIntroZvuk();
        After(SecondsBeforeTap, () => mozeDalje = invitation.On = true);
        After(SecondsBeforeGiggle, PustiBebaZvuk);
    }

    /// <summary>Once the invitation is up, a tap opens the tutorial's loader.</summary>
    protected override void OnFrame()
    {
        if (!Input.Released || !mozeDalje) return;
        Log.LogDebug("otvori tutorijal");
        loader.On = true;
    }
}
