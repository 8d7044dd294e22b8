namespace Darovi.Game;

/// <summary>The record toggle: a flag, and an icon that shows it. No video is made, so its button stays hidden.</summary>
public sealed class EveryPlayKontrola(Node recordDugme, Animator recordIco) : HouseBehaviour
{
    /// <summary>The name of the toggle's node, and of its button.</summary>
    public const string Name = "EveryPlayKontrola", Button = "RecordVideosDugme";

    const float SecondsUntilCheck = 2;

    /// <summary>Recording is on. The flag outlives the scene.</summary>
    public bool snimaSe
    {
        get => App.Kept<Recording>().On;
        private set
        {
            App.Kept<Recording>().On = value;
            UpaliloSeDugme();
        }
    }

    /// <summary>The toggle with its button, for the HUD.</summary>
    public static Node Build()
    {
        var icon = new RecordLight();
        var button = Ui.Button(Button, Icons.Video, Slate, RoomHud.SmallButton).With(new Node { icon }.At(0.22f, 0.22f)).At(RoomHud.Place(1, 3)).Hidden();
        var toggle = new EveryPlayKontrola(button, icon);
        return new(Name) { toggle, button.With(new RecordCamkordDugme(toggle)) };
    }

    /// <summary>Makes the icon show the flag.</summary>
    public void UpaliloSeDugme() => recordIco.Set(RecordLight.Recording, snimaSe);

    /// <summary>Flips the toggle.</summary>
    public void SnimanjeDugme()
    {
        Reactions.ZaustaviCekanje(1);
        Reactions.UgasiSlushanje();
        if (snimaSe) ZaustaviSnimanje();
        else PokreniSnimanje();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Proveri();
        After(SecondsUntilCheck, Proveri);
    }

    void PokreniSnimanje() => snimaSe = true;

    void ZaustaviSnimanje()
    {
        Hub.OnemoguciResume();
        snimaSe = false;
    }

    void Proveri()
    {
        recordDugme.On = false;
        UpaliloSeDugme();
    }

    sealed class Recording
    {
        public bool On;
    }
}

/// <summary>Refreshes the record icon whenever its button is shown.</summary>
public sealed class RecordCamkordDugme(EveryPlayKontrola kamcord) : Behaviour
{
    /// <summary>Refreshes the icon.</summary>
    protected override void OnSwitchOn() => kamcord.UpaliloSeDugme();
}
