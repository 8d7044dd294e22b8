namespace Darovi.Game;

/// <summary>The tour's living room: a finger held on the belly or the head strokes the pet.</summary>
public sealed class DnevnaSobaTut(Stroking stroking) : TourRoom(RoomCode.Living)
{
    const float HoldSeconds = 0.3f;

    Routine checking;

    /// <summary>The tutorial's living room, with its stroking.</summary>
    public static Node Build()
    {
        var stroking = new Stroking();
        return new("0SobaDnevna2d") { new DnevnaSobaTut(stroking), stroking };
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Heed(stroking);

    /// <summary>Puts the pet in its place, and it greets the player.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        House.Zoz.StandAt(PozicijeRuzodPoSobama.PozDnevnaSoba);
        Reactions.PustiAnimacijuBre(Act.Greet);
    }

    /// <inheritdoc/>
    protected override void OnPress()
    {
        if (rez2dKamera == "" && rez3dKamera is Zoz.BellyCollider or Zoz.HeadCollider) Restart(ref checking, CheckGesture(HoldSeconds, StrokeIfHeld));
    }

    /// <inheritdoc/>
    protected override bool OnRelease()
    {
        if (!stroking.PoceoStomak) return false;
        ZavrsiStomakGolicanje();
        return true;
    }

    /// <inheritdoc/>
    protected override void GoOn()
    {
        Log.LogDebug("klik na hud: KuhinjaSobaDugme ");
        kontrolaProtokaKrozEkrane.UpaliSobuKuhinju();
    }

    void StrokeIfHeld(Gesture gesture)
    {
        if (gesture == Gesture.Hold) PoceoStomakGolicanje();
    }

    void PoceoStomakGolicanje()
    {
        stroking.Begin();
        energije.PoceoMazenje();
    }

    void ZavrsiStomakGolicanje()
    {
        stroking.End();
        energije.ZavrsioDnevnu();
    }
}
