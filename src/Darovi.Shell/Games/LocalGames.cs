namespace Darovi.Shell;

/// <summary>The games service as a profile on this computer. It signs in at once, and tells the hub how saving went.</summary>
public sealed class LocalGames(PlayerProfile profile, SavedGameShelf shelf, Sheets sheets) : IGamesService
{
    /// <summary>The player has just picked a saved game to save into; any other save is an autosave, and silent unless it fails.</summary>
    bool askedToSave;

    /// <summary>The identifiers of every achievement, in index order.</summary>
    public IReadOnlyList<string> AchievementIds => field ??= [.. Achievement.All.Select(achievement => achievement.Id)];

    /// <summary>The identifiers of every board.</summary>
    public IReadOnlyList<string> BoardIds => field ??= [.. Board.All.Select(board => board.Id)];

    /// <summary>The player has signed in, or not signed out since.</summary>
    public bool IsSignedIn { get; private set; }

    Komunikacija Hub => sheets.App.Hub;

    /// <summary>Signs in at once; there is nobody to ask.</summary>
    public void SignIn(Action<bool> answered) => answered(IsSignedIn = true);

    /// <summary>Signs out.</summary>
    public void SignOut() => IsSignedIn = false;

    /// <summary>Earns an achievement whatever its steps.</summary>
    public void Unlock(string achievement) => Advance(achievement, int.MaxValue);

    /// <summary>Adds steps to an achievement, and announces it when they reach its target.</summary>
    public void Advance(string achievement, int steps)
    {
        var advanced = Achievement.All.First(known => known.Id == achievement);
        if (profile.Advance(achievement, steps, advanced.Target)) sheets.Float(AchievementSheet.Announcement(advanced));
    }

    /// <summary>Enters a score on a board of the profile.</summary>
    public void ReportScore(string board, int score, Action<bool> answered)
    {
        profile.Report(board, score);
        answered(true);
    }

    /// <summary>Shows the sheet of every achievement.</summary>
    public void ShowAchievements() => sheets.Show(AchievementSheet.Build(profile));

    /// <summary>Shows the sheet of a board's best scores.</summary>
    public void ShowBoard(string board) => sheets.Show(BoardSheet.Build(Board.All.First(known => known.Id == board), profile));

    /// <summary>The saved games on this computer; null if their folder can't be reached.</summary>
    public void ListSavedGames(Action<IReadOnlyList<SavedGame>?> answered) => answered(shelf.List());

    /// <summary>Lets the player pick a saved game, or a new one to save into, on a sheet.</summary>
    public void SelectSavedGame(bool forSaving, int mostShown, Action<SavedGame?> answered)
    {
        if (shelf.List() is null)
        {
            Hub.NijeDostupanClaud();
            answered(null);
            return;
        }
        sheets.Show(SavedGamesSheet.Build(shelf, forSaving, mostShown, game => sheets.App.Stage.Post(() =>
        {
            askedToSave = forSaving && game is not null;
            answered(game);
            askedToSave = false;
        })));
    }

    /// <summary>A saved game of that name, if one could be kept; the hub hears if not.</summary>
    public void Open(string name, Action<SavedGame?> answered)
    {
        bool opened = shelf.CanOpen(name);
        if (!opened) Hub.NijeDostupanClaud();
        answered(opened ? new(name) : null);
    }

    /// <summary>The save record of a saved game; null if it is missing or broken.</summary>
    public void Read(SavedGame game, Action<byte[]?> answered) => answered(shelf.Read(game.Name));

    /// <summary>Writes a saved game. The hub hears if it fails, or if the player asked for it and it worked.</summary>
    public void Commit(SavedGame game, byte[] bytes, Action<bool> answered)
    {
        bool written = shelf.Write(game, bytes);
        if (!written) Hub.GreskaUSnimanju();
        else if (askedToSave) Hub.UspesnoSnimljenoNaClaud();
        answered(written);
    }
}
