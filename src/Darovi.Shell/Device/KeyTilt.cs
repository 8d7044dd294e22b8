namespace Darovi.Shell;

/// <summary>Leans the device with the arrow keys, or A and D: gently at first, and back upright quickly.</summary>
public sealed class KeyTilt
{
    /// <summary>How far a held key leans the device: as far as a hand tilts a phone in play, not on its side.
    /// A zoz that crosses the screen in half a second overshoots every platform by the time a finger lets go.</summary>
    public const float FullLean = 0.6f;

    const float LeanPerSecond = 5 * FullLean, RightingPerSecond = 11;

    /// <summary>The lean while no key is held.</summary>
    public float Rest { get; set; }

    /// <summary>Leans the input by one frame towards the keys held, or back to rest.</summary>
    public void Apply(Input input)
    {
        int way = (input.IsHeld(Key.Right) || input.IsHeld(Key.D) ? 1 : 0) - (input.IsHeld(Key.Left) || input.IsHeld(Key.A) ? 1 : 0);
        float goal = way == 0 ? Rest : way * FullLean;
        bool righting = (goal - input.Tilt) * input.Tilt < 0;
        input.Tilt = Maths.MoveTowards(input.Tilt, goal, (righting ? RightingPerSecond : LeanPerSecond) * GameTime.FrameLength);
    }
}
