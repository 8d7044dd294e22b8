namespace Darovi.Game;

/// <summary>The four texts of a filled save slot.</summary>
public sealed record SlotSummary(string Device, string Time, string Level, string Coins)
{
    /// <summary>The key of the number of slots in use.</summary>
    public const string CountKey = "brojSacuvanihProgresa";

    const string DeviceKey = "imeUredjaja", TimeKey = "VremeCuvanja", LevelKey = "TrenutniLevelZaLoadSave", CoinsKey = "brojKoinaZaLoadSave";

    /// <summary>What a slot shows when its file can't be read.</summary>
    public static SlotSummary Unreadable { get; } = new("", "", "", "");

    /// <summary>Whether it came from a record; a slot whose file can't be read has no level.</summary>
    public bool IsReadable => Level != "";

    /// <summary>A slot's summary as the store keeps it.</summary>
    public static SlotSummary Stored(Preferences store, int slot) =>
        new(store.GetText(DeviceKey + slot), store.GetText(TimeKey + slot), store.GetText(LevelKey + slot), store.GetText(CoinsKey + slot));

    /// <summary>Keeps the summary of a slot in the store.</summary>
    public void Store(Preferences store, int slot)
    {
        store.SetText(DeviceKey + slot, Device);
        store.SetText(TimeKey + slot, Time);
        store.SetText(LevelKey + slot, Level);
        store.SetText(CoinsKey + slot, Coins);
    }
}
