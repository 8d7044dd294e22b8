namespace Darovi.Game.Jump;

/// <summary>A table of thresholds: each value holds below its own, and the last holds from there on.</summary>
public sealed class Ladder<T>((float Below, T Value)[] rungs, T last)
{
    /// <summary>The value that holds at a level.</summary>
    public T At(float level)
    {
        foreach (var (below, value) in rungs)
            if (level < below) return value;
        return last;
    }
}
