namespace Darovi.Game;

/// <summary>A behaviour of this game, with short ways to the things that most rules need.</summary>
public abstract class GameBehaviour : Behaviour
{
    /// <summary>The run that this behaviour's scene belongs to.</summary>
    public App App => (App)Stage.Owner!;

    /// <summary>The store of the player's progress and choices.</summary>
    protected Preferences Prefs => App.Prefs;

    /// <summary>The hub, through which the parts of a scene reach one another.</summary>
    protected Komunikacija Hub => App.Hub;

    /// <summary>The words of the game in the player's language.</summary>
    protected TextTables Texts => App.Texts;

    /// <summary>The flat camera through which this scene's buttons are seen.</summary>
    protected Camera HudCamera => field ??= Stage.Root.Find("HudCamera")!.Get<Camera>()!;

    /// <summary>The camera that sees the pet.</summary>
    protected Camera MainCamera => field ??= Stage.Root.Find("MainCamera")!.Get<Camera>()!;

    /// <inheritdoc cref="Stage.One"/>
    protected T One<T>() where T : class => Stage.One<T>();

    /// <summary>Plays a sound of the bank; in a scene that has no bank, straight through the mixer.</summary>
    protected void Play(Sfx sound)
    {
        if (Stage.Any<KontrolaZvuka>() is { } bank) bank.PustiZvuk(sound);
        else if (SoundBank.At(sound) is { } slot) Mixer.Play(slot.Sound, slot.Volume);
    }
}

/// <summary>A behaviour of the main scene, which has one of each of these.</summary>
public abstract class HouseBehaviour : GameBehaviour
{
    /// <summary>The house: its rooms, the pet and the HUD.</summary>
    protected House House => One<House>();

    /// <summary>The flow controller, which opens and closes rooms, screens and dialogs.</summary>
    protected KontrolaProtokaKrozEkrane Flow => One<KontrolaProtokaKrozEkrane>();

    /// <summary>The dialog manager.</summary>
    protected KontrolaDijaloga Dialogs => One<KontrolaDijaloga>();

    /// <summary>The scene's bank of sounds.</summary>
    protected KontrolaZvuka Sounds => One<KontrolaZvuka>();

    /// <summary>The pet's reactions.</summary>
    protected KontrolaAnimacija Reactions => One<KontrolaAnimacija>();

    /// <summary>Puts the player's choices on the pet and the rooms.</summary>
    protected PozicijeRuzodPoSobama Looks => One<PozicijeRuzodPoSobama>();
}
