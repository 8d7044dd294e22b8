namespace Darovi.Art;

/// <summary>What Flappy sounds like.</summary>
public static class FlappySounds
{
    /// <summary>A wing beat, a sweet picked up, and the crash into a pole or the ground.</summary>
    public static readonly Sound
        Flap = Synth.Effect(0.2f, tape => tape.Whoosh(0, 0.14f, 1100).Tone(0.01f, 0.11f, [520, 900], 0.5f, Timbre.Round), loudness: 0.6f),
        Sweet = Synth.Effect(0.6f, tape => tape.Pop(0, 620, 0.6f).Notes(0.02f, Instrument.MusicBox, "G5 C6 E6", step: 0.055f)),
        Crash = Synth.Effect(0.9f, tape => tape
            .Thud(0).Boing(0.02f, 0.3f, 190, 0.5f).Tone(0.2f, 0.6f, [1300, 1000, 380], 0.35f, envelope: Envelope.Swell, vibrato: 0.5f));

    /// <summary>The tune that plays during a flight.</summary>
    public static readonly Sound Theme = Synth.Music(tempo: 118, swing: 0.4f, loudness: 0.6f, passages:
    [
        Backed("C | F | C | G", "E5 G5 C6 - G5 . E5 . | F5 A5 C6 - A5 . . . | G5 E5 C5 E5 G5 - C6 . | B5 - A5 - G5 - . ."),
        Backed("C | F | G | C", "E5 G5 C6 - G5 . E5 . | F5 A5 D6 - C6 . A5 . | G5 B5 D6 B5 G5 F5 D5 . | C5 - E5 - C5 - . ."),
        Backed("Am | Em | F | G", "A5 - . C6 B5 A5 E5 . | G5 - . B5 A5 G5 E5 . | F5 G5 A5 C6 A5 - F5 . | D5 E5 F5 A5 G5 - . ."),
    ]);

    static Passage Backed(string harmony, string tune) =>
        new Passage(harmony).Melody(Instrument.Flute, tune, 0.8f).Chords(Instrument.Guitar, ". x . x")
            .Bass(Instrument.Bass, "1 . 5 .").Drums("k z w z k z w z", 0.6f);
}
