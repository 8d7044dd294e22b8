namespace Darovi.Game;

/// <summary>The player's profile outside the game: achievements, best scores and saved games.</summary>
public interface IGamesService
{
    /// <summary>The service's identifiers, by the game's achievement index.</summary>
    IReadOnlyList<string> AchievementIds { get; }

    /// <summary>The service's identifiers, by mini-game number.</summary>
    IReadOnlyList<string> BoardIds { get; }

    /// <summary>Whether the player is signed in to the games service.</summary>
    bool IsSignedIn { get; }

    /// <summary>Asks the player to sign in, and answers whether they did.</summary>
    void SignIn(Action<bool> answered);

    /// <summary>Signs the player out.</summary>
    void SignOut();

    /// <summary>Unlocks an achievement.</summary>
    void Unlock(string achievement);

    /// <summary>Takes a step-by-step achievement the given steps further.</summary>
    void Advance(string achievement, int steps);

    /// <summary>Sends a score to a leaderboard, and answers whether it arrived.</summary>
    void ReportScore(string board, int score, Action<bool> answered);

    /// <summary>Shows the service's list of achievements.</summary>
    void ShowAchievements();

    /// <summary>Shows a leaderboard.</summary>
    void ShowBoard(string board);

    /// <summary>Answers with every saved game, newest first, or with null if they can't be reached.</summary>
    void ListSavedGames(Action<IReadOnlyList<SavedGame>?> answered);

    /// <summary>Lets the player pick a saved game, or a new one (its name is empty) when saving. Null means that none was picked.</summary>
    void SelectSavedGame(bool forSaving, int mostShown, Action<SavedGame?> answered);

    /// <summary>Opens the saved game of that name, which need not exist yet. Null means failure.</summary>
    void Open(string name, Action<SavedGame?> answered);

    /// <summary>Answers with the saved bytes, or with null if they can't be read.</summary>
    void Read(SavedGame game, Action<byte[]?> answered);

    /// <summary>Stores the bytes under the game's name, with its description and played time.</summary>
    void Commit(SavedGame game, byte[] bytes, Action<bool> answered);
}

/// <summary>What the games service tells of one saved game.</summary>
public sealed record SavedGame(string Name, string Description = "", TimeSpan PlayedTime = default);
