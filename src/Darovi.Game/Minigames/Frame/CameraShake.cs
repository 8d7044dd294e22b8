namespace Darovi.Game;

/// <summary>Shakes the camera on its node: once for a knock, or for as long as something rumbles.</summary>
public sealed class CameraShake : Animator
{
    const float Calming = 9;

    float shakeVrednost;

    /// <summary>How far it keeps shaking, in units.</summary>
    public float Rumble { get; set; }

    /// <summary>Shakes the camera once, this far.</summary>
    public void Jolt(float reach = 0.07f) => shakeVrednost = reach;

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        shakeVrednost = Maths.Approach(shakeVrednost, Rumble, Calming, seconds);
        Node.XY = shakeVrednost < 0.001f ? default : new Vector2(Maths.Wave(Clock, 17), Maths.Wave(Clock, 13)) * shakeVrednost;
    }
}
