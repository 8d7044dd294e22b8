namespace Darovi.Game;

/// <summary>The hub: it starts the game, outlives every scene, and is the scenes' way to the outside services.</summary>
public sealed partial class Komunikacija : GameBehaviour
{
    /// <summary>The key of the count of launches, and the key that is set once the defaults are stored.</summary>
    public const string LaunchesKey = "Sesija", DefaultsStoredKey = "PrviPut";

    /// <summary>The launch that opens with no dialog. The count of launches waits there until the living room has been reached.</summary>
    public const int QuietLaunch = 4;

    const int LowVolume = 3, FirstCoins = 500;

    /// <summary>The start scene's loader, its two microphone explainers, and the node that holds all its texts.</summary>
    public Node? loader, mikrofonEkranAndroid, mikrofonEkranAndroid2, xmlObjekat;

    /// <summary>The volume dialog is wanted when the main scene opens.</summary>
    public bool upaliVolumeEkran { get; set; }

    /// <summary>The microphone dialog is wanted when the main scene opens.</summary>
    public bool upaliMikrofonGlavnaScena { get; private set; }

    /// <summary>Reminders are allowed.</summary>
    public bool notifDozvojene { get; set; } = true;

    /// <summary>Clear while something of ours, rather than the player, sends the game to the background.</summary>
    public bool moguNotifikacije { get; set; } = true;

    /// <summary>The pet may not listen, because a video plays.</summary>
    public bool blokirajSlusanjeZbogVidea { get; set; }

    /// <summary>A rewarded video is ready.</summary>
    public bool imaVideoReklame { get; set; }

    /// <summary>The makeup's painted layers, kept on disk between the makeup scene and the house.</summary>
    public MakeupLayers Makeup => field ??= new(App.Platform.Folder);

    /// <summary>Whether the player has let the pet hear them.</summary>
    public bool CheckMicPermission() => One<PermissionsController>().CheckIfUserPermmisionGranted(IPermissions.Microphone);

    /// <summary>Stores the language, unless the player has chosen one.</summary>
    public void PodesiJezik(string jezik)
    {
        Log.LogDebug("***************** PODESSAVAM JEZIK IZ ECLIPSA *************** {Language}", jezik);
        if (!Prefs.Has(TextTables.LanguageKey)) Texts.Language = jezik;
        xmlObjekat?.On = true;
    }

    /// <summary>Sets the game up and starts loading it.</summary>
    public void UpaliIgru()
    {
        SetUp();
        Log.LogDebug("***************** PALIM LOADER ***************");
        loader?.On = true;
    }

    /// <summary>Counts the launch, and on the first one stores the defaults.</summary>
    public void PodesiNaPocetku()
    {
        Log.LogDebug("***************** PODESSAVAM NA POCETKU ***************");
        int launches = Prefs.GetInt(LaunchesKey);
        Prefs.SetInt(LaunchesKey, launches == QuietLaunch ? launches : launches + 1);
        if (!Prefs.Has(DefaultsStoredKey)) StoreDefaults(Prefs, Time.Wall);
        ProveraDozvola();
    }

    /// <summary>What a new player starts with.</summary>
    public static void StoreDefaults(Preferences prefs, DateTimeOffset now)
    {
        new PotionStock(prefs)[Potion.Sleep]++;
        prefs.SetText(DefaultsStoredKey, "sad");
        prefs.SetInt(PetLook.StageKey, 0);
        prefs.SetInt(LevelKontroler.LevelKey, 1);
        prefs.SetInt(Purse.Key, FirstCoins);
        prefs.SetInt(SettingsEkran.RemindersKey, 1);
        prefs.SetLeftAsleep(false);
        prefs.SetMoment(KontrolaEnergija.ExitTimeKey, now);
    }

    /// <summary>Applies the stored reminder and sound settings.</summary>
    public void ProveraDozvola()
    {
        notifDozvojene = Prefs.GetInt(SettingsEkran.RemindersKey, 1) == 1;
        Mixer.Volume = Prefs.GetInt(SettingsEkran.SoundKey, 1) == 1 ? 1 : 0;
    }

    /// <summary>Shows the first explainer for a permission.</summary>
    public void PrikaziPrviDijalog(string permission) => Explain(nameof(PrikaziPrviDijalog), permission, mikrofonEkranAndroid);

    /// <summary>Shows the explainer for a permission that was refused for good.</summary>
    public void PrikaziDrugiDijalog(string permission) => Explain(nameof(PrikaziDrugiDijalog), permission, mikrofonEkranAndroid2);

    /// <summary>Told that a permission was granted.</summary>
    public void ImaPermisiju(string permission) => Log.LogDebug("ImaPermisiju: {Permission}", permission);

    /// <summary>Told that a permission was refused.</summary>
    public void NemaPermisiju(string permission) => Log.LogDebug("NemaPermisiju: {Permission}", permission);

    /// <summary>The platform asks for the main scene's microphone dialog with "prikazi".</summary>
    public void PrikaziMicGlavnaScena(string request) => upaliMikrofonGlavnaScena = request == "prikazi";

    /// <summary>Washes all makeup off.</summary>
    public void OcistiSminku()
    {
        Log.LogDebug("-------- OCISTI SMINKU ---------");
        Makeup.Clear();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        var (device, helper) = (App.Platform.Device, One<MiscellaneousHelper>());
        Stage.Lasting.Add(Node);
        App.Scenes.Loaded += SceneLoaded;
        device.FrameRateTarget = 300;
        PodesiJezik(helper.ReturnDeviceLocalizationFullNameOnSerbianOldGames());
        upaliVolumeEkran = helper.ReturnDeviceVolumeLevel() < LowVolume;
        Makeup.Load();
        OtkaziNotifikacije();
        device.KeepAwake = true;
        PassMicrophoneGate();
    }

    /// <summary>Waits for the makeup's layers to reach the disk.</summary>
    protected override void OnDestroy() => Makeup.AwaitDisk();

    void PassMicrophoneGate()
    {
        if (CheckMicPermission())
        {
            Log.LogDebug("Permition granted komunikacija start");
            UpaliIgru();
            return;
        }
        SetUp();
        if (One<PermissionsController>().WasRefusedForGood(IPermissions.Microphone)) PrikaziDrugiDijalog(IPermissions.Microphone);
        else PrikaziPrviDijalog(IPermissions.Microphone);
    }

    void SetUp()
    {
        Log.LogDebug("UpaliIgru");
        moguNotifikacije = true;
        PodesiNaPocetku();
        if (Prefs.GetInt(LaunchesKey) == 1) upaliVolumeEkran = false;
    }

    void Explain(string operation, string permission, Node? explainer)
    {
        Log.LogDebug("{Operation}: {Permission}", operation, permission);
        if (permission == IPermissions.Microphone) explainer?.On = true;
    }

    void SceneLoaded(SceneId scene)
    {
        loader = mikrofonEkranAndroid = mikrofonEkranAndroid2 = xmlObjekat = null;
        if (scene == SceneId.Main) Log.LogWarning("OtvorioGlavnuScenu");
    }
}
