namespace Darovi.Engine;

/// <summary>Ways to get from 0 to 1. Each holds its ends outside that range.</summary>
public static class Ease
{
    /// <summary>Even speed all the way.</summary>
    public static float Linear(float t) => Math.Clamp(t, 0, 1);

    /// <summary>Starts slowly and speeds up.</summary>
    public static float In(float t) => Linear(t) * Linear(t);

    /// <summary>Starts fast and slows down into the end.</summary>
    public static float Out(float t) => 1 - MathF.Pow(1 - Linear(t), 3);

    /// <summary>Starts and ends slowly.</summary>
    public static float Smooth(float t) => In(t) * (3 - 2 * Linear(t));

    /// <summary>Overshoots by a tenth, then settles.</summary>
    public static float Pop(float t) => 1 + In(1 - t) * (1.7f - 2.7f * Linear(1 - t));

    /// <summary>Goes up to 1 halfway and back to 0, like a thrown ball.</summary>
    public static float Hop(float t) => 4 * Linear(t) * (1 - Linear(t));

    /// <summary>Swings about 0 and dies away.</summary>
    public static float Wobble(float t) => float.SinPi(6 * Linear(t)) * In(1 - t);
}
