namespace Darovi.Art;

/// <summary>The notes of the piano, by MIDI number (60 is middle C).</summary>
public static class Piano
{
    /// <summary>The lowest key.</summary>
    public const int Lowest = 36;
    /// <summary>The highest key.</summary>
    public const int Highest = 96;

    const float Seconds = 2.2f;

    static readonly Sound[] Keys = [.. Enumerable.Range(Lowest, Highest - Lowest + 1).Select(Strike)];

    /// <summary>The sound of one key, by its number from <see cref="Lowest"/> to <see cref="Highest"/>.</summary>
    public static Sound Note(int note) => Keys[note - Lowest];

    /// <summary>Softer than an effect, which leaves room for a chord.</summary>
    static Sound Strike(int note) => Synth.Effect(Seconds, tape => tape.Note(0, Instrument.Piano, note, Seconds - 0.2f), loudness: 0.7f);
}
