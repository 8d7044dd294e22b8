namespace Darovi.Art;

/// <summary>One drum of the kit, with the letter that stands for it in a rhythm.</summary>
public sealed class Drum(char letter, float seconds, Action<Tape> play)
{
    /// <summary>The bass drum; <c>k</c> in a rhythm.</summary>
    public static readonly Drum Kick = new('k', 0.2f, tape => tape.Tone(0, 0.2f, [170, 70, 55, 48, 45]).Noise(0, 0.015f, 1500, 0.15f));
    /// <summary>The snare drum; <c>s</c> in a rhythm.</summary>
    public static readonly Drum Snare = new('s', 0.15f, tape => tape.Tone(0, 0.09f, [240, 170], 0.4f).Noise(0, 0.15f, 2800, 0.5f, focus: 0.7f));
    /// <summary>A closed hi-hat; <c>h</c> in a rhythm.</summary>
    public static readonly Drum Hat = new('h', 0.05f, tape => tape.Noise(0, 0.05f, 8000, 0.26f, focus: 2));
    /// <summary>An open hi-hat; <c>o</c> in a rhythm.</summary>
    public static readonly Drum OpenHat = new('o', 0.22f, tape => tape.Noise(0, 0.22f, 7500, 0.2f, focus: 2));

    /// <summary>A hand clap; <c>c</c> in a rhythm.</summary>
    public static readonly Drum Clap = new('c', 0.14f, tape => tape
        .Repeat(0, 3, 0.011f, (at, i) => tape.Noise(at, i < 2 ? 0.02f : 0.11f, 1400, 0.7f, focus: 2)));

    /// <summary>A tom; <c>t</c> in a rhythm.</summary>
    public static readonly Drum Tom = new('t', 0.25f, tape => tape.Tone(0, 0.25f, [190, 130, 110], 0.7f).Noise(0, 0.03f, 900, 0.15f));
    /// <summary>A bongo; <c>b</c> in a rhythm.</summary>
    public static readonly Drum Bongo = new('b', 0.12f, tape => tape.Tone(0, 0.12f, [400, 330, 320], 0.5f).Noise(0, 0.015f, 1800, 0.15f));
    /// <summary>A woodblock; <c>w</c> in a rhythm.</summary>
    public static readonly Drum Woodblock = new('w', 0.08f, tape => tape.Knock(0, 900, 0.4f));
    /// <summary>A shaker; <c>z</c> in a rhythm.</summary>
    public static readonly Drum Shaker = new('z', 0.08f, tape => tape.Noise(0, 0.08f, 6000, 0.13f, Envelope.Swell, focus: 2));
    /// <summary>A crash cymbal; <c>y</c> in a rhythm.</summary>
    public static readonly Drum Cymbal = new('y', 1.2f, tape => tape.Noise(0, 1.2f, [6500, 5000], 0.22f).Noise(0, 0.5f, 3400, 0.08f, focus: 8));

    static readonly Drum[] Kit = [Kick, Snare, Hat, OpenHat, Clap, Tom, Bongo, Woodblock, Shaker, Cymbal];

    char Letter => letter;

    internal static Drum Of(char letter) => Array.Find(Kit, drum => drum.Letter == letter) ?? throw new FormatException($"'{letter}' is no drum.");

    internal float[] Render()
    {
        var samples = new float[Signals.Samples(seconds)];
        play(new Tape(samples, loops: false));
        return samples;
    }
}
