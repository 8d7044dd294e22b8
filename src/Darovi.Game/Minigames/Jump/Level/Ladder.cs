namespace Darovi.Game.Jump;

/// <summary>A table of thresholds: each value holds below its own, and the last holds from there on.</summary>
public sealed class Ladder<T>((float Below, T Value)[] rungs, T last)
{
    public T At(float level)
    {
        foreach (var (below, value) in rungs)
            if (level < below) return value;
        return last;
    }
}
