namespace Darovi.Art;

/// <summary>What WatchOut sounds like.</summary>
public static class CircusSounds
{
    /// <summary>A leap, a hop, a performer's entrance, the crowd's cheer, a flourish and a bump.</summary>
    public static readonly Sound
        Leap = Synth.Effect(0.45f, tape => tape.Say(0, 0.18f, "hop", [500, 660], 0.8f).Tone(0.02f, 0.38f, [520, 1100, 1500], 0.5f, envelope: Envelope.Swell)),
        Hop = Synth.Effect(0.55f, tape => tape.Boing(0, 0.25f, 110).Thud(0.32f, 70)),
        Entrance = Synth.Effect(0.45f, tape => tape.Repeat(0, 9, 0.04f, (at, i) => tape.Hit(at, Drum.Snare, 0.4f + i * 0.07f)), loudness: 0.4f),
        Cheer = Synth.Effect(1, tape => tape
            .Notes(0, Instrument.Bell, "G5 C6+E6", step: 0.08f).Hit(0.08f, Drum.Cymbal, 0.4f)
            .Scatter(0.1f, 0.75f, 22, at => tape.Noise(at, 0.04f, tape.Any(1100, 2200), 0.5f * (1 - at), focus: 2))),
        Flourish = Synth.Effect(1.1f, tape => tape.Notes(0, Instrument.Brass, "G4 C5 E5 G5+E5 . E5 G5+C6 - - -", step: 0.085f).Room()),
        Bump = Synth.Effect(1.1f, tape => tape
            .Thud(0, 90).Hit(0, Drum.Cymbal, 0.7f).Boing(0.02f, 0.4f, 180, 0.6f)
            .Tone(0.25f, 0.6f, [330, 560, 590, 470], 0.6f, Timbre.Buzzy, Envelope.Held, vibrato: 0.8f, vibratoHertz: 24));
}
