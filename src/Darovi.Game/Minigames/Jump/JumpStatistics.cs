/*
 * Folds each run it is given into counts, times and a running average in the preferences, without
 * storing single runs.
 */
namespace Darovi.Game.Jump;

/// <summary>The figures that Jump keeps about all its runs.</summary>
public static class JumpStatistics
{
    /// <summary>Adds a finished run.</summary>
    public static void SacuvajVrednosti(Preferences prefs, float seconds, int score, bool ubioGaMonster)
    {
        // Read before the count goes up, as the average needs the earlier runs alone.
        int runs = prefs.GetInt("TotalGamesPlayed");
        string ending = ubioGaMonster ? "JumpedInMonster" : "MissedPlatform";
        prefs.SetInt("TotalGamesPlayed", runs + 1);
        prefs.SetInt(ending, prefs.GetInt(ending) + 1);
        prefs.SetFloat("LastPlayTime", seconds);
        prefs.SetFloat("LongestPlayTime", Math.Max(seconds, prefs.GetFloat("LongestPlayTime")));
        prefs.SetFloat("TotalPlayTime", prefs.GetFloat("TotalPlayTime") + seconds);
        // After 3 runs averaging 100, a score of 200 gives (300 + 200) / 4 = 125.
        prefs.SetFloat("AverageScore", (prefs.GetFloat("AverageScore") * runs + score) / (runs + 1));
    }
}
