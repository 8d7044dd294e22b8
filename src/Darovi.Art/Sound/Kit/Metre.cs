namespace Darovi.Art;

/// <summary>How music keeps time: beats a minute, beats to the bar, and how late the off-beats come (0 is straight, 1 is in triplets).</summary>
public readonly record struct Metre(float Tempo, int Beats = 4, float Swing = 0)
{
    /// <summary>The time of a place that is given in bars.</summary>
    public float SecondsAt(float bars)
    {
        var beats = bars * Beats;
        var offBeat = 1 - Math.Abs(2 * (beats % 1) - 1);
        return (beats + offBeat * Swing / 6) * 60 / Tempo;
    }
}
