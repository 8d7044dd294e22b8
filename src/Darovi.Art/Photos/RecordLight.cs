namespace Darovi.Art;

/// <summary>A red light that blinks while recording is on.</summary>
public sealed class RecordLight : Animator
{
    /// <summary>The flag that is set while recording.</summary>
    public const string Recording = "snima";

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Add(new Sprite(Ui.Disc(Cherry, 8)));

    /// <inheritdoc/>
    protected override void Animate(float seconds) => Node.Tint = White.Alpha(Flag(Recording) ? 0.65f + 0.35f * Maths.Wave(Clock) : 0);
}
