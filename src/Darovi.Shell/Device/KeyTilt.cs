namespace Darovi.Shell;

/// <summary>Leans the device with the arrow keys, or A and D: gently at first, and back upright quickly.</summary>
public sealed class KeyTilt
{
    const float LeanPerSecond = 5, RightingPerSecond = 11;

    /// <summary>The lean while no key is held.</summary>
    public float Rest { get; set; }

    public void Apply(Input input)
    {
        int way = (input.IsHeld(Key.Right) || input.IsHeld(Key.D) ? 1 : 0) - (input.IsHeld(Key.Left) || input.IsHeld(Key.A) ? 1 : 0);
        float goal = way == 0 ? Rest : way;
        bool righting = (goal - input.Tilt) * input.Tilt < 0;
        input.Tilt = Maths.MoveTowards(input.Tilt, goal, (righting ? RightingPerSecond : LeanPerSecond) * GameTime.FrameLength);
    }
}
