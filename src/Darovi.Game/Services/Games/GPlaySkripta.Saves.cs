namespace Darovi.Game;

// Saved games, and the last steps of every restore.
public sealed partial class GPlaySkripta
{
    const int ShownForSaving = 4, ShownForLoading = 1;

    /// <summary>The saved game that the autosave writes: the one that was last loaded, if any.</summary>
    string mAutoSaveName = "Autosave";

    /// <summary>The saved game that is being chosen or opened is to be written, not read.</summary>
    bool mSaving;

    /// <summary>The settings screen's save button.</summary>
    public void _SaveToCloud()
    {
        Hub.OnemoguciResume();
        SaveToCloud(null);
    }

    /// <summary>The settings screen's load button.</summary>
    public void _LoadFromCloud()
    {
        Hub.OnemoguciResume();
        LoadFromCloud();
    }

    /// <summary>Saves the game to the player's profile under the name kept for saving on its own.</summary>
    public void AutoSave()
    {
        Log.LogDebug("Pozvana Autosave funkcija");
        SaveToCloud(mAutoSaveName);
    }

    /// <summary>Saves under a name, or with none lets the player choose.</summary>
    public void SaveToCloud(string? name)
    {
        if (!Logovan) return;
        Log.LogDebug("Saving progress to the cloud...");
        mSaving = true;
        if (name is null)
        {
            Service.SelectSavedGame(forSaving: true, ShownForSaving, SavedGameSelected);
            return;
        }
        Hub.LogujFlurryDogadjaj("Save Game");
        Service.Open(name, SavedGameOpened);
    }

    /// <summary>Lets the player choose a saved game, and restores it.</summary>
    public void LoadFromCloud()
    {
        if (Prefs.IsUserUnderAge()) return;
        Log.LogDebug("Loading game progress from the cloud.");
        mSaving = false;
        Service.SelectSavedGame(forSaving: false, ShownForLoading, SavedGameSelected);
    }

    /// <summary>Restores a saved game's bytes and loads the house again. False if they were refused.</summary>
    public bool ProcessCloudData(byte[]? bytes)
    {
        if (bytes is null) Log.LogDebug("No data saved to the cloud yet...");
        else Log.LogDebug("Decoding cloud data from bytes. cloudData lenght = {Length}", bytes.Length);
        if (!One<SaveGame>().SetPlayerData(bytes)) return false;
        Log.LogDebug("Merging with existing game progress.");
        Restartuj();
        return true;
    }

    /// <summary>Clears the restore guard and loads the house again, which sets it.</summary>
    public void Restartuj()
    {
        Log.LogDebug("******************** Restartujem Scenu **************************");
        App.mozeDisable = false;
        if (Stage.Any<LoaderGlavna>() is { } loader) loader.Node.On = true;
        else App.Scenes.Load(SceneId.Main, () => App.mozeDisable = true);
    }

    void SavedGameSelected(SavedGame? game)
    {
        if (game is null)
        {
            Log.LogDebug("Error selecting save game: closed");
            SettingsProvera(); // The last saved game may have been thrown away meanwhile.
            return;
        }
        Log.LogDebug("opening saved game:  {Name}", game.Name);
        Service.Open(game.Name == "" ? "save" + Preferences.MomentText(Time.Wall) : game.Name, SavedGameOpened);
    }

    void SavedGameOpened(SavedGame? game)
    {
        if (game is null) Log.LogWarning("Error opening game");
        else if (mSaving) Write(game);
        else Service.Read(game, bytes => SavedGameLoaded(game, bytes));
    }

    void Write(SavedGame game)
    {
        Log.LogDebug("Saving to {Name}", game.Name);
        var record = One<SaveGame>().GetPlayerData();
        game = game with
        {
            Description = $"{(game.Name == mAutoSaveName ? game.Name + " " : "")}Level : {record[SaveTable.Level]} at {Time.Wall:yyyy-MM-dd HH:mm:ss}",
            PlayedTime = TimeSpan.FromSeconds((float)record[SaveTable.PlayedTime]),
        };
        Log.LogDebug("No image avail");
        Service.Commit(game, record.ToBytes(), written => SavedGameWritten(game, written));
    }

    void SavedGameWritten(SavedGame game, bool written)
    {
        if (written) Log.LogDebug("Game {Description} written", game.Description);
        else Log.LogWarning("Error saving game: {Name}", game.Name);
        SettingsProvera();
    }

    void SavedGameLoaded(SavedGame game, byte[]? bytes)
    {
        if (bytes is null) Log.LogWarning("Error reading game: {Name}", game.Name);
        else Log.LogDebug("SaveGameLoaded, success=Success");

        // A saved game that was refused must not become the autosave's target, or the next level-up would overwrite it.
        if (ProcessCloudData(bytes)) mAutoSaveName = game.Name;
    }
}
