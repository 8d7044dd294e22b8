namespace Darovi.Art;

/// <summary>The sounds of the makeup table and the toothbrush.</summary>
public static class GroomingSounds
{
    /// <summary>The zoz blows a kiss.</summary>
    public static readonly Sound Kiss = Synth.Effect(1.3f, tape => tape
        .Say(0, 0.42f, "mmm", [400, 450, 560]).Smack(0.45f).Say(0.52f, 0.35f, "waa", [660, 720, 560]).Sparkle(0.65f, 0.3f, 0.4f));

    /// <summary>The zoz loves its new look.</summary>
    public static readonly Sound Delight = Synth.Effect(1.2f, tape => tape.Say(0, 0.8f, "uulala", [480, 700, 620, 760, 560]).Sparkle(0.2f, 0.4f, 0.35f));
    /// <summary>An eye is poked.</summary>
    public static readonly Sound Oops = Synth.Effect(0.4f, tape => tape.Say(0, 0.28f, "oi", [600, 820, 640]), 0.8f);
    /// <summary>The mouth is poked, and the zoz blows a raspberry.</summary>
    public static readonly Sound Raspberry = Synth.Effect(0.55f, tape => tape.Say(0, 0.45f, "brrr", [340, 400, 300], rasp: 0.9f), 0.8f);

    /// <summary>Soft bristles on fur.</summary>
    public static readonly Sound Swish = Synth.Loop(1.2f, tape => tape
        .Repeat(0, 4, tape.Seconds / 4, (at, i) => tape.Noise(at, 0.36f, i % 2 == 0 ? [1800, 3200] : [2900, 1600], 0.6f, Envelope.Swell, 1.5f)), 0.25f);

    /// <summary>Three quick strokes of a toothbrush.</summary>
    public static readonly Sound Scrub = Synth.Effect(0.55f, tape => tape
        .Repeat(0, 3, 0.16f, (at, i) => tape.Noise(at, 0.17f, i % 2 == 0 ? [2200, 4200] : [3800, 2000], 0.8f, Envelope.Swell, 3)), 0.6f);

    /// <summary>A fizz of foam at a stroke of the toothbrush.</summary>
    public static readonly Sound Fizz = Synth.Effect(0.1f, tape => tape.Drip(0, 900), 0.25f);
    /// <summary>A stroke of the toothbrush that clears a patch of the teeth.</summary>
    public static readonly Sound GermGone = Synth.Effect(0.5f, tape => tape.Pop(0, 620).Notes(0.05f, Instrument.MusicBox, "E6 B6", 0.06f, 0.5f), 0.7f);

    /// <summary>The teeth are all clean and shine.</summary>
    public static readonly Sound Gleam = Synth.Effect(1.5f, tape => tape
        .Notes(0, Instrument.Bell, "C6 E6 G6 C7 - -", 0.08f).Sparkle(0.2f, 0.6f, 0.5f).Say(0.15f, 0.7f, "aaah", [520, 760, 700], 0.7f).Room());
}
