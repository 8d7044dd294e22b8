/*
 * Holds the fixed settings by which ReactionPlayer starts a reaction: clip, sound, delay, length
 * and what may interrupt it. The dictionary is filled once, through three helpers that differ in
 * whether a repeat restarts the clip, whether taps get through and whether an idle follows by
 * itself. Lookups go through Of, which returns the stored record, except for NeedsToPee, where it
 * returns a copy with sound delay and length set by the pet's size. A reaction without an entry
 * makes the lookup throw.
 */
namespace Darovi.Game;

/// <summary>The record of every reaction.</summary>
public static class ReactionTable
{
    /// <summary>
    /// Each record is keyed by its own clip, so listing a clip twice makes ToDictionary throw when
    /// the class is first used. ListenInBed is appended by hand because it plays the SitInBed clip
    /// and would otherwise be filed under that. A plain new keeps the defaults: taps blocked,
    /// restart on repeat, idle afterwards. MagicCarrot's 6 seconds must outlast the routine that
    /// starts BellyPoked after 0.1 + 5.55 = 5.65 seconds, or an idle would come first and clear the
    /// plate and carrot. Sleep is held but lets taps through.
    /// </summary>
    static readonly Dictionary<Act, Animacija> niz_animacija = new Animacija[]
    {
        Idle(Act.Idle), Idle(Act.IdleVariant, Sfx.Hum, 0.3f), Idle(Act.Greet, Sfx.Hello, 0.3f), Idle(Act.Bored, Sfx.BoredSigh, 1),
        Idle(Act.Tired, Sfx.Yawn, 0.6f), Idle(Act.TiredVariant, Sfx.BigYawn, 0.4f),
        Idle(Act.Hungry, Sfx.HungryWhine, 0.6f), Idle(Act.HungryRumble, Sfx.TummyRumble, 0.3f), Idle(Act.HungryBegging, Sfx.Begging, 0.4f),
        Idle(Act.NeedsToPee, Sfx.NeedToPee), Idle(Act.Sick, Sfx.SickMoan, 0.8f), Idle(Act.Sneeze, Sfx.Sneeze), Idle(Act.DirtyTeeth, Sfx.DirtyTeeth, 0.6f),
        Idle(Act.UnhappyInBed, Sfx.Whimper, 1),

        Brief(Act.HeadHit, Sfx.HeadHit), new(Act.FaintDizzy, Sfx.FaintDizzy), new(Act.FaintFlat, Sfx.FaintFlat),
        Brief(Act.BellyPoked, Sfx.Giggle), Brief(Act.EarTouched, Sfx.EarTickle), new(Act.EatCake, Sfx.CakeMunch, 0.5f),
        Brief(Act.RightLegPoked, Sfx.RightLegHop), Brief(Act.LeftLegPoked, Sfx.LeftLegHop),
        Held(Act.Stroked), Held(Act.StrokedLong, Sfx.LongPurr), new(Act.BlowKiss, Sfx.Kiss), new(Act.MagicCarrot, Sfx.MagicCarrot) { duzina_animacije = 6 },

        Brief(Act.Eat, Sfx.Eating), Brief(Act.RefuseFood, Sfx.RefuseFood), Brief(Act.RefuseSick, Sfx.RefuseSick),
        Held(Act.Peeing, Sfx.Peeing), new(Act.Relieved, Sfx.Relief),
        Held(Act.Soaped, Sfx.Soaped), Held(Act.Showered, Sfx.Shower), new(Act.ShakeDry, Sfx.ShakeDry),
        Held(Act.LieDown, Sfx.LieDown), Held(Act.Sleep, Sfx.Snore) with { blokirajKlik = false },
        Idle(Act.SleepInterrupted, Sfx.Startled) with { duzina_animacije = 3.3f },
        Brief(Act.WakeRested, Sfx.WakeRested), Brief(Act.WakeGrumpy, Sfx.WakeGrumpy),

        Held(Act.WalkToPiano, Sfx.WalkToPiano), Held(Act.Wait),
        Held(Act.Rock, Sfx.CountToThree), Held(Act.Paper, Sfx.CountToThree), Held(Act.Scissors, Sfx.CountToThree),
        Held(Act.Won, Sfx.Won), Held(Act.Draw, Sfx.Draw), Held(Act.Lost, Sfx.Lost),
        Held(Act.AdmireStyle, Sfx.Ooh) with { istaAnimacijaVisePuta = true },
        Brief(Act.LevelUp, Sfx.Cheer), Brief(Act.ShowOutfit, Sfx.TaDa), Brief(Act.AdmireRoom, Sfx.Wonder),
    }.Select(record => (record.brojka_animacije, record)).Append((Act.ListenInBed, Idle(Act.SitInBed))).ToDictionary();

    /// <param name="smallRig">A small pet holds on for longer before it needs to pee.</param>
    public static Animacija Of(Act reaction, bool smallRig) => reaction switch
    {
        Act.NeedsToPee when smallRig => niz_animacija[reaction] with { kashnjenje_zvuka = 1.5f, duzina_animacije = 5.3f },
        Act.NeedsToPee => niz_animacija[reaction] with { kashnjenje_zvuka = 0.3f, duzina_animacije = 4 },
        _ => niz_animacija[reaction],
    };

    /// <summary>Loops on when it is asked for again, and gives way to a tap.</summary>
    static Animacija Idle(Act act, Sfx? sound = null, float delay = 0) => new(act, sound, delay) { istaAnimacijaVisePuta = false, blokirajKlik = false };

    /// <summary>Plays once, and gives way to a tap.</summary>
    static Animacija Brief(Act act, Sfx sound) => new(act, sound) { blokirajKlik = false };

    /// <summary>Goes on until somebody asks for something else.</summary>
    static Animacija Held(Act act, Sfx? sound = null) => new(act, sound) { istaAnimacijaVisePuta = false, vraca_se_u_idle = false };
}
