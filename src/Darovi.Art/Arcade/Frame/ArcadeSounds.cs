namespace Darovi.Art;

/// <summary>The jingles of the screens that every game shares.</summary>
public static class ArcadeSounds
{
    /// <summary>The end of a run, a new best score, the offer of another go, and coming back to life.</summary>
    public static readonly Sound
        RunOver = Synth.Effect(1.4f, tape => tape
            .Notes(0, Instrument.Marimba, "G5 E5 . F5 D5 . C5+E5+G5", step: 0.11f).Notes(0.66f, Instrument.Bass, "C3 - -").Room()),
        NewBest = Synth.Effect(1.9f, tape => tape
            .Notes(0, Instrument.Brass, "G4 C5 E5 G5 - E5 G5+C6 - - -", step: 0.09f).Hit(0.54f, Drum.Of('y'), 0.4f).Sparkle(0.55f)
            .Say(0.6f, 0.5f, "yei", [520, 760, 680], 0.7f).Room()),
        Offer = Synth.Effect(0.9f, tape => tape.Notes(0, Instrument.MusicBox, "E5 G5 . D6", step: 0.1f), loudness: 0.8f),
        Revive = Synth.Effect(1.2f, tape => tape.Whoosh(0, 0.35f, level: 0.5f)
            .Notes(0.05f, Instrument.Harp, "C5 E5 G5 C6 E6 G6", step: 0.05f).Sparkle(0.25f, level: 0.6f));
}
