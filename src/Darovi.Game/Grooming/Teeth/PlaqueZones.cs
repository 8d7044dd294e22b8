namespace Darovi.Game;

/// <summary>How clean each of the six zones is, from 0 to 100: left, middle and right of the upper jaw, then of the lower.</summary>
public sealed class PlaqueZones(int start)
{
    /// <summary>A zone's cleanliness with no plaque at all.</summary>
    public const int Spotless = 100;

    const int CleanEnough = 50, Direct = 10, Opposite = 8, PerJaw = 3;
    const float MiddleReach = 0.02f;

    readonly int[] weights = [.. Enumerable.Repeat(Math.Min(start, Spotless), BigMouth.Zones)];

    /// <summary>A zone's cleanliness.</summary>
    public int this[int zone] => weights[zone];

    /// <summary>Whether every zone is clean enough.</summary>
    public bool AllClean => Array.TrueForAll(weights, weight => weight >= CleanEnough);

    /// <summary>One stroke, so far to the right of the mouth's middle. At the sides it also does the other jaw some good.</summary>
    public void Brush(bool upperJaw, float across)
    {
        int column = across > MiddleReach ? 2 : across < -MiddleReach ? 0 : 1;
        Raise(upperJaw ? column : column + PerJaw, Direct);
        if (column != 1) Raise(upperJaw ? column + PerJaw : column, Opposite);
    }

    void Raise(int zone, int by) => weights[zone] = Math.Min(weights[zone] + by, Spotless);
}
