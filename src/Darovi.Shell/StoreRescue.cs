using System.Globalization;

namespace Darovi.Shell;

/// <summary>Brings back a store whose file and last good copy are both damaged, from the newest save record in the folder.</summary>
static class StoreRescue
{
    const string SlotStem = "playerInfo", SlotExtension = ".dat";

    /// <summary>A whole save record in the folder: its file, what the player is told of it, and when it was saved.</summary>
    public sealed record Source(string File, UiText Notice, DateTimeOffset Saved, SaveGame.PlayerData Record);

    /// <summary>Restores the newest whole record into the store as a restore in play would, and gives it; null if there is none.</summary>
    public static Source? Rescue(Preferences store, DataFolder folder, SavedGameShelf shelf, DateTimeOffset now)
    {
        if (Sources(folder, shelf).MaxBy(source => source.Saved) is not { } newest) return null;
        newest.Record.Zapamti_U_Skladiste(store, now);

        // The record doesn't hold the tutorial, and a player who has saved a game has seen it.
        store.SetText(Loader.PlayedBeforeKey, "aaa");
        return newest;
    }

    static IEnumerable<Source> Sources(DataFolder folder, SavedGameShelf shelf)
    {
        foreach (string file in folder.Names("", SlotStem + "*" + SlotExtension))
        {
            var notice = file == SaveGame.LatestFile ? UiText.StoreFromLatestSave : UiText.StoreFromSlot;
            if ((file == SaveGame.LatestFile || IsSlot(file)) && folder.WrittenAt(file) is { } saved && Record(folder.Read(file, SaveFormat.LongestFile)) is { } record)
                yield return new(file, notice, saved, record);
        }
        foreach (var (name, saved, bytes) in shelf.Records())
            if (Record(bytes) is { } record) yield return new(name, UiText.StoreFromBackup, saved, record);
    }

    static bool IsSlot(string file) =>
        int.TryParse(file.AsSpan(SlotStem.Length, file.Length - SlotStem.Length - SlotExtension.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int slot)
        && slot >= 1 && SaveGame.FileOf(slot) == file;

    static SaveGame.PlayerData? Record(byte[]? bytes) => bytes is null ? null : SaveGame.PlayerData.FromBytes(bytes);
}
