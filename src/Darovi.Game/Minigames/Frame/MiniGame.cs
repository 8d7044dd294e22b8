namespace Darovi.Game;

/// <summary>The games that keep a score, by the number of their leaderboard.</summary>
public enum MiniGame { Smash, Flappy, Spikes, Snake, WatchOut, Jump, Monkeys }

/// <summary>What a game has agreed with the rest of the house.</summary>
/// <param name="Name">What the analytics events call it.</param>
/// <param name="BestKey">Where its best score is stored.</param>
/// <param name="Report">Its score message to the hub.</param>
sealed record GameTerms(string Name, string BestKey, Action<Komunikacija, int> Report)
{
    public const string UsualOrigin = "KrajMiniIgrice";

    public bool Revives { get; init; } = true;

    /// <summary>False for a game that sends its score message only when the best has been beaten.</summary>
    public bool AlwaysReports { get; init; } = true;

    /// <summary>Where an interstitial is said to come from.</summary>
    public string AdvertOrigin { get; init; } = UsualOrigin;

    /// <summary>Seconds for which the end screen holds back its buttons from a player who is still tapping away.</summary>
    public float ButtonDelay { get; init; }

    public static GameTerms Of(MiniGame game) => game switch
    {
        MiniGame.Smash =>
            new("Smash", "Score", (hub, best) => hub.ScoreZaSmash(best)) { Revives = false, AdvertOrigin = "KrajMiniIgriceSmash", ButtonDelay = 1 },
        MiniGame.Flappy => new("Flappy", "HighScoreFlappy", (hub, best) => hub.ScoreZaFlappy(best)),
        MiniGame.Spikes => new("Spikes", "score", (hub, best) => hub.ScoreZaSpikes(best)),
        MiniGame.Snake => new("Snake", "highscoreZmija", (hub, best) => hub.ScoreZaSnakes(best)),
        MiniGame.WatchOut => new("Watch Out", "HighScoreWatch", (hub, best) => hub.ScoreZaWatchOut(best)) { Revives = false },
        MiniGame.Jump => new("Jump", "PoeniBroj", (hub, best) => hub.ScoreZaJump(best)) { AlwaysReports = false },
        _ => new("Majmuni", "ScoreMajmuni", (hub, best) => hub.ScoreZaMajmune(best)) { ButtonDelay = 0.3f },
    };
}
