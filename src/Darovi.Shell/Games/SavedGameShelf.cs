namespace Darovi.Shell;

/// <summary>The games service's saved games: one file each, which holds the description, the played time and the save record.</summary>
public sealed class SavedGameShelf(DataFolder folder, TimeProvider clock)
{
    const string Extension = ".save";
    const int LongestName = 120, LongestFile = 2 * SaveFormat.LongestFile;

    /// <summary>The shelf in the folder that the settings name, which may lie outside the data folder.</summary>
    public static SavedGameShelf For(Settings settings, DataFolder data, TimeProvider clock) =>
        new(new(Path.GetFullPath(settings.SavedGamesFolder, data.Root)), clock);

    /// <summary>Whether a saved game can be called so: the name must be that of a plain file, and can't lead out of the folder.</summary>
    public static bool IsName(string name) =>
        name.Length is > 0 and <= LongestName && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));

    /// <summary>Every saved game, newest first and damaged ones last; null if the folder can't be reached.</summary>
    public IReadOnlyList<SavedGame>? List()
    {
        if (!folder.CreateFolder("")) return null;
        try
        {
            var files = Files().OrderByDescending(file => file.Content?.Saved);
            return [.. files.Select(file => new SavedGame(file.Name, file.Content?.Description ?? "", file.Content?.PlayedTime ?? default))];
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The save record of every saved game that can be read, with the moment that it was saved.</summary>
    public IEnumerable<(string Name, DateTimeOffset Saved, byte[] Record)> Records()
    {
        if (!Directory.Exists(folder.Root)) return [];
        try
        {
            return [.. Files().Where(file => file.Content is not null).Select(file => (file.Name, file.Content!.Saved, file.Content.Record))];
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Whether a saved game of this name could be kept.</summary>
    public bool CanOpen(string name) => IsName(name) && folder.CreateFolder("");

    /// <summary>The save record of a saved game; null if it is missing, broken or wrongly named.</summary>
    public byte[]? Read(string name) => Load(name)?.Record;

    /// <summary>Writes a saved game whole, stamped with now; false if the name is wrong or the disk refuses.</summary>
    public bool Write(SavedGame game, byte[] record)
    {
        var content = new Content(game.Description, game.PlayedTime, clock.GetUtcNow(), record);
        return IsName(game.Name) && folder.Replace(game.Name + Extension, ShellJson.Bytes(content, ShellJson.Default.SavedGameContent));
    }

    /// <summary>Removes a saved game; true if it is gone.</summary>
    public bool Delete(string name) => IsName(name) && folder.Delete(name + Extension);

    IEnumerable<(string Name, Content? Content)> Files() =>
        Directory.GetFiles(folder.Root, "*" + Extension).Select(path => Path.GetFileNameWithoutExtension(path)).Where(IsName).Select(name => (name, Load(name)));

    Content? Load(string name) => IsName(name) ? ShellJson.Parse(folder.Read(name + Extension, LongestFile), ShellJson.Default.SavedGameContent) : null;

    internal sealed record Content(string Description, TimeSpan PlayedTime, DateTimeOffset Saved, byte[] Record);
}
