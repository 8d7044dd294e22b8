namespace Darovi.Art;

/// <summary>Squashes a button's face while it is held, and makes it throb when it wants attention.</summary>
public sealed class ButtonAnimator(Node face) : Animator
{
    /// <summary>Set while the button is held.</summary>
    public const string Pressed = "dugmePritisnuto";

    /// <summary>Set while the button calls for attention.</summary>
    public const string Blinking = "treperiDugme";

    Spring squash = new(6, 0.35f);

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        float flat = squash.Chase(Flag(Pressed) ? 1 : 0, seconds), throb = Flag(Blinking) ? Math.Abs(Maths.Wave(Clock, 0.9f)) : 0;
        face.Scaled(1 - 0.05f * flat + 0.16f * throb, 1 - 0.15f * flat + 0.16f * throb);
    }

    /// <summary>Lets go of the press and stops any squash, so that the button comes back as it was.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Set(Pressed, false);
        squash.Value = squash.Velocity = 0;
    }
}
