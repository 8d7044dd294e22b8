namespace Darovi.Engine;

/// <summary>A number that chases a goal, overshoots and settles.</summary>
/// <param name="frequency">Swings a second.</param>
/// <param name="damping">1 never overshoots; less wobbles longer.</param>
public struct Spring(float frequency, float damping)
{
    /// <summary>Where the number is now, and how fast it moves.</summary>
    public float Value, Velocity;

    /// <summary>Moves the number on towards the goal by some seconds, and returns where it is.</summary>
    public float Chase(float goal, float seconds)
    {
        float omega = MathF.Tau * frequency;
        Velocity = (Velocity + omega * omega * (goal - Value) * seconds) / (1 + 2 * damping * omega * seconds);
        return Value += Velocity * seconds;
    }
}
