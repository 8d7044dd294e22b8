namespace Darovi.Game;

/// <summary>The games that keep a score, by the number of their leaderboard.</summary>
public enum MiniGame { Smash, Flappy, Spikes, Snake, WatchOut, Jump, Monkeys }

/// <summary>What a game has agreed with the rest of the house.</summary>
/// <param name="Name">What the analytics events call it.</param>
/// <param name="BestKey">Where its best score is stored.</param>
/// <param name="Report">Its score message to the hub.</param>
sealed record GameTerms(string Name, string BestKey, Action<Komunikacija, int> Report)
{
    public bool Revives { get; init; } = true;

    /// <summary>What the revive offer promises.</summary>
    public ArcadeText Promise { get; init; } = ArcadeText.OneMoreTry;

    /// <summary>False for a game that sends its score message only for a new best, or after a declined offer.</summary>
    public bool AlwaysReports { get; init; } = true;

    /// <summary>Where an interstitial is said to come from.</summary>
    public string reklameParametar { get; init; } = "KrajMiniIgrice";

    /// <summary>Restarting or leaving from the pause screen asks for an interstitial too.</summary>
    public bool AdvertsFromPause { get; init; }

    public string ResumeButton { get; init; } = "ResumeDugme";

    /// <summary>The pause screen's way home.</summary>
    public string ExitButton { get; init; } = "ExitDugme";

    /// <summary>Seconds from the end of the run to the end screen.</summary>
    public float EndDelay { get; init; }

    /// <summary>Which of the end screen's buttons ignore a player who is still tapping away, and for how many seconds.</summary>
    public (string[] Buttons, float Seconds) Blocked { get; init; } = ([], 0);

    /// <summary>Follows the score and the best on the end screen.</summary>
    public string Unit { get; init; } = "";

    public static GameTerms Of(MiniGame game) => game switch
    {
        MiniGame.Smash => new("Smash", "Score", (hub, best) => hub.ScoreZaSmash(best))
        {
            Revives = false,
            reklameParametar = "KrajMiniIgriceSmash",
            AdvertsFromPause = true,
            ExitButton = "QuitDugme",
            Blocked = (["RestartDugme", "QuitDugme", "LeaderboardDugme"], 1),
        },
        MiniGame.Flappy => new("Flappy", "HighScoreFlappy", (hub, best) => hub.ScoreZaFlappy(best)),
        MiniGame.Spikes => new("Spikes", "score", (hub, best) => hub.ScoreZaSpikes(best)) { EndDelay = 1.5f },
        MiniGame.Snake => new("Snake", "highscoreZmija", (hub, best) => hub.ScoreZaSnakes(best))
        {
            Promise = ArcadeText.SnakeRewind,
            ResumeButton = "Resume2Dugme",
            ExitButton = "QuitDugme",
        },
        MiniGame.WatchOut => new("Watch Out", "HighScoreWatch", (hub, best) => hub.ScoreZaWatchOut(best)) { Revives = false, EndDelay = 1 },
        MiniGame.Jump => new("Jump", "PoeniBroj", (hub, best) => hub.ScoreZaJump(best)) { AlwaysReports = false },
        MiniGame.Monkeys => new("Majmuni", "ScoreMajmuni", (hub, best) => hub.ScoreZaMajmune(best)) { EndDelay = 2, Blocked = (["RestartDugme"], 0.3f), Unit = "PT" },
        _ => throw new ArgumentOutOfRangeException(nameof(game), game, "A game needs its terms."),
    };
}
