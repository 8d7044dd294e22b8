namespace Darovi.Art;

/// <summary>Something that plays notes. Struck ones ring and fade by themselves; blown and bowed ones last as long as the note.</summary>
public abstract class Instrument
{
    /// <summary>A grand piano.</summary>
    public static readonly Instrument Piano = new PianoStrings();
    /// <summary>A marimba, with warm wooden bars.</summary>
    public static readonly Instrument Marimba = new Struck(0.7f, damped: false, [(1, 1, 1), (4, 0.3f, 0.25f), (9.2f, 0.07f, 0.08f)]);
    /// <summary>A xylophone, brighter and shorter than the marimba.</summary>
    public static readonly Instrument Xylophone = new Struck(0.4f, damped: false, [(1, 1, 1), (3, 0.45f, 0.4f), (6.1f, 0.18f, 0.15f)]);
    /// <summary>A music box.</summary>
    public static readonly Instrument MusicBox = new Struck(1.1f, damped: false, [(1, 0.9f, 1), (2, 0.15f, 0.5f), (5.4f, 0.12f, 0.12f)]);
    /// <summary>A bell that rings long.</summary>
    public static readonly Instrument Bell = new Struck(1.7f, damped: false, [(1, 0.7f, 1), (2, 0.3f, 0.6f), (3.01f, 0.14f, 0.35f), (4.2f, 0.1f, 0.2f)]);
    /// <summary>A steel drum.</summary>
    public static readonly Instrument SteelDrum = new Struck(0.9f, damped: false, [(1, 0.7f, 1), (2.004f, 0.5f, 0.7f), (3, 0.2f, 0.45f), (4.02f, 0.1f, 0.3f)]);
    /// <summary>A harp.</summary>
    public static readonly Instrument Harp = new Struck(1.6f, damped: false, [(1, 0.8f, 1), (2, 0.3f, 0.55f), (3, 0.14f, 0.35f), (4, 0.05f, 0.2f)]);
    /// <summary>A short plucked string.</summary>
    public static readonly Instrument Pluck = new Struck(0.35f, damped: false, [(1, 0.9f, 1), (2, 0.5f, 0.7f), (3, 0.25f, 0.5f), (4, 0.12f, 0.3f)]);
    /// <summary>An electric piano.</summary>
    public static readonly Instrument ElectricPiano = new Struck(2.2f, damped: true, [(1, 0.75f, 1), (2, 0.22f, 0.5f), (3, 0.08f, 0.3f), (7, 0.06f, 0.07f)]);

    /// <summary>A bass guitar.</summary>
    public static readonly Instrument Bass = new Struck(
        1.8f, damped: true, [(1, 0.8f, 1), (2, 0.5f, 0.6f), (3, 0.28f, 0.4f), (4, 0.14f, 0.25f), (5, 0.07f, 0.2f)]);

    /// <summary>A guitar.</summary>
    public static readonly Instrument Guitar = new Struck(
        1.4f, damped: true, [(1, 0.65f, 1), (2, 0.42f, 0.7f), (3, 0.3f, 0.5f), (4, 0.16f, 0.35f), (6, 0.1f, 0.2f), (7, 0.07f, 0.15f)]);

    /// <summary>A banjo.</summary>
    public static readonly Instrument Banjo = new Struck(
        0.6f, damped: false, [(1, 0.5f, 1), (2, 0.45f, 0.8f), (3, 0.4f, 0.7f), (4, 0.3f, 0.5f), (5, 0.22f, 0.4f), (7, 0.14f, 0.3f), (9, 0.08f, 0.2f)]);

    /// <summary>A flute.</summary>
    public static readonly Instrument Flute = new Sustained(Timbre.Round, 0.55f, attack: 0.035f, release: 0.08f, vibrato: 0.16f);
    /// <summary>A whistle, which scoops up to each note.</summary>
    public static readonly Instrument Whistle = new Sustained(Timbre.Sine, 0.55f, attack: 0.025f, release: 0.06f, vibrato: 0.3f, scoop: 1.2f);
    /// <summary>A clarinet.</summary>
    public static readonly Instrument Clarinet = new Sustained(Timbre.Hollow, 0.5f, attack: 0.025f, release: 0.06f, vibrato: 0.07f);
    /// <summary>A brass section.</summary>
    public static readonly Instrument Brass = new Sustained(Timbre.Bright, 0.42f, attack: 0.025f, release: 0.07f, vibrato: 0.12f, scoop: 0.7f);
    /// <summary>A tuba.</summary>
    public static readonly Instrument Tuba = new Sustained(Timbre.Bright, 0.5f, attack: 0.02f, release: 0.06f, scoop: 0.5f);
    /// <summary>The square beeps of an old game console.</summary>
    public static readonly Instrument Chip = new Sustained(Timbre.Hollow, 0.48f, attack: 0.004f, release: 0.04f, vibrato: 0.2f);
    /// <summary>A synthesiser bass.</summary>
    public static readonly Instrument SynthBass = new Sustained(Timbre.Bright, 0.5f, attack: 0.004f, release: 0.03f);
    /// <summary>An organ.</summary>
    public static readonly Instrument Organ = new Sustained(new(1, 0.6f, 0.3f, 0.3f, 0, 0.12f, 0, 0.08f), 0.4f, attack: 0.008f, release: 0.04f, vibrato: 0.1f);
    /// <summary>An accordion.</summary>
    public static readonly Instrument Accordion = new Sustained(Timbre.Bright, 0.4f, attack: 0.02f, release: 0.05f, chorus: 0.12f);
    /// <summary>Bowed strings.</summary>
    public static readonly Instrument Strings = new Sustained(Timbre.Bright, 0.35f, attack: 0.12f, release: 0.25f, vibrato: 0.12f, chorus: 0.07f);
    /// <summary>A soft pad that swells in and fades away.</summary>
    public static readonly Instrument Pad = new Sustained(Timbre.Round, 0.42f, attack: 0.4f, release: 0.6f, chorus: 0.06f);

    /// <summary>The samples of one note held for some seconds, with its tail.</summary>
    internal abstract float[] Render(float hertz, float seconds);

    /// <summary>Partials that ring and die, each with its own share of the ring time. A damped instrument stops when the note is let go.</summary>
    sealed class Struck(float ring, bool damped, (float Ratio, float Level, float Life)[] partials) : Instrument
    {
        const float Release = 0.06f;

        internal override float[] Render(float hertz, float seconds)
        {
            var samples = new float[Signals.Samples(damped ? Math.Min(ring, seconds + Release) : ring)];
            foreach (var (ratio, level, life) in partials)
                Signals.AddRing(samples, hertz * ratio, level, ring * life);
            Signals.FadeEdges(samples, 0.002f, Release);
            return samples;
        }
    }

    /// <summary>A held tone. It may scoop up to its pitch, grow a vibrato, or be doubled a little sharp for a chorus: all in semitones.</summary>
    sealed class Sustained(Timbre timbre, float level, float attack, float release, float vibrato = 0, float scoop = 0, float chorus = 0) : Instrument
    {
        internal override float[] Render(float hertz, float seconds)
        {
            var total = seconds * 0.9f + release;
            var samples = new float[Signals.Samples(total)];
            Signals.AddTone(samples, timbre, progress => hertz * Bend(progress * total), Gain);
            if (chorus > 0)
                Signals.AddTone(samples, timbre, _ => hertz * MathF.Pow(2, chorus / 12), progress => 0.45f * Gain(progress));
            Signals.FadeEdges(samples, attack, release);
            return samples;

            float Gain(float progress) => level * (0.75f + 0.25f * MathF.Exp(-6 * progress * total));
        }

        float Bend(float time) => Signals.Vibrato(vibrato * Math.Min(1, 3 * time), time) * MathF.Pow(2, -scoop / 12 * MathF.Exp(-40 * time));
    }
}
