namespace Darovi.Engine;

/// <summary>The small sums that games keep needing.</summary>
public static class Maths
{
    /// <summary>A rotation from degrees about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix4x4 Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        place.Translation = position;
        return place;
    }

    /// <summary>How far a value is from <paramref name="from"/> to <paramref name="to"/>, held within 0 and 1.</summary>
    public static float Progress(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>A sine wave from -1 to 1 with so many cycles a second.</summary>
    public static float Wave(float seconds, float perSecond = 1, float phase = 0) => float.SinPi(2 * (seconds * perSecond + phase));

    /// <summary>A value wrapped into 0 up to, but never, <paramref name="count"/>.</summary>
    public static int Wrap(int value, int count) => (value % count + count) % count;

    /// <summary>A number moved towards a goal by at most a step, never past it.</summary>
    public static float MoveTowards(float value, float goal, float step) => Math.Abs(goal - value) <= step ? goal : value + MathF.CopySign(step, goal - value);

    /// <summary>A point moved towards a goal by at most a step, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 place, Vector3 goal, float step)
    {
        float distance = Vector3.Distance(place, goal);
        return distance <= step ? goal : Vector3.Lerp(place, goal, step / distance);
    }

    /// <summary>Closes a share of the gap each second, whatever the frame's length.</summary>
    public static float Approach(float value, float goal, float rate, float seconds) => float.Lerp(goal, value, MathF.Exp(-rate * seconds));

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float Damp(float value, float goal, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / smoothTime, gap = value - goal, push = (velocity + stiffness * gap) * seconds, decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * push) * decay;
        return goal + (gap + push) * decay;
    }
}
