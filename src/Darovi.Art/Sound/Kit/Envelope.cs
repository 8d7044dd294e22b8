namespace Darovi.Art;

/// <summary>How loudness moves over the life of a tone or a noise.</summary>
public enum Envelope
{
    /// <summary>Starts at once and dies away.</summary>
    Struck,

    /// <summary>Starts at once and stays.</summary>
    Held,

    /// <summary>Grows to the middle and fades again. Swells that overlap by half make an even bed for a loop.</summary>
    Swell,

    /// <summary>Grows to the end.</summary>
    Rising,
}

/// <summary>The curves behind the envelopes.</summary>
static class Envelopes
{
    const float AttackSeconds = 0.003f;
    const float ReleaseSeconds = 0.025f;

    /// <summary>The gain at a progress from 0 to 1. It is 0 at both ends.</summary>
    public static float At(this Envelope envelope, float progress, float seconds)
    {
        var edges = Math.Clamp(Math.Min(progress * seconds / AttackSeconds, (1 - progress) * seconds / ReleaseSeconds), 0, 1);
        return edges * envelope switch
        {
            Envelope.Struck => MathF.Exp(-3 * progress) * (1 - progress * progress),
            Envelope.Swell => MathF.Sin(MathF.PI * progress),
            Envelope.Rising => progress * progress,
            _ => 1,
        };
    }
}
