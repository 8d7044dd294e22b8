/*
 * Turns touches into strokes, slaps, swipes to a neighbouring room or a pet that follows the
 * pointer. OnPress starts a timed check for the belly, the head or empty space, and the check
 * hands its gesture to OnBelly, OnHead or OnEmptySpace. OnRelease ends what a hold began, while
 * KlikNa3DObjekat answers clicks on the furniture. The routine in checking belongs to the latest
 * press.
 */
namespace Darovi.Game;

// Touches on the pet, the furniture and empty space.
public sealed partial class DnevnaSoba
{
    const float BellyCheckSeconds = 0.6f, HeadCheckSeconds = 0.1f, SpaceCheckSeconds = 0.3f;

    Routine checking;

    /// <inheritdoc/>
    protected override void OnPress()
    {
        // An earlier press's check must not judge this one.
        checking.Stop();
        // Comes after the stop, so a press on a button also cancels an older check.
        if (rez2dKamera != "") return;
        switch (rez3dKamera)
        {
            // Stands above the plain belly and head cases, so that a sick pet refuses and no check
            // starts.
            case Zoz.BellyCollider or Zoz.HeadCollider when Pet.bolestanJe:
                Log.LogDebug("bolestan {Place}", rez3dKamera == Zoz.HeadCollider ? "glava" : "stomak");
                Reactions.BolestanJeNece();
                break;
            case Zoz.BellyCollider: checking = Run(CheckGesture(BellyCheckSeconds, OnBelly)); break;
            case Zoz.HeadCollider: checking = Run(CheckGesture(HeadCheckSeconds, OnHead)); break;
            case "":
                One<TouchSparks>().Twinkle();
                checking = Run(CheckGesture(SpaceCheckSeconds, OnEmptySpace));
                break;
        }
    }

    /// <inheritdoc/>
    protected override bool OnRelease()
    {
        // A hold may have begun the following or the stroking. Following is ended first; if there
        // was none, stroking's answer tells whether the release was used.
        if (!follow.End()) return stroking.End();
        Reactions.PustiIdle("DnevnaSoba");
        return true;
    }

    /// <inheritdoc/>
    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        if (Reactions.zabranaKlika) return;
        switch (imeObjekta)
        {
            // The head's own check answers a tap on it.
            case Zoz.HeadCollider: break;
            case "kokoska-telo":
                Log.LogDebug("kokoska");
                One<TouchSparks>().Twinkle();
                break;
            case "muzickakonzola":
                Play(Sfx.Click);
                SwitchOnMusicConsole();
                break;
            case "minigameskonzola":
                Play(Sfx.Click);
                OpenGames("Ulazi u Mini Games sa mini games konzole");
                break;
            default: Reactions.TapOn(imeObjekta); break;
        }
    }

    void OnBelly(Gesture gesture)
    {
        if (gesture == Gesture.Hold) Stroke();
    }

    void OnHead(Gesture gesture)
    {
        // A vertical move does nothing. Left, right and a tap differ only in the log and get the
        // same reaction.
        if (gesture == Gesture.Hold) Stroke();
        else if (gesture != Gesture.Vertical)
        {
            Log.LogDebug("{Blow}", gesture switch { Gesture.Left => "Swipe SAMAR LEVO", Gesture.Right => "Swipe SAMAR DESNO", _ => "Udarac" });
            Reactions.KlikNaGlavu();
        }
    }

    void OnEmptySpace(Gesture gesture)
    {
        switch (gesture)
        {
            // The step runs against the finger: a swipe to the left goes to neighbour 1, one to
            // the right to -1.
            case Gesture.Left: GoToNeighbour(1); break;
            case Gesture.Right: GoToNeighbour(-1); break;
            case Gesture.Hold when !Pet.bolestanJe:
                Log.LogDebug("Drzi Pritisnuto na Prazno");
                follow.Begin();
                Reactions.ZaustaviCekanje(0);
                Reactions.ShowClip(Act.FollowPointer);
                break;
            // A hold gets here only when the pet is sick, since the case above takes the others;
            // it then acts like a tap.
            case Gesture.Hold or Gesture.Tap: Sounds.PustiLoop(Ambience); break;
        }
    }

    void Stroke()
    {
        if (Pet.umoranJe || Pet.bolestanJe) One<TouchSparks>().Twinkle();
        else stroking.Begin();
    }
}
