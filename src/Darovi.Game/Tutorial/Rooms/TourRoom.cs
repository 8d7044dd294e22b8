namespace Darovi.Game;

/// <summary>A room of the tour. Its only ways out are the next room's button and the skip button.</summary>
public abstract class TourRoom(RoomCode code) : Room(code)
{
    /// <summary>The tutorial's needs.</summary>
    protected KontrolaEnergijaTut energije => One<KontrolaEnergijaTut>();

    /// <summary>The tutorial's screen flow.</summary>
    protected KontrolaProtokaKrozEkraneTut kontrolaProtokaKrozEkrane => One<KontrolaProtokaKrozEkraneTut>();

    /// <inheritdoc/>
    protected override bool IsCovered => false;

    /// <summary>The next room's button was clicked.</summary>
    protected virtual void GoOn() { }

    /// <summary>Lights the room, and dims the buttons of the rooms behind, which the tour never goes back to.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        foreach (var behind in House.Hud.Meters.Take((int)Code).Select(meter => meter.Node))
        {
            behind.Tint = Ui.Unusable;
            behind.Get<Collider>()!.Enabled = false;
        }
    }

    /// <inheritdoc/>
    protected override void OnBack() => Log.LogDebug("The back key does nothing on the tour");

    /// <inheritdoc/>
    protected override void GoTo(RoomCode room)
    {
        if (room == Code + 1) GoOn();
    }

    /// <inheritdoc/>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        base.KlikNa2DObjekat(imeObjekta);
        if (imeObjekta != TourGuide.SkipButton) return;
        App.Kept<TourMemory>().skipovaoTut = true;
        energije.UpaliNameYourPet();
    }

    /// <inheritdoc/>
    protected override void KlikNa3DObjekat(string imeObjekta) => One<TouchSparks>().Twinkle();
}
