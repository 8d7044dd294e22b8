namespace Darovi.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    internal float GameSeconds { get; private init; }

    internal float UnscaledSeconds { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Goes on in the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Game time: a time scale of 0 holds it.</summary>
    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    /// <summary>Time that runs whatever the time scale.</summary>
    public static Wait Unscaled(float seconds) => new() { UnscaledSeconds = seconds };

    /// <summary>Goes on in the first frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Plays other steps as a part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
