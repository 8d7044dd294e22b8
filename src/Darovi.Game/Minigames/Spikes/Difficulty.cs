namespace Darovi.Game.Spikes;

/// <summary>How hard the next crossing is, up to a score: the spikes on the wall ahead, and the speed.</summary>
public readonly record struct Difficulty(int UpToScore, int FewestSpikes, int MostSpikes, float Speed)
{
    static readonly Difficulty[] Ramp =
    [
        new(1, 1, 1, 3), new(5, 2, 2, 3), new(10, 3, 3, 3), new(15, 4, 4, 3), new(25, 5, 6, 3),
        new(30, 6, 6, 3.25f), new(50, 7, 7, 3.5f), new(75, 8, 8, 3.75f), new(int.MaxValue, 8, 8, 4),
    ];

    /// <summary>The difficulty at a score.</summary>
    public static Difficulty At(int score) => Ramp.First(step => score <= step.UpToScore);
}
