namespace Darovi.Shell;

/// <summary>The games service as a profile on this computer. It signs in at once, and tells the hub how saving went.</summary>
public sealed class LocalGames(PlayerProfile profile, SavedGameShelf shelf, Sheets sheets) : IGamesService
{
    /// <summary>The player has just picked a saved game to save into; any other save is an autosave, and silent unless it fails.</summary>
    bool askedToSave;

    public IReadOnlyList<string> AchievementIds => field ??= [.. Achievement.All.Select(achievement => achievement.Id)];

    public IReadOnlyList<string> BoardIds => field ??= [.. Board.All.Select(board => board.Id)];

    public bool IsSignedIn { get; private set; }

    Komunikacija Hub => sheets.App.Hub;

    public void SignIn(Action<bool> answered) => answered(IsSignedIn = true);

    public void SignOut() => IsSignedIn = false;

    public void Unlock(string achievement) => Advance(achievement, int.MaxValue);

    public void Advance(string achievement, int steps)
    {
        var advanced = Achievement.All.First(known => known.Id == achievement);
        if (profile.Advance(achievement, steps, advanced.Target)) sheets.Float(AchievementSheet.Announcement(advanced));
    }

    public void ReportScore(string board, int score, Action<bool> answered)
    {
        profile.Report(board, score);
        answered(true);
    }

    public void ShowAchievements() => sheets.Show(AchievementSheet.Build(profile));

    public void ShowBoard(string board) => sheets.Show(BoardSheet.Build(Board.All.First(known => known.Id == board), profile));

    public void ListSavedGames(Action<IReadOnlyList<SavedGame>?> answered) => answered(shelf.List());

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

    public void Open(string name, Action<SavedGame?> answered)
    {
        bool opened = shelf.CanOpen(name);
        if (!opened) Hub.NijeDostupanClaud();
        answered(opened ? new(name) : null);
    }

    public void Read(SavedGame game, Action<byte[]?> answered) => answered(shelf.Read(game.Name));

    public void Commit(SavedGame game, byte[] bytes, Action<bool> answered)
    {
        bool written = shelf.Write(game, bytes);
        if (!written) Hub.GreskaUSnimanju();
        else if (askedToSave) Hub.UspesnoSnimljenoNaClaud();
        answered(written);
    }
}
