/*
 * Washes the pet, sends it to the toilet and answers touches. A press looks up the 3D object under
 * the pointer and takes a tool or starts a gesture check; the release lets go of whichever tool is
 * held. Sponge and shower share the foam: the wash ends only when the shower is let go with no
 * foam left. During a toilet visit the tools can't be taken.
 */
namespace Darovi.Game;

/// <summary>The bathroom. This half washes the pet, takes it to the toilet and answers its touches.</summary>
public sealed partial class KupatiloSoba(Bath bath, Stroking tickle) : Room(RoomCode.Bathroom)
{
    const float SecondsAfterResume = 0.1f, BellyCheckSeconds = 0.6f, HeadCheckSeconds = 0.2f, HeadHoldSeconds = 0.4f;
    const string AfterWashing = "ZavrsioSapun";

    /// <summary>
    /// Set once the sponge has touched the pet, cleared on entry or by a finished wash. While it is
    /// set, the curtain can't be taken.
    /// </summary>
    bool nasapunjan;
    Routine resuming, checking;

    /// <summary>The bathroom's tools.</summary>
    public Bath Bath => bath;

    KontrolaEnergija Needs => One<KontrolaEnergija>();

    bool OnTheToilet => bath.Toilet.pisaTrenutno;

    /// <summary>The pet goes to the toilet if it could, and otherwise enters as it does any room.</summary>
    public void PustiAnimacijuAkojeEnergijaSobePuna()
    {
        // A visit plays its own clips, which a resume in the middle of it must not replace.
        if (OnTheToilet) return;
        if (App.Needs.mozeDaPiski) Run(GoToTheToilet());
        else PlayEntryReaction("KupatiloSoba - Idle");
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Heed(tickle, isFun: false);

    /// <summary>Puts the pet in its place, not yet soaped.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        nasapunjan = false;
        Looks.Place(PozicijeRuzodPoSobama.PozKupatilo);
        PustiAnimacijuAkojeEnergijaSobePuna();
    }

    /// <summary>A while after the game comes back, shows the pet's reaction to a full need.</summary>
    protected override void OnResume()
    {
        // Drops a wait still pending, so two quick resumes give one reaction.
        resuming.Stop();
        resuming = After(SecondsAfterResume, PustiAnimacijuAkojeEnergijaSobePuna);
    }

    /// <summary>Ends the washing.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        resuming.Stop();
        // Leaving with the shower in hand skips DropShower, so the washing and its sound have to
        // end here too.
        Needs.StaoPranje();
        Sounds.ZaustaviLoop(Sfx.Shower);
        Sounds.ZaustaviLoop(Sfx.Peeing);
    }

    /// <inheritdoc/>
    protected override void OnPress()
    {
        checking.Stop();
        if (rez2dKamera != "") return;
        switch (rez3dKamera)
        {
            // The guard covers all three patterns: a sick pet refuses strokes and swipes, but can
            // still be washed.
            case Zoz.BellyCollider or Zoz.HeadCollider or "" when App.Needs.bolestanJe: Reactions.BolestanJeNece(); break;
            case Zoz.BellyCollider: checking = Run(CheckGesture(BellyCheckSeconds, TickleIfHeld)); break;
            case Zoz.HeadCollider: checking = Run(CheckGesture(HeadCheckSeconds, AnswerHeadTouch)); break;
            case "": BeginQuickSwipe(); break;
            case "Zavesa" when !OnTheToilet && !nasapunjan: bath.Curtain.Take(); break;
            case "Sapunce" when !OnTheToilet: TakeSponge(); break;
            case "Tush" when !OnTheToilet: TakeShower(); break;
        }
    }

    /// <inheritdoc/>
    protected override bool OnRelease()
    {
        // A tickle uses up the release, so the tools are asked only when there was none.
        if (tickle.End()) return true;
        if (bath.Curtain.IsHeld) bath.Curtain.LetGo();
        else if (bath.Sponge.IsHeld) DropSponge();
        else if (bath.Shower.IsHeld) DropShower();
        else return false;
        return true;
    }

    /// <inheritdoc/>
    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        if (Reactions.zabranaKlika) return;
        switch (imeObjekta)
        {
            // Head taps are answered by the gesture check that OnPress starts; the guard below
            // applies to legs and ears alone.
            case Zoz.HeadCollider:
            case Zoz.LeftLegCollider or Zoz.RightLegCollider or Zoz.EarCollider when OnTheToilet: break;
            case "Solja":
                Play(Sfx.Cup);
                House.Bathroom.Cup.Get<Jiggle>()!.Poke();
                break;
            default: Reactions.TapOn(imeObjekta); break;
        }
    }

    IEnumerable<Wait> GoToTheToilet()
    {
        yield return Wait.NextFrame;
        bath.Toilet.Visit(satDown: Pee, gotUp: Reactions.OlaksaoSe);
    }

    void Pee()
    {
        Reactions.UgasiSlushanje();
        Reactions.ZaustaviCekanje(1);
        Reactions.Pisanje();
        Needs.Pishkio();
    }

    void TakeSponge()
    {
        bath.Sponge.Take();
        Reactions.TrljaSapunom();
    }

    void DropSponge()
    {
        bath.Sponge.LetGo();
        // Three frames on the skin make brojacPena 3 and count as soaped, though foam comes at the
        // fifth at the earliest. Take resets the counter, so |= keeps an earlier soaping.
        nasapunjan |= bath.Sponge.brojacPena > 0;
        Reactions.PustiIdle(AfterWashing);
    }

    void TakeShower()
    {
        bath.Shower.Take();
        Reactions.TusiraSe();
        Needs.KrecePranje();
    }

    void DropShower()
    {
        bath.Shower.LetGo();
        Sounds.ZaustaviLoop(Sfx.Shower);
        // With foam left the wash is only paused: nasapunjan stays set and the shower can be taken
        // again.
        if (bath.Foam.Count > 0)
        {
            Needs.StaoPranje();
            Reactions.PustiIdle(AfterWashing);
            return;
        }

        nasapunjan = false;
        Needs.Opran();
        Reactions.KadSeOkupa();
        Hub.OcistiSminku();
    }

    void AnswerHeadTouch(Gesture gesture)
    {
        // A hold is checked in two steps, 0.2 s and then 0.4 s, which adds up to the belly's 0.6
        // s. The second goes by drziPristisnuto, not by the gesture it is handed.
        if (gesture == Gesture.Hold) checking = Run(CheckGesture(HeadHoldSeconds, _ => TickleIfHeld(drziPristisnuto ? Gesture.Hold : Gesture.Tap)));
        else if (gesture != Gesture.Vertical) Reactions.KlikNaGlavu();
    }

    void TickleIfHeld(Gesture gesture)
    {
        // Asked again here, as the pet's needs may have changed since the press.
        if (gesture == Gesture.Hold && !App.Needs.umoranJe && !App.Needs.bolestanJe) tickle.Begin();
    }
}
