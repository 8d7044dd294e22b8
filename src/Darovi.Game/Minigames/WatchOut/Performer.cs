namespace Darovi.Game.WatchOut;

/// <summary>One of the four figures: the zoz, who leaps, or the elephant, who can barely hop.</summary>
public sealed class Performer(bool veliki, PerformerLook look) : GameBehaviour
{
    // The leap is up within a tenth of a second and then hangs, so that it clears the elephant at any walking speed.
    const float LeapHeight = 2.2f, LeapSeconds = 0.95f, HopHeight = 0.3f, HopSeconds = 0.35f;

    Routine jump;

    /// <summary>Where the figure can be hit.</summary>
    public Collider HitBox { get; } = veliki
        ? new BoxCollider(0.9f, 1.1f) { Centre = new(0, 0.55f, 0), Pickable = false }
        : new BoxCollider(0.3f, 0.7f) { Centre = new(0, 0.5f, 0), Pickable = false };

    /// <summary>It has had its one jump of this pass.</summary>
    public bool Jumped { get; private set; }

    /// <summary>Jumps.</summary>
    public void Skok()
    {
        Jumped = true;
        Mixer.Play(veliki ? CircusSounds.Hop : CircusSounds.Leap);
        jump = Run(this.Over(veliki ? HopSeconds : LeapSeconds, Arc));
    }

    /// <summary>The figure has been bumped, and drops to the ground.</summary>
    public void Bump()
    {
        look.Bump();
        jump.Stop();
        Run(this.Glide(look.Node, default, HopSeconds));
    }

    /// <inheritdoc/>
    protected override void OnCreate() => look.Node.Add(HitBox);

    /// <summary>Stands the figure up for a new pass.</summary>
    protected override void OnSwitchOn()
    {
        Jumped = false;
        Arc(1);
    }

    void Arc(float share)
    {
        look.Node.Y = veliki ? HopHeight * Ease.Hop(share) : LeapHeight * (1 - MathF.Pow(2 * share - 1, 4));
        look.Skok = share < 1 ? share : null;
    }
}
