namespace Darovi.Game;

/// <summary>What each level takes and what it gives.</summary>
public static class LevelTable
{
    /// <summary>The highest level with unlocks of its own. Later ones are all alike.</summary>
    public const int maksimalniLevel = 101;

    /// <summary>Counting stops here, far from any overflow.</summary>
    public const int Last = 1_000_000;

    /// <summary>The size at which the pet is grown up.</summary>
    public const int AdultStage = 5;

    const int MostCoins = 420, LevelsPerStage = 5;

    static readonly (int FromLevel, int Points)[] MaxPoeniLevel =
    [
        (1, 20), (2, 40), (3, 60), (4, 80), (5, 100), (6, 120), (7, 150), (9, 160), (14, 200), (19, 220),
        (20, 250), (24, 300), (33, 350), (36, 400), (40, 420), (43, 450), (49, 500), (54, 550), (55, 600), (58, 700),
        (59, 750), (62, 800), (69, 850), (72, 900), (79, 950), (83, 1000), (89, 1050), (93, 1100), (97, 1150), (99, 1200),
    ];

    /// <summary>The points that fill the ring; one more leaves the level.</summary>
    public static int Threshold(int level)
    {
        int row = MaxPoeniLevel.Length - 1;
        while (row > 0 && MaxPoeniLevel[row].FromLevel > level) row--;
        return MaxPoeniLevel[row].Points;
    }

    /// <summary>The coins for reaching a level.</summary>
    public static int Reward(int level) => Math.Min(5 * Math.Min(level, maksimalniLevel) + 10, MostCoins);

    /// <summary>Whether a pet that can still grow does so at a level, having been made a baby at <paramref name="shrunkAt"/> (0 for never).</summary>
    public static bool Grows(int level, int shrunkAt) => level - shrunkAt > 1 && (level - shrunkAt) % LevelsPerStage == 1;

    /// <summary>Whether reaching a level is worth a line in the analytics.</summary>
    public static bool IsMilestone(int level) => level is <= 70 or 100 or 150 or 200 or 250 or 300;
}
