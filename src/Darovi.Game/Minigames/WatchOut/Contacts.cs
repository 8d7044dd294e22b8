namespace Darovi.Game.WatchOut;

/// <summary>On a small figure: touching the big one ends the run.</summary>
public sealed class TriggerMali(Performer figure) : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        var kontrola = One<KontrolaWatchOut>();
        if (!figure.HitBox.Overlaps(kontrola.Big.Figure.HitBox)) return;
        Enabled = false;
        One<PustiEfekat>().PustiEff(figure.HitBox.WorldCentre);
        kontrola.Poginuo();
    }
}

/// <summary>On a small figure: the pass is over when it has left the ring.</summary>
public sealed class SkriptaOpet(Walker side) : GameBehaviour
{
    bool gone;

    /// <summary>A new pass begins.</summary>
    protected override void OnSwitchOn() => gone = false;

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        if (gone || !side.HasLeft) return;
        gone = true;
        One<KontrolaWatchOut>().KrajJedne();
    }
}

/// <summary>What is seen and heard when the figures collide.</summary>
public sealed class PustiEfekat(CameraShake shake) : GameBehaviour
{
    readonly Particles stars = Bursts.Stars();

    /// <summary>Shows a collision at that place.</summary>
    public void PustiEff(Vector3 place)
    {
        stars.Emit(16, place);
        shake.Jolt();
        Mixer.Play(CircusSounds.Bump);
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.With(stars, new Preload().Also(stars.Picture));
}
