namespace Darovi.Game;

/// <summary>One run of the game. It owns all that lasts from scene to scene; a restart is a new App on the same folder.</summary>
public sealed class App
{
    readonly Dictionary<Type, object> kept = [];

    public App(Platform platform)
    {
        Platform = platform;
        Stage = new(platform.Clock, platform.Chance, platform.Log, new() { Patient = platform.SimulatedTime }, owner: this);
        Scenes = new(this);
        Texts = new(Prefs, platform.Log);
        Coins = new(Prefs);
        Potions = new(Prefs);
    }

    public Platform Platform { get; }

    public Preferences Prefs => Platform.Prefs;

    public Settings Settings => Platform.Settings;

    public OutsideServices Services => Platform.Services;

    public Stage Stage { get; }

    public SceneSwitch Scenes { get; }

    public TextTables Texts { get; }

    /// <summary>The hub. It comes to life with the start scene.</summary>
    public Komunikacija Hub { get; } = new();

    public FlowState Flow { get; } = new();

    public NeedFlags Needs { get; } = new();

    public Purse Coins { get; }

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
