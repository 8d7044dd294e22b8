namespace Darovi.Engine;

/// <summary>The clocks of a stage, in seconds. Logic always runs at sixty frames a second.</summary>
public sealed class GameTime(TimeProvider clock)
{
    /// <summary>How many frames the rules play each second.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame whatever the time scale.</summary>
    public const float FrameLength = 1f / FramesPerSecond;

    readonly long launched = clock.GetTimestamp();

    /// <summary>How fast game time runs; 0 holds waits and physics, but not input.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Game time since the launch.</summary>
    public double Now { get; private set; }

    /// <summary>Frames played since the launch.</summary>
    public long Frame { get; private set; }

    /// <summary>Time played since the launch, whatever the time scale.</summary>
    public double Unscaled => (double)Frame / FramesPerSecond;

    /// <summary>Real time since the launch, which also runs while the game is in the background.</summary>
    public double Real => clock.GetElapsedTime(launched).TotalSeconds;

    /// <summary>The date and time on the player's wall.</summary>
    public DateTimeOffset Wall => clock.GetLocalNow();

    /// <summary>Game time since an earlier reading of <see cref="Now"/>.</summary>
    public float Since(double earlier) => (float)(Now - earlier);

    internal void Advance()
    {
        Frame++;
        Delta = FrameLength * Scale;
        Now += (double)Scale / FramesPerSecond;
    }
}
