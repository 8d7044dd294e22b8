namespace Darovi.Game;

/// <summary>One run of the game. It owns all that lasts from scene to scene; a restart is a new App on the same folder.</summary>
public sealed class App
{
    readonly Dictionary<Type, object> kept = [];

    /// <summary>Starts a run on the given platform: the stage, the scene switch, the texts and the two counts that live in the store.</summary>
    public App(Platform platform)
    {
        Platform = platform;
        Stage = new(platform.Clock, platform.Chance, platform.Log, new() { Patient = platform.SimulatedTime }, owner: this);
        Scenes = new(this);
        Texts = new(Prefs, platform.Log);
        Coins = new(Prefs);
        Potions = new(Prefs);
    }

    /// <summary>The machine's services, files and settings that this run was started on.</summary>
    public Platform Platform { get; }

    /// <summary>The store of the player's progress and choices.</summary>
    public Preferences Prefs => Platform.Prefs;

    /// <summary>The addresses and switches read from settings.json.</summary>
    public Settings Settings => Platform.Settings;

    /// <summary>The services outside the game: adverts, analytics, consent, notifications and the like.</summary>
    public OutsideServices Services => Platform.Services;

    /// <summary>The stage that runs the shown scene's nodes and behaviours.</summary>
    public Stage Stage { get; }

    /// <summary>Loads the scenes and knows which one is up.</summary>
    public SceneSwitch Scenes { get; }

    /// <summary>The words of the game in the player's language.</summary>
    public TextTables Texts { get; }

    /// <summary>The hub. It comes to life with the start scene.</summary>
    public Komunikacija Hub { get; } = new();

    /// <summary>Where the player is in the house and which screen or dialog is up; it outlives the main scene.</summary>
    public FlowState Flow { get; } = new();

    /// <summary>How the pet feels, as last judged; it outlives the main scene.</summary>
    public NeedFlags Needs { get; } = new();

    /// <summary>The player's coins.</summary>
    public Purse Coins { get; }

    /// <summary>The player's potions.</summary>
    public PotionStock Potions { get; }

    /// <summary>The player's level.</summary>
    public int Level => Math.Clamp(Prefs.GetInt(LevelKontroler.LevelKey, 1), 1, LevelTable.Last);

    /// <summary>The restore guard: clear while a saved game is being put back, when nothing may write its keys as it is switched off.</summary>
    public bool mozeDisable { get; set; } = true;

    /// <summary>The one object of a type in which a feature keeps what must outlive its scene.</summary>
    public T Kept<T>() where T : class, new() => (T)(kept.GetValueOrDefault(typeof(T)) ?? (kept[typeof(T)] = new T()));

    /// <summary>Asks for the first scene; the next frame shows it.</summary>
    public void Launch() => Scenes.Load(SceneId.Consent);
}
