namespace Darovi.Shell;

/// <summary>One line of a board.</summary>
public readonly record struct BestScore(int Score, DateOnly Date);

/// <summary>The player's achievements and best scores. The file is read from the start, off the game's thread, and written by <see cref="Flush"/>.</summary>
/// <param name="setAside">Hears, on the game's thread when the profile is first needed, that the file was damaged, with the name under which it is kept, if it could be.</param>
public sealed class PlayerProfile(DataFolder folder, TimeProvider clock, Action<string?>? setAside = null)
{
    /// <summary>How many scores a board keeps.</summary>
    public const int ScoresKept = 8;

    /// <summary>The file of the profile.</summary>
    public const string FileName = "profile.json";

    // The first score of a session used to read and parse the file in the frame that ended the game: 21 ms.
    readonly Task<(Content Content, bool Damaged, string? KeptAs)> loading = Task.Run(() => Load(folder));
    bool changed;

    Content Kept => field ??= Loaded();

    /// <summary>Steps taken towards an achievement.</summary>
    public int StepsOf(string achievement) => Math.Max(Kept.Achievements.GetValueOrDefault(achievement), 0);

    /// <summary>Adds steps, up to the target. True if these were the ones that reached it.</summary>
    public bool Advance(string achievement, int steps, int target)
    {
        int before = StepsOf(achievement);
        if (steps <= 0 || before >= target) return false;
        Kept.Achievements[achievement] = before + Math.Min(steps, target - before);
        changed = true;
        return steps >= target - before;
    }

    /// <summary>Highest first.</summary>
    public IReadOnlyList<BestScore> ScoresOf(string board) => Kept.Boards.GetValueOrDefault(board) ?? [];

    /// <summary>Enters a score if it is among the best. The games report their record again and again, so a score is listed once.</summary>
    public void Report(string board, int score)
    {
        var scores = ScoresOf(board);
        if (score <= 0 || scores.Any(line => line.Score == score)) return;
        var today = DateOnly.FromDateTime(clock.GetLocalNow().DateTime);
        Kept.Boards[board] = [.. scores.Append(new(score, today)).OrderByDescending(line => line.Score).Take(ScoresKept)];
        changed = true;
    }

    /// <summary>Writes the file if anything has changed. After a failure the next change tries again.</summary>
    public void Flush()
    {
        if (changed) folder.Replace(FileName, ShellJson.Bytes(Kept, ShellJson.Default.ProfileContent));
        changed = false;
    }

    Content Loaded()
    {
        var (content, damaged, keptAs) = loading.Result;
        if (damaged) setAside?.Invoke(keptAs);
        return content;
    }

    static (Content, bool Damaged, string? KeptAs) Load(DataFolder folder)
    {
        if (ShellJson.Parse(folder.Read(FileName), ShellJson.Default.ProfileContent) is { } content) return (content, false, null);
        return folder.Exists(FileName) ? (new([], []), true, folder.SetAside(FileName)) : (new([], []), false, null);
    }

    internal sealed record Content(Dictionary<string, int> Achievements, Dictionary<string, BestScore[]?> Boards);
}
