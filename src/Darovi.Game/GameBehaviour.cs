namespace Darovi.Game;

/// <summary>A behaviour of this game, with short ways to the things that most rules need.</summary>
public abstract class GameBehaviour : Behaviour
{
    public App App => (App)Stage.Owner!;

    protected Preferences Prefs => App.Prefs;

    protected Komunikacija Hub => App.Hub;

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
    protected House House => One<House>();

    protected KontrolaProtokaKrozEkrane Flow => One<KontrolaProtokaKrozEkrane>();

    protected KontrolaDijaloga Dialogs => One<KontrolaDijaloga>();

    protected KontrolaZvuka Sounds => One<KontrolaZvuka>();

    protected KontrolaAnimacija Reactions => One<KontrolaAnimacija>();

    protected PozicijeRuzodPoSobama Looks => One<PozicijeRuzodPoSobama>();
}
