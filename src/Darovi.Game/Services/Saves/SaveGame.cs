namespace Darovi.Game;

/// <summary>Owns the save record: takes it, keeps it in the slots' files, and restores it.</summary>
public sealed partial class SaveGame : GameBehaviour
{
    /// <summary>Holds the latest local save, whichever slot it went to.</summary>
    public const string LatestFile = "playerInfo.dat";

    /// <summary>The record that is being restored, until the scene that it replaces is gone.</summary>
    PlayerData? loadovani_podaci;

    // The stored play time reaches up to this reading of the real time.
    double playTimeCounted;

    /// <summary>The time of the latest slot save, as its slot shows it.</summary>
    public string vremeCuvanja { get; set; } = " ";

    DataFolder Folder => App.Platform.Folder;

    /// <summary>The name of a slot's save file.</summary>
    public static string FileOf(int slot) => $"playerInfo{slot}.dat";

    /// <summary>A snapshot of the game as it is now.</summary>
    public PlayerData GetPlayerData()
    {
        Log.LogDebug("setuj podatke pozvano");
        Stage.Any<KontrolaEnergija>()?.SacuvajEnergije();
        Prefs.SetFloat(SaveTable.PlayedTime, Prefs.GetFloat(SaveTable.PlayedTime) + (float)(Time.Real - playTimeCounted));
        Prefs.SaveAtOnce();
        playTimeCounted = Time.Real;
        Log.LogDebug("SNIMAJU SE  PODACI ZA SPAVANJE SA VREDNOST {Asleep}", Prefs.GetText(LeftAsleep.Key));
        return PlayerData.Setuj_Podatke(Prefs, App.Platform.Device.Name, vremeCuvanja);
    }

    /// <summary>Restores the record in these bytes. If they don't hold a sound one nothing changes, and the player is told.</summary>
    public bool SetPlayerData(byte[]? bytes)
    {
        if (Parse(bytes) is not { } record)
        {
            Log.LogWarning("A saved game was refused");
            Hub.ReportLoadFailure();
            return false;
        }
        loadovani_podaci = record;
        Zapamti_U_PP();
        return true;
    }

    /// <summary>Saves into a slot. On failure its old file is as it was, and the player is told.</summary>
    public bool Save(int slot)
    {
        var record = GetPlayerData();
        byte[] bytes = record.ToBytes();
        if (!Folder.Replace(FileOf(slot), bytes))
        {
            Hub.GreskaUSnimanju();
            return false;
        }
        Log.LogDebug("sacuvao u fajl na putanji {Path}", Folder.PathOf(FileOf(slot)));
        Zapamti_U_PPNaPocetku(record, slot);
        Prefs.SetInt(SlotSummary.CountKey, Math.Max(slot, Prefs.GetInt(SlotSummary.CountKey)));
        if (!Folder.Replace(LatestFile, bytes)) Log.LogWarning("{File} can't be written", LatestFile);
        return true;
    }

    /// <summary>Restores a slot and loads the house again.</summary>
    public void Load(int slot)
    {
        if (SetPlayerData(Read(slot))) One<GPlaySkripta>().Restartuj();
    }

    /// <summary>Reads the texts of the first <paramref name="count"/> slots from their files.</summary>
    public void PodesiLoadSaveEkranNaPocetku(int count)
    {
        for (int slot = 1; slot <= count; slot++)
        {
            if (Parse(Read(slot)) is { } record) Zapamti_U_PPNaPocetku(record, slot);

            // A file that was damaged since it was saved must not go on showing what it held.
            else if (Folder.Exists(FileOf(slot))) SlotSummary.Unreadable.Store(Prefs, slot);
        }
        (Find<SlotScreen>(SaveGameEkran.NodeName) ?? Find<SlotScreen>(LoadGameEkran.NodeName))?.OsveziEkran();
    }

    /// <summary>A slot's file has changed from outside.</summary>
    public void CallBackSnimljenFajlOsvezi() => PodesiLoadSaveEkranNaPocetku(Prefs.GetInt(SlotSummary.CountKey));

    // The old scene plays on while its loader runs, so whatever it has stored meanwhile is overwritten once it is gone.
    /// <inheritdoc/>
    protected override void OnCreate() => App.Scenes.Loaded += _ =>
    {
        Zapamti_U_PP();
        loadovani_podaci = null;
    };

    static PlayerData? Parse(byte[]? bytes) => bytes is null ? null : PlayerData.FromBytes(bytes);

    byte[]? Read(int slot) => Folder.Read(FileOf(slot), SaveFormat.LongestFile);

    void Zapamti_U_PPNaPocetku(PlayerData record, int slot)
    {
        record.Zapamti_U_SkladisteNaPocetku(Prefs, slot);
        Log.LogDebug("Zapamti_U_PP na pocetku");
    }

    void Zapamti_U_PP()
    {
        if (loadovani_podaci is null) return;
        loadovani_podaci.Zapamti_U_Skladiste(Prefs, Time.Wall);
        Prefs.SaveAtOnce();
        playTimeCounted = Time.Real;
        Hub.ProveraDozvola();
        Log.LogDebug("UCITANI PODACI ZA SPAVANJE SA VREDNOST {Asleep}", Prefs.GetText(LeftAsleep.Key));
        Log.LogDebug("Zapamti_U_PP");
    }
}
