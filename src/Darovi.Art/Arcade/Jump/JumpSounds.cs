namespace Darovi.Art;

/// <summary>What Jump sounds like.</summary>
public static class JumpSounds
{
    /// <summary>The landings, the breaks and the pickups.</summary>
    public static readonly Sound
        Bounce = Synth.Effect(0.22f, tape => tape.Thud(0, 170, 0.5f).Tone(0.01f, 0.17f, [300, 480, 640], 1, Timbre.Round), loudness: 0.65f),
        Spring = Synth.Effect(0.55f, tape => tape.Knock(0, 700, 0.5f).Boing(0.01f, 0.5f, 330)),
        Trampoline = Synth.Effect(0.85f, tape => tape.Thud(0, 80).Boing(0.02f, 0.5f, 150).Say(0.2f, 0.6f, "wiii", [480, 720, 820], 0.6f)),
        Crack = Synth.Effect(0.4f, tape => tape.Crunch(0).Knock(0, 420, 0.6f).Crunch(0.12f, 0.5f), loudness: 0.8f),
        Shatter = Synth.Effect(0.6f, tape => tape.Crunch(0, 0.7f).Scatter(0, 0.25f, 6, at => tape.Tone(at, 0.2f, tape.Any(1900, 3600), 0.3f)), loudness: 0.8f),
        Puff = Synth.Effect(0.35f, tape => tape.Whoosh(0, 0.3f, 900).Pop(0, 400, 0.3f), loudness: 0.5f),
        Switch = Synth.Effect(0.3f, tape => tape.Knock(0, 1100).Knock(0.07f, 800).Whoosh(0.06f, 0.2f, 1500, 0.5f), loudness: 0.7f),
        Chime = Synth.Effect(0.7f, tape => tape.Notes(0, Instrument.MusicBox, "C6 G6 E7", step: 0.06f), loudness: 0.7f),
        Bone = Synth.Effect(0.25f, tape => tape.Notes(0, Instrument.Xylophone, "A5 E6", step: 0.05f), loudness: 0.6f),
        PowerUp = Synth.Effect(0.9f, tape => tape.Notes(0, Instrument.Chip, "C5 E5 G5 C6 E6 G6", step: 0.05f, level: 0.6f).Sparkle(0.1f, 0.3f)),
        Stomp = Synth.Effect(0.45f, tape => tape.Thud(0, 130).Pop(0.04f, 380).Say(0.06f, 0.3f, "uf", [260, 170], 0.7f, rasp: 0.5f)),
        Tumble = Synth.Effect(1.1f, tape => tape.Say(0, 0.4f, "o ou", [620, 600, 430]).Tone(0.25f, 0.8f, [1400, 1000, 300], 0.5f, envelope: Envelope.Swell));

    /// <summary>Loops that last while the propeller or the rocket is worn.</summary>
    public static readonly Sound
        Propeller = Synth.Loop(0.8f, tape => tape
            .Repeat(0, 16, 0.05f, (at, _) => tape.Noise(at, 0.05f, 700, focus: 3).Tone(at, 0.05f, 190, 0.4f)), loudness: 0.55f),
        Rocket = Synth.Loop(1.2f, tape => tape.Rush(260, 1, focus: 1.5f).Rush(1300, 0.35f, focus: 2, swells: 6), loudness: 0.7f);
}
